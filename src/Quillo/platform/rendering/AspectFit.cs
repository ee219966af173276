namespace Quillo.Platform;

/// <summary>A rectangle in fractions of the window (x, y from the top-left corner, width, height).</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0, 0, 1, 1);
}

/// <summary>
/// Fits the 16:9 picture into any window: bars above and below on narrower windows, left and
/// right on wider ones.
/// </summary>
public static class AspectFit
{
    public const float TargetAspect = 1.7777778f;

    /// <summary>Reference size of the picture in pixels, the unit of UI layout and scripts.</summary>
    public const int ReferenceWidth = 1280, ReferenceHeight = 720;

    public static ViewportRect Viewport(int screenWidth, int screenHeight)
    {
        float a = (screenWidth / (float)screenHeight) / TargetAspect;
        if (a < 1f) return new ViewportRect(0f, (1f - a) * 0.5f, 1f, a);
        float w = 1f / a;
        return new ViewportRect((1f - w) * 0.5f, 0f, w, 1f);
    }

    /// <summary>The letterboxed picture in window pixels.</summary>
    public static Microsoft.Xna.Framework.Rectangle PixelRect(int screenWidth, int screenHeight)
    {
        var v = Viewport(screenWidth, screenHeight);
        return new Microsoft.Xna.Framework.Rectangle(
            (int)MathF.Round(v.X * screenWidth), (int)MathF.Round(v.Y * screenHeight),
            (int)MathF.Round(v.Width * screenWidth), (int)MathF.Round(v.Height * screenHeight));
    }

    /// <summary>A point of the 1280x720 reference picture in window pixels.</summary>
    public static Microsoft.Xna.Framework.Vector2 PictureToWindow(Microsoft.Xna.Framework.Vector2 picture, int screenWidth, int screenHeight)
    {
        var r = PixelRect(screenWidth, screenHeight);
        return new(r.X + picture.X * r.Width / ReferenceWidth, r.Y + picture.Y * r.Height / ReferenceHeight);
    }

    /// <summary>A window pixel in the 1280x720 reference picture.</summary>
    public static Microsoft.Xna.Framework.Vector2 WindowToPicture(Microsoft.Xna.Framework.Vector2 window, int screenWidth, int screenHeight)
    {
        var r = PixelRect(screenWidth, screenHeight);
        return new((window.X - r.X) * ReferenceWidth / r.Width, (window.Y - r.Y) * ReferenceHeight / r.Height);
    }
}
