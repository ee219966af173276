/*
 * Opens the save file and copies its values into the game manager's fields, key by key. Missing
 * records get defaults where the game needs an object, and some values are derived from others
 * read earlier, so the order matters. A value that cannot be taken ends the load as a
 * StartupException; after a full read, a save with content but no backup gets one.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Core;

/// <summary>Loading progress at start-up, in its fixed order. A value that cannot be taken stops
/// start-up at its key, and the file is left as it is for the player to decide.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// The catalogue must be loaded first, since the level check and the first recipe use it.
    /// Opening happens outside the try, so its failures are not turned into a bad-key failure here.
    /// </summary>
    internal void loadSavedData()
    {
        openSaveFile();
        try
        {
            readProgress(new ProgressReader(saveFile));
        }
        catch (ProgressLoadException e)
        {
            // Fields read before the bad key keep their new values, so the manager lets go of the
            // file instead of holding it beside half-loaded progress.
            saveFile = null;
            throw new StartupException(SaveFailures.badKey(e, getSaveSettings()), e);
        }
        // A save just read whole is a sound first backup; without it a save damaged before the
        // first timed backup would have nothing to go back to.
        if (saveFile.Count > 0 && !saveFile.HasBackup) makeSaveBackup();
    }

    void readProgress(ProgressReader read)
    {
        isVIPRewarded = read.readInt(SaveKeys.VIP_REWARDED, 0);
        totalStatic = read.readRecord<TotalStatic>(SaveKeys.TOTAL_STATIC) ?? new TotalStatic();

        currentLevel = read.readInt(SaveKeys.LEVEL, SaveKeys.DEFAULT_LEVEL);
        // A saved level without a record is refused, not replaced: if the save says 99 and the
        // table has no level 99, loading stops at the level key.
        currentLevelData = catalogue.getLevelData(currentLevel) ?? throw new ProgressLoadException(SaveKeys.LEVEL,
            $"names level {currentLevel}, which the level table does not have (no \"{CatalogueKeys.levelKey(currentLevel)}\")");
        currentGold = read.readInt(SaveKeys.GOLD, SaveKeys.DEFAULT_GOLD);
        currentGem = read.readInt(SaveKeys.GEM, SaveKeys.DEFAULT_GEM);
        currentLottery = read.readInt(SaveKeys.LOTTERY, SaveKeys.DEFAULT_LOTTERY);
        currentFameExp = read.readInt(SaveKeys.FAME_EXP, SaveKeys.DEFAULT_FAME_EXP);

        // The first lambda picks the list out of the saved record, the second the dictionary key:
        // pots are found by idx, the other keyed lists by name.
        plantPotInfoList = read.readByName<PlantPotInfoList, PlantPotInfo>(SaveKeys.PLANT_POT_INFO_LIST, l => l.plant_pot_info_list, p => p.idx);
        adsBoostEffectData = read.readByName<AdsBoostList, AdsBoost>(SaveKeys.ADS_BOOST_LIST, l => l.ads_boost_list, b => b.name);
        questList = read.readList<QuestList, Quest>(SaveKeys.QUEST_LIST, l => l.quest_list);

        unlockedRecipeInfoList = read.readByName<UnlockRecipeInfoList, UnlockRecipeInfo>(SaveKeys.UNLOCK_RECIPE_INFO,
            l => l.unlock_recipe_info_list, r => r.name);
        // Works on the dictionary just read, so it has to follow that read.
        FirstRecipe.unlockIfNone(catalogue, unlockedRecipeInfoList);

        ingInfoList = read.readByName<IngInfoList, IngInfo>(SaveKeys.ING_INFO, l => l.ing_info_list, i => i.name);
        unlockedSpecialIngList = read.readByName<UnlockSpecialIngList, UnlockSpecialIng>(SaveKeys.UNLOCK_SPECIAL_ING,
            l => l.unlock_special_ing_list, i => i.name);
        decoUpgradeList = read.readByName<DecoUpgradeInfoList, DecoUpgradeInfo>(SaveKeys.DECO_UPGRADE_LIST,
            l => l.deco_upgrade_info_list, d => d.name);
        visitCustomerList = read.readByName<VisitCustomerInfoList, VisitCustomerInfo>(SaveKeys.VISIT_CUSTOMER_INFO,
            l => l.visit_customer_info_list, c => c.name);
        visitCelebInfoList = read.readByName<VisitCelebInfoList, VisitCelebInfo>(SaveKeys.VISIT_CELEB_INFO,
            l => l.visit_celeb_info_list, c => c.name);
        awardContestInfoList = read.readList<AwardContestInfoList, AwardContestInfo>(SaveKeys.AWARD_CONTEST_INFOS,
            l => l.award_contest_info_list);

        // Has no fallback, unlike the daily quest below, so null remains possible and readers must
        // expect it.
        currentReservedEvent = read.readRecord<ReservedEvent>(SaveKeys.RESERVED_EVENT_INFO);
        currentDailyQuest = read.readRecord<CurrentDailyQuest>(SaveKeys.CURRENT_DAILY_QUEST) ?? new CurrentDailyQuest();

        // The requirement is not read from the save but taken from the level record found above.
        setNextFameLevelExp();

        // Only the exact FLAG_SET text counts as true; other text gives false.
        isFbFollowFlag = read.readText(SaveKeys.IS_FB_FOLLOW) == SaveKeys.FLAG_SET;
        isTwFollowFlag = read.readText(SaveKeys.IS_TW_FOLLOW) == SaveKeys.FLAG_SET;

        // Runs last because it receives the whole manager and needs the values above in place.
        LoadedProgressCheck.apply(this);
    }
}
