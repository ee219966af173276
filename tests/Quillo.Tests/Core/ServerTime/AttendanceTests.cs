/*
 * Checks the daily attendance reward by playing a headless game against a loopback time server
 * whose answer sets the date. A test prepares the stored date and paid-day count in a save folder,
 * starts the game and lets a few seconds pass for the attendance step, then compares purse, dialog
 * and save file. Leaving a game's using block quits it, which saves, so the file is read only
 * after that.
 */
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Core.ServerTime;
using Quillo.Platform;
using Quillo.Tests.Core.Progress;

namespace Quillo.Tests.Core.ServerTime;

public class AttendanceTests
{
    /// <summary>
    /// Noon UTC, from which the tests step by hours: 4 hours later is still the 5th in UTC, 13
    /// hours later is 01:00 on the 6th, and 35 hours later is 23:00 on the 6th.
    /// </summary>
    static readonly DateTime jan5 = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    static (int gold, int gem, int lottery) purse(GameManager gm) => (gm.getCurrentGold(), gm.getCurrentGem(), gm.getCurrentLottery());

    [Fact]
    public void The_first_start_shows_day_0_and_pays_nothing_the_next_date_pays_day_1_and_the_same_date_again_nothing()
    {
        using var folder = new SaveFolder();
        using var server = new LoopbackTimeServer { Answer = Reply.Time(jan5) };

        using (var first = new AttendanceGame(server, folder.path))
        {
            // Stopping at 2.9 seconds and again at 3.1 pins the first attendance step to 3 seconds
            // of play.
            first.Start(2.9);
            Assert.False(first.DialogOpen);
            first.Run(0.2);
            Assert.True(first.DialogOpen);
            Assert.Equal((50, 5, 5), purse(first.GM));
            Assert.Equal(Enumerable.Range(1, 21).Select(d => $"Day {d}"), first.SlotTexts("day"));
            // Entry 0 of the table has no slot, so entry n belongs to day n.
            Assert.Equal(AttendanceRewards.reward.Skip(1).Select(a => $"+{a}"), first.SlotTexts("count"));
            var icons = first.DaySlots.Select(s => s.Find("icon").GetComponent<Image>().Sprite).ToArray();
            Assert.All(new[] { 0, 3, 6 }, i => Assert.Same(first.GM.resourceSpriteLoad("Img/UI/ui_gem"), icons[i]));
            Assert.Same(first.GM.resourceSpriteLoad("Img/UI/ui_coin"), icons[1]);
            Assert.Same(first.GM.resourceSpriteLoad("Img/UI/ui_lottery"), icons[2]);
        }
        Assert.Equal("2026-01-05", folder.read().GetString(SaveKeys.LAST_ACCESS_TIME));
        // Day 0 pays nothing, so no paid day is recorded, although the date is.
        Assert.False(folder.read().HasKey(SaveKeys.ATTENDANCE_DAY));

        // A few hours later, but on the next date.
        server.Answer = Reply.Time(jan5.AddHours(13));
        using (var next = new AttendanceGame(server, folder.path))
        {
            next.Start(4);
            Assert.True(next.DialogOpen);
            Assert.Equal((50, 10, 5), purse(next.GM));
            Assert.Equal(next.Engine.Localization.Format("ui/msg_gotcha_gem", 5), next.BottomMessage);
            // The paid day shows OK in place of its amount, while later days keep theirs.
            Assert.Equal(new[] { "OK", "+250", "+30" }, next.SlotTexts("count").Take(3));
        }
        Assert.Equal(1, folder.read().GetInt(SaveKeys.ATTENDANCE_DAY));
        Assert.Equal("2026-01-06", folder.read().GetString(SaveKeys.LAST_ACCESS_TIME));

        // 23:00 on the 6th, the date already paid, so a gap of 22 hours since the last answer
        // earns nothing.
        server.Answer = Reply.Time(jan5.AddHours(35));
        using (var again = new AttendanceGame(server, folder.path))
        {
            again.Start(20);
            Assert.False(again.DialogOpen);
            Assert.Equal((50, 10, 5), purse(again.GM));
            Assert.False(again.GM.isLoopRunning("attendance"));
        }
        Assert.Equal(1, folder.read().GetInt(SaveKeys.ATTENDANCE_DAY));
    }

