using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Progression.Books;

// The visitors' tab: every regular who has come, in the order they first came.
public sealed partial class BookPanel
{
    public float visitorItemWidth, visitorItemHeight;

    public void initVisitors()
    {
        um.bookVisitorItemSlot.Clear();
        var content = visitorScrollContent?.GetComponent<RectTransform>();
        if (content == null || GM == null) return;
        // The list's first size decides the entries' size for good: the content grows with its entries.
        if (visitorItemWidth < 1) (visitorItemWidth, visitorItemHeight) = (content.Size.X, content.Size.Y);
        var visitors = GM.visitCustomerList.Values.Where(v => GM.getCustomerData(v.name) is { is_celebrity: false }).ToList();
        var entries = BookList.fill<BookVisitorItem>(GM, content, "UI/VisitorBookItem", visitors.Count,
            new Vector2(visitorItemWidth, visitorItemHeight / 2.5f - 10));
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].init(visitors[i], i);
            um.bookVisitorItemSlot[visitors[i].name] = entries[i];
        }
        // Rebuilt while the book is closed on this tab, the tab must still show when the book opens again.
        visitorPanel?.SetActive(currentTab == "visitor");
    }

    /// <summary>Refreshes every entry, seen or not: the book calls it as it opens, before anything shows.</summary>
    public void refreshVisitors()
    {
        foreach (var entry in um.bookVisitorItemSlot.Values.OfType<BookVisitorItem>()) entry.refreshSlot(true);
    }

    public void refreshVisitCustomerInfo(string key)
    {
        if (key != null && um.bookVisitorItemSlot.TryGetValue(key, out var entry)) (entry as BookVisitorItem)?.refreshSlot(false);
    }
}
