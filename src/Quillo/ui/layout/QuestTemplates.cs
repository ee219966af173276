/*
 * Registers a factory for one quest board row and builds the row when that factory runs. The
 * builder lays out picture, texts, customer box and action area from left to right with fixed
 * offsets, then attaches QuestItem once the named children exist. Texts start empty and the quest
 * and customer pictures start unset.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.Progression.Quests;

namespace Quillo.UI;

/// <summary>The object template of one quest on the quest board ("UI/QuestBookItem"): the material's
/// picture, title, what was paid and the time left, the customer who took it, and its action button
/// (cancel or collect) or gem button (finish now).</summary>
public static class QuestTemplates
{
    public const string QUEST_ITEM = "UI/QuestBookItem";

    public static void Register(TemplateRegistry templates, ShellWidgets w) => templates.Register(QUEST_ITEM, () => questItem(w));

    static GameObject questItem(ShellWidgets w)
    {
        var item = new GameObject("QuestBookItem") { Layer = Canvas.UiLayer };
        item.AddComponent(new RectTransform());
        // White leaves the panel picture's own colours unchanged; without the picture, the
        // parchment colour fills the shape.
        var back = item.AddComponent(new Image { Sprite = w.Style.Panel("panel_parchment"), Color = w.Style.Panel("panel_parchment") == null ? ShellStyle.Parchment : Color.White });
        back.PixelsPerUnitMultiplier = 1.5f;
        w.Inset(item, "img_bg", UiPlace.At(Alignment.MiddleLeft, 118, 118, 16), "slot");
        // Centred in the slot: 16 + (118 - 104) / 2 = 23.
        w.Icon(item, "img", UiPlace.At(Alignment.MiddleLeft, 104, 104, 23), null);
        w.Label(item, "title", UiPlace.At(Alignment.UpperLeft, 360, 42, 150, -14), "", 30, Alignment.MiddleLeft, bold: true);
        w.Label(item, "desc", UiPlace.At(Alignment.UpperLeft, 360, 36, 150, -58), "", 24, Alignment.MiddleLeft);
        w.Label(item, "rest_time", UiPlace.At(Alignment.UpperLeft, 156, 36, 150, -96), "", 24, Alignment.MiddleLeft);
        // Starts where the time label ends, 150 + 160 = 310, and shares its middle line: 96 + 18
        // and 107 + 7 both give 114.
        w.Bar(item, "bar", UiPlace.At(Alignment.UpperLeft, 160, 14, 310, -107));

        // The offset of 214 clears the action area: its 24 margin, its 180 width and a gap of 10.
        var customer = w.Inset(item, "visitor", UiPlace.At(Alignment.MiddleRight, 170, 130, -214), "slot");
        // The button on this image gets presses only if the image takes the pointer.
        customer.RaycastTarget = true;
        customer.GameObject.AddComponent(new Button { TargetGraphic = customer });
        w.Icon(customer.GameObject, "profile", UiPlace.Fill(new Thickness(30, 6, 30, 32)), null);
        w.Icon(customer.GameObject, "wait", UiPlace.Fill(new Thickness(50, 20, 50, 44)), w.Style.Icon("ui_clock"));
        w.Label(customer.GameObject, "name", UiPlace.Fill(new Thickness(6, 100, 6, 4)), "", 18);

        var action = Ui.Object(item, "action", UiPlace.At(Alignment.MiddleRight, 180, 76, -24));
        w.TextButton(action, "price", UiPlace.Fill(), "", "normal", 28);
        // Price and ruby fill the same area, so only one should be active at a time; ruby starts
        // off.
        var ruby = w.TextButton(action, "ruby", UiPlace.Fill(), "", "ok", 28);
        w.Icon(ruby.GameObject, "icon", UiPlace.At(Alignment.MiddleLeft, 40, 40, 14, 3), w.Style.Icon("ui_gem"));
        ruby.GameObject.SetActive(false);
        item.AddComponent<QuestItem>();
        return item;
    }
}
