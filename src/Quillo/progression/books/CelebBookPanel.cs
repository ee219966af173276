using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Books;

/// <summary>The celebrity book: every celebrity of the catalogue as a card in a sideways row,
/// black until met, with the reward to collect once met. It opens and closes without animations.</summary>
public sealed class CelebBookPanel : ShellPanel
{
    /// <summary>Room left after the last card, so it can be scrolled clear of the row's end.</summary>
    public const float ROW_TAIL = 450, CARD_GAP = 50;

    public CelebBookPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("close", () => togglePlain(false));
    }

    public void init()
    {
        um.bookCelebItemSlot.Clear();
        var view = find<ScrollView>("content/celeb_panel/ScrollView");
        if (view?.Content == null || GM == null) return;
        // A sideways row starts with no width of its own: the cards are sized from the view.
        var size = view.Viewport.Size;
        var celebs = GM.catalogue.customerList.Values.Where(c => c.is_celebrity).ToList();
        var entries = BookList.fill<BookCelebItem>(GM, view.Content, "UI/CelebBookItem", celebs.Count,
            new Vector2(size.X * 0.5f - CARD_GAP, size.Y), sideways: true, gap: CARD_GAP, extraLength: ROW_TAIL);
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].init(celebs[i], i);
            um.bookCelebItemSlot[celebs[i].name] = entries[i];
        }
    }

    public void refreshAll(bool forcedFlag)
    {
        foreach (var entry in um.bookCelebItemSlot.Values.OfType<BookCelebItem>()) entry.refreshSlot(forcedFlag);
    }
}
