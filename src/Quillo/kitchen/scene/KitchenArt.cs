using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>Plain shapes the kitchen tints at run time (a soup's surface), drawn once in white.</summary>
public static class KitchenArt
{
    /// <summary>The picture stretched to width x height pixels by its nine-slice borders (corners
    /// kept, edges and middle stretched), shown at <paramref name="pixelsPerUnit"/>; worked out on
    /// first use, or ahead of it in the background.</summary>
    public static Sprite nineSlice(Sprite source, int width, int height, float pixelsPerUnit) =>
        Sprite.MadeWhenUsed(width, height, () => nineSlicePixels(source, width, height), pixelsPerUnit, name: source.Name);

    static byte[] nineSlicePixels(Sprite source, int width, int height)
    {
        var b = source.Border;
        int left = (int)Math.Min(b.Left, width / 2), right = (int)Math.Min(b.Right, width / 2);
        int top = (int)Math.Min(b.Top, height / 2), bottom = (int)Math.Min(b.Bottom, height / 2);
        var pixels = new byte[width * height * 4];
        int map(int v, int size, int lo, int hi, int sourceSize)
        {
            if (v < lo) return v;
            if (v >= size - hi) return sourceSize - (size - v);
            int middle = Math.Max(1, size - lo - hi), sourceMiddle = Math.Max(1, sourceSize - lo - hi);
            return lo + (v - lo) * sourceMiddle / middle;
        }
        for (int y = 0; y < height; y++)
        {
            int sy = Math.Clamp(map(y, height, top, bottom, source.Height), 0, source.Height - 1);
            for (int x = 0; x < width; x++)
            {
                int sx = Math.Clamp(map(x, width, left, right, source.Width), 0, source.Width - 1);
                Array.Copy(source.Pixels, (sy * source.Width + sx) * 4, pixels, (y * width + x) * 4, 4);
            }
        }
        return pixels;
    }

    /// <summary>A soft-edged white ellipse of the given picture size, for tinting.</summary>
    public static Sprite ellipse(Engine engine, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        float rx = width / 2f, ry = height / 2f;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float dx = (x + 0.5f - rx) / rx, dy = (y + 0.5f - ry) / ry;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                byte a = (byte)(255 * Math.Clamp((1f - d) * rx / 2f, 0f, 1f));
                int i = (y * width + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = a; // premultiplied white
                pixels[i + 3] = a;
            }
        return new Sprite(width, height, pixels, 100f, null, "soup_surface");
    }
}

/// <summary>Physics layers of the kitchen.</summary>
public static class KitchenLayers
{
    /// <summary>The solid edges of the tools' drop areas.</summary>
    public const int TOOL_WALL = 8;

    /// <summary>A piece in the hand: it passes through the edges, which only hold pieces lying on a tool.</summary>
    public const int HELD = 9;
}
