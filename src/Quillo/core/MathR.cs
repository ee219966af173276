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

    /// <summary>The same rule on an exact decimal product, so a weight of 0.7 times 85 rounds
    /// 59.5 to 60 as written rather than 59.4999... as a float would.</summary>
    public static int R(decimal x) => (int)Math.Clamp(Math.Round(x, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
}
