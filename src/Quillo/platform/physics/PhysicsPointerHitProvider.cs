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

    public IEnumerable<GameObject> HitTest(Scene scene, Vector2 windowPosition)
    {
        var world = scene.GetSystem<PhysicsWorld2D>();
        var camera = Camera.FindMain(scene);
        if (world == null || camera == null) return Array.Empty<GameObject>();
        var point = camera.ScreenToWorld(windowPosition);
        var hits = new List<Collider2D>();
        world.OverlapPointAll(point, hits, camera.CullingMask);
        return hits
            .Select(c => (Collider: c, Renderer: c.GameObject.GetComponentInParent<SpriteRenderer>()))
            .OrderByDescending(h => h.Renderer?.SortingOrder ?? 0)
            .ThenBy(h => (h.Renderer?.Transform ?? h.Collider.Transform).Position.Z)
            .Select(h => h.Collider.GameObject)
            .Distinct()
            .ToList();
    }
}
