/*
 * Plays the garden game's supply quests from order to collection, partly by clicking the board and
 * partly by calling GM directly. Each test builds its own GardenGame and sets the purse first,
 * because an order is charged when it is placed. Host.RunSeconds then moves the game on, so that
 * the dispatch loop can hand a waiting quest to a visitor and the countdown can run. The orders
 * are all for the bug crate: 12 gold and 100 seconds a unit, yielding 4 cockroaches and 1 onion.
 */
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Progression.Garden;

namespace Quillo.Tests.Progression;

public class QuestSceneTests
{
    static Quillo.Core.Catalogue.Material crate(GardenGame game) => game.GM.getMaterialData(GardenGame.BUG_CRATE);

    [Fact]
    public void A_quest_ordered_on_the_board_is_taken_by_a_visitor_counted_down_and_collected()
    {
        using var game = new GardenGame();
        game.GM.currentGold = 500;
        // The high favour settles the visitor's answer; at favour 0 the last test here expects
        // agreement only about twice in 100 questions.
        var visit = game.Visited("goblin", 200);
        game.UM.toggleQuest(true);
        game.Click(game.Shell("QuestBoard/add"));
        game.Host.RunSeconds(0.4);
        game.Click(((MaterialBookItem)game.UM.mainMaterialItemSlot[GardenGame.BUG_CRATE]).GameObject.Find("btn"));
        game.Host.RunSeconds(0.4);
        game.Shell("QuestAdd/content/panel/slider").GetComponent<Slider>().Value = 3;
        Assert.Equal("x3 = 36 gold", game.Shell("QuestAdd/content/panel/info_update").GetComponent<Text>().Value);
        game.Click(game.Shell("QuestAdd/bottom/ok"));

        var q = Assert.Single(game.GM.questList);
        // Three units take 3 × 100 = 300 seconds. The gem price is 300 / 40 = 7.5, and the half
        // goes to the even number, 8.
        Assert.Equal((3, 36, 300, 8, false), (q.mat_count, q.pay_gold, q.rest_time, q.done_gem, q.is_progress));
        // 500 − 36 = 464: the gold leaves at the order. The same sum is checked again at the end,
        // because collecting must neither charge nor pay gold.
        Assert.Equal(464, game.GM.currentGold);
        Assert.Single(game.UM.questItemSlot);
        game.Host.RunSeconds(0.4);
        game.Click(game.Shell("MainMaterial/close"));

        // The dispatch loop asks a visitor after its interval; the goblin's favour makes it agree.
        game.Host.RunSeconds(game.GM.questLoopTime + 0.5);
        Assert.Equal((true, "goblin"), (q.is_progress, q.customer));
        Assert.True(visit.is_quest_progress);
        // The alarm may still be queued or already be drawn by now, so both places are searched.
        Assert.Contains(game.UM.alarmQueue.Concat(game.UM.drawnRightAlarms().Select(a => a.ra)), a => a.type_mark == "regist_quest" && a.quest == q);
        Assert.Equal("A customer set off on your supply quest!", game.BottomMessage);

        // The 300 seconds of work plus a small margin, as the countdown starts only once the
        // visitor has taken the quest.
        game.Host.RunSeconds(302);
        Assert.True(q.is_done);
        Assert.False(visit.is_quest_progress);
        // Stock is read before collecting, so the check below measures only what this quest adds:
        // 3 × 4 cockroaches and 3 × 1 onion.
        int cockroach = game.Stock("cockroach"), onion = game.Stock("onion");
        game.UM.toggleQuest(true);
        var entry = game.UM.questItemSlot.Values.Single().GameObject;
        // On a finished quest this button leads to the result panel; on a waiting one the same
        // button cancels, as the cancelling test shows.
        game.Click(entry.Find("action/price"));
        game.Host.RunSeconds(0.4);
        Assert.Same(q, game.UM.questResult.quest);
        game.Click(game.Shell("QuestResult/bottom/ok"));
        Assert.Equal((cockroach + 12, onion + 3), (game.Stock("cockroach"), game.Stock("onion")));
        Assert.Empty(game.GM.questList);
        Assert.Empty(game.UM.questItemSlot);
        Assert.Equal(464, game.GM.currentGold);
    }

    [Fact]
    public void Ordering_fifteen_units_charges_and_yields_ten_and_the_list_holds_at_most_the_limit()
    {
        using var game = new GardenGame();
        game.GM.currentGold = 10_000;
        // An order above ten units is cut to ten, not refused: 10 × 12 = 120 gold, 10 × 100 = 1000
        // seconds and 1000 / 40 = 25 gems.
        Assert.True(game.GM.registQuest(crate(game), 15));
        var q = game.GM.questList[0];
        Assert.Equal((10, 120, 1000, 25), (q.mat_count, q.pay_gold, q.rest_time, q.done_gem));
        Assert.Equal(10_000 - 120, game.GM.currentGold);

        // Marked done by hand, so that the full list below includes a finished quest nobody has
        // collected.
        q.is_done = true;
        while (game.GM.questList.Count < game.GM.maxQuestCount) Assert.True(game.GM.registQuest(crate(game), 1));
        int gold = game.GM.currentGold;
        // A done quest still counts until it is collected.
        Assert.False(game.GM.registQuest(crate(game), 1));
        Assert.Equal($"You can run up to {game.GM.maxQuestCount} quests at once.", game.BottomMessage);
        Assert.Equal(gold, game.GM.currentGold);

        // Emptying the list rules out the limit as the reason for the next refusal; 11 gold is one
        // short of a single crate.
        game.GM.questList.Clear();
        game.GM.currentGold = 11;
        Assert.False(game.GM.registQuest(crate(game), 1));
        Assert.Equal("Not enough gold.", game.BottomMessage);
        Assert.Empty(game.GM.questList);
    }

