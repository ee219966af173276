using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>The lines that say what an interior does, one per boost it gives, in a fixed order.</summary>
public static class InteriorEffects
{
    public static string describe(Interior i, Localization texts)
    {
        var values = new[] { i.daily_time, i.wait_time, i.celeb_prob, i.extra_tip, i.multi_gold, i.multi_exp, i.multi_favor, i.multi_ing_time };
        var lines = new List<string>();
        for (int k = 0; k < values.Length; k++)
            if (values[k] > 0) lines.Add(texts.Format($"ui/deco_effect_{k + 1}", values[k]));
        if (i.is_delivery) lines.Add(texts.Translate("ui/deco_effect_9"));
        if (i.is_auto_gold) lines.Add(texts.Translate("ui/deco_effect_10"));
        return string.Join("\n", lines);
    }
}
