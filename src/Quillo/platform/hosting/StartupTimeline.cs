using System.Diagnostics;
using System.Text;

namespace Quillo.Platform;

/// <summary>
/// Milestones of one program start, in milliseconds since the process was launched, for the
/// start-up benchmark. Off unless the desktop program is asked for a report; marking is then a
/// clock read, and nothing at all otherwise.
/// </summary>
public static class StartupTimeline
{
    static readonly object gate = new();
    static readonly List<(string Phase, double Ms)> marks = new();
    static long launchTimestamp;

    public static bool Enabled { get; private set; }

    /// <summary>Starts recording; the first mark is the time the process took to reach this call.</summary>
    public static void Enable()
    {
        using var process = Process.GetCurrentProcess();
        double sinceLaunch = (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        launchTimestamp = Stopwatch.GetTimestamp() - (long)(sinceLaunch * Stopwatch.Frequency / 1000.0);
        Enabled = true;
        Mark("program entered");
    }

    public static void Mark(string phase)
    {
        if (!Enabled) return;
        double ms = Stopwatch.GetElapsedTime(launchTimestamp).TotalMilliseconds;
        lock (gate) marks.Add((phase, ms));
    }

    /// <summary>One line per milestone: its time since launch and the time since the one before.</summary>
    public static string Report()
    {
        var text = new StringBuilder();
        double previous = 0;
        lock (gate)
            foreach (var (phase, ms) in marks)
            {
                text.AppendLine($"{ms,8:0.0} ms  (+{ms - previous,6:0.0})  {phase}");
                previous = ms;
            }
        return text.ToString();
    }
}
