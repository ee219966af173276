namespace Quillo.Core.Economy;

/// <summary>Arithmetic on the currency and fame counters.</summary>
public static class Counters
{
    /// <summary>The sum, held at the ends of the int range instead of wrapping round to the other sign.</summary>
    public static int add(int value, int change) => (int)Math.Clamp((long)value + change, int.MinValue, int.MaxValue);
}
