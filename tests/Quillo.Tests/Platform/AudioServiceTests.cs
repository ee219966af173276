/*
 * Checks clip loading, channels and music of AudioService without needing a sound card. The
 * constructor puts a one-second coin.wav and a quarter-second bgm.ogg into a temporary resource
 * folder. Silent playback is timed by the shared FrameClock, so a test moves it along with Run and
 * then asks whether a channel is still playing. FailingDevice stands for broken hardware and must
 * lead to the same clock-driven silence.
 */
using Microsoft.Xna.Framework.Audio;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so classes that share this name cannot
/// mix their lines into the log captured below.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class AudioServiceTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly FrameClock clock = new(HeadlessHost.DefaultWallStart);
    readonly ResourceStore resources;

    public AudioServiceTests()
    {
        resources = new ResourceStore(Path.Combine(folder.Path, "Resources"));
        File.WriteAllBytes(folder.File("Resources/Sounds/coin.wav"), TestWav.Tone(880, 1.0));
        File.Copy(Path.Combine(RepositoryPaths.root, "tests", "Quillo.Tests", "Fixtures", "beep.ogg"), folder.File("Resources/Sounds/bgm.ogg"));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Time advances in steps of 0.05 s without any real waiting. The small margin keeps rounding
    /// in t from adding a step: Run(0.9) makes 18.
    /// </summary>
    void Run(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 0.05) clock.Advance(0.05f);
    }

    [Fact]
    public void Clips_load_by_name_from_either_format_once_and_a_missing_one_is_null()
    {
        var audio = new AudioService(clock, resources, silent: true);
        var coin = audio.LoadClip("coin");
        Assert.Equal(1.0, coin.Duration, 3);
        Assert.Same(coin, audio.LoadClip("coin"));
        Assert.Equal(0.25, audio.LoadClip("bgm").Duration, 2);
        Assert.Null(audio.LoadClip("no_such_sound"));
    }

    [Fact]
    public void Clips_read_ahead_are_handed_over_once_and_a_broken_one_fails_where_it_is_first_used()
    {
        File.WriteAllText(folder.File("Resources/Sounds/broken.wav"), "not a sound");
        // Starting the preload must not throw, although one name is broken and one is missing; the
        // error has to wait until LoadClip asks for that clip.
        var preload = AudioClipPreload.Start(resources, new[] { "coin", "broken", "no_such_sound" });
        var audio = new AudioService(clock, resources, silent: true, preload);
        var coin = audio.LoadClip("coin");
        Assert.Equal(1.0, coin.Duration, 3);
        Assert.Same(coin, audio.LoadClip("coin"));
        // The first LoadClip took the clip out of the preload, so the repeated load above was
        // served from the service's own store.
        Assert.False(preload.TryTake("coin", out _));
        Assert.Null(audio.LoadClip("no_such_sound"));
        Assert.Equal(0.25, audio.LoadClip("bgm").Duration, 2); // not read ahead: read on first use
        var e = Assert.Throws<ResourceException>(() => audio.LoadClip("broken"));
        Assert.EndsWith("broken.wav", e.File);
    }

    [Fact]
    public void A_silent_channel_plays_as_long_as_the_clip_would_be_heard()
    {
        var audio = new AudioService(clock, resources, silent: true);
        var coin = audio.CreateChannel(audio.LoadClip("coin"));
        Assert.False(coin.IsPlaying);
        coin.Play();
        Run(0.9);
        Assert.True(coin.IsPlaying);
        // In total 1.8 s pass on a one-second clip, so it can still be playing afterwards only if
        // this call restarted it. The 0.2 s that follow bring the second run to 1.1 s, past its
        // end.
        coin.Play(); // restarts from the beginning
        Run(0.9);
        Assert.True(coin.IsPlaying);
        Run(0.2);
        Assert.False(coin.IsPlaying);

        // Double pitch halves the playing time to 0.5 s, so 0.55 s is enough to finish.
        coin.Pitch = 2f;
        coin.Play();
        Run(0.55);
        Assert.False(coin.IsPlaying);

        coin.Loop = true;
        coin.Play();
        Run(5);
        Assert.True(coin.IsPlaying);
        coin.Stop();
        Assert.False(coin.IsPlaying);
    }

    [Fact]
    public void Music_of_the_same_clip_carries_on_without_a_restart()
    {
        var audio = new AudioService(clock, resources, silent: true);
        var coin = audio.LoadClip("coin");
        audio.PlayMusic(coin, loop: false);
        Run(0.6);
        // The clip is already 0.6 s in. If this call restarted it, it would be only 0.5 s along
        // after the next run and still playing; carried on, it reaches 1.1 s and has ended.
        audio.PlayMusic(coin, loop: false);
        Run(0.5);
        Assert.False(audio.Music.IsPlaying);

        audio.PlayMusic(coin);
        audio.PlayMusic(audio.LoadClip("bgm"));
        Assert.Equal("bgm", audio.Music.Clip.Name);
        audio.StopMusic();
        Assert.False(audio.Music.IsPlaying);
    }

    [Fact]
    public void The_headless_engine_gives_silent_audio()
    {
        using var host = new HeadlessHost();
        // The engine's resource root is pointed at the test's folder before its audio is used, so
        // that coin can be found there.
        host.Engine.ResourcesRoot = resources.Root;
        Assert.True(host.Engine.Audio.IsSilent);
        Assert.NotNull(host.Engine.Audio.LoadClip("coin"));
    }

    /// <summary>
    /// Covers two moments of failure: with failAtOpen the device cannot be opened at all, otherwise
    /// it opens and fails when the first voice is requested.
    /// </summary>
    sealed class FailingDevice(bool failAtOpen) : IAudioBackend
    {
        public FailingDevice Open() => failAtOpen ? throw new NoAudioHardwareException("no card") : this;
        public IVoice CreateVoice(AudioClip clip) => throw new NoAudioHardwareException("OpenAL device could not be initialized");
        public void Dispose() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_sound_device_means_one_log_line_and_silence_that_keeps_time(bool failAtOpen)
    {
        // Capturing begins before the service exists, so a line logged while the device is being
        // opened is counted too.
        using var log = Log.CaptureLines();
        var audio = new AudioService(clock, resources, () => new FailingDevice(failAtOpen).Open());
        var coin = audio.CreateChannel(audio.LoadClip("coin"));
        var bgm = audio.CreateChannel(audio.LoadClip("bgm"));
        coin.Play();
        // Playing a second channel gives the failure another chance to be logged, yet a single
        // line is allowed at the end.
        bgm.Play();
        coin.Volume = 0.5f;
        Assert.True(audio.IsSilent);
        Assert.True(coin.IsPlaying);
        // 1.1 s outlasts the one-second coin, so it must end by the clock although no device ever
        // played it.
        Run(1.1);
        Assert.False(coin.IsPlaying);
        coin.Play();
        Assert.True(coin.IsPlaying);
        Assert.Single(log.Lines, l => l.Message.Contains("sound"));
    }
}
