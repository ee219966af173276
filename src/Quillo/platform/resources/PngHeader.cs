using System.Buffers.Binary;

namespace Quillo.Platform;

/// <summary>The size a PNG file declares in its header (the first chunk, IHDR), read without decoding it.</summary>
internal readonly record struct PngHeader(int Width, int Height)
{
    static ReadOnlySpan<byte> Signature => new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };

    public static bool TryRead(ReadOnlySpan<byte> png, out PngHeader header)
    {
        header = default;
        if (png.Length < 24 || !png[..8].SequenceEqual(Signature) || !png.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        int width = BinaryPrimitives.ReadInt32BigEndian(png.Slice(16, 4));
        int height = BinaryPrimitives.ReadInt32BigEndian(png.Slice(20, 4));
        if (width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024) return false;
        header = new PngHeader(width, height);
        return true;
    }
}
