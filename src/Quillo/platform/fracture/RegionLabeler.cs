using System.Runtime.CompilerServices;
using System.Buffers;

namespace Quillo.Platform;

/// <summary>
/// Labels the 4-connected regions of solid pixels. Rows are cut into runs of solid pixels (with
/// cells given, runs also break where the cell changes) and runs that overlap the row above are
/// joined with union-find, so the work follows the shape's rows, not its pixels. Four-connectivity
/// means a cut line one pixel wide, even a diagonal one, always separates the two sides. Soft edge
/// pixels (alpha below solid) then join a neighbouring region, so pieces keep their smooth edges;
/// those that touch none are dropped. Labels are region ids from 1, in row-major order.
/// </summary>
internal static class RegionLabeler
{
    struct Run
    {
        public int Y, X0, X1, Cell, Parent;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<MaskRegion> Label(byte[] alpha, int width, int height, byte[] cells, int[] labels)
    {
        var runs = ArrayPool<Run>.Shared.Rent(Math.Max(16, height * 4));
        int count = 0;
        try
        {
            int previousStart = 0, previousEnd = 0;
            for (int y = 0; y < height; y++)
            {
                int offset = y * width;
                var row = alpha.AsSpan(offset, width);
                int rowStart = count;
                for (int x = 0; SolidRuns.Next(row, x, out int s, out int e); x = e)
                {
                    if (cells == null) Add(ref runs, ref count, y, s, e - 1, 0);
                    else
                    {
                        for (int k = s; k < e;)
                        {
                            byte cell = cells[offset + k];
                            int m = cells.AsSpan(offset + k, e - k).IndexOfAnyExcept(cell);
                            m = m < 0 ? e : k + m;
                            Add(ref runs, ref count, y, k, m - 1, cell);
                            k = m;
                        }
                    }
                }
                Connect(runs, previousStart, previousEnd, rowStart, count);
                previousStart = rowStart;
                previousEnd = count;
            }
            return Resolve(runs, count, alpha, width, height, labels);
        }
        finally
        {
            ArrayPool<Run>.Shared.Return(runs);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Add(ref Run[] runs, ref int count, int y, int x0, int x1, int cell)
    {
        if (count == runs.Length)
        {
            var bigger = ArrayPool<Run>.Shared.Rent(runs.Length * 2);
            Array.Copy(runs, bigger, count);
            ArrayPool<Run>.Shared.Return(runs);
            runs = bigger;
        }
        runs[count] = new Run { Y = y, X0 = x0, X1 = x1, Cell = cell, Parent = count };
        count++;
    }

    /// <summary>Joins each run to the runs of the row above that share a column (and a cell).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Connect(Run[] runs, int i, int previousEnd, int j, int end)
    {
        while (i < previousEnd && j < end)
        {
            if (runs[i].X1 < runs[j].X0) { i++; continue; }
            if (runs[j].X1 < runs[i].X0) { j++; continue; }
            if (runs[i].Cell == runs[j].Cell) Union(runs, i, j);
            if (runs[i].X1 < runs[j].X1) i++;
            else j++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Find(Run[] runs, int i)
    {
        while (runs[i].Parent != i)
        {
            runs[i].Parent = runs[runs[i].Parent].Parent;
            i = runs[i].Parent;
        }
        return i;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Union(Run[] runs, int a, int b)
    {
        int ra = Find(runs, a), rb = Find(runs, b);
        if (ra == rb) return;
        // The earlier run stays the root, so region ids follow the first row a region appears in.
        if (ra < rb) runs[rb].Parent = ra;
        else runs[ra].Parent = rb;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<MaskRegion> Resolve(Run[] runs, int count, byte[] alpha, int width, int height, int[] labels)
    {
        Array.Clear(labels, 0, width * height);
        var regions = new List<MaskRegion>();
        var regionOfRoot = ArrayPool<int>.Shared.Rent(Math.Max(1, count));
        try
        {
            for (int r = 0; r < count; r++)
            {
                int root = Find(runs, r);
                MaskRegion region;
                if (root == r)
                {
                    region = new MaskRegion { Id = regions.Count + 1, Cell = runs[r].Cell };
                    regions.Add(region);
                    regionOfRoot[r] = regions.Count - 1;
                }
                else region = regions[regionOfRoot[root]];
                ref var run = ref runs[r];
                labels.AsSpan(run.Y * width + run.X0, run.X1 - run.X0 + 1).Fill(region.Id);
                region.AddSolidSpan(run.X0, run.X1, run.Y);
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(regionOfRoot);
        }
        if (regions.Count > 0) AttachSoftEdges(alpha, width, height, labels, regions);
        return regions;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AttachSoftEdges(byte[] alpha, int width, int height, int[] labels, List<MaskRegion> regions)
    {
        // Two sweeps in opposite directions reach soft edges a couple of pixels deep on every side.
        for (int pass = 0; pass < 2; pass++)
            for (int n = 0; n < height; n++)
            {
                int y = pass == 0 ? n : height - 1 - n;
                int offset = y * width;
                var row = alpha.AsSpan(offset, width);
                int x = 0;
                while (x < width)
                {
                    int s = row[x..].IndexOfAnyInRange((byte)1, (byte)(DestructibleSprite.SolidAlpha - 1));
                    if (s < 0) break;
                    x += s;
                    int i = offset + x;
                    if (labels[i] == 0)
                    {
                        int id = x > 0 ? labels[i - 1] : 0;
                        if (id == 0 && x < width - 1) id = labels[i + 1];
                        if (id == 0 && y > 0) id = labels[i - width];
                        if (id == 0 && y < height - 1) id = labels[i + width];
                        if (id != 0)
                        {
                            labels[i] = id;
                            regions[id - 1].Include(x, y);
                        }
                    }
                    x++;
                }
            }
    }

    /// <summary>Folds every fragment of a cell other than its largest into a touching region, so a
    /// cell gives at most one piece unless a part of it is cut off from everything.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<MaskRegion> MergeStrayFragments(List<MaskRegion> regions, int width, int height, int[] labels)
    {
        var largest = new Dictionary<int, MaskRegion>();
        foreach (var r in regions)
            if (!largest.TryGetValue(r.Cell, out var best) || r.Count > best.Count) largest[r.Cell] = r;

        var strays = regions.Where(r => largest[r.Cell] != r).OrderBy(r => r.Count).ToList();
        if (strays.Count == 0) return regions;
        var alive = new List<MaskRegion>(regions);
        var byId = regions.ToArray();
        foreach (var stray in strays)
        {
            int into = FindNeighbour(stray, width, height, labels);
            if (into == 0) continue;
            var target = byId[into - 1];
            for (int y = stray.MinY; y <= stray.MaxY; y++)
                for (int x = stray.MinX; x <= stray.MaxX; x++)
                    if (labels[y * width + x] == stray.Id) labels[y * width + x] = target.Id;
            target.Absorb(stray);
            alive.Remove(stray);
        }
        return alive;
    }

    static int FindNeighbour(MaskRegion r, int width, int height, int[] labels)
    {
        for (int y = r.MinY; y <= r.MaxY; y++)
            for (int x = r.MinX; x <= r.MaxX; x++)
            {
                int i = y * width + x;
                if (labels[i] != r.Id) continue;
                if (x > 0 && Other(labels[i - 1])) return labels[i - 1];
                if (x < width - 1 && Other(labels[i + 1])) return labels[i + 1];
                if (y > 0 && Other(labels[i - width])) return labels[i - width];
                if (y < height - 1 && Other(labels[i + width])) return labels[i + width];
            }
        return 0;

        bool Other(int label) => label != 0 && label != r.Id;
    }
}
