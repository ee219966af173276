/*
 * Assembles WAVE files in memory, with every header field open to a wrong value. Pcm16 and Tone
 * produce well-formed 16-bit files through Build, whose optional arguments add a chunk, use the
 * extensible header or make sizes disagree with the data.
 */
using System.Text;

namespace Quillo.Tests.Platform;

/// <summary>Builds WAVE files byte by byte, including broken ones.</summary>
static class TestWav
{
    /// <summary>
    /// Samples are stored low byte first: 258 becomes 2, 1.
    /// </summary>
    public static byte[] Pcm16(int rate, int channels, short[] samples) =>
        Build(1, channels, rate, 16, samples.SelectMany(s => new[] { (byte)s, (byte)(s >> 8) }).ToArray());

    /// <summary>A sine tone at a quarter of full scale, mono, 16 bit.</summary>
    public static byte[] Tone(double hertz, double seconds, int rate = 22050) =>
        Pcm16(rate, 1, Enumerable.Range(0, (int)(rate * seconds))
            .Select(i => (short)(8000 * Math.Sin(2 * Math.PI * hertz * i / rate))).ToArray());

    /// <summary>
    /// A null blockAlign or dataSize means the value is worked out from the other arguments; a
    /// given one is written unchecked.
    /// </summary>
    public static byte[] Build(ushort format, int channels, int rate, int bits, byte[] data,
        int? blockAlign = null, uint? dataSize = null, bool extensible = false, bool extraChunk = false)
    {
        var s = new MemoryStream();
        var w = new BinaryWriter(s);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Holds the place of the total size, known only at the end: file length less these first 8
        // bytes.
        w.Write(0u);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        if (extraChunk)
        {
            // An odd-sized chunk before the format, padded to an even length as the format asks.
            w.Write(Encoding.ASCII.GetBytes("LIST"));
            w.Write(3u);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        // The extension adds 2 + 2 + 4 + 2 + 14 = 24 bytes to the basic 16.
        w.Write(extensible ? 40u : 16u);
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write((ushort)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(blockAlign ?? channels * bits / 8));
        w.Write((ushort)bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write((ushort)bits);
            w.Write(0u);
            // The real format code opens the 16-byte sub-format, since the main field only says
            // "extensible".
            w.Write(format);
            w.Write(new byte[14]);
        }
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataSize ?? (uint)data.Length);
        w.Write(data);
        w.Flush();
        var bytes = s.ToArray();
        BitConverter.GetBytes((uint)(bytes.Length - 8)).CopyTo(bytes, 4);
        return bytes;
    }
}
