/*
 * Builds the empty shells of the content panels under one canvas and stores each root object in
 * its UIManager field, where the code that fills the panel can reach it. Build is the entry point.
 * The helpers follow two patterns: Board makes a plain panel that starts hidden, while the others
 * start from the shell's Dialog and add places inside the card it returns. The boosts differ in
 * that their entries are added here too, through BoostListLayout. Child names such as "panel",
 * "ScrollView" or "ing1" act as lookup paths, so a rename has to be matched wherever they are
 * searched for.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>
/// The frames of the panels whose content other subsystems build: the garden and its lists, the
/// quests, the trophy board, the celebrity book, the daily quests, the boosts and the attendance.
/// Each has its title, its close button and the empty places its content goes into.
/// </summary>
public static class ContentFrameLayouts
{
    /// <summary>
    /// Assigns the UIManager fields one by one, so a field read before this has run does not yet
    /// hold its panel. Panels of the same shape share one helper and differ in the object name,
    /// title key and size passed to it.
    /// </summary>
    public static void Build(ShellWidgets w, GameObject canvas, UIManager um)
    {
        um.gardenObj = garden(w, canvas);
        um.questObj = questBoard(w, canvas);
        um.celebBookObj = celebBook(w, canvas);
        um.trophyObj = listBoard(w, canvas, "TrophyBoard", "ui/trophy_board_title");
        um.dailyQuestObj = twoColumns(w, canvas, "DailyQuest", "ui/daily_quest_title");
        um.adsListObj = boosts(w, canvas);
        // The only list board with its own size. At 820 by 540 its inset becomes 720 by 390 and
        // its list 690 by 360, since both are derived from the board's size.
        um.subMaterialObj = listBoard(w, canvas, "SubMaterial", "ui/store_sub", 820, 540);
        um.mainMaterialObj = animatedList(w, canvas, "MainMaterial", "ui/store_main");
        um.plantPotInfoObj = potInfo(w, canvas);
        um.questAddObj = questOrder(w, canvas, "QuestAdd", withSlider: true);
        um.questResultObj = questOrder(w, canvas, "QuestResult", withSlider: false);
        um.attendanceDialogObj = attendance(w, canvas);
    }

    /// <summary>A plain full panel: a dimmed backdrop, a titled card and a close button on its corner.</summary>
    public static (GameObject Root, GameObject Card) Board(ShellWidgets w, GameObject canvas, string name, string titleKey,
        float width = 1000, float height = 590)
    {
        // The root fills the canvas and holds the blocker, the card and the close button as
        // siblings. Content that callers add to the root is therefore placed from the canvas
        // centre, not from the card, whose centre lies 24 lower.
        var root = Ui.Object(canvas, name, UiPlace.Fill());
        Ui.Blocker(root, "dim", ShellStyle.Dim);
        var card = w.Frame(root, "bg", UiPlace.Center(width, height, 0, -24)).GameObject;
        w.Header(card, w.Style.Tr(titleKey));
        // Centred 22 units in from the card's right and top edges. The extra 24 is the card's
        // downward shift: at 1000 by 590 the corner is at (500, 271) and the button at (478, 249).
        // Change this offset together with the card's.
        w.CloseButton(root, "close", UiPlace.Center(72, 72, width / 2 - 22, height / 2 - 46));
        // Hidden only once the frame is complete. Callers go on adding children to the inactive
        // root, and the panel stays unseen until something activates it.
        root.SetActive(false);
        return (root, card);
    }

    /// <summary>
    /// Two equal strips for the pots. Each is 230 high with centres 250 apart, which leaves a gap
    /// of 20 between them.
    /// </summary>
    static GameObject garden(ShellWidgets w, GameObject canvas)
    {
        var (root, _) = Board(w, canvas, "Garden", "ui/garden_title");
        Ui.Object(root, "top", UiPlace.Center(900, 230, 0, 100));
        Ui.Object(root, "bottom", UiPlace.Center(900, 230, 0, -150));
        return root;
    }

    /// <summary>
    /// The list sits in an inset 16 units larger on each side, and the add button hangs on the
    /// card's lower edge: the card ends at -319 and the button spans -321 to -249.
    /// </summary>
    static GameObject questBoard(ShellWidgets w, GameObject canvas)
    {
        var (root, _) = Board(w, canvas, "QuestBoard", "ui/quest_title");
        var content = Ui.Object(root, "content", UiPlace.Center(900, 420, 0, 0));
        var panel = w.Inset(content, "panel", UiPlace.Fill()).GameObject;
        w.List(panel, "ScrollView", UiPlace.Fill(16));
        w.TermButton(root, "add", UiPlace.Center(240, 72, 0, -285), "ui/quest_add", "ok");
        return root;
    }

    /// <summary>
    /// Sizes the inset and the list from the board, so one helper serves boards of different sizes.
    /// The list is 30 smaller than the inset both ways, a margin of 15 on each side, and both sit
    /// 10 below the card's centre to leave more room under the header.
    /// </summary>
    static GameObject listBoard(ShellWidgets w, GameObject canvas, string name, string titleKey, float width = 1000, float height = 590)
    {
        var (root, _) = Board(w, canvas, name, titleKey, width, height);
        w.Inset(root, "list_bg", UiPlace.Center(width - 100, height - 150, 0, -34));
        w.List(root, "ScrollView", UiPlace.Center(width - 130, height - 180, 0, -34));
        return root;
    }

    /// <summary>The celebrity book: a sideways row of celebrity cards ("content/celeb_panel/ScrollView").</summary>
    static GameObject celebBook(ShellWidgets w, GameObject canvas)
    {
        // Held as constants because the board, the inset and the panel are all computed from them.
        // The margins match those of listBoard, but the scroll view is made directly, as it has to
        // run sideways.
        const float width = 1000, height = 590;
        var (root, _) = Board(w, canvas, "CelebBook", "ui/celeb_book_title", width, height);
        w.Inset(root, "list_bg", UiPlace.Center(width - 100, height - 150, 0, -34));
        var panel = Ui.Object(root, "content/celeb_panel", UiPlace.Center(width - 130, height - 180, 0, -34));
        Ui.ScrollView(panel, "ScrollView", UiPlace.Fill(), vertical: false, horizontal: true);
        return root;
    }

    /// <summary>An animated panel with a list in its card and a close button on the corner.</summary>
    static GameObject animatedList(ShellWidgets w, GameObject canvas, string name, string titleKey)
    {
        const float width = 900, height = 560;
        var (root, card) = w.Dialog(canvas, name, width, height, titleKey);
        var panel = w.Inset(card, "panel", UiPlace.Fill(new Thickness(44, 60, 44, 44))).GameObject;
        w.List(panel, "ScrollView", UiPlace.Fill(14));
        cornerClose(w, root, card, width, height);
        return root;
    }

    /// <summary>The timed boosts: two columns of entries in the card.</summary>
    static GameObject boosts(ShellWidgets w, GameObject canvas)
    {
        // The columns must exist first. BuildEntries looks them up as "content/panel/left" and
        // "content/panel/right" and silently skips one it can't find, so a renamed column shows up
        // as an empty panel and not as an error.
        var root = twoColumns(w, canvas, "AdsList", "ui/boost_title");
        BoostListLayout.BuildEntries(w, root);
        return root;
    }

    /// <summary>An animated panel whose card holds two columns, "content/panel/left" and "content/panel/right".</summary>
    static GameObject twoColumns(ShellWidgets w, GameObject canvas, string name, string titleKey)
    {
        const float width = 960, height = 560;
        var (root, card) = w.Dialog(canvas, name, width, height, titleKey);
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(44, 64, 44, 44)));
        // The anchors stop at 0.49 and start again at 0.51, so the columns keep a gap of 2% of the
        // panel's width: about 17 units of the 872 left inside the margins.
        w.Inset(panel, "left", UiPlace.Anchored(Vector2.Zero, new Vector2(0.49f, 1)));
        w.Inset(panel, "right", UiPlace.Anchored(new Vector2(0.51f, 0), Vector2.One));
        cornerClose(w, root, card, width, height);
        return root;
    }

    /// <summary>A close button ("close", under the panel) on the card's upper-right corner, fading with the card.</summary>
    static void cornerClose(ShellWidgets w, GameObject root, GameObject card, float width, float height)
    {
        // Assumes a card centred on the root, with no vertical shift. For a card of 960 by 560 the
        // button's centre is at (458, 258), 22 in from both edges.
        var close = w.CloseButton(root, "close", UiPlace.Center(72, 72, width / 2 - 22, height / 2 - 22)).GameObject;
        // The button is a child of the root and not of the card, so it needs its own group in the
        // card's fade list. If the card has no PanelFade, the whole call is skipped and no group
        // is made.
        card.GetComponent<PanelFade>()?.groups.Add(Ui.Group(close));
    }

    /// <summary>
    /// The picture frame is 180 wide and the text starts at 204. The text also ends 90 above the
    /// panel's bottom, clear of the 76 high action strip.
    /// </summary>
    static GameObject potInfo(ShellWidgets w, GameObject canvas)
    {
        const float width = 680, height = 420;
        var (root, card) = w.Dialog(canvas, "PlantPotInfo", width, height, "ui/garden_title");
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 70, 50, 70)));
        w.Inset(panel, "img_bg", UiPlace.At(Alignment.MiddleLeft, 180, 180), "slot");
        w.Icon(panel, "img_ing", UiPlace.At(Alignment.MiddleLeft, 150, 150, 15), null);
        w.Label(panel, "info", UiPlace.Fill(new Thickness(204, 0, 0, 90)), "", 28, Alignment.MiddleLeft);
        var action = Ui.Object(panel, "action", UiPlace.Bottom(76, 0));
        // Shifted 240 left, the width of the 220 wide remove button beside it plus a gap of 20.
        // Its text starts empty, to be set when the panel is filled.
        var money = w.TextButton(action, "money", UiPlace.At(Alignment.MiddleRight, 220, 70, -240), "", "ok", 28);
        w.Icon(money.GameObject, "icon", UiPlace.At(Alignment.MiddleLeft, 40, 40, 10), w.Style.Icon("ui_gem"));
        w.TermButton(action, "remove", UiPlace.At(Alignment.MiddleRight, 220, 70), "ui/plant_remove", "cancel", 28);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
        return root;
    }

    /// <summary>The quest order (with its count slider) and the quest result: three ingredient rows and the texts.</summary>
    static GameObject questOrder(ShellWidgets w, GameObject canvas, string name, bool withSlider)
    {
        const float width = 820, height = 520;
        var (root, card) = w.Dialog(canvas, name, width, height, withSlider ? "ui/quest_add" : "ui/quest_done");
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 70, 50, 70)));
        w.Inset(panel, "img_bg", UiPlace.At(Alignment.UpperLeft, 170, 170), "slot");
        w.Icon(panel, withSlider ? "img" : "img_profile", UiPlace.At(Alignment.UpperLeft, 150, 150, 10, -10), null);
        // Lies over the lower right corner of the portrait, so it is created after it.
        if (!withSlider) w.Icon(panel, "img_ing", UiPlace.At(Alignment.UpperLeft, 70, 70, 110, -110), null);
        for (int i = 0; i < 3; i++)
        {
            // The rows are named "ing1" to "ing3" and start at 200, 384 and 568, each 170 wide
            // with a gap of 14. They start hidden, so a recipe with fewer ingredients needs to
            // show only the rows it uses.
            var row = w.Inset(panel, $"ing{i + 1}", UiPlace.At(Alignment.UpperLeft, 170, 64, 200 + i * 184, 0), "slot").GameObject;
            w.Icon(row, "img", UiPlace.At(Alignment.MiddleLeft, 52, 52, 8), null);
            w.Label(row, "count", UiPlace.Fill(new Thickness(66, 6, 10, 6)), "", 26, Alignment.MiddleLeft);
            row.SetActive(false);
        }
        // Starts 12 below the 64 high ingredient rows and stops 150 above the bottom, which keeps
        // it clear of the update or result line at 70 to 130 and the slider at 20 to 60.
        w.Label(panel, "info", UiPlace.Fill(new Thickness(200, 76, 0, 150)), "", 26, Alignment.UpperLeft);
        w.Label(panel, withSlider ? "info_update" : "info_result", UiPlace.Bottom(60, 70), "", 28, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        if (withSlider)
        {
            var slider = Ui.Slider(panel, "slider", UiPlace.Bottom(40, 20), w.Style.Panel("slider_track"), w.Style.Panel("slider_fill"),
                w.Style.Panel("slider_knob"), min: 1, max: 10, value: 1);
            // With the range 1 to 10, whole steps mean the slider gives a usable count and can't
            // reach zero.
            slider.WholeNumbers = true;
        }
        w.ButtonRow(root, card, height, 0, withSlider
            ? new[] { ("ok", "ui/quest_start", "ok"), ("cancel", "ui/cancel", "cancel") }
            : new[] { ("ok", "ui/quest_result", "ok") });
        return root;
    }

    /// <summary>Three rows of seven day slots. The card sits a little high, so the bottom message
    /// of the reward that opens it does not cover its close button.</summary>
    static GameObject attendance(ShellWidgets w, GameObject canvas)
    {
        // The same y goes to the dialog and to the button row. Passing it to only one of them
        // would pull the close button away from the card.
        const float width = 980, height = 496, y = 30;
        var (root, card) = w.Dialog(canvas, "Attendance", width, height, "ui/attendance_title", y);
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 60, 50, 52)));
        string[] rows = { "up", "mid", "down" };
        // Anchors run upward, so the row index is turned round: "up" covers 2/3 to 1, "mid" 1/3 to
        // 2/3 and "down" 0 to 1/3. The 3f matters, as integer division would collapse the rows.
        // Each gets 128 of the panel's 384 units, enough for a day slot of 120.
        for (int i = 0; i < rows.Length; i++)
            Ui.Object(panel, rows[i], UiPlace.Anchored(new Vector2(0, 1 - (i + 1) / 3f), new Vector2(1, 1 - i / 3f)));
        w.ButtonRow(root, card, height, y, ("cancel", "ui/close", "normal"));
        return root;
    }
}
