/*
 * Builds the geometry that the drawing code then fills and strokes; nothing here touches a canvas.
 * Each builder returns a new path that the caller owns and should dispose. Coordinates are in the
 * caller's design units with y pointing down. Blob feeds its points through Smooth, and Star
 * rounds the corners of a Polygon, so changes to those two helpers reach further than their direct
 * callers.
 */
using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>Path builders shared by every kind of picture.</summary>
public static class Shapes
{
    /// <summary>A smooth curve through the points (Catmull-Rom turned into cubic segments).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        // A single point has no segment to draw, so the caller gets an empty path, not an
        // exception.
        if (n < 2) return path;
        path.MoveTo(pts[0]);
        // A closed curve needs one more segment to return to its start: five points give five
        // segments closed and four open.
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            // The neighbours p0 and p3 set the slope at each end of the segment. A closed curve
            // wraps round for them, while an open one repeats its end point: with three points and
            // i = 0, p0 is point 2 when closed and point 0 when open.
            SKPoint p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = pts[i];
            SKPoint p2 = pts[(i + 1) % n];
            SKPoint p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // The slope at p1 is half of p2 - p0 and a cubic's control point lies a third of the
            // slope away, hence the 6. A tension of 0 puts the controls on the end points, giving
            // straight lines.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            path.CubicTo(c1, c2, p2);
        }
        if (closed) path.Close();
        return path;
    }

    /// <summary>A wobbly round blob: radius varies gently around the centre, seeded by a name.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, NameHash hash, int salt, float wobble = 0.1f, int points = 9)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < points; i++)
        {
            // Subtracting a quarter turn puts the first point at the top.
            float a = (float)(i * 2 * Math.PI / points) - MathF.PI / 2;
            // Maps the hash value from [0, 1) to a factor around 1, so a wobble of 0.1 gives 0.9
            // to 1.1. One blob uses the salts from salt to salt + points - 1; blobs sharing a hash
            // need ranges that don't overlap to vary independently.
            float k = 1 + wobble * (hash.Unit(salt + i) * 2 - 1);
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k));
        }
        return Smooth(pts);
    }

    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, close: true);
        return p;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int tips = 5, float rotation = -90f)
    {
        var pts = new SKPoint[tips * 2];
        for (int i = 0; i < tips * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Outer and inner points alternate in steps of half a tip, 36 degrees for five tips. A
            // rotation of -90 points the first tip up.
            float a = (rotation + i * 180f / tips) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        var path = Polygon(pts);
        // Rounded tips read friendlier than sharp ones.
        using var effect = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        // Bakes the corner effect into the geometry, so later fills and strokes both follow the
        // rounded outline.
        paint.GetFillPath(path, rounded);
        path.Dispose();
        return rounded;
    }

    /// <summary>
    /// The lower tip sits 0.9 of size below the centre and the notch 0.45 above it. The curves
    /// don't reach their control points: each side extends about 0.81 of size, not 1.4.
    /// </summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + size * 0.9f);
        p.CubicTo(cx - size * 1.4f, cy - size * 0.1f, cx - size * 0.7f, cy - size * 1.1f, cx, cy - size * 0.45f);
        p.CubicTo(cx + size * 0.7f, cy - size * 1.1f, cx + size * 1.4f, cy - size * 0.1f, cx, cy + size * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>A pointed leaf between two points, bulging to both sides.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X; var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        // The points must differ, since their distance is the divisor. A quadratic curve goes only
        // halfway to its control point, so a width of 16 bulges 8 to each side.
        var nx = -dy / len * width; var ny = dx / len * width;
        var mid = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        var p = new SKPath();
        p.MoveTo(from);
        p.QuadTo(mid.X + nx, mid.Y + ny, to.X, to.Y);
        p.QuadTo(mid.X - nx, mid.Y - ny, from.X, from.Y);
        p.Close();
        return p;
    }

    /// <summary>A tapered horn or claw from a base centre to a tip.</summary>
    public static SKPath Horn(SKPoint baseCentre, SKPoint tip, float baseWidth, float bend)
    {
        var dx = tip.X - baseCentre.X; var dy = tip.Y - baseCentre.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        // Unit vector across the horn. It turns with the direction from base to tip, so mirrored
        // horns need bends of opposite sign.
        var nx = -dy / len; var ny = dx / len;
        var a = new SKPoint(baseCentre.X + nx * baseWidth / 2, baseCentre.Y + ny * baseWidth / 2);
        var b = new SKPoint(baseCentre.X - nx * baseWidth / 2, baseCentre.Y - ny * baseWidth / 2);
        var ctrl = new SKPoint((baseCentre.X + tip.X) / 2 + nx * bend, (baseCentre.Y + tip.Y) / 2 + ny * bend);
        var p = new SKPath();
        p.MoveTo(a);
        p.QuadTo(ctrl.X + nx * baseWidth * 0.2f, ctrl.Y + ny * baseWidth * 0.2f, tip.X, tip.Y);
        p.QuadTo(ctrl.X - nx * baseWidth * 0.2f, ctrl.Y - ny * baseWidth * 0.2f, b.X, b.Y);
        p.Close();
        return p;
    }

    public static SKPath Rect(SKRect r, float radius = 0)
    {
        var p = new SKPath();
        if (radius > 0) p.AddRoundRect(r, radius, radius); else p.AddRect(r);
        return p;
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(SKRect r)
    {
        var p = new SKPath();
        p.AddOval(r);
        return p;
    }

    public static SKPath Union(params SKPath[] parts)
    {
        // Copies the first part so that the loop can dispose each intermediate result without
        // disposing a caller's path. At least one part is required.
        var result = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            var next = result.Op(parts[i], SKPathOp.Union);
            result.Dispose();
            result = next;
        }
        return result;
    }

    public static SKPoint P(float x, float y) => new(x, y);
}
