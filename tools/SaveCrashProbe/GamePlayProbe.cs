using System.Diagnostics;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tools.SaveCrashProbe;

/// <summary>
/// Plays the headless game scene with its real loops on a frame loop driven by the real clock
/// (sped up, so the five-minute backup comes round in a fraction of a second), saving fully now
/// and then as the game does when it loses focus. Each step of play raises one generation in
/// every part of the progress at once, so a save that mixes two steps is easy to spot. Prints
/// "at N" before step N starts, "clock MS" with the game time each step runs at, and "synced N"
/// once step N is on disk, until killed or bounded. SIGTERM, SIGINT and SIGHUP quit as the game
/// does ("quit N", exit code 0).
/// Usage: SaveCrashProbe --probe-play DATA_FOLDER [MAX_STEPS] [--loops-only] [--speed S]
/// With --loops-only only the game's own loops save (no focus-loss saves); --speed sets the game
/// seconds per real second.
/// </summary>
public static class GamePlayProbe
{
    public const string MODE = "--probe-play";
    public const string LOOPS_ONLY = "--loops-only";
    public const string SPEED_OPTION = "--speed";
    public const string PROBE_ING = "probe_ing";
    public const string PROBE_MAT = "probe_mat";
    public const int VISITORS = 1500;
    /// <summary>Game seconds per real second.</summary>
    public const double SPEED = 1000;
    public const int STEPS_PER_FULL_SAVE = 4;

    public static int Run(string[] args)
    {
        var options = args.ToList();
        bool loopsOnly = options.Remove(LOOPS_ONLY);
        double speed = SPEED;
        int at = options.IndexOf(SPEED_OPTION);
        if (at >= 0 && at + 1 < options.Count)
        {
            speed = double.Parse(options[at + 1], System.Globalization.CultureInfo.InvariantCulture);
            options.RemoveRange(at, 2);
        }
        if (options.Count < 1)
        {
            Console.Error.WriteLine($"usage: SaveCrashProbe {MODE} DATA_FOLDER [MAX_STEPS] [{LOOPS_ONLY}] [{SPEED_OPTION} S]");
            return 2;
        }
        int maxSteps = options.Count > 1 ? int.Parse(options[1]) : 1_000_000;
        GameManager gm = null;
        var host = new HeadlessHost(scene => gm = BuildScene(scene), dataFolder: options[0]);
        host.ListenForQuitSignals();
        bool quit = false;
        host.Engine.QuitRequested += () => quit = true;
        host.Step();
        if (gm.startupFailure != null)
        {
            Console.Error.WriteLine($"start-up stopped: {gm.startupFailure.detail}");
            return 3;
        }
        long generation = GenerationOf(gm);
        report("loaded", generation);
        gm.loopStepped += loop =>
        {
            if (loop == "backup" || (loop == "save_short" && !gm.saveFile.HasUnsyncedChanges)) report("synced", GenerationOf(gm));
        };
        gm.startGame();

        var clock = Stopwatch.StartNew();
        double last = 0;
        for (int i = 1; i <= maxSteps; i++)
        {
            report("at", generation + 1);
            Play(gm, ++generation);
            double now = clock.Elapsed.TotalSeconds;
            host.FrameTime = (float)Math.Max((now - last) * speed, 1e-3);
            last = now;
            report("clock", (long)((host.Clock.Time + host.FrameTime) * 1000));
            host.Step();
            if (quit)
            {
                report("quit", generation);
                return 0;
            }
            if (!loopsOnly && i % STEPS_PER_FULL_SAVE == 0)
            {
                gm.saveData();
                report("synced", generation);
            }
        }
        return 0;
    }

    /// <summary>The game scene the probe plays, over a catalogue of its own.</summary>
    public static GameManager BuildScene(Scene scene)
    {
        var builder = new GameScene();
        builder.core.catalogueSource = catalogue;
        builder.ui.panels = false;
        // The probe writes gold and gems itself; the day's welcome grant would add to them.
        builder.customers.days = false;
        return builder.build(scene);
    }

    static Catalogue catalogue()
    {
        var c = new Catalogue();
        c.levelList.Add(CatalogueKeys.levelKey(1), new Level { level = 1, next_exp = int.MaxValue, daily_tick = 120 });
        c.levelList.Add(CatalogueKeys.levelKey(2), new Level { level = 2, next_exp = int.MaxValue, daily_tick = 120 });
        c.recipeList.Add("probe_dish", new Recipe { name = "probe_dish", level = 1 });
        // Loading keeps only progress that names what the catalogue has.
        c.ingredientsList.Add(PROBE_ING, new Ingredients { ing_name = PROBE_ING });
        c.materialList.Add(PROBE_MAT, new Material { name = PROBE_MAT });
        for (int i = 0; i < VISITORS; i++) c.customerList.Add(visitor(i), new Customer { name = visitor(i) });
        return c;
    }

    /// <summary>One step of play: every part of the progress moves to the generation.</summary>
    public static void Play(GameManager gm, long generation)
    {
        gm.changeGold(1, writeLog: true, isMsg: false);
        gm.changeGem(1, writeLog: false);
        gm.changeLottery(1);
        gm.changeFameExp(1);
        gm.totalStatic.customer_count++;
        gm.changeIngCount(PROBE_ING, 1);
        if (gm.questList.Count == 0) gm.questList.Add(new Quest { mat_name = PROBE_MAT });
        gm.questList[0].pay_gold = (int)generation;
        for (int i = gm.visitCustomerList.Count; i < VISITORS; i++)
            gm.visitCustomerList[visitor(i)] = new VisitCustomerInfo { name = visitor(i) };
        foreach (var visitor in gm.visitCustomerList.Values) visitor.favor_point = (int)generation;
    }

    /// <summary>The generation a game holds. Throws when its parts disagree: a save mixing two steps.</summary>
    public static long GenerationOf(GameManager gm)
    {
        long generation = gm.currentGold - SaveKeys.DEFAULT_GOLD;
        var parts = new (string part, long value)[]
        {
            ("gem", gm.currentGem - SaveKeys.DEFAULT_GEM),
            ("lottery", gm.currentLottery - SaveKeys.DEFAULT_LOTTERY),
            ("fame_exp", gm.currentFameExp),
            ("total_static", gm.totalStatic.customer_count),
            ("ing_info", gm.ingInfoList.TryGetValue(PROBE_ING, out var stock) ? stock.count : 0),
            ("quest_list", gm.questList.Count > 0 ? gm.questList[0].pay_gold : 0),
        };
        foreach (var (part, value) in parts)
            if (value != generation) throw new InvalidDataException($"gold says generation {generation}, {part} says {value}");
        if (gm.visitCustomerList.Values.FirstOrDefault(v => v.favor_point != generation) is { } odd)
            throw new InvalidDataException($"gold says generation {generation}, {odd.name} says {odd.favor_point}");
        return generation;
    }

    static string visitor(int i) => $"visitor_{i}";

    static void report(string what, long generation)
    {
        Console.Out.WriteLine($"{what} {generation}");
        Console.Out.Flush();
    }
}
