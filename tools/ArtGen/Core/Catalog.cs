/*
 * Reads the JSON data tables into plain lists that tell the rest of the tool which pictures to
 * draw. Load goes through the tables one by one: Rows opens a file and returns its records, and
 * the small readers at the end turn fields into values. An absent file is accepted and yields
 * nothing, but a file without the expected array or object stops the load with an exception.
 * Absent text fields become empty strings, so users of the entries test for "" and not for null.
 */
using System.Text.Json;

namespace Quillo.ArtGen.Core;

public sealed record IngredientEntry(string Name, string Type, bool IsSticky, string ColorHex);
/// <summary>
/// Main and Soup are "" when the recipe has no such slot; Others never holds blank names.
/// </summary>
public sealed record RecipeEntry(string Name, string Category, string Main, IReadOnlyList<string> Others, string Soup);
public sealed record CustomerEntry(string Name, bool IsCelebrity, string EventType, string EventKey);
public sealed record MaterialEntry(string Name, string Type, string Sprout, IReadOnlyList<string> Ingredients);
/// <summary>
/// Shared by three lists: only plates fill IsBowl and only decos fill DecoType, the rest get false
/// and "".
/// </summary>
public sealed record DecorEntry(string Name, bool IsBowl, string DecoType);

/// <summary>
/// The record names the pictures are drawn for, read from the plain data tables. A table that is
/// not there yet simply contributes nothing, so the fixed art can be drawn on its own.
/// </summary>
public sealed class Catalog
{
    public List<IngredientEntry> Ingredients { get; } = new();
    public List<RecipeEntry> Recipes { get; } = new();
    public List<CustomerEntry> Customers { get; } = new();
    public List<MaterialEntry> Materials { get; } = new();
    public List<DecorEntry> Plates { get; } = new();
    public List<DecorEntry> Decos { get; } = new();
    public List<DecorEntry> Interiors { get; } = new();
    public List<string> Contests { get; } = new();
    /// <summary>
    /// Starts at 1 and is only ever raised, so it holds at least 1 even without a level table.
    /// </summary>
    public int MaxLevel { get; private set; } = 1;

    /// <summary>The opaque-pixel count each ingredient's picture is drawn to, from
    /// picture_sizes.json beside the tables folder; an ingredient without one keeps its kind's size.</summary>
    public Dictionary<string, int> PictureSizes { get; } = new(StringComparer.Ordinal);

    public static Catalog Load(string tablesFolder)
    {
        var cat = new Catalog();
        foreach (var r in Rows(tablesFolder, "ingredients", "ingredients_list"))
            cat.Ingredients.Add(new(Text(r, "ing_name"), Text(r, "ing_type"), Flag(r, "is_sticky"), Text(r, "color_hex")));
        foreach (var r in Rows(tablesFolder, "recipe", "recipe_list"))
        {
            // Substitutes come before toppings, and this order is kept in Others.
            var others = Slots(r, "sub").Concat(Slots(r, "topping")).ToList();
            cat.Recipes.Add(new(Text(r, "name"), Text(r, "category"), SlotName(r, "main"), others, SlotName(r, "soup")));
        }
        foreach (var r in Rows(tablesFolder, "customer", "customer_list"))
            cat.Customers.Add(new(Text(r, "name"), Flag(r, "is_celebrity"), Text(r, "event_type"), Text(r, "event_key")));
        foreach (var r in Rows(tablesFolder, "material", "material_list"))
        {
            // A record without an ing_list array gets an empty list, not an error.
            var ings = r.TryGetProperty("ing_list", out var list) && list.ValueKind == JsonValueKind.Array
                ? list.EnumerateArray().Select(i => Text(i, "ing_name")).ToList() : new List<string>();
            cat.Materials.Add(new(Text(r, "name"), Text(r, "type"), Text(r, "sprout"), ings));
        }
        foreach (var r in Rows(tablesFolder, "plate", "plate_list"))
            cat.Plates.Add(new(Text(r, "name"), Flag(r, "is_bowl"), ""));
        foreach (var r in Rows(tablesFolder, "deco", "decos_list"))
            cat.Decos.Add(new(Text(r, "name"), false, Text(r, "deco_type")));
        foreach (var r in Rows(tablesFolder, "interior", "interior_list"))
            cat.Interiors.Add(new(Text(r, "name"), false, ""));
        foreach (var r in Rows(tablesFolder, "contest", "contest_list"))
            cat.Contests.Add(Text(r, "name"));
        // Keeps the highest level found, so the rows may be in any order; a number that is not a
        // whole 32-bit integer is skipped.
        foreach (var r in Rows(tablesFolder, "level", "level_list"))
            if (r.TryGetProperty("level", out var lv) && lv.TryGetInt32(out int level))
                cat.MaxLevel = Math.Max(cat.MaxLevel, level);
        // The sizes file lies one folder up: tables in "data/tables" lead to
        // "data/picture_sizes.json". Making the path absolute first gives even a bare "tables" a
        // parent. Pass the folder without a trailing separator, or the folder itself counts as the
        // parent.
        LoadPictureSizes(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(tablesFolder))!, "picture_sizes.json"), cat.PictureSizes);
        return cat;
    }

    private static void LoadPictureSizes(string file, Dictionary<string, int> into)
    {
        if (!File.Exists(file)) return;
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        if (!doc.RootElement.TryGetProperty("ingredients", out var sizes) || sizes.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{file}: expected an object under \"ingredients\".");
        foreach (var entry in sizes.EnumerateObject())
        {
            // Zero, negative and fractional sizes are refused by name, so a typing error cannot
            // pass for a missing size.
            if (!entry.Value.TryGetInt32(out int pixels) || pixels <= 0)
                throw new InvalidDataException($"{file}: \"{entry.Name}\" must be a positive whole number of pixels.");
            // Assigning by key lets the last of two equal names win, where Add would throw.
            into[entry.Name] = pixels;
        }
    }

    private static IEnumerable<JsonElement> Rows(string folder, string table, string wrapper)
    {
        string file = Path.Combine(folder, table + ".json");
        if (!File.Exists(file)) return Array.Empty<JsonElement>();
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        if (!doc.RootElement.TryGetProperty(wrapper, out var rows) || rows.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{file}: expected an array under \"{wrapper}\".");
        // The elements point into the document, which is disposed on return. Clone detaches each
        // one, and ToList makes that happen now; a lazy query would run only after the document is
        // gone.
        return rows.EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>
    /// A missing key and a value of another type both give "", so a number such as 5 is not turned
    /// into text.
    /// </summary>
    private static string Text(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : "";

    /// <summary>
    /// Only a JSON true counts; the string "true" and the number 1 both read as false.
    /// </summary>
    private static bool Flag(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.True;

    /// <summary>
    /// A slot is a nested object, and its name is the ing_name inside; a null or absent slot gives
    /// "".
    /// </summary>
    private static string SlotName(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Object ? Text(v, "ing_name") : "";

    /// <summary>
    /// Reads an array of slot objects and drops those without a name, so callers need not filter.
    /// </summary>
    private static IEnumerable<string> Slots(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Array
            ? v.EnumerateArray().Select(s => Text(s, "ing_name")).Where(n => n != "")
            : Array.Empty<string>();
}
