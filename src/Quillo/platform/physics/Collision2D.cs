using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>One touching pair as seen from one side: the other collider and where they touch.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 normal, Vector2[] contacts, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This side's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public GameObject GameObject => Collider.GameObject;
    public Rigidbody2D Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Unit normal pointing from the other collider towards this one (zero on exit).</summary>
    public Vector2 Normal { get; }

    /// <summary>World contact points (empty on exit).</summary>
    public IReadOnlyList<Vector2> Contacts { get; }

    /// <summary>Velocity of the other body relative to this one.</summary>
    public Vector2 RelativeVelocity { get; }
}
