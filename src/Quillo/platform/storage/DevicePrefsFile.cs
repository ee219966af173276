/*
 * Turns the preference dictionary into UTF-8 JSON bytes and back, without touching the disk.
 * Values are grouped by their runtime type, and on reading the section name decides which type
 * each number or text gets back. DevicePrefs passes its whole dictionary in on a change and
 * rebuilds it from the bytes on opening. Damage to the JSON itself surfaces as FormatException,
 * while a bad section or value is only logged and skipped.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillo.Platform;

/// <summary>
/// The JSON form of the preferences: one section per kind, keys in order, for example
/// {"int":{"config_bgm":1},"float":{"lpt1":12.5},"text":{"tuto_done":"T"}}.
/// </summary>
internal static class DevicePrefsFile
{
    private const string IntSection = "int", FloatSection = "float", TextSection = "text";

    private static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is copied, because disposing the writer flushes
        // its last bytes into the stream.
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            WriteSection<int>(writer, IntSection, values, (w, k, v) => w.WriteNumber(k, v));
            WriteSection<float>(writer, FloatSection, values, (w, k, v) => w.WriteNumber(k, v));
            WriteSection<string>(writer, TextSection, values, (w, k, v) => w.WriteString(k, v));
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Throws <see cref="FormatException"/> when the bytes are not a preference file.</summary>
    public static Dictionary<string, object> Read(byte[] json)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("not a JSON object");
            // One value of the wrong kind costs only that value (its key falls back to its
            // default); the rest of the settings, tutorial marks and flags are kept.
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Name is not (IntSection or FloatSection or TextSection) || section.Value.ValueKind != JsonValueKind.Object)
                {
                    Log.Warn($"Preferences: section \"{section.Name}\" is not one of int, float and text holding keys; left out");
                    continue;
                }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    // The sections share one dictionary, so a key found twice keeps the value that
                    // comes later in the file.
                    if (TryReadValue(section.Name, entry.Value) is { } value) values[entry.Name] = value;
                    else Log.Warn($"Preferences: \"{entry.Name}\" does not hold a valid {section.Name} value; it takes its default");
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // DevicePrefs sets a file aside on FormatException, so parser errors must leave here
            // as that type.
            throw new FormatException(e.Message, e);
        }
        return values;
    }

    /// <summary>
    /// Null marks a value that does not fit its section: 1.5 or 3000000000 under "int" fails
    /// TryGetInt32. A whole number under "float", such as 12, still comes back as a float.
    /// </summary>
    private static object TryReadValue(string section, JsonElement value) => section switch
    {
        IntSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) => number,
        FloatSection when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        TextSection when value.ValueKind == JsonValueKind.String => value.GetString(),
        _ => null,
    };

    /// <summary>
    /// Picks the entries whose boxed type is exactly T, so a value of a fourth type would be
    /// dropped silently. Ordinal sorting makes equal stores give equal bytes.
    /// </summary>
    private static void WriteSection<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object> values,
        Action<Utf8JsonWriter, string, T> writeValue)
    {
        writer.WriteStartObject(name);
        foreach (var pair in values.Where(p => p.Value is T).OrderBy(p => p.Key, StringComparer.Ordinal))
            writeValue(writer, pair.Key, (T)pair.Value);
        writer.WriteEndObject();
    }
}
