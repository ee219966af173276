/*
 * Helpers for pointer tests: one provider says which objects lie under a point, and two components
 * write the events they receive to a list. A test sets the list before the first event and
 * compares it afterwards, so it shows the order of events too.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>A hit provider over window rectangles, front-most first in the order they were added.</summary>
sealed class RectHitProvider : IPointerHitProvider
{
    readonly List<(GameObject Obj, Rectangle Rect)> areas = new();

    public RectHitProvider(int order) => Order = order;

    public int Order { get; }

    public RectHitProvider Add(GameObject obj, Rectangle rect)
    {
        areas.Add((obj, rect));
        return this;
    }

    /// <summary>
    /// Areas that overlap are all returned, first added first. A rectangle leaves out its right and
    /// bottom edges: one from 0 with width 100 holds x = 99 but not 100.
    /// </summary>
    public IEnumerable<GameObject> HitTest(Scene scene, Vector2 p) =>
        areas.Where(a => a.Rect.Contains(p)).Select(a => a.Obj);
}

/// <summary>Writes every pointer event it hears, with the object's name and the frame.</summary>
sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<string> log;

    public void OnPointerDown(PointerEventData e) => Add("down");
    public void OnPointerUp(PointerEventData e) => Add("up");
    public void OnPointerClick(PointerEventData e) => Add("click");
    public void OnPointerEnter(PointerEventData e) => Add("enter");
    public void OnPointerExit(PointerEventData e) => Add("exit");
    public void OnBeginDrag(PointerEventData e) => Add("begin");
    public void OnDrag(PointerEventData e) => Add("drag");
    public void OnEndDrag(PointerEventData e) => Add("end");
    public void OnScroll(PointerEventData e) => Add("scroll " + e.ScrollDelta);

    /// <summary>
    /// The object's name comes first, as in "button:down", so several recorders can share one list.
    /// </summary>
    void Add(string what) => log.Add($"{GameObject.Name}:{what}");
}

/// <summary>Only takes clicks, like a plain button.</summary>
sealed class ClickOnly : Component, IPointerClickHandler
{
    /// <summary>
    /// With no handler for presses or drags, only clicks are ever written here.
    /// </summary>
    public List<string> log;
    public void OnPointerClick(PointerEventData e) => log.Add($"{GameObject.Name}:click");
}
