using Microsoft.Xna.Framework;

namespace Quillo.Kitchen.Drag;

/// <summary>Fourth layer: turning the object about its position with the pointer, optionally kept
/// inside a range of angles that may wrap past 360.</summary>
public abstract class Rotation : Position
{
    public bool ClampRotation;
    public float RotationMinimum;
    public float RotationMaximum;

    protected float rotation;
    protected float rotationStart;
    protected float clampOpposite;
    float angleAtPress;

    protected void PressRotation()
    {
        rotationStart = Transform.Rotation;
        angleAtPress = PointerAngle();
        if (ClampRotation) clampOpposite = OppositeOfRange(RotationMinimum, RotationMaximum);
    }

    protected void MoveRotation()
    {
        rotation = rotationStart + PointerAngle() - angleAtPress;
        if (ClampRotation) rotation = ClampAngle(rotation, RotationMinimum, RotationMaximum, clampOpposite);
        Transform.Rotation = rotation;
    }

    float PointerAngle()
    {
        var d = pointerWorld - Transform.Position2;
        return MathHelper.ToDegrees(MathF.Atan2(d.Y, d.X)) * DragSensitivity;
    }

    static float Wrap(float degrees)
    {
        float a = degrees % 360f;
        return a < 0f ? a + 360f : a;
    }

    /// <summary>The angle opposite the middle of [minimum, maximum], going round from minimum.</summary>
    public static float OppositeOfRange(float minimum, float maximum)
    {
        float span = maximum - minimum >= 360f ? 360f : Wrap(maximum - minimum);
        return Wrap(minimum + span * 0.5f + 180f);
    }

    /// <summary>An angle outside the range snaps to the nearer end: the one on its side of the opposite angle.</summary>
    public static float ClampAngle(float angle, float minimum, float maximum, float opposite)
    {
        if (maximum - minimum >= 360f) return angle;
        float a = Wrap(angle), lo = Wrap(minimum), hi = Wrap(maximum);
        bool inside = lo <= hi ? a >= lo && a <= hi : a >= lo || a <= hi;
        if (inside) return angle;
        return Wrap(a - hi) <= Wrap(opposite - hi) ? maximum : minimum;
    }
}
