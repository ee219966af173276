/*
 * Copies the real content tables into a fixture folder, changes one of them and boots a headless
 * game on the result. The change must come before start, because the tables are read during the
 * boot. start hands back the manager, its fresh data folder and the bytes allocated, which
 * assertStoppedCleanly checks after the test has looked at the failure text. Both the loader and
 * CatalogueValidator run here, so values that can be read but make no sense are refused too.
 */
using System.Text.Json.Nodes;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Tests.Core.Catalogue;

/// <summary>The shipped tables with one value damaged, as a hand edit or a bad disk would leave
/// them: each stops start-up on the error screen, naming what it found, without hanging, running
/// out of memory or saving anything.</summary>
public class DamagedTablesStartupTests
{
    /// <summary>table, record index, field path ("sub/0/ing_name"), new JSON value (null removes
    /// the field), and what the error screen must name.</summary>
    public static TheoryData<string, int, string, string, string> Damages => new()
    {
        { "customer", 0, "level_end", "2147483647", "level_end 2,147,483,647" },
        { "customer", 0, "level_end", "100000000", "level_end 100,000,000" },
        { "customer", 0, "level_start", "-3", "level_start -3" },
        { "customer", 0, "wait_tick", "0", "wait_tick 0" },
        { "customer", 0, "event_loop_count", "2000000000", "event_loop_count 2,000,000,000" },
        { "customer", 0, "common_dialogue", "null", "common_dialogue null" },
        { "recipe", 0, "main", null, "main.ing_name \"\"" },
        { "recipe", 0, "main", "null", "main null" },
        { "recipe", 0, "price", "-1", "price -1" },
        { "recipe", 0, "sub/0/ing_name", "\"no_such_thing\"", "sub[0].ing_name \"no_such_thing\"" },
        { "recipe", 0, "main/amount_min", "5000", "main.amount_min 5000" },
        { "recipe", 0, "category", "\"stew\"", "category \"stew\"" },
        { "level", 0, "daily_tick", "0", "daily_tick 0" },
        { "level", 1, "next_exp", "-5", "next_exp -5" },
        { "level", 0, "level", "7000", "level 7,000" },
        { "ingredients", 0, "ing_name", "\"../../../etc/passwd\"", "ing_name \"../../../etc/passwd\"" },
        { "ingredients", 0, "color_hex", "\"red\"", "color_hex \"red\"" },
        { "ingredients", 0, "fire_cook_burn", "-1", "fire_cook_done" },
        { "material", 0, "quest_time", "0", "quest_time 0" },
        { "material", 0, "ing_list", "[]", "ing_list an empty list" },
        { "interior", 0, "multi_ing_time", "150", "multi_ing_time 150" },
        { "plate", 0, "unlock_price", "-100", "unlock_price -100" },
        { "contest", 0, "ing_list", "[]", "ing_list an empty list" },
        { "lottery", 0, "min_gem", "1000000", "min_gem 1000000" },
        { "lottery", 0, "deco_list/0", "\"gold_statue\"", "deco_list[0] \"gold_statue\"" },
        { "daily_quest", 0, "customer_reward", "-2", "customer_reward -2" },
        { "ads_boost", 0, "gem_time", "-60", "gem_time -60" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_stops_start_up_naming_table_record_field_and_value(string table, int index, string path, string value, string named)
    {
        using var tables = ShippedTables.copy();
        // Returns the key after the change, since the error names the record by the key it then
        // has.
        var record = tables.damage(table, index, path, value);

        var (gm, folder, allocated) = start(tables);

        Assert.NotNull(gm.startupFailure);
        Assert.Contains($"\"{table}\"", gm.startupFailure.detail);
        Assert.Contains($"\"{record}\"", gm.startupFailure.detail);
        Assert.Contains(named, gm.startupFailure.detail);
        assertStoppedCleanly(gm, folder, allocated);
    }

    [Theory]
    [InlineData("level", "The data table \"level\" is empty")]
    [InlineData("recipe", "The data table \"recipe\" is empty")]
    [InlineData("customer", "The data table \"customer\" is empty")]
    public void An_empty_table_says_so_and_not_that_the_save_is_at_fault(string table, string message)
    {
        // The loader accepts a table without entries; it is the validator that refuses it.
        using var tables = ShippedTables.copy();
        tables.empty(table);
        var (gm, folder, allocated) = start(tables);
        Assert.StartsWith(message, gm.startupFailure.detail);
        Assert.Equal("ui/error_title", gm.startupFailure.title);
        assertStoppedCleanly(gm, folder, allocated);
    }

    [Theory]
    [InlineData(false, "does not exist")]
    [InlineData(true, "is empty")]
    public void A_missing_or_blank_table_file_says_so(bool blank, string why)
    {
        using var tables = ShippedTables.copy();
        // writeShipped skips the enciphering, so the file really has no content. The other case
        // has no file at all, and the two must be told apart in the message.
        if (blank) tables.fixture.writeShipped("sauce", "");
        else tables.fixture.delete("sauce");
        var (gm, folder, allocated) = start(tables);
        Assert.Contains("\"sauce\"", gm.startupFailure.detail);
        Assert.Contains(why, gm.startupFailure.detail);
        assertStoppedCleanly(gm, folder, allocated);
    }

    [Fact]
    public void The_shipped_tables_pass_every_rule()
    {
        // The baseline for the other tests: as the untouched tables pass, a failure elsewhere
        // comes from the damage.
        using var tables = ShippedTables.copy();
        var (gm, _, _) = start(tables);
        Assert.Null(gm.startupFailure);
    }

    /// <summary>
    /// Measured once, when first asked for, and shared by all cases. It takes a full start with
    /// undamaged tables.
    /// </summary>
    static readonly Lazy<long> normalStartAllocation = new(() =>
    {
        using var tables = ShippedTables.copy();
        return start(tables).allocated;
    });

    static (GameManager gm, string folder, long allocated) start(ShippedTables tables)
    {
        var folder = Directory.CreateTempSubdirectory("quillo-damaged-").FullName;
        // Counts every byte this thread allocates, including memory already collected, so a
        // garbage collection cannot hide a runaway start. The second reading is taken after the
        // first step, which leaves startGame and the two seconds of running out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        GameManager gm = null;
        // The tables are loaded and validated inside the game's own start-up, so an error ends up
        // in startupFailure instead of being thrown at the test. gm is set only once the host has
        // built the scene.
        var host = new HeadlessHost(scene => gm = TestScenes.AddGameManager(scene,
            catalogue: () => CatalogueValidator.validated(new CatalogueLoader(tables.fixture.cipher).load())), dataFolder: folder);
        host.Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The game is told to play even after a failed start. Without this and the two seconds,
        // the checks that nothing plays or is saved would prove little.
        gm.startGame();
        host.RunSeconds(2);
        host.Engine.RequestQuit();
        return (gm, folder, allocated);
    }

    /// <summary>
    /// Deletes the data folder as its last step, so it can be called only once per start and after
    /// any other look at the folder.
    /// </summary>
    static void assertStoppedCleanly(GameManager gm, string folder, long allocated)
    {
        Assert.NotNull(gm.Scene.FindComponent<StartupErrorScreen>());
        Assert.False(gm.isPlaying);
        Assert.False(gm.isLoopRunning("save_short"));
        Assert.False(File.Exists(Path.Combine(folder, SaveFile.BaseName + SaveFile.Extension)), "nothing may be saved");
        // Twice a normal start leaves room for the error screen but not for building a list entry
        // for each of two billion levels.
        Assert.True(allocated < 2 * normalStartAllocation.Value,
            $"start-up allocated {allocated:N0} bytes, a normal one {normalStartAllocation.Value:N0}");
        Directory.Delete(folder, true);
    }

    /// <summary>The shipped tables as plain JSON, enciphered into a fixture resources folder.</summary>
    sealed class ShippedTables : IDisposable
    {
        public readonly FixtureTables fixture = new();
        /// <summary>
        /// The parsed tables are kept so that a test can edit one value and write the whole table
        /// again.
        /// </summary>
        readonly Dictionary<string, JsonObject> plain = new();

        public static ShippedTables copy()
        {
            var t = new ShippedTables();
            foreach (var (table, _) in CatalogueLoader.TABLES)
            {
                t.plain[table] = JsonNode.Parse(File.ReadAllText(Path.Combine(RepositoryPaths.contentTables, table + ".json")))!.AsObject();
                t.write(table);
            }
            return t;
        }

        /// <summary>Sets (or with null removes) one value and returns the record's key as the game then files it.</summary>
        public string damage(string table, int index, string path, string value)
        {
            var record = rows(table)[index]!.AsObject();
            // For "sub/0/ing_name" the loop walks from the record to its sub list and on to
            // element 0; the last step, ing_name, is then set on that element. Steps that are
            // numbers index an array, others name a field.
            var steps = path.Split('/');
            JsonNode parent = record;
            foreach (var step in steps[..^1]) parent = int.TryParse(step, out int i) ? parent[i] : parent[step];
            var last = steps[^1];
            // A null value removes a named field, while the text "null" stores a JSON null; the
            // two "main" cases differ in just this. An array element can only be replaced, so a
            // path ending in a number needs a value.
            if (int.TryParse(last, out int at)) parent[at] = JsonNode.Parse(value);
            else if (value == null) parent.AsObject().Remove(last);
            else parent[last] = JsonNode.Parse(value);
            write(table);
            // Read after the change: level 7000 gives "lv7000". These four tables are filed by
            // level, the others by whichever name field the record has.
            return table is "level" or "daily_quest" or "lottery" or "ads_boost"
                ? "lv" + record["level"]
                : (string)(record["name"] ?? record["ing_name"] ?? record["sauce_name"] ?? record["idx"]);
        }

        public void empty(string table)
        {
            rows(table).Clear();
            write(table);
        }

        /// <summary>
        /// Each table is an object with one property, the wrapper around its list. Single throws if
        /// there are more or none.
        /// </summary>
        JsonArray rows(string table) => plain[table].Single().Value!.AsArray();

        /// <summary>
        /// Edits to the parsed tables reach the game only through this call.
        /// </summary>
        void write(string table) => fixture.write(table, plain[table].ToJsonString());

        public void Dispose() => fixture.Dispose();
    }
}
