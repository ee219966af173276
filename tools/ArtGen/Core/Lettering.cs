using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>
/// Chunky hand-lettered capitals built from strokes, for the few words the pictures carry
/// (the game's name, "NEW"). No font file is involved.
/// </summary>
public static class Lettering
{
    // Each glyph is a set of strokes in a 1 x 1.4 box (y down); curves are smoothed.
    private static readonly Dictionary<char, (float Width, SKPoint[][] Strokes)> Glyphs = new()
    {
        ['Q'] = (1.15f, new[]
        {
            Ring(0.55f, 0.68f, 0.5f, 0.62f),
            new[] { new SKPoint(0.72f, 1.02f), new SKPoint(1.05f, 1.38f) },
        }),
        ['U'] = (0.95f, new[] { Pts(0.08f, 0.05f, 0.08f, 0.9f, 0.2f, 1.22f, 0.48f, 1.32f, 0.76f, 1.22f, 0.88f, 0.9f, 0.88f, 0.05f) }),
        ['I'] = (0.4f, new[] { Pts(0.2f, 0.05f, 0.2f, 1.3f) }),
        ['L'] = (0.8f, new[] { Pts(0.12f, 0.05f, 0.12f, 1.3f), Pts(0.12f, 1.3f, 0.74f, 1.3f) }),
        ['O'] = (1.1f, new[] { Ring(0.55f, 0.68f, 0.48f, 0.62f) }),
        ['N'] = (0.95f, new[] { Pts(0.1f, 1.3f, 0.1f, 0.05f), Pts(0.1f, 0.05f, 0.85f, 1.3f), Pts(0.85f, 1.3f, 0.85f, 0.05f) }),
        ['E'] = (0.8f, new[] { Pts(0.72f, 0.05f, 0.1f, 0.05f), Pts(0.1f, 0.05f, 0.1f, 1.3f), Pts(0.1f, 1.3f, 0.72f, 1.3f), Pts(0.1f, 0.68f, 0.6f, 0.68f) }),
        ['W'] = (1.3f, new[] { Pts(0.05f, 0.05f, 0.32f, 1.3f), Pts(0.32f, 1.3f, 0.65f, 0.45f), Pts(0.65f, 0.45f, 0.98f, 1.3f), Pts(0.98f, 1.3f, 1.25f, 0.05f) }),
    };

    private static SKPoint[] Pts(params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        return pts;
    }

    private static SKPoint[] Ring(float cx, float cy, float rx, float ry)
    {
        var pts = new SKPoint[25];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = i / 24f * MathF.PI * 2 - MathF.PI / 2;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return pts;
    }

    public static float Measure(string word, float height) =>
        word.Sum(ch => Glyphs[ch].Width + 0.18f) * height / 1.4f;

    /// <summary>
    /// Draws a word with a thick dark outline, a coloured body and a light top highlight,
    /// starting at the given left edge and top, each letter bobbing a little.
    /// </summary>
    public static void Draw(SKCanvas c, string word, float left, float top, float height, SKColor fill, float bob = 0)
    {
        float unit = height / 1.4f, weight = unit * 0.3f;
        var paths = new List<SKPath>();
        float x = left;
        for (int i = 0; i < word.Length; i++)
        {
            var (width, strokes) = Glyphs[word[i]];
            float y = top + (i % 2 == 0 ? -bob : bob);
            var path = new SKPath();
            foreach (var stroke in strokes)
            {
                var placed = stroke.Select(p => new SKPoint(x + p.X * unit, y + p.Y * unit)).ToArray();
                using var part = placed.Length > 2 ? Shapes.Smooth(placed, closed: false) : Line(placed);
                path.AddPath(part);
            }
            paths.Add(path);
            x += (width + 0.18f) * unit;
        }
        foreach (var p in paths) c.DrawPath(p, Ink.Stroke(weight + unit * 0.22f));
        using var body = Ink.Stroke(weight, fill);
        foreach (var p in paths) c.DrawPath(p, body);
        using var shine = Ink.Stroke(weight * 0.28f, fill.Lighter(0.55f));
        foreach (var p in paths)
        {
            c.Save();
            c.Translate(-weight * 0.12f, -weight * 0.16f);
            c.DrawPath(p, shine);
            c.Restore();
            p.Dispose();
        }
    }

    private static SKPath Line(SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        for (int i = 1; i < pts.Length; i++) p.LineTo(pts[i]);
        return p;
    }
}
