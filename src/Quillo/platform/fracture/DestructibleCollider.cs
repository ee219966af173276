using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Keeps a polygon collider on the child "Collider" fitted to the destructible's opaque pixels:
/// outlines traced along the pixels and straightened within Tolerance pixels (holes included).
/// A child of that name already in the tree (with its tag and layer) is used; otherwise one is
/// made. The child sits at the bottom-left corner of the opaque rectangle, so that rectangle's
/// centre is the child's local position plus half the rectangle's size.
/// </summary>
public sealed class DestructibleCollider : Component
{
    public const string ChildName = "Collider";

    DestructibleSprite shape;
    GameObject child;
    PolygonCollider2D polygon;
    int builtVersion = -1;

    /// <summary>How far, in pixels, the outline may stray from the pixel edges.</summary>
    public float Tolerance { get; set; } = 1f;

    public PolygonCollider2D Collider { get { Refresh(); return polygon; } }

    protected override void OnEnable() => Refresh();

    protected override void Start() => Refresh();

    void Refresh()
    {
        shape ??= GetComponent<DestructibleSprite>();
        if (shape != null && shape.EnsureShape() && shape.MaskVersion != builtVersion) Rebuild();
    }

    /// <summary>Traces the mask again now.</summary>
    public void Rebuild()
    {
        shape ??= GetComponent<DestructibleSprite>();
        if (shape == null || !shape.EnsureShape()) return;
        builtVersion = shape.MaskVersion;
        EnsureChild();
        if (shape.AlphaCount == 0)
        {
            polygon.PathCount = 0;
            return;
        }

        var rect = shape.AlphaRect; // grid pixels, y from the bottom
        var corner = shape.GridToLocal(rect.X, shape.GridHeight - rect.Y);
        child.Transform.LocalPosition = new Vector3(corner, 0f);
        child.Transform.LocalRotation = 0f;
        child.Transform.LocalScale = Vector3.One;

        var loops = OutlineTracer.Trace(shape.alpha, shape.maskWidth, shape.maskHeight, Tolerance);
        var paths = new List<Vector2[]>(loops.Count);
        foreach (var loop in loops)
        {
            var path = new Vector2[loop.Length];
            for (int i = 0; i < loop.Length; i++)
                path[i] = shape.GridToLocal(shape.maskX + loop[i].X, shape.maskY + loop[i].Y) - corner;
            paths.Add(path);
        }
        polygon.SetPaths(paths);
    }

    void EnsureChild()
    {
        if (child == null || child.IsDestroyed)
        {
            child = GameObject.Find(ChildName) ?? new GameObject(ChildName, GameObject) { Tag = GameObject.Tag, Layer = GameObject.Layer };
            polygon = null;
        }
        polygon ??= child.GetComponent<PolygonCollider2D>() ?? child.AddComponent<PolygonCollider2D>();
    }
}
