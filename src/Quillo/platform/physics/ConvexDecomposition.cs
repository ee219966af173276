using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Quillo.Platform;

/// <summary>
/// Turns closed outlines into convex polygons of at most 8 corners for the solver. Outlines nest
/// even-odd: one that lies inside an odd number of others is a hole in the innermost one around
/// it. Outlines are ear-clipped (iteratively, so traced outlines that touch themselves at a corner
/// cannot send it into a loop) and the triangles merged back while they stay convex.
/// </summary>
internal static class ConvexDecomposition
{
    const int MaxVertices = 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<Vector2[]> Decompose(IReadOnlyList<Vector2[]> paths)
    {
        var outlines = new List<Vector2[]>();
        foreach (var p in paths)
        {
            var clean = Clean(p);
            if (clean != null) outlines.Add(clean);
        }

        var depth = new int[outlines.Count];
        var parent = new int[outlines.Count];
        for (int i = 0; i < outlines.Count; i++)
        {
            parent[i] = -1;
            float parentArea = float.MaxValue;
            for (int j = 0; j < outlines.Count; j++)
            {
                if (i == j || !Contains(outlines[j], outlines[i])) continue;
                depth[i]++;
                float area = Area(outlines[j]);
                if (area < parentArea) { parentArea = area; parent[i] = j; }
            }
        }

        var result = new List<Vector2[]>();
        for (int i = 0; i < outlines.Count; i++)
        {
            if (depth[i] % 2 != 0) continue;
            var holes = new List<Vector2[]>();
            for (int j = 0; j < outlines.Count; j++)
                if (parent[j] == i && depth[j] % 2 != 0) holes.Add(outlines[j]);
            if (holes.Count == 0) result.AddRange(Merge(outlines[i], EarClip(outlines[i])));
            else result.AddRange(WithHoles(outlines[i], holes));
        }
        return result;
    }

    /// <summary>Counter-clockwise, without repeated or collinear corners; null when nothing is left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector2[] Clean(Vector2[] path)
    {
        if (path == null || path.Length < 3) return null;
        var list = new List<Vector2>(path.Length);
        foreach (var p in path)
            if (list.Count == 0 || Vector2.DistanceSquared(list[^1], p) > 1e-12f) list.Add(p);
        while (list.Count > 1 && Vector2.DistanceSquared(list[0], list[^1]) <= 1e-12f) list.RemoveAt(list.Count - 1);
        bool removed = true;
        while (removed && list.Count >= 3)
        {
            removed = false;
            for (int i = 0; i < list.Count && list.Count >= 3; i++)
            {
                var a = list[(i + list.Count - 1) % list.Count];
                var b = list[i];
                var c = list[(i + 1) % list.Count];
                if (MathF.Abs(Cross(b - a, c - b)) > 1e-9f * (1f + (b - a).LengthSquared() + (c - b).LengthSquared())) continue;
                list.RemoveAt(i);
                removed = true;
                i--;
            }
        }
        if (list.Count < 3) return null;
        var result = list.ToArray();
        float area = SignedArea(result);
        if (MathF.Abs(area) < 1e-9f) return null;
        if (area < 0f) Array.Reverse(result);
        return result;
    }

    /// <summary>Ear clipping on a linked ring; only reflex corners can lie inside an ear, so only they are
    /// tested. Returns triangles as corner indices, counter-clockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<(int A, int B, int C)> EarClip(Vector2[] polygon)
    {
        int n = polygon.Length;
        var triangles = new List<(int, int, int)>(n);
        var next = new int[n];
        var prev = new int[n];
        var reflex = new bool[n];
        for (int k = 0; k < n; k++)
        {
            next[k] = (k + 1) % n;
            prev[k] = (k + n - 1) % n;
        }
        for (int k = 0; k < n; k++) reflex[k] = !Convex(polygon, prev[k], k, next[k]);

        int left = n, i = 0, stalled = 0;
        while (left > 3)
        {
            int a = prev[i], c = next[i];
            bool ear = !reflex[i] && NoReflexInside(polygon, reflex, next, a, i, c);
            if (!ear && ++stalled <= left)
            {
                i = c;
                continue;
            }
            // With no ear in a full round (a self-touching or crossing outline) the corner goes anyway.
            if (Convex(polygon, a, i, c)) triangles.Add((a, i, c));
            next[a] = c;
            prev[c] = a;
            left--;
            reflex[a] = !Convex(polygon, prev[a], a, c);
            reflex[c] = !Convex(polygon, a, c, next[c]);
            stalled = 0;
            i = c;
        }
        if (Convex(polygon, prev[i], i, next[i])) triangles.Add((prev[i], i, next[i]));
        return triangles;
    }

    static bool Convex(Vector2[] p, int a, int b, int c) => Cross(p[b] - p[a], p[c] - p[b]) > 0f;

    static bool NoReflexInside(Vector2[] p, bool[] reflex, int[] next, int a, int b, int c)
    {
        Vector2 pa = p[a], pb = p[b], pc = p[c];
        for (int k = next[c]; k != a; k = next[k])
        {
            if (!reflex[k]) continue;
            var q = p[k];
            if (q == pa || q == pb || q == pc) continue;
            if (Cross(pb - pa, q - pa) > 0f && Cross(pc - pb, q - pb) > 0f && Cross(pa - pc, q - pc) > 0f) return false;
        }
        return true;
    }

