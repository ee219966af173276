namespace Quillo.Core;

/// <summary>The game's one rounding rule for scaled amounts.</summary>
public static class MathR
{
    /// <summary>x rounded to the nearest int, halves to the even neighbour (2.5 gives 2, 3.5 gives 4);
    /// values beyond the int range give its nearest end, and NaN gives 0.</summary>
    public static int R(float x)
    {
        if (float.IsNaN(x)) return 0;
        double rounded = Math.Round((double)x, MidpointRounding.ToEven);
        return (int)Math.Clamp(rounded, int.MinValue, int.MaxValue);
    }
}
