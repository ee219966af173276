using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>One hit of a ray or shape cast. A default value means nothing was hit.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction, Vector2 centroid)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
        Centroid = centroid;
    }

    public Collider2D Collider { get; }

    /// <summary>Where the cast touched the collider, in world units.</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at the hit, pointing back towards the cast.</summary>
    public Vector2 Normal { get; }

    /// <summary>How far the cast travelled before the hit; zero when it started inside.</summary>
    public float Distance { get; }

    /// <summary>Distance as a fraction of the cast's length (zero for an unlimited cast that started inside).</summary>
    public float Fraction { get; }

    /// <summary>Centre of the cast shape at the moment of the hit (the point itself for rays).</summary>
    public Vector2 Centroid { get; }

    public GameObject GameObject => Collider?.GameObject;
    public Rigidbody2D Rigidbody => Collider?.AttachedRigidbody;
    public bool Hit => Collider != null;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
