using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

/// <summary>A rendered frame with the pixel questions the tests ask of it.</summary>
public sealed class Picture(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    public Color this[int x, int y] => FrameCapture.PixelAt(Rgba, Width, x, y);

    /// <summary>Pixels in the rectangle within tolerance of the colour on every channel.</summary>
    public int Count(Rectangle area, Color color, int tolerance = 24)
    {
        int n = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (Near(this[x, y], color, tolerance)) n++;
        return n;
    }

    /// <summary>The smallest rectangle holding every pixel near the colour; empty when there is none.</summary>
    public Rectangle Bounds(Color color, int tolerance = 60)
    {
        int left = Width, top = Height, right = -1, bottom = -1;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (Near(this[x, y], color, tolerance))
                {
                    left = Math.Min(left, x); right = Math.Max(right, x);
                    top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                }
        return right < 0 ? Rectangle.Empty : new Rectangle(left, top, right - left + 1, bottom - top + 1);
    }

    public static bool Near(Color a, Color b, int tolerance = 24) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Writes the picture next to the test output, for a look when a test fails.</summary>
    public void Save(string name) => PngWriter.Write(Path.Combine(Path.GetTempPath(), name + ".png"), Width, Height, Rgba);
}
