using Quillo.Core;
using Quillo.Platform;
using Quillo.Tools.SaveCrashProbe;
using Xunit.Abstractions;

namespace Quillo.Tests.Core.Progress;

/// <summary>The game played in a child process with its real loops on a sped-up real clock,
/// stopped from outside as a desktop stops programs.</summary>
public class QuitSignalTests : IDisposable
{
    readonly SaveFolder folder = new();
    readonly ITestOutputHelper output;

    public QuitSignalTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(ProbeProcess.SIGTERM)]
    [InlineData(ProbeProcess.SIGINT)]
    [InlineData(ProbeProcess.SIGHUP)]
    public void A_quit_signal_mid_play_saves_that_moment_and_exits_cleanly(int signal)
    {
        long started;
        using (var probe = new ProbeProcess(GamePlayProbe.MODE, folder.path, GamePlayProbe.LOOPS_ONLY))
        {
            probe.waitFor("at", 40, TimeSpan.FromSeconds(20));
            probe.signal(signal);
            Assert.Equal(0, probe.waitForExit(TimeSpan.FromSeconds(20)));
            started = probe.last("at", -1);
            Assert.Equal(started, probe.last("quit", -1));
        }
        Assert.Equal(started, folder.probeGenerationOnNextStart());
    }

    [Fact]
    public void A_process_killed_after_30_seconds_of_play_loses_at_most_the_last_ten_seconds()
    {
        const long PLAYED_MS = 30_000, SHORT_SAVE_MS = 10_000;
        List<(string word, long n)> lines;
        using (var probe = new ProbeProcess(GamePlayProbe.MODE, folder.path, GamePlayProbe.LOOPS_ONLY, GamePlayProbe.SPEED_OPTION, "100"))
        {
            probe.waitFor("clock", PLAYED_MS, TimeSpan.FromSeconds(30));
            probe.kill();
            lines = probe.lines;
        }
        long saved = folder.probeGenerationOnNextStart();
        Assert.True(saved > 0, "nothing was saved in the first 30 s of play");
        // The game time at which the saved step was played, against the last moment of play.
        long savedAt = lines.SkipWhile(l => l != ("at", saved)).First(l => l.word == "clock").n;
        var clocks = lines.Where(l => l.word == "clock").Select(l => l.n).ToList();
        long killedAt = clocks[^1];
        // The save falls on the first frame after each ten seconds, so a long frame played since
        // the save (a busy machine may stall one for longer than the whole window) adds its length.
        var sinceSave = clocks.Where(c => c >= savedAt).ToList();
        long longestFrame = sinceSave.Zip(sinceSave.Skip(1), (a, b) => b - a).DefaultIfEmpty(0).Max();
        output.WriteLine($"killed at {killedAt} ms of play, the save is from {savedAt} ms, the longest frame {longestFrame} ms");
        Assert.InRange(killedAt, PLAYED_MS, long.MaxValue);
        Assert.True(killedAt - savedAt <= SHORT_SAVE_MS + longestFrame, $"the save is from {savedAt} ms, the game was killed at {killedAt} ms");
    }
}
