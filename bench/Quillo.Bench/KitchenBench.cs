using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.Bench;

/// <summary>
/// The busiest kitchen a player can make, in the real game scene over the shipped tables: the
/// board open with 20 pieces on it and all five bowls filled, then the storeroom open on a main
/// tab where every ingredient is in stock. Prints update and draw per frame (median and 99th
/// percentile) and the draw calls a frame, as the frame benchmark does.
/// </summary>
public sealed class KitchenBench : IBenchmark
{
    public string Name => "kitchen";

    public void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        using var graphics = new GraphicsThread();
        var host = new HeadlessHost(GameScene.Build, seed: 11);
        host.Step();
        new PointerDriver(host).Click(new Vector2(host.Engine.Screen.Width / 2f, host.Engine.Screen.Height / 2f));
        host.RunSeconds(1);
        var gm = GameManager.self;
        var tm = ToolManager.self;
        foreach (var record in gm.ingredientsList.Values) gm.changeIngCount(record.ing_name, 5);

        tm.toggleBoardTool(true);
        gm.toggleHelpTool(false);
        var names = gm.ingredientsList.Keys.ToList();
        var area = (tm.getToolMovePos("board_left_bottom"), tm.getToolMovePos("board_right_top"));
        for (int i = 0; i < ToolManager.MAX_BOARD_OBJ; i++)
        {
            var at = Vector3.Lerp(area.Item1, area.Item2, (i % 5 + 0.5f) / 5f);
            at.Y = MathHelper.Lerp(area.Item1.Y, area.Item2.Y, (i / 5 + 0.5f) / 4f);
            tm.makeIngAndDropOnTool("board", names[i % names.Count], at);
        }
        int b = 0;
        foreach (var bowl in tm.bowls())
            for (int k = 0; k < 3; k++)
            {
                var piece = tm.makeIngAndDropOnTool("none", names[(b * 3 + k) % names.Count], Vector3.Zero);
                piece.GetComponent<IngredientInGame>().attachToBowl(bowl.GameObject, false);
                b++;
            }
        host.RunSeconds(2);
        Console.WriteLine($"kitchen: {frames} frames, the board with {tm.boardDropZoneListTr.ChildCount} pieces and five filled bowls");
        FrameBenchmark.Measure(graphics, host, frames);

        tm.closeAllTool();
        tm.toggleStoreroom(true);
        tm.switchStoreMenu("main");
        host.RunSeconds(1);
        Console.WriteLine($"storeroom: {frames} frames, the main tab with {tm.mainBackPanel.ChildCount} slots in stock");
        FrameBenchmark.Measure(graphics, host, frames);
    }
}
