namespace Quillo.Platform;

/// <summary>
/// One player for one clip, with its own volume, pitch and loop. Play starts the clip from the
/// beginning (restarting it when it is playing). Values may change while it plays.
/// </summary>
public sealed class AudioChannel
{
    /// <summary>The playback rates the device can play: an octave down to an octave up.</summary>
    public const float MinPitch = 0.5f, MaxPitch = 2f;

    readonly AudioService service;
    AudioClip clip;
    float volume = 1f, pitch = 1f;
    internal IVoice voice;

    internal AudioChannel(AudioService service, AudioClip clip)
    {
        this.service = service;
        this.clip = clip;
    }

    /// <summary>The clip this channel plays; setting another stops the current one.</summary>
    public AudioClip Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            ReleaseVoice();
            clip = value;
        }
    }

    /// <summary>Loudness from 0 (silent) to 1 (as recorded).</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            service.Guard(() => voice?.SetVolume(volume));
        }
    }

    /// <summary>Playback rate: 1 as recorded, 2 an octave up, 0.5 an octave down.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            service.Guard(() => voice?.SetPitch(pitch));
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => voice != null && service.Guard(() => voice.IsPlaying);

    public void Play()
    {
        if (clip == null) return;
        service.Guard(() =>
        {
            voice ??= service.CreateVoice(clip);
            voice.Play(volume, pitch, Loop);
        });
    }

    public void Stop() => service.Guard(() => voice?.Stop());

    /// <summary>The device went away: the same sound carries on in silence, still keeping time.</summary>
    internal void MoveToSilence(IAudioBackend silent, bool wasPlaying)
    {
        voice = null;
        if (clip == null) return;
        voice = silent.CreateVoice(clip);
        if (wasPlaying) voice.Play(volume, pitch, Loop);
    }

    internal void ReleaseVoice()
    {
        var v = voice;
        voice = null;
        service.Guard(() => v?.Dispose());
    }

    internal static float PlaybackRate(float pitch) =>
        Math.Clamp(float.IsFinite(pitch) ? pitch : 1f, MinPitch, MaxPitch);
}
