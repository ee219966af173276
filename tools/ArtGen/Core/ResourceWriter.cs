using System.Text.Json;
using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>
/// Writes pictures under the resources folder by their game path ("Img/Tool/board" becomes
/// Img/Tool/board.png), with the optional sidecar that gives pixels per unit, pivot and
/// nine-slice borders. Remembers what it wrote so the contact sheet can show it.
/// </summary>
public sealed class ResourceWriter
{
    private readonly string root;
    private readonly Dictionary<string, int> pixelCounts = new(StringComparer.Ordinal);

    public ResourceWriter(string root) { this.root = root; }

    public List<string> Written { get; } = new();

    public string FullPath(string gamePath) => Path.Combine(root, gamePath.Replace('/', Path.DirectorySeparatorChar) + ".png");

    public bool Exists(string gamePath) => Written.Contains(gamePath);

    public void Save(string gamePath, Picture picture, SpriteMeta meta = null)
    {
        using var bitmap = picture.Snapshot();
        Save(gamePath, bitmap, meta);
    }

    public void Save(string gamePath, SKBitmap bitmap, SpriteMeta meta = null)
    {
        string file = FullPath(gamePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            WriteIfChanged(file, data.ToArray());
        if (meta != null)
            WriteIfChanged(Path.ChangeExtension(file, null) + ".meta.json",
                System.Text.Encoding.UTF8.GetBytes(meta.ToJson() + "\n"));
        Written.Add(gamePath);
    }

    /// <summary>A picture whose opaque pixels the kitchen measures: edges hardened and counted.</summary>
    public void SaveMeasured(string gamePath, Picture picture)
    {
        using var bitmap = picture.Snapshot();
        int count = Picture.HardenEdges(bitmap);
        Save(gamePath, bitmap);
        pixelCounts[Path.GetFileName(gamePath)] = count;
    }

    public void WritePixelCounts(string gamePath)
    {
        var sorted = new SortedDictionary<string, int>(pixelCounts, StringComparer.Ordinal);
        var json = JsonSerializer.Serialize(sorted, new JsonSerializerOptions { WriteIndented = true });
        string file = Path.Combine(root, gamePath.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        WriteIfChanged(file, System.Text.Encoding.UTF8.GetBytes(json + "\n"));
    }

    /// <summary>Deletes pictures (and their sidecars) under the folder that this run did not write.</summary>
    public void RemoveStale(string folder)
    {
        string dir = Path.Combine(root, folder);
        if (!Directory.Exists(dir)) return;
        var keep = new HashSet<string>(Written.Select(FullPath));
        foreach (var png in Directory.EnumerateFiles(dir, "*.png", SearchOption.AllDirectories))
        {
            if (keep.Contains(png)) continue;
            File.Delete(png);
            string meta = Path.ChangeExtension(png, null) + ".meta.json";
            if (File.Exists(meta)) File.Delete(meta);
        }
    }

    private static void WriteIfChanged(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)) return;
        File.WriteAllBytes(file, bytes);
    }
}

/// <summary>The sidecar of a picture: pixels per unit, pivot (from the bottom left) and nine-slice borders.</summary>
public sealed record SpriteMeta(float Ppu = 100, float PivotX = 0.5f, float PivotY = 0.5f, int[] Border = null)
{
    public string ToJson()
    {
        string json = $"{{\"ppu\":{Ppu:0.###},\"pivot\":[{PivotX:0.###},{PivotY:0.###}]";
        if (Border != null) json += $",\"border\":[{string.Join(",", Border)}]";
        return json + "}";
    }
}
