using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-slice: the sprite's borders keep their size, the edges and centre stretch.</summary>
    Sliced,
    /// <summary>Only a part of the sprite is shown, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or a plain colour when it has none) drawn over its rectangle, stretched, sliced into
/// nine by the sprite's border, or partly filled along an axis or around the centre.
/// </summary>
public sealed class Image : Graphic, ISpriteTarget
{
    float fillAmount = 1f;

    public Sprite Sprite { get; set; }

    /// <summary>A sprite shown instead of <see cref="Sprite"/> while set; a control's sprite-swap look uses it.</summary>
    public Sprite OverrideSprite { get; set; }

    /// <summary>The sprite drawn now.</summary>
    public Sprite ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The shown part, 0..1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>A linear fill grows from the right (horizontal) or the top (vertical) instead.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>A radial fill starts at the top and runs clockwise, or anticlockwise when false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether a sliced image draws its middle part.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Divides the sliced borders' size: 2 draws them at half size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sizes the rectangle to the sprite's own size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } s && RectTransform is { } rt) rt.SetSize(NativeSize(s));
    }

    /// <summary>A sprite's size in canvas units: its pixels, at 100 pixels per unit.</summary>
    internal static Vector2 NativeSize(Sprite s) => new Vector2(s.Width, s.Height) * (100f / s.PixelsPerUnit);

    internal override void Paint(UiPainter painter)
    {
        var color = ColorFor(painter);
        if (color.A == 0) return;
        var sprite = ActiveSprite;
        var region = sprite != null ? painter.Context.Region(sprite) : painter.Context.WhiteRegion;
        var quads = paintQuads ??= new List<UiQuad>();
        quads.Clear();
        ImageMesh.Build(this, painter.Rect, quads);
        foreach (var q in quads) painter.Quad(region, q, color);
        quads.Clear();
    }

    // Painting runs every frame on the drawing thread; the pieces go into one list kept for it.
    [ThreadStatic] static List<UiQuad> paintQuads;

    /// <summary>The pieces to draw in the rectangle, in local space with y up, and their texture coordinates.</summary>
    public List<UiQuad> BuildQuads(RectangleF rect)
    {
        var quads = new List<UiQuad>();
        ImageMesh.Build(this, rect, quads);
        return quads;
    }
}

/// <summary>
/// A piece of an image: four corners in local space (y up) with the texture coordinates of each
/// (0..1, origin at the texture's upper-left). A triangle repeats its last corner.
/// </summary>
public readonly record struct UiQuad(
    Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight,
    Vector2 UvTopLeft, Vector2 UvTopRight, Vector2 UvBottomLeft, Vector2 UvBottomRight)
{
    /// <summary>An axis-aligned piece of a rectangle showing a rectangle of the texture.</summary>
    public static UiQuad Box(RectangleF r, Vector2 uvMin, Vector2 uvMax) => new(
        new(r.X, r.Top()), new(r.Right, r.Top()), new(r.X, r.Y), new(r.Right, r.Y),
        uvMin, new(uvMax.X, uvMin.Y), new(uvMin.X, uvMax.Y), uvMax);

    /// <summary>A triangle, as a quad whose last two corners coincide.</summary>
    public static UiQuad Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC) =>
        new(a, b, c, b, uvA, uvB, uvC, uvB);
}
