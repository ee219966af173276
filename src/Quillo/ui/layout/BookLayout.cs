/*
 * Builds the book's object tree under the canvas and returns its root, still hidden; no press
 * actions are attached here. Build places the background, lets tabs lay out the bookmarks, then
 * creates one panel per entry of TABS, handing the two special ones to upgrade and info. Buttons
 * and panels pair up by name, as "menu" with "menu_panel", so renaming a tab renames both objects.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The book: an open book with bookmark tabs (menu, upgrade, visitor, info) over one panel per
/// tab, the upgrade tab's own tabs (plates, decorations, interiors), and the favour boost button.
/// </summary>
public static class BookLayout
{
    /// <summary>
    /// The offsets in Build derive from these: the close button's centre is at 1060 / 2 - 30 = 500
    /// and 600 / 2 - 40 = 260, on the book's upper right corner.
    /// </summary>
    const float WIDTH = 1060, HEIGHT = 600;
    static readonly (string Tab, string Key)[] TABS =
    {
        ("menu", "ui/tab_menu"), ("upgrade", "ui/tab_upgrade"), ("visitor", "ui/tab_visitor"), ("info", "ui/tab_info"),
    };
    static readonly (string Tab, string Key)[] UPGRADE_TABS = { ("dish", "ui/tab_dish"), ("deco", "ui/tab_deco"), ("interior", "ui/tab_interior") };

    public static GameObject Build(ShellWidgets w, GameObject canvas)
    {
        var root = Ui.Object(canvas, "Book", UiPlace.Fill());
        Ui.Blocker(root, "dim", ShellStyle.Dim);
        var bookArt = w.Style.Picture("Img/Scene/book");
        // Without the book picture the panel gets a parchment colour instead, so the page still
        // has a background.
        Ui.Panel(root, "bg", UiPlace.Center(WIDTH, HEIGHT, 0, -30), bookArt, bookArt == null ? ShellStyle.Parchment : null);
        tabs(w, Ui.Object(root, "tab", UiPlace.Center(WIDTH - 160, 60, 0, HEIGHT / 2 - 8)), TABS, 190);
        var content = Ui.Object(root, "content", UiPlace.Center(WIDTH - 150, HEIGHT - 120, 0, -40));
        foreach (var (tab, _) in TABS)
        {
            var panel = Ui.Object(content, tab + "_panel", UiPlace.Fill());
            switch (tab)
            {
                case "upgrade": upgrade(w, panel); break;
                case "info": info(w, panel); break;
                // Menu and visitor need only a scrolling list.
                default: w.List(panel, "ScrollView", UiPlace.Fill()); break;
            }
        }
        w.TermButton(root, "multi_favor", UiPlace.Center(260, 64, WIDTH / 2 - 200, -HEIGHT / 2 - 12), "ui/book_favor_boost", "ok", 24);
        w.CloseButton(root, "close", UiPlace.Center(72, 72, WIDTH / 2 - 30, HEIGHT / 2 - 40));
        root.SetActive(false);
        return root;
    }

    /// <summary>Bookmark tabs: the chosen one (not pressable) shows the front picture, the others the back one.</summary>
    static void tabs(ShellWidgets w, GameObject row, (string Tab, string Key)[] tabs, float width)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            // Centres the row on zero with gaps of 10: four tabs of width 190 sit at -300, -100,
            // 100 and 300, three of width 200 at -210, 0 and 210.
            float x = (i - (tabs.Length - 1) / 2f) * (width + 10);
            var button = Ui.Button(row, tabs[i].Tab, UiPlace.Center(width, 60, x), w.Style.Panel("tab_off"),
                color: w.Style.Panel("tab_off") == null ? ShellStyle.Wood : null);
            // DisabledSprite takes effect only with this transition.
            button.Transition = Transition.SpriteSwap;
            button.DisabledSprite = w.Style.Panel("tab_on");
            w.Term(button.GameObject, "Text", UiPlace.Fill(new Thickness(14, 8, 14, 4)), tabs[i].Key, 26, bold: true);
        }
    }

    static void upgrade(ShellWidgets w, GameObject panel)
    {
        tabs(w, Ui.Object(panel, "top/tab", UiPlace.Top(52)), UPGRADE_TABS, 200);
        // The inset of 62 clears the 52 high tab row and leaves a gap of 10.
        var content = Ui.Object(panel, "content", UiPlace.Fill(new Thickness(0, 62, 0, 0)));
        foreach (var (tab, _) in UPGRADE_TABS)
            w.List(Ui.Object(content, tab + "_panel", UiPlace.Fill()), "ScrollView", UiPlace.Fill());
    }

    /// <summary>The tavern's status on the left page, the all-time figures on the right.</summary>
    static void info(ShellWidgets w, GameObject panel)
    {
        // The pages end at 0.48 and start at 0.52 of the width, leaving a gutter for the book's
        // fold.
        var status = Ui.Object(panel, "status", UiPlace.Anchored(Vector2.Zero, new Vector2(0.48f, 1)));
        w.Label(status, "desc", UiPlace.Fill(20), "", 28, Alignment.UpperLeft);
        var total = Ui.Object(panel, "total_static", UiPlace.Anchored(new Vector2(0.52f, 0), Vector2.One));
        w.Label(total, "desc", UiPlace.Fill(20), "", 28, Alignment.UpperLeft);
    }
}
