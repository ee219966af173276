using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The frames of the timed boosts, the daily quests, the attendance dialog and the lottery.
public sealed partial class UIManager
{
    AttendanceDialog attendance;

    void wireBoostPanels()
    {
        adsBoostUic = controllerOf(adsListObj);
        onClick(adsListObj, "close", () => toggleAdsBoost(false));
        dailyQuestUic = controllerOf(dailyQuestObj);
        onClick(dailyQuestObj, "close", () => toggleDailyQuest(false));
        attendance = new AttendanceDialog(this, attendanceDialogObj);
    }

    /// <summary>The timed-boost list; every entry is refreshed before it opens.</summary>
    public void toggleAdsBoost(bool flag)
    {
        if (flag) refreshAdsBoost();
        toggleAnimated(flag, adsListObj, adsBoostUic);
    }

    /// <summary>The daily quests, refreshed first.</summary>
    public void toggleDailyQuest(bool flag)
    {
        refreshDailyQuestUI();
        toggleAnimated(flag, dailyQuestObj, dailyQuestUic);
    }

    public void toggleDailyQuestNewMark(bool flag) => dailyQuestNewMarkObj?.SetActive(flag);

    public void toggleAttendanceDialog(bool flag) => attendance?.toggle(flag);

    /// <summary>The attendance table for a day (the server-time reward fills it), then the dialog opens.</summary>
    public void openAttendanceDialog(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day) =>
        attendance?.show(reward, rewardType, day);

    /// <summary>True while the lottery screen is open; the lottery answers it once it exists.</summary>
    public bool isLotteryScreenOn() => false;

    /// <summary>Does nothing.</summary>
    public void toggleUI(string key) { }
}
