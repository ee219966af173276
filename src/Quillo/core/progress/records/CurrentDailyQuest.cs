/*
 * Holds a level and a count for eight kinds of daily quest. Levels start at 1 and counts at 0, the
 * same lower limits LoadedProgressCheck enforces on loaded values.
 */
namespace Quillo.Core.Progress;

/// <summary>The current level and progress count of each daily-quest kind.</summary>
public class CurrentDailyQuest
{
    public int customer_level = 1;
    public int customer_count;
    public int celeb_level = 1;
    public int celeb_count;
    public int quest_level = 1;
    public int quest_count;
    public int pot_level = 1;
    public int pot_count;
    public int contest_level = 1;
    public int contest_count;
    public int wagon_level = 1;
    public int wagon_count;
    public int lottery_level = 1;
    public int lottery_count;
    public int ads_level = 1;
    public int ads_count;
}
