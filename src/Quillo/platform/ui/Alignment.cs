using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>One of nine places in a rectangle: a corner, the middle of an edge, or the centre.</summary>
public enum Alignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public static class AlignmentExtensions
{
    /// <summary>The place as fractions of the rectangle, with y up: (0, 1) is the upper-left corner.</summary>
    public static Vector2 Fraction(this Alignment a) => new((int)a % 3 * 0.5f, 1f - (int)a / 3 * 0.5f);

    public static HorizontalAlign Horizontal(this Alignment a) => (HorizontalAlign)((int)a % 3);

    public static VerticalAlign Vertical(this Alignment a) => (VerticalAlign)((int)a / 3);

    public static Alignment Of(HorizontalAlign horizontal, VerticalAlign vertical) => (Alignment)((int)vertical * 3 + (int)horizontal);
}
