using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

/// <summary>
/// The drag component of everything the player carries in the kitchen. It follows the pointer
/// once it has moved DragThreshold on either axis, collects the objects it touches (its
/// targets), tells them when it hovers, leaves and is dropped on them ("OnHoverEnter",
/// "OnHoverStay", "OnHoverExit", "OnDrop"), and when let go over none while one is required it
/// returns to where the drag began and then tells itself "OnReturnEnd". Targets come from the
/// physics contacts of the object's own colliders. A dragged dynamic body is held still.
/// </summary>
public sealed class Haul2D : Rotation, IPointerDownHandler, IDragHandler, IPointerUpHandler,
    ITriggerEnter2D, ITriggerStay2D, ICollisionEnter2D, ICollisionStay2D
{
    public Drag DragType = Drag.Position;
    public bool UseDragThreshold = true;
    public float DragThreshold = 20f;
    public Space ThresholdSpace = Space.Screen;

    public bool thresholdPassed;
    Vector2 thresholdPoint, thresholdStart;
    public bool hasRunPhysics = true, hasRunDrag = true, isMouseDown;

    Vector2 pointerWindow;
    PhysicsWorld2D world;
    bool ready;

    protected override void OnEnable()
    {
        world = PhysicsWorld2D.Of(Scene);
        world.FixedStepping += OnPhysicsStep;
        PrepareMessages();
    }

    protected override void OnDisable()
    {
        if (world != null) world.FixedStepping -= OnPhysicsStep;
        if (isMouseDown) customOnMouseUp();
        // A disabled component gets no frames to glide in, so a return in progress lands at once.
        if (isReturning) FinishReturn();
    }

    protected override void Start()
    {
        if (!ready) SetUp();
    }

    void SetUp()
    {
        ownCollider = GetComponent<Collider2D>();
        body = GetComponent<Rigidbody2D>();
        if (ownCollider == null) throw new InvalidOperationException($"{LogPrefix}'{GameObject.Name}' needs a 2D collider to be dragged.");
        if (body == null) throw new InvalidOperationException($"{LogPrefix}'{GameObject.Name}' needs a 2D rigid body to be dragged.");
        if (DragType == Drag.Position)
        {
            CreateTargetBuffers();
            if (SendMessages) PrepareMessages();
        }
        ready = true;
    }

    public void OnPointerDown(PointerEventData e)
    {
        isMouseDown = true;
        if (!IsActiveAndEnabled) return;
        if (!ready) SetUp();
        if (isReturning)
        {
            // Still gliding back from the last drop: this press does not count.
            isMouseDown = false;
            return;
        }
        pointerWindow = e.Position;
        if (!Spaces.HasCamera) return;
        pointerWorld = Spaces.PointToWorld(Space.Screen, pointerWindow);
        if (UseDragThreshold)
        {
            thresholdPassed = false;
            thresholdStart = PointerIn(ThresholdSpace);
        }
        switch (DragType)
        {
            case Drag.Position: PressPosition(); break;
            case Drag.Rotation: PressRotation(); break;
            default: throw new NotSupportedException($"{LogPrefix}drag type {DragType} is not supported.");
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsActiveAndEnabled && isMouseDown) pointerWindow = e.Position;
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!IsActiveAndEnabled || !isMouseDown) return;
        pointerWindow = e.Position;
        customOnMouseUp();
    }

    /// <summary>Ends a press: the release of position dragging (targets, drop, return).</summary>
    public void customOnMouseUp()
    {
        isMouseDown = false;
        if (DragType == Drag.Position && ready) ReleasePosition();
    }

    protected override void Update()
    {
        if (isReturning) ReturnStep();
        if (!isMouseDown) return;
        // The pointer is read every frame, so the object catches up even when the pointer stops.
        if (Engine.Get<InputSystem>() is { } input) pointerWindow = input.PointerPosition;
        var spaces = Spaces;
        if (!spaces.HasCamera) return;
        pointerWorld = spaces.PointToWorld(Space.Screen, pointerWindow);
        if (UseDragThreshold && !PassedDragThreshold()) return;
        if (DragType == Drag.Rotation)
        {
            MoveRotation();
            return;
        }
        if (!hasRunPhysics) return;
        MovePosition();
        hasRunPhysics = false;
        hasRunDrag = true;
    }

    /// <summary>Passed once the pointer has moved DragThreshold on either axis (not the straight
    /// distance) from the press, measured in ThresholdSpace; it stays passed until the next press.</summary>
    public bool PassedDragThreshold()
    {
        if (thresholdPassed) return true;
        thresholdPoint = PointerIn(ThresholdSpace);
        var moved = thresholdPoint - thresholdStart;
        thresholdPassed = MathF.Abs(moved.X) >= DragThreshold || MathF.Abs(moved.Y) >= DragThreshold;
        return thresholdPassed;
    }

    Vector2 PointerIn(Space space) => space switch
    {
        Space.Screen => pointerWindow,
        Space.World => pointerWorld,
        Space.Viewport => Spaces.PointFromWorld(Space.Viewport, pointerWorld),
        _ => throw new NotSupportedException($"{LogPrefix}space {space} is not supported."),
    };

    // A physics step after a move: the targets gathered from now on are those of the new place.
    void OnPhysicsStep()
    {
        if (!IsActiveAndEnabled || DragType != Drag.Position || !hasRunDrag) return;
        hasRunPhysics = true;
        hasRunDrag = false;
        if (UseTargets) ClearTargets();
    }

    bool Collecting => IsActiveAndEnabled && ready && isMouseDown && UseTargets && DragType == Drag.Position;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Collecting && TargetTriggers) AddTarget(other.GameObject);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (Collecting && TargetTriggers) AddTarget(other.GameObject);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (Collecting && TargetCollisions) AddTarget(collision.GameObject);
    }

    public void OnCollisionStay2D(Collision2D collision)
    {
        if (Collecting && TargetCollisions) AddTarget(collision.GameObject);
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        world = null;
        ready = false;
        isMouseDown = thresholdPassed = false;
        hasRunPhysics = hasRunDrag = true;
    }
}
