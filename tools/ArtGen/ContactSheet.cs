/*
 * Builds one PNG grid of finished pictures with a label under each. Render lists the pictures the
 * catalog's records should have, while RenderFolder lists the files found in a folder. Both hand
 * label and path pairs to Draw, which looks each file up through the ResourceWriter and marks
 * absent ones, so gaps show only for the catalog sheet's expected names.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen;

/// <summary>
/// One big labelled sheet of the per-record pictures, for a person to review at a glance.
/// It reads the pictures back from the resources folder, so it shows exactly what ships.
/// </summary>
public static class ContactSheet
{
    private const int Cell = 150, LabelHeight = 30, SheetWidth = 1800;

    /// <summary>Every picture in one folder of the resources, for reviewing the fixed art.</summary>
    public static void RenderFolder(ResourceWriter writer, string folder, string outFile, int cell = Cell)
    {
        // The "x" is a dummy file name: resolving it and dropping the last part leaves the
        // folder's full path.
        string dir = Path.GetDirectoryName(writer.FullPath(folder + "/x"))!;
        // Cutting four characters removes ".png", giving paths in the extensionless form Render
        // uses. Ordinal order compares characters, so "10" comes before "2".
        var entries = Directory.EnumerateFiles(dir, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => (Path.GetRelativePath(dir, f)[..^4], folder + "/" + Path.GetRelativePath(dir, f)[..^4].Replace('\\', '/')))
            .ToList();
        Draw(writer, entries, outFile, cell);
    }

    public static void Render(Catalog catalog, ResourceWriter writer, string outFile)
    {
        var entries = new List<(string Label, string Path)>();
        foreach (var i in catalog.Ingredients)
        {
            entries.Add((i.Name, $"Img/Ingredients/{i.Name}"));
            entries.Add(("cooked " + i.Name, $"Img/Ingredients/cooked_{i.Name}"));
        }
        // The four frames follow the Mood order: Idle, Good, Bad, Surprise.
        foreach (var cu in catalog.Customers)
            for (int f = 0; f < 4; f++)
                entries.Add(($"{cu.Name} {f}", $"Img/Customer/{cu.Name}/{f}"));
        foreach (var r in catalog.Recipes)
            entries.Add((r.Name, $"Img/Recipe/{r.Name}"));
        Draw(writer, entries, outFile, Cell);
    }

    private static void Draw(ResourceWriter writer, List<(string Label, string Path)> entries, string outFile, int cell)
    {
        // As many whole cells as fit in the sheet width: 150 gives 12 columns, 400 gives 4, and a
        // cell wider than the sheet still gives one. The cell size must not be zero.
        int Cell = cell, Columns = Math.Max(1, SheetWidth / cell);
        // Rounds up, so 25 entries in 12 columns take 3 rows. An empty list gives 0, which the
        // next line raises to 1 to keep the image from having no height.
        int rows = (entries.Count + Columns - 1) / Columns;
        var info = new SKImageInfo(Columns * Cell, Math.Max(1, rows) * (Cell + LabelHeight));
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(new SKColor(0x3A, 0x2A, 0x22));
        using var typeface = LabelFace();
        using var font = new SKFont(typeface, 13);
        using var text = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        using var tile = new SKPaint { Color = new SKColor(0x55, 0x40, 0x33) };
        for (int n = 0; n < entries.Count; n++)
        {
            float x = n % Columns * Cell, y = n / Columns * (Cell + LabelHeight);
            c.DrawRect(x + 3, y + 3, Cell - 6, Cell - 6, tile);
            string file = writer.FullPath(entries[n].Path);
            if (File.Exists(file))
            {
                using var bmp = SKBitmap.Decode(file);
                // Shrinks to leave a margin but never enlarges: a 320 x 360 picture in a 150 cell
                // is scaled by 140/360 to about 124 x 140.
                float scale = Math.Min(1f, (Cell - 10f) / Math.Max(bmp.Width, bmp.Height));
                float w = bmp.Width * scale, h = bmp.Height * scale;
                c.DrawBitmap(bmp, new SKRect(x + (Cell - w) / 2, y + (Cell - h) / 2, x + (Cell + w) / 2, y + (Cell + h) / 2));
            }
            else
            {
                c.DrawText("MISSING", x + 40, y + Cell / 2, font, new SKPaint { Color = Palette.Bad });
            }
            string label = entries[n].Label;
            while (font.MeasureText(label) > Cell - 6 && label.Length > 4) label = label[..^2] + "…";
            c.DrawText(label, x + 4, y + Cell + 18, font, text);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(outFile, data.ToArray());
        Console.WriteLine($"Contact sheet: {entries.Count} pictures in {outFile}");
    }

    private static SKTypeface LabelFace()
    {
        // Without either font file the platform default is used, so label widths and cuts can
        // differ between machines.
        foreach (var f in new[] { "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf" })
            if (File.Exists(f)) return SKTypeface.FromFile(f);
        return SKTypeface.Default;
    }
}
