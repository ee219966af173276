using Quillo.Core;

namespace Quillo.Progression.DailyQuests;

/// <summary>Counting toward the daily quests: a counter goes up, then the panel is refreshed and the record saved.</summary>
public static class DailyQuestCounters
{
    public static void add(GameManager gm, string countField, int amount) =>
        DailyQuestKinds.add(gm.currentDailyQuest ??= new(), countField, amount);

    public static void refresh(GameManager gm)
    {
        gm.UM?.refreshDailyQuestUI();
        gm.saveCurrentDailyQuest();
    }
}
