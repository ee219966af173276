using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// An orthographic camera: its object's position is the centre of view, OrthographicSize is half
/// the visible height in world units, and Viewport is the part of the window it draws into.
/// Cameras draw in Depth order (the world camera, then the UI camera).
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = AspectFit.ReferenceHeight / 200f;
    ViewportRect viewport = ViewportRect.Full;

    public ViewportRect Viewport
    {
        get => viewport;
        set { viewport = value; FittedTo16x9 = false; }
    }

    /// <summary>True after <see cref="FitTo16x9"/> until the viewport is set by hand; the window
    /// host fits such cameras again whenever the window changes size.</summary>
    public bool FittedTo16x9 { get; private set; }
    public int Depth { get; set; }

    /// <summary>Bit mask of the layers this camera draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Colour the viewport is cleared to first, or null to draw over what is there.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>The scene's main camera: the active camera tagged "MainCamera", else the one with the lowest depth.</summary>
    public static Camera FindMain(Scene scene)
    {
        Camera lowest = null;
        foreach (var c in scene.Components<Camera>())
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c.GameObject.CompareTag("MainCamera")) return c;
            if (lowest == null || c.Depth < lowest.Depth) lowest = c;
        }
        return lowest;
    }

    /// <summary>The world point under a window pixel as the main camera sees it (the pixel itself without one).</summary>
    public static Vector2 MainWorldPoint(Scene scene, Vector2 window) => FindMain(scene)?.ScreenToWorld(window) ?? window;

    /// <summary>Sets the viewport to the letterboxed 16:9 picture of a window of this size.</summary>
    public void FitTo16x9(int screenWidth, int screenHeight)
    {
        Viewport = AspectFit.Viewport(screenWidth, screenHeight);
        FittedTo16x9 = true;
    }

    public Rectangle PixelViewport(int screenWidth, int screenHeight) => new(
        (int)MathF.Round(Viewport.X * screenWidth), (int)MathF.Round(Viewport.Y * screenHeight),
        (int)MathF.Round(Viewport.Width * screenWidth), (int)MathF.Round(Viewport.Height * screenHeight));

    /// <summary>World units per window pixel at this window size.</summary>
    public float UnitsPerPixel(int screenWidth, int screenHeight) =>
        2f * OrthographicSize / Math.Max(1, PixelViewport(screenWidth, screenHeight).Height);

    public Vector2 ScreenToWorld(Vector2 screen, int screenWidth, int screenHeight)
    {
        var vp = PixelViewport(screenWidth, screenHeight);
        float upp = UnitsPerPixel(screenWidth, screenHeight);
        var centre = Transform.Position;
        return new(centre.X + (screen.X - (vp.X + vp.Width / 2f)) * upp,
                   centre.Y - (screen.Y - (vp.Y + vp.Height / 2f)) * upp);
    }

    public Vector2 WorldToScreen(Vector2 world, int screenWidth, int screenHeight)
    {
        var vp = PixelViewport(screenWidth, screenHeight);
        float upp = UnitsPerPixel(screenWidth, screenHeight);
        var centre = Transform.Position;
        return new(vp.X + vp.Width / 2f + (world.X - centre.X) / upp,
                   vp.Y + vp.Height / 2f - (world.Y - centre.Y) / upp);
    }

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen, Engine.Screen.Width, Engine.Screen.Height);
    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world, Engine.Screen.Width, Engine.Screen.Height);

    /// <summary>The world-to-clip transform the renderer draws with, for a viewport of the given pixel size.</summary>
    public Matrix ViewProjection(float viewportWidthPixels, float viewportHeightPixels)
    {
        float halfH = OrthographicSize;
        float halfW = halfH * viewportWidthPixels / Math.Max(1f, viewportHeightPixels);
        var p = Transform.Position;
        return Matrix.CreateTranslation(-p.X, -p.Y, 0) * Matrix.CreateOrthographicOffCenter(-halfW, halfW, -halfH, halfH, -1000f, 1000f);
    }
}
