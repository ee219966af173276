using System.Collections;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>
/// A player made of code: it cooks and serves the current order through the input system alone,
/// as a mouse would, reading only what a player sees (<see cref="Eyes"/>) and acting only with
/// its <see cref="Hands"/>. It runs as a component's routine, one small step a frame, so a
/// headless host may step it as fast as it likes and the real window shows it at play.
///
/// Entry point: <see cref="serveCurrentOrder"/> (start it with <see cref="startServing"/>): waits
/// for the customer to order, plans the dish (<see cref="DishPlanner"/>) and carries the plan's
/// steps out one by one, checking each with the eyes and retrying a step that did not work.
///
/// Adding a tool skill: write a class in bot/skills/ that takes the bot and offers routines
/// (IEnumerator) that act through <c>bot.hands</c>, read through <c>bot.eyes</c> and get around
/// with <c>bot.kitchen</c> (open a tool, tabs, bowls, put-to-bowl); give the bot a field for it
/// below; then make steps of it (a <see cref="DishStep"/>: what, the skill's routine, the eyes'
/// check) in a category's step builder registered in <see cref="DishPlanner"/>. Keep per-frame
/// work small and wait on the eyes (<see cref="waitUntil"/>) rather than for fixed times.
/// </summary>
public sealed class PlayerBot : Component
{
    /// <summary>Tries of one step before the bot gives up on it and goes on.</summary>
    public const int STEP_TRIES = 3;

    /// <summary>A step that takes longer than this is logged: the customer is waiting.</summary>
    const double SLOW_STEP_SECONDS = 20;

    public Hands hands { get; private set; }
    public Eyes eyes { get; private set; }
    public BotSkill skill { get; private set; }

    public KitchenMoves kitchen { get; private set; }
    public StoreroomSkill store { get; private set; }
    public BoardSkill board { get; private set; }
    public SauceSkill sauce { get; private set; }
    public HeatSkill heat { get; private set; }
    public PotSkill pot { get; private set; }
    public OvenSkill oven { get; private set; }
    public PlatingSkill plating { get; private set; }
    public BeerSkill beer { get; private set; }

    /// <summary>The plan of the dish being (or last) cooked.</summary>
    public DishPlan plan { get; private set; }

    /// <summary>What went wrong while cooking: steps that failed after their tries, missing stock.</summary>
    public readonly List<string> troubles = new();

    /// <summary>The step under way, for anyone watching ("cut cockroach to 4 pieces"); empty between dishes.</summary>
    public string doing { get; private set; } = "";

    /// <summary>Whether a dish is being cooked.</summary>
    public bool isBusy => serving is { IsRunning: true };

    Routine serving;

    /// <summary>Puts a bot into the scene, playing with the given skill (1 = perfect).</summary>
    public static PlayerBot attach(Scene scene, float skillFraction = 1f)
    {
        var obj = scene.CreateObject("PlayerBot");
        var bot = obj.AddComponent<PlayerBot>();
        bot.eyes = new Eyes(scene);
        bot.hands = new Hands(scene, bot.eyes);
        bot.skill = new BotSkill(skillFraction, scene.Engine.Random);
        bot.kitchen = new KitchenMoves(bot);
        // Only while cooking: the day's chores open those panels on purpose.
        bot.hands.uncover = () => bot.doing != "" ? bot.kitchen.closeCovers() : null;
        bot.store = new StoreroomSkill(bot);
        bot.board = new BoardSkill(bot);
        bot.sauce = new SauceSkill(bot);
        bot.heat = new HeatSkill(bot);
        bot.pot = new PotSkill(bot);
        bot.oven = new OvenSkill(bot);
        bot.plating = new PlatingSkill(bot);
        bot.beer = new BeerSkill(bot);
        return bot;
    }

    /// <summary>Starts <see cref="serveCurrentOrder"/> unless a dish is already under way.</summary>
    public Routine startServing()
    {
        if (!isBusy) serving = StartRoutine(serveCurrentOrder());
        return serving;
    }

    /// <summary>Cooks and serves what the waiting customer ordered, and rings the bell.</summary>
    public IEnumerator serveCurrentOrder()
    {
        yield return waitUntil(() => eyes.isCustomerWaiting, 30);
        if (!eyes.isCustomerWaiting) yield break;
        yield return kitchen.dismissNotes();
        yield return kitchen.clearLeftovers();
        double started = Clock.Time;
        string ordered = eyes.order?.recipeName;
        plan = DishPlanner.plan(eyes.order, eyes);
        if (plan == null)
        {
            trouble($"no plan for the order \"{eyes.order?.recipeName}\" (no recipe, a category the bot cannot cook, or no main ingredient): an empty plate is served");
            plan = DishPlanner.emptyPlate(eyes.order, eyes);
        }
        foreach (var name in plan.missing) trouble($"too little {name} in the storeroom");
        foreach (var step in plan.steps) yield return run(step);
        yield return kitchen.closeAll();
        doing = "";
        Log.Info($"bot: served \"{ordered}\" in {Clock.Time - started:0} s");
    }

    IEnumerator run(DishStep step)
    {
        if (!skill.isPerfect) yield return waitUntil(() => false, skill.hesitation());
        double start = Clock.Time;
        for (int attempt = 1; attempt <= STEP_TRIES; attempt++)
        {
            doing = attempt == 1 ? step.what : $"{step.what} (try {attempt})";
            yield return kitchen.closeCovers();
            yield return step.act(this);
            if (step.check(eyes)) break;
            if (attempt == STEP_TRIES) trouble($"step \"{step.what}\" did not work");
        }
        double took = Clock.Time - start;
        if (took > SLOW_STEP_SECONDS) Log.Info($"bot: step \"{step.what}\" took {took:0} s");
    }

    /// <summary>The dish was broken off from outside (the customer walked out).</summary>
    public void brokenOff() => doing = "";

    public void trouble(string what)
    {
        troubles.Add(what);
        Log.Info("bot: " + what);
    }

    /// <summary>Waits until the condition holds, checked every frame, or the time runs out.</summary>
    public IEnumerator waitUntil(Func<bool> condition, double maxSeconds)
    {
        double end = Clock.Time + maxSeconds;
        while (!condition() && Clock.Time < end) yield return null;
    }

    public IEnumerator waitFrames(int frames)
    {
        for (int i = 0; i < frames; i++) yield return null;
    }
}
