/*
 * Colours pixels in one RGBA byte array, four bytes a pixel, row after row. Rectangles, lines and
 * glyphs are each reduced to a coverage per pixel and handed to Blend, which mixes the colour over
 * what is already there, so later draws cover earlier ones. Blend checks no bounds: the drawing
 * methods clip to Width and Height first. Fonts are read on first use and kept for the canvas's
 * life.
 */
using Microsoft.Xna.Framework;
using StbTrueTypeSharp;

namespace Quillo.Platform;

/// <summary>
/// A picture drawn on the CPU, for pictures made without a window or a graphics device (charts
/// of a headless run): filled rectangles, lines of a width, and text in a font file, saved as PNG.
/// </summary>
public sealed class PixelCanvas
{
    readonly byte[] rgba;
    readonly Dictionary<string, (StbTrueType.stbtt_fontinfo info, byte[] data)> fonts = new();

    public PixelCanvas(int width, int height, Color background)
    {
        Width = width;
        Height = height;
        rgba = new byte[width * height * 4];
        // Needs Width, Height and the array set first, as filling clips and indexes by them. The
        // array starts as zeros, so an opaque background is stored exactly and a translucent one
        // is mixed with black.
        FillRect(0, 0, width, height, background);
    }

    public int Width { get; }
    public int Height { get; }

    public void Save(string path) => PngWriter.Write(path, Width, Height, rgba);

