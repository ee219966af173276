/*
 * Checks how sound files become 16-bit samples, and that unusable ones raise a ResourceException
 * naming the file. Wave data is built in memory by TestWav, written to a temporary folder and read
 * back through AudioClip.FromFile; the Ogg case reads a fixture from the repository. SignalMath
 * measures pitch and loudness, so that decoded or recorded sound can be checked without comparing
 * it sample by sample.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class AudioDecodingTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call overwrites the same clip.wav, so FromFile has to read the contents anew and not go
    /// by the path.
    /// </summary>
    AudioClip Decode(byte[] wav)
    {
        var file = folder.File("clip.wav");
        File.WriteAllBytes(file, wav);
        return AudioClip.FromFile(file);
    }

    [Fact]
    public void Pcm_of_8_and_16_bits_becomes_whole_frames_of_16_bit_samples()
    {
        var eight = Decode(TestWav.Build(1, 1, 8000, 8, new byte[] { 0, 128, 255 }, extraChunk: true));
        Assert.Equal((8000, 1), (eight.SampleRate, eight.Channels));
        // 8-bit samples are unsigned around 128 and are scaled by 256: 0 gives -128 * 256 =
        // -32768, and 255 gives 127 * 256 = 32512.
        Assert.Equal(new short[] { -32768, 0, 32512 }, eight.Samples);

        // Stereo 16-bit with a stray byte at the end: the half frame is dropped, the rest stays in step.
        var data = new byte[] { 1, 0, 2, 0, 3, 0, 4, 0, 9 };
        var stereo = Decode(TestWav.Build(1, 2, 44100, 16, data));
        Assert.Equal(new short[] { 1, 2, 3, 4 }, stereo.Samples);
        Assert.Equal(2, stereo.FrameCount);

        var ext = Decode(TestWav.Build(1, 1, 22050, 16, new byte[] { 0x10, 0x27 }, extensible: true));
        // The bytes are little-endian: 0x10, 0x27 is 0x2710, which is 10000.
        Assert.Equal(new short[] { 10000 }, ext.Samples);
        Assert.Equal(1.0 / 22050, ext.Duration, 9);
    }

    /// <summary>
    /// The text in each row serves only as the failure message. A block size of 3 is wrong because
    /// two 16-bit channels take 4 bytes per frame, and "data cut short" declares 1000 bytes but
    /// holds 10.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "not RIFF", "hello there, not a wave file"u8.ToArray() },
        { "float samples", TestWav.Build(3, 1, 8000, 32, new byte[8]) },
        { "24-bit samples", TestWav.Build(1, 1, 8000, 24, new byte[6]) },
        { "six channels", TestWav.Build(1, 6, 8000, 16, new byte[12]) },
        { "data cut short", TestWav.Build(1, 1, 8000, 16, new byte[10], dataSize: 1000) },
        { "wrong block size", TestWav.Build(1, 2, 8000, 16, new byte[8], blockAlign: 3) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_sound_file_that_cannot_be_played_is_an_error_naming_it(string why, byte[] bytes)
    {
        var file = folder.File("broken.wav");
        File.WriteAllBytes(file, bytes);
        var e = Assert.Throws<ResourceException>(() => AudioClip.FromFile(file));
        Assert.True(e.File == file, why);
        Assert.Contains("broken.wav", e.Message);
    }

    [Fact]
    public void Ogg_vorbis_decodes_to_the_tone_it_holds()
    {
        // A quarter second of 440 Hz at half scale, made with: sox -n -r 22050 -c 1 beep.ogg synth 0.25 sine 440 vol 0.5
        var clip = AudioClip.FromFile(Path.Combine(RepositoryPaths.root, "tests", "Quillo.Tests", "Fixtures", "beep.ogg"));
        Assert.Equal((22050, 1), (clip.SampleRate, clip.Channels));
        Assert.Equal(0.25, clip.Duration, 2);
        // Half scale is a peak of about 16384, and the range allows for lossy coding. The cast to
        // int matters because Math.Abs throws on the lowest short.
        Assert.InRange(clip.Samples.Max(s => Math.Abs((int)s)), 14000, 18000);
        Assert.InRange(SignalMath.Frequency(clip.Samples.Select(s => s / 32768f).ToArray(), clip.SampleRate), 430, 450);

        // The text begins with the Ogg signature, so recognising the format is not enough; the
        // failure in decoding must be reported as well.
        var broken = folder.File("broken.ogg", "OggS but nothing after it");
        Assert.Throws<ResourceException>(() => AudioClip.FromFile(broken));
    }
}

static class SignalMath
{
    /// <summary>The frequency of a tone from its rising zero crossings.</summary>
    public static double Frequency(float[] samples, int rate)
    {
        int crossings = 0, first = -1, last = -1;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                crossings++;
                if (first < 0) first = i;
                last = i;
            }
        // N crossings enclose N - 1 full periods. Three crossings 50 samples apart at 22050 Hz
        // give 2 * 22050 / 100 = 441 Hz. With fewer than two there is no period to measure, and
        // the result is 0.
        return crossings < 2 ? 0 : (crossings - 1) * rate / (double)(last - first);
    }

    /// <summary>
    /// The sequence is walked only once, and an empty one gives 0 rather than dividing by zero. A
    /// sine with a peak of 0.5 comes out at about 0.35.
    /// </summary>
    public static double Rms(IEnumerable<float> samples)
    {
        double sum = 0;
        int n = 0;
        foreach (var s in samples) { sum += s * s; n++; }
        return n == 0 ? 0 : Math.Sqrt(sum / n);
    }
}
