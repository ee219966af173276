using System.Diagnostics;
using System.Globalization;
using Quillo.Bot;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.Simulator;

/// <summary>
/// The day simulator: the real game scene on the headless host (no window, no sound, fixed frame
/// steps of the test clock) with the bot playing it, stepped as fast as the machine allows. Each
/// finished day is a line on the console and a row of days.csv, written as the day ends; at the
/// end come progress.png, the days spent at each level and the ratio of game time to wall time.
/// A quit signal (Ctrl+C, kill) stops it after the frame in which the game saved, as the window
/// would on closing.
/// </summary>
public sealed class Simulator : IDisposable
{
    readonly SimulationSettings settings;
    readonly HeadlessHost host;
    readonly JudgeLog judgeLog;
    readonly List<DayRow> rows = new();
    bool quitRequested;

    /// <summary>Builds the game; throws <see cref="DataFolderException"/> for an out or home folder
    /// that cannot be used, IOException or UnauthorizedAccessException for a judge log that cannot
    /// be written. Nothing is written before those checks pass.</summary>
    public Simulator(SimulationSettings settings)
    {
        this.settings = settings;
        string home = settings.Home == null ? null : DataFolderCheck.Usable(settings.Home);
        OutFolder = DataFolderCheck.Usable(settings.OutFolder);
        if (settings.JudgeLog != null) judgeLog = new JudgeLog(settings.JudgeLog);
        host = new HeadlessHost(build, seed: settings.Seed, dataFolder: home);
        if (judgeLog != null) host.Engine.Set(judgeLog);
        host.Engine.QuitRequested += () => quitRequested = true;
    }

    public string OutFolder { get; }
    public HeadlessHost Host => host;
    public IReadOnlyList<DayRow> Rows => rows;
    public DayPlayer Player { get; private set; }

    /// <summary>Raised with each finished day, after its row is on the disk.</summary>
    public event Action<DayRow> DayEnded;

    void build(Scene scene)
    {
        GameScene.Build(scene);
        Player = DayBot.install(scene, (float)settings.Skill, settings.Cook?.Invoke());
        var watch = scene.GetOrAddSystem(() => new DayWatch());
        watch.DayEnded += row =>
        {
            rows.Add(row);
            csv?.add(row);
            DayEnded?.Invoke(row);
        };
    }

    DaysCsv csv;

    /// <summary>Ends the run after the frame under way, as a quit would, without the game's quit.</summary>
    public void Stop() => stopRequested = true;

    bool stopRequested;

    /// <summary>Answers quit signals as the window does: the game saves, and the run stops.</summary>
    public void ListenForQuitSignals() => host.ListenForQuitSignals();

    /// <summary>Plays until the days are done or a quit was asked for; answers whether they were done.</summary>
    public bool Run(ProgressBar bar = null)
    {
        csv = new DaysCsv(OutFolder);
        var frame = 0L;
        while (rows.Count < settings.Days && !quitRequested && !stopRequested)
        {
            host.Step();
            // The bar follows the day's clock; redrawing it every frame would cost more than the frame.
            if (bar != null && ++frame % 60 == 0) bar.show(rows.Count + dayFraction(), settings.Days);
        }
        bool done = rows.Count >= settings.Days;
        // The game saves on its way out, as when the window closes.
        if (done) host.Engine.RequestQuit();
        return done;
    }

    double dayFraction()
    {
        var gm = Core.GameManager.self;
        if (gm == null) return 0;
        int ticks = gm.getDayTick();
        return ticks <= 0 ? 0 : Math.Clamp(gm.currentDailyTick / (double)ticks, 0, 0.99);
    }

    public const string LogFileName = "simulation.log";

    /// <summary>Copies every log line to <see cref="LogFileName"/> in the out folder until disposed.</summary>
    public IDisposable WriteLogFile()
    {
        var writer = new StreamWriter(Path.Combine(OutFolder, LogFileName), append: false) { AutoFlush = true };
        var listening = Log.Listen((level, message) =>
        {
            lock (writer) writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day {rows.Count + 1} {host.Clock.Time:0.0}s [{level}] {message}"));
        });
        return new LogFile(listening, writer);
    }

    sealed class LogFile(IDisposable listening, StreamWriter writer) : IDisposable
    {
        public void Dispose()
        {
            listening.Dispose();
            lock (writer) writer.Dispose();
        }
    }

    public void WriteChart() => ProgressChart.write(Path.Combine(OutFolder, ProgressChart.FileName), rows,
        string.Create(CultureInfo.InvariantCulture, $"Quillo: {rows.Count} simulated days, seed {settings.Seed}, skill {settings.Skill:0.##}"));

    /// <summary>The days spent at each level: "level 1: 3 days (days 1-3)", for each level seen.</summary>
    public static IEnumerable<string> DaysPerLevel(IReadOnlyList<DayRow> rows) => rows.GroupBy(r => r.Level).OrderBy(g => g.Key)
        .Select(g => $"level {g.Key}: {g.Count()} {(g.Count() == 1 ? "day" : "days")} (day {g.Min(r => r.Day)}{(g.Count() > 1 ? $" to {g.Max(r => r.Day)}" : "")})");

    public void Dispose()
    {
        csv?.Dispose();
        host.Dispose();
        judgeLog?.Dispose();
    }

    /// <summary>The whole command: runs, prints a line per day and the summary; answers the exit code.</summary>
    public static int Command(SimulationSettings settings, TextWriter output, TextWriter errors, bool terminal)
    {
        Simulator sim;
        try { sim = new Simulator(settings); }
        catch (DataFolderException e)
        {
            errors.WriteLine("quillo: " + e.Message);
            return 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"quillo: --judge-log {settings.JudgeLog}: {e.Message}");
            return 2;
        }
        using (sim)
        {
            var bar = terminal ? new ProgressBar(output) : null;
            // The game's chatter (the bot's retries, the offline time service) stays off the
            // terminal, where the bar and the day lines are; warnings and errors still show.
            // They go to simulation.log in the out folder instead, stamped with the day and the game time.
            Log.InfoToConsole = false;
            using var logFile = sim.WriteLogFile();
            sim.DayEnded += row =>
            {
                bar?.clear();
                output.WriteLine(row.ConsoleLine());
            };
            sim.ListenForQuitSignals();
            var wall = Stopwatch.StartNew();
            double gameStart = sim.host.Clock.Time;
            bool done = sim.Run(bar);
            wall.Stop();
            bar?.clear();
            sim.WriteChart();
            if (!done) output.WriteLine($"stopped after {sim.rows.Count} of {settings.Days} days; the save and {DaysCsv.FileName} hold every finished day");
            foreach (var line in DaysPerLevel(sim.rows)) output.WriteLine(line);
            double game = sim.host.Clock.Time - gameStart;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{game / 60:0.0} game minutes in {wall.Elapsed.TotalSeconds:0.0} s: {game / Math.Max(1e-3, wall.Elapsed.TotalSeconds):0}x"));
            output.WriteLine($"wrote {Path.Combine(sim.OutFolder, DaysCsv.FileName)} and {Path.Combine(sim.OutFolder, ProgressChart.FileName)}");
            return done ? 0 : 130;
        }
    }
}
