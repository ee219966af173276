using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Turns the one pointer's raw down, move and up into handler calls on scene objects: press, up
/// and click; begin-drag, drag and end-drag past the threshold; enter and exit as the hovered
/// object changes; scroll. Each event goes to the nearest object, from the hit upwards, with an
/// active and enabled component implementing that handler.
/// </summary>
internal sealed class PointerRouter
{
    readonly Scene scene;
    readonly InputSystem input;
    bool inside;

    public PointerRouter(Scene scene, InputSystem input)
    {
        this.scene = scene;
        this.input = input;
    }

    public PointerEventData Data { get; } = new();
    public GameObject Hovered { get; private set; }
    public bool IsDown { get; private set; }
    public bool Dragging { get; private set; }
    public GameObject PressTarget { get; private set; }
    public GameObject DragTarget { get; private set; }

    GameObject upTarget, clickTarget, heldTarget;

    public void Move(Vector2 position)
    {
        Data.Delta = position - Data.Position;
        Data.Position = position;
        inside = true;
        RefreshHover();
        if (!IsDown || DragTarget == null) return;

        if (!Dragging && Vector2.Distance(position, Data.PressPosition) >= input.DragThresholdPixels)
            BeginDrag();
        if (Dragging && Data.Delta != Vector2.Zero)
            Send<IDragHandler>(DragTarget, h => h.OnDrag(Data));
    }

    /// <summary>Brings the pointer to a press or release position; hover is checked again either way,
    /// since objects may have moved under a still pointer.</summary>
    void Reach(Vector2 position)
    {
        if (position != Data.Position || !inside) Move(position);
        else RefreshHover();
    }

    public void Down(Vector2 position)
    {
        if (IsDown) Cancel();
        Reach(position);
        Data.Delta = Vector2.Zero;
        Data.PressPosition = position;
        IsDown = true;

        var hit = Hovered;
        var downTarget = Nearest<IPointerDownHandler>(hit);
        clickTarget = Nearest<IPointerClickHandler>(hit);
        upTarget = Nearest<IPointerUpHandler>(hit);
        heldTarget = Nearest<IPointerHeldHandler>(hit);
        DragTarget = Nearest<IDragHandler>(hit) ?? Nearest<IBeginDragHandler>(hit);
        PressTarget = downTarget ?? clickTarget ?? upTarget;
        Data.PointerPress = PressTarget;
        Data.PointerDrag = DragTarget;
        Data.Dragging = false;
        Send<IPointerDownHandler>(downTarget, h => h.OnPointerDown(Data));
    }

    public void Up(Vector2 position)
    {
        Reach(position);
        if (!IsDown) return;
        Send<IPointerUpHandler>(upTarget, h => h.OnPointerUp(Data));
        if (!Dragging && clickTarget != null && Nearest<IPointerClickHandler>(Hovered) == clickTarget)
            Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(Data));
        if (Dragging) Send<IEndDragHandler>(DragTarget, h => h.OnEndDrag(Data));
        ClearPress();
    }

    /// <summary>Ends a press without a click (focus lost, or a down without its up).</summary>
    public void Cancel()
    {
        if (!IsDown) return;
        Send<IPointerUpHandler>(upTarget, h => h.OnPointerUp(Data));
        if (Dragging) Send<IEndDragHandler>(DragTarget, h => h.OnEndDrag(Data));
        ClearPress();
    }

    /// <summary>Once a frame, after the frame's events.</summary>
    public void Hold()
    {
        if (IsDown) Send<IPointerHeldHandler>(heldTarget, h => h.OnPointerHeld(Data));
    }

    public void Leave()
    {
        inside = false;
        SetHovered(null);
    }

    public void Scroll(float notches)
    {
        var target = Nearest<IScrollHandler>(Hovered);
        if (target == null) return;
        Data.ScrollDelta = notches;
        Send<IScrollHandler>(target, h => h.OnScroll(Data));
        Data.ScrollDelta = 0f;
    }

    public void RefreshHover()
    {
        if (inside) SetHovered(input.HitTest(Data.Position));
        else if (Hovered != null && !IsLive(Hovered)) SetHovered(null);
    }

    void BeginDrag()
    {
        Dragging = true;
        Data.Dragging = true;
        // A drag taken by another object (a list under its buttons) releases the pressed one.
        if (upTarget != null && upTarget != DragTarget)
        {
            Send<IPointerUpHandler>(upTarget, h => h.OnPointerUp(Data));
            upTarget = null;
        }
        clickTarget = null;
        Send<IBeginDragHandler>(DragTarget, h => h.OnBeginDrag(Data));
    }

    void ClearPress()
    {
        IsDown = Dragging = false;
        PressTarget = DragTarget = upTarget = clickTarget = heldTarget = null;
        Data.PointerPress = Data.PointerDrag = null;
        Data.Dragging = false;
    }

    /// <summary>Exit goes to every object of the old hovered chain that is not in the new one, and
    /// enter to every new one, deepest first, so a parent is not told twice as its children change.</summary>
    void SetHovered(GameObject hit)
    {
        if (hit == Hovered) return;
        var oldChain = Chain(Hovered);
        var newChain = Chain(hit);
        Hovered = hit;
        Data.Hovered = hit;
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) Send<IPointerExitHandler>(o, h => h.OnPointerExit(Data));
        foreach (var o in newChain)
            if (!oldChain.Contains(o)) Send<IPointerEnterHandler>(o, h => h.OnPointerEnter(Data));
    }

    static List<GameObject> Chain(GameObject start)
    {
        var list = new List<GameObject>();
        for (var o = start; o != null; o = o.Parent) list.Add(o);
        return list;
    }

    static bool IsLive(GameObject o) => !o.IsDestroyed && o.ActiveInHierarchy;

    static GameObject Nearest<T>(GameObject start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
            if (IsLive(o) && o.Components.Any(c => c is T && c.IsActiveAndEnabled)) return o;
        return null;
    }

    void Send<T>(GameObject target, Action<T> call) where T : class
    {
        if (target == null || !IsLive(target)) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            Data.Used = false;
            scene.Guard(() => call(handler));
        }
    }
}
