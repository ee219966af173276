/*
 * Registers a factory under PATH that builds one daily quest entry, with its texts and picture
 * left empty for whoever creates the entry to fill. The children are found by name, so
 * "frame/img", "title", "center/Slider" and "action/gem" must stay as they are.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The object template of one daily quest ("UI/DailyQuestItem"): its picture in a frame,
/// its title over the progress bar with the count, and the gem button that claims the reward.</summary>
public static class DailyQuestItemTemplate
{
    public const string PATH = "UI/DailyQuestItem";

    public static void Register(TemplateRegistry templates, ShellWidgets w) => templates.Register(PATH, () => item(w));

    static GameObject item(ShellWidgets w)
    {
        var item = new GameObject("DailyQuestItem") { Layer = Canvas.UiLayer };
        item.AddComponent(new RectTransform());
        // White leaves the sprite's own colours unchanged. Without the sprite, a parchment tint
        // keeps the entry visible as a plain box.
        var back = item.AddComponent(new Image { Sprite = w.Style.Panel("slot"), Color = w.Style.Panel("slot") == null ? ShellStyle.Parchment : Color.White });
        back.PixelsPerUnitMultiplier = 1.25f;
        var frame = w.Inset(item, "frame", UiPlace.At(Alignment.MiddleLeft, 76, 76, 10), "panel_dark", ShellStyle.WoodDark).GameObject;
        w.Icon(frame, "img", UiPlace.Fill(8), null);
        // The right margin of 150 keeps clear of the claim button, which takes 128 plus 10 from
        // the edge.
        w.Label(item, "title", UiPlace.Fill(new Thickness(98, 8, 150, 52)), "", 22, Alignment.MiddleLeft, bold: true);
        var center = Ui.Object(item, "center", UiPlace.Fill(new Thickness(98, 50, 150, 12)));
        var slider = w.Bar(center, "Slider", UiPlace.Fill());
        w.LightLabel(slider.GameObject, "Text", UiPlace.Fill(), "", 18);
        var action = Ui.Object(item, "action", UiPlace.At(Alignment.MiddleRight, 128, 70, -10));
        var gem = w.TextButton(action, "gem", UiPlace.Fill(), "", "ok", 26);
        w.Icon(gem.GameObject, "icon", UiPlace.At(Alignment.MiddleLeft, 34, 34, 10, 3), w.Style.Icon("ui_gem"));
        // Moves the amount right of the gem icon, which ends at 10 + 34 = 44.
        if (gem.GameObject.Find("Text")?.GetComponent<RectTransform>() is { } text) UiPlace.Fill(new Thickness(44, 8, 10, 16)).ApplyTo(text);
        return item;
    }
}
