using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Something whose opacity an animation can drive (a UI group, an image). Sprite renderers are driven directly.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>Something whose tint an animation can drive.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Something whose picture an animation can swap.</summary>
public interface ISpriteTarget
{
    Sprite Sprite { get; set; }
}

/// <summary>Finds what a track writes to on an object: an animation interface first, a sprite renderer otherwise.</summary>
internal static class AnimationTargets
{
    public static void SetAlpha(GameObject obj, float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        if (obj.GetComponent<IAlphaTarget>() is { } a) a.Alpha = alpha;
        else if (obj.GetComponent<IColorTarget>() is { } c) c.Color = WithAlpha(c.Color, alpha);
        else if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.Color = WithAlpha(sr.Color, alpha);
    }

    public static void SetColor(GameObject obj, Color color)
    {
        if (obj.GetComponent<IColorTarget>() is { } c) c.Color = color;
        else if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.Color = color;
    }

    public static void SetSprite(GameObject obj, Sprite sprite)
    {
        if (obj.GetComponent<ISpriteTarget>() is { } s) s.Sprite = sprite;
        else if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
    }

    static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)MathF.Round(alpha * 255f));
}
