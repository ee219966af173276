namespace Quillo.Platform;

/// <summary>
/// Gives every pixel the index of its nearest site. Along one row the squared distances to the
/// sites differ by straight lines, so the nearest site changes only where one line overtakes
/// another: each row is filled span by span without measuring every pixel against every site.
/// </summary>
internal static class VoronoiCells
{
    public static void Fill(int width, int height, ReadOnlySpan<(int X, int Y)> sites, byte[] cells)
    {
        if (sites.Length == 0 || sites.Length > 256) throw new ArgumentOutOfRangeException(nameof(sites));
        for (int y = 0; y < height; y++)
        {
            var row = cells.AsSpan(y * width, width);
            int x = 0;
            while (x < width)
            {
                int current = Nearest(sites, x, y);
                var c = sites[current];
                double cBase = (double)c.X * c.X + (double)(y - c.Y) * (y - c.Y);
                double next = double.PositiveInfinity;
                for (int j = 0; j < sites.Length; j++)
                {
                    var s = sites[j];
                    if (s.X <= c.X) continue; // only sites further right can overtake as x grows
                    double at = ((double)s.X * s.X + (double)(y - s.Y) * (y - s.Y) - cBase) / (2.0 * (s.X - c.X));
                    if (at > x && at < next) next = at;
                }
                int end = double.IsPositiveInfinity(next) ? width : (int)Math.Min(width, Math.Ceiling(next));
                row[x..end].Fill((byte)current);
                x = end;
            }
        }
    }

    static int Nearest(ReadOnlySpan<(int X, int Y)> sites, int x, int y)
    {
        int best = 0;
        long bestDistance = long.MaxValue;
        for (int i = 0; i < sites.Length; i++)
        {
            long dx = sites[i].X - x, dy = sites[i].Y - y;
            long d = dx * dx + dy * dy;
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return best;
    }
}
