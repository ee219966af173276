using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// Draws every ingredient twice, raw and cooked, on a transparent square with hard edges,
/// and records each picture's opaque-pixel count. The kitchen measures portions in opaque
/// pixels, so each picture is drawn at the square size whose raw picture comes closest to the
/// count the tables are written for (picture_sizes.json); the cooked one shares that square.
/// </summary>
public static class IngredientArt
{
    public static void DrawAll(Catalog catalog, ResourceWriter writer)
    {
        foreach (var ing in catalog.Ingredients)
        {
            int size = catalog.PictureSizes.TryGetValue(ing.Name, out int pixels)
                ? FittedSize(ing, pixels)
                : IngredientKinds.For(ing.Name, ing.IsSticky).Size;
            writer.SaveMeasured($"Img/Ingredients/{ing.Name}", Draw(ing, cooked: false, size));
            writer.SaveMeasured($"Img/Ingredients/cooked_{ing.Name}", Draw(ing, cooked: true, size));
        }
        writer.WritePixelCounts("Img/Ingredients/pixel_counts.json");
    }

    /// <summary>The square size at which the raw picture's opaque-pixel count is closest to the
    /// target, among the sizes at which both pictures stay one shape (a detached speck would be
    /// cut and counted as a piece of its own).</summary>
    public static int FittedSize(IngredientEntry ing, int targetPixels)
    {
        (int Count, bool Whole) Measure(int size)
        {
            int count = 0;
            bool whole = true;
            foreach (bool cooked in new[] { false, true })
            {
                using var pic = Draw(ing, cooked, size);
                using var bitmap = pic.Snapshot();
                int opaque = Picture.HardenEdges(bitmap);
                if (!cooked) count = opaque;
                whole &= Picture.OpaqueShapes(bitmap) == 1;
            }
            return (count, whole);
        }
        // The count grows with the square of the size, so one estimate lands within a few pixels.
        int design = IngredientKinds.For(ing.Name, ing.IsSticky).Size;
        int guess = Math.Max(8, (int)Math.Round(design * Math.Sqrt(targetPixels / (double)Measure(design).Count)));
        var fits = Enumerable.Range(guess - 4, 9).Where(s => s >= 8)
            .Select(s => (Size: s, Measured: Measure(s)))
            .Where(c => c.Measured.Whole)
            .OrderBy(c => Math.Abs(c.Measured.Count - targetPixels)).ThenBy(c => c.Size)
            .ToList();
        if (fits.Count == 0)
            throw new InvalidDataException($"ingredient '{ing.Name}': no picture near {targetPixels} opaque pixels stays one shape");
        return fits[0].Size;
    }

    /// <summary>The picture at its kind's own size, for stamping onto other pictures.</summary>
    public static Picture Draw(IngredientEntry ing, bool cooked) =>
        Draw(ing, cooked, IngredientKinds.For(ing.Name, ing.IsSticky).Size);

    public static Picture Draw(IngredientEntry ing, bool cooked, int size)
    {
        var kind = IngredientKinds.For(ing.Name, ing.IsSticky);
        var (body, accent) = IngredientKinds.ColoursFor(ing.Name, kind, ing.ColorHex);
        var look = new IngredientLook(ing.Name, body, accent, cooked);
        var pic = new Picture(size, size, 128);
        var c = pic.Canvas;
        // A little mirroring and tilt per name, so two meats from different monsters differ.
        float tilt = look.Hash.Range(400, -8, 8);
        bool flip = look.Hash.Unit(401) < 0.5f;
        c.Translate(64, 64);
        c.RotateDegrees(tilt);
        if (flip) c.Scale(-1, 1);
        c.Scale(0.92f);
        c.Translate(-64, -64);
        using var main = kind.Draw(c, look);
        Enchant(c, main, look);
        if (cooked) Sear(c, main, look);
        return pic;
    }

    /// <summary>Draws an ingredient's picture onto another picture, centred on a point, sized and turned.</summary>
    public static void Stamp(SKCanvas c, IngredientEntry ing, bool cooked, float x, float y, float size, float angle = 0)
    {
        using var pic = Draw(ing, cooked);
        using var bitmap = pic.Snapshot();
        using var image = SKImage.FromBitmap(bitmap);
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        c.DrawImage(image, new SKRect(-size / 2, -size / 2, size / 2, size / 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        c.Restore();
    }

    /// <summary>Rare ingredients shimmer: sparkles, frost or embers inside the body, never outside it.</summary>
    private static void Enchant(SKCanvas c, SKPath body, IngredientLook look)
    {
        var parts = look.Name.Split('_');
        SKColor? glow = parts.Any(p => p is "golden" or "gold") ? Palette.Candle
            : parts.Any(p => p is "frost" or "ice") ? SKColors.White
            : parts.Any(p => p is "moon" or "star") ? new SKColor(0xF4, 0xF0, 0xFF)
            : parts.Any(p => p is "phoenix" or "ember" or "flame") ? Palette.FireCore
            : null;
        if (glow == null) return;
        var b = body.Bounds;
        c.Save();
        c.ClipPath(body, antialias: true);
        using var fill = Ink.Fill(glow.Value);
        for (int i = 0; i < 4; i++)
        {
            float x = b.Left + b.Width * look.Hash.Range(410 + i, 0.2f, 0.8f), y = b.Top + b.Height * look.Hash.Range(420 + i, 0.2f, 0.8f);
            float r = look.Hash.Range(430 + i, 5, 9);
            using var star = Shapes.Star(x, y, r, r * 0.35f, 4, 0);
            c.DrawPath(star, fill);
        }
        c.Restore();
    }

    /// <summary>Grill marks inside the main body, then its outline again over them.</summary>
    private static void Sear(SKCanvas c, SKPath body, IngredientLook look)
    {
        var b = body.Bounds;
        c.Save();
        c.ClipPath(body, antialias: true);
        using var mark = Ink.Stroke(Math.Max(4f, b.Width * 0.06f), new SKColor(0x4A, 0x24, 0x12).WithAlpha(0.4f));
        for (int i = 0; i < 2; i++)
        {
            float x = b.Left + b.Width * (0.35f + i * 0.3f);
            c.DrawLine(x - b.Height * 0.35f, b.Bottom, x + b.Height * 0.35f, b.Top, mark);
        }
        using var glaze = Ink.Fill(new SKColor(0xFF, 0xC0, 0x60).WithAlpha(0.25f));
        c.DrawOval(new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.15f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.35f), glaze);
        c.Restore();
        c.DrawPath(body, Ink.Stroke(look.Line));
    }
}
