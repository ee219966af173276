/*
 * Tests the timed loops that drive a running game: when each first steps, which of them a pause or
 * the wagon mode holds back, and what else starting a game sets up. The loops announce each step
 * through the loopStepped event, and the tests record the loop's name with the host's clock time.
 * Time moves only when a test runs the host, so delays can be checked within a few hundredths of a
 * second.
 */
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

public class GameLoopsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so hosts
    /// made by the helper end with their test.
    /// </summary>
    readonly List<HeadlessHost> hosts = new();

    public void Dispose() => hosts.ForEach(h => h.Dispose());

    (HeadlessHost host, GameManager gm, List<(string loop, double at)> steps) startedGame()
    {
        GameManager gm = null;
        var host = new HeadlessHost(scene =>
        {
            gm = TestScenes.AddGameManager(scene);
        });
        hosts.Add(host);
        host.Step();
        var steps = new List<(string, double)>();
        double start = host.Clock.Time;
        // Subscribed before startGame, because some loops take their first step inside that call.
        // Times are kept relative to the moment just before it.
        gm.loopStepped += name => steps.Add((name, host.Clock.Time - start));
        gm.startGame();
        return (host, gm, steps);
    }

    [Fact]
    public void Start_runs_the_loops_in_order_with_their_first_step_delays()
    {
        var (host, gm, steps) = startedGame();
        // No time has passed yet, so the list holds exactly the loops that step at once, in their
        // starting order.
        Assert.Equal(new[] { "boost_countdown", "day", "quest_results", "garden_results", "server_time" },
            steps.Select(s => s.loop));

        // One second past 300, so that the backup, the slowest loop measured here, gets its first
        // step.
        host.RunSeconds(301);
        double first(string loop) => steps.First(s => s.loop == loop).at;
        Assert.InRange(first("pause_check"), 0.5, 0.52);
        Assert.InRange(first("cooking"), 1.0, 1.02);
        Assert.InRange(first("save_short"), 1.0, 1.02);
        Assert.InRange(first("quest_dispatch"), gm.questLoopTime, gm.questLoopTime + 0.05);
        Assert.InRange(first("save_long"), 60.0, 60.05);
        Assert.InRange(first("backup"), 300.0, 300.1);

        // The short save comes a second after the click, before any ten-second wait, then every ten.
        var shortSaves = steps.Where(s => s.loop == "save_short").Select(s => s.at).Take(3).ToArray();
        Assert.InRange(shortSaves[1] - shortSaves[0], 10.0, 10.05);
        // The attendance loop is alive but hasn't stepped, so its absence from the list doesn't
        // mean it failed to start.
        Assert.DoesNotContain(steps, s => s.loop == "attendance");
        Assert.True(gm.isLoopRunning("attendance"));
    }

    [Fact]
    public void A_pause_stops_the_gated_loops_but_not_the_saves()
    {
        var (host, gm, steps) = startedGame();
        host.RunSeconds(2);
        gm.isCutPause = true;
        steps.Clear();
        // Longer than the ten seconds between short saves, so at least one must fall within the
        // pause.
        host.RunSeconds(20);
        var ran = steps.Select(s => s.loop).Distinct().ToArray();
        Assert.DoesNotContain("cooking", ran);
        Assert.DoesNotContain("day", ran);
        Assert.DoesNotContain("garden_results", ran);
        Assert.Contains("save_short", ran);

        gm.isCutPause = false;
        // Wagon mode is narrower than a pause: cooking goes on, while quest and garden results
        // wait.
        gm.isWagonMode = true;
        steps.Clear();
        host.RunSeconds(3);
        ran = steps.Select(s => s.loop).Distinct().ToArray();
        Assert.Contains("cooking", ran);
        Assert.DoesNotContain("quest_results", ran);
        Assert.DoesNotContain("garden_results", ran);
    }

    [Fact]
    public void A_first_start_gets_the_starter_stock_and_a_later_one_does_not()
    {
        var (_, gm, _) = startedGame();
        Assert.Equal(new[] { ("cockroach", 10), ("onion", 10), ("garlic", 10) },
            gm.ingInfoList.Values.Select(i => (i.name, i.count)));

        GameManager second = null;
        using var host = new HeadlessHost(scene => second = TestScenes.AddGameManager(scene));
        host.Step();
        // A stock that already holds something marks a later start, so the fish must remain the
        // only entry.
        second.ingInfoList.Add("fish", new Quillo.Core.Progress.IngInfo { name = "fish", count = 1 });
        second.startGame();
        Assert.Single(second.ingInfoList);
    }

    [Theory]
    [InlineData(1, 45)]
    [InlineData(0, 60)]
    public void Battery_setting_picks_the_frame_rate(int battery, int fps)
    {
        using var host = new HeadlessHost(scene =>
        {
            // The setting must be written before the manager is added: the frame rate is checked
            // without a single step of the host.
            scene.Engine.Prefs.SetInt("config_battery", battery);
            TestScenes.AddGameManager(scene);
        });
        Assert.Equal(fps, host.Engine.Screen.TargetFrameRate);
        Assert.False(host.Engine.Screen.VSync);
        Assert.True(host.Engine.Screen.NeverSleep);
    }

    [Fact]
    public void Opening_the_settings_stops_cooking_and_the_countdowns_within_half_a_second()
    {
        GameManager gm = null;
        using var host = new HeadlessHost(scene => gm = TestScenes.AddGameManager(scene, shell: true));
        host.Step();
        gm.startGame();
        host.RunSeconds(2.2);
        var steps = new List<(string loop, double at)>();
        gm.loopStepped += name => steps.Add((name, host.Clock.Time));

        gm.UM.toggleConfig(true);
        double opened = host.Clock.Time;
        // The pause is noticed with a delay, so steps within this half second are allowed and only
        // later ones count as failures.
        host.RunSeconds(0.5);
        Assert.True(gm.getIsPause());
        host.RunSeconds(5);
        // The word pattern covers all three names before the time condition applies, so the limit
        // holds for each of them, not just for "day".
        Assert.DoesNotContain(steps, s => s.loop is "cooking" or "boost_countdown" or "day" && s.at > opened + 0.5);

        gm.UM.toggleConfig(false);
        host.RunSeconds(3);
        Assert.False(gm.getIsPause());
        // The settings closed about 5.5 seconds after opening, and the check above found no
        // cooking step between 0.5 and 5.5, so a match here comes from after the closing.
        Assert.Contains(steps, s => s.loop == "cooking" && s.at > opened + 5);
    }
}
