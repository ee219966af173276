namespace Quillo.Core.Catalogue;

/// <summary>One daily-quest level: a target count and a gem reward per quest kind.</summary>
public class DailyQuest
{
    public int level;
    public int customer_count;
    public int customer_reward;
    public int celeb_count;
    public int celeb_reward;
    public int quest_count;
    public int quest_reward;
    public int pot_count;
    public int pot_reward;
    public int contest_count;
    public int contest_reward;
    public int wagon_count;
    public int wagon_reward;
    public int lottery_count;
    public int lottery_reward;
    public int ads_count;
    public int ads_reward;
}
