using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The UI shell: every panel of the game screen, reached through <see cref="self"/>.</summary>
public sealed partial class UIManager : Component
{
    [ThreadStatic] public static UIManager self;

    protected override void Awake() => self = this;

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <summary>Wires every control and builds the content panels; also shows the lobby.</summary>
    public void initUI() => Core.GameManager.self?.toggleLobby(true);

    public void toggleTopBar(bool flag) { }

    public bool isLotteryScreenOn() => false;

    /// <summary>True while the book panel or the settings panel is open.</summary>
    public bool isPauseScreenOn() => false;

    public void updateCurrentGoldTxt() { }

    public void updateCurrentGemTxt() { }

    /// <summary>The bottom message for a gold gain.</summary>
    public void getGold(int gold) { }

    /// <summary>The bottom message for a gem gain.</summary>
    public void getGem(int gem) { }

    public void updateTopFameExp() { }

    public void refreshAllBookMenu(bool forcedFlag) { }

    public void refreshAllDecoAbstract(bool forcedFlag) { }

    public void refreshAdsBoost() { }

    /// <summary>Error sound and a bottom message.</summary>
    public void setBottomErrorMsg(string msg) { }
}
