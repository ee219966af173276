/*
 * Checks the column of alarms at the right of the shell's screen. setRightAlarm puts an alarm in
 * alarmQueue, and as time runs it moves from there to the drawn alarms, at most three at once.
 * Drawn alarms go by tap, by timeout or through the checkRightAlarmRemove methods, which makes
 * room for waiting ones. Since drawing takes time, tests call Settle before looking.
 */
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.UI.Shell;

public class RightAlarmTests
{
    static RightAlarm questAlarm(Quest q, string mark, string customer) =>
        new() { type = "quest", profile_type = "customer", profile = customer, type_mark = mark, quest = q };

    /// <summary>
    /// Names a quest alarm by its quest's mat_name, and others by their profile, so one list can
    /// show the drawing order of both kinds.
    /// </summary>
    static string[] drawnProfiles(ShellGame game) =>
        game.UM.drawnRightAlarms().Select(a => a.ra.quest?.mat_name ?? a.ra.profile).ToArray();

    /// <summary>
    /// Takes the first catalogue customer whose name does not start with "celeb"; First throws if
    /// there is none.
    /// </summary>
    static string aCustomer(ShellGame game) => game.GM.catalogue.customerList.Keys.First(n => !n.StartsWith("celeb"));

    [Fact]
    public void Five_queued_alarms_show_three_oldest_first_and_the_rest_as_the_drawn_ones_go()
    {
        using var game = new ShellGame();
        var name = aCustomer(game);
        var quests = Enumerable.Range(1, 5).Select(i => new Quest { mat_name = "q" + i }).ToList();
        foreach (var q in quests) game.UM.setRightAlarm(questAlarm(q, "complete_quest", name));

        game.Settle(0.6);
        Assert.Equal(new[] { "q1", "q2", "q3" }, drawnProfiles(game));
        var column = game.Find("RightAlarm");
        // Axis 1 is the height; each drawn alarm must have the full rightAlarmHeight once settled.
        Assert.All(column.Children, c => Assert.Equal(game.UM.rightAlarmHeight, RectTransform.SizeOf(c, 1), 1));

        // A tap on the oldest opens the result panel for exactly its quest, and makes room for the next.
        game.Click("RightAlarm/" + column.Children[0].Name + "/wrapper");
        game.Settle(1);
        Assert.True(game.IsOpen("QuestResult"));
        Assert.Same(quests[0], game.UM.questResult.quest);
        Assert.Equal(new[] { "q2", "q3", "q4" }, drawnProfiles(game));

        // Each alarm goes by itself after ten seconds, and the last waiting one takes a free place.
        game.Settle(10);
        Assert.Equal(new[] { "q5" }, drawnProfiles(game));
        // q5 took its place only when an earlier alarm timed out, so its own ten seconds end
        // within these eleven.
        game.Settle(11);
        Assert.Empty(drawnProfiles(game));
        Assert.Empty(game.UM.alarmQueue);
    }

    [Fact]
    public void An_alarm_whose_pot_was_harvested_before_it_was_drawn_is_dropped()
    {
        using var game = new ShellGame();
        var pot = new PlantPotInfo { idx = "p2", unlock = true, is_set_plants = true, is_done = true, mat_name = "herb_seed" };
        game.UM.setRightAlarm(new RightAlarm { type = "pot", profile_type = "ing", profile = "herb", type_mark = "complete_pot", ppi = pot });
        // The alarm refers to this same pot object, so emptying mat_name while it waits is seen
        // when its turn comes. It must then leave the queue too, not just stay undrawn.
        pot.mat_name = "";
        game.Settle(0.6);
        Assert.Empty(game.UM.drawnRightAlarms());
        Assert.Empty(game.UM.alarmQueue);
    }

    [Fact]
    public void Removal_touches_only_the_matching_drawn_alarms()
    {
        using var game = new ShellGame();
        var name = aCustomer(game);
        var (a, b) = (new Quest { mat_name = "a" }, new Quest { mat_name = "b" });
        var pot = new PlantPotInfo { idx = "p3", is_set_plants = true, mat_name = "herb_seed" };
        game.UM.setRightAlarm(questAlarm(a, "regist_quest", name));
        game.UM.setRightAlarm(questAlarm(b, "complete_quest", name));
        game.UM.setRightAlarm(new RightAlarm { type = "pot", profile_type = "ing", profile = "herb", type_mark = "complete_pot", ppi = pot });
        // Fourth in line with three places, so this one is still waiting when the removals below
        // run.
        game.UM.setRightAlarm(new RightAlarm { type = "customer", profile_type = "customer", profile = name, type_mark = "new_customer",
            customer = game.GM.catalogue.customerList[name] });
        game.Settle(0.6);
        Assert.Equal(3, game.UM.drawnRightAlarms().Count());

        // None of these three calls matches a drawn alarm: the pot is p3, not 2; quest a's alarm
        // is marked regist_quest, not complete_quest; and the customer alarm is not drawn yet.
        game.UM.checkRightAlarmRemovePot("complete_pot", 2);
        game.UM.checkRightAlarmRemoveQuest("complete_quest", a);
        game.UM.checkRightAlarmRemoveCustomer();
        Assert.Equal(3, game.UM.drawnRightAlarms().Count());
        // The waiting new-customer alarm is drawn later, untouched by the removal.
        Assert.Single(game.UM.alarmQueue);

        // The number 3 matches the pot whose idx is "p3".
        game.UM.checkRightAlarmRemovePot("complete_pot", 3);
        game.UM.checkRightAlarmRemoveQuest("complete_quest", b);
        // Opening the quest board removes every newly-taken quest's alarm, whatever its quest.
        game.UM.toggleQuest(true);
        Assert.Empty(game.UM.drawnRightAlarms());
        game.UM.toggleQuest(false);
        game.Settle(1);
        // The customer alarm has no quest, so it appears under its profile, the customer's name.
        Assert.Equal(new[] { name }, drawnProfiles(game));
    }

    [Fact]
    public void Nothing_is_drawn_while_the_game_is_paused()
    {
        using var game = new ShellGame();
        game.GM.isPause = true;
        game.UM.setRightAlarm(questAlarm(new Quest(), "regist_quest", aCustomer(game)));
        // Far longer than the 0.6 seconds that is enough below, so only the pause can be holding
        // the alarm back. It stays queued and appears once the pause ends.
        game.Settle(2);
        Assert.Empty(game.UM.drawnRightAlarms());
        game.GM.isPause = false;
        game.Settle(0.6);
        Assert.Single(game.UM.drawnRightAlarms());
    }
}
