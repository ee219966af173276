using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>A picture of the scene as the renderer draws it, at any size: for screenshots and render tests.</summary>
public static class FrameCapture
{
    /// <summary>Draws the scene into an offscreen target of this size and returns its pixels, opaque RGBA, rows top to bottom.</summary>
    public static byte[] Render(SceneRenderer renderer, Scene scene, int width, int height)
    {
        var device = renderer.Device;
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        renderer.Draw(scene, target);
        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return pixels;
    }

    public static void SavePng(SceneRenderer renderer, Scene scene, int width, int height, string path)
    {
        var pixels = Render(renderer, scene, width, height);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        PngWriter.Write(path, width, height, pixels);
    }

    public static Color PixelAt(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }
}

/// <summary>Saves a picture of the current frame; the window host provides it as an engine service.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the frame as a PNG at scale times the window size.</summary>
    void SaveScreenshot(string path, float scale = 1f);
}
