namespace Quillo.Platform;

/// <summary>A decoded sound: interleaved 16-bit samples, one frame per channel group.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, short[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "mono or stereo");
        if (samples.Length % channels != 0) throw new ArgumentException("Samples must fill whole frames.", nameof(samples));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public short[] Samples { get; }

    public int FrameCount => Samples.Length / Channels;
    public double Duration => FrameCount / (double)SampleRate;

    /// <summary>Decodes a .wav (PCM, 8 or 16 bit) or .ogg (Vorbis) file; a file that cannot be decoded
    /// is a <see cref="ResourceException"/> naming it.</summary>
    public static AudioClip FromFile(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        try
        {
            using var stream = File.OpenRead(file);
            return Path.GetExtension(file).ToLowerInvariant() switch
            {
                ".wav" => WavDecoder.Decode(stream, name),
                ".ogg" => OggDecoder.Decode(stream, name),
                var ext => throw new FormatException($"\"{ext}\" is not a sound format the game plays"),
            };
        }
        catch (Exception e) when (e is FormatException or IOException or EndOfStreamException or ArgumentException or InvalidDataException)
        {
            throw new ResourceException(file, e.Message, e);
        }
    }

    /// <summary>The samples as little-endian bytes, as sound devices take them.</summary>
    internal byte[] ToBytes()
    {
        var bytes = new byte[Samples.Length * 2];
        Buffer.BlockCopy(Samples, 0, bytes, 0, bytes.Length);
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        return bytes;
    }
}
