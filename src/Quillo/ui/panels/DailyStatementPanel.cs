using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The daily statement: today's and yesterday's figures. A plain panel; its OK starts the next day.</summary>
public sealed class DailyStatementPanel : ShellPanel
{
    readonly Text today, yesterday;

    public DailyStatementPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        today = find<Text>("desc/right/desc");
        yesterday = find<Text>("desc/left/desc");
        onClick("ok", () =>
        {
            if (!isOpen) return;
            togglePlain(false, null);
            GM?.startDailyLoop();
        });
    }

    /// <summary>With no yesterday it reads "--".</summary>
    public void set(string todayText, string yesterdayText)
    {
        setText(today, display(todayText));
        setText(yesterday, string.IsNullOrEmpty(yesterdayText) ? "--" : display(yesterdayText));
    }
}
