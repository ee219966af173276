using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// Cooking in the real game scene over the shipped tables: the pot open with soup and ten pieces
/// floating in it while ten more fry on the pan (update and draw per frame, and one cook tick on
/// its own), then a board cut across a real ingredient and a pestle strike on one, each timed
/// alone (median and 99th percentile), the split into pieces and their set-up included.
/// </summary>
public sealed class CookingBench : IBenchmark
{
    const int Warmup = 100;

    public string Name => "cooking";

    public void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        int rounds = args.Length > 1 && int.TryParse(args[1], out var r) ? r : 200;
        using var graphics = new GraphicsThread();
        var host = new HeadlessHost(GameScene.Build, seed: 14);
        host.Step();
        new PointerDriver(host).Click(new Vector2(host.Engine.Screen.Width / 2f, host.Engine.Screen.Height / 2f));
        host.RunSeconds(1);
        var gm = GameManager.self;
        var tm = ToolManager.self;
        var names = gm.ingredientsList.Values.Where(i => i.is_fire_cook && !i.is_sticky).Select(i => i.ing_name).ToList();

        tm.togglePotTool(true);
        gm.toggleHelpTool(false);
        tm.setPotSoup(null);
        for (int i = 0; i < 10; i++)
        {
            tm.makeIngAndDropOnTool("pot", names[i % names.Count], middle(tm, "pot"));
            tm.makeIngAndDropOnTool("pan", names[(i + 3) % names.Count], middle(tm, "pan") + new Vector3((i % 5 - 2) * 0.3f, (i / 5 - 0.5f) * 0.4f, 0));
        }
        host.RunSeconds(2);
        Console.WriteLine($"pot: {frames} frames, soup with {tm.potDropZoneListTr.ChildCount} floating pieces, {tm.panDropZoneListTr.ChildCount} pieces frying on the pan");
        FrameBenchmark.Measure(graphics, host, frames);
        var heat = host.Scene.GetSystem<HeatCooking>();
        BenchTimer.Report("cook tick (pan, pot, oven)", BenchTimer.Measure(rounds, _ => { }, _ => heat.cookTick(), Warmup));

        tm.closeAllTool();
        tm.toggleBoardTool(true);
        var knife = tm.boardToolObj.Find("DropZone").GetComponent<BoardSliceGesture>();
        IngredientInGame onion = null;
        void freshOn(string tool)
        {
            foreach (var list in new[] { tm.boardDropZoneListTr, tm.mortarDropZoneListTr }) tm.dumpAllOnTool(list);
            host.Step();
            onion = tm.makeIngAndDropOnTool(tool, "onion", middle(tm, tool)).GetComponent<IngredientInGame>();
            PhysicsWorld2D.Of(host.Scene).Sync();
        }
        freshOn("board");
        Console.WriteLine($"onion: {onion.getIngredientAmount()} opaque pixels, {rounds} rounds each");
        BenchTimer.Report("board cut across an onion", BenchTimer.Measure(rounds, _ => freshOn("board"), _ =>
        {
            var c = onion.getCenterPos();
            onion.d2d.Slice(c + new Vector2(-0.05f, 1f), c + new Vector2(0.05f, -1f), knife.Thickness);
        }, Warmup));

        tm.closeAllTool();
        tm.toggleMortarTool(true);
        var pestle = tm.mortarBarObj.GetComponent<Collider2D>();
        BenchTimer.Report("pestle strike on an onion", BenchTimer.Measure(rounds, _ => freshOn("mortar"), _ => tm.grindIngredient(onion, pestle), Warmup));
    }

    static Vector3 middle(ToolManager tm, string tool) =>
        (tm.getToolMovePos($"{tool}_left_bottom") + tm.getToolMovePos($"{tool}_right_top")) / 2 + new Vector3(0, 0, -8);
}
