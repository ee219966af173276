using System.Buffers;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Traces the outlines of the solid pixels along pixel edges (x right, y down, in pixel corners),
/// treating diagonal neighbours as apart, as the region labeller does, then straightens the
/// staircases within a tolerance. Outer outlines and holes both come out as closed loops.
/// </summary>
internal static class OutlineTracer
{
    // Directions in y-down pixel space: east, south, west, north; turning right is +1.
    static readonly int[] StepX = { 1, 0, -1, 0 };
    static readonly int[] StepY = { 0, 1, 0, -1 };

    public static List<Vector2[]> Trace(byte[] alpha, int width, int height, float tolerance)
    {
        var loops = new List<Vector2[]>();
        var visited = ArrayPool<bool>.Shared.Rent(width * height);
        Array.Clear(visited, 0, width * height);
        var corners = new List<Vector2>();
        try
        {
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    int i = y * width + x;
                    // Every outline has a top edge: a solid pixel under an empty one.
                    if (visited[i] || !Solid(alpha, width, height, x, y) || Solid(alpha, width, height, x, y - 1)) continue;
                    corners.Clear();
                    Walk(alpha, width, height, x, y, visited, corners);
                    var loop = Simplify(corners, tolerance);
                    if (loop.Length >= 3 && MathF.Abs(Area(loop)) >= 1f) loops.Add(loop);
                }
        }
        finally { ArrayPool<bool>.Shared.Return(visited); }
        return loops;
    }

    static bool Solid(byte[] alpha, int width, int height, int x, int y) =>
        x >= 0 && y >= 0 && x < width && y < height && alpha[y * width + x] >= DestructibleSprite.SolidAlpha;

    /// <summary>Follows one outline with the solid side on the right, from the top edge of (sx, sy).</summary>
    static void Walk(byte[] alpha, int width, int height, int sx, int sy, bool[] visited, List<Vector2> corners)
    {
        int vx = sx, vy = sy, d = 0;
        int limit = 4 * (width + 1) * (height + 1);
        do
        {
            if (d == 0) visited[vy * width + vx] = true;
            vx += StepX[d];
            vy += StepY[d];
            var (right, left) = Beside(d, vx, vy);
            int next = !Solid(alpha, width, height, right.X, right.Y) ? (d + 1) & 3
                : Solid(alpha, width, height, left.X, left.Y) ? (d + 3) & 3
                : d;
            if (next != d) corners.Add(new Vector2(vx, vy));
            d = next;
        } while ((vx != sx || vy != sy || d != 0) && --limit > 0);
    }

    /// <summary>The pixels to the right and left of the edge leaving (vx, vy) in direction d.</summary>
    static ((int X, int Y) Right, (int X, int Y) Left) Beside(int d, int vx, int vy) => d switch
    {
        0 => ((vx, vy), (vx, vy - 1)),
        1 => ((vx - 1, vy), (vx, vy)),
        2 => ((vx - 1, vy - 1), (vx - 1, vy)),
        _ => ((vx, vy - 1), (vx - 1, vy - 1)),
    };

    /// <summary>Douglas-Peucker on a closed loop, split at the corner farthest from the first.</summary>
    static Vector2[] Simplify(List<Vector2> loop, float tolerance)
    {
        int n = loop.Count;
        if (n <= 4 || tolerance <= 0f) return loop.ToArray();
        int far = 0;
        float best = -1f;
        for (int i = 1; i < n; i++)
        {
            float dist = Vector2.DistanceSquared(loop[0], loop[i]);
            if (dist > best) { best = dist; far = i; }
        }
        var keep = new bool[n];
        keep[0] = keep[far] = true;
        Reduce(loop, 0, far, tolerance * tolerance, keep);
        Reduce(loop, far, n, tolerance * tolerance, keep);
        var result = new List<Vector2>();
        for (int i = 0; i < n; i++)
            if (keep[i]) result.Add(loop[i]);
        return result.ToArray();
    }

    /// <summary>Marks the corners kept between first and last (last may be n, meaning corner 0 again).</summary>
    static void Reduce(List<Vector2> loop, int first, int last, float toleranceSquared, bool[] keep)
    {
        var stack = new Stack<(int, int)>();
        stack.Push((first, last));
        while (stack.Count > 0)
        {
            var (a, b) = stack.Pop();
            if (b - a < 2) continue;
            var pa = loop[a];
            var pb = loop[b % loop.Count];
            int worst = -1;
            float worstDistance = toleranceSquared;
            for (int i = a + 1; i < b; i++)
            {
                float dist = SegmentDistanceSquared(loop[i], pa, pb);
                if (dist > worstDistance) { worstDistance = dist; worst = i; }
            }
            if (worst < 0) continue;
            keep[worst] = true;
            stack.Push((a, worst));
            stack.Push((worst, b));
        }
    }

    static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    static float Area(Vector2[] loop)
    {
        float sum = 0f;
        for (int i = 0; i < loop.Length; i++)
        {
            var a = loop[i];
            var b = loop[(i + 1) % loop.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }
}
