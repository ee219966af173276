using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Storeroom;

/// <summary>
/// Scrolls the shown storeroom tab up and down when the shelf is dragged or the wheel turns, so
/// that every row of slots can be reached at a size where the ingredients are easy to take.
/// </summary>
public sealed class StoreScroll : Component, IBeginDragHandler, IDragHandler, IScrollHandler
{
    /// <summary>World height of the window the rows scroll through.</summary>
    public float viewHeight = 2.5f;
    public float rowHeight = 1f;

    GameObject shown;
    readonly Dictionary<GameObject, (float Top, float Range)> ranges = new();
    float lastPointerY;

    /// <summary>Measures how far each tab may scroll.</summary>
    public void fit()
    {
        ranges.Clear();
        foreach (var panel in GameObject.Children)
        {
            if (!panel.Name.EndsWith("BackPanel")) continue;
            int slots = panel.ChildCount;
            int rows = (slots + ToolManager.STORE_COLUMNS - 1) / ToolManager.STORE_COLUMNS;
            float content = rows * rowHeight;
            ranges[panel] = (panel.Transform.LocalPosition.Y, Math.Max(0, content - viewHeight));
        }
    }

    /// <summary>A tab was chosen: it starts at its first row.</summary>
    public void show(GameObject panel)
    {
        shown = panel;
        if (panel != null && ranges.TryGetValue(panel, out var r)) place(panel, r.Top);
    }

    public void OnBeginDrag(PointerEventData e) => lastPointerY = worldY(e);

    public void OnDrag(PointerEventData e)
    {
        float y = worldY(e);
        scrollBy(y - lastPointerY);
        lastPointerY = y;
    }

    public void OnScroll(PointerEventData e) => scrollBy(-e.ScrollDelta * rowHeight * 0.5f);

    /// <summary>Moves the shown tab's rows up (positive) or down within its range.</summary>
    public void scrollBy(float dy)
    {
        if (shown == null || !ranges.TryGetValue(shown, out var r)) return;
        var y = Math.Clamp(shown.Transform.LocalPosition.Y + dy, r.Top, r.Top + r.Range);
        place(shown, y);
    }

    static void place(GameObject panel, float y)
    {
        var p = panel.Transform.LocalPosition;
        panel.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    float worldY(PointerEventData e) => Camera.FindMain(Scene)?.ScreenToWorld(e.Position).Y ?? 0f;
}
