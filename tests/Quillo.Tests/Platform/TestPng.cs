/*
 * Builds single-colour PNG files in memory: rows are laid out raw, compressed, and wrapped in the
 * three chunks a minimal picture needs. Encode returns the bytes and Write puts them on disk.
 */
using System.IO.Compression;
using System.Text;

namespace Quillo.Tests.Platform;

/// <summary>Writes small RGBA pictures as PNG files for resource tests.</summary>
static class TestPng
{
    public static byte[] Encode(int width, int height, byte r = 255, byte g = 255, byte b = 255, byte a = 255)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < height; y++)
        {
            // Each row starts with its filter type; 0 means the pixels follow unfiltered.
            raw.WriteByte(0);
            for (int x = 0; x < width; x++) raw.Write(new[] { r, g, b, a });
        }
        var packed = new MemoryStream();
        // Disposing the stream writes the last compressed bytes, so it must happen before packed
        // is read.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw.ToArray());

        var png = new MemoryStream();
        png.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        BigEndian(header, 0, width);
        BigEndian(header, 4, height);
        // Eight bits per channel and colour type 6, RGBA; the last three header bytes stay 0.
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    public static void Write(string file, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file));
        File.WriteAllBytes(file, Encode(width, height));
    }

    /// <summary>
    /// The length counts the data alone, but the checksum also covers the type: 13 and 17 bytes for
    /// IHDR.
    /// </summary>
    static void Chunk(Stream s, string type, byte[] data)
    {
        var head = new byte[4];
        BigEndian(head, 0, data.Length);
        s.Write(head);
        var body = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        BigEndian(head, 0, (int)Crc(body));
        s.Write(head);
    }

    /// <summary>
    /// Highest byte first: 300 becomes 0, 0, 1, 44.
    /// </summary>
    static void BigEndian(byte[] b, int at, int v)
    {
        b[at] = (byte)(v >> 24); b[at + 1] = (byte)(v >> 16); b[at + 2] = (byte)(v >> 8); b[at + 3] = (byte)v;
    }

    static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var d in data)
        {
            c ^= d;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }
}
