/*
 * Runs a headless game to check how play time and logged gains are kept for each level. Full saves
 * put the running totals into the device preferences, and leaving a level reports them as one JSON
 * line in the analytics file. The helpers read both files again from disk, so the assertions see
 * what was really written.
 */
using System.Text.Json;
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tests.Core;

public class LogManagerTests
{
    static DevicePrefs prefsOnDisk(HeadlessHost host) => DevicePrefs.Open(host.Engine.Prefs.FilePath);

    static JsonElement[] events(HeadlessHost host)
    {
        string path = Path.Combine(host.Engine.DataFolder, AnalyticsFile.FileName);
        return File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement).ToArray();
    }

    /// <summary>
    /// RunSeconds takes a duration, so the target time is turned into the distance from the current
    /// clock. Calls must name increasing times.
    /// </summary>
    static void runTo(HeadlessHost host, double time) => host.RunSeconds(time - host.Clock.Time);

    [Fact]
    public void Full_saves_store_the_play_time_on_top_of_what_earlier_runs_left()
    {
        string folder = Directory.CreateTempSubdirectory("quillo-stats-").FullName;
        var earlier = DevicePrefs.Open(Path.Combine(folder, DevicePrefs.FileName));
        earlier.SetFloat(PreferenceKeys.LEVEL_PLAY_TIME, 100);
        earlier.SetString(PreferenceKeys.LEVEL_GOLD_GEN, "70");
        // Text that is no number counts as 0 at load, while the gold text beside it is read as 70.
        earlier.SetString(PreferenceKeys.LEVEL_GEM_GEN, "not a number");

        using var game = TestScenes.StartGame(folder);
        var (host, gm) = game;
        Assert.Equal((70, 0), (gm.LM.levelGoldGen, gm.LM.levelGemGen));
        runTo(host, 60);
        gm.saveData();
        Assert.Equal(160, prefsOnDisk(host).GetFloat(PreferenceKeys.LEVEL_PLAY_TIME));
        // The second save gives 100 + 120 = 220. Adding the whole run again onto the stored 160
        // would give 280.
        runTo(host, 120);
        gm.saveData();
        Assert.Equal(220, prefsOnDisk(host).GetFloat(PreferenceKeys.LEVEL_PLAY_TIME));
        // The table entry for level 1 was not seeded, so it holds only this run's 120 seconds.
        Assert.Equal(120, prefsOnDisk(host).GetFloat(PreferenceKeys.lpt(1)), 2);
        Assert.Equal("70", prefsOnDisk(host).GetString(PreferenceKeys.LEVEL_GOLD_GEN));
    }

    [Fact]
    public void Leaving_a_level_reports_its_logged_gains_and_time_and_starts_the_next_from_zero()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        gm.changeGold(50, true, false);
        // Gains count only when the log flag is set and the amount is positive: gold 50 without
        // this 30, gems 4 without the 2 or the -3. The report must therefore say 50 and 4.
        gm.changeGold(30, false, true);
        gm.changeGem(4, true);
        gm.changeGem(2, false);
        gm.changeGem(-3, true);
        runTo(host, 125);
        gm.levelUp();

        var report = Assert.Single(events(host));
        Assert.Equal("level1", report.GetProperty("name").GetString());
        var values = report.GetProperty("values");
        Assert.Equal((125f, 50L, 4L), (values.GetProperty("play_time").GetSingle(), values.GetProperty("gold").GetInt64(), values.GetProperty("gem").GetInt64()));
        Assert.Equal("2026-01-05T09:02:05.000Z", report.GetProperty("time").GetString());

        // Ten seconds after the level-up at 125, so level 1 stands at 2:05 and level 2 at 0:10.
        runTo(host, 135);
        Assert.Equal("lv1: 2:05\nlv2: 0:10\nlv3: 0:00\nlv4: 0:00\nlv5: 0:00\nlv6: 0:00", gm.LM.lpt(2));
        gm.saveData();
        var stored = prefsOnDisk(host);
        Assert.Equal(10, stored.GetFloat(PreferenceKeys.LEVEL_PLAY_TIME));
        Assert.Equal("0", stored.GetString(PreferenceKeys.LEVEL_GOLD_GEN));
        Assert.Equal(125, stored.GetFloat(PreferenceKeys.lpt(1)), 2);
    }

    [Fact]
    public void A_level_beyond_the_table_is_reported_but_adds_nothing_to_it()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        runTo(host, 30);
        // The table covers levels 1 to 6, so 7 still gives an event but leaves all six entries at
        // 0.
        gm.LM.flush(7);
        Assert.Equal("level7", Assert.Single(events(host)).GetProperty("name").GetString());
        var stored = prefsOnDisk(host);
        for (int level = 1; level <= 6; level++) Assert.Equal(0, stored.GetFloat(PreferenceKeys.lpt(level)));
    }

    [Fact]
    public void An_event_that_cannot_be_written_is_logged_and_the_game_goes_on()
    {
        using var game = TestScenes.StartGame();
        var (host, gm) = game;
        // A folder under the analytics file's name makes writing that file fail.
        Directory.CreateDirectory(Path.Combine(host.Engine.DataFolder, AnalyticsFile.FileName));
        using var log = Log.CaptureLines();
        gm.levelUp();
        Assert.Equal(2, gm.getCurrentLevel());
        Assert.Contains(log.Lines, l => l.Level == "warn" && l.Message.Contains("level1"));
    }
}
