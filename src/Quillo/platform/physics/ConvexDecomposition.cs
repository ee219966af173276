using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.ConvexHull;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Quillo.Platform;

/// <summary>
/// Turns closed outlines into convex polygons the solver can use. Outlines nest even-odd: one that
/// lies inside an odd number of others is a hole in the innermost outline around it.
/// </summary>
internal static class ConvexDecomposition
{
    const int MaxVertices = 8;

    public static List<Vector2[]> Decompose(IReadOnlyList<Vector2[]> paths)
    {
        var outlines = new List<Vertices>();
        foreach (var p in paths)
        {
            if (p == null || p.Length < 3) continue;
            var v = new Vertices(p);
            if (v.GetArea() < 1e-6f) continue;
            v.ForceCounterClockWise();
            outlines.Add(v);
        }

        var depth = new int[outlines.Count];
        var parent = new int[outlines.Count];
        for (int i = 0; i < outlines.Count; i++)
        {
            parent[i] = -1;
            var probe = outlines[i][0];
            float parentArea = float.MaxValue;
            for (int j = 0; j < outlines.Count; j++)
            {
                if (i == j || outlines[j].PointInPolygon(ref probe) <= 0) continue;
                depth[i]++;
                float area = outlines[j].GetArea();
                if (area < parentArea) { parentArea = area; parent[i] = j; }
            }
        }

        var result = new List<Vector2[]>();
        for (int i = 0; i < outlines.Count; i++)
        {
            if (depth[i] % 2 != 0) continue;
            var holes = new List<Vertices>();
            for (int j = 0; j < outlines.Count; j++)
                if (parent[j] == i && depth[j] % 2 != 0) holes.Add(outlines[j]);
            foreach (var piece in Solid(outlines[i], holes)) AddLimited(piece, result);
        }
        return result;
    }

    static List<Vertices> Solid(Vertices outline, List<Vertices> holes)
    {
        try
        {
            if (holes.Count == 0)
            {
                var parts = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
                if (parts.Count > 0) return parts;
            }
            else
            {
                var withHoles = new Vertices(outline) { Holes = holes };
                var triangles = Triangulate.ConvexPartition(withHoles, TriangulationAlgorithm.Delauny, true, 0.001f, false);
                if (triangles.Count > 0) return MergeConvex(triangles);
            }
        }
        catch (Exception)
        {
            // A self-touching outline can defeat the partition; the hull below still gives a shape to rest on.
        }
        return new List<Vertices> { Hull(outline) };
    }

    static Vertices Hull(Vertices outline) => GiftWrap.GetConvexHull(outline);

    /// <summary>Joins neighbouring convex pieces while the union stays convex and small enough.</summary>
    static List<Vertices> MergeConvex(List<Vertices> pieces)
    {
        var list = pieces.Select(p => { var v = new Vertices(p); v.ForceCounterClockWise(); return v; }).ToList();
        bool merged = true;
        while (merged)
        {
            merged = false;
            for (int i = 0; i < list.Count && !merged; i++)
                for (int j = i + 1; j < list.Count && !merged; j++)
                {
                    var union = TryJoin(list[i], list[j]);
                    if (union == null) continue;
                    list[i] = union;
                    list.RemoveAt(j);
                    merged = true;
                }
        }
        return list;
    }

    static Vertices TryJoin(Vertices a, Vertices b)
    {
        if (a.Count + b.Count - 2 > MaxVertices) return null;
        for (int i = 0; i < a.Count; i++)
        {
            var p = a[i];
            var q = a.NextVertex(i);
            for (int j = 0; j < b.Count; j++)
            {
                if (!Near(b[j], q) || !Near(b.NextVertex(j), p)) continue;
                // Walk a from q round to p, then b from p round to q, skipping the shared edge.
                var union = new Vertices(a.Count + b.Count - 2);
                for (int k = 0; k < a.Count; k++) union.Add(a[(i + 1 + k) % a.Count]);
                for (int k = 2; k < b.Count; k++) union.Add(b[(j + k) % b.Count]);
                return union.IsConvex() ? union : null;
            }
        }
        return null;
    }

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    static void AddLimited(Vertices piece, List<Vector2[]> into)
    {
        if (piece.Count < 3) return;
        if (piece.Count <= MaxVertices)
        {
            into.Add(piece.ToArray());
            return;
        }
        // A convex polygon splits into a fan of smaller convex ones.
        for (int start = 1; start < piece.Count - 1; start += MaxVertices - 2)
        {
            int end = Math.Min(start + MaxVertices - 2, piece.Count - 1);
            var part = new Vector2[end - start + 2];
            part[0] = piece[0];
            for (int k = start; k <= end; k++) part[k - start + 1] = piece[k];
            if (part.Length >= 3) into.Add(part);
        }
    }
}
