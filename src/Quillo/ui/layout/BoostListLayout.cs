using Microsoft.Xna.Framework;
using Quillo.Core.Boosts;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The boost list's entries (the percent boosts on the left, the gifts on the right, each named
/// by its key with its description, request button and remaining time) and the main screen's
/// indicators of the percent boosts under the top bar.
/// </summary>
public static class BoostListLayout
{
    const float INDICATOR_WIDTH = 96;

    public static void BuildEntries(ShellWidgets w, GameObject list)
    {
        column(w, list.Find("content/panel/left"), TimedBoosts.PERCENT_KEYS);
        column(w, list.Find("content/panel/right"), TimedBoosts.GIFT_KEYS);
    }

    static void column(ShellWidgets w, GameObject panel, string[] keys)
    {
        if (panel == null) return;
        for (int i = 0; i < keys.Length; i++)
        {
            var entry = w.Inset(panel, keys[i], ColumnRows.Row(i), "slot").GameObject;
            w.Label(entry, "center", UiPlace.Fill(new Thickness(14, 6, 150, 6)), "", 22, Alignment.MiddleLeft);
            var action = Ui.Object(entry, "action", UiPlace.At(Alignment.MiddleRight, 130, 70, -10));
            w.TermButton(action, "ads", UiPlace.Fill(), "ui/ads_get", "ok", 24);
            w.Label(action, "left_time", UiPlace.Fill(), "", 28, bold: true).GameObject.SetActive(false);
            entry.AddComponent<AdsListItem>();
        }
    }

    /// <summary>One indicator per percent boost, side by side from the right.</summary>
    public static void BuildIndicators(ShellWidgets w, GameObject strip)
    {
        var keys = TimedBoosts.PERCENT_KEYS;
        for (int i = 0; i < keys.Length; i++)
        {
            var item = Ui.Object(strip, keys[i], UiPlace.At(Alignment.MiddleRight, INDICATOR_WIDTH, 56, -i * (INDICATOR_WIDTH + 4)));
            var content = w.Inset(item, "content", UiPlace.Fill(), "panel_dark", ShellStyle.WoodDark).GameObject;
            w.Icon(content, "icon", UiPlace.At(Alignment.MiddleLeft, 30, 30, 4, 8), w.Style.Icon(iconOf(keys[i])));
            var prob = w.LightLabel(content, "prob", UiPlace.Fill(new Thickness(34, 2, 4, 22)), "", 22);
            prob.Color = Color.White;
            w.LightLabel(content, "left_time", UiPlace.Fill(new Thickness(4, 30, 4, 2)), "", 16, bold: false);
            content.SetActive(false);
            item.AddComponent<AdsListBottomItem>();
        }
    }

    static string iconOf(string key) => key switch
    {
        "multi_gold" => "ui_coin",
        "multi_exp" => "ui_celeb",
        "multi_favor" => "ui_customer",
        _ => "ui_pot",
    };
}
