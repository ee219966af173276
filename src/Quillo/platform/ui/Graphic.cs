using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Something a canvas draws in its object's rectangle: an image or a text. A raycast target takes
/// the pointer where it covers, even while fully transparent, so an invisible image can block.
/// </summary>
public abstract class Graphic : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a control's look multiplies in (pressed, disabled); white leaves the colour alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public RectTransform RectTransform => GetComponent<RectTransform>();

    /// <summary>The colour as drawn: colour, tint and the alpha of the canvas groups above.</summary>
    public Color DrawnColor => Multiply(Multiply(Color, Tint), CanvasGroup.AlphaOf(GameObject));

    /// <summary>Draws the graphic in its rectangle; only reads state.</summary>
    internal abstract void Paint(UiPainter painter);

    /// <summary>The colour to draw with under the painter's alpha.</summary>
    protected Color ColorFor(UiPainter painter) => Multiply(Multiply(Color, Tint), painter.Alpha);

    internal static Color Multiply(Color a, Color b) => new(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);

    internal static Color Multiply(Color c, float alpha) => new(c.R, c.G, c.B, (int)MathF.Round(c.A * alpha));
}
