/*
 * Builds the closed "config" dialog under the given game UI object. The left half is generated
 * from ROWS, where a null key means a volume slider instead of a labelled switch; the right half
 * holds the social pages and code entry above the language buttons. Switches and sliders are
 * attached to the shared area, while their labels and values sit in separate row objects, so the
 * two have different paths.
 */
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The settings card: the switches on the left, each sound switch with its volume slider under it
/// (a percentage beside it) and the full-screen switch last; the two social pages, the code entry
/// and the languages on the right.
/// </summary>
public static class SettingsLayout
{
    /// <summary>
    /// Y goes to both Dialog and ButtonRow, keeping the button on the card's lower edge: -16 - 270
    /// + 6 = -280.
    /// </summary>
    const float WIDTH = 920, HEIGHT = 540, Y = -16;
    /// <summary>The left column top to bottom: a switch with its label, or (no label) a volume slider.</summary>
    static readonly (string Name, string Key)[] ROWS =
    {
        ("bgm", "ui/config_bgm"), ("bgm_volume", null), ("effect", "ui/config_effect"), ("effect_volume", null),
        ("battery", "ui/config_battery"), ("eat", "ui/config_eat_anim"), ("full_screen", "ui/config_full_screen"),
    };
    /// <summary>
    /// Height of a slider row relative to a switch row, which counts as 1.
    /// </summary>
    const float SLIDER_ROW = 0.75f;
    /// <summary>
    /// Each language button takes half the width, so a third entry would begin at the right edge
    /// and fall outside the area.
    /// </summary>
    static readonly (string Code, string Key)[] LANGUAGES = { ("en", "ui/language_en"), ("ko", "ui/language_ko") };

    public static void Build(ShellWidgets w, GameObject gameUI)
    {
        var (root, card) = w.Dialog(gameUI, "config", WIDTH, HEIGHT, "ui/config_title", Y);
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(54, 70, 54, 76)));
        buildSwitches(w, panel);
        buildMore(w, panel);
        w.ButtonRow(root, card, HEIGHT, Y, ("cancel", "ui/close", "normal"));
    }

    static void buildSwitches(ShellWidgets w, GameObject panel)
    {
        var sound = w.Inset(panel, "sound", UiPlace.Anchored(Vector2.Zero, new Vector2(0.48f, 1))).GameObject;
        var area = Ui.Object(sound, "area", UiPlace.Fill(new Thickness(24, 14, 24, 14)));
        // Five switches and two sliders give 5 + 2 * 0.75 = 6.5, and each row takes its share of
        // that.
        float total = ROWS.Sum(r => r.Key == null ? SLIDER_ROW : 1f), top = 0;
        foreach (var (name, key) in ROWS)
        {
            float bottom = top + (key == null ? SLIDER_ROW : 1f) / total;
            // Rows are measured from the top but anchors count from the bottom, hence the flip.
            // The first row spans 0 to 1 / 6.5 = 0.154, so its middle is at 0.923.
            float middle = 1 - (top + bottom) / 2;
            var row = Ui.Object(area, name + "_row", UiPlace.Anchored(new Vector2(0, 1 - bottom), new Vector2(1, 1 - top)));
            if (key != null)
            {
                w.Term(row, "label", UiPlace.Fill(new Thickness(0, 0, 110, 0)), key, 26, Alignment.MiddleLeft);
                // Anchored to the row's middle by hand, because the parent is the whole area and
                // At alone would centre it there.
                w.Switch(area, name, UiPlace.At(Alignment.MiddleRight, 84, 42) with
                {
                    AnchorMin = new Vector2(1, middle), AnchorMax = new Vector2(1, middle),
                });
            }
            else
            {
                // Starts 24 in and is 108 narrower than the area, which leaves 84 free on the
                // right for the 70 wide percentage.
                var slider = Ui.Slider(area, name, new UiPlace(new Vector2(0, middle), new Vector2(1, middle), new Vector2(0, 0.5f),
                        new Vector2(24, 0), new Vector2(-24 - 84, 28)),
                    w.Style.Panel("slider_track"), w.Style.Panel("slider_fill"), w.Style.Panel("slider_knob"), value: 1);
                // A round knob a little taller than the bar.
                slider.HandleRect.SizeDelta = new Vector2(36, 8);
                w.Label(row, "value", UiPlace.Right(70), "", 22, Alignment.MiddleRight, ShellStyle.InkSoft);
            }
            top = bottom;
        }
    }

    static void buildMore(ShellWidgets w, GameObject panel)
    {
        var etc = w.Inset(panel, "etc", UiPlace.Anchored(new Vector2(0.52f, 0.36f), Vector2.One)).GameObject;
        var area = Ui.Object(etc, "area", UiPlace.Fill(new Thickness(20, 14, 20, 16)));
        w.Term(area, "follow", UiPlace.Top(34), "ui/config_follow", 24, color: ShellStyle.InkSoft);
        socialButton(w, area, "fb", 0f, "ui/config_fb");
        socialButton(w, area, "tw", 0.5f, "ui/config_tw");
        w.TermButton(area, "code", UiPlace.Bottom(64, 0), "ui/config_code", size: 26);

        var lang = w.Inset(panel, "lang", UiPlace.Anchored(new Vector2(0.52f, 0), new Vector2(1, 0.32f))).GameObject;
        var langArea = Ui.Object(lang, "area", UiPlace.Fill(new Thickness(20, 12, 20, 14)));
        w.Term(langArea, "title", UiPlace.Top(30), "ui/config_language", 24, color: ShellStyle.InkSoft);
        for (int i = 0; i < LANGUAGES.Length; i++)
        {
            var (code, key) = LANGUAGES[i];
            // Read once while building; the highlight moves to another language only when the
            // layout is built again.
            bool current = w.Style.LanguageCode == code;
            // Half the width less 14, centred, which leaves 7 free on each side.
            var button = w.TermButton(langArea, code, new UiPlace(new Vector2(i * 0.5f, 0), new Vector2(i * 0.5f + 0.5f, 0),
                new Vector2(0.5f, 0), Vector2.Zero, new Vector2(-14, 62)), key, current ? "ok" : "normal", 26);
            button.GameObject.AddComponent(new ChangeLanguage { languageCode = code });
        }
    }

    /// <summary>A page button ("Text" shows its reward or "OPEN") with the page's name under it.</summary>
    static void socialButton(ShellWidgets w, GameObject area, string name, float from, string captionKey)
    {
        // Holds only the caption; the button itself is a child of the area, under the plain name.
        var half = Ui.Object(area, name + "_box", new UiPlace(new Vector2(from, 0), new Vector2(from + 0.5f, 1),
            new Vector2(0.5f), Vector2.Zero, new Vector2(-14, -110)));
        w.TextButton(area, name, new UiPlace(new Vector2(from, 1), new Vector2(from + 0.5f, 1), new Vector2(0.5f, 1),
            new Vector2(0, -40), new Vector2(-14, 66)), "", "ok", 28);
        w.Term(half, "caption", UiPlace.Top(30, 0), captionKey, 22, color: ShellStyle.InkSoft);
        // Moves the box below the button. Being 110 shorter than the area and 58 lower, its top
        // lies 55 + 58 = 113 below the area's top at any height, while the button ends at 40 + 66
        // = 106.
        half.GetComponent<RectTransform>().AnchoredPosition = new Vector2(0, -58);
    }
}
