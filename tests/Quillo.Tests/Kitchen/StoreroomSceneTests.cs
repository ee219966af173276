/*
 * Checks that the storeroom's stock counts, its slots and the bowls agree as ingredients are
 * taken, undone, dropped elsewhere or used up. Each test opens the storeroom from the "Basket" or
 * works on the game manager's stock directly, with 10 onions or cockroaches to begin with. Taking
 * a unit lowers the stock, moves the dragged object into the bowl and refills the slot with
 * another object, so tests keep the first reference and look the slot up again. One test starts a
 * second game on the same data folder to read back what was saved.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Tests.Kitchen;

public class StoreroomSceneTests
{
    [Fact]
    public void An_onion_dragged_into_a_bowl_leaves_the_stock_one_lower_and_the_slot_refilled_and_undo_puts_it_back()
    {
        using var k = new KitchenGame();
        k.Open("Basket");
        Assert.True(k.TM.isToolOpen("store"));
        k.Tap(k.TM.storeroomObj.Find("tabs/sub"));
        Assert.Equal("sub", k.TM.currentStoreTab);

        var onion = k.StoreIngredient("onion");
        k.Drag(onion.GameObject, k.Bowl(0).Transform.Position2);
        Assert.Equal(9, k.GM.getIngEa("onion"));
        // The dragged object itself ends up in the bowl, not a copy of it.
        Assert.Same(k.Bowl(0).GameObject, onion.parentBowlObj);
        Assert.True(onion.isAttached);
        // The lookup demands exactly one match, so it also shows that the taken onion no longer
        // counts as a slot's and that one refill stands in its place.
        var refill = k.StoreIngredient("onion");
        Assert.NotSame(onion, refill);

        k.Tap(k.TM.storeroomObj.Find("StoreUndo"));
        Assert.Equal(10, k.GM.getIngEa("onion"));
        // Undo destroys the taken piece and raises the count again; it does not carry that piece
        // back to the slot.
        Assert.True(onion.IsDestroyed || onion.GameObject.IsDestroyed);
        Assert.True(k.Bowl(0).isEmpty());

        k.Back();
        Assert.False(k.TM.isOpenedToolUIExist());
    }

    [Fact]
    public void The_last_unit_leaves_a_slot_that_cannot_be_dragged_and_reopening_forgets_the_takings()
    {
        using var k = new KitchenGame();
        // Leaves a single garlic, so the next drag takes the last one.
        k.GM.changeIngCount("garlic", -9);
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/sub"));
        k.Drag(k.StoreIngredient("garlic").GameObject, k.Bowl(1).Transform.Position2);
        Assert.Equal(0, k.GM.getIngEa("garlic"));
        k.Host.RunSeconds(0.3);
        // The slot still shows a garlic at zero stock, but its dragging is switched off, so the
        // drag to bowl 2 moves nothing.
        var left = k.StoreIngredient("garlic");
        Assert.False(left.haul2D.Enabled);
        k.Drag(left.GameObject, k.Bowl(2).Transform.Position2);
        Assert.True(k.Bowl(2).isEmpty());
        Assert.True(left.getIsStore());

        k.Back().Open("Basket");
        // Reopening has cleared the list of takings, so undo finds nothing to return: the stock
        // stays 0 and bowl 1 keeps its garlic.
        k.Tap(k.TM.storeroomObj.Find("StoreUndo"));
        Assert.Equal(0, k.GM.getIngEa("garlic"));
        Assert.False(k.Bowl(1).isEmpty());
    }

    [Fact]
    public void Taking_the_last_special_ingredient_is_saved_as_an_empty_stock_across_a_restart()
    {
        using var k = new KitchenGame();
        // The second game must load from the folder the first one saves to.
        string folder = k.Host.Engine.DataFolder;
        k.GM.changeIngCount("golden_egg", 1);
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/special"));
        k.Drag(k.StoreIngredient("golden_egg").GameObject, k.Bowl(0).Transform.Position2);
        Assert.Equal(0, k.GM.getSpecialIngEa("golden_egg"));
        // Saving has to come before the second game is built, because that game loads its stock as
        // it starts.
        k.GM.saveData();

        using var back = new KitchenGame(folder);
        Assert.Equal(0, back.GM.getSpecialIngEa("golden_egg"));
        // The entry must survive at zero, so that an ingredient used up stays unlocked.
        Assert.True(back.GM.unlockedSpecialIngList.ContainsKey("golden_egg"));
    }

    [Fact]
    public void A_storeroom_ingredient_let_go_over_nothing_or_the_trash_goes_back_to_its_slot_untaken()
    {
        using var k = new KitchenGame();
        k.Open("Basket");
        var cockroach = k.StoreIngredient("cockroach");
        var home = cockroach.Transform.Position2;
        k.Drag(cockroach.GameObject, home + new Vector2(1.2f, -0.6f));
        // The piece needs time to travel back, so its position is compared only after this wait.
        k.Host.RunSeconds(0.4);
        Assert.True(Vector2.Distance(home, cockroach.Transform.Position2) < 1e-3f);
        k.Drag(cockroach.GameObject, k.TM.toolTrashObj.Transform.Position2);
        k.Host.RunSeconds(0.4);
        Assert.True(Vector2.Distance(home, cockroach.Transform.Position2) < 1e-3f);
        Assert.True(cockroach.getIsStore());
        // Neither drop took a unit, not even the one over the trash.
        Assert.Equal(10, k.GM.getIngEa("cockroach"));
    }

    [Fact]
    public void The_shelf_scrolls_with_the_wheel_and_a_drag_within_its_rows()
    {
        using var k = new KitchenGame();
        k.Open("Basket");
        var panel = k.TM.mainBackPanel;
        float top = panel.Transform.LocalPosition.Y;
        // The wheel scrolls what lies under the pointer, so the pointer is first placed over the
        // shelf.
        k.Pointer.MoveTo(new Vector2(560, 400));
        k.Pointer.Scroll(-2);
        float scrolled = panel.Transform.LocalPosition.Y;
        // Scrolling down the shelf moves the panel up, so its local Y grows.
        Assert.True(scrolled > top, $"{top} -> {scrolled}");
        // Far more scrolling than 9 rows need, so the panel comes to rest at its lower limit.
        for (int i = 0; i < 40; i++) k.Pointer.Scroll(-2);
        float bottom = panel.Transform.LocalPosition.Y;
        // The last of 9 rows ends up in view, not beyond.
        var lastSlot = panel.GetChild(panel.ChildCount - 1).Transform.Position2;
        Assert.InRange(k.Pointer.ToWindow(lastSlot).Y, 360, 720);
        // Dragging 320 pixels down the window pulls the panel down with it, so its local Y falls.
        k.Pointer.Drag(new Vector2(880, 300), new Vector2(880, 620));
        Assert.True(panel.Transform.LocalPosition.Y < bottom);
        for (int i = 0; i < 40; i++) k.Pointer.Scroll(2);
        // Scrolling back too far stops exactly at the starting position.
        Assert.Equal(top, panel.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Stock_changes_never_go_below_zero_and_unknown_names_are_ignored()
    {
        using var k = new KitchenGame();
        k.GM.changeIngCount("onion", -7);
        // 10 less 7 leaves 3; taking 5 more would give -2, and the count stops at 0.
        k.GM.changeIngCount("onion", -5);
        Assert.Equal(0, k.GM.getIngEa("onion"));
        // The entry count shows that an unknown name adds nothing to the list, even with a
        // positive change.
        int entries = k.GM.ingInfoList.Count;
        k.GM.changeIngCount("no_such_thing", 3);
        Assert.Equal(entries, k.GM.ingInfoList.Count);
        Assert.Equal(0, k.GM.getIngEa("no_such_thing"));
    }
}
