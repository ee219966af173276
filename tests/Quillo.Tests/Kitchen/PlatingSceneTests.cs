/*
 * Drives the plating table and the beer tap with simulated pointer input, then checks the tool
 * manager, the scene objects and the message bar. Several tests start from withOnionOnDish, which
 * carries an onion through bowl 0 onto the dish; the others open a tool in a fresh KitchenGame.
 * Each test builds and disposes its own game, so no state passes between them. Tap and Drag let
 * the game run a tenth of a second afterwards, while raw Pointer calls leave it to the test to run
 * the host before it reads a result that needs time.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;
using Quillo.Kitchen.Plating;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Tests.Kitchen;

/// <summary>The plating table through the player's pointer: plates, garnishes with their tip and
/// console, sauce drops and the beer tap.</summary>
public class PlatingSceneTests
{
    /// <summary>The plating table open with one onion from bowl 0 on the dish.</summary>
    static KitchenGame withOnionOnDish()
    {
        var k = new KitchenGame();
        // StoreIngredient finds only ingredients that are active in the hierarchy, so the tab
        // showing the onion is opened before the lookup.
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/sub"));
        k.Drag(k.StoreIngredient("onion").GameObject, k.Bowl(0).Transform.Position2);
        // The storeroom has to close first, because a tap on the counter opens no second tool
        // while one is open.
        k.Back();
        k.Open("Deco");
        // The bowl itself is dragged, not the onion; letting it go over the drop zone empties it
        // onto the dish.
        k.Drag(k.Bowl(0).GameObject, k.TM.decoToolObj.Find("DropZone").Transform.Position2);
        return k;
    }

    static GameObject tab(KitchenGame k, string name) => k.TM.toolSubMenuObj.Find("tabs/" + name);

    /// <summary>
    /// Looks the garnish up through its slot on each call, so after one has been dragged out the
    /// same index gives its refill, not the piece taken.
    /// </summary>
    static DecoInGame slotDeco(KitchenGame k, int n) =>
        k.TM.toolSubMenuDecoPanelObj.GetChild(n).Find("Deco").GetComponentInChildren<DecoInGame>();

    [Fact]
    public void Switching_between_dish_and_bowl_needs_an_empty_table()
    {
        using var k = withOnionOnDish();
        // The dish must really hold a piece here, or the refusal below would prove nothing.
        Assert.Single(k.On(k.TM.decoDropZoneListTr));
        k.Tap(tab(k, "plate"));
        var bowlChoice = k.TM.toolSubMenuPlatePanelObj.Children.Select(c => c.GetComponentInChildren<Plate>()).First(p => p.plateData.is_bowl);

        // With the onion still on the dish the choice is refused: the plate stays a dish and the
        // message bar says why.
        k.Tap(bowlChoice.GameObject);
        Assert.False(k.TM.isCurrentPlateBowl);
        Assert.Equal(k.Engine.Localization.Translate("ui/msg_invalid_plate"), k.UM.bottomMsgObj.Find("Text").GetComponent<Text>().Value);

        // Tapping the trash clears the table, so the very same tap on the bowl choice now
        // succeeds.
        k.Tap(k.TM.toolTrashObj);
        k.Tap(bowlChoice.GameObject);
        Assert.True(k.TM.isCurrentPlateBowl);
        Assert.True(k.TM.decoBowlObj.ActiveSelf);
        Assert.False(k.TM.decoDishObj.ActiveSelf);
    }

    [Fact]
    public void A_garnish_dragged_onto_the_table_refills_its_slot_counts_its_tip_once_and_turns_on_the_console()
    {
        using var k = withOnionOnDish();
        k.Tap(tab(k, "deco"));
        var first = slotDeco(k, 0);
        int tip = first.decosData.extra_tip;
        var table = k.TM.decoToolObj.Find("DropZone").Transform.Position2;

        // The copies land 0.6 units apart, one on each side of the table's centre, so the first
        // can later be pressed at its own position.
        k.Drag(first.GameObject, table + new Vector2(-0.3f, 0));
        k.Drag(slotDeco(k, 0).GameObject, table + new Vector2(0.3f, 0));

        Assert.Equal(2, k.TM.decoListTr.ChildCount);
        Assert.False(first.getIsInSlot());
        Assert.NotSame(first, slotDeco(k, 0));
        // Two copies of one garnish still pay one tip: with an extra_tip of 5 the label reads
        // "Tip: 5", not "Tip: 10".
        Assert.Equal($"Tip: {tip}", k.TM.plateDecoTip.Text);

        // Pressed, the garnish is the console's target; holding "left" turns it 80 degrees a second.
        k.Pointer.DownWorld(first.Transform.Position2).Up();
        k.Host.RunSeconds(0.1);
        Assert.True(k.TM.decoConsoleObj.ActiveSelf);
        var left = k.TM.decoConsoleObj.Find("ui/left");
        // The angle is read before the press, since only the turn made while the button is held
        // counts: one second at 80 degrees a second gives about 80, and the range leaves 10 either
        // way for the steps at the start and end.
        float before = first.Transform.LocalRotation;
        k.Pointer.DownWorld(left.Transform.Position2);
        k.Host.RunSeconds(1);
        k.Pointer.Up();
        Assert.InRange(first.Transform.LocalRotation - before, 70f, 90f);

        // Thrown away, the tip falls back to nothing but the other copy's.
        k.Drag(first.GameObject, k.TM.toolTrashObj.Transform.Position2);
        Assert.Single(k.TM.decoListTr.Children);
        Assert.Equal($"Tip: {tip}", k.TM.plateDecoTip.Text);
    }

    [Fact]
    public void A_sauce_drop_seasons_the_first_piece_it_falls_on_and_is_gone_after_three_seconds()
    {
        using var k = withOnionOnDish();
        var onion = Assert.Single(k.On(k.TM.decoDropZoneListTr));
        // Read before the drop falls, because the check below compares against this value plus one
        // drop's salt.
        float salty = onion.ingredientStatus.tasteSalty;
        k.Tap(tab(k, "sauce"));
        var spoon = k.TM.toolSubMenuSaucePanelObj.GetChild(0).GetComponentInChildren<Spoon>();
        Assert.Equal("salt", spoon.sauceData.sauce_name);

        // The spoon is let go 0.3 units above the onion's centre, so that its drop falls onto the
        // piece.
        k.Drag(spoon.GameObject, onion.getCenterPos() + new Vector2(0, 0.3f));
        k.Host.RunSeconds(1.5);

        // The exact sum shows that the drop seasons the piece once, not on every step it touches
        // it.
        Assert.Equal(salty + spoon.sauceData.taste_salty, onion.ingredientStatus.tasteSalty);
        Assert.Empty(k.Scene.FindComponents<DropSauce>());
    }

    [Fact]
    public void A_long_side_menu_list_shows_the_rows_that_fit_and_the_wheel_brings_the_next()
    {
        using var k = new KitchenGame();
        k.Open("Deco");
        k.Tap(tab(k, "deco"));
        var list = k.TM.toolSubMenuDecoPanelObj;
        // The list must be longer than the visible rows, or the wheel would have nothing to bring
        // in.
        Assert.True(list.ChildCount > SideMenuScroll.VISIBLE_ROWS);
        // Rows that don't fit are switched off, so counting active children gives the rows on
        // show.
        Assert.Equal(SideMenuScroll.VISIBLE_ROWS, list.Children.Count(c => c.ActiveSelf));

        // The wheel over the menu's empty foot, below the last row.
        var foot = k.TM.toolSubMenuObj.Find("bg").Transform.Position2 - new Vector2(0, KitchenView.units(300));
        // The pointer moves first because the wheel acts where the pointer is. One notch down
        // moves the list by one row: child 0 goes off and child VISIBLE_ROWS comes on.
        k.Pointer.MoveToWorld(foot).Scroll(-1);
        k.Host.RunSeconds(0.1);

        Assert.False(list.GetChild(0).ActiveSelf);
        Assert.True(list.GetChild(SideMenuScroll.VISIBLE_ROWS).ActiveSelf);
        // Child 1 has moved up into the place of row 0, so the list leaves no gap at its top.
        Assert.Equal(ToolManager.sideMenuRow(0).Y, list.GetChild(1).Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Random_drags_over_the_plating_table_and_the_beer_tap_leave_them_consistent_and_raise_no_error()
    {
        using var k = withOnionOnDish();
        // Errors are collected in the scene instead of stopping the run, and the check after the
        // loop reads them all.
        k.Host.Scene.ThrowOnError = false;
        // The fixed seed gives the same drags on each run, so a failure can be repeated.
        var random = new System.Random(15);
        string[] tabs = { "ingredient", "sauce", "plate", "deco" };
        for (int round = 0; round < 30; round++)
        {
            // Every fifth round goes to the beer tap: rounds 4, 9 and so on to 29, six of the 30.
            bool beer = round % 5 == 4;
            // The random drags may leave a tool open, which would block the next tap on the
            // counter.
            k.TM.closeAllTool();
            k.Tap(beer ? "KitchenSide/Barrel" : "KitchenSide/Deco");
            while (k.GM.isActiveHelpTool()) k.Tap(k.TM.storeroomObj.Scene.Find("Kitchen/HelpTool"));
            if (!beer) k.Tap(tab(k, tabs[random.Next(tabs.Length)]));
            for (int i = 0; i < 10; i++)
            {
                // Points are window pixels over the 1280 by 720 view; each drag takes 1 to 8 moves
                // and is held for 0 to 2 steps.
                var from = new Vector2(random.Next(1280), random.Next(720));
                var to = new Vector2(random.Next(1280), random.Next(720));
                k.Pointer.Down(from).MoveTo(to, 1 + random.Next(8)).Hold(k.Host, random.Next(3)).Up();
            }
        }
        // Waits longer than a drop lives, so that even one released by the very last drag must be
        // gone.
        k.Host.RunSeconds(DropSauce.LIFETIME + 0.5);

        Assert.Empty(k.Host.Scene.Errors);
        Assert.Empty(k.Scene.FindComponents<DropSauce>());
        // Every decoration is in a slot of its list, on the plate or on the cup; none is lost in between.
        foreach (var deco in k.Scene.FindComponents<DecoInGame>())
        {
            var parent = deco.GameObject.Parent;
            Assert.True(deco.getIsInSlot() ? parent?.Name == "Deco" : parent == k.TM.decoListTr || parent == k.TM.beerDecoListTr,
                $"{deco.GameObject.Name} under {parent?.Name}");
        }
        // One slot copy for each garnish with a template: a missing refill makes the count too
        // low, a doubled one too high.
        Assert.Equal(PlatingTemplatesCount(k), k.Scene.FindComponents<DecoInGame>().Count(d => d.getIsInSlot()));
        Assert.Equal(k.GM.sauceList.Count, k.Scene.FindComponents<Spoon>().Count());
    }

    /// <summary>
    /// Garnishes without a template are left out, since they get no slot to be counted in.
    /// </summary>
    static int PlatingTemplatesCount(KitchenGame k) => k.GM.decoList.Values.Count(d => k.Engine.Templates.Get("Decos/" + d.name) != null);

    [Fact]
    public void The_cork_pulled_pours_a_unit_a_second_from_the_step_after_it_passes_its_threshold_and_the_cup_is_full_from_five()
    {
        using var k = new KitchenGame();
        k.Open("Barrel");
        var cork = k.TM.beerToolObj.Find("Cork");
        // The pull is measured in window pixels from the cork's place on screen, so the world
        // position is converted first.
        var pulled = k.Pointer.ToWindow(cork.Transform.Position2) + new Vector2(90, 30);

        // Held for a short pour: fewer than five units leave the cup empty-looking.
        k.Pointer.Down(k.Pointer.ToWindow(cork.Transform.Position2)).MoveTo(pulled, 6);
        k.Host.RunSeconds(3.6);
        k.Pointer.Up();
        k.Host.RunSeconds(1);
        // 3.6 seconds at a unit a second would give about three; the range allows for the delay
        // before pouring starts but stays under the five of a full cup.
        Assert.InRange(k.TM.currentBeerInCup, 1, 4);
        Assert.Equal("none", k.TM.beerInCup.status);

        // A longer pull fills it; let go, it stands full and the desk cup shows full.
        k.Pointer.Down(k.Pointer.ToWindow(cork.Transform.Position2)).MoveTo(pulled, 6);
        // 6.6 seconds pass five units on their own, whatever the first pour left in the cup.
        k.Host.RunSeconds(6.6);
        // While the cork is held the status stays "pour"; it turns to "max" only after release.
        Assert.Equal("pour", k.TM.beerInCup.status);
        k.Pointer.Up();
        k.Host.RunSeconds(1);
        Assert.True(k.TM.currentBeerInCup >= 5);
        Assert.Equal("max", k.TM.beerInCup.status);
        Assert.False(k.TM.beerToolObj.Find("stream").ActiveSelf);

        // Nobody waits: the bell sends nothing.
        k.Tap(k.TM.beerToolObj.Find("Bell"));
        Assert.False(k.TM.isSetBeerToDesk);
        Assert.True(k.TM.isToolOpen("beer"));
    }

    [Fact]
    public void A_bowl_plate_takes_soup_first_then_its_pieces_float_on_the_soups_markers_and_a_soup_bowl_refuses_a_dish()
    {
        using var k = new KitchenGame();
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/sub"));
        k.Drag(k.StoreIngredient("onion").GameObject, k.Bowl(0).Transform.Position2);
        k.Back();
        // The soup is put straight into bowl 1, so the test needs no cooking; bowl 0 holds the
        // onion.
        k.Bowl(1).setSoup(Quillo.Kitchen.Cooking.Soup.water());
        k.Open("Deco");
        var table = k.TM.decoToolObj.Find("DropZone").Transform.Position2;
        // Reads the message bar anew on each call, so every check sees the latest message.
        string message() => k.UM.bottomMsgObj.Find("Text").GetComponent<Text>().Value;

        // A soup onto the dish: refused, the bowl keeps it.
        k.Drag(k.Bowl(1).GameObject, table);
        Assert.Equal(k.Engine.Localization.Translate("ui/msg_no_bowl"), message());
        Assert.NotNull(k.Bowl(1).currentSoup);

        k.Tap(tab(k, "plate"));
        // The switch is allowed because the refused soup left the table empty.
        k.Tap(k.TM.toolSubMenuPlatePanelObj.Children.Select(c => c.GetComponentInChildren<Plate>()).First(p => p.plateData.is_bowl).GameObject);
        k.Tap(tab(k, "ingredient"));
        // Solid food onto the empty soup bowl: refused; the soup first, then the onion floats.
        k.Drag(k.Bowl(0).GameObject, table);
        Assert.Equal(k.Engine.Localization.Translate("ui/msg_no_plate"), message());
        Assert.Empty(k.On(k.TM.decoDropZoneListTr));
        k.Drag(k.Bowl(1).GameObject, table);
        Assert.True(k.TM.getIsCurrentPlateBowlHasSoup());
        Assert.True(k.TM.plateSoupObj.ActiveSelf);
        k.Drag(k.Bowl(0).GameObject, table);
        var onion = Assert.Single(k.On(k.TM.decoDropZoneListTr));
        var markers = k.TM.plateBowlPosTr.Children.Select(m => m.Transform.Position.Y);
        Assert.Contains(markers, y => Math.Abs(y - onion.getCenterPos().Y) < 1e-3f);
        // Equal limits leave the onion no vertical room, which holds it at its marker's height.
        Assert.Equal(onion.watchPosYStart, onion.watchPosYEnd);

        // The judge reads the plate bowl's soup.
        Assert.Equal(20f, k.TM.plateSoupForJudge().temperature);
    }
}
