/*
 * Follows the volume sliders and the full-screen switch from the stored preference to the screen
 * and the sound, and back to the file. Each test opens the settings on a folder of its own,
 * changes a level, disposes of the game and opens a second one on the same folder, which stands
 * for a restart. Stored values are read through a freshly opened DevicePrefs, not through the
 * running game's copy.
 */
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.UI.Shell;

/// <summary>The volume sliders and the full-screen switch of the settings, kept in the device preferences.</summary>
public sealed class ShellSettingsLevelTests : IDisposable
{
    const string AREA = "GameUI/config/content/panel/sound/area/";
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets its own folder and
    /// Dispose deletes it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("quillo-levels-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    DevicePrefs storedPrefs() => DevicePrefs.Open(Path.Combine(folder, DevicePrefs.FileName));

    ShellGame openSettings()
    {
        var game = new ShellGame(folder);
        game.UM.toggleConfig(true);
        game.Settle();
        return game;
    }

    /// <summary>The window point at a fraction of the way along a slider's bar.</summary>
    static Vector2 along(GameObject slider, float t)
    {
        var rt = slider.GetComponent<RectTransform>();
        var c = rt.CanvasCorners();
        // Goes from corner 0 towards corner 3 by the fraction t and half the way towards corner 1,
        // so t = 0.3 is 30% along the bar at mid-height.
        return rt.Canvas.CanvasToScreen(c[0] + (c[3] - c[0]) * t + (c[1] - c[0]) * 0.5f);
    }

    /// <summary>
    /// The stored 7 and -1 lie outside 0 to 1 on purpose: they must show as 100% and 0%.
    /// </summary>
    [Theory]
    [InlineData("bgm_volume", "config_bgm_volume", "bgm", 7f, "100%")]
    [InlineData("effect_volume", "config_effect_volume", "click", -1f, "0%")]
    public void A_volume_slider_starts_at_the_stored_level_is_heard_while_dragged_and_stored_when_let_go(
        string slider, string key, string sound, float stored, string shown)
    {
        storedPrefs().SetFloat(key, stored);
        float level;
        using (var game = openSettings())
        {
            var obj = game.Find(AREA + slider);
            var percent = game.Find(AREA + slider + "_row/value").GetComponent<Text>();
            Assert.Equal(shown, percent.Value);

            var am = AudioManager.self;
            var channel = am.getAudio(sound);
            float kindVolume = sound == AudioManager.BGM ? am.bgVolume : am.fxVolume;
            // The pointer stays down after the drag to 0.3, so the checks that follow see the
            // slider in mid-drag.
            var pointer = game.Host.Pointer().Down(along(obj, 0.9f)).MoveTo(along(obj, 0.3f), 5);
            level = obj.GetComponent<Slider>().Value;
            Assert.InRange(level, 0.25f, 0.35f);
            // What is heard is the product of the channel's own volume, the volume of its kind
            // (music or effect) and the slider's level.
            Assert.Equal(channel.volume * kindVolume * level, channel.source.Volume, 4);
            Assert.Equal($"{MathF.Round(level * 100):0}%", percent.Value);
            // Not written on every step of the drag, only once it ends.
            Assert.Equal(stored, storedPrefs().GetFloat(key, float.NaN));
            pointer.Up();
            // The level is stored with two decimals once the pointer is let go, so the expected
            // value is rounded the same way: 0.304 would become 0.3.
            level = MathF.Round(level, 2);
            Assert.Equal(level, storedPrefs().GetFloat(key, float.NaN), 4);
        }

        using var again = openSettings();
        // The second game reads the rounded level from the file and must apply it to both the
        // slider and the sound.
        Assert.Equal(level, again.Find(AREA + slider).GetComponent<Slider>().Value, 4);
        var s = AudioManager.self.getAudio(sound);
        Assert.Equal(s.volume * (sound == AudioManager.BGM ? AudioManager.self.bgVolume : AudioManager.self.fxVolume) * level, s.source.Volume, 4);
    }

    [Fact]
    public void The_full_screen_switch_follows_the_window_either_way_and_the_choice_returns_at_start()
    {
        using (var game = openSettings())
        {
            var toggle = game.Find(AREA + "full_screen").GetComponent<Toggle>();
            Assert.False(toggle.IsOn);
            Assert.False(game.Engine.Screen.FullScreen);

            game.Click(AREA + "full_screen");
            Assert.True(game.Engine.Screen.FullScreen);
            // The fallback of -1 tells a missing key from a stored 0.
            Assert.Equal(1, storedPrefs().GetInt("config_full_screen", -1));

            // F11 in the window flips the screen setting; the switch and the preference follow.
            game.Engine.Screen.FullScreen = false;
            Assert.False(toggle.IsOn);
            Assert.Equal(0, storedPrefs().GetInt("config_full_screen", -1));
            game.Engine.Screen.FullScreen = true;
        }

        // The first game ended in full screen, the opposite of how it started, so the state found
        // here can only come from the preference.
        using var again = openSettings();
        Assert.True(again.Engine.Screen.FullScreen);
        Assert.True(again.Find(AREA + "full_screen").GetComponent<Toggle>().IsOn);
    }
}
