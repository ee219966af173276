/*
 * Feeds small enciphered tables to CatalogueLoader and checks the catalogue it builds: keys,
 * defaults, level lists and errors. Each test writes only the tables it is about through
 * FixtureTables; the others stay as empty lists, which the loader accepts. Calling load then reads
 * the whole folder, so a broken table fails the load even when the rest is in order. The broken
 * cases come from BrokenTables and expect a CatalogueLoadException together with a matching log
 * line.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Tests.Core.Catalogue;

/// <summary>
/// xUnit runs the tests of one collection one after another. The capture of log lines goes through
/// the static Log, where tests running side by side could see each other's lines.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class CatalogueLoaderTests
{
    [Fact]
    public void EveryTableIsFiledUnderItsKeys()
    {
        // Each table wraps its records in a list under a key of its own, and the field that names
        // a record differs too: level, name, ing_name, sauce_name or idx.
        using var tables = new FixtureTables()
            .write("level", """{"level_list":[{"level":1,"next_exp":100,"daily_tick":120},{"level":2,"next_exp":250,"daily_tick":150}]}""")
            .write("material", """{"material_list":[{"name":"bug_box","ing_list":[{"ing_name":"cockroach","ing_count":3}]}]}""")
            .write("ingredients", """{"ingredients_list":[{"ing_name":"cockroach"},{"ing_name":"onion"}]}""")
            .write("sauce", """{"sauce_list":[{"sauce_name":"ketchup","taste_sour":2.5}]}""")
            .write("plantpot", """{"plant_pot_list":[{"idx":"pot_1","unlock_price":0},{"idx":"pot_2","unlock_price":500,"is_gem":true}]}""")
            .write("contest", """{"contest_list":[{"name":"spring_cup","ing_list":["onion"]}]}""")
            .write("daily_quest", """{"daily_quest_list":[{"level":1,"customer_count":5}]}""")
            .write("lottery", """{"lottery_level_list":[{"level":2,"price":300}]}""")
            .write("ads_boost", """{"ads_boost_level_list":[{"level":1,"multi_gold":20,"multi_gold_time":600}]}""");

        var c = tables.load();

        // Records counted by level are filed under "lv" plus the number, while the lookup takes
        // the bare number: getLevelData(2) finds "lv2".
        Assert.Equal(["lv1", "lv2"], c.levelList.Keys);
        Assert.Equal(250, c.getLevelData(2).next_exp);
        Assert.Equal(3, c.getMaterialData("bug_box").ing_list[0].ing_count);
        Assert.Equal(["cockroach", "onion"], c.ingredientsList.Keys);
        Assert.Equal(2.5f, c.getSauceData("ketchup").taste_sour);
        Assert.True(c.getPlantPotData("pot_2").is_gem);
        Assert.Equal(["onion"], c.getContestData("spring_cup").ing_list);
        Assert.Equal(5, c.getDailyQuestData(1).customer_count);
        Assert.Equal(300, c.getLotteryLevel(2).price);
        Assert.Equal(600, c.getAdsBoostLevel(1).multi_gold_time);
    }

    [Fact]
    public void PlatesDecosAndInteriorsAreTypedByTheirTableWhateverTheDataSays()
    {
        using var tables = new FixtureTables()
            .write("plate", """{"plate_list":[{"is_free":true,"name":"wood_plate","type":"x","is_bowl":true},{"name":"gold_plate"}]}""")
            .write("deco", """{"decos_list":[{"name":"parsley","type":"dish","deco_type":"plate"}]}""")
            .write("interior", """{"interior_list":[{"name":"crystal_ball","type":"deco","is_delivery":true}]}""");

        var c = tables.load();

        // The type comes from the table a record stands in: "x" is overwritten and the missing
        // type of gold_plate is filled in. In the same way parsley's "dish" becomes "deco" and
        // crystal_ball's "deco" becomes "interior".
        Assert.Equal(["dish", "dish"], c.plateList.Values.Select(p => p.type));
        Assert.True(c.getPlateData("wood_plate").is_free && c.getPlateData("wood_plate").is_bowl);
        Assert.Equal("deco", c.getDecoData("parsley").type);
        Assert.Equal("interior", c.getInteriorData("crystal_ball").type);
        Assert.True(c.getInteriorData("crystal_ball").is_delivery);
    }

    [Fact]
    public void RecipesAndCustomersAreListedByLevelInTableOrder()
    {
        // Five levels are needed because the top level caps the customer ranges: night_owl runs to
        // the largest int yet must end up only in levels 4 and 5.
        using var tables = new FixtureTables()
            .write("level", """{"level_list":[{"level":1},{"level":2},{"level":3},{"level":4},{"level":5}]}""")
            .write("recipe", """
                {"recipe_list":[
                  {"name":"cockroach_fry","level":1},
                  {"name":"slime_soup","level":3},
                  {"name":"spider_pie","level":1}]}
                """)
            .write("customer", """
                {"customer_list":[
                  {"name":"goblin","level_start":2,"level_end":4},
                  {"name":"orc","level_start":3,"level_end":3},
                  {"name":"dragon_lady","level_start":2,"level_end":3,"is_celebrity":true},
                  {"name":"lost_ghost","level_start":5,"level_end":4},
                  {"name":"night_owl","level_start":4,"level_end":2147483647}]}
                """);

        var c = tables.load();

        // These lists use "lv_" with an underscore, unlike the "lv1" keys of the records. Within a
        // level the names keep table order, so spider_pie follows cockroach_fry although
        // slime_soup stands between them in the table.
        Assert.Equal(["cockroach_fry", "spider_pie"], c.recipeLevelList["lv_1"]);
        Assert.Equal(["slime_soup"], c.recipeLevelList["lv_3"]);
        // A range past the level table is listed only up to its top level.
        Assert.Equal(["lv_2", "lv_3", "lv_4", "cel_lv_2", "cel_lv_3", "lv_5"], c.customerLevelList.Keys);
        // The key order checked above follows the customers: goblin creates lv_2 to lv_4, orc
        // finds lv_3 already there, dragon_lady adds the two celebrity keys, and night_owl adds
        // lv_5 last.
        Assert.Equal(["goblin", "night_owl"], c.customerLevelList["lv_4"]);
        Assert.Equal(["night_owl"], c.customerLevelList["lv_5"]);
        Assert.Equal(["goblin"], c.customerLevelList["lv_2"]);
        Assert.Equal(["goblin", "orc"], c.customerLevelList["lv_3"]);
        // Celebrities go under "cel_lv_" and stay out of the plain lists, which is why lv_3 holds
        // goblin and orc but not dragon_lady.
        Assert.Equal(["dragon_lady"], c.customerLevelList["cel_lv_3"]);
        // A start of 5 with an end of 4 covers no level. The customer is then in no list but can
        // still be looked up by name.
        Assert.DoesNotContain(c.customerLevelList.Values, names => names.Contains("lost_ghost"));
        Assert.NotNull(c.getCustomerData("lost_ghost"));
    }

    [Fact]
    public void KeysMissingFromARecordTakeTheirDefaults()
    {
        using var tables = new FixtureTables()
            .write("ingredients", """{"ingredients_list":[{"ing_name":"onion","taste_sweet":1.5}]}""")
            .write("deco", """{"decos_list":[{"name":"parsley"}]}""")
            .write("recipe", """{"recipe_list":[{"name":"cockroach_fry","main":{"ing_name":"cockroach","piece_min":2}}]}""")
            .write("customer", """{"customer_list":[{"name":"goblin","order_dialogue":["customer/od_goblin"]}]}""")
            .write("contest", """{"contest_list":[{"name":"spring_cup"}]}""");

        var c = tables.load();

        var onion = c.getIngredientData("onion");
        // Only taste_sweet comes from the data. The scales and savory_point default to 1 rather
        // than 0, and a missing text is empty rather than null.
        Assert.Equal((true, 1f, 1f, 1f, 1.5f, ""), (onion.is_fire_cook, onion.ing_store_scale, onion.ing_bowl_scale, onion.savory_point, onion.taste_sweet, onion.material));
        var parsley = c.getDecoData("parsley");
        Assert.Equal((1f, 1f, 0, false), (parsley.deco_menu_scale, parsley.deco_zone_scale, parsley.level, parsley.is_free));

        var recipe = c.getRecipeData("cockroach_fry");
        Assert.Equal(("cockroach", 2), (recipe.main.ing_name, recipe.main.piece_min));
        // Missing lists are empty and a missing soup is an object with an empty ing_name, so code
        // reading a recipe needs no null check for them.
        Assert.Empty(recipe.sub);
        Assert.Empty(recipe.topping);
        Assert.Equal("", recipe.soup.ing_name);

        var contest = c.getContestData("spring_cup");
        Assert.Equal((90, 80, 70, 1), (contest.gold_threshold, contest.silver_threshold, contest.bronze_threshold, contest.ing_count));

        var goblin = c.getCustomerData("goblin");
        Assert.Equal(3, goblin.event_loop_count);
        // A list given in the data replaces the default list entirely; the default lines are not
        // appended to it.
        Assert.Equal(["customer/od_goblin"], goblin.order_dialogue);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => "customer/cd_" + i), goblin.common_dialogue);
        Assert.Equal(["customer/ed_0", "customer/ed_1"], goblin.event_dialogue);
        // The default lists are numbered from 0, so 13 entries end at "customer/fd2_12".
        Assert.Equal(("customer/pd_0", 11, 13), (goblin.present_dialogue, goblin.feedback_dialogue.Count, goblin.feedback_dialogue2.Count));
        Assert.Equal("customer/fd2_12", goblin.feedback_dialogue2[^1]);
        Assert.Empty(goblin.celeb_order_dialogue);
        Assert.Empty(goblin.wagon_ing_list);
    }

    [Fact]
    public void DefaultListsAreNotSharedBetweenRecords()
    {
        using var tables = new FixtureTables()
            .write("customer", """{"customer_list":[{"name":"goblin"},{"name":"orc"}]}""");

        var c = tables.load();
        // Changes one record's default list in place. If both customers held the same list, orc's
        // would be empty as well.
        c.getCustomerData("goblin").common_dialogue.Clear();

        Assert.Equal(6, c.getCustomerData("orc").common_dialogue.Count);
    }

    /// <summary>
    /// Each row holds the table, the way to break it, the key the error must carry and a piece of
    /// its message. The key is null unless the fault belongs to one named record, as with
    /// duplicates; a record without a name is reported by its position, counted from 1. Two ways
    /// lead to "does not decipher": plain text that was never enciphered, and text enciphered with
    /// another password.
    /// </summary>
    public static TheoryData<string, Action<FixtureTables>, string, string> BrokenTables() => new()
    {
        { "material", t => t.delete("material"), null, "does not exist" },
        { "plate", t => t.writeShipped("plate", """{"plate_list":[]}"""), null, "does not decipher" },
        { "deco", t => t.writeShipped("deco", t.cipher.Encrypt("""{"decos_list":[]}""", "another password")), null, "does not decipher" },
        { "sauce", t => t.write("sauce", """{"sauce_list":[{"sauce_name":"ketchup",}]}"""), null, "not a valid table" },
        { "recipe", t => t.write("recipe", """{"recipe_list":[{"name":"cockroach_fry","price":"cheap"}]}"""), null, "$.recipe_list[0].price" },
        { "customer", t => t.write("customer", """{"customers":[]}"""), null, "no \"customer_list\" list" },
        { "ingredients", t => t.write("ingredients", """{"ingredients_list":[{"ing_name":"onion"},{"ing_name":"garlic"},{"ing_name":"onion"}]}"""), "onion", "two entries" },
        { "level", t => t.write("level", """{"level_list":[{"level":1},{"level":2},{"level":1}]}"""), "lv1", "two entries" },
        { "lottery", t => t.write("lottery", """{"lottery_level_list":[{"level":1,"price":10,"price":20}]}"""), null, "not a valid table" },
        { "contest", t => t.write("contest", """{"contest_list":[{"ing_list":[]}]}"""), null, "entry 1 has no name" },
        { "plantpot", t => t.write("plantpot", """{"plant_pot_list":[null]}"""), null, "entry 1 is empty" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void ABrokenTableStopsLoadingWithAClearError(string table, Action<FixtureTables> breakIt, string key, string why)
    {
        using var tables = new FixtureTables();
        // The fixture is complete and loadable up to here, so the error can only come from this
        // one change.
        breakIt(tables);
        // Capturing has to begin before the load, since the error is logged during it.
        using var log = Log.CaptureLines();

        var e = Assert.Throws<CatalogueLoadException>(tables.load);

        Assert.Equal((table, key), (e.table, e.key));
        Assert.StartsWith($"The data table \"{table}\" cannot be loaded: ", e.Message);
        Assert.Contains(why, e.Message);
        // The log must carry exactly the text of the exception, so that both name the same table
        // and reason.
        Assert.Contains(log.Lines, l => l.Level == "error" && l.Message == e.Message);
    }

    [Fact]
    public void StrictReadingRefusesKeysNoFieldTakes()
    {
        using var tables = new FixtureTables()
            .write("sauce", """{"sauce_list":[{"sauce_name":"ketchup","taste_umami":3}]}""");

        // By default an unknown key is ignored and the rest of the record is read.
        Assert.NotNull(tables.load().getSauceData("ketchup"));
        // The second loader gets the same cipher and so reads the same folder; only the strict
        // options differ.
        var e = Assert.Throws<CatalogueLoadException>(() =>
            new CatalogueLoader(tables.cipher, Quillo.Core.RecordJson.strictOptions).load());
        Assert.Contains("taste_umami", e.Message);
    }

    [Fact]
    public void LookupsOfAbsentKeysGiveNothing()
    {
        using var tables = new FixtureTables();

        var c = tables.load();

        Assert.Null(c.getRecipeData("cockroach_fry"));
        // A null key gives null like an unknown one, where indexing a dictionary with it would
        // throw.
        Assert.Null(c.getIngredientData(null));
        Assert.Null(c.getLevelData(1));
        Assert.Null(c.getAdsBoostLevel(0));
    }
}
