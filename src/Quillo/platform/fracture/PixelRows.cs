using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quillo.Platform;

/// <summary>
/// Draws a row of a picture through a row of mask alpha. Pixels are RGBA bytes read as
/// little-endian words, so the colour is the low 24 bits and alpha the top 8; a pixel the mask
/// clears becomes all zero. Sixteen pixels go at a time where the machine has vector registers.
/// </summary>
internal static class PixelRows
{
    const uint ColourBits = 0x00FFFFFFu;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Compose(byte alpha, uint pixel) => alpha == 0 ? 0u : (pixel & ColourBits) | ((uint)alpha << 24);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Compose(ReadOnlySpan<byte> alpha, ReadOnlySpan<uint> source, Span<uint> target)
    {
        int x = 0, n = alpha.Length;
        if (Vector128.IsHardwareAccelerated && BitConverter.IsLittleEndian)
        {
            var colour = Vector128.Create(ColourBits);
            for (; x + 16 <= n; x += 16)
            {
                var (low, high) = Vector128.Widen(Vector128.Create(alpha.Slice(x, 16)));
                var (a0, a1) = Vector128.Widen(low);
                var (a2, a3) = Vector128.Widen(high);
                Four(a0, source.Slice(x, 4), target.Slice(x, 4), colour);
                Four(a1, source.Slice(x + 4, 4), target.Slice(x + 4, 4), colour);
                Four(a2, source.Slice(x + 8, 4), target.Slice(x + 8, 4), colour);
                Four(a3, source.Slice(x + 12, 4), target.Slice(x + 12, 4), colour);
            }
        }
        for (; x < n; x++) target[x] = Compose(alpha[x], source[x]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Four(Vector128<uint> alpha, ReadOnlySpan<uint> source, Span<uint> target, Vector128<uint> colour)
    {
        var pixel = (Vector128.Create(source) & colour) | Vector128.ShiftLeft(alpha, 24);
        (pixel & ~Vector128.Equals(alpha, Vector128<uint>.Zero)).CopyTo(target);
    }
}
