using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Simulator;

/// <summary>
/// Watches the day as the screen shows it, without touching it: the rank letter of every dish
/// result that opens, and the daily statement, when it opens, as one <see cref="DayRow"/> of the
/// day's figures and the player's standing.
/// </summary>
public sealed class DayWatch : ISceneSystem
{
    readonly int[] ranks = new int[DayRow.RANKS.Length];
    bool resultWasOpen, statementWasOpen;

    /// <summary>Raised as the statement of a day opens.</summary>
    public event Action<DayRow> DayEnded;

    public void AfterUpdate(Scene scene)
    {
        if (GameManager.self is not { UM: { } um } gm) return;
        bool resultOpen = um.recipeResultObj is { ActiveInHierarchy: true };
        if (resultOpen && !resultWasOpen) countRank(um.recipeResultObj);
        resultWasOpen = resultOpen;

        bool statementOpen = um.dailyCalculationObj is { ActiveInHierarchy: true };
        if (statementOpen && !statementWasOpen) endDay(gm, scene);
        statementWasOpen = statementOpen;
    }

    void countRank(GameObject result)
    {
        var letter = result.Find("content/result_panel/rank")?.GetComponent<Text>()?.Value;
        int i = Array.IndexOf(DayRow.RANKS, letter);
        if (i >= 0) ranks[i]++;
    }

    void endDay(GameManager gm, Scene scene)
    {
        var today = gm.todayStatic;
        var row = new DayRow
        {
            Day = gm.totalStatic.days,
            Level = gm.currentLevel,
            Fame = gm.currentFameExp,
            FameNeeded = gm.nextFameLevelExp,
            Gold = gm.currentGold,
            Gems = gm.currentGem,
            Customers = today.customer_count,
            MeanTotalPoint = today.customer_count <= 0 ? 0 : today.total_point / (double)today.customer_count,
            Ranks = ranks.ToArray(),
            GameSeconds = scene.Engine.Clock.Time,
        };
        Array.Clear(ranks);
        DayEnded?.Invoke(row);
    }
}
