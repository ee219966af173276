using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Where a sprite lands: its four corners in the space drawn into, the picture's texture
/// coordinates at two of them (flips swap them), and the axis-aligned box around the corners.</summary>
internal readonly record struct SpriteQuad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight,
    Vector2 UvMin, Vector2 UvMax)
{
    public static SpriteQuad Of(Sprite sprite, in Matrix localToSpace, bool flipX, bool flipY)
    {
        Vector2 min = sprite.LocalMin, max = sprite.LocalMax;
        if (flipX) { (min.X, max.X) = (-max.X, -min.X); }
        if (flipY) { (min.Y, max.Y) = (-max.Y, -min.Y); }
        return new SpriteQuad(
            Vector2.Transform(new Vector2(min.X, max.Y), localToSpace), Vector2.Transform(new Vector2(max.X, max.Y), localToSpace),
            Vector2.Transform(new Vector2(min.X, min.Y), localToSpace), Vector2.Transform(new Vector2(max.X, min.Y), localToSpace),
            new Vector2(flipX ? 1 : 0, flipY ? 1 : 0), new Vector2(flipX ? 0 : 1, flipY ? 0 : 1));
    }

    public Vector2 Min => Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight));
    public Vector2 Max => Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight));
}
