/*
 * Starts the built program as a child process and judges it by exit code, streams and files. One
 * test feeds it bad command lines in parallel and checks that they are refused without touching
 * the disk. The other starts a 500-day run, waits until the CSV shows a finished day, sends an
 * interrupt, and then checks the CSV, chart, log and save left behind. The save is checked last by
 * opening it in a headless host in this process, once the child has exited.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Simulator;
using Quillo.Tests.Platform;
using Quillo.Tests.Rendering;

namespace Quillo.Tests.Simulator;

/// <summary>./play --simulate as a command: what it refuses, and what it leaves when it is stopped.</summary>
public class SimulateCommandTests
{
    /// <summary>
    /// Process.Kill would end the child outright, so the interrupt is sent through the C library.
    /// It returns 0 when the signal was sent.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    /// <summary>
    /// Arguments go through ArgumentList, so paths with spaces need no quoting. Both streams are
    /// redirected, so a caller must drain both or the child can block on a full pipe.
    /// </summary>
    static ProcessStartInfo program(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(DesktopProgramTests.ProgramPath());
        foreach (var a in args) start.ArgumentList.Add(a);
        // Selects OpenAL Soft's null output, so the child needs no sound device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["QUILLO_OFFLINE"] = "1";
        return start;
    }

    [Fact]
    public void Bad_input_is_one_line_and_exit_code_2_with_nothing_written()
    {
        using var folder = new TempFolder();
        string file = folder.File("a-file.txt", "not a folder");
        // Named but not created here, so finding it afterwards would mean a refused command had
        // already written something.
        string fresh = Path.Combine(folder.Path, "never");
        var cases = new (string[] args, string says)[]
        {
            (new[] { "--simulate", "-3", "--out", fresh }, "--simulate takes a number of days from 1 to 100000, not '-3'"),
            (new[] { "--simulate", "two", "--out", fresh }, "not 'two'"),
            (new[] { "--simulate", "3", "--out", fresh, "--fast" }, "unknown option '--fast'"),
            (new[] { "--simulate", "3", "--out", fresh, "--skill", "1.5" }, "--skill takes a fraction from 0 to 1, not '1.5'"),
            (new[] { "--simulate", "3", "--out", fresh, "--demo" }, "--demo does not go with --simulate"),
            (new[] { "--out", fresh }, "--out goes with --simulate"),
            (new[] { "--simulate", "3", "--out", file }, "it is a file, not a folder"),
            (new[] { "--simulate", "3", "--out", Path.Combine(file, "below") }, "above it is a file, not a folder"),
            (new[] { "--simulate", "3", "--out", fresh, "--home", file }, "it is a file, not a folder"),
        };
        // Side by side, so the test waits for about one start of the program.
        var runs = cases.Select(c => Task.Run(() =>
        {
            using var p = Process.Start(program(c.args))!;
            // Standard error is drained in the background while standard output is read to its
            // end. Reading them one after the other could deadlock once the unread pipe filled.
            var errors = p.StandardError.ReadToEndAsync();
            var output = p.StandardOutput.ReadToEnd();
            Assert.True(p.WaitForExit(60_000), "the program did not stop");
            return (c, code: p.ExitCode, errors: errors.Result, output);
        })).ToArray();
        foreach (var (c, code, errors, output) in runs.Select(r => r.Result))
        {
            string args = string.Join(" ", c.args);
            Assert.True(code == 2, $"{args}: exit code {code}: {errors}");
            var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(lines.Length == 1, $"{args}: {errors}");
            Assert.StartsWith("quillo: ", lines[0]);
            Assert.Contains(c.says, lines[0]);
            Assert.Equal("", output);
        }
        Assert.False(Directory.Exists(fresh));
        Assert.Equal("not a folder", File.ReadAllText(file));
        // The file made by the test is still the sole entry, so no refused command created a
        // folder or save beside it.
        Assert.Equal(new[] { file }, Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Stopped_by_a_signal_it_keeps_a_whole_save_and_a_csv_of_every_finished_day()
    {
        using var folder = new TempFolder();
        string home = Path.Combine(folder.Path, "home"), output = Path.Combine(folder.Path, "out");
        string csv = Path.Combine(output, DaysCsv.FileName);
        using var p = Process.Start(program("--simulate", "500", "--out", output, "--home", home))!;
        // If a check fails midway, the finally block ends the child, which would otherwise play on
        // through its 500 days.
        try { stopMidway(p, csv, output, home); }
        finally { if (!p.HasExited) p.Kill(); }
    }

    static void stopMidway(Process p, string csv, string output, string home)
    {
        // Both reads start before the wait, because the child keeps running and would stall if
        // either pipe filled up.
        var errors = p.StandardError.ReadToEndAsync();
        var printed = p.StandardOutput.ReadToEndAsync();
        // The loop polls until the CSV holds a header and one row, and gives up after 120 seconds
        // or as soon as the child exits.
        var until = DateTime.UtcNow.AddSeconds(120);
        while (!p.HasExited && DateTime.UtcNow < until && (!File.Exists(csv) || lines(csv).Length < 2)) Thread.Sleep(50);
        if (p.HasExited) Assert.Fail(errors.Result);
        Assert.True(lines(csv).Length >= 2, "no day ended in time");
        Thread.Sleep(200);
        Assert.Equal(0, kill(p.Id, ProbeProcess.SIGINT));
        Assert.True(p.WaitForExit(30_000), "the simulation did not stop");

        // By shell convention a process ended by a signal reports 128 plus its number, and SIGINT
        // is 2, hence 130.
        Assert.True(p.ExitCode == 130, $"exit code {p.ExitCode}: {errors.Result}");
        // Lines of a .NET stack trace begin this way, so the stop must not surface as an unhandled
        // exception.
        Assert.DoesNotContain("   at ", errors.Result);
        var rows = lines(csv);
        Assert.Equal(DayRow.CsvHeader, rows[0]);
        int fields = DayRow.CsvHeader.Split(',').Length;
        // Row 0 is the header, so row i must be day i: no gap, no repeat. A row cut off partway
        // would have too few cells.
        for (int i = 1; i < rows.Length; i++)
        {
            var cells = rows[i].Split(',');
            Assert.Equal(fields, cells.Length);
            Assert.Equal(i.ToString(), cells[0]);
        }
        Assert.Contains($"stopped after {rows.Length - 1} of 500 days", printed.Result);
        Assert.True(File.Exists(Path.Combine(output, ProgressChart.FileName)));
        // The game's info lines, kept off the terminal, are in the log, stamped with day and time.
        var logged = lines(Path.Combine(output, Quillo.Simulator.Simulator.LogFileName));
        Assert.Contains(logged, l => l.StartsWith("day 1 ") && l.Contains("[info] bot: served"));

        // The save opens whole, with every finished day counted.
        using var again = new HeadlessHost(GameScene.Build, dataFolder: home);
        again.Step();
        Assert.True(GameManager.self.isProgressLoaded);
        // The save may be one day ahead of the CSV: with a header and three rows, 3 or 4 days are
        // accepted.
        Assert.InRange(GameManager.self.totalStatic.days, rows.Length - 1, rows.Length);
    }

    static string[] lines(string path)
    {
        // Sharing for writing lets the file be read while the simulation may still have it open.
        // File.ReadAllLines does not grant that.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
