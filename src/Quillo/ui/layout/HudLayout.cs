using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The pieces over the play area: the right-side alarm column, the serving bar and the bottom message line.</summary>
public static class HudLayout
{
    /// <summary>The column at the right edge that holds up to three alarms.</summary>
    public static GameObject AlarmColumn(GameObject canvas)
    {
        var column = Ui.Object(canvas, "RightAlarm", UiPlace.At(Alignment.UpperRight, 112, 330, -10, -104));
        column.AddComponent(new VerticalLayoutGroup { Spacing = 10, ControlChildWidth = true, ChildForceExpandWidth = true });
        return column;
    }

    /// <summary>The serving bar: a title ribbon under the top bar with the pause and picture buttons beside it.</summary>
    public static GameObject ServingBar(ShellWidgets w, GameObject canvas)
    {
        // Below the hanging order button, so the two never overlap.
        var bar = Ui.Object(canvas, "FoodDistUI", UiPlace.At(Alignment.UpperCenter, 700, 70, 0, -152));
        w.Inset(bar, "ribbon", UiPlace.Center(520, 64), "panel_dark", ShellStyle.WoodDark);
        w.LightLabel(bar, "title", UiPlace.Center(480, 56), "", 32);
        var pause = Ui.Button(bar, "pause", UiPlace.At(Alignment.MiddleRight, 60, 60, -8), w.Style.Icon("icon_pause"),
            color: w.Style.Icon("icon_pause") == null ? ShellStyle.Gold : null);
        if (pause.TargetGraphic is Image pauseImage) pauseImage.PreserveAspect = true;
        w.IconButton(bar, "capture", UiPlace.At(Alignment.MiddleLeft, 60, 60, 8), w.Style.Icon("ui_camera"), "▣");
        bar.SetActive(false);
        return bar;
    }

    /// <summary>The message line near the bottom, popping in and out with its own controller.</summary>
    public static GameObject BottomMessage(ShellWidgets w, GameObject canvas)
    {
        var line = Ui.Image(canvas, "BottomMsg", UiPlace.At(Alignment.LowerCenter, 820, 72, 0, 36), w.Style.Panel("bottom_msg"),
            w.Style.Panel("bottom_msg") == null ? new Color(46, 26, 18, 220) : null).GameObject;
        w.LightLabel(line, "Text", UiPlace.Fill(new Thickness(32, 8, 32, 10)), "", 30);
        PanelFade.Animated(line);
        line.SetActive(false);
        return line;
    }
}
