/*
 * Folds layer numbers into one int, a bit per layer, with a single range check in Bit behind both
 * methods.
 */
namespace Quillo.Platform;

/// <summary>Bit masks of object layers (0..31) for queries and collision filtering.</summary>
public static class LayerMask
{
    public const int All = ~0;
    public const int None = 0;

    /// <summary>
    /// Of(0, 3) gives 1 | 8 = 9; no layers give None.
    /// </summary>
    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (var layer in layers) mask |= Bit(layer);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & Bit(layer)) != 0;

    static int Bit(int layer) =>
        layer is >= 0 and < 32 ? 1 << layer : throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0..31.");
}
