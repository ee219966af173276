/*
 * Drives whole days on DayScene, which builds the real game with its day cycle on and leaves it in
 * the lobby. A test therefore writes save fields or preferences first, calls Play to start the
 * day, then moves the test clock through Host and reads the outcome from GM and the scene objects.
 * WaitForCustomer and RunUntil report a timeout as false, so their results are asserted. Times are
 * game seconds on that clock. The restart test hands one data folder to two scenes in turn.
 */
using Quillo.Core.Progress;
using Quillo.Customers.Cutscene;
using Quillo.Customers.Day;
using Quillo.Platform;
using Quillo.Tests.Platform;

namespace Quillo.Tests.Customers;

/// <summary>Days played on the real scene with the test clock: their start, their customers, their
/// end with the daily statement, and restarts at any moment of them.</summary>
public class DayCycleTests
{
    /// <summary>
    /// The level is raised during Play itself, so it is already 2 while the intro runs; only the
    /// level-up cut gives way. The intro preference is written when the cut begins, not when it
    /// ends, which the restart test relies on.
    /// </summary>
    [Fact]
    public void A_new_game_opens_with_the_intro_even_when_a_level_up_is_due_and_the_level_up_still_happens()
    {
        using var game = new DayScene();
        // Five points over the threshold: one level is gained and the surplus 5 is carried over as
        // the new fame.
        game.GM.currentFameExp = game.GM.nextFameLevelExp + 5;
        game.Play();
        Assert.Equal(2, game.GM.currentLevel);
        Assert.Equal(5, game.GM.currentFameExp);
        Assert.True(game.IsCutPlaying(CutSceneLayout.NORMAL));
        Assert.False(game.Player(CutSceneLayout.LEVEL_UP).isPlay);
        Assert.True(game.GM.getIsPause());
        Assert.Equal(1, game.Engine.Prefs.GetInt(PreferenceKeys.IS_INTRO_SHOW));

        // No customer comes while the cut plays.
        game.Host.RunSeconds(20);
        Assert.Null(game.GM.currentCustomer);
        game.TapThroughCut();
        Assert.False(game.GM.isCutPause);

        // The welcome grant, then the day's first customer.
        int gold = game.GM.currentGold, gems = game.GM.currentGem;
        // The grant arrives between the end of the cut and the first customer, so gold and gems
        // are read before this wait and compared after it.
        Assert.True(game.WaitForCustomer());
        Assert.Equal((gold + game.GM.vipGold, gems + game.GM.vipGem, 1), (game.GM.currentGold, game.GM.currentGem, game.GM.isVIPRewarded));
        Assert.Equal(1, game.GM.todayStatic.customer_count);
    }

    [Fact]
    public void A_returning_player_with_a_level_up_due_sees_the_level_up_cut_then_the_day()
    {
        // Returning marks the intro as seen, which leaves the level-up cut free to play. Reaching
        // the threshold exactly is enough to level up and leaves 0 fame.
        using var game = new DayScene().Returning();
        game.GM.currentFameExp = game.GM.nextFameLevelExp;
        game.Play();
        Assert.True(game.IsCutPlaying(CutSceneLayout.LEVEL_UP));
        Assert.Equal((2, 0), (game.GM.currentLevel, game.GM.currentFameExp));
        game.TapThroughCut();
        Assert.True(game.WaitForCustomer(8));
    }

    /// <summary>
    /// For interval 4 the gap must lie between 4 and 5.05 seconds, for interval 0 between 0 and
    /// 1.05: the interval, up to one one-second tick, and a little slack. The gap is measured from
    /// the moment the current customer becomes null, not from its burst of anger.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_next_customer_comes_the_interval_and_one_tick_after_the_last_has_left(int interval)
    {
        using var game = new DayScene().Returning();
        game.GM.customerInterval = interval;
        game.Play();
        Assert.True(game.WaitForCustomer(8));
        game.SendCustomerAway();
        double left = game.Host.Clock.Time;
        Assert.True(game.WaitForCustomer(interval + 3));
        Assert.InRange(game.Host.Clock.Time - left, interval, interval + 1.05);
        Assert.Equal(2, game.GM.todayStatic.customer_count);
    }

