using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Text in the world, drawn by the cameras that see its layer. The box (world units, zero for none)
/// is centred on the object's position; the text is wrapped at its width and aligned inside it.
/// Without a box the alignment places the text around the position. FontSize is in text pixels,
/// of which PixelsPerUnit make one world unit (100, like sprites).
/// </summary>
public sealed class TextRenderer : Component, IRenderLayer
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36f;
    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.White;
    public HorizontalAlign Horizontal { get; set; } = HorizontalAlign.Center;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Middle;
    public Vector2 Box { get; set; }
    public float PixelsPerUnit { get; set; } = 100f;
    public int SortingOrder { get; set; }

    FontService Fonts => Engine?.Get<FontService>() ?? FontService.Default;

    /// <summary>The lines as they are drawn, in text pixels from the box's top-left corner.</summary>
    public TextLayout Layout() =>
        Fonts.Layout(Text, new TextFormat(FontSize, Bold, Horizontal, Vertical), Box * PixelsPerUnit);

    public void Draw(RenderContext context)
    {
        if (string.IsNullOrEmpty(Text) || Color.A == 0) return;
        var box = Box * PixelsPerUnit;
        var layoutToWorld = Matrix.CreateTranslation(-box.X / 2f, -box.Y / 2f, 0)
            * Matrix.CreateScale(1f / PixelsPerUnit, -1f / PixelsPerUnit, 1f)
            * Transform.WorldMatrix;
        context.DrawText(Layout(), layoutToWorld, Color);
    }
}
