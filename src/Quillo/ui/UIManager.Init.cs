using Quillo.Core;
using Quillo.Kitchen;

namespace Quillo.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Start-up: finds every panel's parts and wires every control once, builds the content
    /// panels, shows the fame, hides the top bar, starts the alarm column and shows the lobby.
    /// Only the first call does anything: wiring again would give every button a second action.
    /// </summary>
    public void initUI()
    {
        if (isInit) return;
        GM = GameManager.self;
        TM = ToolManager.self;
        infoObj = find(gameUIObj, "info");
        configObj = find(gameUIObj, "config");
        debugObj = find(gameUIObj, "debug");
        codeObj = find(gameUIObj, "code");
        confirmObj = find(gameUIObj, "confirm");
        loadingObj = find(gameUIObj, "loading");

        wireFoodDist();
        wireBottomMsg();
        wireGardenAndQuests();
        wireDetails();
        wireBooks();
        wireTrophies();
        wireFame();
        wireTopBar();
        wireTopButtons();
        wireBoostPanels();
        wireOrders();
        wireResults();
        wireInfo();
        wireSettings();
        wireConfirm();
        wireAlarms();

        initContentPanels();
        openBookTab("menu", false);
        openUpgradeTab("dish");
        updateTopFameStar();
        updateTopFameExp();
        toggleTopUi(false);
        startRightAlarmRoutine();
        isInit = true;
        GM?.toggleLobby(true);
    }

    /// <summary>Shows or hides the blocking overlay of a long step.</summary>
    public void toggleLoading(bool flag) => loadingObj?.SetActive(flag);
}
