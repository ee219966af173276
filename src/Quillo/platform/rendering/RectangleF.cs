using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>A rectangle with float coordinates: X, Y of the top-left corner (or bottom-left in world space), width, height.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;
}
