using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// A language button: a click on another language the game has asks to confirm, then switches to
/// it and restarts so that every text is built again in the new language.
/// </summary>
public sealed class ChangeLanguage : Component
{
    public string languageCode = "";

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(onClick);

    public void onClick()
    {
        var localization = Engine.Localization;
        if (string.IsNullOrEmpty(languageCode) || !localization.HasLanguage(languageCode)) return;
        if (localization.CurrentLanguageCode == languageCode) return;
        UI.UIManager.self?.setConfirm(localization.Translate("ui/config_change_lang_title"),
            localization.Translate("ui/msg_config_change_lang"), changeNow, null, 0.78f);
    }

    void changeNow()
    {
        Engine.Localization.SetLanguage(languageCode);
        GameManager.self?.saveAndRestart();
    }
}
