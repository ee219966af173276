namespace Quillo.Platform;

/// <summary>What plays sound: a device, or nothing at all.</summary>
internal interface IAudioBackend : IDisposable
{
    IVoice CreateVoice(AudioClip clip);
}

/// <summary>One playing slot for one clip.</summary>
internal interface IVoice : IDisposable
{
    /// <summary>Starts the clip from its beginning, restarting it when it plays.</summary>
    void Play(float volume, float pitch, bool loop);
    void Stop();
    bool IsPlaying { get; }
    void SetVolume(float volume);
    void SetPitch(float pitch);
}

/// <summary>Plays nothing, but keeps time on the game clock, so a clip is "playing" for as long as it would be heard.</summary>
internal sealed class SilentBackend : IAudioBackend
{
    readonly IClock clock;

    public SilentBackend(IClock clock) => this.clock = clock;

    public IVoice CreateVoice(AudioClip clip) => new SilentVoice(clock, clip.Duration);

    public void Dispose() { }

    sealed class SilentVoice(IClock clock, double duration) : IVoice
    {
        bool playing, loop;
        double start, length;

        public void Play(float volume, float pitch, bool loop)
        {
            playing = true;
            this.loop = loop;
            start = clock.Time;
            length = duration / AudioChannel.PlaybackRate(pitch);
        }

        public void Stop() => playing = false;

        public bool IsPlaying => playing && (loop || clock.Time < start + length);

        public void SetVolume(float volume) { }

        public void SetPitch(float pitch)
        {
            if (!IsPlaying || loop) return;
            // The rest of the clip now runs at the new rate.
            double done = (clock.Time - start) / length;
            length = duration / AudioChannel.PlaybackRate(pitch);
            start = clock.Time - done * length;
        }

        public void Dispose() => playing = false;
    }
}
