using System.Runtime.CompilerServices;
using System.Buffers;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Traces the outlines of the solid pixels along pixel edges (x right, y down, in pixel units),
/// treating diagonal neighbours as apart, as the region labeller does, then straightens the
/// steps within a tolerance. Outer outlines and holes both come out as closed loops.
/// </summary>
internal static class OutlineTracer
{
    // Directions in y-down pixel space: east, south, west, north; turning right is +1.
    static readonly int[] StepX = { 1, 0, -1, 0 };
    static readonly int[] StepY = { 0, 1, 0, -1 };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<Vector2[]> Trace(byte[] alpha, int width, int height, float tolerance)
    {
        var loops = new List<Vector2[]>();
        var visited = ArrayPool<bool>.Shared.Rent(width * height);
        Array.Clear(visited, 0, width * height);
        var corners = new List<Vector2>();
        try
        {
            for (int y = 0; y < height; y++)
            {
                int offset = y * width;
                var row = alpha.AsSpan(offset, width);
                for (int x = 0; SolidRuns.Next(row, x, out int s, out int e); x = e)
                {
                    // Every outline has a top edge: a solid pixel under an empty one.
                    if (y == 0)
                        for (int k = s; k < e; k++) Start(k);
                    else
                    {
                        var above = alpha.AsSpan(offset - width + s, e - s);
                        for (int k = 0; k < above.Length; k++)
                        {
                            int m = above[k..].IndexOfAnyInRange((byte)0, (byte)(DestructibleSprite.SolidAlpha - 1));
                            if (m < 0) break;
                            k += m;
                            Start(s + k);
                        }
                    }
                }

                void Start(int px)
                {
                    if (visited[offset + px]) return;
                    corners.Clear();
                    Walk(alpha, width, height, px, y, visited, corners);
                    var loop = Simplify(corners, tolerance);
                    if (loop.Length >= 3 && MathF.Abs(PolygonMath.SignedArea(loop)) >= 1f) loops.Add(loop);
                }
            }
        }
        finally { ArrayPool<bool>.Shared.Return(visited); }
        return loops;
    }

    static bool Solid(byte[] alpha, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height && alpha[y * width + x] >= DestructibleSprite.SolidAlpha;

    // For each direction, the offsets from the vertex to the pixels right and left of the next edge.
    static readonly int[] RightX = { 0, -1, -1, 0 }, RightY = { 0, 0, -1, -1 };
    static readonly int[] LeftX = { 0, 0, -1, -1 }, LeftY = { -1, 0, 0, -1 };

    /// <summary>Follows one outline with the solid side on the right, from the top edge of (sx, sy).
    /// The outline runs through the middles of the pixel edges, so one-pixel steps read as slopes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Walk(byte[] alpha, int width, int height, int sx, int sy, bool[] visited, List<Vector2> corners)
    {
        int vx = sx, vy = sy, d = 0;
        int limit = 4 * (width + 1) * (height + 1);
        do
        {
            if (d == 0) visited[vy * width + vx] = true;
            vx += StepX[d];
            vy += StepY[d];
            int next = !Solid(alpha, width, height, vx + RightX[d], vy + RightY[d]) ? (d + 1) & 3
                : Solid(alpha, width, height, vx + LeftX[d], vy + LeftY[d]) ? (d + 3) & 3
                : d;
            if (next != d)
            {
                Add(corners, new Vector2(vx - StepX[d] * 0.5f, vy - StepY[d] * 0.5f));
                Add(corners, new Vector2(vx + StepX[next] * 0.5f, vy + StepY[next] * 0.5f));
            }
            d = next;
        } while ((vx != sx || vy != sy || d != 0) && --limit > 0);
        if (corners.Count > 1 && corners[0] == corners[^1]) corners.RemoveAt(corners.Count - 1);
    }

    static void Add(List<Vector2> corners, Vector2 p)
    {
        if (corners.Count == 0 || corners[^1] != p) corners.Add(p);
    }

    /// <summary>
    /// Sleeve fitting in one pass: from each kept corner, the directions that pass within the
    /// tolerance of every following point narrow to a cone; the last point still inside the cone
    /// is kept when the next one falls out of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector2[] Simplify(List<Vector2> loop, float tolerance)
    {
        int n = loop.Count;
        if (n <= 4 || tolerance <= 0f) return loop.ToArray();
        var kept = new List<Vector2>(32);
        var anchor = loop[0];
        kept.Add(anchor);
        Vector2 reference = default;
        bool open = false;
        float lo = 0f, hi = 0f;
        for (int k = 1; k <= n; k++)
        {
            var p = loop[k % n];
            var v = p - anchor;
            float distance = v.Length();
            if (distance <= tolerance) continue;
            if (!open)
            {
                reference = v / distance;
                float half = MathF.Asin(tolerance / distance);
                (lo, hi, open) = (-half, half, true);
                continue;
            }
            float angle = MathF.Atan2(reference.X * v.Y - reference.Y * v.X, Vector2.Dot(reference, v));
            if (angle >= lo && angle <= hi)
            {
                float half = MathF.Asin(tolerance / distance);
                lo = MathF.Max(lo, angle - half);
                hi = MathF.Min(hi, angle + half);
                continue;
            }
            // The previous point was the last one the cone allowed: keep it and start again from it.
            anchor = loop[(k - 1) % n];
            kept.Add(anchor);
            open = false;
            k--;
        }
        if (kept.Count > 1 && Vector2.DistanceSquared(kept[0], kept[^1]) < 1e-12f) kept.RemoveAt(kept.Count - 1);
        return kept.ToArray();
    }

}
