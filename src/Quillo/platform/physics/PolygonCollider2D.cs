using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillo.Platform;

/// <summary>
/// Any number of closed outlines in the object's local space (Offset added). Outlines may be
/// concave; one lying inside another is a hole in it. They are cut into convex pieces once when
/// set, so moving or scaling the object later is cheap.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    List<Vector2[]> paths = new();
    List<Vector2[]> convex = new();

    public int PathCount
    {
        get => paths.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            while (paths.Count > value) paths.RemoveAt(paths.Count - 1);
            while (paths.Count < value) paths.Add(Array.Empty<Vector2>());
            Changed();
        }
    }

    /// <summary>The first outline.</summary>
    public Vector2[] Points
    {
        get => paths.Count > 0 ? (Vector2[])paths[0].Clone() : Array.Empty<Vector2>();
        set
        {
            if (paths.Count == 0) paths.Add(Array.Empty<Vector2>());
            SetPath(0, value);
        }
    }

    public Vector2[] GetPath(int index) => (Vector2[])paths[index].Clone();

    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        while (paths.Count <= index) paths.Add(Array.Empty<Vector2>());
        paths[index] = points?.ToArray() ?? Array.Empty<Vector2>();
        Changed();
    }

    /// <summary>Replaces every outline at once.</summary>
    public void SetPaths(IEnumerable<IReadOnlyList<Vector2>> outlines)
    {
        paths = outlines.Select(p => p.ToArray()).ToList();
        Changed();
    }

    /// <summary>How many convex pieces the outlines became.</summary>
    public int ShapeCount => convex.Count;

    void Changed()
    {
        convex = ConvexDecomposition.Decompose(paths);
        MarkShapeDirty();
    }

    internal override void BuildShapes(in Matrix toBody, List<Shape> into)
    {
        Span<Vector2> buffer = stackalloc Vector2[8];
        foreach (var piece in convex)
        {
            var points = buffer[..piece.Length];
            for (int i = 0; i < piece.Length; i++) points[i] = Vector2.Transform(piece[i] + Offset, toBody);
            if (Polygon(points, Density) is { } shape) into.Add(shape);
        }
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        paths = new List<Vector2[]>(paths);
        convex = new List<Vector2[]>(convex);
    }
}
