/*
 * Looks for targets by casting rays, circles or boxes out from the dragged object. PrepareCasts
 * turns the settings into a direction list and world-space fields once per press. CastForTargets
 * then reuses these, gets each start from CastStart with the object's current place and rotation,
 * and passes hits on other objects to AddTarget, which filters them. PrepareCasts must therefore
 * run first, and a changed reach or offset takes effect at the next press.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Drag;

// Finding targets by casting rays or shapes out from the dragged object.
public abstract partial class Target
{
    public bool CastCardinal;
    public bool CastUp = true, CastDown = true, CastLeft = true, CastRight = true;
    public bool CastDiagonal;
    public bool CastUpLeft = true, CastUpRight = true, CastDownLeft = true, CastDownRight = true;
    public bool CastCustom;
    public List<Vector2> CustomCasts = new();
    public Origin CastFrom = Origin.ObjectPosition;
    public bool AddFromDistance;
    public float CastFromDistance = 1f;
    public Space FromDistanceSpace = Space.World;
    public Shape CastShape = Shape.Ray;
    public float BoxAngle;
    public Size ShapeSizeType = Size.Normalized;
    public Vector2 BoxSize = Vector2.One;
    public float CircleRadius = 0.5f;
    public Space ShapeSpace = Space.World;
    public bool CastLocalSpace = true;
    public bool OffsetCast;
    public Vector2 CastOffset;
    public Space CastOffsetSpace = Space.World;
    public bool LimitDistance;
    public float TargetDistance = 10f;
    public Space DistanceSpace = Space.World;
    public bool DrawDebugLines;

    /// <summary>How far an unlimited cast is drawn when debugging.</summary>
    const float DebugReach = 9999f;

    /// <summary>
    /// Holds the direction unnormalized, because CastStart scales the extra start distance by its
    /// length.
    /// </summary>
    protected readonly record struct Cast(Vector2 Direction);

    protected List<Cast> casts = new();
    protected RaycastHit2D[] hits = Array.Empty<RaycastHit2D>();
    float castReach, castFromDistance, castRadius;
    Vector2 castOffset, castBox;
    int castMask;

    /// <summary>Works out the directions, reach, offsets and shape of the casts (at each press).</summary>
    protected void PrepareCasts()
    {
        // The list outlives a drag, so without this each press would add the same directions
        // again.
        casts.Clear();
        if (CastCardinal)
        {
            if (CastUp) casts.Add(new Cast(new Vector2(0, 1)));
            if (CastDown) casts.Add(new Cast(new Vector2(0, -1)));
            if (CastLeft) casts.Add(new Cast(new Vector2(-1, 0)));
            if (CastRight) casts.Add(new Cast(new Vector2(1, 0)));
        }
        if (CastDiagonal)
        {
            if (CastUpLeft) casts.Add(new Cast(new Vector2(-1, 1)));
            if (CastUpRight) casts.Add(new Cast(new Vector2(1, 1)));
            if (CastDownLeft) casts.Add(new Cast(new Vector2(-1, -1)));
            if (CastDownRight) casts.Add(new Cast(new Vector2(1, -1)));
        }
        if (CastCustom && CustomCasts != null)
            foreach (var c in CustomCasts) casts.Add(new Cast(c));

        var spaces = Spaces;
        castReach = LimitDistance ? spaces.DistanceToWorld(DistanceSpace, TargetDistance) : float.PositiveInfinity;
        castOffset = OffsetCast ? spaces.VectorToWorld(CastOffsetSpace, CastOffset) : Vector2.Zero;
        castFromDistance = AddFromDistance ? spaces.DistanceToWorld(FromDistanceSpace, CastFromDistance) : 0f;
        // ByLayer alone narrows the mask, while AddTarget checks the layer just when FilterTargets
        // is on too.
        castMask = ByLayer ? ValidLayers : LayerMask.All;

        var drawn = GetComponent<SpriteRenderer>()?.WorldBounds() is { } b ? b.Max - b.Min : Vector2.Zero;
        switch (CastShape)
        {
            case Shape.Ray:
                break;
            case Shape.Circle:
                // A normalized circle also takes its scale from BoxSize and spans the larger side:
                // a 2 by 1 sprite with BoxSize (1, 1) gives max(2, 1) * 0.5 = 1. Without sprite
                // bounds the radius is zero.
                castRadius = ShapeSizeType == Size.Fixed
                    ? spaces.DistanceToWorld(ShapeSpace, CircleRadius)
                    : Math.Max(drawn.X * BoxSize.X, drawn.Y * BoxSize.Y) * 0.5f;
                break;
            case Shape.Box:
                castBox = ShapeSizeType == Size.Fixed ? Abs(spaces.VectorToWorld(ShapeSpace, BoxSize)) : drawn * BoxSize;
                break;
            default:
                throw new NotSupportedException($"{LogPrefix}cast shape {CastShape} is not supported.");
        }
        // The buffer is replaced just when its length no longer fits MaximumTargets; a negative
        // maximum counts as zero.
        if (hits.Length != Math.Max(0, MaximumTargets)) hits = new RaycastHit2D[Math.Max(0, MaximumTargets)];
    }

    static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    /// <summary>Runs every prepared cast and offers what it hits, the object's own colliders aside.</summary>
    protected void CastForTargets()
    {
        if (casts.Count == 0) return;
        var world = PhysicsWorld2D.Of(Scene);
        var debug = DrawDebugLines ? new List<(Vector2, Vector2)>() : null;
        foreach (var cast in casts)
        {
            // A custom direction may be zero, and normalizing that would give NaN.
            if (cast.Direction == Vector2.Zero) continue;
            // The start is moved out along the direction as given: a diagonal (1, 1) starts its
            // extra distance √2 times farther out than a cardinal cast. The reach is along the unit direction.
            var direction = Vector2.Normalize(cast.Direction);
            var from = CastStart(cast.Direction);
            // castRadius and castBox were worked out for the shape chosen at the press, so
            // CastShape must not change during a drag.
            int n = CastShape switch
            {
                Shape.Ray => world.RaycastAll(from, direction, hits, castReach, castMask),
                Shape.Circle => world.CircleCastAll(from, castRadius, direction, hits, castReach, castMask),
                Shape.Box => world.BoxCastAll(from, castBox, BoxAngle, direction, hits, castReach, castMask),
                _ => throw new NotSupportedException($"{LogPrefix}cast shape {CastShape} is not supported."),
            };
            // The casts share one buffer, so entries from n on may be left over from an earlier
            // cast.
            for (int i = 0; i < n; i++)
                if (!IsOwn(hits[i].Collider)) AddTarget(hits[i].GameObject);
            // Infinity times a zero component is NaN, so an unlimited cast is drawn with the
            // finite DebugReach.
            debug?.Add((from, from + direction * (float.IsPositiveInfinity(castReach) ? DebugReach : castReach)));
        }
        if (debug != null) DebugLinesOf().Show(debug, Color.Yellow);
    }

    /// <summary>
    /// Colliders attached to the object's body count as its own, even on other objects. Without the
    /// null check, an object with no body would match any collider that has none either.
    /// </summary>
    bool IsOwn(Collider2D c) => c.GameObject == GameObject || (body != null && c.AttachedRigidbody == body);

    /// <summary>
    /// Adds three parts: the chosen origin, the offset, and the extra distance along the direction
    /// at its given length. Without a collider, both collider origins fall back to the object's
    /// position.
    /// </summary>
    Vector2 CastStart(Vector2 direction)
    {
        var unit = Vector2.Normalize(direction);
        Vector2 origin;
        switch (CastFrom)
        {
            case Origin.ObjectPosition:
                origin = Transform.Position2;
                break;
            case Origin.ColliderCenter:
                origin = ownCollider?.Bounds.Center ?? Transform.Position2;
                break;
            case Origin.ColliderEdge:
                origin = ownCollider == null ? Transform.Position2 : ColliderEdge(ownCollider, unit);
                break;
            default:
                throw new NotSupportedException($"{LogPrefix}cast origin {CastFrom} is not supported.");
        }
        var offset = castOffset;
        if (CastLocalSpace && offset != Vector2.Zero)
        {
            float a = MathHelper.ToRadians(Transform.Rotation);
            // Turns the offset with the object: at 90 degrees (1, 0) becomes (0, 1).
            offset = new Vector2(MathF.Cos(a) * offset.X - MathF.Sin(a) * offset.Y, MathF.Sin(a) * offset.X + MathF.Cos(a) * offset.Y);
        }
        return origin + offset + direction * castFromDistance;
    }

    /// <summary>Where a ray from the collider's centre in this direction leaves it.</summary>
    static Vector2 ColliderEdge(Collider2D collider, Vector2 direction)
    {
        var bounds = collider.Bounds;
        // Half the diagonal reaches the farthest corner, so this start lies outside the bounds: a
        // 3 by 4 box gives 5 + 1 = 6 against 2.5. The ray back ends at the centre, which is also
        // the answer when it meets nothing.
        float far = bounds.Size.Length() + 1f;
        var outside = bounds.Center + direction * far;
        var hit = collider.Raycast(outside, -direction, far);
        return hit ? hit.Point : bounds.Center;
    }

    DebugLines DebugLinesOf() => GetComponent<DebugLines>() ?? GameObject.AddComponent<DebugLines>();
}
