using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Draws laid-out lines through the quad batch. Glyphs are rasterised at the size they cover on
/// the target (crisp in a double-size screenshot) and scaled back into layout units, so what is
/// drawn lines up with what the layout measured.
/// </summary>
internal sealed class GlyphDrawing : IFontStashRenderer2
{
    [ThreadStatic] static GlyphDrawing shared;

    QuadBatch batch;
    Matrix toSpace;

    public GraphicsDevice GraphicsDevice => batch.Device;

    public static void Draw(RenderContext context, QuadBatch batch, TextLayout layout, Matrix layoutToSpace, Color premultiplied)
    {
        if (layout.Lines.Count == 0) return;
        float pixels = context.PixelsPerUnit(layoutToSpace);
        if (pixels <= 0.01f) return;
        // Whole-pixel raster sizes keep the number of glyph atlases small while things scale.
        float raster = Math.Clamp(MathF.Round(layout.Format.Size * pixels), 2f, 512f);

        var drawing = shared ??= new GlyphDrawing();
        drawing.batch = batch;
        drawing.toSpace = layoutToSpace;
        drawing.layout = layout;
        drawing.scale = new Vector2(layout.Format.Size / raster);
        drawing.color = premultiplied;
        context.Fonts.WithFont(batch.Device, layout.Format.Bold, raster, drawing.drawLines ??= drawing.DrawLines);
        drawing.layout = null;
    }

    TextLayout layout;
    Vector2 scale;
    Color color;
    Action<SpriteFontBase> drawLines;

    void DrawLines(SpriteFontBase font)
    {
        var lines = layout.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Text.Length == 0) continue;
            // Advances are whole pixels at every raster size, so a long line drawn at another
            // size than it was measured runs short or long: stretch it to the measured width.
            float drawn = font.MeasureString(line.Text).X * scale.X;
            var lineScale = drawn > 0f && line.Width > 0f ? new Vector2(scale.X * line.Width / drawn, scale.Y) : scale;
            font.DrawText(this, line.Text, line.Position, color, 0f, Vector2.Zero, lineScale);
        }
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        batch.Add(texture, Map(topLeft), Map(topRight), Map(bottomLeft), Map(bottomRight));
    }

    VertexPositionColorTexture Map(VertexPositionColorTexture v)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), toSpace);
        return new VertexPositionColorTexture(new Vector3(p, 0), v.Color, v.TextureCoordinate);
    }
}
