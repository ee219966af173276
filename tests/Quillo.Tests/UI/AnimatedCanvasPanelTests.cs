/*
 * Follows one animated panel through opening, use and closing, with a button inside to show that
 * children share its state. The host is stepped a few frames to catch the opening midway, then run
 * for half a second to let each animation finish. Order matters: the button's full-size rectangle
 * is taken before Show as the reference for later comparisons.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class AnimatedCanvasPanelTests
{
    [Fact]
    public void A_canvas_panel_fades_and_pops_open_works_while_shown_and_is_gone_once_hidden()
    {
        var ui = new UiScene();
        var clicks = new List<string>();
        var info = Ui.Object(ui.Root, "info", UiPlace.Fill());
        var content = Ui.Panel(info, "content", UiPlace.Center(600, 400));
        var ok = Ui.Button(content.GameObject, "bottom/ok", UiPlace.At(Alignment.LowerCenter, 200, 60, 0, 20));
        ok.OnClick.AddListener(() => clicks.Add("ok"));
        var panel = Ui.Animated(content.GameObject);
        var hidden = 0;
        panel.Hidden += () => hidden++;
        var group = content.GetComponent<CanvasGroup>();
        ui.Settle();
        var openRect = ok.GetComponent<RectTransform>().CanvasRect;

        panel.Show();
        ui.Host.Step(3);
        // Part way through the opening the whole panel is faint and slightly small, its button included.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.InRange(ok.TargetGraphic.DrawnColor.A, 1, 254);
        Assert.True(ok.GetComponent<RectTransform>().CanvasRect.Width < openRect.Width);

        ui.Host.RunSeconds(0.5);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(openRect, ok.GetComponent<RectTransform>().CanvasRect);
        ui.Click(ok);
        Assert.Equal(new[] { "ok" }, clicks);

        panel.Hide();
        ui.Host.RunSeconds(0.5);
        Assert.Equal(1, hidden);
        Assert.False(content.GameObject.ActiveSelf);
        // Aims at where the button was: the panel's bottom edge at 160, plus the offset of 20 and
        // half the button's height, gives 210.
        ui.Pointer.Click(ui.ScreenPoint(640, 210));
        Assert.Equal(new[] { "ok" }, clicks);
        Assert.Null(ui.Host.Engine.Get<InputSystem>().HitTest(ui.ScreenPoint(640, 210)));
    }
}
