/*
 * Runs three games at once, one for each quit signal, and checks that each writes its save when
 * signalled and exits cleanly. A script clicks out of the lobby and then waits, so the signal is
 * what ends the game. The order matters: all three must have a save on disk before the first
 * signal goes out, and the time noted just before sending is what the saves' write times are
 * compared with.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillo.Core.Cipher;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

/// <summary>The desktop program in its real window, stopped mid-play the ways a desktop stops
/// programs: kill, Ctrl+C in its terminal, the session ending.</summary>
[Collection("GL")]
public class DesktopQuitSignalTests
{
    /// <summary>
    /// Returns 0 when the signal was sent and -1 on failure, which the test asserts for each game.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    [Fact]
    public void Each_quit_signal_mid_play_saves_at_that_moment_and_exits_with_code_0()
    {
        var signals = new[] { ProbeProcess.SIGTERM, ProbeProcess.SIGINT, ProbeProcess.SIGHUP };
        var root = Directory.CreateTempSubdirectory("quillo-signals-").FullName;
        var script = Path.Combine(root, "play.txt");
        // The click hits the middle of a 1280x720 picture; the long wait keeps the script from
        // ending the game before the signal does.
        File.WriteAllText(script, "wait 1\nclick 640 360\nwait 600\n");
        var games = new List<(int signal, Process process, string save, Task<string> errors)>();
        try
        {
            // The three run side by side, so the test waits for one start-up, not three.
            foreach (var signal in signals)
            {
                // A home for each signal keeps the games from writing the same save file.
                var home = Path.Combine(root, "home" + signal);
                var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var a in new[] { DesktopProgramTests.ProgramPath(), "--home", home, "--script", script }) start.ArgumentList.Add(a);
                start.Environment["ALSOFT_DRIVERS"] = "null";
                var p = Process.Start(start)!;
                _ = p.StandardOutput.ReadToEndAsync();
                games.Add((signal, p, Path.Combine(home, SaveFile.BaseName + SaveFile.Extension), p.StandardError.ReadToEndAsync()));
            }
            foreach (var (signal, p, save, errors) in games)
            {
                // The first short save after the lobby click puts a save on disk: play has begun.
                var until = DateTime.UtcNow.AddSeconds(90);
                while (!File.Exists(save) && !p.HasExited && DateTime.UtcNow < until) Thread.Sleep(50);
                Assert.True(File.Exists(save), $"no save appeared: {(p.HasExited ? errors.Result : "timed out")}");
            }
            // Makes the save seen above at least 300 ms old, so that write alone cannot pass the
            // time check below.
            Thread.Sleep(300);
            var sent = DateTime.UtcNow;
            foreach (var game in games) Assert.Equal(0, kill(game.process.Id, game.signal));
            foreach (var (signal, p, save, errors) in games)
            {
                Assert.True(p.WaitForExit(30_000), $"signal {signal}: the program did not quit");
                Assert.True(p.ExitCode == 0, $"signal {signal}: exit code {p.ExitCode}: {errors.Result}");
                Assert.DoesNotContain("   at ", errors.Result);
                // The 20 ms of slack allows for file times that come from a coarser clock than
                // UtcNow and can lie slightly before it.
                Assert.True(File.GetLastWriteTimeUtc(save) >= sent.AddMilliseconds(-20), $"signal {signal}: the save was not written when it came");
                // Opening the save and finding a key in it shows that the write was completed, not
                // only begun.
                Assert.True(SaveFile.Open(save, CipherSettings.PW).HasKey(SaveKeys.GOLD), $"signal {signal}: the save does not hold the progress");
            }
        }
        finally
        {
            foreach (var game in games)
            {
                // After a failed assertion games may still be running; they are stopped before the
                // folder they write to is deleted.
                if (!game.process.HasExited) game.process.Kill();
                game.process.Dispose();
            }
            Directory.Delete(root, true);
        }
    }
}
