using Microsoft.Xna.Framework.Graphics;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Desktop;

public static class Program
{
    public const string OfflineVariable = "QUILLO_OFFLINE";

    public static int Main(string[] args)
    {
        // Most starts open a window: its OpenGL libraries load on another thread from the first moment
        // (the few that open none, help and the simulator, exit or run on unhurt).
        GraphicsLibraryPreload.Start();
        if (args.Contains("--startup-report")) StartupTimeline.Enable();
        DesktopOptions options;
        Script script;
        try { options = DesktopOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"quillo: {e.Message} (--help lists the options)");
            return 2;
        }
        if (options.Help) { Console.WriteLine(DesktopOptions.Usage); return 0; }
        if (options.SimulateDays is { } days) return Simulate(options, days);
        try { script = LoadScript(options); }
        catch (Exception e) when (e is ScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quillo: {options.ScriptFile}: {e.Message}");
            return 2;
        }

        string dataFolder;
        try
        {
            if (options.Home != null) GamePaths.SetHome(DataFolderCheck.Usable(options.Home));
            dataFolder = GamePaths.CheckDataFolder();
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine("quillo: " + e.Message);
            return 2;
        }

        Quillo.Kitchen.Evaluation.JudgeLog judgeLog = null;
        if (options.JudgeLog != null)
        {
            try { judgeLog = new Quillo.Kitchen.Evaluation.JudgeLog(options.JudgeLog); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"quillo: --judge-log {options.JudgeLog}: {e.Message}");
                return 2;
            }
        }
        using var judgeLogFile = judgeLog;

        try
        {
            var clock = new FrameClock();
            var engine = new Engine(clock, options.Demo ? new SeededRandom(options.Seed) : SeededRandom.FromEntropy());
            // A missing font stops the program before its window opens.
            FontService.Default.CheckFilesExist();
            StartupPreload preload = null;
            // The tours show panels with sample content: the day's cuts and customers stay out of their way.
            Action<Scene> build = scene =>
            {
                var game = new GameScene();
                game.core.catalogueSource = preload.TakeCatalogue();
                game.core.spreadStartup = true;
                game.customers.days = !options.Tour;
                game.build(scene);
                if (options.Demo) Quillo.Bot.DayBot.install(scene, (float)options.Skill);
                if (!options.Tour) return;
                Quillo.UI.ShellTour.install(scene);
                Quillo.Customers.CustomerTour.install(scene);
            };
            using var signals = new QuitSignals();
            var runner = new FrameRunner(engine, clock, build) { QuitSignals = signals };
            // While the main thread opens the window, the start-up thread reads ahead, sets up the
            // services and builds the scene; the main thread leaves the engine alone until the
            // window's set-up joins it.
            var startup = new StartupThread();
            startup.Run(() =>
            {
                preload = StartupPreload.Start(engine);
                // The save's key derivation is slow on purpose; it runs while the window and the scene are made.
                Task.Run(() =>
                {
                    var save = Quillo.Core.Progress.SaveSettings.forEngine(engine);
                    SaveFile.PrepareKeys(save.path, save.password);
                });
                engine.Set<IWebBrowser>(new BrowserLauncher());
                if (judgeLog != null) engine.Set(judgeLog);
                // QUILLO_OFFLINE=1 (set by the test and tour scripts) leaves the game without network.
                if (Environment.GetEnvironmentVariable(OfflineVariable) != "1") engine.Set<IHttpClient>(new HttpTextClient());
            });
            GameHost.BuildSceneAhead(startup, runner, options.Width, options.Height);
            // In the demo the bot has the pointer: the mouse is not fed in to fight it (the keys still are).
            using var host = new GameHost(runner, options.Width, options.Height) { FeedsPointer = !options.Demo, SceneBuiltOn = startup };
            if (script != null) host.Script = new ScriptRunner(script, host);
            if (options.StartupReport != null) host.FirstFrameShown += () => WriteStartupReport(options.StartupReport, host);
            host.Run();
            if (host.StartupError != null) return CannotStart(host.StartupError.Message);
            return host.ExitCode;
        }
        catch (FatalStartupException e)
        {
            return CannotStart(e.Message);
        }
        catch (ResourceException e)
        {
            return CannotStart(e.Message);
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return CannotStart("no OpenGL graphics device is available (" + e.Message + ").");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Quillo stopped after an internal error: {e.Message}");
            if (CrashReport.Write(e.ToString(), dataFolder, Path.GetTempPath()) is { } report) Console.Error.WriteLine($"Details are in {report}.");
            return 1;
        }
    }

    /// <summary>The bot plays the days headless; the console shows a line a day, a bar on a terminal.</summary>
    static int Simulate(DesktopOptions options, int days)
    {
        var settings = new Quillo.Simulator.SimulationSettings
        {
            Days = days, Seed = options.Seed, Skill = options.Skill, OutFolder = options.OutFolder ?? ".",
            Home = options.Home, JudgeLog = options.JudgeLog,
        };
        return Quillo.Simulator.Simulator.Command(settings, Console.Out, Console.Error, terminal: !Console.IsOutputRedirected);
    }

    /// <summary>The script to play: the file's commands, then the start-up screenshot and quit if asked for.</summary>
    static Script LoadScript(DesktopOptions options)
    {
        Script script = null;
        if (options.ScriptFile != null) script = Script.Load(options.ScriptFile);
        if (options.Screenshot == null) return script;
        return (script ?? Script.Parse("")).Then(new[]
        {
            new ScriptCommand(0, ScriptVerb.Wait, Seconds: 1),
            new ScriptCommand(0, ScriptVerb.Screenshot, Path: options.Screenshot),
            new ScriptCommand(0, ScriptVerb.Quit),
        });
    }

    /// <summary>The milestones so far to the report file, then quit: the start-up benchmark times runs like this.</summary>
    static void WriteStartupReport(string path, GameHost host)
    {
        File.WriteAllText(path, StartupTimeline.Report());
        host.Quit();
    }

    static int CannotStart(string message)
    {
        Console.Error.WriteLine("Quillo could not start: " + message);
        return 1;
    }
}
