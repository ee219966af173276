using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>
/// One picture being drawn: a transparent canvas of a fixed pixel size whose drawing space is
/// scaled so that callers can draw in a design size of their choice.
/// </summary>
public sealed class Picture : IDisposable
{
    private readonly SKSurface surface;

    public Picture(int width, int height, float designWidth = 0, float designHeight = 0)
    {
        Width = width;
        Height = height;
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Canvas = surface.Canvas;
        Canvas.Clear(SKColors.Transparent);
        if (designWidth > 0)
            Canvas.Scale(width / designWidth, height / (designHeight > 0 ? designHeight : designWidth));
    }

    public int Width { get; }
    public int Height { get; }
    public SKCanvas Canvas { get; }

    public SKBitmap Snapshot()
    {
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Makes every pixel fully opaque or fully clear, so that anything that counts opaque pixels
    /// sees one unambiguous shape. Returns the number of opaque pixels.
    /// </summary>
    public static int HardenEdges(SKBitmap bitmap)
    {
        int count = 0;
        for (int y = 0; y < bitmap.Height; y++)
        for (int x = 0; x < bitmap.Width; x++)
        {
            var c = bitmap.GetPixel(x, y);
            if (c.Alpha >= 128) { bitmap.SetPixel(x, y, c.WithAlpha(255)); count++; }
            else if (c.Alpha != 0) bitmap.SetPixel(x, y, SKColors.Transparent);
        }
        return count;
    }

    /// <summary>How many separate 4-connected shapes the fully opaque pixels form.</summary>
    public static int OpaqueShapes(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height, shapes = 0;
        var seen = new bool[w * h];
        var stack = new Stack<int>();
        bool Solid(int p) => bitmap.GetPixel(p % w, p / w).Alpha == 255;
        for (int start = 0; start < w * h; start++)
        {
            if (seen[start] || !Solid(start)) continue;
            shapes++;
            seen[start] = true;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int p = stack.Pop(), x = p % w, y = p / w;
                foreach (int q in new[] { x > 0 ? p - 1 : -1, x < w - 1 ? p + 1 : -1, y > 0 ? p - w : -1, y < h - 1 ? p + w : -1 })
                    if (q >= 0 && !seen[q] && Solid(q)) { seen[q] = true; stack.Push(q); }
            }
        }
        return shapes;
    }

    public void Dispose() => surface.Dispose();
}
