using System.Diagnostics;

namespace Quillo.Bench;

/// <summary>
/// The CPU share of the real desktop program (built in Release) showing the idle tavern: it clicks
/// past the lobby, lets the tavern settle, then reads the process's CPU time (all its threads,
/// the software renderer's included) over a stretch of seconds. Needs a display (Xvfb will do).
/// Run: idle-tavern [RUNS] [PROGRAM.dll]
/// </summary>
public sealed class IdleTavernBench : IBenchmark
{
    public string Name => "idle-tavern";

    const double SettleSeconds = 4, MeasureSeconds = 8;

    public void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3;
        // A second argument names another build of the program, to compare with it side by side.
        var game = args.Length > 1 ? Path.GetFullPath(args[1])
            : Path.Combine(StartupBench.RepoRoot(), "src/Quillo.Desktop/bin/Release/net10.0/Quillo.Desktop.dll");
        if (!File.Exists(game)) { Console.WriteLine($"idle-tavern: build first (dotnet build Quillo.sln -c Release): {game} is missing"); return; }
        var shares = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var home = Directory.CreateTempSubdirectory("quillo-idle-");
            var script = Path.Combine(home.FullName, "idle.txt");
            File.WriteAllText(script, $"wait 1\nclick 640 360\nwait {SettleSeconds + MeasureSeconds + 2}\nquit\n");
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { game, "--home", home.FullName, "--script", script }) start.ArgumentList.Add(a);
            start.Environment["ALSOFT_DRIVERS"] = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") ?? "null";
            // Timing the game, not the network: no request to the time service.
            start.Environment["QUILLO_OFFLINE"] = "1";
            using var process = Process.Start(start)!;
            _ = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            Thread.Sleep(TimeSpan.FromSeconds(1 + SettleSeconds));
            var cpu0 = process.TotalProcessorTime;
            var wall = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(MeasureSeconds));
            process.Refresh();
            var cpu1 = process.TotalProcessorTime;
            double share = (cpu1 - cpu0).TotalSeconds / wall.Elapsed.TotalSeconds;
            shares.Add(share);
            process.WaitForExit();
            home.Delete(recursive: true);
        }
        shares.Sort();
        Console.WriteLine($"idle tavern at 60 fps, {runs} runs of {MeasureSeconds} s: CPU share median {shares[shares.Count / 2]:0.00} cores"
            + $" (min {shares[0]:0.00}, max {shares[^1]:0.00})");
    }
}
