using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.DailyQuests;

/// <summary>Today's daily quests and their rewards.</summary>
public sealed class DailyQuestPanel : ShellPanel
{
    public DailyQuestPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("close", () => show(false));
    }

    /// <summary>Refreshed first, then opened or closed.</summary>
    public void show(bool flag)
    {
        refresh();
        toggle(flag);
    }

    public void init() { }

    public void refresh() { }
}
