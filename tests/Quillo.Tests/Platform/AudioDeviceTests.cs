using System.Diagnostics;
using System.Text;

namespace Quillo.Tests.Platform;

/// <summary>
/// The real sound device, each run in a process of its own since OpenAL picks its driver once per
/// process: OpenAL Soft's wave driver writes what the game played to a file we can listen to.
/// </summary>
public class AudioDeviceTests : IDisposable
{
    readonly TempFolder folder = new();

    public AudioDeviceTests() => File.WriteAllBytes(folder.File("Resources/Sounds/beep.wav"), TestWav.Tone(440, 0.5));

    public void Dispose() => folder.Dispose();

    (int Exit, string Out, string Err) Probe(string drivers, string config = null)
    {
        var start = new ProcessStartInfo(RepositoryPaths.dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "AudioProbe.dll"));
        start.ArgumentList.Add(Path.Combine(folder.Path, "Resources"));
        start.ArgumentList.Add("beep");
        start.Environment["ALSOFT_DRIVERS"] = drivers;
        if (config != null) start.Environment["ALSOFT_CONF"] = config;
        using var p = Process.Start(start);
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(60_000), "the probe did not finish");
        return (p.ExitCode, output.Trim(), err.Result);
    }

    [Fact]
    public void A_played_clip_reaches_the_sound_device()
    {
        var recording = Path.Combine(folder.Path, "heard.wav");
        var config = folder.File("alsoft.conf", $"[general]\ndrivers=wave\n[wave]\nfile={recording}\n");
        var (exit, output, err) = Probe("wave", config);
        Assert.True(exit == 0, err);
        Assert.Equal("device", output);

        var (samples, rate) = ReadRecording(recording);
        var heard = samples.SkipWhile(s => Math.Abs(s) < 0.01f).ToArray();
        Assert.InRange(heard.Length / (double)rate, 0.45, 5);
        var tone = heard.Take(rate * 4 / 10).ToArray();
        Assert.InRange(SignalMath.Rms(tone), 0.1, 0.3);
        Assert.InRange(SignalMath.Frequency(tone, rate), 430, 450);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silent_after_one_log_line()
    {
        var (exit, output, err) = Probe("no-such-driver");
        Assert.True(exit == 0, err);
        Assert.Equal("silent", output);
        Assert.Single(err.Split('\n'), l => l.StartsWith("[warn] No sound device"));
    }

    /// <summary>The first channel of what the wave driver wrote, as floats. The driver leaves the
    /// RIFF sizes open while the device is open, so the data runs to the end of the file.</summary>
    static (float[] Samples, int Rate) ReadRecording(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int fmt = IndexOf(bytes, "fmt ") + 8, data = IndexOf(bytes, "data") + 8;
        int tag = BitConverter.ToUInt16(bytes, fmt), channels = BitConverter.ToUInt16(bytes, fmt + 2);
        int rate = BitConverter.ToInt32(bytes, fmt + 4), bits = BitConverter.ToUInt16(bytes, fmt + 14);
        if (tag == 0xFFFE) tag = BitConverter.ToUInt16(bytes, fmt + 24);
        int frame = channels * bits / 8;
        var samples = new List<float>();
        for (int i = data; i + frame <= bytes.Length; i += frame)
            samples.Add(tag == 3 ? BitConverter.ToSingle(bytes, i) : BitConverter.ToInt16(bytes, i) / 32768f);
        return (samples.ToArray(), rate);
    }

    static int IndexOf(byte[] bytes, string tag)
    {
        var t = Encoding.ASCII.GetBytes(tag);
        for (int i = 12; i + 4 <= bytes.Length; i++)
            if (bytes.AsSpan(i, 4).SequenceEqual(t)) return i;
        throw new InvalidDataException($"no \"{tag}\" in the recording");
    }
}
