using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The attendance dialog: the reward table of the days in a row and a close button.</summary>
public sealed class AttendanceDialog : ShellPanel
{
    public AttendanceDialog(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("bottom/cancel", close);
    }

    /// <summary>Fills the table for a day, then opens the dialog.</summary>
    public void show(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day)
    {
        fill(reward, rewardType, day);
        open();
    }

    /// <summary>The 21 day slots (server time and attendance fill them in).</summary>
    void fill(IReadOnlyList<int> reward, IReadOnlyList<string> rewardType, int day) { }
}
