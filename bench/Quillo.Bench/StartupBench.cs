using System.Diagnostics;
using System.Globalization;

namespace Quillo.Bench;

/// <summary>
/// Launch to the first shown lobby frame of the real desktop program (built in Release), against a
/// bare MonoGame window's first frame, in turns: prints the median of each start-up milestone and
/// the ratio of the medians. Needs a display (Xvfb will do); each run starts with a fresh home folder.
/// "startup RUNS --release DIR" times the published release in DIR (./release DIR) instead of the
/// everyday Release build; "--with-save" starts every run from a home that holds a save.
/// </summary>
public sealed class StartupBench : IBenchmark
{
    public string Name => "startup";

    public void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 10;
        int releaseAt = Array.IndexOf(args, "--release");
        var repo = RepoRoot();
        var game = releaseAt >= 0 && releaseAt + 1 < args.Length
            ? Path.Combine(Path.GetFullPath(args[releaseAt + 1]), "Quillo.Desktop")
            : Path.Combine(repo, "src/Quillo.Desktop/bin/Release/net10.0/Quillo.Desktop.dll");
        var bare = Path.Combine(repo, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll");
        foreach (var file in new[] { game, bare })
            if (!File.Exists(file)) { Console.WriteLine($"startup: build first (dotnet build Quillo.sln -c Release, or ./release DIR): {file} is missing"); return; }

        // --with-save starts each run from a home whose game was played a little (a save and its
        // backup, as a returning player has), not from a fresh one.
        var played = args.Contains("--with-save") ? PlayedHome(game) : null;
        var milestones = new Dictionary<string, List<double>>();
        var order = new List<string>();
        var bareFrames = new List<double>();
        for (int i = -1; i < runs; i++) // run -1 warms the disk cache
        {
            var home = Directory.CreateTempSubdirectory("quillo-startup-");
            if (played != null)
                foreach (var file in Directory.GetFiles(played.FullName)) File.Copy(file, Path.Combine(home.FullName, Path.GetFileName(file)));
            var report = Path.Combine(home.FullName, "startup.txt");
            Launch(game, "--home", home.FullName, "--startup-report", report);
            var bareOut = Launch(bare);
            var marks = File.Exists(report) ? File.ReadAllLines(report).Select(ParseMark).ToList() : new();
            home.Delete(recursive: true);
            if (i < 0) continue;
            foreach (var (phase, ms) in marks)
            {
                if (!milestones.TryGetValue(phase, out var list)) { milestones[phase] = list = new(); order.Add(phase); }
                list.Add(ms);
            }
            if (bareOut.Select(ParseMark).FirstOrDefault(m => m.Phase == "first frame shown") is { Phase: not null } b)
                bareFrames.Add(b.Ms);
        }

        played?.Delete(recursive: true);
        Console.WriteLine($"startup: {runs} runs each, game and bare window in turns, {(played != null ? "from a played home" : "from a fresh home")}; milliseconds since launch (median, min, max)");
        foreach (var phase in order) Row(phase, milestones[phase]);
        Row("bare window: first frame shown", bareFrames);
        if (milestones.TryGetValue("first frame shown", out var frames) && frames.Count > 0 && bareFrames.Count > 0)
            Console.WriteLine($"first lobby frame / bare window first frame: {Median(frames) / Median(bareFrames):0.00}");
    }

    /// <summary>A home folder where the game was started twice, into the tavern and out again.</summary>
    static DirectoryInfo PlayedHome(string game)
    {
        var home = Directory.CreateTempSubdirectory("quillo-startup-played-");
        var script = Path.Combine(home.FullName, "play.txt");
        File.WriteAllText(script, "wait 1\nclick 640 360\nwait 2\nclick 640 360\nwait 2\nclick 640 360\nwait 3\nquit\n");
        for (int i = 0; i < 2; i++) Launch(game, "--home", home.FullName, "--script", script);
        File.Delete(script);
        return home;
    }

    static void Row(string what, List<double> values)
    {
        if (values.Count == 0) return;
        Console.WriteLine($"  {what,-34} median {Median(values),7:0.0} ms   min {values.Min(),7:0.0}   max {values.Max(),7:0.0}");
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>"  612.3 ms  (+  12.0)  phase" or "612.3 ms  phase" into (phase, 612.3).</summary>
    static (string Phase, double Ms) ParseMark(string line)
    {
        var parts = line.Trim().Split("ms", 2);
        if (parts.Length < 2 || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
            return (null, 0);
        var rest = parts[1].Trim();
        if (rest.StartsWith('(')) rest = rest[(rest.IndexOf(')') + 1)..].Trim();
        return (rest, ms);
    }

    /// <summary>Runs a program to its end and answers its output lines: a .dll through dotnet, else the file itself.</summary>
    static string[] Launch(string program, params string[] args)
    {
        bool library = program.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(library ? "dotnet" : program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (library) start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["ALSOFT_DRIVERS"] = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") ?? "null";
        // Timing the game, not the network: no request to the time service.
        start.Environment["QUILLO_OFFLINE"] = "1";
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        _ = stderr.Result;
        return lines;
    }

    public static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillo.sln"))) return dir.FullName;
        throw new InvalidOperationException("The benchmark runs from inside the repository.");
    }
}
