using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Progression.Garden;

/// <summary>
/// The garden's rules on the game manager's records: unlocking pots, planting a material,
/// harvesting it into the stock and clearing a pot. The pot records live in the game manager's
/// plantPotInfoList; the pot slots on the garden panel count them down.
/// </summary>
public static class Garden
{
    /// <summary>A pot's record, made (and saved) the first time the pot is asked for.</summary>
    public static PlantPotInfo getPlantPotInfoData(GameManager gm, string key)
    {
        if (gm.plantPotInfoList.TryGetValue(key, out var info)) return info;
        info = new PlantPotInfo { idx = key };
        gm.plantPotInfoList[key] = info;
        gm.savePlantPotInfoList();
        return info;
    }

    /// <summary>Pays for a locked pot in gold or gems and unlocks it; false, with the lack message, when short.</summary>
    public static bool unlockGardenPotSlot(GameManager gm, string key)
    {
        var pot = gm.catalogue.getPlantPotData(key);
        if (pot == null || !gm.plantPotInfoList.TryGetValue(key, out var info) || info.unlock) return false;
        if (pot.is_gem)
        {
            if (gm.getCurrentGem() < pot.unlock_price)
            {
                gm.UM?.noGem();
                return false;
            }
            gm.changeGem(-pot.unlock_price, false);
        }
        else
        {
            if (gm.getCurrentGold() < pot.unlock_price)
            {
                gm.UM?.noGold();
                return false;
            }
            gm.changeGold(-pot.unlock_price, false, true);
        }
        info.unlock = true;
        return true;
    }

    /// <summary>The growing or quest time after the waiting-time boosts; never below a second.</summary>
    public static int getIngRestTime(GameManager gm, int restTime)
    {
        int percent = MathR.R(gm.getAdsBoost("multi_ing_time")) + MathR.R(gm.getBoostEffectValue("multi_ing_time"));
        int cut = MathR.R(percent / 100f * restTime);
        return Math.Max(1, restTime - cut);
    }

    /// <summary>Gems that buy the remaining time: at least one.</summary>
    public static int gemPrice(int restTime, float secondsPerGem) => Math.Max(1, MathR.R(restTime / secondsPerGem));

    /// <summary>Plants the material in the given pot, or with an empty key in the first free one;
    /// the planted pot's record, or null with the no-empty-pot message.</summary>
    public static PlantPotInfo setGardenIng(GameManager gm, Material matData, string slotKey)
    {
        var pot = string.IsNullOrEmpty(slotKey)
            ? gm.plantPotInfoList.Values.FirstOrDefault(isFree)
            : gm.plantPotInfoList.TryGetValue(slotKey, out var p) && isFree(p) ? p : null;
        if (pot == null || matData == null)
        {
            gm.UM?.setBottomErrorMsg(gm.Engine.Localization.Translate("ui/msg_no_empty_pot"));
            return null;
        }
        pot.is_set_plants = true;
        pot.mat_name = matData.name;
        pot.rest_time = getIngRestTime(gm, matData.quest_time);
        AudioManager.self?.play("confirm5");
        gm.savePlantPotInfoList();
        return pot;
    }

    static bool isFree(PlantPotInfo p) => p.unlock && !p.is_set_plants;

    static bool isPlanted(PlantPotInfo p) => p.unlock && p.is_set_plants;

    /// <summary>Harvests a grown pot (or, forced, a growing one) into the stock and names what it gave.</summary>
    public static bool getGardenIng(GameManager gm, string slotKey, bool forced)
    {
        if (!gm.plantPotInfoList.TryGetValue(slotKey ?? "", out var pot) || !isPlanted(pot)) return false;
        if (!forced && pot.rest_time > 0) return false;
        var names = new List<string>();
        foreach (var line in gm.getMaterialData(pot.mat_name)?.ing_list ?? new List<MaterialIng>())
        {
            gm.changeIngCount(line.ing_name, line.ing_count);
            names.Add(ContentNames.ingredient(gm.Engine.Localization, line.ing_name));
        }
        empty(pot);
        gm.UM?.setBottomMsg(gm.Engine.Localization.Format("ui/gotcha_something2", string.Join(",", names)), 2);
        gm.addDailyQuestCount("pot_count", 1);
        gm.checkDailyQuest();
        return true;
    }

    /// <summary>Clears a planted pot without harvest; nothing is refunded.</summary>
    public static bool removePlantPot(GameManager gm, string slotKey)
    {
        if (!gm.plantPotInfoList.TryGetValue(slotKey ?? "", out var pot) || !isPlanted(pot)) return false;
        empty(pot);
        return true;
    }

    static void empty(PlantPotInfo pot) => (pot.rest_time, pot.is_done, pot.is_set_plants, pot.mat_name) = (0, false, false, "");

    public static Material[] materialsOfType(GameManager gm, string type) =>
        gm.catalogue.materialList.Values.Where(m => m.type == type).ToArray();
}
