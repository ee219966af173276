using System.Runtime.CompilerServices;

namespace Quillo.Platform;

/// <summary>
/// Gives every pixel the index of its nearest site. Along one row the squared distances to the
/// sites differ by straight lines, so the nearest site changes only where one line overtakes
/// another: each row is filled span by span without measuring every pixel against every site.
/// </summary>
internal static class VoronoiCells
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(int width, int height, ReadOnlySpan<(int X, int Y)> sites, byte[] cells)
    {
        int k = sites.Length;
        if (k == 0 || k > 256) throw new ArgumentOutOfRangeException(nameof(sites));
        Span<double> sx = stackalloc double[k];
        Span<double> rowBase = stackalloc double[k];
        for (int j = 0; j < k; j++) sx[j] = sites[j].X;
        for (int y = 0; y < height; y++)
        {
            // Squared distance to site j at column x: x² - 2·x·sx[j] + rowBase[j].
            for (int j = 0; j < k; j++)
            {
                double dy = y - sites[j].Y;
                rowBase[j] = sx[j] * sx[j] + dy * dy;
            }
            var row = cells.AsSpan(y * width, width);
            int x = 0;
            while (x < width)
            {
                int current = 0;
                double best = double.MaxValue;
                for (int j = 0; j < k; j++)
                {
                    // On a tie the site further right wins: it stays nearest as x grows.
                    double d = rowBase[j] - 2.0 * x * sx[j];
                    if (d < best || d == best && sx[j] > sx[current]) { best = d; current = j; }
                }
                double next = double.PositiveInfinity;
                double cx = sx[current], cBase = rowBase[current];
                for (int j = 0; j < k; j++)
                {
                    // Only sites further right can overtake as x grows.
                    double gap = sx[j] - cx;
                    if (gap <= 0) continue;
                    double at = (rowBase[j] - cBase) / (2.0 * gap);
                    if (at > x && at < next) next = at;
                }
                int end = next >= width ? width : (int)Math.Ceiling(next);
                row[x..end].Fill((byte)current);
                x = end;
            }
        }
    }
}
