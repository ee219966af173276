using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>The tools' help overlay: one page per help key, each with its picture page ("gif":
/// the tool and what it is for) and its hands page ("hands": what to do with it).</summary>
public static class HelpOverlay
{
    public static readonly (string Key, string Art)[] PAGES =
    {
        ("store", "Img/Scene/basket"), ("board", "Img/Tool/board"), ("pan", "Img/Tool/pan"), ("pot", "Img/Tool/pot"),
        ("mortar", "Img/Tool/mortar"), ("oven", "Img/Tool/stove"), ("deco", "Img/Tool/dish"), ("potion", "Img/Scene/barrel_0"),
    };

    const int ORDER = 4000;
    static readonly Color PAPER_INK = new(62, 38, 24);

    public static GameObject build(KitchenPlacer p, GameObject root)
    {
        var overlay = p.put(root, "HelpTool", 640, 360, z: -5);
        foreach (var (key, art) in PAGES)
        {
            var page = p.put(overlay, key, 640, 360);
            var back = p.picture(page, "back", "Img/Panel/overlay", 640, 360, ORDER, 1280, 720);
            p.box(back, 1280, 720);
            page.AddComponent(new HelpTool { back = back.GetComponent<SpriteRenderer>() });
            card(p, page, "gif", art, $"etc/help_tool_{key}_title", $"etc/help_tool_{key}_desc");
            card(p, page, "hands", "Img/UI/question", $"etc/help_tool_{key}_title", $"etc/help_tool_{key}_hands").SetActive(false);
            page.SetActive(false);
        }
        return overlay;
    }

    /// <summary>With <paramref name="flag"/> shows the page named <paramref name="key"/> (an empty key
    /// shows nothing); without it hides every page and the overlay.</summary>
    public static void toggle(GameObject overlay, bool flag, string key)
    {
        if (overlay == null) return;
        if (flag)
        {
            if (string.IsNullOrEmpty(key)) return;
            overlay.Find(key)?.SetActive(true);
            overlay.SetActive(true);
            return;
        }
        foreach (var page in overlay.Children) page.SetActive(false);
        overlay.SetActive(false);
    }

    static GameObject card(KitchenPlacer p, GameObject page, string name, string art, string title, string desc)
    {
        var card = p.put(page, name, 640, 380);
        p.picture(card, "paper", "Img/Panel/panel_parchment", 640, 380, ORDER + 1, 760, 460);
        p.picture(card, "art", art, 640, 300, ORDER + 2, 0, 170);
        p.text(card, "title", "", 640, 185, ORDER + 3, 30, 700, PAPER_INK, bold: true).GameObject.AddComponent(new TranslatedText { term = title });
        var text = p.text(card, "desc", "", 640, 480, ORDER + 3, 21, 660, PAPER_INK);
        text.Box = new Vector2(660, 150);
        text.GameObject.AddComponent(new TranslatedText { term = desc });
        p.text(card, "tap", "", 640, 585, ORDER + 3, 16, 660, new Color(120, 90, 60)).GameObject.AddComponent(new TranslatedText { term = "ui/help_tap_next" });
        return card;
    }
}
