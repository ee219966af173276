using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillo.Platform;

/// <summary>
/// A 2D shape of an object. It belongs to the nearest enabled rigid body on its object or an
/// ancestor; without one it is static and stays where its transform puts it. A trigger collider
/// only reports overlaps; a solid one also pushes. Shapes follow the whole world transform
/// (position, rotation and scale) of the collider's object.
/// </summary>
public abstract class Collider2D : Component
{
    Vector2 offset;
    bool isTrigger;
    float friction = 0.4f, bounciness, density = 1f;

    internal PhysicsWorld2D world;
    internal int id;
    internal List<Fixture> fixtures = new();
    internal Body holder;
    internal Body fixtureBody;
    internal Rigidbody2D attached;
    internal Matrix builtToBody;
    internal int builtVersion = -1;
    internal int builtLayer;
    internal bool shapeDirty = true;

    /// <summary>Shift of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; MarkShapeDirty(); }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set { isTrigger = value; MarkShapeDirty(); }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; foreach (var f in fixtures) f.Friction = value; }
    }

    public float Bounciness
    {
        get => bounciness;
        set { bounciness = value; foreach (var f in fixtures) f.Restitution = value; }
    }

    /// <summary>Only spreads the body's mass for turning; the body's Mass is the total.</summary>
    public float Density
    {
        get => density;
        set { density = value; MarkShapeDirty(); }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D AttachedRigidbody
    {
        get
        {
            world?.Sync();
            return attached;
        }
    }

    /// <summary>The world rectangle around the shape, or an empty one at the object when it has none.</summary>
    public Bounds2D Bounds
    {
        get
        {
            world?.Sync();
            if (fixtures.Count == 0) return new Bounds2D(Transform.Position2, Transform.Position2);
            Bounds2D? result = null;
            foreach (var f in fixtures)
            {
                f.Body.GetTransform(out var xf);
                f.Shape.ComputeAABB(out var box, ref xf, 0);
                // Aether pads polygons with a small skin; take it off so boxes read as their size.
                float skin = f.Shape.ShapeType == ShapeType.Polygon ? f.Shape.Radius : 0f;
                var b = new Bounds2D(box.LowerBound + new Vector2(skin), box.UpperBound - new Vector2(skin));
                result = result is { } r ? r.Union(b) : b;
            }
            return result.Value;
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        world?.Sync();
        foreach (var f in fixtures)
            if (f.TestPoint(ref point)) return true;
        return false;
    }

    /// <summary>A ray against this collider alone (its own object's point of view: where a ray meets it).</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        world?.Sync();
        if (direction == Vector2.Zero || !(distance > 0f)) return default;
        var dir = Vector2.Normalize(direction);
        var input = new nkast.Aether.Physics2D.Collision.RayCastInput { Point1 = origin, Point2 = origin + dir * distance, MaxFraction = 1f };
        RaycastHit2D best = default;
        foreach (var f in fixtures)
            for (int child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!f.RayCast(out var output, ref input, child)) continue;
                if (best && output.Fraction * distance >= best.Distance) continue;
                var point = origin + dir * (output.Fraction * distance);
                best = new RaycastHit2D(this, point, output.Normal, output.Fraction * distance, output.Fraction, point);
            }
        return best;
    }

    /// <summary>Adds the shapes, already in body space (toBody maps this object's local space there).</summary>
    internal abstract void BuildShapes(in Matrix toBody, List<Shape> into);

    protected void MarkShapeDirty() => shapeDirty = true;

    protected override void OnEnable()
    {
        world = PhysicsWorld2D.Of(Scene);
        world.Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);

    protected override void OnDestroy()
    {
        world?.Remove(this);
        world = null;
    }

    protected override void OnCloned(Component original)
    {
        world = null;
        id = 0;
        fixtures = new List<Fixture>();
        holder = null;
        fixtureBody = null;
        attached = null;
        builtVersion = -1;
        shapeDirty = true;
    }

    internal static float ScaleOf(in Matrix m) =>
        MathF.Max(Vector2.TransformNormal(Vector2.UnitX, m).Length(), Vector2.TransformNormal(Vector2.UnitY, m).Length());

    /// <summary>A convex polygon shape from points in body space, or null when it has no area.</summary>
    internal static PolygonShape Polygon(ReadOnlySpan<Vector2> points, float density)
    {
        if (MathF.Abs(PolygonMath.SignedArea(points)) < 1e-6f) return null;
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(points.Length);
        foreach (var p in points) vertices.Add(p);
        try
        {
            return new PolygonShape(vertices, density);
        }
        catch (Exception)
        {
            return null; // points too close together to make a hull
        }
    }
}
