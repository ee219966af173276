using System.Collections;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.UI;

// The right-side alarm column: the queue of alarms waiting to be drawn, the routine that draws the
// oldest of them into the column's free places, and the removal of drawn alarms whose event is dealt with.
public sealed partial class UIManager
{
    public const int RIGHT_ALARM_COUNT = 3;

    /// <summary>Waiting alarms, newest first.</summary>
    public readonly List<RightAlarm> alarmQueue = new();
    public bool drawRightAlarmFlag;
    public Routine rightAlarmRt;
    public float rightAlarmHeight;

    void wireAlarms()
    {
        if (rightAlarmPanelObj != null) rightAlarmHeight = RectTransform.SizeOf(rightAlarmPanelObj, 1) / RIGHT_ALARM_COUNT - 10;
    }

    /// <summary>Queues an alarm; the oldest waiting one is drawn first.</summary>
    public void setRightAlarm(RightAlarm alarm) => alarmQueue.Insert(0, alarm);

    /// <summary>Shows or hides the whole alarm column.</summary>
    public void toggleRightAlarm(bool flag) => rightAlarmPanelObj?.SetActive(flag);

    /// <summary>Starts the routine that draws waiting alarms into the column, every half second.</summary>
    void startRightAlarmRoutine()
    {
        if (rightAlarmRt == null && rightAlarmPanelObj != null) rightAlarmRt = StartRoutine(rightAlarmLoop());
    }

    IEnumerator rightAlarmLoop()
    {
        var halfSecond = Wait.Seconds(0.5);
        while (true)
        {
            drawRightAlarms();
            yield return halfSecond;
        }
    }

    /// <summary>The alarms drawn in the column and not yet on their way out.</summary>
    public IEnumerable<RightCustomAlarm> drawnRightAlarms() =>
        rightAlarmPanelObj?.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<RightCustomAlarm>())
            .Where(a => a is { isRemoved: false }) ?? Enumerable.Empty<RightCustomAlarm>();

    /// <summary>Fills the free places of the column with the oldest waiting alarms; an alarm whose
    /// quest, customer or pot has gone in the meantime is dropped.</summary>
    void drawRightAlarms()
    {
        if ((GM != null && GM.getIsPause()) || drawRightAlarmFlag) return;
        int free = RIGHT_ALARM_COUNT - drawnRightAlarms().Count();
        if (free <= 0) return;
        drawRightAlarmFlag = true;
        while (free > 0 && alarmQueue.Count > 0)
        {
            var alarm = alarmQueue[^1];
            alarmQueue.RemoveAt(alarmQueue.Count - 1);
            if (!isDrawable(alarm)) continue;
            var obj = rightAlarmTemplate?.Instantiate(Scene, rightAlarmPanelObj);
            obj?.GetComponent<RightCustomAlarm>()?.init(alarm, rightAlarmHeight);
            soundAlarm();
            free--;
        }
        drawRightAlarmFlag = false;
    }

    static bool isDrawable(RightAlarm alarm) => alarm.type switch
    {
        "quest" => alarm.quest != null,
        "customer" => alarm.customer != null,
        "pot" => alarm.ppi != null && !string.IsNullOrEmpty(alarm.ppi.mat_name),
        _ => false,
    };

    void removeDrawnAlarms(RightAlarm target)
    {
        foreach (var alarm in drawnRightAlarms().ToList()) alarm.removeCheck(target);
    }

    /// <summary>Removes the drawn "complete_pot" alarms of a garden pot (by its number).</summary>
    public void checkRightAlarmRemovePot(string mark, int idx) =>
        removeDrawnAlarms(new RightAlarm { type = "pot", type_mark = mark, ppi = new PlantPotInfo { idx = "p" + idx } });

    /// <summary>Removes the drawn alarms of a quest: every newly taken one for "regist_quest", that
    /// quest's for "complete_quest".</summary>
    public void checkRightAlarmRemoveQuest(string mark, Quest q) =>
        removeDrawnAlarms(new RightAlarm { type = "quest", type_mark = mark, quest = q });

    /// <summary>Removes every drawn new-customer alarm.</summary>
    public void checkRightAlarmRemoveCustomer() => removeDrawnAlarms(new RightAlarm { type = "customer" });
}
