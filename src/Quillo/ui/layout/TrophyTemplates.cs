using Microsoft.Xna.Framework;
using Quillo.Customers;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The object templates of the trophy board: a shelf ("UI/trophyBoard") and a trophy on it ("UI/trophy").</summary>
public static class TrophyTemplates
{
    public static void Register(TemplateRegistry templates, ShellWidgets w)
    {
        templates.Register("UI/trophyBoard", () => shelf(w));
        templates.Register("UI/trophy", () => trophy(w));
    }

    static GameObject uiRoot(string name)
    {
        var obj = new GameObject(name) { Layer = Canvas.UiLayer };
        obj.AddComponent(new RectTransform());
        return obj;
    }

    /// <summary>A wooden plank along the bottom of the shelf's rectangle.</summary>
    static GameObject shelf(ShellWidgets w)
    {
        var shelf = uiRoot("trophyBoard");
        var plank = Ui.Image(shelf, "plank", new UiPlace(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 4),
            new Vector2(-20, 26)), w.Style.Panel("slider_track"), ShellStyle.Wood);
        plank.PixelsPerUnitMultiplier = 2f;
        return shelf;
    }

    /// <summary>A pressable trophy picture with its "get" button for an uncollected reward.</summary>
    static GameObject trophy(ShellWidgets w)
    {
        var slot = uiRoot("trophy");
        var face = slot.AddComponent(new Image { Color = Color.Transparent, RaycastTarget = true });
        slot.AddComponent(new Button { TargetGraphic = face });
        w.Icon(slot, "img", UiPlace.Fill(), null);
        w.IconButton(slot, "get", UiPlace.At(Alignment.UpperRight, 40, 40, 6, 6), w.Style.Icon("new_mark"), "!", background: null);
        slot.AddComponent<Trophy>();
        return slot;
    }
}
