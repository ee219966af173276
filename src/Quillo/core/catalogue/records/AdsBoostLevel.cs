namespace Quillo.Core.Catalogue;

/// <summary>
/// The timed boosts at one fame level. Each boost key names its value field, and the key followed
/// by "_time" names its duration in seconds.
/// </summary>
public class AdsBoostLevel
{
    public int level;
    public int multi_gold;
    public int multi_gold_time;
    public int multi_exp;
    public int multi_exp_time;
    public int multi_favor;
    public int multi_favor_time;
    public int multi_ing_time;
    public int multi_ing_time_time;
    public int gold;
    public int gold_time;
    public int gem;
    public int gem_time;
    public int lottery;
    public int lottery_time;
}