    /// <summary>
    /// The first number is the count of days already paid, so the day paid now is one higher: 18
    /// leads to day 19 and its 10000 gold.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]       // day 1: 5 gems
    [InlineData(1, 250, 0, 0)]     // day 2: 250 gold
    [InlineData(2, 0, 0, 30)]      // day 3: 30 tickets
    [InlineData(18, 10000, 0, 0)]  // day 19
    [InlineData(20, 0, 100, 0)]    // day 21: the last one
    [InlineData(21, 0, 0, 0)]      // all 21 paid: nothing more, no dialog
    public void A_new_date_pays_the_next_day_of_the_table(int paidBefore, int gold, int gems, int tickets)
    {
        using var folder = new SaveFolder();
        folder.write(f =>
        {
            // The day before the server's answer, so every row starts on a new date.
            f.SetString(SaveKeys.LAST_ACCESS_TIME, "2026-01-04");
            f.SetInt(SaveKeys.ATTENDANCE_DAY, paidBefore);
        });
        using var server = new LoopbackTimeServer { Answer = Reply.Time(jan5) };
        using (var game = new AttendanceGame(server, folder.path))
        {
            game.Start(4);
            Assert.Equal((50 + gold, 5 + gems, 5 + tickets), purse(game.GM));
            Assert.Equal(paidBefore < 21, game.DialogOpen);
            if (tickets > 0) Assert.Equal(game.Engine.Localization.Format("ui/msg_gotcha_lotto", tickets), game.BottomMessage);
        }
        // The count stops at 21: 20 becomes 21, and 21 stays. The stored date moves on even when
        // nothing is left to pay.
        Assert.Equal(Math.Min(paidBefore + 1, 21), folder.read().GetInt(SaveKeys.ATTENDANCE_DAY));
        Assert.Equal("2026-01-05", folder.read().GetString(SaveKeys.LAST_ACCESS_TIME));
    }

    /// <summary>
    /// With an unreadable date the game acts as on a first start: it shows the dialog, pays nothing
    /// and stores today's date.
    /// </summary>
    [Theory]
    [InlineData("2026-01-09", "2026-01-09", false)] // the service's date moved back: nothing, the later date stays
    [InlineData("yesterday", "2026-01-05", true)]   // a stored date that does not parse counts as none
    public void Stored_dates_that_are_later_or_unreadable(string stored, string storedAfter, bool dialogDay0)
    {
        using var folder = new SaveFolder();
        folder.write(f => f.SetString(SaveKeys.LAST_ACCESS_TIME, stored));
        using var server = new LoopbackTimeServer { Answer = Reply.Time(jan5) };
        using (var game = new AttendanceGame(server, folder.path))
        {
            game.Start(4);
            Assert.Equal(dialogDay0, game.DialogOpen);
            Assert.Equal((50, 5, 5), purse(game.GM));
        }
        Assert.Equal(storedAfter, folder.read().GetString(SaveKeys.LAST_ACCESS_TIME));
    }

    [Fact]
    public void The_date_is_the_service_time_in_the_device_zone_and_the_device_clock_does_not_count()
    {
        // A custom zone does not depend on the zones installed on the machine, and without
        // daylight rules its base offset is its whole offset.
        var seoul = TimeZoneInfo.CreateCustomTimeZone("UTC+9", TimeSpan.FromHours(9), "UTC+9", "UTC+9");
        // 16:00 UTC on the 5th is already the 6th at UTC+9.
        using var server = new LoopbackTimeServer { Answer = Reply.Time(jan5.AddHours(4)) };
        foreach (var (zone, paid) in new[] { (TimeZoneInfo.Utc, false), (seoul, true) })
        {
            using var folder = new SaveFolder();
            // The same stored date gives both results: in UTC it is still the 5th and nothing is
            // paid, while at UTC+9 it is 01:00 on the 6th and day 1 pays 5 gems.
            folder.write(f => f.SetString(SaveKeys.LAST_ACCESS_TIME, "2026-01-05"));
            // The device clock says a month later; only the service's time counts.
            using var game = new AttendanceGame(server, folder.path, deviceClock: jan5.AddDays(30), zone: zone);
            game.Start(4);
            Assert.Equal(paid ? 10 : 5, game.GM.getCurrentGem());
            Assert.Equal(jan5.AddHours(4) + zone.BaseUtcOffset, game.GM.getServerTime());
        }
    }

    [Fact]
    public void With_the_service_down_attendance_waits_in_5_second_steps_and_pays_once_after_the_next_check_finds_it()
    {
        using var folder = new SaveFolder();
        folder.write(f => f.SetString(SaveKeys.LAST_ACCESS_TIME, "2026-01-04"));
        using var server = new LoopbackTimeServer { Answer = Reply.Time(jan5) };
        server.Down();
        using var game = new AttendanceGame(server, folder.path, frameTime: 0.25f);
        var attendance = new List<double>();
        // Records the clock at each step of the attendance loop, so the test can tell when it
        // acted and how often.
        game.GM.loopStepped += name => { if (name == "attendance") attendance.Add(game.Host.Clock.Time); };
        double start = game.Host.Clock.Time;

        // Ends 5 seconds short of the check at 1800 seconds. The loop is still running by then but
        // has recorded no step.
        game.Start(1795);
        Assert.True(game.GM.isUtimeInit);
        Assert.False(game.GM.isUtimeConnected);
        Assert.Null(game.GM.getServerTime());
        Assert.Empty(attendance);
        Assert.True(game.GM.isLoopRunning("attendance"));
        Assert.Equal(5, game.GM.getCurrentGem());

        server.Up();
        // Runs on to 2795 seconds, far past the payment, so a second step or a second payment
        // would show up.
        game.Run(1000);
        // The check at 1800 s found the service; the attendance step after it is the one at 3 + 5n s.
        Assert.Equal(1803, Assert.Single(attendance) - start, 1);
        Assert.Equal(10, game.GM.getCurrentGem());
        Assert.Equal(2, server.Requests);
    }
}