    [Fact]
    public void Cancelling_refunds_only_while_no_customer_has_taken_the_quest()
    {
        using var game = new GardenGame();
        game.GM.currentGold = 100;
        game.GM.registQuest(crate(game), 2);
        game.UM.initQuestUI();
        game.UM.toggleQuest(true);
        game.Click(game.UM.questItemSlot.Values.Single().GameObject.Find("action/price"));
        Assert.Empty(game.GM.questList);
        // The order took 24 gold and left 76; cancelling brings the full 24 back.
        Assert.Equal(100, game.GM.currentGold);

        game.GM.registQuest(crate(game), 2);
        var q = game.GM.questList[0];
        // The state is set by hand, so no visitor or running time is needed to show that a taken
        // quest, and then a finished one, can't be cancelled.
        q.is_progress = true;
        Assert.False(game.GM.cancelQuest(q));
        q.is_done = true;
        Assert.False(game.GM.cancelQuest(q));
        // Being marked done is not enough to be collected: this quest was never put on the list.
        Assert.False(game.GM.completeQuest(new Quest { mat_name = GardenGame.BUG_CRATE, is_done = true }));
        // The second order's 24 gold stays spent, since both refused cancels give nothing back.
        Assert.Equal(76, game.GM.currentGold);
    }

    [Fact]
    public void Finishing_a_running_quest_for_gems_pays_its_gem_price_and_collects_it()
    {
        using var game = new GardenGame();
        (game.GM.currentGold, game.GM.currentGem) = (100, 3);
        game.Visited("goblin", 200);
        game.GM.registQuest(crate(game), 3);
        var q = game.GM.questList[0];
        game.Host.RunSeconds(game.GM.questLoopTime + 2.5);
        Assert.True(q.is_progress);
        // 300 s at 40 s a gem, less the seconds already run.
        Assert.Equal(Math.Max(1, (int)Math.Round(q.rest_time / 40.0, MidpointRounding.ToEven)), q.done_gem);
        int price = q.done_gem;
        game.UM.initQuestUI();
        game.UM.toggleQuest(true);
        var entry = game.UM.questItemSlot.Values.Single().GameObject;
        game.Click(entry.Find("action/ruby"));
        Assert.Equal("Not enough gems.", game.BottomMessage);
        Assert.Equal(3, game.GM.currentGem);

        game.GM.currentGem = 20;
        int cockroach = game.Stock("cockroach");
        // The refused click left the entry in place, so the same button works once there are
        // enough gems.
        game.Click(entry.Find("action/ruby"));
        Assert.Equal(20 - price, game.GM.currentGem);
        Assert.Equal(cockroach + 12, game.Stock("cockroach"));
        Assert.Empty(game.GM.questList);
        Assert.False(game.GM.visitCustomerList["goblin"].is_quest_progress);
    }

    [Fact]
    public void The_newer_waiting_quest_gets_the_first_customer_and_quests_stop_on_special_days()
    {
        using var game = new GardenGame();
        game.GM.currentGold = 100;
        game.Visited("goblin", 200);
        game.GM.registQuest(crate(game), 1);
        game.GM.registQuest(crate(game), 2);
        game.Host.RunSeconds(game.GM.questLoopTime + 0.5);
        // Index 1 is the later order, so the loop doesn't simply serve the list from the front.
        Assert.Equal((false, true), (game.GM.questList[0].is_progress, game.GM.questList[1].is_progress));

        // The one visitor is away on the newer quest, so the older one keeps waiting.
        game.Host.RunSeconds(game.GM.questLoopTime);
        Assert.False(game.GM.questList[0].is_progress);

        int rest = game.GM.questList[1].rest_time;
        // Wagon and contest mode are tried one at a time, so each must stop the countdown by
        // itself.
        game.GM.isWagonMode = true;
        game.Host.RunSeconds(10);
        Assert.Equal(rest, game.GM.questList[1].rest_time);
        game.GM.isWagonMode = false;
        game.GM.isContestMode = true;
        game.Host.RunSeconds(10);
        Assert.Equal(rest, game.GM.questList[1].rest_time);
    }

    [Fact]
    public void An_asked_customer_is_passed_over_for_its_level_plus_one_attempts_and_favour_zero_still_agrees_sometimes()
    {
        using var game = new GardenGame();
        var ogre = game.Visited("ogre", 0);
        game.GM.getQuestCustomer(4, 4);
        Assert.Equal(5, ogre.loop_count);
        // The first question may have been answered either way. Clearing the flag makes sure that
        // the nulls below come from loop_count and not from a visitor who is away.
        ogre.is_quest_progress = false;
        // Five calls pass the ogre over, each lowering the count by one, from 5 down to 0.
        for (int i = 4; i >= 0; i--)
        {
            Assert.Null(game.GM.getQuestCustomer(4, 4));
            Assert.Equal(i, ogre.loop_count);
        }
        Assert.Null(game.GM.getQuestCustomer(5, 4));

        int agreed = 0;
        // Both fields are reset each round, because one question would otherwise keep the ogre out
        // of the next. At 2 in 100, 2000 rounds give about 40 agreements; the wide range accepted
        // below keeps chance from failing the test.
        for (int i = 0; i < 2000; i++)
        {
            (ogre.loop_count, ogre.is_quest_progress) = (0, false);
            if (game.GM.getQuestCustomer(4, 4) != null) agreed++;
        }
        // Chance 1 against a draw of 0 … 99: 2 in 100.
        Assert.InRange(agreed, 15, 75);
    }
}
