/*
 * Registers builder functions for the plating objects, so that a template's name yields a newly
 * built object tree. register covers the fixed templates and needs only the placer;
 * registerContent adds one template per sauce, and per decoration that has a picture, and so needs
 * the loaded catalogue. Slots and spoons are laid out for a list scaled by SIDE_MENU_SCALE: px
 * converts screen pixels, and dividing by s cancels the list's scale. The pool of sauce on a spoon
 * uses a static sprite that spoonArt sets as a side effect, so spoonArt has to run before a sauce
 * is built.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Drag;
using Quillo.Kitchen.Plating;
using Quillo.Platform;
using static Quillo.Kitchen.Layout.KitchenTemplates;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// The plating templates: the side-menu slots "UI/PlateSlot", "UI/DecoSlot" and "UI/SauceSlot",
/// the plate choice "UI/Plates", a decoration "Decos/{name}", a sauce with its spoon
/// "Sauces/{name}" and the falling drop "Sauces/drop_sauce_dummy".
/// </summary>
public static class PlatingTemplates
{
    /// <summary>
    /// Slot size in screen pixels; s is the list scale that the lengths and scales below are
    /// converted with.
    /// </summary>
    const float SLOT_W = 176, SLOT_H = 92;
    const float s = SIDE_MENU_SCALE;

    /// <summary>Drop colours of the sauces; a sauce not named here pours brown.</summary>
    public static readonly Dictionary<string, Color> SAUCE_COLORS = new()
    {
        ["salt"] = new Color(235, 235, 228),
        ["honey"] = new Color(232, 168, 40),
        ["vinegar"] = new Color(214, 206, 150),
        ["hot_sauce"] = new Color(214, 48, 28),
        ["bile"] = new Color(120, 176, 40),
        ["ketchup"] = new Color(176, 24, 30),
    };

    public static void register(KitchenPlacer p)
    {
        // The lambdas only capture the placer here; pictures are loaded when a template is built.
        // The last argument of holderSlot sizes the held item against its normal picture size.
        var t = p.Engine.Templates;
        t.Register("UI/PlateSlot", () => holderSlot(p, "PlateSlot", "Plate", 0.38f));
        t.Register("UI/DecoSlot", () => holderSlot(p, "DecoSlot", "Deco", 0.62f));
        t.Register("UI/SauceSlot", () => sauceSlot(p));
        t.Register("UI/Plates", () => plate(p));
        t.Register(Spoon.DROP_TEMPLATE, () => drop(p));
    }

    /// <summary>The catalogue's decorations and sauces, once it is loaded.</summary>
    public static void registerContent(Engine engine, IEnumerable<Decos> decos, IEnumerable<Sauce> sauces)
    {
        foreach (var d in decos)
        {
            var picture = engine.Resources.LoadSprite($"Img/Deco/{d.name}");
            // A decoration without a picture gets no template, so "Decos/{name}" stays
            // unregistered for it. The loaded sprite is shared by the copies built from it.
            if (picture != null) engine.Templates.Register($"Decos/{d.name}", () => decoration(d, picture));
        }
        // One spoon picture serves all sauces. This call also fills sauceSprite, which
        // sauceWithSpoon reads later.
        var spoon = spoonArt(engine);
        foreach (var sauce in sauces)
            engine.Templates.Register($"Sauces/{sauce.sauce_name}", () => sauceWithSpoon(sauce, spoon));
    }

    static GameObject holderSlot(KitchenPlacer p, string name, string holderName, float size)
    {
        var slot = slotRoot(p, name, s, (int)SLOT_W, (int)SLOT_H);
        slot.AddComponent<ToolSubSlot>();
        var holder = new GameObject(holderName, slot);
        holder.Transform.LocalPosition = new Vector3(0, px(6, s), -0.5f);
        // The list multiplies by s again, so what is held ends up at size * PICTURE_SCALE in the
        // world, whatever the list's scale.
        float scale = size * KitchenView.PICTURE_SCALE / s;
        holder.Transform.LocalScale = new Vector3(scale, scale, 1);
        var canvas = new GameObject("canvas", slot);
        label(canvas, "tip", s, 0, -34, 14, 168, true);
        var cover = new GameObject("Lock", slot);
        cover.Transform.LocalPosition = new Vector3(0, 0, -0.8f);
        // The lock cover reuses the slot's own background sprite, so it matches its outline
        // exactly; order 2012 puts it above the label's 2010.
        cover.AddComponent(new SpriteRenderer { Sprite = slot.GetComponent<SpriteRenderer>().Sprite, SortingOrder = 2012, Color = new Color(0f, 0f, 0f, 0.55f) });
        cover.SetActive(false);
        return slot;
    }

    static GameObject sauceSlot(KitchenPlacer p)
    {
        var slot = slotRoot(p, "SauceSlot", s, (int)SLOT_W, (int)SLOT_H);
        slot.AddComponent<ToolSubSlot>();
        // Unlike holderSlot, this slot has no holder or lock cover; the sauce template brings its
        // own offset and scale for the spoon.
        label(new GameObject("canvas", slot), "name", s, 0, -32, 14, 168, true);
        return slot;
    }

    static GameObject plate(KitchenPlacer p)
    {
        var obj = new GameObject("Plates");
        var render = new GameObject("render", obj);
        // No sprite is set here, so a new plate shows nothing until one is given. The collider
        // below therefore has a fixed size instead of following a picture.
        render.AddComponent(new SpriteRenderer { SortingOrder = 2005 });
        obj.AddComponent(new BoxCollider2D { Size = new Vector2(3f, 2.2f), IsTrigger = true });
        obj.AddComponent<Plate>();
        return obj;
    }

    static GameObject decoration(Decos decos, Sprite picture)
    {
        var obj = new GameObject(decos.name) { Tag = "deco" };
        obj.AddComponent(new SpriteRenderer { Sprite = picture, SortingOrder = DecoInGame.UI_ORDER });
        obj.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        // The touch circle spans 84% of the picture's longer side: a 2 x 1 unit picture gets
        // radius 0.84.
        obj.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = Math.Max(picture.WorldSize.X, picture.WorldSize.Y) * 0.42f });
        obj.AddComponent(new Haul2D { FilterTargets = true, ByTag = true, ValidTags = DecoInGame.SLOT_DROP_TAGS });
        obj.AddComponent<DecoInGame>();
        obj.AddComponent<DepthRotation>();
        return obj;
    }

    static GameObject sauceWithSpoon(Sauce sauce, Sprite spoonSprite)
    {
        // The same colour tints the pool on the spoon and is passed to Spoon, so the two agree.
        var color = SAUCE_COLORS.GetValueOrDefault(sauce.sauce_name, new Color(120, 70, 30));
        var root = new GameObject(sauce.sauce_name);
        var spoon = new GameObject("spoon", root) { Tag = "sauce_spoon" };
        spoon.Transform.LocalPosition = new Vector3(0, px(8, s), -0.5f);
        float scale = KitchenView.PICTURE_SCALE / s;
        spoon.Transform.LocalScale = new Vector3(scale, scale, 1);
        spoon.AddComponent(new SpriteRenderer { Sprite = spoonSprite, SortingOrder = 2006 });
        var bowlOfSauce = new GameObject("sauce", spoon);
        // Offsets are in the spoon picture's units, 100 pixels each. The drawn bowl's middle,
        // pixel 24 of 120, lies (24 - 60) / 100 = -0.36 from the picture's middle, so the pool
        // sits almost centred in it.
        bowlOfSauce.Transform.LocalPosition = new Vector3(-0.34f, 0.02f, -0.01f);
        bowlOfSauce.AddComponent(new SpriteRenderer { Sprite = sauceSprite, SortingOrder = 2007, Color = color });
        spoon.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        // The circle reaches from -0.65 to 0.05 across, so the spoon is grabbed by its bowl end
        // and not by the far half of the handle.
        spoon.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.35f, Offset = new Vector2(-0.3f, 0) });
        spoon.AddComponent(new Haul2D { FilterTargets = true, ByTag = true, UseTagWildcard = true, ValidTags = new[] { "drop_*" } });
        spoon.AddComponent(new Spoon { color = color });
        return root;
    }

    /// <summary>
    /// Shared by all sauces and tinted per renderer; null until spoonArt has run.
    /// </summary>
    static Sprite sauceSprite;

    /// <summary>A wooden spoon lying flat, its bowl on the left, in white-ish wood to be seen on any slot.</summary>
    static Sprite spoonArt(Engine engine)
    {
        const int w = 120, h = 44;
        // Four bytes per pixel, row by row, starting at zero; pixels not drawn below stay fully
        // transparent.
        var pixels = new byte[w * h * 4];
        void put(int x, int y, Color c)
        {
            // Pixel (2, 1) starts at byte (120 + 2) * 4 = 488. There is no bounds check: the
            // shapes below stay within 120 x 44.
            int i = (y * w + x) * 4;
            pixels[i] = c.R; pixels[i + 1] = c.G; pixels[i + 2] = c.B; pixels[i + 3] = c.A;
        }
        var wood = new Color(196, 150, 96);
        var edge = new Color(120, 78, 40);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Distance from the bowl's centre (24, 22), scaled so that 1 is the rim of an
                // ellipse with radii 22 and 18. Values above 0.8 get the dark edge: (45, 22) gives
                // about 0.91.
                float bx = (x - 24f) / 22f, by = (y - 22f) / 18f;
                float bowl = bx * bx + by * by;
                bool handle = x >= 40 && x < 116 && Math.Abs(y - 22) <= 4;
                // The bowl is tested first, so it covers the handle where they overlap from x =
                // 40. The handle is rows 18 to 26, with the outermost two dark.
                if (bowl <= 1f) put(x, y, bowl > 0.8f ? edge : wood);
                else if (handle) put(x, y, Math.Abs(y - 22) == 4 ? edge : wood);
            }
        sauceSprite = KitchenArt.ellipse(engine, 30, 24);
        return new Sprite(w, h, pixels, 100f, null, "spoon");
    }

    static GameObject drop(KitchenPlacer p)
    {
        var obj = new GameObject("drop_sauce") { Tag = "sauce" };
        var sprite = KitchenArt.ellipse(p.Engine, 22, 26);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 2500 });
        // No division by s here: the drop is sized for the world, not for a scaled list.
        float scale = 0.7f * KitchenView.PICTURE_SCALE;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Dynamic, unlike the kinematic spoon, so the drop falls by itself, at a quarter of normal
        // gravity; its trigger collider reports contacts without bouncing off them.
        obj.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Dynamic, GravityScale = 0.25f });
        obj.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.1f });
        obj.AddComponent<DropSauce>();
        return obj;
    }
}
