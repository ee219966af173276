using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.UI;

// The right-side alarm column: the queue of alarms waiting to be drawn, the column's height per
// alarm, and the switch for the whole column. Drawing and removing alarms belong to the alarms
// themselves and fill the hooks below.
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

    /// <summary>Starts the routine that draws waiting alarms into the column (alarms).</summary>
    void startRightAlarmRoutine() { }

    /// <summary>Removes the drawn alarms of a garden pot (alarms).</summary>
    public void checkRightAlarmRemovePot(string mark, int idx) { }

    /// <summary>Removes the drawn alarms of a quest (alarms).</summary>
    public void checkRightAlarmRemoveQuest(string mark, Quest q) { }

    /// <summary>Removes every drawn new-customer alarm (alarms).</summary>
    public void checkRightAlarmRemoveCustomer() { }
}
