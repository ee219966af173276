using System.Runtime.InteropServices;

namespace Quillo.Platform;

/// <summary>
/// A picture's pixels as the textures hold them: colours multiplied by their alpha, rounded to the
/// nearest, with the edge texels repeated around the picture for an atlas place. Works a texel as
/// one 32-bit word (R, G, B, A in memory order on the little-endian machines the game runs on), so
/// the opaque and the fully transparent texels most pictures are made of cost a copy.
/// </summary>
internal static class PremultipliedPixels
{
    /// <summary>Writes the picture (w x h, RGBA, straight alpha) premultiplied into result, which is
    /// (w + 2 pad) x (h + 2 pad) texels, with its edge texels repeated pad times on every side.</summary>
    public static void Write(byte[] rgba, int w, int h, int pad, Span<byte> result)
    {
        var source = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan(0, w * h * 4));
        int pw = w + 2 * pad, ph = h + 2 * pad;
        var target = MemoryMarshal.Cast<byte, uint>(result[..(pw * ph * 4)]);
        for (int y = 0; y < h; y++)
        {
            var row = target.Slice((y + pad) * pw, pw);
            Row(source.Slice(y * w, w), row.Slice(pad, w));
            row[..pad].Fill(row[pad]);
            row[(pad + w)..].Fill(row[pad + w - 1]);
        }
        var top = target.Slice(pad * pw, pw);
        var bottom = target.Slice((pad + h - 1) * pw, pw);
        for (int y = 0; y < pad; y++)
        {
            top.CopyTo(target.Slice(y * pw, pw));
            bottom.CopyTo(target.Slice((pad + h + y) * pw, pw));
        }
    }

    static void Row(ReadOnlySpan<uint> source, Span<uint> target)
    {
        for (int x = 0; x < source.Length; x++)
        {
            uint texel = source[x], a = texel >> 24;
            target[x] = a switch
            {
                255 => texel,
                0 => 0,
                _ => Scaled(texel, 0, a) | Scaled(texel, 8, a) | Scaled(texel, 16, a) | a << 24,
            };
        }
    }

    /// <summary>The channel at the bit offset, multiplied by alpha and rounded, back at its offset.</summary>
    static uint Scaled(uint texel, int offset, uint a) => ((texel >> offset & 0xFF) * a + 127) / 255 << offset;
}
