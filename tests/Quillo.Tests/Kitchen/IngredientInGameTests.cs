/*
 * Checks how an ingredient on the pan cooks and what happens to it when it is sliced. Each test
 * starts a KitchenGame, drops ingredients on the pan through onPan, and calls cookIngredient
 * directly, so cook points depend on the given powers and not on elapsed time. Slicing goes
 * through SpriteSlicer, with host steps in between, and the resulting pieces are then read back
 * from the pan's drop zone.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen;

public class IngredientInGameTests
{
    static IngredientInGame onPan(KitchenGame k, string name)
    {
        var obj = k.TM.makeIngAndDropOnTool("pan", name, k.TM.panDropZoneListTr.Transform.Position);
        return obj.GetComponent<IngredientInGame>();
    }

    [Fact]
    public void Cook_ticks_cross_the_windows_one_after_another_and_a_piece_that_does_not_fire_cook_never_changes()
    {
        using var k = new KitchenGame();
        // Onion: rare from 4, medium from 10, done from 36, burnt from 60.
        var cases = new (float Power, int Ticks, string Status, bool Cooked, bool Burned, float Points)[]
        {
            (2, 1, "", false, false, 2),
            (2, 2, "rare", false, false, 4),
            (5, 2, "medium", true, false, 10),
            (20, 2, "done", true, false, 40),
            (20, 3, "burn", true, true, 60),
            (20, 5, "burn", true, true, 60),
            (40, 1, "", false, false, 40),   // jumps over the whole medium window: never cooked
            (40, 3, "", false, false, 120),
        };
        foreach (var (power, ticks, status, cooked, burned, points) in cases)
        {
            // A new onion for each case, because points and status add up on the piece.
            var onion = onPan(k, "onion");
            for (int i = 0; i < ticks; i++) onion.cookIngredient(power);
            var s = onion.getIngredientStatus();
            Assert.True((status, cooked, burned, points) == (s.cookStatus, s.isCooked, s.isBurned, s.cookPoint),
                $"{ticks} x {power}: {s.cookStatus} {s.isCooked} {s.isBurned} {s.cookPoint}");
        }
        var medium = onPan(k, "onion");
        medium.cookIngredient(10);
        Assert.Equal("cooked_onion", medium.d2d.VisualSprite.Name);

        var slime = onPan(k, "slime");
        // Fifty ticks of 5 would make 250 points, past every onion window, yet the slime keeps 0.
        for (int i = 0; i < 50; i++) slime.cookIngredient(5);
        Assert.Equal((0f, "", false), (slime.getIngredientStatus().cookPoint, slime.getIngredientStatus().cookStatus, slime.getIngredientStatus().isCooked));
    }

    [Fact]
    public void Cut_pieces_carry_the_cut_ingredients_cook_points_and_tastes_and_crumbs_vanish()
    {
        using var k = new KitchenGame();
        k.Open("Pan");
        var onion = onPan(k, "onion");
        onion.cookIngredient(12);
        onion.ingredientStatus.tasteSalty = 3.5f;
        k.Host.Step();
        var c = onion.getCenterPos();
        var cut = SpriteSlicer.SliceAll(k.Host.Scene, c + new Vector2(0, -1), c + new Vector2(0, 1), 0.02f);
        Assert.NotEmpty(cut);
        k.Host.Step();
        var pieces = k.On(k.TM.panDropZoneListTr).ToList();
        Assert.True(pieces.Count >= 2, $"{pieces.Count} pieces");
        foreach (var piece in pieces)
        {
            var s = piece.getIngredientStatus();
            Assert.Equal((12f, true, 3.5f, "onion"), (s.cookPoint, s.isCooked, s.tasteSalty, piece.ingredientData.ing_name));
            // The cut onion is itself one of the pieces. The others need a status of their own, or
            // cooking one piece would change them all.
            if (piece != onion) Assert.NotSame(onion.ingredientStatus, piece.ingredientStatus);
        }

        // Cut into thin strips, the crumbs of 40 opaque pixels or fewer are gone within 0.2 s.
        var b = onion.d2d.LocalAlphaBounds;
        // The bounds are read once before the loop, so the strips cover the onion's width as it
        // was then.
        for (float x = b.Min.X; x < b.Max.X; x += 0.025f)
        {
            // The cut is laid out in the onion's own space and reaches 1 unit past both edges, so
            // it crosses the whole piece however it is turned.
            var top = onion.Transform.TransformPoint(new Vector3(x, b.Max.Y + 1, 0));
            var bottom = onion.Transform.TransformPoint(new Vector3(x, b.Min.Y - 1, 0));
            SpriteSlicer.SliceAll(k.Host.Scene, new Vector2(bottom.X, bottom.Y), new Vector2(top.X, top.Y), 0.02f);
            k.Host.Step();
        }
        int before = k.On(k.TM.panDropZoneListTr).Count();
        k.Host.RunSeconds(0.25);
        var left = k.On(k.TM.panDropZoneListTr).Where(p => !p.GameObject.IsDestroyed).ToList();
        Assert.True(left.Count < before, $"{before} pieces, {left.Count} left");
        // The comparison is strict: a piece with exactly the minimum count is a crumb too.
        Assert.All(left, p => Assert.True(p.d2d.AlphaCount > IngredientInGame.MIN_ALPHA_COUNT, $"{p.d2d.AlphaCount} pixels"));
    }
}
