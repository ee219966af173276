namespace Quillo.Platform;

/// <summary>
/// Labels the 4-connected regions of solid pixels with span filling. Four-connectivity means a cut
/// line one pixel wide, even a diagonal one, always separates the two sides. With cells given,
/// a region also stays inside one cell. Soft edge pixels (alpha below solid) then join a
/// neighbouring region, so pieces keep their smooth edges; those that touch none are dropped.
/// </summary>
internal static class RegionLabeler
{
    public static List<MaskRegion> Label(byte[] alpha, int width, int height, byte[] cells, int[] labels)
    {
        Array.Clear(labels, 0, width * height);
        var regions = new List<MaskRegion>();
        var stack = new Stack<int>();
        bool hasSoft = false;
        for (int y = 0; y < height; y++)
        {
            int row = y * width;
            for (int x = 0; x < width; x++)
            {
                byte a = alpha[row + x];
                if (a == 0) continue;
                if (a < DestructibleSprite.SolidAlpha) { hasSoft = true; continue; }
                if (labels[row + x] != 0) continue;
                var region = new MaskRegion { Id = regions.Count + 1, Cell = cells?[row + x] ?? 0 };
                regions.Add(region);
                Fill(alpha, width, height, cells, labels, region, x, y, stack);
            }
        }
        if (hasSoft && regions.Count > 0) AttachSoftEdges(alpha, width, height, labels, regions);
        return regions;
    }

    static void Fill(byte[] alpha, int width, int height, byte[] cells, int[] labels, MaskRegion region, int sx, int sy, Stack<int> stack)
    {
        int id = region.Id;
        int cell = region.Cell;
        bool Open(int i) => labels[i] == 0 && alpha[i] >= DestructibleSprite.SolidAlpha && (cells == null || cells[i] == cell);

        stack.Push(sy * width + sx);
        while (stack.Count > 0)
        {
            int seed = stack.Pop();
            if (!Open(seed)) continue;
            int y = seed / width, row = y * width, x = seed - row;
            int left = x, right = x;
            while (left > 0 && Open(row + left - 1)) left--;
            while (right < width - 1 && Open(row + right + 1)) right++;
            for (int k = left; k <= right; k++) labels[row + k] = id;
            region.AddSolidSpan(left, right, y);
            if (y > 0) PushRuns(row - width, left, right, stack, Open);
            if (y < height - 1) PushRuns(row + width, left, right, stack, Open);
        }
    }

    static void PushRuns(int row, int left, int right, Stack<int> stack, Func<int, bool> open)
    {
        bool inRun = false;
        for (int k = left; k <= right; k++)
        {
            bool o = open(row + k);
            if (o && !inRun) stack.Push(row + k);
            inRun = o;
        }
    }

    static void AttachSoftEdges(byte[] alpha, int width, int height, int[] labels, List<MaskRegion> regions)
    {
        // Two sweeps in opposite directions reach soft edges up to a couple of pixels deep on every side.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int n = 0; n < width * height; n++)
            {
                int i = pass == 0 ? n : width * height - 1 - n;
                byte a = alpha[i];
                if (a == 0 || a >= DestructibleSprite.SolidAlpha || labels[i] != 0) continue;
                int y = i / width, x = i - y * width;
                int id = x > 0 ? labels[i - 1] : 0;
                if (id == 0 && x < width - 1) id = labels[i + 1];
                if (id == 0 && y > 0) id = labels[i - width];
                if (id == 0 && y < height - 1) id = labels[i + width];
                if (id == 0) continue;
                labels[i] = id;
                regions[id - 1].Include(x, y);
            }
        }
    }

    /// <summary>Folds every fragment of a cell other than its largest into a touching region, so a
    /// cell gives at most one piece unless a part of it is cut off from everything.</summary>
    public static List<MaskRegion> MergeStrayFragments(List<MaskRegion> regions, int width, int height, int[] labels)
    {
        var largest = new Dictionary<int, MaskRegion>();
        foreach (var r in regions)
            if (!largest.TryGetValue(r.Cell, out var best) || r.Count > best.Count) largest[r.Cell] = r;

        var alive = new List<MaskRegion>(regions);
        foreach (var stray in regions.Where(r => largest[r.Cell] != r).OrderBy(r => r.Count).ToList())
        {
            int into = FindNeighbour(stray, width, height, labels);
            if (into == 0) continue;
            var target = regions[into - 1];
            for (int y = stray.MinY; y <= stray.MaxY; y++)
                for (int x = stray.MinX; x <= stray.MaxX; x++)
                    if (labels[y * width + x] == stray.Id) labels[y * width + x] = target.Id;
            target.Absorb(stray);
            alive.Remove(stray);
            // Later lookups of the old label land on the region that took it.
            regions[stray.Id - 1] = target;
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
