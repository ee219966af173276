/*
 * Builds the game scene headless over a tiny catalogue, with its data in a temporary folder, fills
 * the GameManager's progress lists and saves once. It then times the save paths and the load, one
 * after another, on that same GameManager. State therefore carries over between measurements: the
 * gold added in one is still there in the next, and the load comes last, after all the saves. The
 * folder is deleted at the end.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>The game's full save and its start-up load with every progress list full: the
/// in-memory groups alone, the full save that reaches the disk, the short save loop's step
/// (with and without a change to sync), and the load of all keys.</summary>
public sealed class ProgressBench : IBenchmark
{
    public string Name => "progress";

    public void Run(string[] args)
    {
        int rounds = args.Length > 0 ? int.Parse(args[0]) : 200;
        string folder = Directory.CreateTempSubdirectory("quillo-bench-").FullName;
        try
        {
            // Assigned inside the scene callback below, so it is usable only once the host has
            // built the scene.
            GameManager gm = null;
            var host = new HeadlessHost(scene =>
            {
                var builder = new GameScene();
                // Handed over as a method, so the builder calls it for the catalogue when it needs
                // one.
                builder.core.catalogueSource = catalogue;
                builder.ui.panels = false;
                gm = builder.build(scene);
            }, dataFolder: folder);
            host.Step();
            fill(gm);
            // This first save has to come before the file's length is read, since FileInfo.Length
            // throws when the file doesn't exist.
            gm.saveData();
            var file = new FileInfo(gm.getSaveSettings().path);
            // Whole kilobytes, rounded down: a file of 1023 bytes prints as 0 KB.
            Console.WriteLine($"{gm.saveFile.Count} keys, {file.Length / 1024} KB on disk, {rounds} rounds");

            // This overload of Measure makes a single untimed run first, so early rounds may still
            // include JIT work.
            BenchTimer.Report("short and long groups (memory)", BenchTimer.Measure(rounds, _ => { gm.save10Sec(); gm.save60Sec(); }));
            // The gold change sits inside the timed step, so its own cost is part of the figure.
            BenchTimer.Report("saveData (groups and disk)", BenchTimer.Measure(rounds, i => { gm.changeGold(1, false, false); gm.saveData(); }));
            // The short save loop's step, every 10 s: it reaches the disk only when something changed.
            BenchTimer.Report("short save step, a change to sync", BenchTimer.Measure(rounds, i => { gm.changeGold(1, false, false); gm.saveShortAndSync(); }));
            // The measurement before this one ends on a save, and Measure's untimed first run
            // would take up any change still pending, so the timed rounds start with nothing new
            // to write.
            BenchTimer.Report("short save step, nothing changed", BenchTimer.Measure(rounds, _ => gm.saveShortAndSync()));
            BenchTimer.Report("loadSavedData", BenchTimer.Measure(rounds, _ => gm.loadSavedData()));
        }
        finally
        {
            // In a finally block, so the temporary folder goes even when a measurement throws.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// One level and one recipe only. The names that fill makes up, such as recipe_1 or customer_5,
    /// mostly have no entry here.
    /// </summary>
    static Quillo.Core.Catalogue.Catalogue catalogue()
    {
        var c = new Quillo.Core.Catalogue.Catalogue();
        c.levelList.Add(CatalogueKeys.levelKey(1), new Level { level = 1, next_exp = 100, daily_tick = 120 });
        c.recipeList.Add("recipe_0", new Recipe { name = "recipe_0", level = 1 });
        return c;
    }

    /// <summary>A long game's progress: more of everything than the tables offer.</summary>
    static void fill(GameManager gm)
    {
        // Quests are appended to whatever the list already holds, while the keyed collections
        // below are set by index, so a key that already exists is overwritten instead of throwing.
        for (int i = 0; i < 20; i++)
            gm.questList.Add(new Quest { mat_name = $"material_{i}", mat_count = 3, pay_gold = 120, customer = $"customer_{i}", is_progress = true, rest_time = 600, done_gem = 4 });
        for (int i = 0; i < 16; i++)
            gm.plantPotInfoList[$"pot_{i}"] = new PlantPotInfo { idx = $"pot_{i}", unlock = true, is_set_plants = true, mat_name = $"material_{i}", rest_time = 300 };
        foreach (var key in new[] { "multi_gold", "multi_exp", "multi_favor", "multi_ing_time", "gold", "gem", "lottery" })
            gm.adsBoostEffectData[key] = new AdsBoost { name = key, left_time = 1800, boost_value = 50 };
        for (int i = 0; i < 200; i++)
        {
            gm.unlockedRecipeInfoList[$"recipe_{i}"] = new UnlockRecipeInfo { name = $"recipe_{i}" };
            gm.ingInfoList[$"ingredient_{i}"] = new IngInfo { name = $"ingredient_{i}", count = 99 };
            // 200 records share 20 contest names, ten each: contest_3 comes from i = 3, 23, 43 and
            // so on up to 183.
            gm.awardContestInfoList.Add(new AwardContestInfo { name = $"contest_{i % 20}", point = 88, trophy_type = "silver", is_get_reward = true });
        }
        for (int i = 0; i < 60; i++)
        {
            gm.unlockedSpecialIngList[$"special_{i}"] = new UnlockSpecialIng { name = $"special_{i}", count = 5 };
            gm.visitCelebInfoList[$"celebrity_{i}"] = new VisitCelebInfo { name = $"celebrity_{i}", is_get_reward = true };
        }
        for (int i = 0; i < 300; i++)
        {
            // The three types take turns, 100 entries each: deco_0 is a dish, deco_1 a deco,
            // deco_2 an interior.
            gm.decoUpgradeList[$"deco_{i}"] = new DecoUpgradeInfo { name = $"deco_{i}", type = (i % 3) switch { 0 => "dish", 1 => "deco", _ => "interior" } };
            gm.visitCustomerList[$"customer_{i}"] = new VisitCustomerInfo { name = $"customer_{i}", favor_point = 70, loop_count = 12, event_loop_count = 6 };
        }
        // This and the totals below are single objects, so assigning them replaces what the
        // scene's build left there.
        gm.currentReservedEvent = new ReservedEvent { event_type = "wagon", event_key = "pan", event_value = 30, event_time = 120, wagon_ing_list = ["ingredient_0", "ingredient_1"] };
        gm.totalStatic = new TotalStatic { days = 400, customer_count = 9000, total_point = 700_000, earned_cooking_price = 2_000_000, tip = 90_000 };
    }
}
