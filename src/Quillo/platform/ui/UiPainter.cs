using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// What a graphic is given to draw itself: the render context, the transform from its own space
/// (y up) to picture space, its rectangle and the alpha of the canvas groups above it. Corners are
/// transformed here, so every graphic of a canvas draws in one space and quads batch together.
/// </summary>
public sealed class UiPainter
{
    internal UiPainter(RenderContext context) => Context = context;

    public RenderContext Context { get; }

    /// <summary>From the graphic's own space to the 1280x720 picture (y down).</summary>
    public Matrix ToPicture { get; internal set; }

    public RectangleF Rect { get; internal set; }

    /// <summary>The product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    public void Quad(Texture2D texture, in UiQuad q, Color color) => Quad(TextureRegion.Whole(texture), q, color);

    /// <summary>A piece of a picture on its atlas page; quads of one page batch together.</summary>
    public void Quad(in TextureRegion region, in UiQuad q, Color color)
    {
        var m = ToPicture;
        Context.DrawQuad(region,
            Vector2.Transform(q.TopLeft, m), Vector2.Transform(q.TopRight, m),
            Vector2.Transform(q.BottomLeft, m), Vector2.Transform(q.BottomRight, m),
            color, q.UvTopLeft, q.UvTopRight, q.UvBottomLeft, q.UvBottomRight);
    }

    /// <summary>A filled rectangle of the graphic's own space.</summary>
    public void Fill(RectangleF local, Color color) => Quad(Context.WhiteRegion, UiQuad.Box(local, Vector2.Zero, Vector2.One), color);

    /// <summary>Laid-out text with its box's upper-left corner at a point of the graphic's own space.</summary>
    public void Text(TextLayout layout, Vector2 topLeft, Color color) =>
        Context.DrawText(layout, Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(topLeft.X, topLeft.Y, 0) * ToPicture, color);

    /// <summary>The axis-aligned picture rectangle around a rectangle of the graphic's own space.</summary>
    public RectangleF PictureRect(RectangleF local)
    {
        var m = ToPicture;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(local.Min(), m), Vector2.Transform(local.Max(), m),
            Vector2.Transform(new Vector2(local.X, local.Top()), m), Vector2.Transform(new Vector2(local.Right, local.Y), m),
        };
        var r = RectangleFExtensions.Around(corners);
        return r;
    }
}
