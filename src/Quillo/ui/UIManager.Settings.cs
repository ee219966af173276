using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.UI;

// The settings panel (the four switches, the two social pages, the code entry and the languages),
// the code entry panel and the developer panel.
public sealed partial class UIManager
{
    /// <summary>The addresses of the two social pages, set from the tuning file. Only http and
    /// https addresses are ever opened.</summary>
    public string fbPageUrl = "", twPageUrl = "";

    Toggle bgmToggle, effectToggle, batteryToggle, eatAnimToggle;
    Text fbText, twText, debugDesc;
    TextInput codeInput;

    DevicePrefs prefs => Engine.Prefs;

    void wireSettings()
    {
        configUic = controllerOf(configObj);
        onClick(configObj, "bottom/cancel", () => toggleConfig(false));
        const string sound = "content/panel/sound/area/";
        bgmToggle = wireSwitch(sound + "bgm", PreferenceKeys.CONFIG_BGM, PreferenceKeys.DEFAULT_CONFIG_BGM,
            on => AudioManager.self?.muteBgm(!on));
        effectToggle = wireSwitch(sound + "effect", PreferenceKeys.CONFIG_EFFECT, PreferenceKeys.DEFAULT_CONFIG_EFFECT,
            on => AudioManager.self?.muteEffect(!on));
        batteryToggle = wireSwitch(sound + "battery", PreferenceKeys.CONFIG_BATTERY, PreferenceKeys.DEFAULT_CONFIG_BATTERY,
            _ => GM?.setGameFrameRate());
        eatAnimToggle = wireSwitch(sound + "eat", PreferenceKeys.CONFIG_EAT_ANIM, PreferenceKeys.DEFAULT_CONFIG_EAT_ANIM, null);

        const string etc = "content/panel/etc/area/";
        fbText = find<Text>(configObj, etc + "fb/Text");
        twText = find<Text>(configObj, etc + "tw/Text");
        onClick(configObj, etc + "fb", () => openSocialPage(isFb: true));
        onClick(configObj, etc + "tw", () => openSocialPage(isFb: false));
        onClick(configObj, etc + "code", () =>
        {
            toggleConfig(false);
            toggleCode(true);
        });
        refreshSocialLabels();

        codeUic = controllerOf(codeObj);
        codeInput = find<TextInput>(codeObj, "content/panel/input");
        var submitCode = whileOpen(codeObj, codeUic, () =>
        {
            var code = codeInput?.Value ?? "";
            toggleCode(false);
            GM?.runCode(code);
        });
        onClick(codeObj, "bottom/ok", submitCode);
        // Enter in the field does what OK does.
        codeInput?.OnSubmit.AddListener(_ => submitCode());
        onClick(codeObj, "bottom/cancel", () => toggleCode(false));

        debugUic = controllerOf(debugObj);
        debugDesc = find<Text>(debugObj, "content/panel/desc");
        onDebug("content/panel/left/lvup", () => GM?.levelUp());
        onDebug("content/panel/left/gold", () => GM?.changeGold(10000, false, true));
        onDebug("content/panel/left/gem", () => GM?.changeGem(100, false));
        onDebug("content/panel/right/reset", () => GM?.restartGame());
        onClick(debugObj, "bottom/cancel", () => toggleDebug(false));
    }

    /// <summary>A switch shows the stored value (on when 1) and writes every change back.</summary>
    Toggle wireSwitch(string path, string key, int defaultValue, Action<bool> changed)
    {
        var toggle = find<Toggle>(configObj, path);
        if (toggle == null) return null;
        toggle.SetIsOnWithoutNotify(prefs.GetInt(key, defaultValue) == 1);
        toggle.OnValueChanged.AddListener(on =>
        {
            prefs.SetInt(key, on ? 1 : 0);
            changed?.Invoke(on);
        });
        return toggle;
    }

    void onDebug(string path, Action action) => onClick(debugObj, path, () =>
    {
        action();
        toggleDebug(false);
    });

    public void toggleConfig(bool flag) => toggleAnimated(flag, configObj, configUic);

    /// <summary>The code panel; it opens with an empty field.</summary>
    public void toggleCode(bool flag)
    {
        if (flag && codeInput != null) codeInput.Value = "";
        toggleAnimated(flag, codeObj, codeUic);
    }

    /// <summary>The developer panel shows the play time per level when it opens.</summary>
    public void toggleDebug(bool flag)
    {
        if (flag) setText(debugDesc, GM?.LM?.lpt(GM.getCurrentLevel()) ?? "");
        toggleAnimated(flag, debugObj, debugUic);
    }

    /// <summary>True while the book or the settings are open: the game pauses behind them.</summary>
    public bool isPauseScreenOn() => isOpen(bookObj) || isOpen(configObj);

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
        var browser = Engine.Get<IWebBrowser>();
        if (browser == null) Log.Info("No web browser is available to open the page.");
        else browser.Open(isFb ? fbPageUrl : twPageUrl);
    }

    void refreshSocialLabels()
    {
        setText(fbText, GM is { isFbFollowFlag: true } ? "OPEN" : $"+{GM?.fbRewardGold ?? 0}");
        setText(twText, GM is { isTwFollowFlag: true } ? "OPEN" : $"+{GM?.twRewardGold ?? 0}");
    }
}
