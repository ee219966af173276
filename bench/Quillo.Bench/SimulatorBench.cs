using System.Diagnostics;
using Quillo.Core;
using Quillo.Simulator;

namespace Quillo.Bench;

/// <summary>
/// The simulator's speed: one in-game day from a fresh save, the bot playing at skill 1 on the
/// headless scene exactly as ./play --simulate runs it, timed against the wall clock. Frames are
/// split by what the screen shows, a tool's panel open (cooking: the ingredients' physics and the
/// tools' work) or not (the tavern, walks, dialogs), to say where the time goes.
/// Run: sim-day [RUNS]
/// </summary>
public sealed class SimulatorBench : IBenchmark
{
    public string Name => "sim-day";

    public void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3;
        var ratios = new List<double>();
        for (int run = 0; run < runs; run++)
        {
            var output = Directory.CreateTempSubdirectory("quillo-sim-bench-");
            try
            {
                using var sim = new Simulator.Simulator(new SimulationSettings { Days = 1, OutFolder = output.FullName });
                long cookingTicks = 0, otherTicks = 0, cookingFrames = 0, otherFrames = 0;
                double gameStart = sim.Host.Clock.Time;
                var wall = Stopwatch.StartNew();
                while (sim.Rows.Count < 1)
                {
                    long before = Stopwatch.GetTimestamp();
                    sim.Host.Step();
                    long spent = Stopwatch.GetTimestamp() - before;
                    if (GameManager.self?.TM?.isOpenedToolUIExist() == true) { cookingTicks += spent; cookingFrames++; }
                    else { otherTicks += spent; otherFrames++; }
                }
                wall.Stop();
                double game = sim.Host.Clock.Time - gameStart, ratio = game / wall.Elapsed.TotalSeconds;
                ratios.Add(ratio);
                double us(long ticks, long frames) => frames == 0 ? 0 : ticks * 1e6 / Stopwatch.Frequency / frames;
                Console.WriteLine($"run {run + 1}: {game:0} game seconds in {wall.Elapsed.TotalSeconds:0.00} s = {ratio:0}x; " +
                    $"cooking frames {cookingFrames} at {us(cookingTicks, cookingFrames):0} us ({cookingTicks * 100.0 / (cookingTicks + otherTicks):0}% of the time), " +
                    $"other frames {otherFrames} at {us(otherTicks, otherFrames):0} us; {sim.Rows[0].ConsoleLine()}");
            }
            finally { output.Delete(true); }
        }
        ratios.Sort();
        Console.WriteLine($"sim-day: median {ratios[ratios.Count / 2]:0}x real time over {runs} runs (min {ratios[0]:0}x, max {ratios[^1]:0}x)");
    }
}
