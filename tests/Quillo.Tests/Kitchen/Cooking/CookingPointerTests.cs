using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen.Cooking;

public class CookingPointerTests
{
    [Theory]
    [InlineData("Board", "board")]
    [InlineData("Pan", "pan")]
    [InlineData("Pot", "pot")]
    [InlineData("Mortar", "mortar")]
    [InlineData("Oven", "oven")]
    public void Random_pointer_strokes_over_a_cooking_tool_never_throw_and_leave_every_piece_in_its_area(string counterTool, string tool)
    {
        using var k = new KitchenGame();
        k.Host.Scene.ThrowOnError = false;
        GameObject list() => tool switch
        {
            "board" => k.TM.boardDropZoneListTr, "pan" => k.TM.panDropZoneListTr, "pot" => k.TM.potDropZoneListTr,
            "mortar" => k.TM.mortarDropZoneListTr, _ => k.TM.ovenDropZoneListTr,
        };
        k.Open(counterTool);
        if (tool == "pot") k.TM.setPotSoup(null);
        foreach (var name in new[] { "onion", "garlic", "cockroach", "pie_dough" })
            k.Put(tool, name, k.AreaMiddle(tool));
        // A seed of its own for each tool, the same in every run (a string's hash code is not).
        var random = new System.Random(tool.Aggregate(17, (h, c) => h * 31 + c));
        for (int stroke = 0; stroke < 60; stroke++)
        {
            // Half the strokes start on a piece, the rest anywhere on the screen.
            var pieces = k.On(list()).ToList();
            var from = pieces.Count > 0 && random.Next(2) == 0
                ? k.Pointer.ToWindow(pieces[random.Next(pieces.Count)].getCenterPos())
                : new Vector2(random.Next(1280), random.Next(720));
            var to = new Vector2(random.Next(1280), random.Next(720));
            k.Pointer.Down(from).MoveTo(to, 1 + random.Next(10)).Hold(k.Host, random.Next(4)).Up();
            if (!k.TM.isToolOpen(tool)) k.Open(counterTool);
        }
        k.Host.RunSeconds(2.5);

        // Between two of the one-second checks a piece may stray a little (the pestle may still be
        // bouncing one), but none leaves for good: over the next seconds every piece is seen
        // within a little of its area.
        const float stray = 0.35f;
        var seenInside = new HashSet<IngredientInGame>();
        for (int frame = 0; frame < 180; frame++)
        {
            k.Host.Step();
            foreach (var piece in k.On(list()))
            {
                var c = piece.getCenterPos();
                if (c.X >= piece.watchPosXStart - stray && c.X <= piece.watchPosXEnd + stray &&
                    c.Y >= piece.watchPosYStart - stray && c.Y <= piece.watchPosYEnd + stray)
                    seenInside.Add(piece);
            }
        }
        Assert.Empty(k.Host.Scene.Errors);
        Assert.All(k.On(list()), piece => Assert.Contains(piece, seenInside));
    }
}
