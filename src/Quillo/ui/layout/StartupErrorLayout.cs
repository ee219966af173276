using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The parts of the start-up error screen that change: its texts and its buttons.</summary>
public sealed class StartupErrorView
{
    public Text title, detail, message;
    public Button restore, newGame, quit;
}

/// <summary>
/// The start-up error screen: over a dark backdrop, a card with what went wrong, what was found,
/// what the last way back ran into, and a button for each way back that is offered, and Quit. It
/// has a canvas of its own above the shell's, so it shows however far start-up came.
/// </summary>
public static class StartupErrorLayout
{
    const float WIDTH = 920, HEIGHT = 440;

    public static StartupErrorView Build(Scene scene)
    {
        var w = new ShellWidgets(new ShellStyle(scene.Engine.Resources, scene.Engine.Localization));
        var canvas = Ui.Canvas(scene, "StartupErrorCanvas", sortingOrder: 100).GameObject;
        Ui.Blocker(canvas, "back", new Color(30, 18, 12, 235));
        var card = w.Frame(canvas, "card", UiPlace.Center(WIDTH, HEIGHT, 0, 10)).GameObject;
        var view = new StartupErrorView { title = w.Header(card, w.Style.Tr("ui/error_title")) };
        var panel = Ui.Object(card, "panel", UiPlace.Fill(new Thickness(56, 64, 56, 76)));
        var inset = w.Inset(panel, "detail_bg", UiPlace.Fill(new Thickness(0, 0, 0, 70))).GameObject;
        view.detail = w.Label(inset, "detail", UiPlace.Fill(new Thickness(22, 16, 22, 16)), "", 26, Alignment.MiddleLeft);
        view.message = w.Label(panel, "message", UiPlace.Bottom(62), "", 24, Alignment.MiddleCenter, ShellStyle.Berry);
        var row = Ui.Object(canvas, "bottom", UiPlace.Center(WIDTH - 60, ShellWidgets.BUTTON_HEIGHT, 0, 10 - HEIGHT / 2 + 6));
        view.restore = w.TermButton(row, "restore", UiPlace.Center(310, ShellWidgets.BUTTON_HEIGHT, -270), "ui/restore_backup", "ok", 26);
        view.newGame = w.TermButton(row, "new", UiPlace.Center(290, ShellWidgets.BUTTON_HEIGHT, 50), "ui/new_game", "normal", 26);
        view.quit = w.TermButton(row, "quit", UiPlace.Center(210, ShellWidgets.BUTTON_HEIGHT, 320), "ui/quit", "cancel", 26);
        return view;
    }
}
