using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>
/// The bot's player of whole days: everything of a day outside the dish itself. It looks at the
/// screen every few frames and does what a player would do next: leaves the lobby, taps through
/// story pages, declines special-day invitations (their days are not played yet), reads the
/// notes and dialogs that pop up and closes them, hands a waiting customer's order to the cook,
/// closes the dish's result, the daily statement ("Next day") and the other popups, and while the
/// tavern is empty goes shopping in the book. It acts only by tapping where things are drawn.
/// </summary>
public sealed class DayPlayer : Component
{
    /// <summary>How long the player looks before acting again.</summary>
    public const double LOOK_SECONDS = 0.25;
    /// <summary>How long a panel is left to open before its button is tapped.</summary>
    public const double SETTLE_SECONDS = 0.5;
    public const double STATEMENT_SECONDS = 2;
    /// <summary>Anything else than cooking that takes longer than this is logged: customers may be waiting.</summary>
    const double SLOW_ACT_SECONDS = 10;
    const string COOK = "cook the order";

    /// <summary>The pointer the player acts with.</summary>
    public Hands hands;

    /// <summary>Cooks and serves the orders; without one, customers are left to walk out.</summary>
    public IOrderCook cook;

    /// <summary>Buys recipes and decorations when there is gold for them; none leaves the book shut.</summary>
    public BookShopper shopper;

    /// <summary>Harvests the garden and plants what is running low; none leaves the garden alone.</summary>
    public Gardener gardener;

    /// <summary>Orders and collects supplies of main ingredients; none leaves the quest board alone.</summary>
    public Quartermaster quartermaster;

    /// <summary>Raised with what the player is doing, for a demo's caption and for tests.</summary>
    public event Action<string> acting;

    protected override void Start() => StartRoutine(play());

    IEnumerator play()
    {
        while (true)
        {
            yield return next();
            yield return Wait.Seconds(LOOK_SECONDS);
        }
    }

    /// <summary>The one thing to do now, judged from what the screen shows.</summary>
    IEnumerator next()
    {
        var gm = GameManager.self;
        var um = gm?.UM;
        if (gm == null || um == null) yield break;
        if (!gm.isPlaying)
        {
            if (gm.lobbyObj is { ActiveInHierarchy: true }) yield return act("leave the lobby", tapMiddle());
            yield break;
        }
        if (gm.cutSceneObj is { ActiveInHierarchy: true })
        {
            yield return act("turn the story's page", tapMiddle());
            yield break;
        }
        // A question in front of everything: a special-day invitation, the proposal to buy a recipe a
        // customer asked for, the quit question. The player says no to all of them.
        if (button(um.gameUIObj, "confirm", "bottom/cancel") is { } no)
        {
            yield return settleThenTap("decline the question", um.gameUIObj.Find("confirm"), no);
            yield break;
        }
        foreach (var (panel, path, what, settle) in popups(um))
            if (button(panel, null, path) is { } ok)
            {
                yield return settleThenTap(what, panel, ok, settle);
                yield break;
            }
        if (gm.currentCustomer is { } customer)
        {
            if (customer.isEatOk && !customer.isEatStarted && cook != null) yield return act(COOK, serve(gm, customer));
            yield break;
        }
        if (gardener != null && gardener.hasWork(gm)) yield return act("tend the garden", gardener.tend(gm));
        else if (quartermaster != null && quartermaster.hasWork(gm)) yield return act("see to the supplies", quartermaster.tend(gm));
        else if (shopper != null && shopper.hasSomethingToBuy(gm)) yield return act("go shopping", shopper.shop(gm));
    }

    /// <summary>Cooks the customer's order, and breaks off when the customer walks out before it is served.</summary>
    IEnumerator serve(GameManager gm, Customers.Tavern.CustomerInGame customer)
    {
        var cooking = StartRoutine(cook.cookAndServe());
        while (cooking.IsRunning && gm.currentCustomer == customer) yield return null;
        if (!cooking.IsRunning) yield break;
        cooking.Stop();
        acting?.Invoke("give up on the order");
        yield return cook.giveUp();
    }

    /// <summary>The popups the player closes, front-most first: each panel, its closing button and why.</summary>
    static IEnumerable<(GameObject panel, string button, string what, double settle)> popups(UI.UIManager um)
    {
        yield return (um.attendanceDialogObj, "bottom/cancel", "close the attendance table", SETTLE_SECONDS);
        yield return (um.gameUIObj?.Find("info"), "bottom/ok", "read the note", SETTLE_SECONDS);
        // The statement is read whole before the next day: it counts the day a second after it opens.
        yield return (um.dailyCalculationObj, "ok", "next day", STATEMENT_SECONDS);
        yield return (um.recipeResultObj, "bottom/ok", "close the dish's result", SETTLE_SECONDS);
        yield return (um.orderDetailObj, "bottom/ok", "put the order note away", SETTLE_SECONDS);
        // Panels left open when the day ended while shopping or tending are closed: the book
        // pauses the day, and the garden and the quest board cover the kitchen.
        foreach (var (panel, path, what) in coveringPanels(um)) yield return (panel, path, what, SETTLE_SECONDS);
    }

    /// <summary>The panels that can cover the kitchen while a dish is cooked (a tap on the quest
    /// alarm opens the board), front-most first: each panel, its closing button and why.</summary>
    public static IEnumerable<(GameObject panel, string button, string what)> coveringPanels(UI.UIManager um)
    {
        yield return (um.questResultObj, "bottom/ok", "collect the supply");
        yield return (um.customerInfoObj, "bottom/ok", "close the customer's card");
        yield return (um.plantPotInfoObj, "bottom/ok", "close the pot's card");
        yield return (um.dailyQuestObj, "close", "close the daily quests");
        yield return (um.questAddObj, "bottom/cancel", "close the supply order");
        yield return (um.mainMaterialObj, "close", "close the supplies");
        yield return (um.questObj, "close", "close the quest board");
        yield return (um.subMaterialObj, "close", "close the seeds");
        yield return (um.gardenObj, "close", "close the garden");
        yield return (um.bookObj, "close", "close the book");
    }

    /// <summary>The button at a path under an open panel, when it can be tapped.</summary>
    internal static GameObject button(GameObject root, string panelPath, string buttonPath)
    {
        var panel = panelPath == null ? root : root?.Find(panelPath);
        if (panel is not { ActiveInHierarchy: true }) return null;
        var b = panel.Find(buttonPath);
        return b is { ActiveInHierarchy: true } && b.GetComponent<Button>() is { } control && control.IsInteractable() ? b : null;
    }

    IEnumerator settleThenTap(string what, GameObject panel, GameObject target, double settle = SETTLE_SECONDS)
    {
        yield return Wait.Seconds(settle);
        if (panel.ActiveInHierarchy && target.ActiveInHierarchy) yield return act(what, hands.tap(target));
    }

    /// <summary>A tap in the middle of the screen, where story pages and the lobby take one.</summary>
    IEnumerator tapMiddle() => hands.tap(new Microsoft.Xna.Framework.Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height / 2f));

    IEnumerator act(string what, IEnumerator doing)
    {
        acting?.Invoke(what);
        double start = Clock.Time;
        yield return doing;
        // The cook logs its dishes itself.
        if (what != COOK && Clock.Time - start > SLOW_ACT_SECONDS) Log.Info($"day player: \"{what}\" took {Clock.Time - start:0} s");
    }
}
