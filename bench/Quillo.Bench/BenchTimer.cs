using System.Diagnostics;

namespace Quillo.Bench;

/// <summary>Times a step over many rounds and prints its median and 99th percentile.</summary>
public static class BenchTimer
{
    /// <summary>The sorted times in milliseconds of <paramref name="rounds"/> runs of step (after one warm-up run with -1).</summary>
    public static double[] Measure(int rounds, Action<int> step)
    {
        step(-1);
        var times = new double[rounds];
        for (int i = 0; i < rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            step(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    /// <summary>As Measure, with an untimed setup before every run and warmup untimed runs first (index -1),
    /// so the JIT has settled as it has in a game that has been running for a while.</summary>
    public static double[] Measure(int rounds, Action<int> setup, Action<int> step, int warmup)
    {
        for (int w = 0; w < warmup; w++)
        {
            setup(-1);
            step(-1);
        }
        var times = new double[rounds];
        for (int i = 0; i < rounds; i++)
        {
            setup(i);
            long start = Stopwatch.GetTimestamp();
            step(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    public static void Report(string what, double[] sorted)
    {
        double median = sorted[sorted.Length / 2];
        double p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        Console.WriteLine($"{what,-32} median {median,8:0.000} ms   p99 {p99,8:0.000} ms");
    }
}
