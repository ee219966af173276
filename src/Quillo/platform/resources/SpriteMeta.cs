/*
 * Reads the optional settings kept beside a picture into an immutable record. Read starts from
 * Default and replaces one value for each property found in the JSON, so a partial file keeps the
 * defaults for the rest. A missing file gives null rather than Default, and malformed content ends
 * as a ResourceException naming the file.
 */
using System.Text.Json;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// How a picture is placed in the world, from an optional sidecar file beside it:
/// {"ppu":100,"pivot":[0.5,0.5],"border":[left,top,right,bottom]}. Every field may be left out.
/// </summary>
public sealed record SpriteMeta(float PixelsPerUnit, Vector2 Pivot, Thickness Border)
{
    public const string Extension = ".meta.json";

    public static readonly SpriteMeta Default = new(100f, new Vector2(0.5f, 0.5f), default);

    /// <summary>The sidecar at this file, or null when there is none.</summary>
    public static SpriteMeta Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("expected a JSON object");
            var meta = Default;
            if (root.TryGetProperty("ppu", out var ppu))
            {
                // GetSingle throws InvalidOperationException when the property is present but not
                // a number, so an explicit null is an error, not a default.
                float value = ppu.GetSingle();
                // Rejects zero and negatives, and also an oversized literal such as 1e40, which
                // GetSingle can return as infinity instead of failing.
                if (!(value > 0f) || !float.IsFinite(value)) throw new FormatException("\"ppu\" must be a positive number");
                meta = meta with { PixelsPerUnit = value };
            }
            if (root.TryGetProperty("pivot", out var pivot))
            {
                var v = Numbers(pivot, 2, "pivot");
                meta = meta with { Pivot = new Vector2(v[0], v[1]) };
            }
            if (root.TryGetProperty("border", out var border))
            {
                var v = Numbers(border, 4, "border");
                if (v.Any(x => x < 0)) throw new FormatException("\"border\" widths cannot be negative");
                meta = meta with { Border = new Thickness(v[0], v[1], v[2], v[3]) };
            }
            return meta;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException)
        {
            throw new ResourceException(file, e.Message, e);
        }
    }

    /// <summary>
    /// The length must match exactly, so callers can index up to count - 1 without checking.
    /// </summary>
    static float[] Numbers(JsonElement array, int count, string name)
    {
        if (array.ValueKind != JsonValueKind.Array || array.GetArrayLength() != count)
            throw new FormatException($"\"{name}\" must be an array of {count} numbers");
        return array.EnumerateArray().Select(e => e.GetSingle()).ToArray();
    }
}
