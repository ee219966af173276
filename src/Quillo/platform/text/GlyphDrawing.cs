using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Draws laid-out lines through the quad batch. Glyphs are rasterised at the size they cover on
/// the target (crisp in a double-size screenshot) and scaled back into layout units, so what is
/// drawn lines up with what the layout measured. The glyph quads a layout gave at a raster size
/// are kept with it, in layout space, and drawn again from there while that size and the font's
/// glyph places last (glyphs never move on their pages): text that stays the same is not measured
/// and placed by the font again each frame.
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

        var fonts = context.Fonts;
        if (layout.DrawnGlyphs is GlyphQuads kept && kept.Fonts == fonts && kept.Device == batch.Device
            && kept.Generation == fonts.GlyphGeneration && kept.Raster == raster)
        {
            kept.Draw(batch, layoutToSpace, premultiplied);
            return;
        }

        var drawing = shared ??= new GlyphDrawing();
        drawing.batch = batch;
        drawing.toSpace = layoutToSpace;
        drawing.layout = layout;
        drawing.scale = new Vector2(layout.Format.Size / raster);
        drawing.color = premultiplied;
        drawing.placed.Clear();
        int generation = fonts.WithFont(batch.Device, layout.Format.Bold, raster, drawing.drawLines ??= drawing.DrawLines);
        layout.DrawnGlyphs = new GlyphQuads(fonts, batch.Device, generation, raster, drawing.placed.ToArray());
        drawing.layout = null;
    }

    TextLayout layout;
    Vector2 scale;
    Color color;
    Action<SpriteFontBase> drawLines;
    // The glyph quads of the layout being drawn, in layout space.
    readonly List<GlyphQuad> placed = new();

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
        var quad = new GlyphQuad(texture, Corner.Of(topLeft), Corner.Of(topRight), Corner.Of(bottomLeft), Corner.Of(bottomRight));
        placed.Add(quad);
        quad.Draw(batch, toSpace, color);
    }

    /// <summary>A glyph quad's corner in layout space and its place on the glyph's page.</summary>
    internal readonly record struct Corner(Vector2 Position, Vector2 Uv)
    {
        public static Corner Of(in VertexPositionColorTexture v) => new(new Vector2(v.Position.X, v.Position.Y), v.TextureCoordinate);

        public VertexPositionColorTexture In(in Matrix toSpace, Color color) =>
            new(new Vector3(Vector2.Transform(Position, toSpace), 0), color, Uv);
    }

    internal readonly record struct GlyphQuad(Texture2D Texture, Corner TopLeft, Corner TopRight, Corner BottomLeft, Corner BottomRight)
    {
        public void Draw(QuadBatch batch, in Matrix toSpace, Color color) =>
            batch.Add(Texture, TopLeft.In(toSpace, color), TopRight.In(toSpace, color), BottomLeft.In(toSpace, color), BottomRight.In(toSpace, color));
    }

    /// <summary>The glyph quads a layout gave at one raster size, with what they hold for: the fonts, the
    /// device and the fonts' glyph places on it.</summary>
    sealed record GlyphQuads(FontService Fonts, GraphicsDevice Device, int Generation, float Raster, GlyphQuad[] Quads)
    {
        public void Draw(QuadBatch batch, in Matrix toSpace, Color color)
        {
            foreach (var quad in Quads) quad.Draw(batch, toSpace, color);
        }
    }
}
