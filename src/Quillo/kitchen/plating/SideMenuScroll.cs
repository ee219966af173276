using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>
/// Scrolls the side menu's longer lists (sauces, plates, decorations, cups) a row at a time when
/// the wheel turns over the menu or its background is dragged, showing only the rows that fit
/// in the column, so a long list never runs past the menu.
/// </summary>
public sealed class SideMenuScroll : Component, IScrollHandler, IBeginDragHandler, IDragHandler
{
    public const int VISIBLE_ROWS = 5;

    /// <summary>Screen pixels of dragging that move the list one row.</summary>
    public float rowPixels = 104f;

    readonly Dictionary<GameObject, int> firstRow = new();
    float dragRest, lastY;

    static ToolManager TM => ToolManager.self;

    /// <summary>Lays a list out from its first row.</summary>
    public void fit(GameObject list)
    {
        if (list == null) return;
        firstRow[list] = 0;
        layout(list);
    }

    public void OnScroll(PointerEventData e) => scrollBy(e.ScrollDelta > 0 ? -1 : 1);

    public void OnBeginDrag(PointerEventData e)
    {
        lastY = e.Position.Y;
        dragRest = 0;
    }

    public void OnDrag(PointerEventData e)
    {
        // Dragging up brings later rows in.
        dragRest += lastY - e.Position.Y;
        lastY = e.Position.Y;
        while (Math.Abs(dragRest) >= rowPixels)
        {
            scrollBy(dragRest < 0 ? 1 : -1);
            dragRest -= Math.Sign(dragRest) * rowPixels;
        }
    }

    /// <summary>Moves the shown list by rows (positive: towards its end) within its length.</summary>
    public void scrollBy(int rows)
    {
        var list = shownList();
        if (list == null || !firstRow.TryGetValue(list, out int first)) return;
        firstRow[list] = Math.Clamp(first + rows, 0, Math.Max(0, list.ChildCount - VISIBLE_ROWS));
        layout(list);
    }

    GameObject shownList()
    {
        var tm = TM;
        if (tm == null) return null;
        foreach (var list in new[] { tm.toolSubMenuSaucePanelObj, tm.toolSubMenuPlatePanelObj, tm.toolSubMenuDecoPanelObj, tm.toolSubMenuCupPanelObj })
            if (list is { ActiveSelf: true }) return list;
        return null;
    }

    void layout(GameObject list)
    {
        int first = firstRow[list];
        for (int i = 0; i < list.ChildCount; i++)
        {
            var row = list.GetChild(i);
            int place = i - first;
            var at = ToolManager.sideMenuRow(Math.Clamp(place, 0, VISIBLE_ROWS - 1));
            row.Transform.LocalPosition = new Vector3(at.X, at.Y, row.Transform.LocalPosition.Z);
            row.SetActive(place >= 0 && place < VISIBLE_ROWS);
        }
    }
}
