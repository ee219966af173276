using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Day;

/// <summary>
/// The normal day: after its opening (the first-day help, the one-time welcome grant) one tick a
/// second while the game is not paused brings the next customer once the tavern has stood empty
/// for the customer interval, draws delivery chances, counts down the day and, once its time is
/// used up and the tavern is empty, ends it with the daily statement. The day's start (the
/// reservation question, the level check and the story cuts) is <see cref="DayStart"/>.
/// </summary>
public sealed class DayCycle : ISceneSystem
{
    public const string INTRO_GUIDE_STEP = "game_intro_guide";
    public const string VIP_INTERIOR = "int_cat";
    public const double HELP_SECONDS = 5;

    /// <summary>True while the normal day's ticks run (from its opening to its end).</summary>
    public bool isTicking { get; private set; }

    bool isFirstCustomer;
    int customerPauseCount, deliveryPauseCount;
    Routine dayRoutine;

    public void startDailyLoop(GameManager gm) => DayStart.startDailyLoop(gm);

    public void startNewDay(GameManager gm) => DayStart.startNewDay(gm);

    public void normalDayLoop(GameManager gm) => run(gm, openNormalDay(gm));

    public void endDailyLoop(GameManager gm)
    {
        isTicking = false;
        run(gm, DailyStatement.endDailyLoop(gm));
    }

    /// <summary>A special day whose own routine is not there: counted, and the next day starts.</summary>
    public void endSpecialDayUnplayed(GameManager gm)
    {
        gm.totalStatic.days += 1;
        gm.startDailyLoop();
    }

    void run(GameManager gm, IEnumerator body)
    {
        dayRoutine?.Stop();
        dayRoutine = gm.StartRoutine(body);
    }

    IEnumerator openNormalDay(GameManager gm)
    {
        isTicking = false;
        var texts = gm.Engine.Localization;
        var tutorial = TutorialManager.self;
        if (tutorial != null && !tutorial.isDone(INTRO_GUIDE_STEP))
        {
            gm.UM?.toggleInfo(true, texts.Translate("etc/help_intro_title"), texts.Translate("etc/help_intro_desc"));
            tutorial.done(INTRO_GUIDE_STEP);
            yield return Wait.Seconds(HELP_SECONDS);
        }
        if (gm.isVIPRewarded <= 0)
        {
            gm.UM?.toggleInfo(false, "", "");
            gm.UM?.toggleInfo(true, "VIP", string.Join("\n",
                "+" + texts.Format("ui/gold_count", gm.vipGold),
                "+" + texts.Format("ui/gem_count", gm.vipGem),
                "+" + texts.Translate("names/d_" + VIP_INTERIOR)));
            yield return Wait.Seconds(1);
            gm.changeGem(gm.vipGem, true);
            gm.changeGold(gm.vipGold, true, true);
            gm.unlockDecoAbstract(VIP_INTERIOR, true);
            gm.isVIPRewarded = 1;
            gm.saveIsVIPRewarded();
            yield return Wait.Seconds(HELP_SECONDS);
        }
        isFirstCustomer = true;
        customerPauseCount = 0;
        deliveryPauseCount = 0;
        gm.currentDailyTick = 0;
        isTicking = true;
        dayRoutine = null;
    }

    /// <summary>One unpaused second of the normal day; the game manager's day loop calls it.</summary>
    public void dailyTick(GameManager gm)
    {
        if (!isTicking) return;
        gm.updateDailyTimeTxt();
        gm.updateWaitTimeTxt();
        if (gm.isDevNextDay)
        {
            gm.isDevNextDay = false;
            endDailyLoop(gm);
            return;
        }
        bool dayLasts = gm.currentDailyTick < gm.getDayTick();
        bool deliveryOpen = gm.currentDeliveryOrderRequest != null;
        if (dayLasts)
        {
            if (gm.isSetDelivery && !deliveryOpen) deliveryChance(gm);
        }
        else if (gm.currentCustomer == null && !deliveryOpen)
        {
            endDailyLoop(gm);
            return;
        }
        if (dayLasts && gm.currentCustomer == null) customerChance(gm);
        gm.currentDailyTick += 1;
    }

    void deliveryChance(GameManager gm)
    {
        if (deliveryPauseCount < gm.deliveryInterval)
        {
            deliveryPauseCount += 1;
            return;
        }
        // The draw is in [0, 99), so a chance of 99 or more always opens an order.
        if (gm.Random.Range(0, 99) < gm.deliveryProb) gm.makeDeliveryOrder();
        deliveryPauseCount = 0;
    }

    /// <summary>The day's first customer comes at once; after that the tavern stands empty for the
    /// customer interval before the next.</summary>
    void customerChance(GameManager gm)
    {
        if (isFirstCustomer)
        {
            isFirstCustomer = false;
            gm.makeCustomer();
            return;
        }
        if (customerPauseCount < gm.customerInterval)
        {
            customerPauseCount += 1;
            return;
        }
        gm.makeCustomer();
        customerPauseCount = 0;
    }
}
