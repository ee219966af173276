using Microsoft.Xna.Framework;
using Quillo.Kitchen.BeerTap;
using Quillo.Customers.Tavern;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// What plating and beer add to the kitchen's panels: the plating table's tip, bells and
/// decoration console, the beer tap's barrel with its cork, the cup's fill and decoration area,
/// and in the tavern the travel markers of plate and cup, the eating table and the desk cup.
/// </summary>
public static class PlatingParts
{
    static readonly Color INK = new(62, 38, 24);
    static readonly Color TIP = new(255, 236, 170);

    public static void build(KitchenPlacer p, Scene scene, GameObject root, ToolManager tm)
    {
        decoTable(p, tm.decoToolObj);
        tm.decoConsoleObj = console(p, tm.decoToolObj);
        beerTap(p, tm.beerToolObj);
        tavernParts(scene, tm);
    }

    static void decoTable(KitchenPlacer p, GameObject deco)
    {
        p.text(deco.Find("canvas"), "tip", "", 560, 630, 1600, 26, 360, INK, bold: true);
        // The table's picture has the serving bell drawn at its corner; the bell's touch lies over it.
        // Its touch stands in front of the drop zone it overlaps, so a tap there always rings it (level
        // with it, which of the two answered first changed once the table had been out to a customer).
        var dishBell = deco.Find("Bell");
        p.place(dishBell, 898, 556, -1, 1);
        p.box(dishBell, 160, 100);
        dishBell.AddComponent(new DistBell());
        bell(p, deco.Find("Delivery"), "delivery", 1000, 215);
    }

    static void bell(KitchenPlacer p, GameObject obj, string kind, float x, float y)
    {
        p.place(obj, x, y, 0, 1);
        p.picture(obj, "render", "Img/Scene/bell", x, y, KitchenObjects.PANEL_FRONT_ORDER, 110, 88);
        p.box(obj, 110, 88);
        obj.AddComponent(new DistBell { isDelivery = kind == "delivery", isBeer = kind == "beer" });
    }

    /// <summary>Four round buttons around the console's middle: up and down re-stack, left and right turn.</summary>
    static GameObject console(KitchenPlacer p, GameObject deco)
    {
        var console = p.put(deco, "DecoConsole", 640, 360, z: -3);
        var ui = p.put(console, "ui", 640, 360);
        var round = KitchenArt.ellipse(p.Engine, 96, 96);
        foreach (var (name, x, y, mark) in new[] { ("up", 640f, 312f, "▲"), ("down", 640f, 408f, "▼"), ("left", 592f, 360f, "⟲"), ("right", 688f, 360f, "⟳") })
        {
            var button = p.put(ui, name, x, y, worldScale: 0.44f * KitchenView.PICTURE_SCALE);
            button.AddComponent(new SpriteRenderer { Sprite = round, SortingOrder = 2600, Color = new Color(250, 236, 200) });
            p.text(button, "mark", mark, x, y + 2, 2601, 26, 40, INK, bold: true);
            p.box(button, 44, 44);
            button.AddComponent(new DecoConsoleButton { direction = name });
        }
        console.SetActive(false);
        return console;
    }

    static void beerTap(KitchenPlacer p, GameObject beer)
    {
        // The barrel and its tap are drawn on the panel's picture; the cork sits on the tap's knob.
        var stream = p.put(beer, "stream", 556, 430);
        stream.AddComponent(new SpriteRenderer { Sprite = KitchenArt.ellipse(p.Engine, 16, 120), SortingOrder = 1002, Color = new Color(236, 170, 40) });
        stream.Transform.LocalScale = new Vector3(KitchenView.PICTURE_SCALE, KitchenView.PICTURE_SCALE, 1);
        stream.SetActive(false);
        var cork = p.put(beer, "Cork", 490, 398, z: -1, worldScale: KitchenView.PICTURE_SCALE);
        cork.AddComponent(new SpriteRenderer { Sprite = KitchenArt.ellipse(p.Engine, 52, 52), SortingOrder = 1003, Color = new Color(150, 96, 52) });
        cork.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        cork.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.3f });
        cork.AddComponent(new Drag.Haul2D { FilterTargets = true, ByTag = true, ValidTags = new[] { "cork_holder" } });
        cork.AddComponent(new Cork { beerObj = stream, thresholdDist = KitchenView.units(60) });

        var cup = beer.Find("Beer/cup");
        var fill = cup.Find("beer");
        var beer1 = p.picture(fill, "beer1", "Img/Scene/beer_fill_1", 600, 420, 1001);
        var beer2 = p.picture(fill, "beer2", "Img/Scene/beer_fill_2", 600, 420, 1001);
        fill.AddComponent(new CupBeer { beer1 = beer1, beer2 = beer2 });
        beer1.SetActive(false);
        beer2.SetActive(false);

        var zone = beer.Find("DropZone");
        zone.Tag = "drop_deco";
        p.box(zone, 200, 220);
        zone.AddComponent<DropZone>();
        p.text(beer.Find("canvas"), "tip", "", 600, 640, 1600, 26, 360, TIP, bold: true);
        bell(p, beer.Find("Bell"), "beer", 1000, 330);
    }

    /// <summary>The tavern side: the eating table, the plate's and the cup's start and end
    /// markers, and the cup on the desk.</summary>
    static void tavernParts(Scene scene, ToolManager tm)
    {
        var resources = scene.Engine.Resources;
        var table = scene.CreateObject("TableBg");
        table.Transform.LocalPosition = new Vector3(0, 0, 2);
        table.AddComponent(new SpriteRenderer { Sprite = resources.LoadSprite("Img/Scene/table_bg"), SortingOrder = 800 });
        table.SetActive(false);
        tm.tableBgObj = table;
        tm.plateStartPos = marker(scene, "PlateStart", 5.2f, -0.6f);
        tm.plateEndPos = marker(scene, "PlateEnd", -1.8f, -0.6f);
        tm.beerStartPos = marker(scene, "BeerStart", 5.2f, -2.3f);
        tm.beerEndPos = marker(scene, "BeerEnd", -2.6f, -2.3f);

        if (tm.deskBarrelObj?.Find("render") is { } barrel)
            barrel.AddComponent(new BarrelBeer
            {
                sprites = new[] { "barrel_0", "barrel_1", "barrel_2" }.Select(n => resources.LoadSprite("Img/Scene/" + n)).Where(s => s != null).ToArray(),
            });

        var desk = scene.CreateObject("DeskBeer", tm.deskObj);
        var empty = resources.LoadSprite("Img/Scene/beer_cup_empty");
        desk.AddComponent(new SpriteRenderer { Sprite = empty, SortingOrder = -70 });
        desk.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        desk.AddComponent(new OutCup { outCupSprite = new[] { empty, resources.LoadSprite("Img/Scene/beer_cup_full") } });
        tm.deskBeerObj = desk;
        desk.Transform.Position = new Vector3(6.0f, -2.45f, desk.Transform.Position.Z);
    }

    static GameObject marker(Scene scene, string name, float x, float y)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        return obj;
    }
}
