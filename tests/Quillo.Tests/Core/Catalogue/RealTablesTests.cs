/*
 * Checks the enciphered data tables in the output folder in three ways: against their JSON
 * sources, through the strict loader, and against one another by the names they refer to. The
 * attribute decides at construction whether a test runs, by looking at the list of shipped tables
 * that the test class reads once from disk. The tests share that list and the build's cipher
 * settings, but each loads its own catalogue. A small switch maps a table name to the number of
 * records loaded from it.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Cipher;
using Quillo.Platform;

namespace Quillo.Tests.Core.Catalogue;

/// <summary>Runs only once content/tables holds data tables, which the build enciphers into the output.</summary>
public sealed class RealTablesFactAttribute : FactAttribute
{
    /// <summary>
    /// Touching the static list here makes the runtime fill it first, so the folder is read before
    /// the skip decision. With at least one table Skip stays null and the test runs.
    /// </summary>
    public RealTablesFactAttribute()
    {
        if (RealTablesTests.shipped.Length == 0)
            Skip = "content/tables holds no data tables yet, so the build shipped none";
    }
}

public class RealTablesTests
{
    /// <summary>
    /// Must stay above the list below: static initialisers run in textual order, and
    /// Directory.Exists answers false for null, so the other order would leave the list empty and
    /// skip the tests silently.
    /// </summary>
    static readonly string shippedFolder = Path.Combine(InstalledResources.Root, "Data");

    /// <summary>The table names the build put into this output folder.</summary>
    internal static readonly string[] shipped = Directory.Exists(shippedFolder)
        ? Directory.GetFiles(shippedFolder, "*_enc.txt").Select(f => Path.GetFileName(f)[..^"_enc.txt".Length]).Order().ToArray()
        : [];

    [RealTablesFact]
    public void EverySourceTableIsShippedEncipheredWithTheGameSettings()
    {
        var game = EncryptManager.getInstance();
        var known = CatalogueLoader.TABLES.Select(t => t.table).ToHashSet();

        // The loop goes over the sources, so a source whose enciphered file is absent fails when
        // that file is read.
        foreach (var source in Directory.GetFiles(RepositoryPaths.contentTables, "*.json"))
        {
            var table = Path.GetFileNameWithoutExtension(source);
            Assert.True(known.Contains(table), $"content/tables/{table}.json is not one of the game's tables");
            var text = File.ReadAllText(game.getResourcePath(table));
            // Deciphering takes its salt from the text itself, so this line alone would accept a
            // table made with another salt. Enciphering again and comparing the whole text catches
            // that, and works because the same input gives the same output on each call.
            Assert.Equal(File.ReadAllText(source), game.Decrypt(text, game.PW));
            Assert.Equal(game.Encrypt(File.ReadAllText(source), game.PW), text);
        }
    }

    [RealTablesFact]
    public void ShippedTablesLoadWithEveryKeyKnown()
    {
        using var fixture = new FixtureTables();
        // The shipped files are laid over the fixture's own tables, so a shipped set that lacks
        // some tables is still loaded together with the fixture's versions of them.
        foreach (var table in shipped)
            File.Copy(EncryptManager.getInstance().getResourcePath(table), fixture.cipher.getResourcePath(table), overwrite: true);
        // The copied texts were enciphered with the build's password, so the loader needs a cipher
        // with those settings that reads from the fixture's folder.
        var cipher = new EncryptManager(CipherSettings.PW, CipherSettings.strSalt, fixture.root);

        var c = new CatalogueLoader(cipher, RecordJson.strictOptions).load();

        // The intersection drops file names the loader doesn't know; the count below would
        // otherwise answer for them with the ads boost levels.
        foreach (var table in shipped.Intersect(CatalogueLoader.TABLES.Select(t => t.table)))
            Assert.True(count(c, table) > 0, $"the shipped table \"{table}\" has no records");
    }

    // A name that points at no record makes the kitchen, the shops or the lottery fail later, far
    // from the table that holds it; every such name is listed at once.
    [RealTablesFact]
    public void NamesInTheTablesReferToRecordsThatExist()
    {
        var c = new CatalogueLoader().load();
        var problems = new List<string>();
        // Collects a failure instead of asserting, so one run reports the broken names together
        // and the single assertion at the end prints them one to a line.
        void check(bool ok, string what) { if (!ok) problems.Add(what); }
        void ingredient(string name, string where) => check(c.ingredientsList.ContainsKey(name), $"{where}: no ingredient \"{name}\"");
        // Categories have no table of their own; a name is valid if it is one of these four words.
        void category(string name, string where) => check(name is "fry" or "steak" or "pie" or "soup", $"{where}: no category \"{name}\"");

        foreach (var r in c.recipeList.Values)
        {
            category(r.category, "recipe " + r.name);
            // A "?" from the description lookup counts as a missing term.
            check(c.dds.getRecipe(r.name) != "?", $"recipe {r.name}: no description term");
            ingredient(r.main.ing_name, $"recipe {r.name} main");
            // The main slot must name an ingredient, while a sub, topping or soup slot with an
            // empty name is unused and is left out.
            foreach (var slot in r.sub.Concat(r.topping).Append(r.soup).Where(s => s.ing_name != ""))
                ingredient(slot.ing_name, $"recipe {r.name}");
        }
        foreach (var i in c.ingredientsList.Values.Where(i => i.material != ""))
            check(c.materialList.ContainsKey(i.material), $"ingredient {i.ing_name}: no material \"{i.material}\"");
        foreach (var m in c.materialList.Values)
            foreach (var line in m.ing_list) ingredient(line.ing_name, "material " + m.name);
        foreach (var cu in c.customerList.Values)
        {
            // What event_key refers to depends on event_type: a contest record for "contest", one
            // of six fixed tools for "wagon". For other types the key isn't checked.
            if (cu.has_event_info && cu.event_type == "contest")
                check(c.contestList.ContainsKey(cu.event_key), $"customer {cu.name}: no contest \"{cu.event_key}\"");
            if (cu.has_event_info && cu.event_type == "wagon")
                check(cu.event_key is "beer" or "board" or "mortar" or "pan" or "pot" or "oven", $"customer {cu.name}: no wagon tool \"{cu.event_key}\"");
            foreach (var i in cu.wagon_ing_list.Concat(cu.celeb_ingredient_list)) ingredient(i, "customer " + cu.name);
            foreach (var k in cu.celeb_category_list) category(k, "customer " + cu.name);
            // An empty reward name means there is no reward, so only a non-empty one has to exist.
            check(cu.celeb_reward_interior == "" || c.interiorList.ContainsKey(cu.celeb_reward_interior), $"customer {cu.name}: no interior \"{cu.celeb_reward_interior}\"");
            check(cu.celeb_reward_deco == "" || c.decoList.ContainsKey(cu.celeb_reward_deco), $"customer {cu.name}: no deco \"{cu.celeb_reward_deco}\"");
        }
        foreach (var co in c.contestList.Values)
        {
            foreach (var i in co.ing_list) ingredient(i, "contest " + co.name);
            foreach (var k in co.category) category(k, "contest " + co.name);
        }
        foreach (var l in c.lotteryLevelList.Values)
        {
            var where = "lottery level " + l.level;
            foreach (var n in l.interior_list) check(c.interiorList.ContainsKey(n), $"{where}: no interior \"{n}\"");
            foreach (var n in l.deco_list) check(c.decoList.ContainsKey(n), $"{where}: no deco \"{n}\"");
            foreach (var n in l.plate_list) check(c.plateList.ContainsKey(n), $"{where}: no plate \"{n}\"");
            foreach (var n in l.ing_list) ingredient(n, where);
        }
        // A new game hands out these three by name from code, so no table row would reveal that
        // one of them is missing.
        foreach (var starter in new[] { "cockroach", "onion", "garlic" }) ingredient(starter, "starting stock");
        check(c.getLevelData(1) != null, "no level 1");

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// The last arm answers for any name not listed above it, so a new table needs its own arm or
    /// its check would look at the wrong list. The type is written in full because the plain name
    /// means this namespace here.
    /// </summary>
    static int count(Quillo.Core.Catalogue.Catalogue c, string table) => table switch
    {
        "level" => c.levelList.Count,
        "material" => c.materialList.Count,
        "ingredients" => c.ingredientsList.Count,
        "plate" => c.plateList.Count,
        "deco" => c.decoList.Count,
        "interior" => c.interiorList.Count,
        "sauce" => c.sauceList.Count,
        "recipe" => c.recipeList.Count,
        "plantpot" => c.plantPotList.Count,
        "customer" => c.customerList.Count,
        "contest" => c.contestList.Count,
        "daily_quest" => c.dailyQuestList.Count,
        "lottery" => c.lotteryLevelList.Count,
        _ => c.adsBoostLevelList.Count,
    };
}
