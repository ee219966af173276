using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.DailyQuests;

/// <summary>The daily quests: one slot per kind, the first four on the left, the rest on the right.</summary>
public sealed class DailyQuestPanel : ShellPanel
{
    static readonly string[] COLUMNS = { "content/panel/left", "content/panel/right" };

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

    public void init()
    {
        var template = GM?.resourceTemplateLoad(DailyQuestItemTemplate.PATH);
        if (template == null) return;
        var kinds = DailyQuestKinds.KEYS;
        for (int i = 0; i < kinds.Length; i++)
        {
            var column = findObject(COLUMNS[i / ColumnRows.ROWS]);
            if (column == null || um.dailyQuestItemSlot.ContainsKey(kinds[i])) continue;
            var item = template.Instantiate(um.Scene, column);
            item.Name = kinds[i];
            ColumnRows.Row(i % ColumnRows.ROWS).ApplyTo(item.GetComponent<RectTransform>());
            var slot = item.GetComponent<DailyQuestSlot>() ?? item.AddComponent<DailyQuestSlot>();
            slot.init(kinds[i]);
            um.dailyQuestItemSlot[kinds[i]] = slot;
        }
        refresh();
    }

    /// <summary>Every slot refreshed; the new mark shows exactly when one can be claimed.</summary>
    public void refresh()
    {
        bool anyClaimable = false;
        foreach (var slot in um.dailyQuestItemSlot.Values)
            if (slot is DailyQuestSlot quest && quest.refresh()) anyClaimable = true;
        um.toggleDailyQuestNewMark(anyClaimable);
    }
}