    [Fact]
    public void The_day_runs_on_for_the_customer_in_the_tavern_then_the_statement_counts_the_day_and_its_OK_starts_the_next()
    {
        using var game = new DayScene().Returning();
        game.Play();
        Assert.True(game.WaitForCustomer(8));
        game.Click("Canvas/GameUI/info/bottom/ok");
        // Read before the day closes, because the total rises by one with the statement and is
        // compared after 1.5 more seconds.
        int days = game.GM.totalStatic.days;

        // The day's time runs out with the customer still waiting: nobody new comes, the day waits.
        game.GM.currentDailyTick = game.GM.getDayTick();
        // Three seconds are ample for a statement to open if the day did not wait for its last
        // customer.
        game.Host.RunSeconds(3);
        Assert.False(game.FindInScene("Canvas/DailyCalculation").ActiveSelf);
        Assert.Equal("--:--", game.FindInScene("Canvas/TopUI/day_time/Text").GetComponent<Text>().Value);
        game.SendCustomerAway();
        Assert.True(game.Host.RunUntil(() => game.FindInScene("Canvas/DailyCalculation").ActiveSelf, 40));
        Assert.Equal(1, game.GM.todayStatic.customer_count);

        // An angry customer counts with no points: one customer and 0 points is an "F" day.
        var statement = game.FindInScene("Canvas/DailyCalculation/desc/right/desc").GetComponent<Text>().Value;
        // The arguments are customers, rank, cooking income and tips. The mean is 0 / 1 = 0, which
        // falls under the lowest limit of 10 and gives F.
        Assert.Equal(game.Engine.Localization.Format("ui/stat_today", 1, "F", 0, 0), statement);
        // The left column holds the day before, and no earlier day has been closed yet.
        Assert.Equal("--", game.FindInScene("Canvas/DailyCalculation/desc/left/desc").GetComponent<Text>().Value);
        game.Host.RunSeconds(1.5);
        Assert.Equal(days + 1, game.GM.totalStatic.days);

        game.Click("Canvas/DailyCalculation/ok");
        Assert.False(game.FindInScene("Canvas/DailyCalculation").ActiveSelf);
        Assert.Equal(0, game.GM.todayStatic.customer_count);
        Assert.True(game.WaitForCustomer(8));
        // Ending the second day at once must move the first day's text, unchanged, from the right
        // column to the left.
        game.GM.devGoNextDay();
        game.Host.RunSeconds(3);
        Assert.Equal(statement, game.FindInScene("Canvas/DailyCalculation/desc/left/desc").GetComponent<Text>().Value);
    }

    /// <summary>
    /// Both divisions sit just under a limit: 209 / 3 is 69.67 and counts as 69, a B, where
    /// rounding up to 70 would give A; 99 / 2 is 49.5 and counts as 49, a C, where 50 would give B.
    /// With no customers there is no mean, hence the question mark.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "?")]
    [InlineData(3, 209, "B")]
    [InlineData(2, 99, "C")]
    public void The_days_rank_is_that_of_the_mean_points_rounded_down_and_a_day_without_customers_has_none(int customers, int points, string rank)
    {
        using var game = new DayScene();
        game.GM.todayStatic = new Static { customer_count = customers, total_point = points };
        Assert.Equal(rank, DailyStatement.dayRank(game.GM));
    }

    [Fact]
    public void Declining_an_invitation_starts_a_normal_day_and_the_invitation_is_gone()
    {
        using var game = new DayScene().Returning();
        game.GM.currentReservedEvent = new ReservedEvent { event_type = "contest", event_key = "rookie_cookoff", event_time = 120 };
        // Saved explicitly, so that the key exists and its absence after declining shows that the
        // stored copy was removed too.
        game.GM.saveReservedEvent();
        game.Play();
        Assert.True(game.UM.isConfirmOn());
        game.Click("Canvas/GameUI/confirm/bottom/cancel");
        game.Host.RunSeconds(1);
        Assert.Null(game.GM.currentReservedEvent);
        Assert.False(game.GM.enKeyExist(SaveKeys.RESERVED_EVENT_INFO));
        Assert.False(game.GM.isContestDay || game.GM.isContestMode);
        Assert.True(game.WaitForCustomer(8));
    }

