/*
 * Carries out the return after a drop over no target: a snap, a glide or a message. It relies on
 * startPosition from the press. For a glide, StartReturn records the ends, start time and duration
 * and raises isReturning; ReturnStep then moves the object by elapsed time until FinishReturn
 * lowers the flag. In between, the object's own collider is off.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

// Letting go over no target while one is required.
public abstract partial class Target
{
    public bool isReturning;
    protected Vector3 returnStart, returnEnd;
    protected double returnStartTime;
    protected float returnDuration;
    protected bool colliderWasEnabled;

    protected void ReturnWithoutTarget()
    {
        switch (ReturnType)
        {
            case Return.Snap:
                PlaceAt(startPosition);
                break;
            case Return.Lerp:
                StartReturn();
                break;
            case Return.Message:
                var value = Spaces.PointFromWorld(DropNoTargetValueSpace, new Vector2(startPosition.X, startPosition.Y));
                Send(GameObject, DropNoTargetMessage, value, SendDropNoTargetUpwards);
                break;
            default:
                throw new NotSupportedException($"{LogPrefix}return type {ReturnType} is not supported.");
        }
    }

    void StartReturn()
    {
        if (ownCollider != null)
        {
            // A collider that was already off must stay off after the glide, so its state is
            // saved.
            colliderWasEnabled = ownCollider.Enabled;
            ownCollider.Enabled = false;
        }
        returnStart = Transform.Position;
        // The glide keeps to the drag depth; FinishReturn then restores the Z held in
        // startPosition.
        returnEnd = UseCurrentZ ? startPosition : new Vector3(startPosition.X, startPosition.Y, DragPositionZ);
        returnStartTime = Clock.Time;
        // At speed 20 a distance of 10 takes 0.5 s; the 1e-6 floor guards against a zero or
        // negative speed.
        returnDuration = ReturnLerpType switch
        {
            Lerp.Time => ReturnLerpDuration,
            Lerp.Speed => Distance(returnStart, returnEnd) / Math.Max(ReturnLerpSpeed, 1e-6f),
            _ => throw new NotSupportedException($"{LogPrefix}lerp type {ReturnLerpType} is not supported."),
        };
        isReturning = true;
    }

    float Distance(Vector3 a, Vector3 b)
    {
        var spaces = Spaces;
        var pa = spaces.PointFromWorld(ReturnLerpSpace, new Vector2(a.X, a.Y));
        var pb = spaces.PointFromWorld(ReturnLerpSpace, new Vector2(b.X, b.Y));
        return Vector2.Distance(pa, pb);
    }

    /// <summary>One frame of the glide back; at the end the object sits exactly where the drag began.</summary>
    protected void ReturnStep()
    {
        // 0.1 s into a 0.25 s glide t is 0.4; a zero duration finishes on the first step instead
        // of dividing by zero.
        float t = returnDuration <= 0f ? 1f : (float)Math.Min(1.0, (Clock.Time - returnStartTime) / returnDuration);
        if (t < 1f)
        {
            PlaceAt(Vector3.Lerp(returnStart, returnEnd, t));
            return;
        }
        FinishReturn();
    }

    /// <summary>Ends the glide back at once: the object lands where the drag began and hears "OnReturnEnd".</summary>
    protected void FinishReturn()
    {
        // The state is settled before the message goes out, so a handler finds the object home
        // with its collider restored. StartReturn must have run, as it sets colliderWasEnabled.
        isReturning = false;
        if (ownCollider != null) ownCollider.Enabled = colliderWasEnabled;
        PlaceAt(startPosition);
        GameObject.SendMessage("OnReturnEnd");
    }
}
