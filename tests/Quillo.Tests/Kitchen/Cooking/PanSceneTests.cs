/*
 * Checks frying in the pan: the tick on which each cook status arrives, what a pause does to
 * cooking, and how shaking the handle throws the pieces. Ticks are watched through GM.loopStepped,
 * filtered for "cooking", or counted by CountTicks. Expected points are ticks times
 * getPanCookPower and expected thresholds come from the ingredient's own record, so the tests
 * follow the catalogue's values. Setting isCutPause holds the ticks back, which lets a test choose
 * when the first one falls.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Kitchen.Cooking;

namespace Quillo.Tests.Kitchen.Cooking;

public class PanSceneTests
{
    [Fact]
    public void A_cockroach_dropped_on_the_pan_turns_rare_medium_done_and_burnt_on_the_ticks_its_thresholds_give()
    {
        using var k = new KitchenGame();
        k.FillBowl("cockroach");
        // Paused while carrying, so the first tick after letting go is tick one.
        k.GM.isCutPause = true;
        k.EmptyBowlOn("Pan");
        var piece = Assert.Single(k.On(k.TM.panDropZoneListTr));
        var record = piece.ingredientData;
        float power = k.GM.getPanCookPower();
        var seen = new List<(string status, float point)>();
        // The event comes after the tick has added its points, so entry 0 holds the state after
        // tick one.
        k.GM.loopStepped += loop => { if (loop == "cooking") seen.Add((piece.ingredientStatus.cookStatus, piece.ingredientStatus.cookPoint)); };
        k.GM.isCutPause = false;
        // A threshold is met on the first whole tick that reaches it, hence the rounding up: a
        // threshold of 25 at a power of 2 would be met on tick 13, with 26 points.
        int burnTick = (int)MathF.Ceiling(record.fire_cook_burn / power);
        // The extra half second ends the run between two ticks, so exactly burnTick entries are
        // recorded.
        k.Host.RunSeconds(burnTick + 0.5);

        // Turns the zero-based index into a tick number; a status that was not seen gives -1 + 1 =
        // 0, which matches no positive tick.
        int first(string status) => seen.FindIndex(s => s.status == status) + 1;
        Assert.Equal((int)MathF.Ceiling(record.fire_cook_rare / power), first(IngredientStatus.COOK_STATUS_RARE));
        Assert.Equal((int)MathF.Ceiling(record.fire_cook_medium / power), first(IngredientStatus.COOK_STATUS_MEDIUM));
        Assert.Equal((int)MathF.Ceiling(record.fire_cook_done / power), first(IngredientStatus.COOK_STATUS_DONE));
        Assert.Equal(burnTick, first(IngredientStatus.COOK_STATUS_BURN));
        Assert.Equal(burnTick, seen.Count);
        Assert.Equal(power, seen[0].point);

        // Burnt: black, on its cooked picture, black smoke over the pan and on the counter, frying.
        Assert.True(piece.ingredientStatus.isBurned);
        Assert.Equal(Color.Black, piece.sr.Color);
        // Compares only the part of the name after the last slash; without a slash LastIndexOf
        // gives -1 and the whole name is used.
        Assert.StartsWith("cooked_", piece.d2d.VisualSprite.Name[(piece.d2d.VisualSprite.Name.LastIndexOf('/') + 1)..]);
        Assert.True(k.TM.panPs.IsPlaying && k.TM.outPanPs.IsPlaying);
        Assert.Equal(HeatCooking.SMOKE_BLACK, k.TM.outPanPs.StartColor);
        Assert.Equal(HeatCooking.SMOKE_BLACK, k.TM.panPs.StartColor);
        Assert.True(k.Playing("fry"));

        // A burnt piece gains no more; emptied, the pan goes quiet at the next tick.
        float burntPoint = piece.ingredientStatus.cookPoint;
        k.Host.RunSeconds(2);
        Assert.Equal(burntPoint, piece.ingredientStatus.cookPoint);
        k.Tap(k.TM.toolTrashObj).Host.RunSeconds(1.1);
        Assert.False(k.TM.panPs.IsPlaying || k.TM.outPanPs.IsPlaying);
        Assert.False(k.Playing("fry"));
    }

    [Fact]
    public void A_pause_of_ten_seconds_stops_ten_ticks_and_cooking_does_not_catch_up()
    {
        using var k = new KitchenGame();
        k.Open("Pan");
        var piece = k.Put("pan", "cockroach", k.AreaMiddle("pan"));
        var ticks = k.CountTicks();
        k.Host.RunSeconds(3);
        float before = piece.ingredientStatus.cookPoint;
        Assert.Equal(ticks() * k.GM.getPanCookPower(), before);

        k.GM.isCutPause = true;
        k.Host.RunSeconds(10);
        Assert.Equal(before, piece.ingredientStatus.cookPoint);
        k.GM.isCutPause = false;
        k.Host.RunSeconds(1);
        // Had the ten paused seconds been made up afterwards, the piece would be eleven powers
        // further on instead of one.
        Assert.Equal(before + k.GM.getPanCookPower(), piece.ingredientStatus.cookPoint);
    }

    [Fact]
    public void Shaking_the_pan_handle_tosses_the_pieces_and_they_come_back_into_the_pan()
    {
        using var k = new KitchenGame();
        k.Open("Pan");
        // The three onions lie side by side at -0.3, 0 and 0.3 from the middle of the pan.
        var pieces = Enumerable.Range(0, 3).Select(i => k.Put("pan", "onion", k.AreaMiddle("pan") + new Vector2(i * 0.3f - 0.3f, 0))).ToList();
        k.Host.RunSeconds(1.5);
        var rest = pieces.Select(p => p.Transform.Position2).ToList();

        var handle = k.TM.panToolObj.Find("Handle").Transform.Position2;
        k.Pointer.DownWorld(handle).MoveToWorld(handle + new Vector2(0, 0.4f), 4).MoveToWorld(handle - new Vector2(0, 0.4f), 4)
            .MoveToWorld(handle + new Vector2(0, 0.5f), 3).Up();
        k.Host.RunSeconds(0.3);
        // One piece moved by more than 0.05 is enough, since a shake need not throw them all; rest
        // has the same order as pieces, so IndexOf finds each one's old place.
        Assert.Contains(pieces, p => Vector2.Distance(p.Transform.Position2, rest[pieces.IndexOf(p)]) > 0.05f);

        k.Host.RunSeconds(3);
        foreach (var p in pieces)
        {
            var c = p.getCenterPos();
            // The pieces may settle up to 0.3 outside their watch bounds and still count as being
            // in the pan.
            Assert.InRange(c.X, p.watchPosXStart - 0.3f, p.watchPosXEnd + 0.3f);
            Assert.InRange(c.Y, p.watchPosYStart - 0.3f, p.watchPosYEnd + 0.3f);
        }
    }
}
