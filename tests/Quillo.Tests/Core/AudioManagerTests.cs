using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

public class AudioManagerTests
{
    static (HeadlessHost host, AudioManager am) game(int bgm = 1, int effect = 1)
    {
        var host = new HeadlessHost(scene =>
        {
            scene.Engine.Prefs.SetInt("config_bgm", bgm);
            scene.Engine.Prefs.SetInt("config_effect", effect);
            GameScene.Build(scene);
        });
        host.Step();
        return (host, host.Scene.FindComponent<AudioManager>());
    }

    [Fact]
    public void Music_starts_with_the_setting_and_is_never_restarted()
    {
        var (host, am) = game();
        Assert.True(am.isPlaying("bgm"));
        host.RunSeconds(1);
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
        Assert.False(am.isPlaying("click"));
        Assert.True(am.isPlaying("bgm"));
        am.muteEffect(false);
        am.play("coin");
        Assert.True(am.isPlaying("coin"));
        Assert.False(am.isPlaying("no_such_sound"));
    }

    [Fact]
    public void The_manager_and_its_music_survive_a_scene_reload()
    {
        var (host, am) = game();
        host.Scene.Reload();
        host.Step();
        Assert.Single(host.Scene.FindComponents<AudioManager>());
        Assert.Same(am, AudioManager.self);
        Assert.False(am.IsDestroyed);
        Assert.True(am.isPlaying("bgm"));
        Assert.NotNull(host.Scene.FindComponent<GameManager>());
    }
}
