using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The object template of one day of the attendance dialog ("UI/daySlot"): the day's
/// name over its reward icon, and its amount or "OK" once received.</summary>
public static class DaySlotTemplate
{
    public const string PATH = "UI/daySlot";
    public const float WIDTH = 114, HEIGHT = 120;

    public static void Register(TemplateRegistry templates, ShellWidgets w) => templates.Register(PATH, () => slot(w));

    static GameObject slot(ShellWidgets w)
    {
        var slot = new GameObject("daySlot") { Layer = Canvas.UiLayer };
        slot.AddComponent(new RectTransform());
        var back = slot.AddComponent(new Image { Sprite = w.Style.Panel("slot"), Color = w.Style.Panel("slot") == null ? ShellStyle.Parchment : Color.White });
        back.PixelsPerUnitMultiplier = 1.5f;
        w.Label(slot, "day", UiPlace.Top(28, 7), "", 20, bold: true);
        w.Icon(slot, "icon", UiPlace.Center(60, 48, 0, 3), null);
        w.Label(slot, "count", UiPlace.Bottom(28, 9), "", 22, bold: true);
        return slot;
    }
}
