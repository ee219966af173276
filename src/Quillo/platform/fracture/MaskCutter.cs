using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Clears the pixels of a mask whose centres lie within a half-width of a world segment (a
/// capsule). Mask pixel (x, y) sits at origin + x·stepX + y·stepY in the world, which covers any
/// position, rotation and scale. Each row crosses the capsule in one interval, found from the
/// band, the slab and the two end circles, so only cleared pixels are visited.
/// </summary>
internal static class MaskCutter
{
    /// <summary>Returns how many pixels were cleared; solidRemoved counts the solid ones among them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Cut(byte[] alpha, int width, int height, Vector2 origin, Vector2 stepX, Vector2 stepY,
        Vector2 start, Vector2 end, float halfWidth, out int solidRemoved)
    {
        solidRemoved = 0;
        var d = end - start;
        double length = d.Length();
        if (length < 1e-9) return 0;
        double ux = d.X / length, uy = d.Y / length;
        double nx = -uy, ny = ux;

        // A band at least half a pixel wide in mask space leaves no gap a 4-connected region can cross.
        double gx = nx * stepX.X + ny * stepX.Y, gy = nx * stepY.X + ny * stepY.Y;
        double h = Math.Max(halfWidth, 0.5 * Math.Sqrt(gx * gx + gy * gy) * 1.0001);

        double ax = stepX.X, ay = stepX.Y;
        double aa = ax * ax + ay * ay;
        int cleared = 0;
        for (int y = 0; y < height; y++)
        {
            double rx = origin.X + y * stepY.X - start.X, ry = origin.Y + y * stepY.Y - start.Y;
            var band = Linear(nx * rx + ny * ry, nx * ax + ny * ay, -h, h);
            var slab = Linear(ux * rx + uy * ry, ux * ax + uy * ay, 0, length);
            var span = Intersect(band, slab);
            span = Union(span, Circle(rx, ry, ax, ay, aa, h));
            span = Union(span, Circle(rx - d.X, ry - d.Y, ax, ay, aa, h));
            if (span.Lo > span.Hi) continue;

            int x0 = (int)Math.Max(0, Math.Ceiling(span.Lo - 1e-9));
            int x1 = (int)Math.Min(width - 1, Math.Floor(span.Hi + 1e-9));
            int row = y * width;
            for (int x = x0; x <= x1; x++)
            {
                byte a = alpha[row + x];
                if (a == 0) continue;
                if (a >= DestructibleSprite.SolidAlpha) solidRemoved++;
                alpha[row + x] = 0;
                cleared++;
            }
        }
        return cleared;
    }

    readonly record struct Interval(double Lo, double Hi)
    {
        public static readonly Interval Empty = new(double.PositiveInfinity, double.NegativeInfinity);
        public static readonly Interval All = new(double.NegativeInfinity, double.PositiveInfinity);
        public bool IsEmpty => Lo > Hi;
    }

    /// <summary>The t where f0 + t·f1 lies in [lo, hi].</summary>
    static Interval Linear(double f0, double f1, double lo, double hi)
    {
        if (Math.Abs(f1) < 1e-12) return f0 >= lo && f0 <= hi ? Interval.All : Interval.Empty;
        double t0 = (lo - f0) / f1, t1 = (hi - f0) / f1;
        return t0 <= t1 ? new Interval(t0, t1) : new Interval(t1, t0);
    }

    /// <summary>The t where the point (rx, ry) + t·(ax, ay) is within r of the origin.</summary>
    static Interval Circle(double rx, double ry, double ax, double ay, double aa, double r)
    {
        double b = 2 * (ax * rx + ay * ry);
        double c = rx * rx + ry * ry - r * r;
        double disc = b * b - 4 * aa * c;
        if (disc < 0 || aa < 1e-18) return Interval.Empty;
        double root = Math.Sqrt(disc);
        return new Interval((-b - root) / (2 * aa), (-b + root) / (2 * aa));
    }

    static Interval Intersect(Interval a, Interval b) => new(Math.Max(a.Lo, b.Lo), Math.Min(a.Hi, b.Hi));

    // The capsule is convex, so its pieces in one row always join into one interval.
    static Interval Union(Interval a, Interval b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new Interval(Math.Min(a.Lo, b.Lo), Math.Max(a.Hi, b.Hi));
}
