/*
 * Tests the kitchen's tools: how pieces pass between bowls and tools, which tool may open, the
 * first-open help, and toppings baked onto bread. Most steps go through the pointer, but soup, the
 * oven tray, cooking ticks and wagon mode are set directly on the game's objects where a test
 * needs an exact state. A tool has to be closed with Back before another opens from the counter.
 * Some rules are enforced by checks that run at intervals, so tests run the host for a while
 * before they look at the outcome.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Tests.Kitchen;

public class ToolStationSceneTests
{
    /// <summary>Fills bowl 0 with an onion from the storeroom and closes it.</summary>
    static KitchenGame withOnionInBowl()
    {
        var k = new KitchenGame();
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/sub"));
        k.Drag(k.StoreIngredient("onion").GameObject, k.Bowl(0).Transform.Position2);
        // Closes the storeroom, so that the test can open its own tool next.
        k.Back();
        return k;
    }

    /// <summary>
    /// Tests the piece's centre, not its pivot, against the area the piece is kept in, with a
    /// thousandth of a unit of slack for rounding at each edge.
    /// </summary>
    static bool inside(IngredientInGame piece)
    {
        var c = piece.getCenterPos();
        return c.X >= piece.watchPosXStart - 1e-3f && c.X <= piece.watchPosXEnd + 1e-3f
            && c.Y >= piece.watchPosYStart - 1e-3f && c.Y <= piece.watchPosYEnd + 1e-3f;
    }

    [Fact]
    public void A_bowl_empties_onto_the_board_the_piece_stays_in_the_board_area_and_goes_back_to_a_bowl()
    {
        using var k = withOnionInBowl();
        k.Open("Board");
        var zone = k.TM.boardToolObj.Find("DropZone");
        k.Drag(k.Bowl(0).GameObject, zone.Transform.Position2);
        var piece = Assert.Single(k.On(k.TM.boardDropZoneListTr));
        Assert.True(k.Bowl(0).isEmpty());
        Assert.Equal("board", piece.getCurrentTool());
        Assert.Equal(IngredientInGame.DEFAULT_TOOL_SORTING_ORDER, piece.getSrSortingOrder());

        // Pushed out past the board's right edge, it is back inside within the next slow check.
        var outside = new Vector2(piece.watchPosXEnd + 0.8f, (piece.watchPosYStart + piece.watchPosYEnd) / 2);
        // The target is 0.8 units past the right edge at mid height, so only the horizontal limit
        // is broken.
        k.Drag(piece.GameObject, outside);
        k.Host.RunSeconds(1.2);
        Assert.True(inside(piece), $"piece at {piece.getCenterPos()}");
        Assert.Equal("board", piece.getCurrentTool());

        // The button returns the same object to bowl 0, which was emptied onto the board before.
        k.Tap(k.TM.toolPutToBowlObj);
        Assert.Same(k.Bowl(0).GameObject, piece.parentBowlObj);
        Assert.Empty(k.On(k.TM.boardDropZoneListTr));
    }

    [Fact]
    public void A_piece_let_go_over_two_bowls_goes_into_the_nearer_one()
    {
        using var k = withOnionInBowl();
        k.Open("Board");
        k.Drag(k.Bowl(0).GameObject, k.TM.boardToolObj.Find("DropZone").Transform.Position2);
        var piece = Assert.Single(k.On(k.TM.boardDropZoneListTr));
        k.Host.RunSeconds(1);
        // A whole onion on the board is taller than a bowl's row: over the second bowl it touches the first too.
        var between = k.Bowl(1).Transform.Position2 + new Vector2(0, 0.1f) - piece.getCenterOffset();
        // The drag places the pivot, so the centre offset was subtracted to bring the piece's
        // middle 0.1 units above bowl 1's.
        k.Drag(piece.GameObject, between);
        Assert.Same(k.Bowl(1).GameObject, piece.parentBowlObj);
        Assert.True(k.Bowl(0).isEmpty());
    }

    [Fact]
    public void Only_one_tool_opens_at_a_time_and_the_held_piece_is_drawn_on_top()
    {
        using var k = new KitchenGame();
        k.Open("Basket");
        // The storeroom is still open, so this tap on the board must change nothing.
        k.Tap("KitchenSide/Board");
        Assert.True(k.TM.isToolOpen("store"));
        Assert.False(k.TM.isToolOpen("board"));

        // The piece held here is a cockroach, found without choosing a tab after the storeroom
        // opens.
        var onion = k.StoreIngredient("cockroach");
        k.Pointer.DownWorld(onion.Transform.Position2);
        // Read while the button is still down and with no step run: the press itself raises the
        // piece, and the release restores its order.
        Assert.Equal(IngredientInGame.ON_TOP_SORTING_ORDER, onion.getSrSortingOrder());
        k.Pointer.Up();
        Assert.Equal(IngredientInGame.DEFAULT_UI_SORTING_ORDER, onion.getSrSortingOrder());
    }

    [Fact]
    public void Dumping_with_the_oven_tray_in_does_nothing()
    {
        using var k = withOnionInBowl();
        k.Open("Oven");
        k.Drag(k.Bowl(0).GameObject, k.TM.ovenToolObj.Find("DropZone").Transform.Position2);
        Assert.Single(k.On(k.TM.ovenDropZoneListTr));
        // With the tray in, the tap on the trash must leave the piece; once the tray is out again,
        // the same tap removes it.
        k.TM.toggleOvenInOut(true);
        k.Tap(k.TM.toolTrashObj);
        Assert.Single(k.On(k.TM.ovenDropZoneListTr));
        k.TM.toggleOvenInOut(false);
        k.Tap(k.TM.toolTrashObj);
        // One step lets the removal take effect before the list is read.
        k.Host.Step();
        Assert.Empty(k.On(k.TM.ovenDropZoneListTr));
    }

    [Fact]
    public void Put_to_bowl_from_a_pot_with_only_soup_moves_the_soup_and_reports_failure()
    {
        using var k = new KitchenGame();
        k.Open("Pot");
        k.TM.setPotSoup(Soup.water());
        k.Tap(k.TM.toolPutToBowlObj);
        // The soup goes to bowl 0 and leaves the pot, yet the error sound plays because there was
        // no solid piece to move.
        Assert.NotNull(k.Bowl(0).currentSoup);
        Assert.Null(k.TM.potSoup);
        Assert.True(k.Playing("error3"));
        // The pot is now wholly empty, and the call reports that with false.
        Assert.False(k.TM.putToBowl());
    }

    [Fact]
    public void A_tool_shows_its_help_on_the_first_opening_only()
    {
        using var k = new KitchenGame();
        // A plain Tap is used because Open would close the help this test looks at.
        k.Tap("KitchenSide/Pan");
        Assert.True(k.GM.isActiveHelpTool());
        Assert.True(k.GM.helpToolObj.Find("pan").ActiveSelf);
        var page = k.GM.helpToolObj.Find("pan");
        // The help takes two taps: the first shows "hands", the second closes it.
        k.Tap(page);
        Assert.True(page.Find("hands").ActiveSelf);
        k.Tap(page);
        Assert.False(k.GM.isActiveHelpTool());
        // The second opening in the same game must go straight to the pan.
        k.Back().Tap("KitchenSide/Pan");
        Assert.False(k.GM.isActiveHelpTool());
        Assert.True(k.TM.isToolOpen("pan"));
    }

    [Fact]
    public void In_wagon_mode_a_cooking_tool_opens_without_side_menu_help_or_help_button()
    {
        using var k = new KitchenGame();
        // Set before the tap, because the mode decides what appears when the tool opens.
        k.GM.isWagonMode = true;
        k.Tap("KitchenSide/Pot");
        Assert.True(k.TM.isToolOpen("pot"));
        Assert.False(k.TM.toolSubMenuObj.ActiveSelf);
        Assert.False(k.TM.potToolObj.Find("help").ActiveSelf);
        // This is the pot's first opening, when the help would show outside wagon mode.
        Assert.False(k.GM.isActiveHelpTool());
        k.Back();
        k.GM.isWagonMode = false;
        k.Tap("KitchenSide/Pot");
        Assert.True(k.TM.toolSubMenuObj.ActiveSelf);
        Assert.True(k.TM.potToolObj.Find("help").ActiveSelf);
    }

    [Fact]
    public void A_topping_baked_on_bread_moves_with_it_and_goes_when_its_bread_is_gone()
    {
        using var k = new KitchenGame();
        k.Open("Oven");
        var at = k.TM.ovenDropZoneListTr.Transform.Position;
        // Both pieces are made straight on the tray, so no storeroom or bowl steps are needed.
        var bread = k.TM.makeIngAndDropOnTool("oven", "pie_dough", at).GetComponent<IngredientInGame>();
        var onion = k.TM.makeIngAndDropOnTool("oven", "onion", at).GetComponent<IngredientInGame>();
        // Both were dropped at one point, so adding the difference of their centre offsets lays
        // the onion's middle over the bread's.
        onion.Transform.Position += new Vector3(bread.getCenterOffset() - onion.getCenterOffset(), 0);
        k.Host.Step(2);
        k.TM.toggleOvenInOut(true);
        // The bread under the onion is known once the tray has gone in.
        Assert.Same(bread, onion.onBreadIig);
        // Cooks the topping by hand for four ticks, enough to bake it on without waiting for the
        // oven's clock.
        for (int tick = 0; tick < 4; tick++) onion.cookIngredient(1);
        k.Host.Step();
        Assert.True(onion.isBreadAttached());
        // Once attached, the onion is a child of the bread's list, which is why it moves with the
        // bread; it is drawn two orders above it.
        Assert.Same(bread.getChildListTransform(), onion.GameObject.Parent);
        Assert.Equal(bread.getSrSortingOrder() + 2, onion.getSrSortingOrder());

        bread.Transform.Position += new Vector3(0.3f, 0, 0);
        k.Host.RunSeconds(0.3);
        // The bread moved 0.3 units and took the onion along, so the checks still find bread under
        // its middle.
        Assert.False(onion.GameObject.IsDestroyed);

        // No bread left under the topping's middle: it goes at the next quick check.
        onion.Transform.Position += new Vector3(3, 0, 0);
        k.Host.RunSeconds(0.3);
        Assert.True(onion.IsDestroyed || onion.GameObject.IsDestroyed);
    }

    [Fact]
    public void Random_pointer_input_over_every_tool_never_raises_an_error()
    {
        using var k = new KitchenGame();
        // Puts a special ingredient in stock, so the random drags can take it too.
        k.GM.changeIngCount("golden_egg", 3);
        k.Host.Scene.ThrowOnError = false;
        // A fixed seed makes a failing run repeatable.
        var random = new System.Random(13);
        var counter = new[] { "Basket", "Board", "Mortar", "Pan", "Pot", "Oven", "Deco", "Barrel" };
        for (int round = 0; round < 40; round++)
        {
            k.Tap($"KitchenSide/{counter[random.Next(counter.Length)]}");
            for (int i = 0; i < 12; i++)
            {
                var from = new Vector2(random.Next(1280), random.Next(720));
                var to = new Vector2(random.Next(1280), random.Next(720));
                k.Pointer.Down(from).MoveTo(to, 1 + random.Next(8)).Hold(k.Host, random.Next(3)).Up();
            }
            // Tools close after about one round in three, so many taps on the counter come while
            // another tool is still open.
            if (random.Next(3) == 0) k.TM.closeAllTool();
        }
        // Errors were gathered during the whole run, so one failure shows them together.
        Assert.Empty(k.Host.Scene.Errors);
    }
}
