using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Where a rectangle goes in its parent, as anchors, pivot, anchored position and size delta
/// (see <see cref="RectTransform"/>), with readable factories for the usual placements. Positions
/// are canvas units, y up.
/// </summary>
public readonly record struct UiPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>The whole parent, inset by a margin on every side.</summary>
    public static UiPlace Fill(float margin = 0) => Fill(new Thickness(margin, margin, margin, margin));

    /// <summary>The whole parent, inset by its own margin on each side.</summary>
    public static UiPlace Fill(Thickness inset) => new(Vector2.Zero, Vector2.One, new Vector2(0.5f),
        new Vector2((inset.Left - inset.Right) / 2, (inset.Bottom - inset.Top) / 2),
        new Vector2(-inset.Left - inset.Right, -inset.Top - inset.Bottom));

    /// <summary>A fixed size at the parent's centre, moved by (x, y).</summary>
    public static UiPlace Center(float width, float height, float x = 0, float y = 0) => At(Alignment.MiddleCenter, width, height, x, y);

    /// <summary>A fixed size anchored and pivoted at one of the parent's nine places, moved by (x, y):
    /// At(UpperRight, 80, 80, -10, -10) is an 80-unit square 10 units in from the upper-right corner.</summary>
    public static UiPlace At(Alignment place, float width, float height, float x = 0, float y = 0)
    {
        var f = place.Fraction();
        return new(f, f, f, new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>A band across the top of the parent, inset from the sides by a margin.</summary>
    public static UiPlace Top(float height, float margin = 0) =>
        new(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -margin), new Vector2(-2 * margin, height));

    public static UiPlace Bottom(float height, float margin = 0) =>
        new(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, margin), new Vector2(-2 * margin, height));

    /// <summary>A band down the left side of the parent.</summary>
    public static UiPlace Left(float width, float margin = 0) =>
        new(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(margin, 0), new Vector2(width, -2 * margin));

    public static UiPlace Right(float width, float margin = 0) =>
        new(new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f), new Vector2(-margin, 0), new Vector2(width, -2 * margin));

    /// <summary>Between two anchor points of the parent (fractions, y up) with no offsets.</summary>
    public static UiPlace Anchored(Vector2 min, Vector2 max) => new(min, max, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);

    public void ApplyTo(RectTransform rt)
    {
        rt.SetAnchors(AnchorMin, AnchorMax);
        rt.Pivot = Pivot;
        rt.SizeDelta = SizeDelta;
        rt.AnchoredPosition = Position;
    }
}
