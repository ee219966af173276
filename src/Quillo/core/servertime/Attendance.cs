namespace Quillo.Core.ServerTime;

/// <summary>
/// The daily attendance reward: the first check of each later local calendar date (by the time
/// service, not the device) pays the next day of the table and shows the dialog. The stored date
/// has no time of day, so a few hours across midnight are enough; a date earlier than the stored
/// one pays nothing.
/// </summary>
public static class Attendance
{
    /// <summary>Checks attendance at the server time <paramref name="now"/> (device-local).</summary>
    public static void checkAttendance(GameManager gm, DateTime now)
    {
        var last = gm.getLastAccessTime();
        if (last == null)
        {
            gm.saveLastAccessTime(now);
            gm.UM?.openAttendanceDialog(AttendanceRewards.reward, AttendanceRewards.rewardType, 0);
            return;
        }
        if (now - last.Value.Date < TimeSpan.FromDays(1)) return;
        gm.saveLastAccessTime(now);
        int paid = Math.Max(0, gm.getAttendanceDay());
        if (paid >= AttendanceRewards.LAST_DAY) return;
        int day = paid + 1;
        pay(gm, AttendanceRewards.rewardType[day], AttendanceRewards.reward[day]);
        gm.saveAttendanceDay(day);
        gm.UM?.openAttendanceDialog(AttendanceRewards.reward, AttendanceRewards.rewardType, day);
    }

    static void pay(GameManager gm, string type, int amount)
    {
        string message;
        switch (type)
        {
            case AttendanceRewards.GEM:
                gm.changeGem(amount, false);
                message = "ui/msg_gotcha_gem";
                break;
            case AttendanceRewards.GOLD:
                gm.changeGold(amount, false, true);
                message = "ui/msg_gotcha_gold";
                break;
            default:
                gm.changeLottery(amount);
                message = "ui/msg_gotcha_lotto";
                break;
        }
        gm.UM?.setBottomMsg(gm.Engine.Localization.Format(message, amount), 1);
    }
}
