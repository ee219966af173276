/*
 * Kills a separate process that plays and saves, again and again on one folder, and checks that
 * each kill leaves a whole save. The probe prints a generation number when it loads, starts a save
 * and finishes one. The generation found at the next start must lie between the last finished and
 * the last started save, and it becomes the value the next round has to load.
 */
using Quillo.Core;
using Quillo.Core.Cipher;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Tools.SaveCrashProbe;
using Xunit.Abstractions;

namespace Quillo.Tests.Core.Progress;

public class GamePlayCrashTests : IDisposable
{
    const int KILLS = 5;
    readonly SaveFolder folder = new();
    readonly ITestOutputHelper output;

    public GamePlayCrashTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Killing_the_game_during_play_or_a_save_leaves_the_last_saved_or_the_next_game_whole()
    {
        // The seed is printed so that a failing run's delays can be drawn again.
        int seed = Environment.TickCount;
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        long loaded = 0;

        for (int kill = 0; kill < KILLS; kill++)
        {
            long lastSynced, lastStarted;
            using (var probe = new ProbeProcess(GamePlayProbe.MODE, folder.path))
            {
                probe.waitFor("synced", TimeSpan.FromSeconds(20));
                // After at least one finished save, a wait of 0 to 249 ms lets the kill land at
                // varying points of play or saving.
                Thread.Sleep(random.Next(0, 250));
                probe.kill();
                // The fallback of -1 can never match, so a probe that reported no load fails here.
                Assert.Equal(loaded, probe.last("loaded", -1));
                lastSynced = probe.last("synced", loaded);
                lastStarted = probe.last("at", loaded);
            }

            loaded = folder.probeGenerationOnNextStart();
            output.WriteLine($"kill {kill}: synced {lastSynced}, started {lastStarted}, next start has {loaded}");
            Assert.InRange(loaded, lastSynced, lastStarted);
            assertBackupWhole();
        }
    }

    void assertBackupWhole()
    {
        if (!File.Exists(folder.backupPath)) return;
        var backup = SaveFile.Open(folder.backupPath, CipherSettings.PW);
        // The probe's gold above the default equals its fame in every whole state, so a backup
        // mixed from two states shows up as a difference.
        Assert.Equal(backup.GetInt(SaveKeys.GOLD) - SaveKeys.DEFAULT_GOLD, backup.GetInt(SaveKeys.FAME_EXP));
    }
}
