/*
 * Checks how the game learns the time from a web service and what it does when that fails. Most
 * tests script a loopback server, run a headless game against it and then read the manager's time
 * and its two state flags: one says the check has finished, the other that the service was
 * reached. The last test feeds texts straight to the parser, without a game or a server.
 */
using Quillo.Core.ServerTime;

namespace Quillo.Tests.Core.ServerTime;

public class ServerTimeTests
{
    static readonly DateTime t1 = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Where the first reply of a row is good, it carries 13:00 instead of 12:00, so a snapshot
    /// taken from the connection check alone would show up as a wrong time.
    /// </summary>
    public static TheoryData<string, Reply[]> failedRefreshes => new()
    {
        { "service down", new[] { Reply.Error(503) } },
        { "connection fine, body not a date-time", new[] { Reply.Time(t1.AddHours(1)), Reply.Text("<html>maintenance</html>") } },
        { "connection fine, fetch refused", new[] { Reply.Time(t1.AddHours(1)), Reply.Error(500) } },
        { "connection fine, a huge body", new[] { Reply.Time(t1.AddHours(1)), Reply.Huge(4 << 20, announce: false) } },
    };

    [Theory]
    [MemberData(nameof(failedRefreshes))]
    public void A_failed_refresh_keeps_the_snapshot_of_the_last_good_one(string what, Reply[] second)
    {
        using var server = new LoopbackTimeServer();
        // These two good replies feed the start, one for the connection check and one for the
        // fetch; the failing ones queued next are left for the refresh.
        server.Queue(Reply.Time(t1), Reply.Time(t1));
        server.Queue(second);
        // Repeats the last failure once the queue is empty, so later refreshes cannot succeed
        // either.
        server.Answer = second[^1];
        using var game = new AttendanceGame(server, null, frameTime: 0.5f);
        game.Start(1);
        Assert.Equal(t1, game.GM.getServerTime());

        game.Run(1800);
        Assert.True(server.Requests >= 3, what);
        Assert.Equal(t1, game.GM.getServerTime());
        // Reaching the service and getting a time are separate: a 200 followed by a failed fetch
        // still counts as connected, a 503 at the check does not.
        Assert.Equal(second[0].Status == 200, game.GM.isUtimeConnected);
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("1/2")]
    public void A_body_that_is_not_a_date_time_leaves_the_time_unknown_and_attendance_waiting(string body)
    {
        using var server = new LoopbackTimeServer { Answer = Reply.Text(body) };
        using var game = new AttendanceGame(server, null);
        game.Start(30);
        Assert.True(game.GM.isUtimeConnected);
        Assert.Null(game.GM.getServerTime());
        Assert.False(game.DialogOpen);
        Assert.True(game.GM.isLoopRunning("attendance"));
    }

    [Fact]
    public void A_service_that_never_answers_is_given_up_after_the_timeout_without_holding_a_frame()
    {
        using var server = new LoopbackTimeServer { Answer = Reply.Silent };
        using var game = new AttendanceGame(server, null);
        game.GM.startGame();
        // Steps frames until the request has reached the server, with 20 real seconds as the
        // limit, so the timeout is measured from a request known to be pending.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (server.Requests == 0 && watch.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();
        Assert.Equal(1, server.Requests);
        Assert.False(game.GM.isUtimeInit);

        game.RunUnsettled(5.1);
        Assert.True(game.GM.isUtimeInit);
        Assert.False(game.GM.isUtimeConnected);
        // Still one request: the check that was given up led to neither a retry nor a fetch.
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void Without_a_network_client_the_check_fails_quietly()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        // The .invalid ending is reserved and never resolves.
        gm.UTIME.serviceUrl = "https://time.invalid/";
        gm.startGame();
        host.RunSeconds(10);
        Assert.True(gm.isUtimeInit);
        Assert.False(gm.isUtimeConnected);
        Assert.True(gm.isLoopRunning("attendance"));
    }

    [Theory]
    [InlineData("Fri, 25 Dec 2026 16:17:46 GMT", "2026-12-25T16:17:46")]
    [InlineData("2026-12-25T16:17:46Z", "2026-12-25T16:17:46")]
    [InlineData("2026-12-25T16:17:46.250Z\n", "2026-12-25T16:17:46.25")]
    [InlineData("2026-12-26T01:17:46+09:00", "2026-12-25T16:17:46")]
    [InlineData("2026-12-25 16:17:46", "2026-12-25T16:17:46")]
    [InlineData("2026-12-25T16:17:46", "2026-12-25T16:17:46")]
    [InlineData("2026-02-30T00:00:00Z", null)]
    [InlineData("12/25/2026", null)]
    [InlineData("1735143466", null)]
    [InlineData("{\"datetime\":\"2026-12-25T16:17:46Z\"}", null)]
    public void Time_service_texts(string text, string utc)
    {
        bool ok = ServerTimeText.tryParse(text, out var time);
        Assert.Equal(utc != null, ok);
        if (ok)
        {
            Assert.Equal(DateTimeKind.Utc, time.Kind);
            // DateTime equality compares ticks and ignores Kind, hence the separate Kind check. An
            // offset is converted: 01:17:46+09:00 on the 26th equals 16:17:46 UTC on the 25th.
            Assert.Equal(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), time);
        }
    }
}
