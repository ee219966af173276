using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Position (with z for draw-order ties), rotation about z in degrees and scale of an object,
/// relative to its parent. World values are derived from the parent chain.
/// </summary>
public sealed class Transform
{
    Vector3 localPosition;
    float localRotation;
    Vector3 localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    /// <summary>Changes whenever this transform or an ancestor's changes, or the object moves to another
    /// parent; lets other systems notice moves cheaply.</summary>
    public int Version => unchecked((int)Stamp);

    // Every change takes a stamp newer than all before it, so the newest stamp up the chain is new
    // after any change in it. A sum of per-transform counters could come out the same under a new parent.
    long Stamp => GameObject.Parent is { } p ? Math.Max(stamp, p.Transform.Stamp) : stamp;
    long stamp;
    static long lastStamp;
    void Changed() => stamp = Interlocked.Increment(ref lastStamp);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Changed(); }
    }

    /// <summary>Rotation about z in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Changed(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Changed(); }
    }

    /// <summary>Scale, then rotation about z, then translation, written out: the same numbers as the
    /// product of the three matrices, without two full matrix products per object and frame.</summary>
    public Matrix LocalMatrix
    {
        get
        {
            float radians = MathHelper.ToRadians(localRotation);
            float cos = (float)Math.Cos(radians), sin = (float)Math.Sin(radians);
            return new Matrix(
                localScale.X * cos, localScale.X * sin, 0, 0,
                -localScale.Y * sin, localScale.Y * cos, 0, 0,
                0, 0, localScale.Z, 0,
                localPosition.X, localPosition.Y, localPosition.Z, 1);
        }
    }

    public Matrix WorldMatrix => GameObject.Parent is { } p ? LocalMatrix * p.Transform.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => GameObject.Parent is { } p ? Vector3.Transform(localPosition, p.Transform.WorldMatrix) : localPosition;
        set => LocalPosition = GameObject.Parent is { } p
            ? Vector3.Transform(value, Matrix.Invert(p.Transform.WorldMatrix))
            : value;
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get => localRotation + (GameObject.Parent?.Transform.Rotation ?? 0f);
        set => LocalRotation = value - (GameObject.Parent?.Transform.Rotation ?? 0f);
    }

    /// <summary>The world scale, as the product of the scales up the chain (exact without skew).</summary>
    public Vector3 LossyScale => GameObject.Parent is { } p ? localScale * p.Transform.LossyScale : localScale;

    public Vector2 Position2 => new(Position.X, Position.Y);

    public void Translate(Vector3 delta) => LocalPosition += delta;

    /// <summary>A point given in this object's local space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, Matrix.Invert(WorldMatrix));
}
