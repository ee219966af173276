using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// Closing panels in their fixed order, and the back key.
public sealed partial class UIManager
{
    /// <summary>The closable panels, front-most first: whether each is open, and how it closes.</summary>
    IEnumerable<(Func<bool> isOpen, Action close)> closingOrder()
    {
        yield return (() => GM != null && GM.isActiveHelpTool(), () => GM.toggleHelpTool(false));
        yield return (() => attendance is { isOpen: true }, () => toggleAttendanceDialog(false));
        yield return (() => dailyStatement is { isOpen: true }, () => dailyStatement.togglePlain(false, null));
        yield return (() => settings is { isOpen: true }, () => toggleConfig(false));
        yield return (() => info is { isOpen: true }, () => toggleInfo(false, null, null));
        yield return (() => plantPotInfo is { isOpen: true }, () => togglePlantPotInfo(false, null));
        yield return (() => subMaterial is { isOpen: true }, () => toggleSubMaterial(false, ""));
        yield return (() => trophyBoard is { isOpen: true }, () => toggleTrophyList(false));
        yield return (() => adsBoost is { isOpen: true }, () => toggleAdsBoost(false));
        yield return (() => dailyQuest is { isOpen: true }, () => toggleDailyQuest(false));
        yield return (() => garden is { isOpen: true }, () => toggleGarden(false));
        yield return (() => customerInfo is { isOpen: true }, () => toggleCustomerInfo(false, null));
        yield return (() => questResult is { isOpen: true }, () => toggleQuestResult(false, null));
        yield return (() => questAdd is { isOpen: true }, () => toggleQuestAddUI(false, null));
        yield return (() => mainMaterial is { isOpen: true }, () => toggleMainMaterial(false));
        yield return (() => questBoard is { isOpen: true }, () => toggleQuest(false));
        yield return (() => recipeDetail is { isOpen: true }, () => toggleRecipeDetail(false));
        yield return (() => celebBook is { isOpen: true }, () => toggleCelebBook(false));
        yield return (() => book is { isOpen: true }, () => toggleBook(false));
        // These three end a special day when they close, so closing them here does what their
        // button does; closing them without it would leave the day hanging.
        yield return (() => wagonResult is { isOpen: true }, closeWagonResult);
        yield return (() => contestResult is { isOpen: true }, closeContestResult);
        yield return (() => contestTrophy is { isOpen: true }, closeContestTrophy);
        yield return (() => deliveryRecipeResult is { isOpen: true }, () => toggleDeliveryRecipeResult(false));
        yield return (() => recipeResult is { isOpen: true }, () => toggleRecipeResult(false));
        yield return (() => contestOrderDetail is { isOpen: true }, () => toggleContestOrderDetail(false));
        yield return (() => deliveryOrderDetail is { isOpen: true }, () => toggleDeliveryOrderDetail(false));
        yield return (() => orderDetail is { isOpen: true }, () => toggleOrderDetail(false));
    }

    /// <summary>
    /// Closes the open panels in the fixed order. With isOnlyFront it closes only the first open
    /// one and answers true when there was one; otherwise it closes all of them and answers false.
    /// The confirm dialog, the code and debug panels and the lottery are left alone.
    /// </summary>
    public bool closeAllUI(bool isOnlyFront)
    {
        foreach (var (open, close) in closingOrder())
        {
            if (!open()) continue;
            close();
            if (isOnlyFront) return true;
        }
        return false;
    }

    /// <summary>
    /// The back key: a dialog in front (confirm, code, debug) is dismissed first; then the
    /// front-most panel closes; with none open the quit question comes, unless a tool screen is
    /// open on a normal day, which closes instead.
    /// </summary>
    void onBackPressed()
    {
        if (!isInit || isOpen(loadingObj)) return;
        if (dismissFrontDialog()) return;
        if (closeAllUI(true)) return;
        if (TM == null || !TM.isOpenedToolUIExist() || (GM?.isWagonDay ?? false)) showQuitConfirm();
        else TM.closeAllTool();
    }

    bool dismissFrontDialog()
    {
        if (confirm is { isOpen: true })
        {
            confirm.dismiss(Scene);
            return true;
        }
        if (code is { isOpen: true })
        {
            toggleCode(false);
            return true;
        }
        if (debug is { isOpen: true })
        {
            toggleDebug(false);
            return true;
        }
        return false;
    }
}
