using Quillo.Progression.Books;

namespace Quillo.UI;

// The book and the celebrity book, which live in progression/books: the shell keeps the
// operations other subsystems call and forwards to them.
public sealed partial class UIManager
{
    BookPanel book;
    CelebBookPanel celebBook;

    void wireBooks()
    {
        book = new BookPanel(this, bookObj, chooseTab: tab => openBookTab(tab, true));
        celebBook = new CelebBookPanel(this, celebBookObj);
    }

    public string currentBookTab => book?.currentTab ?? "menu";

    public void toggleBook(bool flag) => book?.show(flag);

    /// <summary>Selects a tab of the book; isOpen also opens the book. Opening the visitors
    /// clears their right-side alarm.</summary>
    public void openBookTab(string key, bool isOpen)
    {
        if (isOpen && key == "visitor") checkRightAlarmRemoveCustomer();
        book?.showTab(key, isOpen);
        if (isOpen) toggleBook(true);
    }

    /// <summary>Opens the book's menu with a recipe's entry in view, where it can be bought.</summary>
    public void showBookMenuItem(string recipeName)
    {
        openBookTab("menu", true);
        book?.scrollMenuTo(recipeName);
    }

    /// <summary>Selects the plates, decorations or interiors of the upgrade tab.</summary>
    public void openUpgradeTab(string key) => book?.showUpgradeTab(key, sound: isInit);

    /// <summary>The celebrity book; opening it clears the celebrity button's new mark.</summary>
    public void toggleCelebBook(bool flag)
    {
        if (flag) celebNewMarkObj?.SetActive(false);
        celebBook?.togglePlain(flag);
    }
}
