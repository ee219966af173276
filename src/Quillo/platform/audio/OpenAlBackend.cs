using Microsoft.Xna.Framework.Audio;

namespace Quillo.Platform;

/// <summary>Plays through the sound device with MonoGame's OpenAL sound effects.</summary>
internal sealed class OpenAlBackend : IAudioBackend
{
    readonly Dictionary<AudioClip, SoundEffect> effects = new();
    static Task openingAhead;

    /// <summary>Starts opening the sound device on another thread; the first backend waits for it, and
    /// a device that failed to open fails that backend with the device's own error.</summary>
    internal static void OpenDeviceAhead() => openingAhead ??= Task.Run(SoundEffect.Initialize);

    public OpenAlBackend() => openingAhead?.GetAwaiter().GetResult();

    public IVoice CreateVoice(AudioClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
        {
            effect = new SoundEffect(clip.ToBytes(), clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            effects[clip] = effect;
        }
        return new Voice(effect.CreateInstance());
    }

    public void Dispose()
    {
        foreach (var e in effects.Values) e.Dispose();
        effects.Clear();
    }

    sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public void Play(float volume, float pitch, bool loop)
        {
            instance.Stop();
            instance.IsLooped = loop;
            instance.Volume = volume;
            instance.Pitch = Octaves(pitch);
            instance.Play();
        }

        public void Stop() => instance.Stop();
        public bool IsPlaying => instance.State == SoundState.Playing;
        public void SetVolume(float volume) => instance.Volume = volume;
        public void SetPitch(float pitch) => instance.Pitch = Octaves(pitch);
        public void Dispose() => instance.Dispose();

        // The device takes pitch in octaves (-1..1); the game speaks of a playback rate (1 = as recorded).
        static float Octaves(float pitch) => Math.Clamp(MathF.Log2(AudioChannel.PlaybackRate(pitch)), -1f, 1f);
    }
}
