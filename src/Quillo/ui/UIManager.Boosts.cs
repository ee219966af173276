using Quillo.Core.Boosts;
using Quillo.Progression.DailyQuests;

namespace Quillo.UI;

// The timed boosts' list (core/boosts), the daily quests (progression/dailyquests), the
// attendance dialog and the lottery: the shell keeps the operations and forwards.
public sealed partial class UIManager
{
    AttendanceDialog attendance;
    AdsBoostPanel adsBoost;
    DailyQuestPanel dailyQuest;

    void wireBoostPanels()
    {
        adsBoost = new AdsBoostPanel(this, adsListObj);
        dailyQuest = new DailyQuestPanel(this, dailyQuestObj);
        attendance = new AttendanceDialog(this, attendanceDialogObj);
    }

    /// <summary>The timed-boost list; every entry is refreshed before it opens.</summary>
    public void toggleAdsBoost(bool flag) => adsBoost?.show(flag);

    /// <summary>The daily quests, refreshed first.</summary>
    public void toggleDailyQuest(bool flag) => dailyQuest?.show(flag);

    public void toggleDailyQuestNewMark(bool flag) => dailyQuestNewMarkObj?.SetActive(flag);

    public void toggleAttendanceDialog(bool flag) => attendance?.toggle(flag);

    /// <summary>The attendance table for a day (the server-time reward fills it), then the dialog opens.</summary>
    public void openAttendanceDialog(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day) =>
        attendance?.show(reward, rewardType, day);

    /// <summary>True while the lottery screen is open.</summary>
    public bool isLotteryScreenOn() => TM?.isToolOpen("lottery") ?? false;

    /// <summary>Does nothing.</summary>
    public void toggleUI(string key) { }
}
