using Quillo.Core.Catalogue;

namespace Quillo.Core.Economy;

/// <summary>The standing boosts that owned interiors give: eight keys, each the sum of the
/// interior field of the same name.</summary>
public static class InteriorBoosts
{
    public static readonly string[] KEYS =
        { "wait_time", "daily_time", "celeb_prob", "extra_tip", "multi_gold", "multi_exp", "multi_favor", "multi_ing_time" };

    /// <summary>Sets every key to 0, creating the missing ones.</summary>
    public static void reset(Dictionary<string, float> totals)
    {
        foreach (var key in KEYS) totals[key] = 0;
    }

    public static void add(Dictionary<string, float> totals, Interior interior)
    {
        totals["wait_time"] += interior.wait_time;
        totals["daily_time"] += interior.daily_time;
        totals["celeb_prob"] += interior.celeb_prob;
        totals["extra_tip"] += interior.extra_tip;
        totals["multi_gold"] += interior.multi_gold;
        totals["multi_exp"] += interior.multi_exp;
        totals["multi_favor"] += interior.multi_favor;
        totals["multi_ing_time"] += interior.multi_ing_time;
    }
}
