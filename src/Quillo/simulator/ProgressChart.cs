/*
 * Turns finished days into a picture in a single pass. The entry method draws the title and
 * legend, copies each figure out of the rows into an array that shares its index with the day
 * numbers, and hands every chart the same day range, so a day sits at the same x in all three.
 * Each chart picks its own value scale, then paints grid, frame and data in that order, so the
 * data lies on top. The image is saved only after everything is drawn.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Simulator;

/// <summary>
/// progress.png: gold, fame and level after each simulated day, three charts over one day axis,
/// each with its own scale, gridlines and labels, under a title and a legend.
/// </summary>
public static class ProgressChart
{
    public const string FileName = "progress.png";
    public const int WIDTH = 1200, HEIGHT = 860;

    static readonly Color PAPER = new(252, 248, 240), INK = new(48, 40, 34), GRID = new(222, 214, 200), FRAME = new(150, 140, 128);
    public static readonly Color GOLD = new(214, 150, 20), FAME = new(196, 58, 60), FAME_NEEDED = new(196, 58, 60, 150), LEVEL = new(52, 102, 180);

    /// <summary>
    /// LEFT must hold the value numbers and the chart's name, TOP the title and legend, BOTTOM the
    /// day numbers and the word "day".
    /// </summary>
    const float LEFT = 110, RIGHT = 40, TOP = 132, BOTTOM = 70, GAP = 46;

    /// <summary>
    /// Values runs parallel to the day array. Steps draws a staircase instead of slopes, and a Dash
    /// of 0 means a solid line with dots.
    /// </summary>
    sealed record Series(string Label, Color Color, double[] Values, bool Steps = false, float Dash = 0);

    public static void write(string path, IReadOnlyList<DayRow> rows, string title)
    {
        var font = FontFiles.Installed;
        var canvas = new PixelCanvas(WIDTH, HEIGHT, PAPER);
        canvas.Text(title, WIDTH / 2f, 44, 30, INK, font.Bold, alignX: 0.5f, alignY: 1);
        // Colours and dashes are repeated here by hand, so they must match the series built below.
        legend(canvas, font.Regular, new (string, Color, float)[]
        {
            ("gold", GOLD, 0), ("fame", FAME, 0), ("fame the next level needs", FAME_NEEDED, 8), ("fame level", LEVEL, 0),
        });

        double[] days = rows.Select(r => (double)r.Day).ToArray();
        // Within a chart the series are painted in order, so fame goes over the dashed line of
        // fame needed.
        var charts = new (string label, Series[] series, bool whole)[]
        {
            ("gold", new[] { new Series("gold", GOLD, rows.Select(r => (double)r.Gold).ToArray()) }, false),
            ("fame", new[]
            {
                new Series("fame needed", FAME_NEEDED, rows.Select(r => (double)r.FameNeeded).ToArray(), Steps: true, Dash: 8),
                new Series("fame", FAME, rows.Select(r => (double)r.Fame).ToArray()),
            }, false),
            ("level", new[] { new Series("level", LEVEL, rows.Select(r => (double)r.Level).ToArray(), Steps: true) }, true),
        };
        // Three charts share what the margins and two gaps leave: (860 - 132 - 70 - 92) / 3, about
        // 188.7 each.
        float height = (HEIGHT - TOP - BOTTOM - GAP * (charts.Length - 1)) / charts.Length;
        // The half day on both sides keeps the range above zero even for one day: day 3 alone
        // spans 2.5 to 3.5.
        var (firstDay, lastDay) = days.Length == 0 ? (1d, 2d) : (days.Min() - 0.5, days.Max() + 0.5);
        for (int i = 0; i < charts.Length; i++)
        {
            var box = new RectangleF(LEFT, TOP + i * (height + GAP), WIDTH - LEFT - RIGHT, height);
            chart(canvas, font.Regular, box, charts[i].label, charts[i].series, days, firstDay, lastDay, charts[i].whole,
                dayLabels: i == charts.Length - 1);
        }
        canvas.Text("day", LEFT + (WIDTH - LEFT - RIGHT) / 2, HEIGHT - 18, 20, INK, font.Regular, alignX: 0.5f);
        canvas.Save(path);
    }

    static void legend(PixelCanvas canvas, string font, (string label, Color color, float dash)[] entries)
    {
        const float size = 18, swatch = 34, spacing = 36;
        // The total must add up the same widths the loop steps by, or the legend is off centre.
        float total = entries.Sum(e => swatch + 8 + canvas.MeasureText(e.label, size, font)) + spacing * (entries.Length - 1);
        float x = (WIDTH - total) / 2, y = 94;
        foreach (var (label, color, dash) in entries)
        {
            canvas.Line(new Vector2(x, y - 6), new Vector2(x + swatch, y - 6), 4, color, dash);
            canvas.Text(label, x + swatch + 8, y, size, INK, font);
            x += swatch + 8 + canvas.MeasureText(label, size, font) + spacing;
        }
    }

    static void chart(PixelCanvas canvas, string font, RectangleF box, string label, Series[] series, double[] days,
        double firstDay, double lastDay, bool wholeNumbers, bool dayLabels)
    {
        var values = series.SelectMany(s => s.Values).DefaultIfEmpty(0).ToArray();
        // The minimum span of 2 or 10 keeps flat or all-zero data from dividing by zero in Y.
        double low = Math.Min(0, values.Min()), high = Math.Max(values.Max(), low + (wholeNumbers ? 2 : 10));
        double step = niceStep((high - low) / 4, wholeNumbers);
        // Rounds the top up to a whole step: a gold peak of 840 gives step 500 and top 1000.
        high = Math.Ceiling(high / step) * step;
        float X(double day) => box.X + (float)((day - firstDay) / (lastDay - firstDay)) * box.Width;
        // Subtracts from the bottom edge because y grows downwards on the canvas.
        float Y(double v) => box.Y + box.Height - (float)((v - low) / (high - low)) * box.Height;

        // The extra half step keeps the top gridline when repeated addition drifts slightly past
        // high.
        for (double v = low; v <= high + step / 2; v += step)
        {
            canvas.Line(new Vector2(box.X, Y(v)), new Vector2(box.Right, Y(v)), 1, GRID);
            canvas.Text(number(v), box.X - 10, Y(v), 16, INK, font, alignX: 1, alignY: 0.4f);
        }
        double dayStep = niceStep((lastDay - firstDay) / 10, true);
        // Starts at the first multiple of the step inside the range: days 1 to 30 give step 5 and
        // lines at 5, 10, up to 30.
        for (double d = Math.Ceiling(firstDay / dayStep) * dayStep; d <= lastDay; d += dayStep)
        {
            canvas.Line(new Vector2(X(d), box.Y), new Vector2(X(d), box.Bottom), 1, GRID);
            if (dayLabels) canvas.Text(number(d), X(d), box.Bottom + 22, 16, INK, font, alignX: 0.5f);
        }
        canvas.Line(new Vector2(box.X, box.Y), new Vector2(box.X, box.Bottom), 2, FRAME);
        canvas.Line(new Vector2(box.X, box.Bottom), new Vector2(box.Right, box.Bottom), 2, FRAME);
        canvas.Text(label, box.X - 96, box.Y + box.Height / 2, 20, INK, font, alignY: 0.4f);

        foreach (var s in series)
        {
            for (int i = 1; i < s.Values.Length; i++)
            {
                var from = new Vector2(X(days[i - 1]), Y(s.Values[i - 1]));
                var to = new Vector2(X(days[i]), Y(s.Values[i]));
                if (s.Steps)
                {
                    // Holds the old value until the new day's x, then jumps, so no in-between
                    // level is suggested.
                    var corner = new Vector2(to.X, from.Y);
                    canvas.Line(from, corner, 3, s.Color, s.Dash);
                    canvas.Line(corner, to, 3, s.Color, s.Dash);
                }
                else canvas.Line(from, to, 3, s.Color, s.Dash);
            }
            // A single day has no segments, so its dots are all that is drawn of the data.
            if (s.Dash == 0)
                for (int i = 0; i < s.Values.Length; i++)
                    dot(canvas, new Vector2(X(days[i]), Y(s.Values[i])), s.Color);
        }
    }

    static void dot(PixelCanvas canvas, Vector2 at, Color color) => canvas.Line(at, at, 8, color);

    /// <summary>1, 2 or 5 times a power of ten, at least the rough step (at least 1 for whole numbers).</summary>
    static double niceStep(double rough, bool whole)
    {
        if (rough <= 0 || double.IsNaN(rough)) return 1;
        double power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        // The factor 10 covers roughs above 5 powers: 210 becomes 500, and 700 becomes 1000.
        double step = new[] { 1, 2, 5, 10 }.Select(m => m * power).First(s => s >= rough);
        // A rough of 0.5 rounds to 0 here, so the floor of 1 keeps the gridline loops advancing.
        return whole ? Math.Max(1, Math.Round(step)) : step;
    }

    static string number(double v) => v.ToString(Math.Abs(v) >= 10000 ? "#,0" : "0.##", CultureInfo.InvariantCulture);
}
