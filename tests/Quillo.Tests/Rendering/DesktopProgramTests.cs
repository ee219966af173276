/*
 * Starts the built desktop program through dotnet as a separate process and judges it by exit
 * code, error output and the files it leaves. ProgramPath finds the build that matches the running
 * tests, and Run starts it silent and offline, waits for its end and returns code and errors. The
 * tests cover one good run with a screenshot and three failures: two refused arguments, which end
 * with code 2, and an error inside the game loop, which ends with code 1.
 */
using System.Diagnostics;
using Quillo.Core;
using Quillo.Platform;
using StbImageSharp;

namespace Quillo.Tests.Rendering;

/// <summary>The desktop program in a real window on the display the test run provides.</summary>
[Collection("GL")]
public class DesktopProgramTests
{
    internal static string ProgramPath()
    {
        // Climbs from the test binaries to the folder holding the solution file; dir becomes null
        // when the root is passed without finding it.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // The program must come from the same configuration as the tests, or a stale build of the
        // other one could be run.
        var configuration = AppContext.BaseDirectory.Contains("/Debug/") ? "Debug" : "Release";
        var path = Path.Combine(dir.FullName, "src", "Quillo.Desktop", "bin", configuration, "net10.0", "Quillo.Desktop.dll");
        Assert.True(File.Exists(path), "build the solution first: " + path);
        return path;
    }

    internal static (int Code, string Errors) Run(params string[] args) => Run(null, args);

    internal static (int Code, string Errors) Run(Dictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(ProgramPath());
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["QUILLO_OFFLINE"] = "1";
        // Applied last, so a caller's entries win over the two defaults above; null adds nothing.
        foreach (var (key, value) in environment ?? new()) start.Environment[key] = value;
        using var p = Process.Start(start)!;
        // Reading starts before the wait, since a program that fills an unread pipe would never
        // exit.
        var errors = p.StandardError.ReadToEndAsync();
        _ = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(true); Assert.Fail("the program did not quit"); }
        return (p.ExitCode, errors.Result);
    }

    [Fact]
    public void The_program_saves_a_screenshot_of_its_window_and_quits()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"quillo-window-{Environment.ProcessId}.png");
        // Removes a leftover of an earlier process with the same id, so the file read below comes
        // from this run. Delete does nothing when there is no such file.
        File.Delete(shot);
        var (code, errors) = Run("--size", "1024x768", "--screenshot", shot);
        Assert.True(code == 0, errors);

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1024, 768), (image.Width, image.Height));
        // Counts over the whole window, bars included. The exact black count below therefore also
        // requires that no pixel inside the picture is pure black.
        int Count(Func<byte, byte, byte, bool> test)
        {
            int n = 0;
            for (int i = 0; i < image.Data.Length; i += 4) if (test(image.Data[i], image.Data[i + 1], image.Data[i + 2])) n++;
            return n;
        }
        // Black bars above and below the 16:9 picture, the lobby picture filling it, and the light title in it.
        Assert.Equal(2 * 96 * 1024, Count((r, g, b) => r + g + b == 0));
        var colours = new HashSet<int>();
        // A 16:9 picture 1024 wide is 1024 * 9 / 16 = 576 high, which leaves (768 - 576) / 2 = 96
        // rows for each bar; the picture is rows 96 to 671.
        for (int y = 96; y < 768 - 96; y++)
            for (int x = 0; x < 1024; x++)
            {
                int i = (y * 1024 + x) * 4;
                colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
            }
        Assert.True(colours.Count > 500, $"the lobby shows only {colours.Count} colours, not its picture");
        Assert.True(Count((r, g, b) => r > 240 && g > 230) > 2000);
        File.Delete(shot);
    }

    [Fact]
    public void A_bad_script_stops_before_the_window_opens_naming_the_line()
    {
        var script = Path.Combine(Path.GetTempPath(), $"quillo-bad-{Environment.ProcessId}.txt");
        // The first line is valid and the second has a word where x belongs, so the message must
        // count lines from 1 and name 2.
        File.WriteAllText(script, "wait 1\nclick here 5\n");
        var (code, errors) = Run("--script", script);
        File.Delete(script);
        Assert.Equal(2, code);
        Assert.Contains("script line 2: x must be a number, not 'here'", errors);
        // .NET starts each stack frame with this text, so its absence shows that the user got a
        // message and not a trace.
        Assert.DoesNotContain("   at ", errors);
    }

    [Fact]
    public void A_judge_log_that_cannot_be_written_stops_before_the_window_opens()
    {
        // The folder in this path is not created, so the log file cannot be opened.
        var missing = Path.Combine(Path.GetTempPath(), $"quillo-no-folder-{Environment.ProcessId}", "judge.jsonl");
        var (code, errors) = Run("--judge-log", missing);
        Assert.Equal(2, code);
        Assert.StartsWith($"quillo: --judge-log {missing}: ", errors);
        Assert.DoesNotContain("   at ", errors);
    }

    [Fact]
    public void An_internal_error_is_one_line_and_its_report_holds_the_error_type_and_stack()
    {
        // The start-up report's folder is missing: writing it, from the first frame, fails inside the game loop.
        var temp = Directory.CreateTempSubdirectory("quillo-crashreport-").FullName;
        var home = Directory.CreateDirectory(Path.Combine(temp, "home")).FullName;
        try
        {
            var (code, errors) = Run("--home", home, "--startup-report", Path.Combine(temp, "missing", "report.txt"));
            Assert.Equal(1, code);
            Assert.DoesNotContain("   at ", errors);
            var lines = errors.Split('\n');
            const string stopped = "Quillo stopped after an internal error: ", details = "Details are in ";
            // Single throws unless exactly one line starts so, which holds the message to one line
            // and one appearance.
            string message = lines.Single(l => l.StartsWith(stopped))[stopped.Length..];
            // The path ends a sentence, so its full stop is cut off before it is used as a file
            // name.
            string report = lines.Single(l => l.StartsWith(details))[details.Length..].TrimEnd('.');
            Assert.Equal(home, Path.GetDirectoryName(report));

            var written = File.ReadAllLines(report);
            // The report opens with the exception's full type name and the same message the
            // console showed; only the report adds the type and the stack.
            Assert.Equal("System.IO.DirectoryNotFoundException: " + message, written[0]);
            Assert.Contains(written, l => l.StartsWith("   at Quillo."));
        }
        finally { Directory.Delete(temp, true); }
    }
}
