/*
 * Drags an object in three steps: PressPosition fixes the offsets and clamp box, MovePosition
 * places the object from pointerWorld, and ReleasePosition settles the drop. The press must come
 * first, since the later steps read the offsets, startZ and startPosition it stores. With
 * UseTargets on, the same steps also prepare, gather and report targets, and a release over none
 * may start a return.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

/// <summary>Third layer: moving the object with the pointer, with an offset and a clamp box, and
/// gathering targets along the way.</summary>
public abstract class Position : Target
{
    public float DragSensitivity = 1f;
    public bool CenterOnPointer = true;
    public bool OffsetPosition;
    public Vector2 PositionOffset;
    public Space PositionOffsetSpace = Space.World;
    public bool ClampPosition;
    public Vector2 PositionMinimum;
    public Vector2 PositionMaximum;
    public Space ClampSpace = Space.World;
    public bool UseTargets = true;

    protected Vector3 position;
    protected Vector2 offset;
    protected Vector2 clampMinimum, clampMaximum;
    protected Vector2 pointerOffset;

    protected void PressPosition()
    {
        var at = Transform.Position;
        // Keeps the grip: an object at (5, 2) grabbed at (4, 2) gets (1, 0) and stays that far
        // from the pointer while DragSensitivity is 1.
        pointerOffset = CenterOnPointer ? Vector2.Zero : new Vector2(at.X, at.Y) - pointerWorld;
        var spaces = Spaces;
        offset = OffsetPosition ? spaces.VectorToWorld(PositionOffsetSpace, PositionOffset) : Vector2.Zero;
        if (ClampPosition)
        {
            var a = spaces.PointToWorld(ClampSpace, PositionMinimum);
            var b = spaces.PointToWorld(ClampSpace, PositionMaximum);
            // Conversion can swap which corner is lower, and Clamp needs minimum <= maximum on
            // both axes: (5, 0) and (1, 3) become (1, 0) and (5, 3).
            clampMinimum = Vector2.Min(a, b);
            clampMaximum = Vector2.Max(a, b);
        }
        if (!UseCurrentZ) startZ = at.Z;
        if (!UseTargets) return;
        HoldAwake();
        startPosition = at;
        if (TargetCasting) PrepareCasts();
        if (SendMessages) ClearOldTargets();
        // Only what is touched during this drag counts, not what the object lay against before it.
        ClearTargets();
    }

    protected void MovePosition()
    {
        var p = pointerWorld * DragSensitivity + offset + pointerOffset;
        if (ClampPosition) p = Vector2.Clamp(p, clampMinimum, clampMaximum);
        position = new Vector3(p, UseCurrentZ ? Transform.Position.Z : DragPositionZ);
        PlaceAt(position);
        if (!UseTargets) return;
        if (TargetCasting) CastForTargets();
        if (SendMessages) SendHoverMessages();
    }

    protected void ReleasePosition()
    {
        if (UseTargets)
        {
            if (TargetCasting) CastForTargets();
            if (SendMessages) SendDropMessages();
            // The count is read before the list is cleared, and the return begins before startZ is
            // put back, so a glide starts from the dragged depth.
            if (targetCount == 0 && RequireDropTarget) ReturnWithoutTarget();
            RestoreSleepMode();
            ClearTargets();
        }
        if (!UseCurrentZ)
        {
            var at = Transform.Position;
            Transform.Position = new Vector3(at.X, at.Y, startZ);
        }
    }
}
