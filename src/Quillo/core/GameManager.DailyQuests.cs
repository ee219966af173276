using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Progression.DailyQuests;

namespace Quillo.Core;

/// <summary>The daily quests' progress record.</summary>
public sealed partial class GameManager
{
    /// <summary>Adds to a daily-quest counter by its field name ("customer_count"); the caller then
    /// calls <see cref="checkDailyQuest"/>.</summary>
    public void addDailyQuestCount(string key, int count) => DailyQuestCounters.add(this, key, count);

    public void checkDailyQuest() => checkDailyQuestDone();

    /// <summary>After a counter changed: the panel and its new mark are refreshed and the record saved.</summary>
    public void checkDailyQuestDone() => DailyQuestCounters.refresh(this);

    public DailyQuest getDailyQuestData(int level) => catalogue.getDailyQuestData(level);

    public CurrentDailyQuest getCurrentDailyQuestData() => currentDailyQuest ??= new CurrentDailyQuest();
}
