using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>The quest board: the quests, newest at the top, and a button to order a new one. It opens and
/// closes without animations.</summary>
public sealed class QuestBoardPanel : ShellPanel
{
    public readonly GameObject content;

    /// <summary>The content's size when the board was first built decides the entries' sizes for good.</summary>
    float questUIScrollWidth, questUIScrollHeight;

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

    /// <summary>Rebuilds the board's entries from the quest list.</summary>
    public void init()
    {
        um.questItemSlot.Clear();
        var template = GM?.resourceTemplateLoad(QuestTemplates.QUEST_ITEM);
        if (content == null || template == null) return;
        ListRows.clear(content);
        var rt = content.GetComponent<RectTransform>();
        if (questUIScrollWidth < 1 || questUIScrollHeight < 1) (questUIScrollWidth, questUIScrollHeight) = (rt.Size.X, rt.Size.Y);
        float height = questUIScrollHeight / 2.25f - 10;
        var quests = GM.getQuestList();
        int row = 0;
        for (int i = quests.Count - 1; i >= 0; i--, row++)
        {
            var entry = template.Instantiate(um.Scene, content);
            ListRows.place(entry, row, questUIScrollWidth, height);
            var item = entry.GetComponent<QuestItem>();
            item.init(quests[i], i);
            um.questItemSlot[item.getName()] = item;
        }
        ListRows.fit(rt, questUIScrollWidth, quests.Count, height);
    }
}
