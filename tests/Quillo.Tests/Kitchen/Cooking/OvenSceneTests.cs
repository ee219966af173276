using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Tests.Kitchen.Cooking;

public class OvenSceneTests
{
    [Fact]
    public void The_tray_pushed_in_cooks_and_locks_its_pieces_and_refuses_drops_until_it_comes_out()
    {
        using var k = new KitchenGame();
        k.FillBowl("onion").FillBowl("garlic", bowl: 1);
        k.EmptyBowlOn("Oven");
        var onion = Assert.Single(k.On(k.TM.ovenDropZoneListTr));
        var button = k.TM.ovenToolObj.Find("OvenInOut");
        var door = k.TM.ovenToolObj.Find("oven_back");

        k.Host.RunSeconds(2);
        Assert.Equal(0f, onion.ingredientStatus.cookPoint);
        Assert.False(k.TM.ovenPs.IsPlaying);

        var ticks = k.CountTicks();
        k.Tap(button);
        Assert.True(k.TM.isOvenIn);
        Assert.True(k.Playing("drag"));
        string word(string term) => k.Host.Engine.Localization.Translate(term);
        Assert.Equal(word("ui/oven_take_out"), k.TM.ovenInOutLabel.Text);
        Assert.False(onion.haul2D.Enabled);
        k.Host.RunSeconds(0.5);
        Assert.True(door.GetComponent<Quillo.Platform.Animator>().IsInState("in"));
        Assert.True(door.GetComponent<Quillo.Platform.SpriteRenderer>().Color.A > 250);

        // The garlic's bowl is let go over the shut oven: it comes back with the garlic.
        k.EmptyBowlOn("Oven", bowl: 1);
        Assert.Single(k.On(k.TM.ovenDropZoneListTr));
        Assert.False(k.Bowl(1).isEmpty());

        k.Host.RunSeconds(3);
        Assert.Equal(ticks() * k.GM.getOvenCookPower(), onion.ingredientStatus.cookPoint, 3);
        Assert.True(k.TM.ovenPs.IsPlaying && k.TM.outOvenPs.IsPlaying);

        k.Tap(button);
        Assert.False(k.TM.isOvenIn);
        Assert.Equal(word("ui/oven_bake"), k.TM.ovenInOutLabel.Text);
        Assert.True(onion.haul2D.Enabled);
        float point = onion.ingredientStatus.cookPoint;
        k.Host.RunSeconds(2);
        Assert.Equal(point, onion.ingredientStatus.cookPoint);
        Assert.False(k.TM.ovenPs.IsPlaying);
        k.EmptyBowlOn("Oven", bowl: 1);
        Assert.Equal(2, k.On(k.TM.ovenDropZoneListTr).Count());

        // The door stands as the tray left it when the oven is opened again.
        k.Tap(button).Back().Open("Oven");
        k.Host.Step(2);
        Assert.True(door.GetComponent<Quillo.Platform.Animator>().IsInState("in"));
    }

    [Fact]
    public void A_topping_baked_on_bread_attaches_on_the_fourth_tick_and_a_topping_left_without_its_bread_goes()
    {
        using var k = new KitchenGame();
        k.Open("Oven");
        var middle = k.AreaMiddle("oven");
        var bread = k.Put("oven", "pie_dough", middle);
        var onion = k.Put("oven", "onion", bread.getCenterPos() - new Vector2(0, 0.02f));
        onion.Transform.Position += new Vector3(bread.getCenterPos() - onion.getCenterPos(), 0);
        k.Host.Step(2);

        var ticks = k.CountTicks();
        var attachedAt = new List<bool>();
        // Its removed parts go at the end of the frame; its new parent shows at once.
        k.GM.loopStepped += loop => { if (loop == "cooking") attachedAt.Add(onion.GameObject.Parent == bread.getChildListTransform()); };
        k.Tap(k.TM.ovenToolObj.Find("OvenInOut"));
        Assert.Same(bread, onion.onBreadIig);
        while (ticks() < 5) k.Host.Step();
        Assert.Equal(new[] { false, false, false, true, true }, attachedAt);
        Assert.Same(bread.getChildListTransform(), onion.GameObject.Parent);
        Assert.Equal(bread.getSrSortingOrder() + 2, onion.getSrSortingOrder());
        // Cooked with its bread from now on.
        float point = onion.ingredientStatus.cookPoint;
        k.Host.RunSeconds(1);
        Assert.Equal(point + k.GM.getOvenCookPower(), onion.ingredientStatus.cookPoint, 3);

        // Out again, the bread is carried across the tray: its topping goes with it.
        k.Tap(k.TM.ovenToolObj.Find("OvenInOut"));
        k.Drag(bread.GameObject, bread.getCenterPos() + new Vector2(0.4f, 0));
        k.Host.RunSeconds(0.5);
        Assert.False(onion.IsDestroyed);
        Assert.Same(bread.getChildListTransform(), onion.GameObject.Parent);

        // A topping no longer over its bread goes at the next quick check.
        onion.Transform.Position += new Vector3(2f, 0, 0);
        k.Host.RunSeconds(0.25);
        Assert.True(onion.IsDestroyed);
    }
}
