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
        k.Open("Basket").Tap(k.TM.storeroomObj.Find("tabs/sub"));
        k.Drag(k.StoreIngredient("onion").GameObject, k.Bowl(0).Transform.Position2);
        k.Back();
        k.Open("Deco");
        k.Drag(k.Bowl(0).GameObject, k.TM.decoToolObj.Find("DropZone").Transform.Position2);
        return k;
    }

    static GameObject tab(KitchenGame k, string name) => k.TM.toolSubMenuObj.Find("tabs/" + name);

    static DecoInGame slotDeco(KitchenGame k, int n) =>
        k.TM.toolSubMenuDecoPanelObj.GetChild(n).Find("Deco").GetComponentInChildren<DecoInGame>();

    [Fact]
    public void Switching_between_dish_and_bowl_needs_an_empty_table()
    {
        using var k = withOnionOnDish();
        Assert.Single(k.On(k.TM.decoDropZoneListTr));
        k.Tap(tab(k, "plate"));
        var bowlChoice = k.TM.toolSubMenuPlatePanelObj.Children.Select(c => c.GetComponentInChildren<Plate>()).First(p => p.plateData.is_bowl);

        k.Tap(bowlChoice.GameObject);
        Assert.False(k.TM.isCurrentPlateBowl);
        Assert.Equal(k.Engine.Localization.Translate("ui/msg_invalid_plate"), k.UM.bottomMsgObj.Find("Text").GetComponent<Text>().Value);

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

        k.Drag(first.GameObject, table + new Vector2(-0.3f, 0));
        k.Drag(slotDeco(k, 0).GameObject, table + new Vector2(0.3f, 0));

        Assert.Equal(2, k.TM.decoListTr.ChildCount);
        Assert.False(first.getIsInSlot());
        Assert.NotSame(first, slotDeco(k, 0));
        Assert.Equal($"Tip: {tip}", k.TM.plateDecoTip.Text);

        // Pressed, the garnish is the console's target; holding "left" turns it 80 degrees a second.
        k.Pointer.DownWorld(first.Transform.Position2).Up();
        k.Host.RunSeconds(0.1);
        Assert.True(k.TM.decoConsoleObj.ActiveSelf);
        var left = k.TM.decoConsoleObj.Find("ui/left");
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
        float salty = onion.ingredientStatus.tasteSalty;
        k.Tap(tab(k, "sauce"));
        var spoon = k.TM.toolSubMenuSaucePanelObj.GetChild(0).GetComponentInChildren<Spoon>();
        Assert.Equal("salt", spoon.sauceData.sauce_name);

        k.Drag(spoon.GameObject, onion.getCenterPos() + new Vector2(0, 0.3f));
        k.Host.RunSeconds(1.5);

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
        Assert.True(list.ChildCount > SideMenuScroll.VISIBLE_ROWS);
        Assert.Equal(SideMenuScroll.VISIBLE_ROWS, list.Children.Count(c => c.ActiveSelf));

        // The wheel over the menu's empty foot, below the last row.
        var foot = k.TM.toolSubMenuObj.Find("bg").Transform.Position2 - new Vector2(0, KitchenView.units(300));
        k.Pointer.MoveToWorld(foot).Scroll(-1);
        k.Host.RunSeconds(0.1);

        Assert.False(list.GetChild(0).ActiveSelf);
        Assert.True(list.GetChild(SideMenuScroll.VISIBLE_ROWS).ActiveSelf);
        Assert.Equal(ToolManager.sideMenuRow(0).Y, list.GetChild(1).Transform.LocalPosition.Y, 3);
    }
}
