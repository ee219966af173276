/*
 * Builds a canvas once on a headless host, then times three operations on that same object tree.
 * Run takes the row count from its first argument, steps the host, moves the pointer over the
 * canvas and steps again before it measures. The layout pass, the hit test and the whole frame
 * therefore work on a scene that has already been through two frames.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// A shell-sized canvas: a top bar, a few open dialogs and a book with a long scroll list of item
/// rows (picture, name, price, button). Times the frame's layout pass, a pointer hit test and a
/// whole headless frame with the pointer over the list.
/// </summary>
public sealed class UiCanvasBench : IBenchmark
{
    public string Name => "ui";

    public void Run(string[] args)
    {
        // A missing or unreadable count falls back to 300. Zero or a negative number is accepted
        // and leaves the list without rows, since the loop below never runs.
        int items = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        var host = new HeadlessHost();
        var canvas = Ui.Canvas(host.Scene);
        var root = canvas.GameObject;
        var top = Ui.Panel(root, "top", UiPlace.Top(80));
        Ui.HorizontalList(top.GameObject, spacing: 10);
        for (int i = 0; i < 8; i++) Ui.Button(top.GameObject, "b" + i, UiPlace.Center(120, 0), label: "Button " + i);
        for (int d = 0; d < 3; d++)
        {
            // The offsets grow with d, (0, 0), (40, 20) and (80, 40), so the 500 by 300 dialogs
            // overlap one another.
            var dialog = Ui.Panel(root, "dialog" + d, UiPlace.Center(500, 300, d * 40, d * 20));
            Ui.Text(dialog.GameObject, "title", UiPlace.Top(60, 10), "Dialog title", 32, Alignment.MiddleCenter);
            Ui.Text(dialog.GameObject, "desc", UiPlace.Fill(new Thickness(20, 80, 20, 90)), "A longer text that wraps over lines and shrinks to fit its box.", 30, bestFitMin: 12);
            Ui.Button(dialog.GameObject, "bottom/ok", UiPlace.At(Alignment.LowerCenter, 180, 60, 0, 20), label: "OK");
        }
        var book = Ui.ScrollView(root, "ScrollView", UiPlace.Center(900, 560));
        Ui.VerticalList(book.Content.GameObject, spacing: 6);
        for (int i = 0; i < items; i++)
        {
            var row = Ui.Panel(book.Content.GameObject, "row" + i, UiPlace.Center(0, 90));
            Ui.Image(row.GameObject, "img", UiPlace.At(Alignment.MiddleLeft, 80, 80, 5));
            Ui.Text(row.GameObject, "name", UiPlace.Fill(new Thickness(100, 10, 300, 10)), "Item " + i, 28);
            Ui.Text(row.GameObject, "price", UiPlace.At(Alignment.MiddleRight, 120, 60, -170), (i * 10).ToString(), 28);
            Ui.Button(row.GameObject, "buy", UiPlace.At(Alignment.MiddleRight, 140, 60, -10), label: "Buy");
        }
        host.Step();
        var input = host.Engine.Get<InputSystem>();
        var over = canvas.CanvasToScreen(new Vector2(640, 360));
        input.PointerMove(over);
        host.Step();

        // The object count includes the canvas root itself, and it gives the scale for the timings
        // below, which run 300 times each whatever the row count is.
        Console.WriteLine($"{items} list rows, {root.SelfAndDescendants().Count()} objects");
        BenchTimer.Report("layout pass", BenchTimer.Measure(300, _ => UiLayout.Rebuild(root)));
        BenchTimer.Report("hit test", BenchTimer.Measure(300, _ => input.HitTest(over)));
        BenchTimer.Report("headless frame", BenchTimer.Measure(300, _ => host.Step()));
    }
}
