using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>The quest board: the quests under way and a button to order a new one. It opens and
/// closes without animations.</summary>
public sealed class QuestBoardPanel : ShellPanel
{
    public readonly GameObject content;

    public QuestBoardPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        content = findObject("content/panel/ScrollView/Viewport/Content");
        onClick("close", () => togglePlain(false));
        onClick("add", () =>
        {
            if (GM != null && GM.isQuestMax()) um.noQuestSlot();
            else um.toggleMainMaterial(true);
        });
    }

    /// <summary>Builds the board's entries.</summary>
    public void init() { }
}
