using Quillo.Core;
using Quillo.Kitchen;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

public sealed partial class UIManager
{
    /// <summary>
    /// Start-up: finds every panel's parts and wires every control once, shows the fame, hides the
    /// top bar, starts the alarm column and shows the lobby; the content panels are built after it
    /// (<see cref="contentPanelSteps"/>). Only the first call does anything: wiring again would give
    /// every button a second action.
    /// </summary>
    public void initUI()
    {
        if (isInit) return;
        GM = GameManager.self;
        TM = ToolManager.self;
        loadingObj = find(gameUIObj, "loading");

        wireFoodDist();
        wireGardenAndQuests();
        customerInfo = new CustomerInfoPanel(this, customerInfoObj);
        recipeDetail = new RecipeDetailPanel(this, recipeDetailObj);
        dailyStatement = new DailyStatementPanel(this, dailyCalculationObj);
        wireBooks();
        wireTrophies();
        wireTopBar();
        wireBoostPanels();
        orderDetail = new OrderPanel(this, orderDetailObj);
        deliveryOrderDetail = new OrderPanel(this, deliveryOrderDetailObj);
        contestOrderDetail = new OrderPanel(this, contestOrderDetailObj, withPictureAndRecipe: false);
        wireResults();
        info = new InfoPanel(this, find(gameUIObj, "info"));
        wireSettings();
        confirm = new ConfirmDialog(this, find(gameUIObj, "confirm"));
        wireAlarms();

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
