/*
 * Checks how the sound settings reach the AudioManager of a scene running in a headless host. Each
 * test calls game, which stores the preferences, builds the scene, steps it once and returns the
 * host with the manager found in it. The tests then drive the manager directly and read the
 * outcome from isPlaying or from the volume of a sound's source. Hosts are collected in a list so
 * that Dispose can release them when the test ends.
 */
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

public class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each InlineData row, so the list
    /// holds only the hosts of the running case.
    /// </summary>
    readonly List<HeadlessHost> hosts = new();

    public void Dispose() => hosts.ForEach(h => h.Dispose());

    (HeadlessHost host, AudioManager am) game(int bgm = 1, int effect = 1, Action<DevicePrefs> prefs = null)
    {
        var host = new HeadlessHost(scene =>
        {
            // The preferences must be stored before GameScene.Build so that the manager finds them
            // when it starts. The prefs callback runs after the two switches and can therefore
            // override them.
            scene.Engine.Prefs.SetInt("config_bgm", bgm);
            scene.Engine.Prefs.SetInt("config_effect", effect);
            prefs?.Invoke(scene.Engine.Prefs);
            GameScene.Build(scene);
        });
        // Registered before the first step, so a host whose first frame throws is still disposed.
        hosts.Add(host);
        host.Step();
        return (host, host.Scene.FindComponent<AudioManager>());
    }

    [Fact]
    public void Music_starts_with_the_setting_and_is_never_restarted()
    {
        var (host, am) = game();
        Assert.True(am.isPlaying("bgm"));
        host.RunSeconds(1);
        // The source is taken before the second play call, so the check that follows looks at the
        // very channel that was already playing.
        var channel = am.getAudio("bgm").source;
        am.play("bgm");
        Assert.True(channel.IsPlaying);

        am.muteBgm(true);
        Assert.False(am.isPlaying("bgm"));
        am.muteBgm(false);
        Assert.True(am.isPlaying("bgm"));
    }

    [Fact]
    public void Effects_off_silences_effects_but_not_the_music()
    {
        var (_, am) = game(effect: 0);
        am.play("click");
        // Only the effect switch is 0 here; config_bgm keeps its default of 1, which is why the
        // music is expected to play on.
        Assert.False(am.isPlaying("click"));
        Assert.True(am.isPlaying("bgm"));
        am.muteEffect(false);
        am.play("coin");
        Assert.True(am.isPlaying("coin"));
        // An unknown name is expected to answer false, not to throw.
        Assert.False(am.isPlaying("no_such_sound"));
    }

    [Fact]
    public void The_manager_and_its_music_survive_a_scene_reload()
    {
        var (host, am) = game();
        host.Scene.Reload();
        host.Step();
        // A reload builds the scene again while the manager lives on, so exactly one must remain,
        // and it must be the instance the static self refers to.
        Assert.Single(host.Scene.FindComponents<AudioManager>());
        Assert.Same(am, AudioManager.self);
        Assert.False(am.IsDestroyed);
        Assert.True(am.isPlaying("bgm"));
        Assert.NotNull(host.Scene.FindComponent<GameManager>());
    }

    /// <summary>
    /// Each row gives the two stored levels, then the two expected ones. Levels are held between 0
    /// and 1, so a stored 3 counts as 1 and a stored -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 0.5f, 0.25f)]
    [InlineData(3f, -1f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 1f)]
    public void The_stored_volume_levels_reach_the_channels_at_start_clamped(float bgmPref, float effectPref, float bgmLevel, float effectLevel)
    {
        var (_, am) = game(prefs: p =>
        {
            p.SetFloat("config_bgm_volume", bgmPref);
            p.SetFloat("config_effect_volume", effectPref);
        });
        var music = am.getAudio("bgm");
        var click = am.getAudio("click");
        // A channel's volume is the product of the sound's own volume, the volume of its group and
        // the player's level; a level of 0.5 halves what the first two give.
        Assert.Equal(music.volume * am.bgVolume * bgmLevel, music.source.Volume, 5);
        Assert.Equal(click.volume * am.fxVolume * effectLevel, click.source.Volume, 5);
    }

    [Fact]
    public void A_new_level_is_heard_at_once_in_the_playing_music_and_leaves_the_switches_alone()
    {
        // Text stored under a key that is read as a number must count as the full level, so the
        // expected volume below has no level factor.
        var (_, am) = game(prefs: p => p.SetString("config_bgm_volume", "loud"));
        var music = am.getAudio("bgm");
        Assert.Equal(music.volume * am.bgVolume, music.source.Volume, 5);
        am.setBgmLevel(0.2f);
        Assert.Equal(music.volume * am.bgVolume * 0.2f, music.source.Volume, 5);
        Assert.True(am.isPlaying("bgm"));
        // NaN also falls back to the full level of 1.
        am.setEffectLevel(float.NaN);
        Assert.Equal(1f, am.effectLevel);
        // A level of 0 is not the same as switching effects off: the sound still plays, at volume
        // 0.
        am.setEffectLevel(0f);
        am.play("coin");
        Assert.True(am.isPlaying("coin"));
        Assert.Equal(0f, am.getAudio("coin").source.Volume);
    }
}
