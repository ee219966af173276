/*
 * Lays out the kitchen's object tree once per call to build, mostly in pixels of a 1280 by 720
 * screen that the KitchenPlacer turns into world places. The tool manager is made first, and the
 * counter, panels and side menu are built around it, its fields being filled as each object
 * appears. toolPanel and basePanel give the cooking panels their common parts, then potParts and
 * decoParts add what only those two tools have. Object names serve as a contract: CookingObjects
 * later finds parts by paths such as "Mortar/bar", "Pot/bubble" and "DropZone", so renaming one
 * breaks that lookup.
 */
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Storeroom;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// Builds the kitchen: the tools on the tavern's counter, and, apart from the tavern, the nine
/// tool panels with their drop areas, the side menu with its bowls, the trash and put-to-bowl,
/// the storeroom with its three tabs, and the help overlay. Every panel starts closed.
/// </summary>
public static class KitchenObjects
{
    /// <summary>
    /// Sorting orders rise from back to front: a panel's background at 900, soups and dishes at
    /// 1000 and 1001, its buttons at 1500. A new part of a panel needs an order between the first
    /// two constants to show over the background and under the buttons.
    /// </summary>
    public const int PANEL_ORDER = 900, PANEL_FRONT_ORDER = 1500, SIDE_MENU_ORDER = 1900;
    static readonly Color INK = new(62, 38, 24);

    /// <summary>The tool drop areas in screen pixels (left, top, right, bottom) of the tool view.</summary>
    public static readonly Dictionary<string, (float L, float T, float R, float B)> DROP_AREAS = new()
    {
        ["board"] = (175, 135, 800, 630),
        ["pan"] = (200, 200, 660, 570),
        ["pot"] = (300, 190, 780, 275),
        ["mortar"] = (320, 330, 760, 600),
        ["oven"] = (350, 400, 730, 620),
        ["deco"] = (200, 150, 900, 600),
    };

    /// <summary>Where the tools that hold their pieces inside (mortar, oven, pot, and the plating
    /// table's soup bowl) show them: an ellipse (centre, width, height in screen pixels) over the
    /// bowl, the oven's mouth, the soup.</summary>
    public static readonly Dictionary<string, (float X, float Y, float W, float H)> INSIDE_MASKS = new()
    {
        ["mortar"] = (540, 470, 600, 440),
        ["oven"] = (540, 520, 430, 300),
        ["pot"] = (540, 205, 560, 190),
        // Only the pieces floating on a soup bowl's soup are masked; food on a dish is not.
        ["deco"] = (600, 315, 400, 150),
    };

    /// <summary>
    /// Hands back the two objects a caller needs afterwards; the help overlay is returned here
    /// because build does not store it in the tool manager.
    /// </summary>
    public sealed class Built
    {
        public ToolManager toolManager;
        public GameObject helpToolObj;
    }

    public static Built build(Scene scene)
    {
        // The placer and the root below use the same centre, so the panels' screen pixels are
        // measured around the point where the root stands.
        var p = new KitchenPlacer(scene.Engine, KitchenView.CENTER, KitchenView.PIXELS_PER_UNIT);
        var root = scene.CreateObject("Kitchen");
        root.Transform.Position = new Vector3(KitchenView.CENTER, 0);

        // Created by hand and attached to an object only at the end, so that the builders can fill
        // its fields first.
        var tm = new ToolManager();
        // Held pieces pass through the walls of the drop areas, while pieces on other layers can
        // still rest on them. The walls get their layer in walls().
        PhysicsWorld2D.Of(scene).IgnoreLayerCollision(KitchenLayers.TOOL_WALL, KitchenLayers.HELD);
        KitchenTemplates.register(p);
        PlatingTemplates.register(p);
        buildCounter(scene, tm);
        tm.storeroomObj = StoreroomPanel.build(p, root);
        tm.boardToolObj = toolPanel(p, root, "Board", "panel_board", "board", "drop_board");
        tm.panToolObj = toolPanel(p, root, "Pan", "panel_pan", "pan", "drop_pan");
        tm.potToolObj = toolPanel(p, root, "Pot", "panel_pot", "pot", "drop_pot");
        tm.mortarToolObj = toolPanel(p, root, "Mortar", "panel_mortar", "mortar", "drop_mortar");
        tm.ovenToolObj = toolPanel(p, root, "Oven", "panel_oven", "oven", "drop_oven");
        tm.decoToolObj = toolPanel(p, root, "Deco", "panel_deco", "deco", "drop_deco");
        tm.beerToolObj = beerPanel(p, root);
        // Both calls look up the "DropZone" that toolPanel made, so they must come after the
        // panels exist.
        potParts(p, tm.potToolObj);
        decoParts(p, tm.decoToolObj);
        p.put(p.put(tm.mortarToolObj, "Mortar", 640, 360), "bar", 600, 300);
        SideMenu.build(p, root, tm);
        PlatingParts.build(p, scene, root, tm);
        var help = HelpOverlay.build(p, root);
        LotteryScreen.build(p, root, tm);

        // Closing waits until all builders have run. The counter's tools are not in this list and
        // stay visible.
        foreach (var panel in new[] { tm.storeroomObj, tm.boardToolObj, tm.panToolObj, tm.potToolObj, tm.mortarToolObj, tm.ovenToolObj, tm.decoToolObj, tm.beerToolObj })
            panel.SetActive(false);
        tm.toolSubMenuObj.SetActive(false);
        help.SetActive(false);

        // The tool manager joins the scene last, when its panels are built, stored and closed.
        var tmObj = scene.CreateObject("ToolManager");
        tmObj.AddComponent(tm);
        return new Built { toolManager = tm, helpToolObj = help };
    }

