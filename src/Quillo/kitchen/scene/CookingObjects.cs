using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// The working parts of the cooking tools, added to the kitchen's panels before the tool manager
/// looks for them: the board's knife, cut line and flick; the pan's handle; the pot's bubbles and
/// filter; the mortar's pestle and sloping sides; the oven's door and button; and the smoke of
/// pan, pot and oven, in the panel and on the counter.
/// </summary>
public static class CookingObjects
{
    const int FRONT = KitchenObjects.PANEL_FRONT_ORDER;

    // The pot's filter and the oven's in-out button stand right of their tool, above put-to-bowl.
    const float BUTTON_X = 975, BUTTON_Y = 320;

    // Words under buttons: light on the hearth's stones, dark on the oven's wooden table.
    static readonly Color LIGHT_INK = new(255, 246, 225), DARK_INK = new(62, 38, 24);

    public static void build(Scene scene, ToolManager tm, GameTuning tuning)
    {
        var p = new KitchenPlacer(scene.Engine, KitchenView.CENTER, KitchenView.PIXELS_PER_UNIT);
        var smoke = p.sprite("Img/Scene/smoke");
        board(p, tm, tuning);
        pan(p, tm, tuning, smoke);
        pot(p, tm, smoke);
        mortar(p, tm, tuning);
        oven(p, tm, smoke);
    }

    static void board(KitchenPlacer p, ToolManager tm, GameTuning tuning)
    {
        var knife = tm.boardToolObj.Find("DropZone").AddComponent(new BoardSliceGesture());
        tuning?.applySection(knife, "BoardSliceGesture");
        var line = CookingShapes.sliceLine();
        p.Engine.Templates.Register(BoardSliceGesture.INDICATOR_TEMPLATE, () =>
        {
            var obj = new GameObject("SliceLine");
            obj.AddComponent(new SpriteRenderer { Sprite = line, SortingOrder = IngredientInGame.ON_TOP_SORTING_ORDER - 10 });
            return obj;
        });
        tm.boardFlickObj = p.put(tm.boardToolObj, "flick", 480, 380, -1);
        tm.boardFlickObj.AddComponent(new ParticleSystem
        {
            SortingOrder = IngredientInGame.DEFAULT_TOOL_SORTING_ORDER + 5,
            Emitter = new ParticleEmitter
            {
                Sprite = p.sprite("Img/Scene/sparkle"), Burst = 10, Rate = 0, Duration = 0.35f, LifetimeMin = 0.2f, LifetimeMax = 0.35f,
                SpeedMin = 1f, SpeedMax = 2.2f, StartSize = 0.12f, EndSize = 0.02f,
            },
        });
    }

    static void pan(KitchenPlacer p, ToolManager tm, GameTuning tuning, Sprite smoke)
    {
        panelSmoke(p, tm.panToolObj, "pan_smoke", smoke, 430, 330, 1.4f);
        counterSmoke(tm.outPanObj, "out_pan_smoke", smoke, new Vector2(-0.2f, 0.2f));
        var handle = p.put(tm.panToolObj, "Handle", 870, 390, -0.5f);
        p.box(handle, 280, 110);
        var shaker = handle.AddComponent(new PanHandle());
        tuning?.applySection(shaker, "PanHandle");
    }

    // The soup's surface in the pot's mouth, where the kitchen lays it.
    const float SURFACE_X = 540, SURFACE_Y = 232;

    static void pot(KitchenPlacer p, ToolManager tm, Sprite smoke)
    {
        var pot = tm.potToolObj;
        panelSmoke(p, pot, "pot_smoke", smoke, SURFACE_X, SURFACE_Y - 30, 1.4f);
        counterSmoke(tm.outPotObj, "out_pot_smoke", smoke, new Vector2(0f, 0.45f));
        var bubbles = pot.Find("Pot/bubble");
        // A row of small emitters follows the surface's long shape.
        for (int i = 0; i < 5; i++)
            p.put(bubbles, $"bubbles_{i}", SURFACE_X + (i - 2) * 95, SURFACE_Y + 4).AddComponent(new ParticleSystem
            {
                SortingOrder = IngredientInGame.SOUP1_SORTING_ORDER - 1,
                Emitter = new ParticleEmitter
                {
                    Sprite = p.sprite("Img/Scene/bubble"), Rate = 3, Loop = true, Duration = 1f, LifetimeMin = 0.4f, LifetimeMax = 0.9f,
                    SpeedMin = 0.02f, SpeedMax = 0.08f, Direction = 90, Spread = 60, Radius = p.units(34), StartSize = 0.06f, EndSize = 0.13f,
                },
            });

        var filter = p.picture(pot, "PotFilter", "Img/UI/pot_filter", BUTTON_X, BUTTON_Y, FRONT, 96, 96);
        filter.GetComponent<SpriteRenderer>().Color = new Color(0.55f, 0.55f, 0.55f, 0.85f);
        p.box(filter, 96, 96);
        filter.AddComponent<PotFilter>();
        tm.potFilterImgObj = p.picture(filter, "on", "Img/UI/pot_filter", BUTTON_X, BUTTON_Y, FRONT + 1, 108, 108);
        tm.potFilterImgObj.SetActive(false);
        label(p, filter, BUTTON_X, BUTTON_Y, LIGHT_INK).GameObject.AddComponent(new TranslatedText { term = "ui/pot_sieve" });
    }

    /// <summary>The pestle stands over the middle of the mortar's floor.</summary>
    static float PESTLE_X => (KitchenObjects.DROP_AREAS["mortar"].L + KitchenObjects.DROP_AREAS["mortar"].R) / 2;

