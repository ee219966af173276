/*
 * Answers questions about what lies at a point, under a shape or along a path, by letting the
 * Aether world propose fixtures and mapping them back to colliders. Accepts is the shared filter
 * for layers, triggers and inactive colliders. Overlaps collect straight into a list, in the order
 * the world reports them. Rays and casts go through CollectRay or CollectCast, which fill the
 * shared hitBuffer through Keep and then sort it. The public methods copy out of that buffer,
 * because the next ray or cast clears it.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quillo.Platform;

// Point, overlap, ray and shape-cast queries. Every query first syncs the world, sees triggers
// unless QueriesHitTriggers is off, reports each collider once (its nearest hit), and fills a
// caller's buffer up to its length, nearest first. Casts that start inside a collider hit it at
// distance 0. Unlimited distances reach FarDistance.
public sealed partial class PhysicsWorld2D
{
    /// <summary>How far an unlimited cast reaches, in world units.</summary>
    public const float FarDistance = 100000f;

    readonly List<RaycastHit2D> hitBuffer = new();
    /// <summary>
    /// Refilled for each candidate of a cast; all its inputs must be set again before the solver
    /// runs.
    /// </summary>
    TOIInput toiInput = new();

    /// <summary>
    /// Gives the first collider the world reports, not the front-most one, and null when there is
    /// none.
    /// </summary>
    public Collider2D OverlapPoint(Vector2 point, int layerMask = LayerMask.All)
    {
        var found = new List<Collider2D>(1);
        OverlapPointAll(point, found, layerMask);
        return found.Count > 0 ? found[0] : null;
    }

    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = LayerMask.All)
    {
        var found = new List<Collider2D>();
        OverlapPointAll(point, found, layerMask);
        return found.ToArray();
    }

    /// <summary>Every collider containing the point, into results (cleared first); returns the count.
    /// The pointer asks every frame, so the query's callback is made once and reads its inputs from fields.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = LayerMask.All)
    {
        Sync();
        results.Clear();
        // The tiny box only picks candidates; TestPoint in the callback decides whether the point
        // is really inside.
        var box = new AABB(point - new Vector2(1e-4f), point + new Vector2(1e-4f));
        (pointQuery, pointQueryMask, pointQueryResults) = (point, layerMask, results);
        // The finally drops the caller's list even when the query throws, so the world does not
        // keep it alive.
        try { aether.QueryAABB(pointQueryCallback ??= PointQueryStep, ref box); }
        finally { pointQueryResults = null; }
        return results.Count;
    }

    Vector2 pointQuery;
    int pointQueryMask;
    List<Collider2D> pointQueryResults;
    QueryReportFixtureDelegate pointQueryCallback;

    bool PointQueryStep(Fixture f)
    {
        // A collider may own several fixtures, so one already listed is skipped before the
        // costlier shape test.
        if (Accepts(f, pointQueryMask, out var c) && !pointQueryResults.Contains(c) && f.TestPoint(ref pointQuery))
            pointQueryResults.Add(c);
        // Returning true keeps the query going to the next fixture.
        return true;
    }

    /// <summary>
    /// The lower limit turns a zero or negative radius into a very small circle, which then acts
    /// much like a point.
    /// </summary>
    public Collider2D[] OverlapCircleAll(Vector2 centre, float radius, int layerMask = LayerMask.All) =>
        OverlapShape(new CircleShape(Math.Max(radius, 1e-4f), 0f), new AetherTransform(centre, 0f), layerMask);

    public Collider2D[] OverlapBoxAll(Vector2 centre, Vector2 size, float angleDegrees, int layerMask = LayerMask.All) =>
        OverlapShape(BoxShape(size), new AetherTransform(centre, MathHelper.ToRadians(angleDegrees)), layerMask);

    Collider2D[] OverlapShape(Shape shape, AetherTransform xf, int layerMask)
    {
        Sync();
        var found = new List<Collider2D>();
        shape.ComputeAABB(out var box, ref xf, 0);
        aether.QueryAABB(f =>
        {
            if (!Accepts(f, layerMask, out var c) || found.Contains(c)) return true;
            f.Body.GetTransform(out var xfB);
            // Overlapping bounding boxes do not mean touching shapes, so the exact test runs with
            // both transforms.
            if (Collision.TestOverlap(shape, 0, f.Shape, 0, ref xf, ref xfB)) found.Add(c);
            return true;
        }, ref box);
        return found.ToArray();
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        // A buffer of one is enough: hits are sorted before copying, so the nearest lands in it.
        var one = new RaycastHit2D[1];
        return RaycastAll(origin, direction, one, distance, layerMask) > 0 ? one[0] : default;
    }

    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        CollectRay(origin, direction, distance, layerMask);
        return hitBuffer.ToArray();
    }

    /// <summary>Ray hits into results, nearest first, at most results.Length; returns the count.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        CollectRay(origin, direction, distance, layerMask);
        return CopyHits(results);
    }

    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results,
        float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        // Written as a negated comparison so that NaN, like zero and negative radii, falls back to
        // a plain ray.
        if (!(radius > 0f)) return RaycastAll(origin, direction, results, distance, layerMask);
        CollectCast(new CircleShape(radius, 0f), origin, 0f, direction, distance, layerMask);
        return CopyHits(results);
    }

    public int BoxCastAll(Vector2 origin, Vector2 size, float angleDegrees, Vector2 direction, RaycastHit2D[] results,
        float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        // A box without area in either direction is cast as a ray from its centre.
        if (!(size.X > 0f && size.Y > 0f)) return RaycastAll(origin, direction, results, distance, layerMask);
        CollectCast(BoxShape(size), origin, MathHelper.ToRadians(angleDegrees), direction, distance, layerMask);
        return CopyHits(results);
    }

    public RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        var one = new RaycastHit2D[1];
        return CircleCastAll(origin, radius, direction, one, distance, layerMask) > 0 ? one[0] : default;
    }

    public RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angleDegrees, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = LayerMask.All)
    {
        var one = new RaycastHit2D[1];
        return BoxCastAll(origin, size, angleDegrees, direction, one, distance, layerMask) > 0 ? one[0] : default;
    }

    /// <summary>
    /// The out collider can be set even when the answer is false, so callers use it only after
    /// true.
    /// </summary>
    bool Accepts(Fixture f, int layerMask, out Collider2D collider)
    {
        collider = f.Tag as Collider2D;
        if (collider == null || !registered.Contains(collider) || !collider.IsActiveAndEnabled) return false;
        if (!QueriesHitTriggers && collider.IsTrigger) return false;
        return (layerMask & (1 << collider.GameObject.Layer)) != 0;
    }

    /// <summary>
    /// Direction (3, 4) with distance 10 gives (0.6, 0.8) and reach 10; infinity gives FarDistance.
    /// A zero direction, or a distance that is zero, negative or NaN, gives reach 0, leaving only
    /// hits at the start.
    /// </summary>
    static (Vector2 Direction, float Reach) Normalise(Vector2 direction, float distance)
    {
        float length = direction.Length();
        if (length < 1e-9f || !(distance > 0f)) return (length < 1e-9f ? Vector2.Zero : direction / length, 0f);
        return (direction / length, Math.Min(distance, FarDistance));
    }

    void CollectRay(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        hitBuffer.Clear();
        var (dir, reach) = Normalise(direction, distance);
        // A ray test does not report a shape its start lies in, so those colliders are found by a
        // point query and entered at distance 0.
        var inside = new List<Collider2D>();
        OverlapPointAll(origin, inside, layerMask);
        foreach (var c in inside) Keep(new RaycastHit2D(c, origin, -dir, 0f, 0f, origin));
        if (reach > 0f)
        {
            aether.RayCast((f, point, normal, fraction) =>
            {
                if (Accepts(f, layerMask, out var c)) Keep(new RaycastHit2D(c, point, normal, fraction * reach, fraction, point));
                // Returning 1 leaves the ray at full length, so farther fixtures are reported too;
                // nothing relies on the order they arrive in.
                return 1f;
            }, origin, origin + dir * reach);
        }
        SortHits();
    }

    void CollectCast(Shape shape, Vector2 origin, float angle, Vector2 direction, float distance, int layerMask)
    {
        Sync();
        hitBuffer.Clear();
        var (dir, reach) = Normalise(direction, distance);
        var start = new AetherTransform(origin, angle);
        var end = new AetherTransform(origin + dir * reach, angle);
        shape.ComputeAABB(out var box, ref start, 0);
        shape.ComputeAABB(out var endBox, ref end, 0);
        // The shape keeps its angle while moving, so the box around its start and end poses covers
        // the whole path.
        box.Combine(ref endBox);

        var candidates = new List<Fixture>();
        aether.QueryAABB(f => { candidates.Add(f); return true; }, ref box);
        var castProxy = new DistanceProxy(shape, 0);
        foreach (var f in candidates)
        {
            if (!Accepts(f, layerMask, out var c)) continue;
            f.Body.GetTransform(out var xfB);
            // Overlap at the start is settled first, since it has no time of impact to solve for;
            // the normal faces back along the cast.
            if (Collision.TestOverlap(shape, 0, f.Shape, 0, ref start, ref xfB))
            {
                Keep(new RaycastHit2D(c, origin, -dir, 0f, 0f, origin));
                continue;
            }
            if (reach <= 0f) continue;
            toiInput.ProxyA = castProxy;
            toiInput.ProxyB = new DistanceProxy(f.Shape, 0);
            // The cast shape moves from origin to the full reach while the collider's sweep stands
            // still. With TMax 1 the resulting T is a fraction of reach: reach 10 and T 0.25 give
            // distance 2.5.
            toiInput.SweepA = new Sweep { LocalCenter = Vector2.Zero, C0 = origin, C = origin + dir * reach, A0 = angle, A = angle, Alpha0 = 0f };
            toiInput.SweepB = new Sweep { LocalCenter = Vector2.Zero, C0 = xfB.p, C = xfB.p, A0 = f.Body.Rotation, A = f.Body.Rotation, Alpha0 = 0f };
            toiInput.TMax = 1f;
            TimeOfImpact.CalculateTimeOfImpact(out var toi, ref toiInput);
            // Failed still carries the time the solver got to, and is kept as a hit; other states
            // add nothing.
            if (toi.State is not (TOIOutputState.Touching or TOIOutputState.Failed)) continue;

            var centre = origin + dir * (reach * toi.T);
            var at = new AetherTransform(centre, angle);
            // Without radii a circle is measured as its centre point, which is why the radius is
            // added back below.
            var input = new DistanceInput { ProxyA = castProxy, ProxyB = toiInput.ProxyB, TransformA = at, TransformB = xfB, UseRadii = false };
            Distance.ComputeDistance(out var closest, out _, input);
            var gap = closest.PointA - closest.PointB;
            // The gap points from the collider towards the cast shape. When it is almost zero it
            // has no usable direction, so the reversed cast direction stands in.
            var normal = gap.LengthSquared() > 1e-12f ? Vector2.Normalize(gap) : -dir;
            // For a circle of radius 1 at (5, 0) met from the left, the normal is (-1, 0) and the
            // point (4, 0).
            var point = closest.PointB + (f.Shape is CircleShape circle ? normal * circle.Radius : Vector2.Zero);
            Keep(new RaycastHit2D(c, point, normal, reach * toi.T, toi.T, centre));
        }
        SortHits();
    }

    /// <summary>
    /// Keeps one hit per collider: pieces struck at 4 and then 2.5 leave only 2.5. An entry at
    /// distance 0 cannot be replaced.
    /// </summary>
    void Keep(RaycastHit2D hit)
    {
        for (int i = 0; i < hitBuffer.Count; i++)
        {
            if (hitBuffer[i].Collider != hit.Collider) continue;
            if (hit.Distance < hitBuffer[i].Distance) hitBuffer[i] = hit;
            return;
        }
        hitBuffer.Add(hit);
    }

    void SortHits() => hitBuffer.Sort((a, b) =>
    {
        // List.Sort is not stable, so equal distances are ordered by collider id to give a
        // repeatable result.
        int byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Collider.id.CompareTo(b.Collider.id);
    });

    /// <summary>
    /// Slots past the returned count keep their old contents, so callers must read only that many.
    /// </summary>
    int CopyHits(RaycastHit2D[] results)
    {
        int n = Math.Min(results.Length, hitBuffer.Count);
        for (int i = 0; i < n; i++) results[i] = hitBuffer[i];
        return n;
    }

    static PolygonShape BoxShape(Vector2 size)
    {
        var h = size * 0.5f;
        // Corners run counter-clockwise around (0, 0), so the transform's position is the box
        // centre; size (2, 1) spans (-1, -0.5) to (1, 0.5).
        return new PolygonShape(new Vertices(new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }), 0f);
    }
}
