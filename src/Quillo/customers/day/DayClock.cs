using Quillo.Core;

namespace Quillo.Customers.Day;

/// <summary>How long the day is and the top bar's clock of what is left of it.</summary>
public static class DayClock
{
    public static int getDayTick(GameManager gm) =>
        (gm.currentLevelData?.daily_tick ?? 0) + MathR.R(gm.getBoostEffectValue("daily_time"));

    /// <summary>A special day lasts its event's time, a normal day its day ticks.</summary>
    public static void updateDailyTimeTxt(GameManager gm)
    {
        int limit = gm.isWagonDay || gm.isContestDay ? gm.currentEvent?.event_time ?? 0 : gm.getDayTick();
        gm.UM?.updateDailyTimeTxt(limit - gm.currentDailyTick);
    }
}