    public Color this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            return new Color(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
        }
    }

    public void FillRect(float x, float y, float width, float height, Color color)
    {
        // The edges are rounded, not the size, so rectangles sharing an edge meet without gap or
        // overlap: x 0.4 and width 10.3 fill columns 0 to 10, and a neighbour starting at 10.7
        // begins at column 11.
        int x0 = Math.Max(0, (int)MathF.Round(x)), y0 = Math.Max(0, (int)MathF.Round(y));
        int x1 = Math.Min(Width, (int)MathF.Round(x + width)), y1 = Math.Min(Height, (int)MathF.Round(y + height));
        for (int py = y0; py < y1; py++)
            for (int px = x0; px < x1; px++) Blend(px, py, color, 1f);
    }

    /// <summary>A line of the given width with soft edges; dashed when dash is more than zero (pixels on, then off).</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color, float dash = 0)
    {
        var d = to - from;
        float length = d.Length();
        float half = width / 2;
        // Coverage reaches zero half a pixel beyond the line's half width, so a margin of one
        // pixel holds the whole soft edge.
        int x0 = (int)MathF.Floor(Math.Min(from.X, to.X) - half - 1), x1 = (int)MathF.Ceiling(Math.Max(from.X, to.X) + half + 1);
        int y0 = (int)MathF.Floor(Math.Min(from.Y, to.Y) - half - 1), y1 = (int)MathF.Ceiling(Math.Max(from.Y, to.Y) + half + 1);
        for (int py = Math.Max(0, y0); py < Math.Min(Height, y1); py++)
            for (int px = Math.Max(0, x0); px < Math.Min(Width, x1); px++)
            {
                var p = new Vector2(px + 0.5f, py + 0.5f);
                // Nearest point of the segment as a fraction of its length. The clamp gives round
                // ends, and a line of no length becomes a dot instead of dividing by zero.
                float along = length <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - from, d) / (length * length), 0, 1);
                // With dash 4, pixels 0 to 4 along the line are drawn (quotient 0) and 4 to 8
                // skipped (quotient 1).
                if (dash > 0 && (int)(along * length / dash) % 2 == 1) continue;
                float distance = Vector2.Distance(p, from + d * along);
                // For width 2, a pixel centre 0.5 from the line is fully covered, at 1 half
                // covered, at 1.5 not at all.
                float cover = Math.Clamp(half + 0.5f - distance, 0, 1);
                if (cover > 0) Blend(px, py, color, cover);
            }
    }

    /// <summary>Width in pixels of a text set at a pixel height.</summary>
    public unsafe float MeasureText(string text, float size, string fontFile)
    {
        var (font, _) = Font(fontFile);
        float scale = StbTrueType.stbtt_ScaleForPixelHeight(font, size);
        float x = 0;
        int previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int advance, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(font, rune.Value, &advance, &bearing);
            // Kerning and advances must add up as in Text, or aligned text would shift; previous
            // is 0 only before the first character.
            if (previous != 0) x += StbTrueType.stbtt_GetCodepointKernAdvance(font, previous, rune.Value) * scale;
            x += advance * scale;
            previous = rune.Value;
        }
        return x;
    }

    /// <summary>Draws text with its baseline's left end at (x, y) moved by the alignment: 0 left,
    /// 0.5 centred, 1 right of x; the same for y between the text's top and its baseline.</summary>
    public unsafe void Text(string text, float x, float y, float size, Color color, string fontFile, float alignX = 0, float alignY = 0)
    {
        var (font, _) = Font(fontFile);
        float scale = StbTrueType.stbtt_ScaleForPixelHeight(font, size);
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(font, &ascent, &descent, &gap);
        float pen = x - MeasureText(text, size, fontFile) * alignX;
        // With y down, an ascent of 16 pixels and alignY 0.5 put the baseline 8 below y.
        float baseline = y + ascent * scale * alignY;
        int previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (previous != 0) pen += StbTrueType.stbtt_GetCodepointKernAdvance(font, previous, cp) * scale;
            int ix0, iy0, ix1, iy1;
            StbTrueType.stbtt_GetCodepointBitmapBox(font, cp, scale, scale, &ix0, &iy0, &ix1, &iy1);
            int w = ix1 - ix0, h = iy1 - iy0;
            // A space has an empty box: nothing is drawn, but the pen still advances below.
            if (w > 0 && h > 0)
            {
                var glyph = new byte[w * h];
                fixed (byte* g = glyph) StbTrueType.stbtt_MakeCodepointBitmap(font, g, w, h, w, scale, scale, cp);
                // Only the glyph's place is rounded; the pen keeps its fraction, so rounding
                // errors do not add up along the text.
                int left = (int)MathF.Round(pen) + ix0, top = (int)MathF.Round(baseline) + iy0;
                for (int gy = 0; gy < h; gy++)
                    for (int gx = 0; gx < w; gx++)
                    {
                        int px = left + gx, py = top + gy;
                        if (px < 0 || py < 0 || px >= Width || py >= Height) continue;
                        byte cover = glyph[gy * w + gx];
                        if (cover > 0) Blend(px, py, color, cover / 255f);
                    }
            }
            int advance, bearing;
            StbTrueType.stbtt_GetCodepointHMetrics(font, cp, &advance, &bearing);
            pen += advance * scale;
            previous = cp;
        }
    }

    (StbTrueType.stbtt_fontinfo info, byte[] data) Font(string file)
    {
        if (fonts.TryGetValue(file, out var loaded)) return loaded;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FatalStartupException($"the font {file} cannot be read: {e.Message}");
        }
        var info = StbTrueType.CreateFont(data, 0)
            ?? throw new FatalStartupException($"the font {file} is not a font file stb_truetype can read");
        // Reached only after a successful load, so a font that failed is tried again on the next
        // call.
        return fonts[file] = (info, data);
    }

    void Blend(int x, int y, Color color, float cover)
    {
        int i = (y * Width + x) * 4;
        float a = color.A / 255f * cover;
        // The cast drops the fraction: 200 over 101 at a = 0.5 gives 150.5, stored as 150.
        rgba[i] = (byte)(rgba[i] + (color.R - rgba[i]) * a);
        rgba[i + 1] = (byte)(rgba[i + 1] + (color.G - rgba[i + 1]) * a);
        rgba[i + 2] = (byte)(rgba[i + 2] + (color.B - rgba[i + 2]) * a);
        // Alpha moves towards 255 and never falls, so an opaque pixel stays opaque.
        rgba[i + 3] = (byte)Math.Min(255, rgba[i + 3] + (255 - rgba[i + 3]) * a);
    }
}
