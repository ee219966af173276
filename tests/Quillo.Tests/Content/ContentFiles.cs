using System.Text.Json;

namespace Quillo.Tests.Content;

/// <summary>
/// The plain files under content/ read as JSON, straight from the repository, so the rules about
/// the game's data can be checked without the game's loader or cipher.
/// </summary>
static class ContentFiles
{
    static readonly Dictionary<string, List<JsonElement>> tables = new();
    static readonly Dictionary<string, Dictionary<string, string>> languages = new();

    public static string folder => Path.Combine(RepositoryPaths.root, "content");

    /// <summary>The records of a table, in file order.</summary>
    public static List<JsonElement> table(string name)
    {
        lock (tables)
        {
            if (!tables.TryGetValue(name, out var rows))
            {
                var doc = parse(Path.Combine(folder, "tables", name + ".json"));
                var wrapper = doc.EnumerateObject().Single();
                tables[name] = rows = wrapper.Value.EnumerateArray().ToList();
            }
            return rows;
        }
    }

    /// <summary>The records of a table by their name field.</summary>
    public static Dictionary<string, JsonElement> byName(string table, string nameField = "name") =>
        ContentFiles.table(table).ToDictionary(r => r.str(nameField));

    /// <summary>One language file: term key to text.</summary>
    public static Dictionary<string, string> language(string code)
    {
        lock (languages)
        {
            if (!languages.TryGetValue(code, out var texts))
            {
                var doc = parse(Path.Combine(folder, "lang", code + ".json"));
                languages[code] = texts = doc.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString());
            }
            return texts;
        }
    }

    public static JsonElement tuning() => parse(Path.Combine(folder, "tuning.json"));

    public static JsonElement parse(string path)
    {
        var options = new JsonDocumentOptions { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow };
        using var doc = JsonDocument.Parse(File.ReadAllText(path), options);
        return doc.RootElement.Clone();
    }

    // Field readers that apply the record defaults: an absent key is empty text, 0, false or [].
    public static string str(this JsonElement e, string field) =>
        e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : "";

    public static double num(this JsonElement e, string field, double fallback = 0) =>
        e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : fallback;

    public static bool flag(this JsonElement e, string field, bool fallback = false) =>
        e.TryGetProperty(field, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    public static List<string> names(this JsonElement e, string field) =>
        e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Array
            ? v.EnumerateArray().Select(x => x.GetString()).ToList()
            : new List<string>();

    public static List<JsonElement> records(this JsonElement e, string field) =>
        e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Array ? v.EnumerateArray().ToList() : new List<JsonElement>();

    /// <summary>A nested record, or nothing when the key is absent.</summary>
    public static JsonElement? record(this JsonElement e, string field) =>
        e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Object ? v : null;
}
