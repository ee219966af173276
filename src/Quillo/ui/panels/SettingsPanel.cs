using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The settings: the four switches kept in the device preferences, the music and effect
/// volume sliders, the full-screen switch, the two social pages, the code entry and the languages.
/// The game pauses while it is open.</summary>
public sealed class SettingsPanel : ShellPanel
{
    const string SOUND = "content/panel/sound/area/";
    const string ETC = "content/panel/etc/area/";

    public readonly Toggle bgmToggle, effectToggle, batteryToggle, eatAnimToggle, fullScreenToggle;
    public readonly Slider bgmVolume, effectVolume;
    readonly Text fbText, twText;

    DevicePrefs prefs => um.Engine.Prefs;

    public SettingsPanel(UIManager um, GameObject obj, Action openCode) : base(um, obj)
    {
        onClick("bottom/cancel", close);
        bgmToggle = wireSwitch(SOUND + "bgm", PreferenceKeys.CONFIG_BGM, PreferenceKeys.DEFAULT_CONFIG_BGM,
            on => AudioManager.self?.muteBgm(!on));
        effectToggle = wireSwitch(SOUND + "effect", PreferenceKeys.CONFIG_EFFECT, PreferenceKeys.DEFAULT_CONFIG_EFFECT,
            on => AudioManager.self?.muteEffect(!on));
        batteryToggle = wireSwitch(SOUND + "battery", PreferenceKeys.CONFIG_BATTERY, PreferenceKeys.DEFAULT_CONFIG_BATTERY,
            _ => GM?.setGameFrameRate());
        eatAnimToggle = wireSwitch(SOUND + "eat", PreferenceKeys.CONFIG_EAT_ANIM, PreferenceKeys.DEFAULT_CONFIG_EAT_ANIM, null);
        bgmVolume = wireLevel(SOUND + "bgm_volume", PreferenceKeys.CONFIG_BGM_VOLUME, level => AudioManager.self?.setBgmLevel(level));
        effectVolume = wireLevel(SOUND + "effect_volume", PreferenceKeys.CONFIG_EFFECT_VOLUME, level => AudioManager.self?.setEffectLevel(level));
        fullScreenToggle = wireFullScreen(SOUND + "full_screen");

        fbText = find<Text>(ETC + "fb/Text");
        twText = find<Text>(ETC + "tw/Text");
        onClick(ETC + "fb", () => openSocialPage(isFb: true));
        onClick(ETC + "tw", () => openSocialPage(isFb: false));
        onClick(ETC + "code", () =>
        {
            close();
            openCode();
        });
        refreshSocialLabels();
    }

    /// <summary>A switch shows the stored value (on when 1) and writes every change back.</summary>
    Toggle wireSwitch(string path, string key, int defaultValue, Action<bool> changed)
    {
        var toggle = find<Toggle>(path);
        if (toggle == null) return null;
        toggle.SetIsOnWithoutNotify(prefs.GetInt(key, defaultValue) == 1);
        toggle.OnValueChanged.AddListener(on =>
        {
            prefs.SetInt(key, on ? 1 : 0);
            changed?.Invoke(on);
        });
        return toggle;
    }

    /// <summary>A volume slider shows the stored level (brought into 0 to 1) as a percentage; the sound
    /// follows every step of a drag, and the level is stored once the pointer lets go.</summary>
    Slider wireLevel(string path, string key, Action<float> changed)
    {
        var slider = find<Slider>(path);
        if (slider == null) return null;
        var percent = find<Text>(path + "_row/value");
        void show(float level) => setText(percent, $"{MathF.Round(level * 100):0}%");
        float stored = AudioManager.clampLevel(prefs.GetFloat(key, PreferenceKeys.DEFAULT_CONFIG_VOLUME));
        slider.SetValueWithoutNotify(stored);
        show(stored);
        slider.OnValueChanged.AddListener(level =>
        {
            show(level);
            changed(level);
        });
        // Stored as the whole percent it shows.
        slider.OnValueCommitted.AddListener(level => prefs.SetFloat(key, MathF.Round(level, 2)));
        return slider;
    }

    /// <summary>The full-screen switch: the stored choice is applied when the shell is built, and the
    /// switch and the preference follow the window however it changes (this switch or F11).</summary>
    Toggle wireFullScreen(string path)
    {
        var screen = um.Engine.Screen;
        screen.FullScreen = prefs.GetInt(PreferenceKeys.CONFIG_FULL_SCREEN, PreferenceKeys.DEFAULT_CONFIG_FULL_SCREEN) == 1;
        var toggle = find<Toggle>(path);
        toggle?.SetIsOnWithoutNotify(screen.FullScreen);
        toggle?.OnValueChanged.AddListener(on => screen.FullScreen = on);
        return toggle;
    }

    /// <summary>The window went to or left full screen.</summary>
    public void fullScreenChanged(bool on)
    {
        prefs.SetInt(PreferenceKeys.CONFIG_FULL_SCREEN, on ? 1 : 0);
        fullScreenToggle?.SetIsOnWithoutNotify(on);
    }

    /// <summary>
    /// A social page button: the first press pays its gold once and remembers the visit; every
    /// press opens the page in the browser.
    /// </summary>
    void openSocialPage(bool isFb)
    {
        if (GM != null)
        {
            bool visited = isFb ? GM.isFbFollowFlag : GM.isTwFollowFlag;
            if (!visited)
            {
                GM.changeGold(isFb ? GM.fbRewardGold : GM.twRewardGold, false, true);
                if (isFb) GM.saveIsFbFollow();
                else GM.saveIsTwFollow();
                refreshSocialLabels();
            }
        }
        var browser = um.Engine.Get<IWebBrowser>();
        if (browser == null) Log.Info("No web browser is available to open the page.");
        else browser.Open(isFb ? um.fbPageUrl : um.twPageUrl);
    }

    void refreshSocialLabels()
    {
        setText(fbText, GM is { isFbFollowFlag: true } ? "OPEN" : $"+{GM?.fbRewardGold ?? 0}");
        setText(twText, GM is { isTwFollowFlag: true } ? "OPEN" : $"+{GM?.twRewardGold ?? 0}");
    }
}
