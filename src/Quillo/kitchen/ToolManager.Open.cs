using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Opening and closing the tool panels: one at a time, with the side menu and first-open help.
public sealed partial class ToolManager
{
    static readonly string[] ALL_TABS = { "ingredient", "sauce", "plate", "deco" };
    static readonly string[] TOOL_TABS = { "ingredient", "sauce" };

    // Filled afresh on each call (the builder may set the panels late) but never made anew: the
    // kitchen view asks every frame.
    readonly GameObject[] panelList = new GameObject[9];

    GameObject[] toolPanels()
    {
        (panelList[0], panelList[1], panelList[2], panelList[3], panelList[4]) = (storeroomObj, boardToolObj, panToolObj, potToolObj, mortarToolObj);
        (panelList[5], panelList[6], panelList[7], panelList[8]) = (ovenToolObj, decoToolObj, beerToolObj, lotteryObj);
        return panelList;
    }

    /// <summary>Whether any of the nine panels is open.</summary>
    public bool isOpenedToolUIExist()
    {
        foreach (var p in toolPanels())
            if (p != null && p.ActiveSelf) return true;
        return false;
    }

    public bool checkIsOpenAvailable() => !isOpenedToolUIExist();

    /// <summary>Whether the panel of that name is open; unknown names answer false.</summary>
    public bool isToolOpen(string toolName) => panelNamed(toolName) is { ActiveSelf: true };

    GameObject panelNamed(string toolName) => toolName switch
    {
        "store" => storeroomObj,
        "board" => boardToolObj,
        "pan" => panToolObj,
        "pot" => potToolObj,
        "mortar" => mortarToolObj,
        "oven" => ovenToolObj,
        "deco" => decoToolObj,
        "beer" => beerToolObj,
        "lottery" => lotteryObj,
        _ => null,
    };

    static TutorialManager tutorial => TutorialManager.self;

    bool isDone(string key) => tutorial?.isDone(key) ?? false;

    void markDone(string key) => tutorial?.done(key);

    /// <summary>False (and nothing happens) when opening while another panel is open.</summary>
    bool mayToggle(bool flag) => !flag || checkIsOpenAvailable();

    public void toggleStoreroom(bool flag)
    {
        if (!mayToggle(flag) || storeroomObj == null) return;
        if (flag)
        {
            showToolHelpAtFirstOpen("store");
            storeUndoList.Clear();
            markDone("tool_store");
        }
        toggleToolSubMenu(flag, new[] { "ingredient" }, "ingredient", true, false, true);
        storeroomObj.SetActive(flag);
        if (flag) switchStoreMenu(currentStoreTab, sound: false);
        toolView.frame(this);
    }

    public void toggleBoardTool(bool flag) => toggleCookingTool(flag, boardToolObj, "board", "tool_store_close", "tool_board");

    public void togglePanTool(bool flag) => toggleCookingTool(flag, panToolObj, "pan", "tool_board_close", "tool_pan");

    public void togglePotTool(bool flag) => toggleCookingTool(flag, potToolObj, "pot", null, null);

    public void toggleMortarTool(bool flag) => toggleCookingTool(flag, mortarToolObj, "mortar", null, null);

    public void toggleOvenTool(bool flag) => toggleCookingTool(flag, ovenToolObj, "oven", null, null);

    void toggleCookingTool(bool flag, GameObject panel, string helpKey, string tutorialAfter, string tutorialStep)
    {
        if (!mayToggle(flag) || panel == null) return;
        bool wagon = GM?.isWagonMode ?? false;
        if (flag)
        {
            if (!wagon) showToolHelpAtFirstOpen(helpKey);
            if (tutorialStep != null && isDone(tutorialAfter)) markDone(tutorialStep);
        }
        toggleToolSubMenu(flag && !wagon, TOOL_TABS, "ingredient", true, true, true);
        panel.Find("help")?.SetActive(flag && !wagon);
        panel.SetActive(flag);
        toolView.frame(this);
    }

    public void toggleDecoTool(bool flag)
    {
        if (!mayToggle(flag) || decoToolObj == null) return;
        toggleDecoConsole(false);
        if (flag)
        {
            showToolHelpAtFirstOpen("deco");
            if (isDone("tool_pan_close")) markDone("tool_deco");
            refreshPlateDecoTip();
        }
        toggleToolSubMenu(flag, ALL_TABS, "ingredient", true, true, true);
        decoToolObj.SetActive(flag);
        AudioManager.self?.play("click2");
        toolView.frame(this);
    }

    public void toggleBeerTool(bool flag)
    {
        if (!mayToggle(flag) || beerToolObj == null) return;
        bool wagon = GM?.isWagonMode ?? false;
        if (flag)
        {
            if (!wagon) showToolHelpAtFirstOpen("potion");
            foreach (var name in new[] { "back/shop", "canvas", "help", "Bell" }) beerToolObj.Find(name)?.SetActive(!wagon);
            beerToolObj.Find("back/wagon")?.SetActive(wagon);
            if (!wagon) refreshCupDecoTip();
        }
        toggleToolSubMenu(flag && !wagon, Array.Empty<string>(), "cup", true, false, false);
        beerToolObj.SetActive(flag);
        AudioManager.self?.play("click2");
        toolView.frame(this);
    }

    /// <summary>Shows or hides the lottery screen.</summary>
    public void toggleLottery(bool flag)
    {
        if (!mayToggle(flag) || lotteryObj == null) return;
        if (!flag) lotteryPaper?.release();
        lotteryObj.SetActive(flag);
        toolView.frame(this);
    }

    /// <summary>Closes every panel, noting the tutorial steps that closing completes.</summary>
    public void closeAllTool()
    {
        if (isToolOpen("store") && isDone("tool_store_sub") && !isDone("tool_board")) markDone("tool_store_close");
        if (isToolOpen("board") && isDone("tool_board_put_bowl") && !isDone("tool_pan")) markDone("tool_board_close");
        if (isToolOpen("pan") && isDone("tool_pan_put_bowl") && !isDone("tool_deco")) markDone("tool_pan_close");
        tutorial?.toggle("sub_tool_back", false);
        toggleStoreroom(false);
        toggleBoardTool(false);
        togglePanTool(false);
        togglePotTool(false);
        toggleMortarTool(false);
        toggleOvenTool(false);
        toggleDecoTool(false);
        toggleBeerTool(false);
        toggleLottery(false);
    }

    /// <summary>The list of the open cooking tool: the first open one of board, pan, pot, mortar, oven, deco.</summary>
    public GameObject findActiveToolListTr()
    {
        foreach (var (panel, list) in new[]
        {
            (boardToolObj, boardDropZoneListTr), (panToolObj, panDropZoneListTr), (potToolObj, potDropZoneListTr),
            (mortarToolObj, mortarDropZoneListTr), (ovenToolObj, ovenDropZoneListTr), (decoToolObj, decoDropZoneListTr),
        })
            if (panel is { ActiveSelf: true } && list != null) return list;
        return null;
    }

    /// <summary>The oven is the open tool and its tray is pushed in.</summary>
    public bool isOvenInAndActive() => isToolOpen("oven") && isOvenIn;

    /// <summary>Set while the oven tray is pushed in (heat cooking moves it).</summary>
    public bool isOvenIn;
}
