/*
 * Decodes a whole Vorbis stream into memory as an AudioClip, turning the decoder's exceptions into
 * FormatException, which AudioClip.FromFile rethrows as a ResourceException naming the file.
 */
using NVorbis;

namespace Quillo.Platform;

/// <summary>Decodes Ogg Vorbis into 16-bit samples.</summary>
internal static class OggDecoder
{
    public static AudioClip Decode(Stream stream, string name)
    {
        VorbisReader reader;
        // The caller owns the stream, so the reader leaves it open.
        try { reader = new VorbisReader(stream, closeOnDispose: false); }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or NotSupportedException or IndexOutOfRangeException)
        {
            throw new FormatException("not an Ogg Vorbis stream (" + e.Message + ")", e);
        }
        using (reader)
        {
            int channels = reader.Channels;
            if (channels is < 1 or > 2) throw new FormatException($"{channels} channels; only mono and stereo are played");
            // Only a starting capacity, as the list can grow: one second of stereo at 44100 Hz
            // reserves 88200.
            var samples = new List<short>(reader.TotalSamples > 0 ? (int)Math.Min(reader.TotalSamples * channels, int.MaxValue / 2) : 4096);
            var buffer = new float[4096 * channels];
            int read;
            try
            {
                // Peaks beyond full scale are clamped, so 1.2 becomes 32767 instead of wrapping to
                // a negative sample.
                while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                    for (int i = 0; i < read; i++)
                        samples.Add((short)Math.Clamp((int)MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue));
            }
            catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException or ArgumentException)
            {
                throw new FormatException("the Vorbis data is damaged (" + e.Message + ")", e);
            }
            if (samples.Count == 0) throw new FormatException("no sound in the stream");
            // Drops a partial last frame, which the AudioClip constructor would reject: 7 stereo
            // samples become 6.
            int whole = samples.Count - samples.Count % channels;
            return new AudioClip(name, reader.SampleRate, channels, samples.GetRange(0, whole).ToArray());
        }
    }
}