    static void mortar(KitchenPlacer p, ToolManager tm, GameTuning tuning)
    {
        var bar = tm.mortarToolObj.Find("Mortar/bar");
        bar.Tag = "mortar_bar";
        // Standing just above the rim; its rounded end strikes what lies in the bowl.
        p.place(bar, PESTLE_X, 210, -1, 1);
        var pestle = p.sprite("Img/Tool/pestle");
        bar.AddComponent(new SpriteRenderer { Sprite = pestle, SortingOrder = FRONT - 10 });
        if (pestle != null) p.sizeTo(bar, pestle, 68, 240);
        bar.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        p.box(bar, 60, 236);
        var lift = bar.AddComponent(new UpDownDraggableObj());
        tuning?.applySection(lift, "UpDownDraggableObj");
        ramps(p, tm.mortarToolObj.Find("DropZone"));
    }

    /// <summary>The mortar's sloping sides: pieces slide down to its middle, under the pestle.</summary>
    static void ramps(KitchenPlacer p, GameObject zone)
    {
        var (l, _, r, b) = KitchenObjects.DROP_AREAS["mortar"];
        float middle = (l + r) / 2;
        foreach (var (name, x, angle) in new[] { ("ramp_left", (l + middle) / 2 - 20, -38f), ("ramp_right", (middle + r) / 2 + 20, 38f) })
        {
            var ramp = p.put(zone.Find("walls"), name, x, b - 40);
            ramp.Layer = KitchenLayers.TOOL_WALL;
            ramp.Transform.LocalRotation = angle;
            p.box(ramp, 190, 24, trigger: false).Friction = 0.05f;
        }
    }

    static void oven(KitchenPlacer p, ToolManager tm, Sprite smoke)
    {
        var oven = tm.ovenToolObj;
        panelSmoke(p, oven, "oven_smoke", smoke, 540, 110, 1f);
        counterSmoke(tm.outOvenObj, "out_oven_smoke", smoke, new Vector2(0f, 0.75f));

        // The door closes over the mouth while the tray is in; the food shows through its window.
        var door = p.picture(oven, "oven_back", "Img/Tool/oven_door", 540, 502, IngredientInGame.SOUP2_SORTING_ORDER + 1, 426, 282);
        var render = door.GetComponent<SpriteRenderer>();
        var shut = door.Transform.LocalPosition;
        var open = shut + new Vector3(0, -p.units(60), 0);
        var animator = door.AddComponent(new Animator());
        animator.AddState("out", new AnimationClip("out").Position(Key.At(0f, shut), Key.At(0.3f, open, Ease.InQuad)).Alpha(Key.At(0f, 1f), Key.At(0.3f, 0f)));
        animator.AddState("in", new AnimationClip("in").Position(Key.At(0f, open), Key.At(0.3f, shut, Ease.OutQuad)).Alpha(Key.At(0f, 0f), Key.At(0.3f, 1f)));
        animator.AddTrigger("in", "in").AddTrigger("out", "out");
        animator.DefaultState = "out";
        render.Color = new Color(1f, 1f, 1f, 0f);
        door.AddComponent<OvenDoor>();
        tm.ovenTrayAnimator = animator;

        var button = p.picture(oven, "OvenInOut", "Img/UI/oven_in_out", BUTTON_X, BUTTON_Y, FRONT, 100, 100);
        p.box(button, 100, 100);
        button.AddComponent<OvenInOut>();
        tm.ovenInOutLabel = label(p, button, BUTTON_X, BUTTON_Y, DARK_INK);
    }

    /// <summary>A word under a round button, saying what it does.</summary>
    static TextRenderer label(KitchenPlacer p, GameObject button, float x, float y, Color ink) =>
        p.text(button, "label", "", x, y + 66, FRONT + 2, 20, 160, ink, bold: true);

    /// <summary>Smoke rising over a tool in its panel.</summary>
    static void panelSmoke(KitchenPlacer p, GameObject panel, string name, Sprite smoke, float x, float y, float width)
    {
        var effect = panel.Find("effect") ?? p.put(panel, "effect", x, y);
        var obj = p.put(effect, name, x, y, -1.5f);
        obj.AddComponent(new ParticleSystem
        {
            SortingOrder = IngredientInGame.DEFAULT_TOOL_SORTING_ORDER + 20,
            StartColor = HeatCooking.SMOKE_WHITE,
            Emitter = new ParticleEmitter
            {
                Sprite = smoke, Rate = 9, Loop = true, Duration = 1f, LifetimeMin = 1.2f, LifetimeMax = 2f, SpeedMin = 0.25f, SpeedMax = 0.5f,
                Direction = 90, Spread = 30, Radius = width * 0.3f, StartSize = 0.35f, EndSize = 0.9f,
            },
        });
    }

    /// <summary>Smoke over the tool's small picture on the counter, seen from the tavern.</summary>
    static void counterSmoke(GameObject counterTool, string name, Sprite smoke, Vector2 at)
    {
        var effect = counterTool.Find("effect") ?? new GameObject("effect", counterTool);
        var obj = new GameObject(name, effect);
        obj.Transform.LocalPosition = new Vector3(at, -0.1f);
        obj.AddComponent(new ParticleSystem
        {
            SortingOrder = -70,
            StartColor = HeatCooking.SMOKE_WHITE,
            Emitter = new ParticleEmitter
            {
                Sprite = smoke, Rate = 5, Loop = true, Duration = 1f, LifetimeMin = 1f, LifetimeMax = 1.6f, SpeedMin = 0.2f, SpeedMax = 0.4f,
                Direction = 90, Spread = 25, Radius = 0.15f, StartSize = 0.2f, EndSize = 0.55f,
            },
        });
    }
}
