using System.Collections;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The lobby click and the periodic loops it starts. Each loop's body belongs to the
/// subsystem named beside it; the loop itself only keeps the timing and the skip rules.</summary>
public sealed partial class GameManager
{
    /// <summary>Loop names in the order startGame starts them.</summary>
    public static readonly string[] LOOP_ORDER =
    {
        "cooking", "boost_countdown", "day", "quest_dispatch", "quest_results", "garden_results",
        "server_time", "attendance", "save_short", "save_long", "backup", "pause_check",
    };

    /// <summary>Raised with a loop's name each time that loop runs its body (the developer panel and tests watch it).</summary>
    public event Action<string> loopStepped;

    readonly Dictionary<string, Routine> loops = new();

    public bool isLoopRunning(string name) => loops.TryGetValue(name, out var r) && r.IsRunning;

    /// <summary>Leaves the lobby and starts the day and the loops. Called by a click on the lobby.</summary>
    public void startGame()
    {
        if (isPlaying || startupFailure != null) return;
        finishStartup();
        if (startupFailure != null) return;
        isPlaying = true;
        prepareWagon();
        UM?.toggleTopUi(true);
        startLoop("cooking", everySecond("cooking", skipWhilePaused: true, cookingStep, firstWait: true));
        startLoop("boost_countdown", everySecond("boost_countdown", skipWhilePaused: true, boostCountdownStep));
        setGameFirstSetting();
        startLoop("day", everySecond("day", skipWhilePaused: true, dailyTickStep));
        startDailyLoop();
        toggleLobby(false);
        startLoop("quest_dispatch", questDispatchLoop());
        startLoop("quest_results", everySecond("quest_results", skipWhilePaused: true, questResultStep, skipOnSpecialDays: true));
        startLoop("garden_results", everySecond("garden_results", skipWhilePaused: true, gardenResultStep, skipOnSpecialDays: true));
        startServerTimeLoop();
        startLoop("attendance", checkAttendance());
        startLoop("save_short", periodic("save_short", 1, 10, saveShortAndSync));
        startLoop("save_long", periodic("save_long", 60, 60, save60Sec));
        startLoop("backup", periodic("backup", 300, 300, backupSaveData));
        startLoop("pause_check", periodic("pause_check", 0.5, 0.5, pauseCheck));
    }

    /// <summary>A first start with an empty stock gets the starter ingredients.</summary>
    void setGameFirstSetting()
    {
        if (ingInfoList.Count > 0) return;
        foreach (var name in new[] { "cockroach", "onion", "garlic" })
            changeIngCount(name, 10);
    }

    void startLoop(string name, IEnumerator body)
    {
        if (loops.TryGetValue(name, out var old)) old.Stop();
        loops[name] = StartRoutine(body);
    }

    void step(string name, Action body)
    {
        body();
        loopStepped?.Invoke(name);
    }

    bool isSpecialMode => isWagonMode || isContestMode;

    // A wait starts afresh each time it is yielded, so a loop keeps one instead of making one a turn.
    // The cooking loop waits its first second too: every heat tick follows a full second on the tool.
    IEnumerator everySecond(string name, bool skipWhilePaused, Action body, bool skipOnSpecialDays = false, bool firstWait = false)
    {
        var second = Wait.Seconds(1);
        if (firstWait) yield return second;
        while (true)
        {
            if (!(skipWhilePaused && getIsPause()) && !(skipOnSpecialDays && isSpecialMode)) step(name, body);
            yield return second;
        }
    }

    IEnumerator periodic(string name, double first, double period, Action body)
    {
        if (first > 0) yield return Wait.Seconds(first);
        var wait = Wait.Seconds(period);
        while (true)
        {
            step(name, body);
            yield return wait;
        }
    }

    IEnumerator questDispatchLoop()
    {
        while (true)
        {
            if (getIsPause())
            {
                yield return Wait.Seconds(10);
                continue;
            }
            yield return Wait.Seconds(questLoopTime);
            if (!isSpecialMode) step("quest_dispatch", questDispatchStep);
        }
    }

    /// <summary>The attendance routine: once the server time is known, one check, then it ends.</summary>
    IEnumerator checkAttendance()
    {
        yield return Wait.Seconds(3);
        while (getServerTime() == null)
        {
            yield return Wait.Seconds(5);
        }
        step("attendance", attendanceStep);
    }

    /// <summary>Menus that cover the game pause it: the lottery, the books and the settings.</summary>
    void pauseCheck() => isPause = UM != null && (UM.isLotteryScreenOn() || UM.isPauseScreenOn());
}
