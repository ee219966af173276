using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Day;

/// <summary>The end of a normal day: the kitchen cleared, the statement of the day's figures
/// beside yesterday's, and the day counted. The statement's OK starts the next day.</summary>
public static class DailyStatement
{
    public static IEnumerator endDailyLoop(GameManager gm)
    {
        gm.fadeOut();
        yield return Wait.Seconds(1);
        gm.TM?.clearAll();
        string today = statementText(gm);
        gm.UM?.setDailyCalculation(today, gm.yesterdayStaticDesc);
        gm.UM?.toggleDailyCalculation(true);
        gm.yesterdayStaticDesc = today;
        yield return Wait.Seconds(1);
        gm.totalStatic.days += 1;
        gm.fadeIn();
    }

    /// <summary>The day's rank is that of the mean dish points; customers who left angry count with
    /// none. A day without customers has no rank: "?".</summary>
    public static string dayRank(GameManager gm)
    {
        var s = gm.todayStatic;
        return s.customer_count <= 0 ? "?" : gm.getResultRank(s.total_point / s.customer_count);
    }

    public static string statementText(GameManager gm)
    {
        var s = gm.todayStatic;
        return gm.Engine.Localization.Format("ui/stat_today", s.customer_count, dayRank(gm), s.earned_cooking_price, s.tip);
    }
}
