using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The settings: the four switches kept in the device preferences, the two social pages,
/// the code entry and the languages. The game pauses while it is open.</summary>
public sealed class SettingsPanel : ShellPanel
{
    const string SOUND = "content/panel/sound/area/";
    const string ETC = "content/panel/etc/area/";

    public readonly Toggle bgmToggle, effectToggle, batteryToggle, eatAnimToggle;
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
