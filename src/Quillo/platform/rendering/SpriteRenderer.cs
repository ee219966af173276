using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>
/// Draws a sprite at its object's transform. Lower SortingOrder draws first; within one order, the
/// object farther away (larger z) draws first.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Sprite Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The sprite's rectangle in world space (axis-aligned around the rotated sprite), or null without a sprite.</summary>
    public (Vector2 Min, Vector2 Max)? WorldBounds()
    {
        if (Sprite == null) return null;
        var m = Transform.WorldMatrix;
        Vector2 min = Sprite.LocalMin, max = Sprite.LocalMax;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            new(min.X, min.Y), new(max.X, min.Y), new(min.X, max.Y), new(max.X, max.Y),
        };
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var w = Vector2.Transform(c, m);
            lo = Vector2.Min(lo, w);
            hi = Vector2.Max(hi, w);
        }
        return (lo, hi);
    }
}
