using System.Buffers;

namespace Quillo.Platform;

/// <summary>
/// Turns the separate parts of a destructible's mask into pieces: the largest part stays on the
/// object itself, every other part goes to a full copy of the object's tree (Scene.Instantiate,
/// under the same parent, so it sits where the part was). Then the object reports its pieces.
/// </summary>
internal static class PieceSplitter
{
    /// <summary>Splits by connected parts; with cells, a part also stays within one cell.</summary>
    public static void Split(DestructibleSprite shape, byte[] cells)
    {
        int width = shape.maskWidth, height = shape.maskHeight;
        var labels = ArrayPool<int>.Shared.Rent(width * height);
        try
        {
            var regions = RegionLabeler.Label(shape.alpha, width, height, cells, labels);
            if (cells != null) regions = RegionLabeler.MergeStrayFragments(regions, width, height, labels);
            if (regions.Count == 0)
            {
                shape.Empty();
                return;
            }

            var keep = regions[0];
            foreach (var r in regions)
                if (r.Count > keep.Count) keep = r;

            var source = shape.alpha;
            int sourceX = shape.maskX, sourceY = shape.maskY;
            var original = shape.GameObject;
            var pieces = new List<GameObject>(regions.Count) { original };
            foreach (var r in regions)
            {
                if (r == keep) continue;
                GameObject copy;
                DestructibleSprite.CopyingPiece = true;
                try { copy = shape.Scene.Instantiate(original, original.Parent); }
                finally { DestructibleSprite.CopyingPiece = false; }
                copy.GetComponent<DestructibleSprite>().TakeRegion(source, sourceX, sourceY, width, labels, r);
                pieces.Add(copy);
            }
            shape.TakeRegion(source, sourceX, sourceY, width, labels, keep);
            shape.RaiseSplitFinished(pieces);
        }
        finally
        {
            ArrayPool<int>.Shared.Return(labels);
        }
    }
}
