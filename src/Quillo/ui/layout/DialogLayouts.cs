/*
 * Creates the "GameUI" object and hangs every dialog under it, including the settings from
 * SettingsLayout, then returns it so the caller can find the dialogs by name. Most dialogs follow
 * one path: Dialog gives a root and a card, the card gets a "panel" with the content, and
 * ButtonRow adds the buttons from the same height. The loading veil is a bare blocker instead.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The dialogs under "GameUI": information, confirm, code entry, developer panel and the loading overlay.</summary>
public static class DialogLayouts
{
    public static GameObject Build(ShellWidgets w, GameObject canvas)
    {
        var gameUI = Ui.Object(canvas, "GameUI", UiPlace.Fill());
        buildInfo(w, gameUI);
        SettingsLayout.Build(w, gameUI);
        buildCode(w, gameUI);
        buildDebug(w, gameUI);
        buildConfirm(w, gameUI);
        // Kept last so that the veil is the last child and lies over the dialogs built before it.
        buildLoading(w, gameUI);
        return gameUI;
    }

    /// <summary>A title and a text on a card, closed by OK.</summary>
    static void buildInfo(ShellWidgets w, GameObject gameUI)
    {
        const float width = 680, height = 400;
        var (root, card) = w.Dialog(gameUI, "info", width, height);
        titleAndText(w, card);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"));
    }

    /// <summary>"back" is the backdrop whose darkness each question sets.</summary>
    static void buildConfirm(ShellWidgets w, GameObject gameUI)
    {
        const float width = 640, height = 360;
        // The backdrop gets a name of its own because it is looked up to change its darkness, so
        // "back" must not be renamed here alone.
        var (root, card) = w.Dialog(gameUI, "confirm", width, height, backdrop: "back");
        titleAndText(w, card);
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"), ("cancel", "ui/cancel", "cancel"));
    }

    /// <summary>
    /// Shared by the information and confirm dialogs, so both are filled through the same paths.
    /// The title takes the top 64 units and the text starts at 70, which lets a long text grow
    /// without reaching the title.
    /// </summary>
    static void titleAndText(ShellWidgets w, GameObject card)
    {
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(56, 44, 56, 70)));
        w.Label(panel, "title", UiPlace.Top(64), "", 36, Alignment.MiddleCenter, ShellStyle.Title, bold: true);
        w.Label(panel, "desc", UiPlace.Fill(new Thickness(0, 70, 0, 10)), "", 28, Alignment.MiddleCenter);
    }

    /// <summary>A text field for a code; OK hands it over, cancel closes.</summary>
    static void buildCode(ShellWidgets w, GameObject gameUI)
    {
        const float width = 640, height = 320;
        var (root, card) = w.Dialog(gameUI, "code", width, height, "ui/config_code");
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(60, 70, 60, 80)));
        // Input stops at 40 characters, so a longer code can't be entered without raising this
        // limit.
        var field = Ui.TextInput(panel, "input", UiPlace.Center(500, 72), w.Style.Panel("slot"), w.Style.Tr("ui/code_placeholder"),
            size: 32, characterLimit: 40, textColor: ShellStyle.Ink, margin: 20);
        // Adjusts the border scale only if the field carries an Image; otherwise the field is left
        // as it is.
        if (field.GetComponent<Image>() is { } box) box.PixelsPerUnitMultiplier = 1.5f;
        w.ButtonRow(root, card, height, 0, ("ok", "ui/ok", "ok"), ("cancel", "ui/cancel", "cancel"));
    }

    /// <summary>The developer panel: play times, and buttons for a level, gold, gems and a new game.</summary>
    static void buildDebug(ShellWidgets w, GameObject gameUI)
    {
        const float width = 760, height = 480;
        var (root, card) = w.Dialog(gameUI, "debug", width, height, "ui/debug_title");
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(50, 70, 50, 70)));
        w.Inset(panel, "desc_bg", UiPlace.Anchored(new Vector2(0, 0), new Vector2(0.5f, 1)));
        w.Label(panel, "desc", UiPlace.Anchored(new Vector2(0.03f, 0.03f), new Vector2(0.47f, 0.97f)), "", 24, Alignment.UpperLeft);
        // The upper 70% of the panel, 238 of its 340 units. Three buttons of 64 placed 76 apart
        // take 216, so a fourth would not fit without a change to the anchors.
        var left = Ui.Object(panel, "left", UiPlace.Anchored(new Vector2(0.55f, 0.3f), new Vector2(1, 1)));
        w.TermButton(left, "lvup", UiPlace.At(Alignment.UpperCenter, 260, 64), "ui/debug_level_up", size: 26);
        w.TermButton(left, "gold", UiPlace.At(Alignment.UpperCenter, 260, 64, 0, -76), "ui/debug_gold", size: 26);
        w.TermButton(left, "gem", UiPlace.At(Alignment.UpperCenter, 260, 64, 0, -152), "ui/debug_gem", size: 26);
        // Reset has its own area below the other buttons and the cancel look, which sets it apart
        // from the harmless ones.
        var right = Ui.Object(panel, "right", UiPlace.Anchored(new Vector2(0.55f, 0), new Vector2(1, 0.28f)));
        w.TermButton(right, "reset", UiPlace.Center(260, 64), "ui/debug_reset", "cancel", 26);
        w.ButtonRow(root, card, height, 0, ("cancel", "ui/close", "normal"));
    }

    /// <summary>A dark veil that takes every press while a long step runs.</summary>
    static void buildLoading(ShellWidgets w, GameObject gameUI)
    {
        // An alpha of 190 out of 255 leaves the screen faintly visible. The text is a child of the
        // blocker, so switching "loading" on or off handles both.
        var loading = Ui.Blocker(gameUI, "loading", new Color(10, 5, 3, 190)).GameObject;
        w.LightLabel(loading, "Text", UiPlace.Center(600, 80), w.Style.Tr("ui/loading"), 40);
        loading.SetActive(false);
    }
}
