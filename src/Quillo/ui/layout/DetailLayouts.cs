/*
 * Builds two unrelated panels and stores their roots in the UIManager. The customer's card uses
 * the shell's Dialog, while the statement is assembled by hand from a blocker, a frame and two
 * pages made by day. Texts that depend on the game's state start empty.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The customer's card and the daily statement.</summary>
public static class DetailLayouts
{
    public static void Build(ShellWidgets w, GameObject canvas, UIManager um)
    {
        um.customerInfoObj = customerInfo(w, canvas);
        um.dailyCalculationObj = dailyStatement(w, canvas);
    }

    /// <summary>The portrait on the left, the name and the figures beside it.</summary>
    static GameObject customerInfo(ShellWidgets w, GameObject canvas)
    {
        const float width = 720, height = 420;
        var (root, card) = w.Dialog(canvas, "CustomerInfo", width, height);
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 50, 50, 70)));
        w.Inset(panel, "img_bg", UiPlace.At(Alignment.MiddleLeft, 230, 260), "slot");
        w.Icon(panel, "img_profile", UiPlace.At(Alignment.MiddleLeft, 210, 240, 10), null);
        // Both texts start at 256, which is 26 past the 230 wide portrait frame.
        w.Label(panel, "title", UiPlace.Fill(new Thickness(256, 0, 0, 200)), "", 38, Alignment.MiddleLeft, ShellStyle.Title, bold: true);
        w.Label(panel, "info", UiPlace.Fill(new Thickness(256, 90, 0, 10)), "", 28, Alignment.UpperLeft);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }

    /// <summary>
    /// A plain panel: the two days side by side on a page ("desc/left" yesterday, "desc/right"
    /// today) and the button that starts the next day.
    /// </summary>
    static GameObject dailyStatement(ShellWidgets w, GameObject canvas)
    {
        // Built without a close button: "ok", which hangs over the card's lower edge, is the only
        // button made here. "desc" is a child of the root, so the pages are reached as "desc/left"
        // and "desc/right" without passing through the card.
        var root = Ui.Object(canvas, "DailyCalculation", UiPlace.Fill());
        Ui.Blocker(root, "dim", ShellStyle.Dim);
        var card = w.Frame(root, "bg", UiPlace.Center(860, 480, 0, 0)).GameObject;
        w.Header(card, w.Style.Tr("ui/daily_statement_title"));
        var desc = Ui.Object(root, "desc", UiPlace.Center(760, 320, 0, 10));
        day(w, desc, "left", UiPlace.Anchored(Vector2.Zero, new Vector2(0.48f, 1)), "ui/yesterday", ShellStyle.InkSoft);
        day(w, desc, "right", UiPlace.Anchored(new Vector2(0.52f, 0), Vector2.One), "ui/today", ShellStyle.Ink);
        w.TermButton(root, "ok", UiPlace.Center(260, 80, 0, -234), "ui/next_day", "ok");
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Makes one page with a fixed title and an empty "desc" text. Both pages use the same child
    /// names, so only the page's own name tells them apart.
    /// </summary>
    static void day(ShellWidgets w, GameObject desc, string name, UiPlace place, string titleKey, Color color)
    {
        var page = w.Inset(desc, name, place).GameObject;
        w.Term(page, "title", UiPlace.Top(56, 10), titleKey, 32, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        w.Label(page, "desc", UiPlace.Fill(new Thickness(28, 72, 28, 20)), "", 30, Alignment.UpperLeft, color);
    }
}
