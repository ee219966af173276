using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The frames of the book (tabs: menu, upgrade, visitor, info) and the celebrity book. Choosing
// tabs and opening happen here; the entries are built by the unlock shops and collection books.
public sealed partial class UIManager
{
    public static readonly string[] BOOK_TABS = { "menu", "upgrade", "visitor", "info" };
    public static readonly string[] UPGRADE_TABS = { "dish", "deco", "interior" };

    public GameObject visitorBookObj, visitorBookScrollContent, visitorBookFavorBoostBtnObj;
    public string currentBookTab = "menu";

    void wireBooks()
    {
        visitorBookObj = find(bookObj, "content/visitor_panel");
        visitorBookScrollContent = find(visitorBookObj, "ScrollView/Viewport/Content");
        visitorBookFavorBoostBtnObj = find(bookObj, "multi_favor");
        visitorBookFavorBoostBtnObj?.SetActive(false);
        onClick(bookObj, "close", () => toggleBook(false));
        foreach (var tab in BOOK_TABS) onClick(bookObj, "tab/" + tab, () => openBookTab(tab, true));
        foreach (var tab in UPGRADE_TABS) onClick(bookObj, "content/upgrade_panel/top/tab/" + tab, () => openUpgradeTab(tab));
        onClick(celebBookObj, "close", () => toggleCelebBook(false));
    }

    /// <summary>The book; opening refreshes the info tab and the visitors first.</summary>
    public void toggleBook(bool flag)
    {
        if (flag)
        {
            refreshInfoBookStatus();
            refreshVisitorBook();
        }
        togglePlain(flag, bookObj);
    }

    /// <summary>Selects a tab of the book: its button is off and its panel shows; isOpen also opens the book.</summary>
    public void openBookTab(string key, bool isOpen)
    {
        bool visitorOpened = isOpen && key == "visitor";
        if (visitorOpened) checkRightAlarmRemoveCustomer();
        visitorBookFavorBoostBtnObj?.SetActive(visitorOpened);
        currentBookTab = key;
        foreach (var tab in BOOK_TABS)
        {
            if (find<Button>(bookObj, "tab/" + tab) is { } button) button.Interactable = tab != key;
            find(bookObj, $"content/{tab}_panel")?.SetActive(tab == key);
        }
        if (isOpen) toggleBook(true);
    }

    /// <summary>Selects the plates, decorations or interiors of the upgrade tab.</summary>
    public void openUpgradeTab(string key)
    {
        foreach (var tab in UPGRADE_TABS)
        {
            if (find<Button>(bookObj, "content/upgrade_panel/top/tab/" + tab) is { } button) button.Interactable = tab != key;
            find(bookObj, $"content/upgrade_panel/content/{tab}_panel")?.SetActive(tab == key);
        }
        if (isInit) soundClick();
    }

    /// <summary>The celebrity book; opening it clears the celebrity button's new mark.</summary>
    public void toggleCelebBook(bool flag)
    {
        if (flag) celebNewMarkObj?.SetActive(false);
        togglePlain(flag, celebBookObj);
    }
}
