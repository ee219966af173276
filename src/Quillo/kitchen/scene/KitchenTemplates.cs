using Microsoft.Xna.Framework;
using Quillo.Kitchen.Drag;
using Quillo.Kitchen.Plating;
using Quillo.Kitchen.Storeroom;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// The slot templates of the kitchen: "UI/StoreSlot" (a storeroom slot) and "UI/BowlSlot" (a
/// side-menu bowl). Each is laid out in the local units of the list it goes into, whose scale is
/// fixed (<see cref="STORE_PANEL_SCALE"/>, <see cref="SIDE_MENU_SCALE"/>), so sizes are given in
/// screen pixels and converted.
/// </summary>
public static class KitchenTemplates
{
    /// <summary>Storeroom columns 160 pixels apart; side-menu rows 98 pixels apart.</summary>
    public const float STORE_PANEL_SCALE = 160f / (ToolManager.STORE_COLUMN_STEP * KitchenView.PIXELS_PER_UNIT);
    public const float SIDE_MENU_SCALE = 98f / (-ToolManager.SIDE_MENU_ROW_STEP * KitchenView.PIXELS_PER_UNIT);

    /// <summary>How large ingredients look in a storeroom slot and in a bowl, against their own size.</summary>
    public const float STORE_ING_SIZE = 0.9f, BOWL_ING_SIZE = 0.65f;

    static readonly Color LABEL = new(62, 38, 24);
    static readonly Color LOCK_COVER = new(0f, 0f, 0f, 0.55f);

    public static void register(KitchenPlacer p)
    {
        var t = p.Engine.Templates;
        t.Register("UI/StoreSlot", () => storeSlot(p));
        t.Register("UI/BowlSlot", () => bowlSlot(p));
    }

    /// <summary>Local units of a list with this scale for a length in screen pixels.</summary>
    internal static float px(float pixels, float listScale) => pixels / (KitchenView.PIXELS_PER_UNIT * listScale);

    internal static GameObject picture(GameObject parent, string name, Sprite sprite, float listScale, float x, float y, float w, float h, int order)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(px(x, listScale), px(y, listScale), 0);
        if (sprite != null)
            obj.Transform.LocalScale = new Vector3(px(w, listScale) / sprite.WorldSize.X, px(h, listScale) / sprite.WorldSize.Y, 1);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return obj;
    }

    internal static TextRenderer label(GameObject parent, string name, float listScale, float x, float y, float size, float width, bool bold)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(px(x, listScale), px(y, listScale), -0.01f);
        float s = px(1, listScale);
        obj.Transform.LocalScale = new Vector3(s, s, 1);
        return obj.AddComponent(new TextRenderer
        {
            FontSize = size, Bold = bold, Color = LABEL, PixelsPerUnit = 1f, Box = new Vector2(width, size * 1.6f),
            SortingOrder = 2010,
        });
    }

    /// <summary>A slot's root: unscaled, so its children keep their sizes, with its background
    /// stretched by the picture's borders to the slot's size.</summary>
    internal static GameObject slotRoot(KitchenPlacer p, string name, float listScale, int width, int height)
    {
        var slot = new GameObject(name);
        var source = p.sprite("Img/Panel/slot");
        var sprite = source == null ? null : KitchenArt.nineSlice(source, width, height, KitchenView.PIXELS_PER_UNIT * listScale);
        slot.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 2000 });
        return slot;
    }

    static GameObject storeSlot(KitchenPlacer p)
    {
        const float s = STORE_PANEL_SCALE;
        var slot = slotRoot(p, "StoreSlot", s, 150, 218);
        slot.AddComponent<StoreSlot>();
        var ing = new GameObject("Ing", slot);
        ing.Transform.LocalPosition = new Vector3(0, px(12, s), 0);
        float ingScale = STORE_ING_SIZE * KitchenView.PICTURE_SCALE / s;
        ing.Transform.LocalScale = new Vector3(ingScale, ingScale, 1);
        var cover = new GameObject("Lock", slot);
        cover.AddComponent(new SpriteRenderer { Sprite = slot.GetComponent<SpriteRenderer>().Sprite, SortingOrder = 2009, Color = LOCK_COVER });
        cover.SetActive(false);
        var canvas = new GameObject("canvas", slot);
        label(canvas, "name", s, 0, -86, 15, 144, false);
        label(canvas, "count", s, 52, 88, 18, 40, true);
        foreach (var (name, icon) in new[] { ("quest", "Img/UI/ui_quest"), ("pot", "Img/UI/ui_pot") })
        {
            var button = picture(canvas, name, p.sprite(icon), s, -52, 86, 36, 36, 2011);
            button.AddComponent(new BoxCollider2D { Size = button.GetComponent<SpriteRenderer>().Sprite?.WorldSize ?? Vector2.One, IsTrigger = true });
            button.AddComponent<SlotButton>();
            button.SetActive(false);
        }
        return slot;
    }

    static GameObject bowlSlot(KitchenPlacer p)
    {
        const float s = SIDE_MENU_SCALE;
        var slot = slotRoot(p, "BowlSlot", s, 176, 92);
        slot.AddComponent<ToolSubSlot>();
        var bowl = new GameObject("bowl", slot) { Tag = "bowl" };
        bowl.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        var bowlSprite = p.sprite("Img/Plate/bowl_wood");
        var render = picture(bowl, "render", bowlSprite, s, 0, -2, 128, 88, 2004);
        // What the bowl carries shows within the bowl's round, not beyond its slot.
        var mask = new GameObject("mask", bowl);
        mask.Transform.LocalScale = new Vector3(px(100, s), px(100, s), 1);
        mask.AddComponent(new SpriteMask { Sprite = KitchenArt.ellipse(p.Engine, 172, 94) });
        var soup = new GameObject("soup", bowl);
        picture(soup, "surface", KitchenArt.ellipse(p.Engine, 200, 60), s, 0, 14, 104, 30, 2006);
        var list = new GameObject("list", bowl);
        list.Transform.LocalPosition = new Vector3(0, px(-2, s), 0);
        // Random places within ±0.5 of the list spread the carried pieces over the bowl's middle.
        float listScale = BOWL_ING_SIZE * KitchenView.PICTURE_SCALE / s;
        list.Transform.LocalScale = new Vector3(listScale, listScale, 1);
        bowl.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        bowl.AddComponent(new CircleCollider2D { Radius = px(46, s), IsTrigger = true });
        bowl.AddComponent(new Haul2D
        {
            DragThreshold = IngredientTemplates.dragThreshold(p.Engine),
            FilterTargets = true,
            ByTag = true,
            UseTagWildcard = true,
            ValidTags = new[] { "drop_*", "trash" },
        });
        bowl.AddComponent<Bowl>();
        return slot;
    }
}
