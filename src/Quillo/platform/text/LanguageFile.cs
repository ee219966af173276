/*
 * Parses a language file into a dictionary with case-sensitive keys, tolerating comments and
 * trailing commas. Read returns the complete set of texts or throws; one value that is not a
 * string rejects the whole file.
 */
using System.Text.Json;

namespace Quillo.Platform;

/// <summary>Reads one language file: a flat JSON object of term keys to texts.</summary>
internal static class LanguageFile
{
    public static Dictionary<string, string> Read(string file)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("expected one JSON object of term keys to texts");
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                    throw new FormatException($"the text of \"{entry.Name}\" is not a string");
                // A repeated key is only warned about: for {"a":"x","a":"y"} the result holds "y".
                if (!texts.TryAdd(entry.Name, entry.Value.GetString()))
                {
                    Log.Warn($"{file}: \"{entry.Name}\" appears twice; the last text is used");
                    texts[entry.Name] = entry.Value.GetString();
                }
            }
            return texts;
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            // The format errors thrown above land here too, so callers get one exception type,
            // with the file and the cause, for missing, unreadable and malformed files.
            throw new ResourceException(file, e.Message, e);
        }
    }
}
