using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillo.Platform;

/// <summary>
/// The plain content of a save file: one JSON object whose members are whole numbers or texts,
/// in key order, for example {"gold":50,"quest_list":"[]"}.
/// </summary>
internal static class SaveFileContent
{
    private static readonly JsonWriterOptions writerOptions = new()
    {
        // Keeps non-Latin texts readable in an export; the content is never embedded in HTML.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, SaveValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                if (value.IsText) writer.WriteString(key, value.Text);
                else writer.WriteNumber(key, value.Number);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads content written by <see cref="Write"/> or edited by hand; throws
    /// <see cref="FormatException"/> saying what is wrong.</summary>
    public static Dictionary<string, SaveValue> Read(ReadOnlySpan<byte> json)
    {
        var values = new Dictionary<string, SaveValue>(StringComparer.Ordinal);
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new FormatException("the content is not a JSON object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString();
                reader.Read();
                SaveValue value = reader.TokenType switch
                {
                    JsonTokenType.String => SaveValue.Of(reader.GetString()),
                    JsonTokenType.Number when reader.TryGetInt64(out long number) => SaveValue.Of(number),
                    _ => throw new FormatException($"the value of \"{key}\" is neither a whole number nor a text"),
                };
                if (!values.TryAdd(key, value))
                    throw new FormatException($"the key \"{key}\" appears twice");
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new FormatException("the content goes on after its object");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException($"the content is not valid JSON ({e.Message})", e);
        }
        return values;
    }
}
