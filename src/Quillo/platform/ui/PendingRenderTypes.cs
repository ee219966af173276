// Temporary: the renderer's rectangle type, until it lands on main.
namespace Quillo.Platform;

public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public bool Contains(Microsoft.Xna.Framework.Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;
}
