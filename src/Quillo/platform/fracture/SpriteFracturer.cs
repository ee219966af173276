using System.Buffers;

namespace Quillo.Platform;

/// <summary>
/// Breaks its destructible into fragments: FracturePoints random opaque pixels (drawn from the
/// engine's random source) each gather the pixels nearest to them, and every such cell becomes a
/// piece. A cell cut off from everything by the shape's own gaps may add a piece of its own.
/// </summary>
public sealed class SpriteFracturer : Component
{
    const int MaxPoints = 256;

    public int FracturePoints { get; set; } = 5;

    /// <summary>Fractures now; false when there is nothing to break (one point or fewer, no
    /// destructible, an indestructible or empty one).</summary>
    public bool TryFracture()
    {
        var shape = GetComponent<DestructibleSprite>();
        if (FracturePoints <= 1 || shape == null || !shape.IsCuttable) return false;

        int width = shape.maskWidth, height = shape.maskHeight;
        var sites = new (int X, int Y)[Math.Min(FracturePoints, MaxPoints)];
        for (int i = 0; i < sites.Length; i++) sites[i] = RandomSolidPixel(shape);

        var cells = ArrayPool<byte>.Shared.Rent(width * height);
        try
        {
            VoronoiCells.Fill(width, height, sites, cells);
            PieceSplitter.Split(shape, cells);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(cells);
        }
        return true;
    }

    (int X, int Y) RandomSolidPixel(DestructibleSprite shape)
    {
        var alpha = shape.alpha;
        int width = shape.maskWidth, height = shape.maskHeight;
        for (int attempt = 0; attempt < 64; attempt++)
        {
            int x = Random.Range(0, width), y = Random.Range(0, height);
            if (alpha[y * width + x] >= DestructibleSprite.SolidAlpha) return (x, y);
        }
        // A sparse shape: pick the n-th opaque pixel instead.
        int n = Random.Range(0, shape.AlphaCount);
        for (int i = 0; i < alpha.Length; i++)
            if (alpha[i] >= DestructibleSprite.SolidAlpha && n-- == 0) return (i % width, i / width);
        return (width / 2, height / 2);
    }
}
