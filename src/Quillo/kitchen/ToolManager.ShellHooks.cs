using Quillo.Platform;

namespace Quillo.Kitchen;

// The tool screens as far as the UI shell needs them: which are open, and closing them all. The
// kitchen's builder sets the panels; until it builds them none is ever open.
public sealed partial class ToolManager
{
    public GameObject storeroomObj, boardToolObj, panToolObj, potToolObj, mortarToolObj, ovenToolObj, decoToolObj, beerToolObj, lotteryObj;

    /// <summary>The nine tool screens by name, in the order closeAllTool closes them.</summary>
    IEnumerable<(string name, GameObject panel)> toolPanels()
    {
        yield return ("store", storeroomObj);
        yield return ("board", boardToolObj);
        yield return ("pan", panToolObj);
        yield return ("pot", potToolObj);
        yield return ("mortar", mortarToolObj);
        yield return ("oven", ovenToolObj);
        yield return ("deco", decoToolObj);
        yield return ("beer", beerToolObj);
        yield return ("lottery", lotteryObj);
    }

    static bool isShown(GameObject panel) => panel is { IsDestroyed: false, ActiveSelf: true };

    /// <summary>Whether the named tool screen is open; false for any other name.</summary>
    public bool isToolOpen(string toolName) => toolPanels().Any(t => t.name == toolName && isShown(t.panel));

    /// <summary>Whether any tool screen (storeroom, a tool, the lottery) is open.</summary>
    public bool isOpenedToolUIExist() => toolPanels().Any(t => isShown(t.panel));

    /// <summary>Closes every open tool screen.</summary>
    public void closeAllTool()
    {
        foreach (var (_, panel) in toolPanels())
            if (isShown(panel)) panel.SetActive(false);
    }

    /// <summary>Shows or hides the lottery screen.</summary>
    public void toggleLottery(bool flag) { }
}
