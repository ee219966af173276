namespace Quillo.Platform;

/// <summary>How a value travels between two keyframes.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    /// <summary>Overshoots a little past the end and settles back: a pop.</summary>
    OutBack,
    /// <summary>Pulls back a little before leaving: the reverse of a pop.</summary>
    InBack,
    /// <summary>Holds the earlier value until the key's time, then jumps.</summary>
    Step,
}

public static class Easing
{
    const float Back = 1.70158f;

    /// <summary>Progress 0..1 along a segment, shaped by the ease.</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.OutBack: { float u = t - 1f; return 1f + (Back + 1f) * u * u * u + Back * u * u; }
            case Ease.InBack: return (Back + 1f) * t * t * t - Back * t * t;
            case Ease.Step: return t >= 1f ? 1f : 0f;
            default: return t;
        }
    }
}
