using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Rectangle helpers for UI space, where X, Y is the lower-left corner and y grows upwards.</summary>
public static class RectangleFExtensions
{
    public static Vector2 Min(this RectangleF r) => new(r.X, r.Y);
    public static Vector2 Max(this RectangleF r) => new(r.X + r.Width, r.Y + r.Height);
    public static Vector2 Size(this RectangleF r) => new(r.Width, r.Height);
    public static Vector2 Center(this RectangleF r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

    /// <summary>The upper edge in y-up space.</summary>
    public static float Top(this RectangleF r) => r.Y + r.Height;

    public static RectangleF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The smallest rectangle holding every point.</summary>
    public static RectangleF Around(ReadOnlySpan<Vector2> points)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }
        return FromMinMax(lo, hi);
    }

    /// <summary>The part both rectangles cover; empty (zero size) when they do not meet.</summary>
    public static RectangleF Intersect(this RectangleF a, RectangleF b)
    {
        var lo = Vector2.Max(a.Min(), b.Min());
        var hi = Vector2.Max(lo, Vector2.Min(a.Max(), b.Max()));
        return FromMinMax(lo, hi);
    }

    public static RectangleF Inset(this RectangleF r, Thickness t) =>
        new(r.X + t.Left, r.Y + t.Bottom, r.Width - t.Left - t.Right, r.Height - t.Top - t.Bottom);
}

public static class VectorAxis
{
    /// <summary>X for axis 0, Y for axis 1.</summary>
    public static float Value(this Microsoft.Xna.Framework.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Microsoft.Xna.Framework.Vector2 With(this Microsoft.Xna.Framework.Vector2 v, int axis, float value) =>
        axis == 0 ? new(value, v.Y) : new(v.X, value);
}
