using Quillo.Core.Progress;
using Quillo.Customers.Day;

namespace Quillo.Core;

// The day: its start with the reservation question and the story cuts, the normal day's ticks,
// the daily statement. The work lives in customers/day.
public sealed partial class GameManager
{
    /// <summary>The special day running today (moved here from the reservation when the day starts).</summary>
    public ReservedEvent currentEvent;

    /// <summary>The last daily statement's text, shown beside the next one; memory only.</summary>
    public string yesterdayStaticDesc = "";

    /// <summary>Set by the developer panel: the normal day ends at its next tick.</summary>
    public bool isDevNextDay;

    DayCycle dayCycle => Scene.GetSystem<DayCycle>();

    /// <summary>The entry of every day: the game's start, the statement's OK, the end of a special day.</summary>
    public void startDailyLoop() => dayCycle?.startDailyLoop(this);

    public void startNewDay() => dayCycle?.startNewDay(this);

    public void normalDayLoop() => dayCycle?.normalDayLoop(this);

    public void endDailyLoop() => dayCycle?.endDailyLoop(this);

    public void devGoNextDay() => isDevNextDay = true;

    /// <summary>The normal day's length in seconds: the level's ticks and the interiors' extra time.</summary>
    public int getDayTick() => DayClock.getDayTick(this);

    public void updateDailyTimeTxt() => DayClock.updateDailyTimeTxt(this);

    public Static getTodayStatic() => todayStatic;

    public TotalStatic getTotalStatic() => totalStatic;

    /// <summary>The contest day's routine (contest days); until they exist the day ends at once.</summary>
    public void contestDayLoop() => dayCycle?.endSpecialDayUnplayed(this);

    /// <summary>The wagon day's routine (wagon days); until they exist the day ends at once.</summary>
    public void wagonDayLoop() => dayCycle?.endSpecialDayUnplayed(this);

    /// <summary>Opens a delivery order (delivery orders); nothing until they exist.</summary>
    public void makeDeliveryOrder() { }
}
