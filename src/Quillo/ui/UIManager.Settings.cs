using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The settings panel, the code entry panel and the developer panel.
public sealed partial class UIManager
{
    /// <summary>The addresses of the two social pages, set from the tuning file. Only http and
    /// https addresses are ever opened.</summary>
    public string fbPageUrl = "", twPageUrl = "";

    SettingsPanel settings;
    CodePanel code;
    DebugPanel debug;

    void wireSettings()
    {
        settings = new SettingsPanel(this, find(gameUIObj, "config"), openCode: () => toggleCode(true));
        code = new CodePanel(this, find(gameUIObj, "code"));
        debug = new DebugPanel(this, find(gameUIObj, "debug"));
    }

    public void toggleConfig(bool flag) => settings?.toggle(flag);

    void onFullScreenChanged(bool on) => settings?.fullScreenChanged(on);

    /// <summary>The code panel; it opens with an empty field.</summary>
    public void toggleCode(bool flag) => code?.show(flag);

    /// <summary>The developer panel shows the play time per level when it opens.</summary>
    public void toggleDebug(bool flag) => debug?.show(flag);

    /// <summary>True while the book or the settings are open: the game pauses behind them.</summary>
    public bool isPauseScreenOn() => book is { isOpen: true } || settings is { isOpen: true };
}
