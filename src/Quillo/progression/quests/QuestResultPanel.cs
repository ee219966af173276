using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>A finished quest: who brought what.</summary>
public sealed class QuestResultPanel : ShellPanel
{
    public QuestResultPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("bottom/ok", close);
    }

    /// <summary>The quest the panel shows.</summary>
    public Quest quest { get; private set; }

    /// <summary>Fills the panel for the quest, then opens it.</summary>
    public void show(Quest q)
    {
        quest = q;
        fill(q);
        open();
    }

    void fill(Quest q) { }
}
