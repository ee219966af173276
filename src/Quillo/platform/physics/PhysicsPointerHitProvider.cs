using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Pointer hits on world colliders (triggers included), asked after the UI. The window pixel goes
/// through the main camera; hits come front-most first: higher sorting order of the sprite drawn
/// for the collider (its own renderer or the nearest one above it), then nearer z.
/// </summary>
public sealed class PhysicsPointerHitProvider : IPointerHitProvider
{
    /// <summary>After the UI canvas, which answers first.</summary>
    public const int DefaultOrder = 100;

    public int Order { get; init; } = DefaultOrder;

    readonly List<Collider2D> colliders = new();
    readonly List<(GameObject Obj, int Order, float Z, int Index)> found = new();
    readonly List<GameObject> hits = new();

    /// <summary>The objects under the pixel, front-most first; the list is reused by the next call.</summary>
    public IEnumerable<GameObject> HitTest(Scene scene, Vector2 windowPosition)
    {
        var world = scene.GetSystem<PhysicsWorld2D>();
        var camera = Camera.FindMain(scene);
        if (world == null || camera == null) return Array.Empty<GameObject>();
        var point = camera.ScreenToWorld(windowPosition);
        world.OverlapPointAll(point, colliders, camera.CullingMask);
        found.Clear();
        foreach (var c in colliders)
        {
            var renderer = c.GameObject.GetComponentInParent<SpriteRenderer>();
            found.Add((c.GameObject, renderer?.SortingOrder ?? 0, (renderer?.Transform ?? c.Transform).Position.Z, found.Count));
        }
        found.Sort(FrontFirst);
        hits.Clear();
        foreach (var f in found)
            if (!hits.Contains(f.Obj)) hits.Add(f.Obj);
        return hits;
    }

    static int FrontFirst((GameObject Obj, int Order, float Z, int Index) a, (GameObject Obj, int Order, float Z, int Index) b)
    {
        int c = b.Order.CompareTo(a.Order);
        if (c == 0) c = a.Z.CompareTo(b.Z);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }
}
