using System.Globalization;

namespace Quillo.Simulator;

/// <summary>A one-line bar on a terminal, redrawn in place; the day lines are printed above it.</summary>
public sealed class ProgressBar
{
    const int WIDTH = 30;
    readonly TextWriter terminal;
    string shown = "";

    public ProgressBar(TextWriter terminal) => this.terminal = terminal;

    /// <summary>Redraws the bar when what it shows has changed.</summary>
    public void show(double days, int totalDays)
    {
        double fraction = Math.Clamp(days / totalDays, 0, 1);
        int filled = (int)(fraction * WIDTH);
        string line = string.Create(CultureInfo.InvariantCulture,
            $"[{new string('#', filled)}{new string('.', WIDTH - filled)}] {fraction * 100,3:0}%  day {Math.Min(totalDays, (int)days + 1)} of {totalDays}");
        if (line == shown) return;
        terminal.Write("\r" + line);
        terminal.Flush();
        shown = line;
    }

    /// <summary>Takes the bar off its line, so a line of text can be printed there.</summary>
    public void clear()
    {
        if (shown.Length == 0) return;
        terminal.Write("\r" + new string(' ', shown.Length) + "\r");
        shown = "";
    }
}
