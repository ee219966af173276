using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Progression.Books;

// The menu tab: one entry per recipe of the catalogue, in catalogue order.
public sealed partial class BookPanel
{
    RectTransform menuContent;
    Vector2 menuEntrySize;

    public void initMenu()
    {
        var panel = findObject("content/menu_panel");
        menuContent = find<RectTransform>("content/menu_panel/ScrollView/Viewport/Content");
        um.bookMenuItemSlot.Clear();
        if (menuContent == null || GM == null) return;
        var size = menuContent.Size;
        menuEntrySize = new Vector2(size.X, size.Y / 2.5f - 10);
        var recipes = GM.catalogue.recipeList.Values.ToList();
        var entries = BookList.fill<BookMenuItem>(GM, menuContent, "UI/MenuBookItem", recipes.Count, menuEntrySize);
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].init(recipes[i], i);
            um.bookMenuItemSlot[recipes[i].name] = entries[i];
        }
        panel?.SetActive(false);
    }

    public void refreshAllMenu(bool forcedFlag)
    {
        foreach (var entry in um.bookMenuItemSlot.Values.OfType<BookMenuItem>()) entry.refreshSlot(forcedFlag);
    }

    /// <summary>Scrolls the menu so that a recipe's entry shows at the top (or as near as the list's end allows).</summary>
    public void scrollMenuTo(string recipeName)
    {
        if (menuContent == null || !um.bookMenuItemSlot.TryGetValue(recipeName, out var found) || found is not BookMenuItem entry) return;
        var view = menuContent.GameObject.Parent?.GetComponent<RectTransform>();
        float room = Math.Max(0, menuContent.SizeDelta.Y - (view?.Size.Y ?? 0));
        menuContent.AnchoredPosition = new Vector2(0, Math.Clamp(entry.getIndex() * (menuEntrySize.Y + 10), 0, room));
    }
}
