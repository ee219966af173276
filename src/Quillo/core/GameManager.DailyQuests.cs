using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Core;

/// <summary>The daily quests' progress record.</summary>
public sealed partial class GameManager
{
    /// <summary>After a counter changed: the panel and its new mark are refreshed and the record saved.</summary>
    public void checkDailyQuestDone()
    {
        UM?.refreshDailyQuestUI();
        saveCurrentDailyQuest();
    }

    public DailyQuest getDailyQuestData(int level) => catalogue.getDailyQuestData(level);

    public CurrentDailyQuest getCurrentDailyQuestData() => currentDailyQuest ??= new CurrentDailyQuest();
}
