using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Books;

/// <summary>
/// The book, with its four tabs: the menu (recipe unlocks), the upgrades (plates, decorations and
/// interiors), the visitors and the tavern's information. It opens and closes without animations;
/// the tab shown is the one last chosen.
/// </summary>
public sealed partial class BookPanel : ShellPanel
{
    public static readonly string[] BOOK_TABS = { "menu", "upgrade", "visitor", "info" };
    public static readonly string[] UPGRADE_TABS = { "dish", "deco", "interior" };

    public readonly GameObject visitorPanel, visitorScrollContent, favorBoostButton;

    public string currentTab { get; private set; } = "menu";

    public BookPanel(UIManager um, GameObject obj, Action<string> chooseTab) : base(um, obj)
    {
        visitorPanel = findObject("content/visitor_panel");
        visitorScrollContent = ShellControls.find(visitorPanel, "ScrollView/Viewport/Content");
        favorBoostButton = findObject("multi_favor");
        favorBoostButton?.SetActive(false);
        onClick("close", () => show(false));
        foreach (var tab in BOOK_TABS) onClick("tab/" + tab, () => chooseTab(tab));
        foreach (var tab in UPGRADE_TABS) onClick("content/upgrade_panel/top/tab/" + tab, () => showUpgradeTab(tab, sound: true));
    }

    /// <summary>Opening refreshes the information tab and the visitors first.</summary>
    public void show(bool flag)
    {
        if (flag)
        {
            refreshInfoStatus();
            refreshVisitors();
        }
        togglePlain(flag);
    }

    /// <summary>Shows a tab: its button is off and its panel shows. The favour boost button
    /// belongs to the visitors' tab when the book is opened on it.</summary>
    public void showTab(string key, bool opening)
    {
        favorBoostButton?.SetActive(opening && key == "visitor");
        currentTab = key;
        foreach (var tab in BOOK_TABS)
        {
            if (find<Button>("tab/" + tab) is { } button) button.Interactable = tab != key;
            findObject($"content/{tab}_panel")?.SetActive(tab == key);
        }
    }

    /// <summary>Selects the plates, decorations or interiors of the upgrade tab.</summary>
    public void showUpgradeTab(string key, bool sound)
    {
        foreach (var tab in UPGRADE_TABS)
        {
            if (find<Button>("content/upgrade_panel/top/tab/" + tab) is { } button) button.Interactable = tab != key;
            findObject($"content/upgrade_panel/content/{tab}_panel")?.SetActive(tab == key);
        }
        if (sound) um.soundClick();
    }
}
