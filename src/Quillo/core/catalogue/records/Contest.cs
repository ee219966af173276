namespace Quillo.Core.Catalogue;

/// <summary>A contest day: the dish asked for, the trophy thresholds and the rewards.</summary>
public class Contest
{
    public string name = "";
    public List<string> ing_list = new();
    public int ing_count = 1;
    public List<string> category = new();
    public int gold_threshold = 90;
    public int silver_threshold = 80;
    public int bronze_threshold = 70;
    /// <summary>"gold" or "gem".</summary>
    public string reward_type = "";
    public int reward_value_gold;
    public int reward_value_silver;
    public int reward_value_bronze;
    public int exp_value_gold;
    public int exp_value_silver;
    public int exp_value_bronze;
}
