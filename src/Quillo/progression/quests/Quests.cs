using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Progression.Garden;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>
/// The supply quests' rules on the game manager's quest list: registering (gold paid), handing a
/// waiting quest to a visiting customer, the countdown, finishing for gems, collecting into the
/// stock and cancelling with a refund while no customer has taken it.
/// </summary>
public static class Quests
{
    public const int MAX_UNITS = 10;

    public static bool registQuest(GameManager gm, Material matData, int count)
    {
        if (matData == null || gm.isQuestMax())
        {
            gm.UM?.noQuestSlot();
            return false;
        }
        count = Math.Min(count, MAX_UNITS);
        if (count < 1) return false;
        int price = matData.price * count;
        if (gm.getCurrentGold() < price)
        {
            gm.UM?.noGold();
            return false;
        }
        gm.changeGold(-price, false, true);
        int rest = gm.getIngRestTime(count * matData.quest_time);
        gm.questList.Add(new Quest
        {
            mat_name = matData.name, mat_count = count, pay_gold = price, rest_time = rest,
            done_gem = Garden.Garden.gemPrice(rest, gm.mainMatGemPerSec),
        });
        gm.saveQuestList();
        return true;
    }

    /// <summary>Cancels a quest no customer has taken yet and refunds what it cost.</summary>
    public static bool cancelQuest(GameManager gm, Quest q)
    {
        if (q == null || q.is_done || q.is_progress || !gm.questList.Remove(q)) return false;
        gm.saveQuestList();
        gm.changeGold(q.pay_gold, false, true);
        return true;
    }

    /// <summary>A customer for a quest of the given customer levels, higher levels asked first; each
    /// asked customer is passed over for its level + 1 attempts and agrees with a chance that grows with its favour.</summary>
    public static Customer getQuestCustomer(GameManager gm, int start, int end)
    {
        if (end < start) return null;
        for (int level = end; level >= start; level--)
        {
            if (!gm.customerLevelList.TryGetValue(CatalogueKeys.customerLevelKey(false, level), out var names)) continue;
            foreach (var name in names)
            {
                if (!gm.visitCustomerList.TryGetValue(name, out var visit) || visit.is_quest_progress) continue;
                if (gm.currentCustomer?.customerData?.name == name) continue;
                if (visit.loop_count >= 1)
                {
                    visit.loop_count--;
                    continue;
                }
                visit.loop_count = level + 1;
                int chance = Math.Max(1, MathR.R(visit.favor_point * 0.5f));
                if (chance < gm.Engine.Random.Range(0, 100)) continue;
                visit.is_quest_progress = true;
                gm.saveVisitCustomerList();
                return gm.catalogue.customerList.GetValueOrDefault(name);
            }
            gm.saveVisitCustomerList();
        }
        return null;
    }

    /// <summary>One pass of the dispatch loop: the newest waiting quest a customer agrees to take is under way.</summary>
    public static void dispatch(GameManager gm)
    {
        for (int i = gm.questList.Count - 1; i >= 0; i--)
        {
            var q = gm.questList[i];
            if (q.is_done || q.is_progress) continue;
            var material = gm.getMaterialData(q.mat_name);
            if (material == null) continue;
            var customer = getQuestCustomer(gm, material.start_level, material.end_level);
            if (customer == null) continue;
            q.is_progress = true;
            q.customer = customer.name;
            gm.UM?.setRightAlarm(new RightAlarm
            {
                type = "quest", profile_type = "customer", profile = customer.name, type_mark = "regist_quest", quest = q,
            });
            gm.UM?.setBottomMsg(gm.Engine.Localization.Translate("ui/msg_quest_start"), 2);
            gm.UM?.refreshAllQuest(true);
            return;
        }
    }

    /// <summary>One second of the quests under way: the newest running quest whose time is up is done,
    /// and that ends the second; the others count down.</summary>
    public static void countdown(GameManager gm)
    {
        for (int i = gm.questList.Count - 1; i >= 0; i--)
        {
            var q = gm.questList[i];
            if (!q.is_progress || q.is_done) continue;
            if (q.rest_time < 1)
            {
                doneQuest(gm, q);
                return;
            }
            q.rest_time--;
            q.done_gem = Garden.Garden.gemPrice(q.rest_time, gm.mainMatGemPerSec);
        }
    }

    public static void doneQuest(GameManager gm, Quest q)
    {
        if (q == null || q.is_done) return;
        if (gm.visitCustomerList.TryGetValue(q.customer ?? "", out var visit)) visit.is_quest_progress = false;
        q.is_done = true;
        gm.UM?.setRightAlarm(new RightAlarm
        {
            type = "quest", profile_type = "customer", profile = q.customer, type_mark = "complete_quest", quest = q,
        });
        gm.UM?.setBottomMsg(gm.Engine.Localization.Translate("ui/msg_quest_done"), 2);
        gm.UM?.refreshAllQuest(true);
        gm.saveVisitCustomerList();
    }

    /// <summary>Collects a done quest into the stock, naming what came.</summary>
    public static bool completeQuest(GameManager gm, Quest q)
    {
        if (q == null || !q.is_done || !gm.questList.Contains(q)) return false;
        var names = new List<string>();
        foreach (var line in gm.getMaterialData(q.mat_name)?.ing_list ?? new List<MaterialIng>())
        {
            gm.changeIngCount(line.ing_name, line.ing_count * q.mat_count);
            names.Add(ContentNames.ingredient(gm.Engine.Localization, line.ing_name));
        }
        gm.UM?.setBottomMsg(gm.Engine.Localization.Format("ui/gotcha_something2", string.Join(",", names)), 2);
        bool removed = gm.questList.Remove(q);
        gm.saveQuestList();
        gm.addDailyQuestCount("quest_count", 1);
        gm.checkDailyQuest();
        return removed;
    }

    /// <summary>The gem button of a running quest: pays, finishes and collects it at once.</summary>
    public static void doneQuestByRuby(GameManager gm, Quest q)
    {
        if (q == null || !q.is_progress || q.is_done || !gm.questList.Contains(q)) return;
        if (gm.getCurrentGem() < q.done_gem)
        {
            gm.UM?.noGem();
            return;
        }
        gm.changeGem(-q.done_gem, false);
        doneQuest(gm, q);
        AudioManager.self?.play(completeQuest(gm, q) ? "confirm3" : "error4");
        gm.UM?.initQuestUI();
    }
}
