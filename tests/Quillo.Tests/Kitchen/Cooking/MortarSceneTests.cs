/*
 * Plays the mortar through a running KitchenGame: an onion is tipped from a bowl into the mortar,
 * the pointer drags the pestle, and the tests read back the pieces, their amounts and the sound.
 * withOnionInMortar gives each test a game of its own, and strike makes one complete blow from it.
 * Timing carries the tests, because a piece stays marked isFracture for a while after a blow and
 * ignores the pestle until the mark is gone.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Tests.Kitchen.Cooking;

public class MortarSceneTests
{
    static KitchenGame withOnionInMortar()
    {
        var k = new KitchenGame();
        k.FillBowl("onion");
        k.EmptyBowlOn("Mortar");
        // The tests take the onion's position and amount from here as their starting values, so it
        // needs time to come to rest first.
        k.Host.RunSeconds(2);
        return k;
    }

    /// <summary>Takes the pestle, brings it down to the mortar's floor and up again, and lets go.</summary>
    static void strike(KitchenGame k)
    {
        var pestle = k.TM.mortarBarObj;
        var grip = pestle.Transform.Position2;
        // The stroke ends where it began, so the next call finds the pestle at the same height and
        // can repeat the same blow.
        k.Pointer.DownWorld(grip).MoveToWorld(grip - new Vector2(0, 1.4f), 6).Hold(k.Host, 3).MoveToWorld(grip, 6).Hold(k.Host, 3).Up();
    }

    [Fact]
    public void The_pestle_moves_only_up_and_down_within_its_limits()
    {
        using var k = withOnionInMortar();
        var pestle = k.TM.mortarBarObj;
        var drag = pestle.GetComponent<UpDownDraggableObj>();
        var start = pestle.Transform.LocalPosition;
        var grip = pestle.Transform.Position2;
        // Pulls sideways as well as far below the lower limit: X has to stay exactly as it was
        // while Y stops at minY.
        k.Pointer.DownWorld(grip).MoveToWorld(grip + new Vector2(0.7f, -5f), 8);
        Assert.Equal(start.X, pestle.Transform.LocalPosition.X);
        Assert.Equal(drag.minY, pestle.Transform.LocalPosition.Y, 3);
        k.Pointer.MoveToWorld(grip + new Vector2(0, 5f), 8).Up();
        Assert.Equal(drag.maxY, pestle.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_strike_breaks_the_onion_a_second_strike_within_a_second_does_nothing_and_after_it_breaks_it_again()
    {
        using var k = withOnionInMortar();
        var onion = Assert.Single(k.On(k.TM.mortarDropZoneListTr));
        int whole = onion.getIngredientAmount();

        strike(k);
        var pieces = k.On(k.TM.mortarDropZoneListTr).ToList();
        Assert.True(pieces.Count > 1, $"{pieces.Count} pieces");
        Assert.True(k.Playing("mortar_hit"));
        Assert.All(pieces, p => Assert.True(p.isFracture));
        // Breaking may lose up to two units of amount but may not add one: a whole of 500 can come
        // out as 498 to 500, not 501.
        Assert.InRange(pieces.Sum(p => p.getIngredientAmount()), whole - 2, whole);

        // Struck again at once: the pieces ignore the pestle.
        strike(k);
        Assert.Equal(pieces.Count, k.On(k.TM.mortarDropZoneListTr).Count());

        k.Host.RunSeconds(1.5);
        Assert.All(k.On(k.TM.mortarDropZoneListTr), p => Assert.False(p.isFracture));
        // A single blow need not split a piece, so up to three are tried, stopping once the count
        // grows; the wait after each lets the fracture mark lapse.
        for (int i = 0; i < 3 && k.On(k.TM.mortarDropZoneListTr).Count() == pieces.Count; i++)
        {
            strike(k);
            k.Host.RunSeconds(1.2);
        }
        Assert.True(k.On(k.TM.mortarDropZoneListTr).Count() > pieces.Count);
    }

    [Fact]
    public void A_piece_whose_fracturer_has_one_point_only_jumps_and_sounds_without_breaking()
    {
        using var k = withOnionInMortar();
        var onion = Assert.Single(k.On(k.TM.mortarDropZoneListTr));
        // With one point there is nothing to split the piece along, which leaves only the jump and
        // the sound to observe.
        onion.d2dFracturer.FracturePoints = 1;
        int amount = onion.getIngredientAmount();
        float restY = onion.Transform.Position.Y;
        var pestle = k.TM.mortarBarObj;
        var grip = pestle.Transform.Position2;
        k.Pointer.DownWorld(grip).MoveToWorld(grip - new Vector2(0, 1.4f), 6);
        for (int i = 0; i < 10 && !onion.isFracture; i++) k.Host.Step();
        Assert.True(onion.isFracture);
        Assert.True(k.Playing("mortar_hit"));
        float highest = restY;
        // The jump rises and falls again, so the peak is collected step by step; the height at the
        // end alone could miss it.
        for (int i = 0; i < 20; i++)
        {
            k.Host.Step();
            highest = Math.Max(highest, onion.Transform.Position.Y);
        }
        k.Pointer.Up();
        Assert.Single(k.On(k.TM.mortarDropZoneListTr));
        Assert.Equal(amount, onion.getIngredientAmount());
        Assert.True(highest > restY + 0.1f, $"rose {highest - restY}");
    }
}
