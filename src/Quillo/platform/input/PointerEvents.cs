using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>What a pointer handler is told: positions in window pixels and the object pressed.</summary>
public sealed class PointerEventData
{
    /// <summary>Current pointer position in window pixels (origin top-left).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began, in window pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that received the press (the handler's object or the nearest ancestor with a handler).</summary>
    public GameObject PointerPress { get; internal set; }

    /// <summary>The object that takes drag events for this press, or null when nothing there drags.</summary>
    public GameObject PointerDrag { get; internal set; }

    /// <summary>The object under the pointer now (first hit), or null.</summary>
    public GameObject Hovered { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Wheel movement in notches (positive: away from the user), for scroll handlers.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; set; }

    public PointerEventData() { }

    /// <summary>An event at a position, for hosts and tests that build events by hand.</summary>
    public PointerEventData(Vector2 position, Vector2 pressPosition, GameObject press = null)
    {
        Position = position;
        PressPosition = pressPosition;
        PointerPress = press;
    }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }

/// <summary>A press and release on the same object without a drag past the threshold.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }

/// <summary>Drag events start once the pointer has moved the drag threshold from the press.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>Told every frame while the pointer stays down after a press on this object, moving or not,
/// from the frame of the press until it is released (for things that follow the pointer themselves).</summary>
public interface IPointerHeldHandler { void OnPointerHeld(PointerEventData e); }

/// <summary>
/// One source of pointer hits, asked in Order (UI canvas first, world colliders after). Returns the
/// objects under a window pixel, front-most first.
/// </summary>
public interface IPointerHitProvider
{
    int Order { get; }
    IEnumerable<GameObject> HitTest(Scene scene, Vector2 windowPosition);
}