    [Fact]
    public void An_accepted_contest_is_announced_and_an_invitation_of_an_unknown_kind_is_a_normal_day()
    {
        using var game = new DayScene().Returning();
        game.GM.currentReservedEvent = new ReservedEvent { event_type = "contest", event_key = "rookie_cookoff", event_time = 120 };
        game.Play();
        game.Click("Canvas/GameUI/confirm/bottom/ok");
        game.Host.RunSeconds(0.5);
        Assert.True(game.GM.isContestDay && game.GM.isContestMode);
        Assert.True(game.IsCutPlaying(CutSceneLayout.NORMAL));
        // The contest's name is cut out of the announcement: the text up to the first exclamation
        // mark is split into at most four pieces, and the fourth keeps all words after the third.
        // "a b c Big Day! More" yields "Big Day". A translation with fewer than three leading
        // words would break this.
        Assert.StartsWith(game.Engine.Localization.Translate("names/c_rookie_cookoff"),
            game.Player(CutSceneLayout.NORMAL).currentText.Split('!')[0].Split(' ', 4)[3]);
        Assert.False(game.FindInScene("Canvas/TopUI/fame").ActiveSelf);

        using var other = new DayScene().Returning();
        // An unknown kind raises no question and sets neither special-day flag, yet it still
        // becomes the current event.
        other.GM.currentReservedEvent = new ReservedEvent { event_type = "picnic" };
        other.Play();
        Assert.False(other.UM.isConfirmOn());
        Assert.False(other.GM.isContestDay || other.GM.isWagonDay);
        Assert.Equal("picnic", other.GM.currentEvent.event_type);
        Assert.True(other.WaitForCustomer(8));
    }

    [Theory]
    [InlineData("intro cut")]
    [InlineData("customer")]
    [InlineData("statement")]
    public void A_save_at_any_moment_of_a_day_restarts_into_a_fresh_day_with_the_counts_kept(string moment)
    {
        // Declared first so that it is disposed last: both scenes need the folder. The inner block
        // closes the first game before the second opens the same save.
        using var folder = new TempFolder();
        int days, customers;
        using (var game = new DayScene(folder.Path))
        {
            game.Play();
            if (moment != "intro cut")
            {
                game.TapThroughCut();
                Assert.True(game.WaitForCustomer(15));
            }
            if (moment == "statement")
            {
                game.GM.devGoNextDay();
                Assert.True(game.Host.RunUntil(() => game.FindInScene("Canvas/DailyCalculation").ActiveSelf, 5));
                // Gives the closing day time to enter the total before the counts are read and
                // saved.
                game.Host.RunSeconds(1.5);
            }
            (days, customers) = (game.GM.totalStatic.days, game.GM.totalStatic.customer_count);
            game.GM.saveData();
        }

        using var again = new DayScene(folder.Path);
        // The totals are already loaded before Play; only today's figures start again at zero.
        Assert.Equal((days, customers), (again.GM.totalStatic.days, again.GM.totalStatic.customer_count));
        again.Play();
        // The intro counts as seen once it has begun; the day starts afresh, without the statement.
        Assert.False(again.GM.cutSceneObj.ActiveSelf);
        Assert.False(again.FindInScene("Canvas/DailyCalculation").ActiveSelf);
        Assert.Equal(0, again.GM.todayStatic.customer_count);
        Assert.True(again.WaitForCustomer(15));
        // For the intro case the grant had not been paid at the save, so the restarted game still
        // has to pay it.
        Assert.Equal(1, again.GM.isVIPRewarded);
        // A customer who was in the tavern at the save stays counted but is not brought back; the
        // fresh arrival adds one.
        Assert.Equal(customers + 1, again.GM.totalStatic.customer_count);
    }
}