    /// <summary>Rare for our shapes; the constrained Delaunay triangulation of the library takes the holes.</summary>
    static List<Vector2[]> WithHoles(Vector2[] outline, List<Vector2[]> holes)
    {
        try
        {
            var v = new Vertices(outline) { Holes = holes.Select(h => new Vertices(h)).ToList() };
            var parts = Triangulate.ConvexPartition(v, TriangulationAlgorithm.Delauny, false, 0.001f, true);
            var corners = new List<Vector2>();
            var index = new Dictionary<Vector2, int>();
            int Index(Vector2 p)
            {
                if (index.TryGetValue(p, out int i)) return i;
                corners.Add(p);
                return index[p] = corners.Count - 1;
            }
            var triangles = new List<(int, int, int)>();
            foreach (var part in parts)
            {
                var t = part.ToArray();
                if (SignedArea(t) < 0f) Array.Reverse(t);
                for (int k = 1; k + 1 < t.Length; k++) triangles.Add((Index(t[0]), Index(t[k]), Index(t[k + 1])));
            }
            if (triangles.Count > 0) return Merge(corners.ToArray(), triangles);
        }
        catch (Exception)
        {
            // An outline the triangulation cannot take: fall back to the outline without its holes.
        }
        return Merge(outline, EarClip(outline));
    }

    /// <summary>Hertel-Mehlhorn: drop a shared edge whenever the union of its two sides stays convex and small.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<Vector2[]> Merge(Vector2[] corners, List<(int A, int B, int C)> triangles)
    {
        var polygons = new List<List<int>>(triangles.Count);
        var owner = new Dictionary<long, int>(triangles.Count * 3);
        var shared = new List<(int A, int B)>();
        long Key(int a, int b) => ((long)a << 32) | (uint)b;
        foreach (var (a, b, c) in triangles)
        {
            int p = polygons.Count;
            polygons.Add(new List<int>(MaxVertices) { a, b, c });
            foreach (var (u, w) in new[] { (a, b), (b, c), (c, a) })
            {
                owner[Key(u, w)] = p;
                if (owner.ContainsKey(Key(w, u))) shared.Add((u, w));
            }
        }
        var alive = new bool[polygons.Count];
        Array.Fill(alive, true);
        foreach (var (a, b) in shared)
        {
            if (!owner.TryGetValue(Key(a, b), out int p) || !owner.TryGetValue(Key(b, a), out int q) || p == q) continue;
            if (!alive[p] || !alive[q]) continue;
            var union = Join(corners, polygons[p], polygons[q], a, b);
            if (union == null) continue;
            var qs = polygons[q];
            for (int k = 0; k < qs.Count; k++) owner[Key(qs[k], qs[(k + 1) % qs.Count])] = p;
            owner.Remove(Key(a, b));
            owner.Remove(Key(b, a));
            polygons[p] = union;
            alive[q] = false;
        }
        var result = new List<Vector2[]>();
        for (int p = 0; p < polygons.Count; p++)
        {
            if (!alive[p]) continue;
            var poly = polygons[p];
            var points = new Vector2[poly.Count];
            for (int k = 0; k < points.Length; k++) points[k] = corners[poly[k]];
            result.Add(points);
        }
        return result;
    }

    /// <summary>The union of p (holding edge a→b) and q (holding b→a), or null when not convex or too big.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<int> Join(Vector2[] corners, List<int> p, List<int> q, int a, int b)
    {
        if (p.Count + q.Count - 2 > MaxVertices) return null;
        int ip = p.IndexOf(a), iq = q.IndexOf(b);
        if (ip < 0 || iq < 0) return null;
        var union = new List<int>(p.Count + q.Count - 2);
        // p from b round to a, then q's corners strictly between a and b.
        for (int k = 1; k <= p.Count; k++) union.Add(p[(ip + k) % p.Count]);
        for (int k = 2; k < q.Count; k++) union.Add(q[(iq + k) % q.Count]);
        for (int k = 0; k < union.Count; k++)
        {
            var prev = corners[union[(k + union.Count - 1) % union.Count]];
            var here = corners[union[k]];
            var next = corners[union[(k + 1) % union.Count]];
            if (Cross(here - prev, next - here) < -1e-9f) return null;
        }
        return union;
    }

    static bool Contains(Vector2[] outer, Vector2[] inner)
    {
        // A corner of the inner outline that is not on the outer one decides.
        foreach (var p in inner)
        {
            int side = PointInPolygon(outer, p);
            if (side != 0) return side > 0;
        }
        return false;
    }

    /// <summary>1 inside, -1 outside, 0 on a corner.</summary>
    static int PointInPolygon(Vector2[] poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if (a == p) return 0;
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? 1 : -1;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    static float SignedArea(Vector2[] poly) => PolygonMath.SignedArea(poly);

    static float Area(Vector2[] poly) => MathF.Abs(SignedArea(poly));
}