    /// <summary>The tools standing on the tavern's counter; tapping one opens its panel.</summary>
    static void buildCounter(Scene scene, ToolManager tm)
    {
        // In front of the tavern room and its counter (z 10).
        var counter = scene.CreateObject("KitchenSide");
        counter.Transform.LocalPosition = new Vector3(0, 0, 9);
        var resources = scene.Engine.Resources;
        GameObject tool<T>(string name, string picture, float x, float scale = 0.62f) where T : Component, new()
        {
            var obj = scene.CreateObject(name, counter);
            // Pixels become units at 100 to one, measured from the screen's middle with y turned
            // upwards. The basket at x 90 lands at -5.5, and each tool stands at y 640, which
            // gives -2.8.
            obj.Transform.LocalPosition = new Vector3((x - 640f) / 100f, (360f - 640f) / 100f, 0);
            var render = scene.CreateObject("render", obj);
            var sprite = resources.LoadSprite(picture);
            render.Transform.LocalScale = new Vector3(scale, scale, 1);
            render.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -80 });
            // Only the render child is scaled, so the box on the unscaled parent has to multiply
            // the picture's size by the same factor. Without a picture there is no box.
            if (sprite != null) obj.AddComponent(new BoxCollider2D { Size = sprite.WorldSize * scale, IsTrigger = true });
            obj.AddComponent<T>();
            return obj;
        }
        tool<Basket>("Basket", "Img/Scene/basket", 90);
        tm.outBoardObj = tool<Board>("Board", "Img/Tool/board", 245);
        tm.outMortarObj = tool<Mortar>("Mortar", "Img/Tool/mortar", 395);
        tm.outPanObj = tool<Pan>("Pan", "Img/Tool/pan", 545);
        tm.outPotObj = tool<Pot>("Pot", "Img/Tool/pot", 700);
        tm.outOvenObj = tool<Oven>("Oven", "Img/Tool/stove", 850);
        tm.outDecoObj = tool<Deco>("Deco", "Img/Tool/dish", 1005);
        tm.deskBarrelObj = tool<Beer>("Barrel", "Img/Scene/barrel_0", 1170, 0.55f);
    }

    /// <summary>A cooking tool's full-screen panel: its picture, drop zone with list, area corners and
    /// walls, the back and help buttons.</summary>
    static GameObject toolPanel(KitchenPlacer p, GameObject root, string name, string art, string tool, string zoneTag)
    {
        var panel = basePanel(p, root, name, art, tool);
        // A tool without an entry in DROP_AREAS throws here. For the board the zone is centred on
        // (487.5, 382.5) and measures 625 by 495.
        var (l, t, r, b) = DROP_AREAS[tool];
        var zone = p.put(panel, "DropZone", (l + r) / 2, (t + b) / 2);
        zone.Tag = zoneTag;
        p.box(zone, r - l, b - t);
        zone.AddComponent<DropZone>();
        p.put(zone, "list", (l + r) / 2, (t + b) / 2).AddComponent(new ToolList { toolName = tool });
        var area = p.put(zone, "area", (l + r) / 2, (t + b) / 2);
        // Screen y grows downwards, so the bottom corner takes the larger value b and the top
        // corner t.
        p.put(area, "left_bottom", l, b);
        p.put(area, "right_top", r, t);
        walls(p, zone, l, t, r, b);
        // Board and pan have no entry and so get no mask. The mask has its own centre, which need
        // not be the drop area's.
        if (INSIDE_MASKS.TryGetValue(tool, out var m))
            p.put(zone, "mask", m.X, m.Y, worldScale: KitchenView.PICTURE_SCALE)
                .AddComponent(new SpriteMask { Sprite = KitchenArt.ellipse(p.Engine, (int)m.W, (int)m.H) });
        return panel;
    }

    /// <summary>
    /// Each helpKey passed in is also a page name in HelpOverlay.PAGES, which is why the beer panel
    /// passes "potion".
    /// </summary>
    static GameObject basePanel(KitchenPlacer p, GameObject root, string name, string art, string helpKey)
    {
        var panel = p.put(root, name, 640, 360);
        p.picture(panel, "bg", $"Img/Scene/{art}", 640, 360, PANEL_ORDER, 1280, 720, z: 5);
        var back = p.picture(panel, "ToolBack", "Img/Panel/back_button", 150, 140, PANEL_FRONT_ORDER, 72, 72);
        p.box(back, 72, 72);
        back.AddComponent<ToolBack>();
        var help = p.picture(panel, "help", "Img/UI/question", 236, 140, PANEL_FRONT_ORDER, 64, 64);
        p.box(help, 64, 64);
        help.AddComponent(new HelpToolBtn { key = helpKey });
        return panel;
    }

    /// <summary>Solid edges around a drop area that pieces rest on and bounce off.</summary>
    static void walls(KitchenPlacer p, GameObject zone, float l, float t, float r, float b)
    {
        // Walls lie wholly outside the area, and floor and ceiling reach one thickness past each
        // side to close the corners. For the pan (200, 200, 660, 570) the floor is centred on
        // (430, 590) and 540 wide, so its upper edge is exactly at 570.
        const float thick = 40;
        var walls = p.put(zone, "walls", (l + r) / 2, (t + b) / 2);
        foreach (var (name, x, y, w, h) in new[]
        {
            ("floor", (l + r) / 2, b + thick / 2, r - l + 2 * thick, thick),
            ("ceiling", (l + r) / 2, t - thick / 2, r - l + 2 * thick, thick),
            ("left", l - thick / 2, (t + b) / 2, thick, b - t),
            ("right", r + thick / 2, (t + b) / 2, thick, b - t),
        })
        {
            var wall = p.put(walls, name, x, y);
            wall.Layer = KitchenLayers.TOOL_WALL;
            p.box(wall, w, h, trigger: false);
        }
    }

    static void potParts(KitchenPlacer p, GameObject pot)
    {
        var zone = pot.Find("DropZone");
        var (l, t, r, _) = DROP_AREAS["pot"];
        // The float markers lie along the soup's surface in the pot's mouth.
        var pos = p.put(zone, "pos", (l + r) / 2, 226);
        // Five markers, 40 pixels in from either side: with l 300 and r 780 they stand at 340,
        // 440, 540, 640 and 740.
        for (int i = 0; i < 5; i++) p.put(pos, i.ToString(), l + 40 + i * (r - l - 80) / 4f, 226);
        var body = p.put(pot, "Pot", 640, 360);
        var soup = p.put(body, "soup", 540, 232);
        // The ellipse is drawn white so that it can be tinted to a soup's colour.
        p.put(soup, "surface", 540, 232, worldScale: KitchenView.PICTURE_SCALE)
            .AddComponent(new SpriteRenderer { Sprite = KitchenArt.ellipse(p.Engine, 540, 84), SortingOrder = 1001 });
        p.put(body, "bubble", 540, 220);
    }

    static void decoParts(KitchenPlacer p, GameObject deco)
    {
        var zone = deco.Find("DropZone");
        p.put(zone, "deco", 600, 365);
        var pos = p.put(zone, "pos", 600, 330);
        // Spaced 60 pixels apart from 480 to 720, centred on the bowl's 600.
        for (int i = 0; i < 5; i++) p.put(pos, i.ToString(), 480 + i * 60, 330);
        var dish = p.put(deco, "Dish", 600, 365);
        p.picture(dish, "render", "Img/Plate/plate_wood", 600, 365, 1000, 440);
        var bowl = p.put(deco, "Bowl", 600, 365);
        p.picture(bowl, "render", "Img/Plate/bowl_wood", 600, 365, 1000, 440);
        var soup = p.put(bowl, "soup", 600, 330);
        p.put(soup, "surface", 600, 330, worldScale: KitchenView.PICTURE_SCALE)
            .AddComponent(new SpriteRenderer { Sprite = KitchenArt.ellipse(p.Engine, 360, 80), SortingOrder = 1001 });
        // Dish and bowl share one place, so the bowl starts hidden and the table opens with the
        // dish. The soup has its own switch, so showing the bowl alone leaves it empty.
        soup.SetActive(false);
        bowl.SetActive(false);
        foreach (var name in new[] { "Back", "Bell", "Delivery", "canvas" }) p.put(deco, name, 640, 360);
        deco.Find("Delivery").SetActive(false);
    }

    static GameObject beerPanel(KitchenPlacer p, GameObject root)
    {
        var beer = basePanel(p, root, "Beer", "panel_beer", "potion");
        var cup = p.put(p.put(beer, "Beer", 640, 360), "cup", 600, 420);
        p.picture(cup, "render", "Img/Scene/beer_cup_empty", 600, 420, 1000);
        p.put(cup, "beer", 600, 420);
        var zone = p.put(beer, "DropZone", 600, 420);
        p.put(zone, "deco", 600, 420);
        var back = p.put(beer, "back", 640, 360);
        p.put(back, "shop", 640, 360);
        // Shop and wagon are alternatives at the same spot, and the shop is the one active at the
        // start.
        p.put(back, "wagon", 640, 360).SetActive(false);
        p.put(beer, "canvas", 640, 360);
        p.put(beer, "Bell", 640, 360);
        return beer;
    }
}
