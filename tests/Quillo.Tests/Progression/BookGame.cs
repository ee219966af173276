using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.Progression.Books;
using Quillo.Tests.Customers;

namespace Quillo.Tests.Progression;

/// <summary>
/// The tavern of a new game with the player's hands on the books: opening them through the top
/// bar, choosing tabs, and pressing an entry's button where it is drawn, after scrolling its list
/// with the wheel until the button is in view (a button scrolled out of the list takes no press).
/// </summary>
sealed class BookGame : TavernGame
{
    public BookGame(string dataFolder = null) : base(dataFolder) { }

    public GameObject Canvas(string path) => FindInScene("Canvas/" + path);

    public void ClickCanvas(GameObject obj)
    {
        Pointer.Click(obj.GetComponent<RectTransform>().ScreenCenter());
        Host.RunSeconds(0.1);
    }

    public void ClickCanvas(string path) => ClickCanvas(Canvas(path));

    public void OpenBook(string tab)
    {
        ClickCanvas("TopUI/book/Button");
        ClickCanvas("Book/tab/" + tab);
    }

    public BookMenuItem MenuEntry(string recipe) => (BookMenuItem)UM.bookMenuItemSlot[recipe];
    public DecoAbstractItem UpgradeEntry(string name) => (DecoAbstractItem)UM.bookDecoItemSlot[name];
    public BookCelebItem CelebEntry(string name) => (BookCelebItem)UM.bookCelebItemSlot[name];

    /// <summary>Scrolls the entry's list with the wheel until its button shows whole, then presses it.</summary>
    public void Press(BookEntry entry)
    {
        var button = entry.priceBtnObj.GetComponent<RectTransform>();
        var view = entry.GameObject.GetComponentInParent<ScrollView>();
        var viewport = view.Viewport;
        Pointer.MoveTo(viewport.ScreenCenter());
        for (int i = 0; i < 200 && !inside(viewport, button); i++)
        {
            bool before = view.Vertical
                ? button.ScreenCenter().Y < viewport.ScreenCenter().Y
                : button.ScreenCenter().X < viewport.ScreenCenter().X;
            Pointer.Scroll(before ? 1 : -1);
        }
        if (!inside(viewport, button)) throw new InvalidOperationException($"{entry.GameObject.Name} never scrolled into view.");
        ClickCanvas(entry.priceBtnObj);
    }

    static bool inside(RectTransform viewport, RectTransform button)
    {
        var c = button.ScreenCenter();
        var half = button.Size / 2 * 0.9f;
        return new[] { c, c + half, c - half }.All(viewport.ContainsScreenPoint);
    }

    public string BottomText => Canvas("BottomMsg/Text").GetComponent<Text>().Value;
}
