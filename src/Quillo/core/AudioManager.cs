using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>One named sound of the game and the channel that plays it.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public AudioChannel source;
}

/// <summary>
/// The one sound player of the game: named sounds, each on its own channel; "bgm" is the music,
/// every other name an effect. It survives scene reloads, so the music never restarts. A channel
/// plays at its sound's volume times the master volume of its kind (the mix, set on the scene
/// object) times the player's level of that kind (the settings' sliders).
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string BGM = "bgm";

    public static AudioManager getAm() => self;

    public float bgVolume = 1f;
    public float fxVolume = 1f;
    /// <summary>The player's music and effect levels, 0 to 1, read from the preferences at start.</summary>
    public float bgmLevel = 1f, effectLevel = 1f;
    public List<Sound> sounds = new();
    public bool muteBgmFlag, muteEffectFlag;

    protected override void Awake()
    {
        if (self != null && self != this && !self.IsDestroyed && self.Scene == Scene)
        {
            Scene.DestroyImmediate(GameObject);
            return;
        }
        publish();
        GameObject.KeepOnReload = true;
        var audio = Engine.Audio;
        var prefs = Engine.Prefs;
        bgmLevel = clampLevel(prefs.GetFloat(PreferenceKeys.CONFIG_BGM_VOLUME, PreferenceKeys.DEFAULT_CONFIG_VOLUME));
        effectLevel = clampLevel(prefs.GetFloat(PreferenceKeys.CONFIG_EFFECT_VOLUME, PreferenceKeys.DEFAULT_CONFIG_VOLUME));
        foreach (var s in sounds)
        {
            s.clip ??= audio.LoadClip(s.name);
            s.source = audio.CreateChannel(s.clip);
            s.source.Pitch = s.pitch;
            s.source.Loop = s.loop;
        }
        applyVolumes();
        muteBgmFlag = prefs.GetInt(PreferenceKeys.CONFIG_BGM, PreferenceKeys.DEFAULT_CONFIG_BGM) != 1;
        if (!muteBgmFlag) play(BGM);
        muteEffectFlag = prefs.GetInt(PreferenceKeys.CONFIG_EFFECT, PreferenceKeys.DEFAULT_CONFIG_EFFECT) != 1;
    }

    protected override void OnDestroy()
    {
        if (self != this) return;
        foreach (var s in sounds) Engine.Audio.RemoveChannel(s.source);
        base.OnDestroy();
    }

    public Sound getAudio(string name) => sounds.Find(s => s.name == name);

    /// <summary>Plays a sound from its start; the music carries on when it already plays, effects stay quiet while switched off.</summary>
    public void play(string name)
    {
        bool isBgm = name == BGM;
        if (!isBgm && muteEffectFlag) return;
        var sound = getAudio(name);
        if (sound?.source == null) return;
        if (isBgm && sound.source.IsPlaying) return;
        sound.source.Play();
    }

    public void stop(string name)
    {
        var sound = getAudio(name);
        if (sound?.source == null) return;
        if (name == BGM && !sound.source.IsPlaying) return;
        sound.source.Stop();
    }

    public bool isPlaying(string name) => getAudio(name)?.source?.IsPlaying ?? false;

    /// <summary>The music switch: true stops the music, false starts it.</summary>
    public void muteBgm(bool flag)
    {
        muteBgmFlag = flag;
        if (flag) stop(BGM);
        else play(BGM);
    }

    /// <summary>The effect switch; effects already playing are not cut.</summary>
    public void muteEffect(bool flag) => muteEffectFlag = flag;

    /// <summary>The player's music level, 0 to 1 (clamped); heard at once, also in a playing tune.</summary>
    public void setBgmLevel(float level)
    {
        bgmLevel = clampLevel(level);
        applyVolumes();
    }

    /// <summary>The player's effect level, 0 to 1 (clamped); heard at once, also in playing effects.</summary>
    public void setEffectLevel(float level)
    {
        effectLevel = clampLevel(level);
        applyVolumes();
    }

    /// <summary>A level from 0 to 1; anything else (a hand-edited preference) is brought into range,
    /// and a value that is no number at all counts as full.</summary>
    public static float clampLevel(float level) => float.IsFinite(level) ? Math.Clamp(level, 0f, 1f) : 1f;

    void applyVolumes()
    {
        foreach (var s in sounds)
            if (s.source != null)
                s.source.Volume = s.name == BGM ? s.volume * bgVolume * bgmLevel : s.volume * fxVolume * effectLevel;
    }
}
