using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Cuts destructible sprites along a world segment, a cut width wide.</summary>
public static class SpriteSlicer
{
    /// <summary>
    /// Cuts every active destructible on the given layers that the segment crosses and splits those
    /// with a splitter into pieces. A segment of zero length cuts nothing. Returns the objects that
    /// were cut (each has raised SplitFinished, unless nothing opaque was left of it).
    /// </summary>
    public static IReadOnlyList<DestructibleSprite> SliceAll(Scene scene, Vector2 start, Vector2 end, float thickness, int layerMask = LayerMask.All)
    {
        var cut = new List<DestructibleSprite>();
        if (scene == null || Vector2.DistanceSquared(start, end) < 1e-12f) return cut;
        foreach (var shape in scene.FindComponents<DestructibleSprite>().ToList())
            if (LayerMask.Contains(layerMask, shape.GameObject.Layer) && Cut(shape, start, end, thickness)) cut.Add(shape);
        foreach (var shape in cut) Finish(shape);
        return cut;
    }

    internal static bool Slice(DestructibleSprite shape, Vector2 start, Vector2 end, float thickness)
    {
        if (Vector2.DistanceSquared(start, end) < 1e-12f || !Cut(shape, start, end, thickness)) return false;
        Finish(shape);
        return true;
    }

    static bool Cut(DestructibleSprite shape, Vector2 start, Vector2 end, float thickness)
    {
        if (!shape.IsCuttable) return false;
        float half = Math.Max(0f, thickness) * 0.5f;
        var (origin, stepX, stepY) = shape.MaskToWorld();
        // Scaled flat, its pixels cover no area: every row would fall inside any band through it.
        if (MathF.Abs(stepX.X * stepY.Y - stepX.Y * stepY.X) < 1e-12f) return false;
        if (!Overlaps(origin, stepX, stepY, shape.maskWidth, shape.maskHeight, start, end, half)) return false;
        int cleared = MaskCutter.Cut(shape.alpha, shape.maskWidth, shape.maskHeight, origin, stepX, stepY, start, end, half, out int solid);
        if (cleared == 0) return false;
        shape.RemoveSolid(solid);
        return true;
    }

    static void Finish(DestructibleSprite shape)
    {
        if (shape.GetComponent<SpriteSplitter>() is { IsActiveAndEnabled: true })
        {
            PieceSplitter.Split(shape, null);
            return;
        }
        shape.KeepWhole();
        if (shape.AlphaCount > 0) shape.RaiseSplitFinished(new[] { shape.GameObject });
    }

    static bool Overlaps(Vector2 origin, Vector2 stepX, Vector2 stepY, int width, int height, Vector2 start, Vector2 end, float half)
    {
        var corner = origin - (stepX + stepY) * 0.5f;
        Span<Vector2> corners = stackalloc Vector2[] { corner, corner + stepX * width, corner + stepY * height, corner + stepX * width + stepY * height };
        var lo = corners[0];
        var hi = corners[0];
        foreach (var c in corners)
        {
            lo = Vector2.Min(lo, c);
            hi = Vector2.Max(hi, c);
        }
        // Pad by a pixel for the minimum cut width the cutter may use.
        float pad = half + stepX.Length() + stepY.Length();
        var segLo = Vector2.Min(start, end) - new Vector2(pad);
        var segHi = Vector2.Max(start, end) + new Vector2(pad);
        return lo.X <= segHi.X && segLo.X <= hi.X && lo.Y <= segHi.Y && segLo.Y <= hi.Y;
    }
}
