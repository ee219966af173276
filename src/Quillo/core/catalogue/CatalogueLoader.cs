using System.Text.Json;
using Quillo.Core.Cipher;
using Quillo.Platform;

namespace Quillo.Core.Catalogue;

/// <summary>
/// Reads the fourteen data tables, in order, into a <see cref="Catalogue"/>. The first table that
/// is missing, does not decipher, does not parse or repeats a key stops loading with a
/// <see cref="CatalogueLoadException"/>; there is no partial catalogue.
/// </summary>
public sealed class CatalogueLoader
{
    /// <summary>The table names in loading order, each with the key of its record list.</summary>
    public static readonly IReadOnlyList<(string table, string wrapperKey)> TABLES = new[]
    {
        ("level", "level_list"),
        ("material", "material_list"),
        ("ingredients", "ingredients_list"),
        ("plate", "plate_list"),
        ("deco", "decos_list"),
        ("interior", "interior_list"),
        ("sauce", "sauce_list"),
        ("recipe", "recipe_list"),
        ("plantpot", "plant_pot_list"),
        ("customer", "customer_list"),
        ("contest", "contest_list"),
        ("daily_quest", "daily_quest_list"),
        ("lottery", "lottery_level_list"),
        ("ads_boost", "ads_boost_level_list"),
    };

    readonly EncryptManager cipher;
    readonly JsonSerializerOptions json;

    /// <summary>A loader of the installed tables with the game's cipher settings.</summary>
    public CatalogueLoader() : this(EncryptManager.getInstance()) { }

    /// <summary>A loader of the tables in a resources folder with the game's cipher settings.</summary>
    public CatalogueLoader(string resourcesRoot) : this(EncryptManager.inResources(resourcesRoot)) { }

    /// <param name="cipher">Deciphers the tables and knows the resources folder they are in.</param>
    /// <param name="json">The record mapping; <see cref="RecordJson.strictOptions"/> also refuses unknown keys.</param>
    public CatalogueLoader(EncryptManager cipher, JsonSerializerOptions json = null)
    {
        this.cipher = cipher;
        this.json = json ?? RecordJson.options;
    }

    public Catalogue load()
    {
        var c = new Catalogue();
        fill(c.levelList, "level", r => CatalogueKeys.levelKey(r.level));
        fill(c.materialList, "material", r => r.name);
        fill(c.ingredientsList, "ingredients", r => r.ing_name);
        fill(c.plateList, "plate", r => r.name, r => r.type = "dish");
        fill(c.decoList, "deco", r => r.name, r => r.type = "deco");
        fill(c.interiorList, "interior", r => r.name, r => r.type = "interior");
        fill(c.sauceList, "sauce", r => r.sauce_name);
        fill(c.recipeList, "recipe", r => r.name, added: r =>
            listAt(c.recipeLevelList, CatalogueKeys.recipeLevelKey(r.level)).Add(r.name));
        fill(c.plantPotList, "plantpot", r => r.idx);
        fill(c.customerList, "customer", r => r.name, added: r =>
        {
            // Only levels the level table has get a list, so a mistyped range cannot run on and on.
            foreach (var level in c.levelList.Values.Select(l => l.level).Where(l => l >= r.level_start && l <= r.level_end).Order())
                listAt(c.customerLevelList, CatalogueKeys.customerLevelKey(r.is_celebrity, level)).Add(r.name);
        });
        fill(c.contestList, "contest", r => r.name);
        fill(c.dailyQuestList, "daily_quest", r => CatalogueKeys.levelKey(r.level));
        fill(c.lotteryLevelList, "lottery", r => CatalogueKeys.levelKey(r.level));
        fill(c.adsBoostLevelList, "ads_boost", r => CatalogueKeys.levelKey(r.level));
        return c;
    }

    void fill<T>(Dictionary<string, T> list, string table, Func<T, string> keyOf,
        Action<T> prepare = null, Action<T> added = null) where T : class
    {
        var rows = readTable<T>(table);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i] ?? throw fail(table, null, $"entry {i + 1} is empty.");
            prepare?.Invoke(row);
            var key = keyOf(row);
            if (string.IsNullOrEmpty(key))
                throw fail(table, null, $"entry {i + 1} has no name.");
            if (!list.TryAdd(key, row))
                throw fail(table, key, $"two entries have the key \"{key}\".");
            added?.Invoke(row);
        }
    }

    List<T> readTable<T>(string table)
    {
        var wrapperKey = TABLES.First(t => t.table == table).wrapperKey;
        if (!cipher.tryDecryptData(table, out var text, out var error))
            throw fail(table, null, error);
        Dictionary<string, List<T>> wrapper;
        try
        {
            wrapper = JsonSerializer.Deserialize<Dictionary<string, List<T>>>(text, json);
        }
        catch (JsonException e)
        {
            throw fail(table, null, "it is not a valid table: " + e.Message, e);
        }
        if (wrapper == null || !wrapper.TryGetValue(wrapperKey, out var rows) || rows == null)
            throw fail(table, null, $"it has no \"{wrapperKey}\" list.");
        return rows;
    }

    static List<string> listAt(Dictionary<string, List<string>> lists, string key)
    {
        if (!lists.TryGetValue(key, out var names))
            lists.Add(key, names = new List<string>());
        return names;
    }

    static CatalogueLoadException fail(string table, string key, string why, Exception inner = null)
    {
        var message = $"The data table \"{table}\" cannot be loaded: {why}";
        Log.Error(message);
        return new CatalogueLoadException(table, key, message, inner);
    }
}
