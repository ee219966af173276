using System.Reflection;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Progression.DailyQuests;

/// <summary>
/// The eight kinds of daily quest, in panel order. A kind's level and counter are the progress
/// record's fields "{kind}_level" and "{kind}_count"; its target and gem reward are the catalogue
/// row's "{kind}_count" and "{kind}_reward".
/// </summary>
public static class DailyQuestKinds
{
    public static readonly string[] KEYS = { "customer", "celeb", "quest", "pot", "contest", "wagon", "lottery", "ads" };

    public static bool isKind(string kind) => Array.IndexOf(KEYS, kind) >= 0;

    public static int level(CurrentDailyQuest record, string kind) => read(record, kind + "_level");

    public static int count(CurrentDailyQuest record, string kind) => read(record, kind + "_count");

    public static int target(DailyQuest row, string kind) => read(row, kind + "_count");

    public static int reward(DailyQuest row, string kind) => read(row, kind + "_reward");

    /// <summary>Adds to a counter field ("lottery_count"); false for a field the record has not.</summary>
    public static bool add(CurrentDailyQuest record, string countField, int amount)
    {
        var field = intField(typeof(CurrentDailyQuest), countField);
        if (record == null || field == null || !countField.EndsWith("_count")) return false;
        field.SetValue(record, (int)field.GetValue(record) + amount);
        return true;
    }

    /// <summary>The claim: the counter starts again from 0 (a surplus is dropped) at the next level.</summary>
    public static void advance(CurrentDailyQuest record, string kind)
    {
        intField(typeof(CurrentDailyQuest), kind + "_count")?.SetValue(record, 0);
        var levelField = intField(typeof(CurrentDailyQuest), kind + "_level");
        levelField?.SetValue(record, (int)levelField.GetValue(record) + 1);
    }

    static int read(object record, string name) =>
        record != null && intField(record.GetType(), name) is { } field ? (int)field.GetValue(record) : 0;

    static FieldInfo intField(Type type, string name) =>
        name != null && type.GetField(name) is { FieldType: var t } field && t == typeof(int) ? field : null;
}
