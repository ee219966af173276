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
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object)
                    throw new FormatException($"section \"{section.Name}\" is not an object");
                foreach (var entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException(e.Message, e);
        }
        return values;
    }

    private static object ReadValue(string section, JsonProperty entry)
    {
        var value = entry.Value;
        switch (section)
        {
            case IntSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number):
                return number;
            case FloatSection when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float real) && float.IsFinite(real):
                return real;
            case TextSection when value.ValueKind == JsonValueKind.String:
                return value.GetString();
            case IntSection or FloatSection or TextSection:
                throw new FormatException($"\"{entry.Name}\" does not hold a valid {section} value");
            default:
                throw new FormatException($"unknown section \"{section}\"");
        }
    }

    private static void WriteSection<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object> values,
        Action<Utf8JsonWriter, string, T> writeValue)
    {
        writer.WriteStartObject(name);
        foreach (var pair in values.Where(p => p.Value is T).OrderBy(p => p.Key, StringComparer.Ordinal))
            writeValue(writer, pair.Key, (T)pair.Value);
        writer.WriteEndObject();
    }
}
