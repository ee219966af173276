namespace Quillo.Platform;

/// <summary>
/// Sound for the game: clips loaded by name from Resources/Sounds/{name}.wav or .ogg, channels
/// that play them, and a music channel. Without a sound device, or on any failure of it, the
/// service logs one line and carries on silently: channels keep time as if heard, nothing crashes.
/// </summary>
public sealed class AudioService : IDisposable
{
    public const string SoundsFolder = "Sounds";

    readonly IClock clock;
    readonly ResourceCache<AudioClip> clips;
    readonly List<AudioChannel> channels = new();
    IAudioBackend backend;

    /// <summary>A service on the sound device, or silent from the start (the headless host). Clips
    /// the preload read ahead are taken from it; the others are read on first use.</summary>
    public AudioService(IClock clock, ResourceStore resources, bool silent = false, AudioClipPreload preload = null)
        : this(clock, resources, silent ? null : () => new OpenAlBackend(), preload) { }

    internal AudioService(IClock clock, ResourceStore resources, Func<IAudioBackend> openDevice, AudioClipPreload preload = null)
    {
        this.clock = clock;
        clips = new ResourceCache<AudioClip>(name =>
            preload != null && preload.TryTake(name, out var ready) ? ready : ReadClip(resources, name));
        if (openDevice == null) backend = new SilentBackend(clock);
        else
        {
            try { backend = openDevice(); }
            catch (Exception e) { backend = new SilentBackend(clock); ReportSilence(e); }
        }
        Music = CreateChannel(null);
        Music.Loop = true;
    }

    /// <summary>Starts opening the sound device on another thread, for a program that will want sound
    /// and has other work to do first (its window); a service opened later waits for it.</summary>
    public static void OpenDeviceAhead() => OpenAlBackend.OpenDeviceAhead();

    /// <summary>True when nothing is heard: no device, a failed device, or silent by choice.</summary>
    public bool IsSilent => backend is SilentBackend;

    /// <summary>The background music player; <see cref="PlayMusic"/> sets its clip.</summary>
    public AudioChannel Music { get; }

    /// <summary>The clip Sounds/{name}, or null when there is none; loaded once per name.</summary>
    public AudioClip LoadClip(string name) => clips.Get(name);

    public AudioChannel CreateChannel(AudioClip clip)
    {
        var channel = new AudioChannel(this, clip);
        channels.Add(channel);
        return channel;
    }

    /// <summary>Stops a channel for good and frees what it holds on the device.</summary>
    public void RemoveChannel(AudioChannel channel)
    {
        if (channel == null || channel == Music || !channels.Remove(channel)) return;
        channel.Stop();
        channel.ReleaseVoice();
    }

    /// <summary>Plays music; the same clip already playing carries on without a restart.</summary>
    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        if (clip == null) return;
        if (Music.Clip == clip && Music.IsPlaying) return;
        Music.Clip = clip;
        Music.Loop = loop;
        Music.Play();
    }

    public void StopMusic() => Music.Stop();

    public void Dispose()
    {
        foreach (var c in channels) c.ReleaseVoice();
        channels.Clear();
        try { backend.Dispose(); } catch (Exception) { }
        backend = new SilentBackend(clock);
    }

    internal IVoice CreateVoice(AudioClip clip) => backend.CreateVoice(clip);

    /// <summary>Runs a device call; if the device fails, every channel moves to silence and the call
    /// is made again there.</summary>
    internal void Guard(Action call)
    {
        try { call(); }
        catch (Exception e) when (!IsSilent)
        {
            GoSilent(e);
            call();
        }
    }

    internal bool Guard(Func<bool> query)
    {
        try { return query(); }
        catch (Exception e) when (!IsSilent)
        {
            GoSilent(e);
            return query();
        }
    }

    void GoSilent(Exception cause)
    {
        var failed = backend;
        backend = new SilentBackend(clock);
        ReportSilence(cause);
        foreach (var c in channels)
        {
            bool wasPlaying;
            try { wasPlaying = c.voice?.IsPlaying == true; } catch (Exception) { wasPlaying = false; }
            try { c.voice?.Dispose(); } catch (Exception) { }
            c.MoveToSilence(backend, wasPlaying);
        }
        try { failed.Dispose(); } catch (Exception) { }
    }

    static void ReportSilence(Exception cause) =>
        Log.Warn($"No sound device ({cause.GetType().Name}: {cause.Message}); the game runs without sound");

    internal static AudioClip ReadClip(ResourceStore resources, string name)
    {
        var file = resources.FindFile(SoundsFolder + "/" + name, ".wav", ".ogg");
        return file == null ? null : AudioClip.FromFile(file);
    }
}
