using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>The texts of the book's information tab.</summary>
public static class InfoBookTexts
{
    public static readonly string[] BOOST_KEYS =
        { "daily_time", "wait_time", "celeb_prob", "extra_tip", "multi_gold", "multi_exp", "multi_favor", "multi_ing_time" };

    /// <summary>Stars, experience (below the top level), gold, gems, then every boost worth more than 1.</summary>
    public static string status(GameManager gm, Localization texts)
    {
        var lines = new List<string> { texts.Format("ui/stat_info_1", gm.getCurrentLevel() - 1) };
        if (gm.getNextFameExp() > 0) lines.Add(texts.Format("ui/stat_info_2", gm.getCurrentFameExp(), gm.getNextFameExp()));
        lines.Add(texts.Format("ui/stat_info_3", gm.getCurrentGold()));
        lines.Add(texts.Format("ui/stat_info_4", gm.getCurrentGem()));
        lines.Add("");
        foreach (var key in BOOST_KEYS)
        {
            int v = MathR.R(gm.getAdsBoost(key)) + MathR.R(gm.getBoostEffectValue(key));
            if (v > 1) lines.Add(texts.Format($"ui/book_{key}_info", v));
        }
        return string.Join("\n", lines);
    }

    /// <summary>Days, customers, the average rank ("?" before the first customer), sales and tips.</summary>
    public static string totals(GameManager gm, Localization texts)
    {
        var t = gm.totalStatic;
        string rank = t.customer_count == 0 ? "?" : gm.getResultRank(t.total_point / t.customer_count);
        return texts.Format("ui/stat_info_5", t.days, t.customer_count, rank, t.earned_cooking_price, t.tip);
    }
}
