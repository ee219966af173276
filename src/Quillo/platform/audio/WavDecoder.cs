/*
 * Turns a seekable WAVE stream into an AudioClip of 16-bit samples. Decode checks the RIFF header,
 * then walks the chunks in file order, keeping the layout from "fmt " until "data" arrives and
 * ends the walk. ToSamples then widens or reassembles the raw bytes. Unsupported layouts and
 * truncated chunks raise FormatException.
 */
using System.Buffers.Binary;

namespace Quillo.Platform;

/// <summary>Reads RIFF WAVE files of 8- or 16-bit PCM, mono or stereo.</summary>
internal static class WavDecoder
{
    const ushort FormatPcm = 1, FormatExtensible = 0xFFFE;

    public static AudioClip Decode(Stream stream, string name)
    {
        // Left undisposed, because disposing the reader would also close the caller's stream.
        var reader = new BinaryReader(stream);
        if (Tag(reader) != "RIFF") throw new FormatException("not a RIFF file");
        reader.ReadUInt32();
        if (Tag(reader) != "WAVE") throw new FormatException("not a WAVE file");

        int channels = 0, rate = 0, bits = 0, blockAlign = 0;
        while (true)
        {
            if (stream.Position + 8 > stream.Length) throw new FormatException("no \"data\" chunk");
            var id = Tag(reader);
            long size = reader.ReadUInt32();
            // Chunks are padded to even length and the size omits the pad byte: size 5 moves on by
            // 6.
            long next = stream.Position + size + (size & 1);
            if (id == "fmt ")
            {
                if (size < 16) throw new FormatException("\"fmt \" chunk too short");
                var format = reader.ReadUInt16();
                channels = reader.ReadUInt16();
                rate = (int)reader.ReadUInt32();
                reader.ReadUInt32();
                blockAlign = reader.ReadUInt16();
                bits = reader.ReadUInt16();
                if (format == FormatExtensible && size >= 26)
                {
                    // Skips the extension's size, valid bits and channel mask (2 + 2 + 4 bytes);
                    // the real format code opens the sub-format that follows, hence the minimum of
                    // 26.
                    reader.ReadBytes(8);
                    format = reader.ReadUInt16();
                }
                if (format != FormatPcm) throw new FormatException($"format {format} is not PCM");
                if (bits is not (8 or 16)) throw new FormatException($"{bits}-bit samples; only 8 and 16 bit are played");
                if (channels is < 1 or > 2) throw new FormatException($"{channels} channels; only mono and stereo are played");
                if (rate <= 0) throw new FormatException("no sample rate");
                // Also keeps blockAlign above zero for the remainder taken under "data"; 16-bit
                // stereo gives 4.
                if (blockAlign != channels * bits / 8) throw new FormatException("block size does not match the channels and bits");
            }
            else if (id == "data")
            {
                // An accepted "fmt " leaves 1 or 2 channels, so 0 means none has been read.
                if (channels == 0) throw new FormatException("\"data\" before \"fmt \"");
                long available = stream.Length - stream.Position;
                if (size > available) throw new FormatException($"\"data\" is cut short ({available} of {size} bytes)");
                // Whole frames only: a stray byte at the end would misalign every sample after it on the device.
                int length = (int)(size - size % blockAlign);
                return new AudioClip(name, rate, channels, ToSamples(reader.ReadBytes(length), bits));
            }
            if (next > stream.Length) throw new FormatException($"\"{id}\" chunk is cut short");
            stream.Position = next;
        }
    }

    static short[] ToSamples(byte[] data, int bits)
    {
        if (bits == 8)
        {
            var s8 = new short[data.Length];
            // 8-bit samples are unsigned around 128: 0 becomes -32768, 128 becomes 0 and 255
            // becomes 32512.
            for (int i = 0; i < data.Length; i++) s8[i] = (short)((data[i] - 128) << 8);
            return s8;
        }
        var s16 = new short[data.Length / 2];
        for (int i = 0; i < s16.Length; i++) s16[i] = BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(i * 2));
        return s16;
    }

    static string Tag(BinaryReader r)
    {
        // ReadBytes returns a short array at the end of the stream instead of throwing, so the
        // length needs checking.
        var b = r.ReadBytes(4);
        if (b.Length < 4) throw new FormatException("file ends inside a header");
        return System.Text.Encoding.ASCII.GetString(b);
    }
}
