/*
 * Follows garden pots through unlocking, planting, growing, harvesting, finishing for gems and
 * clearing, on GardenGame's four-pot catalogue. A test plants either by clicks, which go through
 * the pot slot and the seed list, or by calling GM.setGardenIng and then refreshing the slot
 * through UM, because GM holds the pot records and UM draws them. Host.RunSeconds then moves the
 * game's time on, and rest_time counts down in seconds. The checks compare the record in
 * plantPotInfoList with the slot's progress, the stock, the bottom message and the alarms.
 */
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Progression.Garden;

namespace Quillo.Tests.Progression;

public class GardenSceneTests
{
    /// <summary>
    /// Looks in the sub material list, where the two seeds belong; the bug crate is of type "main".
    /// </summary>
    static MaterialBookItem item(GardenGame game, string material) => (MaterialBookItem)game.UM.subMaterialItemSlot[material];

    [Fact]
    public void A_pot_is_unlocked_planted_grown_for_the_boosted_time_and_harvested_into_the_stock()
    {
        using var game = new GardenGame();
        game.GM.currentGold = 1000;
        // The boost is a percentage off the growing time: 20 seconds less 25% gives the 15
        // expected below.
        game.GM.boostEffectData["multi_ing_time"] = 25;
        game.UM.toggleGarden(true);
        Assert.True(game.Pot("p1").potInfoData.unlock);
        Assert.False(game.Pot("p2").potInfoData.unlock);

        game.ClickPot("p2", "lock/unlock_btn");
        Assert.Equal(850, game.GM.currentGold);
        Assert.True(game.GM.plantPotInfoList["p2"].unlock);

        // This click only chooses the pot and opens the seed list. The pot key is remembered in
        // UM, and the click on the seed plants into that pot, so the order of the two clicks
        // matters.
        game.ClickPot("p2", "unlock/set");
        Assert.Equal("p2", game.UM.getLastPotKey());
        game.Click(item(game, GardenGame.TRIPLE_SEED).GameObject.Find("btn"));
        var pot = game.GM.plantPotInfoList["p2"];
        // 20 seconds less a quarter.
        Assert.Equal((true, GardenGame.TRIPLE_SEED, 15), (pot.is_set_plants, pot.mat_name, pot.rest_time));
        Assert.False(game.Shell("SubMaterial").ActiveSelf);
        Assert.Equal(1, game.Pot("p2").progress);

        int onion = game.Stock("onion"), garlic = game.Stock("garlic"), cockroach = game.Stock("cockroach");
        game.Host.RunSeconds(9);
        // After 9 of the 15 seconds the slot has moved from stage 1 to stage 2, still without a
        // harvest button. The 7 seconds below make 16, one more than needed, and bring stage 3.
        Assert.Equal(2, game.Pot("p2").progress);
        Assert.False(game.Pot("p2").getObj.ActiveSelf);
        game.Host.RunSeconds(7);
        Assert.True(pot.is_done);
        Assert.Equal(3, game.Pot("p2").progress);
        Assert.Contains(game.UM.drawnRightAlarms(), a => a.ra.ppi == pot);

        game.ClickPot("p2", "unlock/get");
        Assert.Equal((onion + 3, garlic + 2, cockroach + 1), (game.Stock("onion"), game.Stock("garlic"), game.Stock("cockroach")));
        Assert.Equal("Got Onion,Garlic,Cockroach!", game.BottomMessage);
        // Harvesting resets the record in place, so the reference in pot stays valid and shows an
        // empty pot that is still unlocked.
        Assert.Equal((false, false, "", 0), (pot.is_set_plants, pot.is_done, pot.mat_name, pot.rest_time));
        Assert.DoesNotContain(game.UM.drawnRightAlarms(), a => a.ra.ppi == pot);
        // The button for planting again comes back only after the harvest's animation, hence the
        // wait.
        game.Host.RunSeconds(1);
        Assert.True(game.Pot("p2").setObj.ActiveSelf);
    }

    [Fact]
    public void Planting_and_harvesting_by_clicks_play_their_effects_over_the_pot_until_the_garden_closes()
    {
        using var game = new GardenGame();
        game.UM.toggleGarden(true);
        // The two effects belong to GM and are moved to whichever pot is used, which is why their
        // position is checked after each click.
        var (setPs, getPs) = (game.GM.gardenSetPs, game.GM.gardenGetPs);
        Assert.False(setPs.IsAlive || getPs.IsAlive);

        game.ClickPot("p1", "unlock/set");
        game.Click(item(game, GardenGame.TRIPLE_SEED).GameObject.Find("btn"));
        Assert.True(setPs.IsAlive);
        Assert.False(getPs.IsAlive);
        assertOverPot(game, setPs, "p1");

        // One second more than the seed's 20, so the pot is grown and the planting effect has died
        // out before the harvest.
        game.Host.RunSeconds(21);
        Assert.False(setPs.IsAlive);
        game.ClickPot("p1", "unlock/get");
        Assert.True(getPs.IsAlive);
        Assert.False(setPs.IsAlive);
        assertOverPot(game, getPs, "p1");

        game.PressEscape();
        Assert.False(game.UM.gardenObj.ActiveSelf);
        Assert.False(getPs.IsAlive);

        // Closed before the harvest's animation refreshed the pot: opened again, it can be planted.
        game.UM.toggleGarden(true);
        game.Host.RunSeconds(0.5);
        Assert.True(game.Pot("p1").setObj.ActiveInHierarchy);
    }

    [Fact]
    public void A_pot_planted_while_the_garden_is_closed_plays_no_effect_over_the_tavern()
    {
        using var game = new GardenGame();
        // Planting through GM with the garden closed: the slot must still reach stage 1, but an
        // effect started now would be seen over the tavern.
        game.GM.setGardenIng(game.GM.getMaterialData(GardenGame.TRIPLE_SEED), "p1");
        game.UM.setSeedPotSlot("p1");
        game.Host.Step();
        Assert.Equal(1, game.Pot("p1").progress);
        Assert.False(game.GM.gardenSetPs.IsAlive);
    }

    /// <summary>The effect starts where the pot slot is seen and is drawn by the UI camera after the garden's canvas.</summary>
    static void assertOverPot(GardenGame game, ParticleSystem ps, string pot)
    {
        var slot = game.Pot(pot).GetComponent<RectTransform>();
        var canvas = slot.Canvas;
        Assert.Equal(canvas.GameObject.Layer, ps.GameObject.Layer);
        Assert.True(ps.SortingOrder > canvas.SortingOrder);
        // The effect lives in world space and the slot on a canvas, so both are brought to screen
        // points before comparing; they may lie at most one unit apart.
        var seen = canvas.DrawingCamera.WorldToScreen(ps.Transform.Position2);
        Assert.InRange(Microsoft.Xna.Framework.Vector2.Distance(seen, slot.ScreenCenter()), 0, 1);
        Assert.NotEmpty(ps.Particles());
    }

    public static TheoryData<string> Stops => new() { "pause", "wagon", "contest" };

    [Theory]
    [MemberData(nameof(Stops))]
    public void Pots_do_not_grow_while_paused_or_on_wagon_and_contest_days(string stop)
    {
        using var game = new GardenGame();
        var pot = game.GM.setGardenIng(game.GM.getMaterialData(GardenGame.TRIPLE_SEED), "p1");
        switch (stop)
        {
            case "pause": game.GM.isCutPause = true; break;
            case "wagon": game.GM.isWagonMode = true; break;
            default: game.GM.isContestMode = true; break;
        }
        // Longer than the 20 seconds the seed needs, so a pot that kept growing would be finished
        // by now.
        game.Host.RunSeconds(30);
        Assert.Equal(20, pot.rest_time);
        (game.GM.isCutPause, game.GM.isWagonMode, game.GM.isContestMode) = (false, false, false);
        game.Host.RunSeconds(5.5);
        // The countdown goes by whole seconds, and 5.5 seconds may hold five or six of its steps,
        // leaving 15 or 14.
        Assert.InRange(pot.rest_time, 14, 15);
    }

    /// <summary>
    /// The price is the remaining seconds divided by 30, rounded, and at least 1: for 100 seconds
    /// 3.33 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(15, 1)] // 15 / 30 rounds to 0: still one gem
    [InlineData(20, 1)]
    [InlineData(75, 2)] // 2.5 rounds to the even 2
    [InlineData(100, 3)]
    public void Finishing_a_pot_for_gems_costs_the_remaining_time_at_least_one_gem(int rest, int gems)
    {
        using var game = new GardenGame();
        game.GM.currentGem = 10;
        game.UM.toggleGarden(true);
        var pot = game.GM.setGardenIng(game.GM.getMaterialData(GardenGame.TRIPLE_SEED), "p1");
        game.UM.setSeedPotSlot("p1");
        // Set on the record after planting, as the seed's own 20 seconds would not reach the
        // higher prices.
        pot.rest_time = rest;
        int onion = game.Stock("onion");

        game.ClickPot("p1", "unlock/pot");
        game.Host.RunSeconds(0.3);
        Assert.Equal(gems.ToString(), game.Shell("PlantPotInfo/content/panel/action/money/Text").GetComponent<Text>().Value);
        game.Click(game.Shell("PlantPotInfo/content/panel/action/money"));
        Assert.Equal(10 - gems, game.GM.currentGem);
        // Paying also harvests: the three onions arrive without a click on the pot's harvest
        // button, and the pot is empty again.
        Assert.Equal(onion + 3, game.Stock("onion"));
        Assert.False(pot.is_set_plants);
    }

    [Fact]
    public void Too_few_gems_or_gold_charge_nothing_and_say_so()
    {
        // Below both prices: p2 costs 150 gold and p3 costs 5 gems.
        using var game = new GardenGame();
        (game.GM.currentGem, game.GM.currentGold) = (0, 100);
        game.UM.toggleGarden(true);
        game.ClickPot("p2", "lock/unlock_btn");
        game.ClickPot("p3", "lock/unlock_btn");
        Assert.Equal("Not enough gems.", game.BottomMessage);
        Assert.False(game.GM.plantPotInfoList["p2"].unlock || game.GM.plantPotInfoList["p3"].unlock);
        Assert.Equal((0, 100), (game.GM.currentGem, game.GM.currentGold));

        game.GM.setGardenIng(game.GM.getMaterialData(GardenGame.TRIPLE_SEED), "p1");
        game.UM.refreshPotSlot("p1");
        game.ClickPot("p1", "unlock/pot");
        game.Host.RunSeconds(0.3);
        game.Click(game.Shell("PlantPotInfo/content/panel/action/money"));
        Assert.Equal("Not enough gems.", game.BottomMessage);
        Assert.True(game.GM.plantPotInfoList["p1"].is_set_plants);
    }

    [Fact]
    public void Planting_needs_a_free_unlocked_pot_and_harvest_and_clearing_need_a_planted_one()
    {
        using var game = new GardenGame();
        var gm = game.GM;
        var seed = gm.getMaterialData(GardenGame.PLAIN_SEED);
        // An empty key lets GM pick a free pot. Only p1 is unlocked at the start, so the seed
        // lands there.
        Assert.NotNull(gm.setGardenIng(seed, ""));
        // Each key fails for its own reason: no free pot left to pick, p1 already planted, p2
        // locked, and no pot called "nope".
        foreach (var key in new[] { "", "p1", "p2", "nope" })
        {
            Assert.Null(gm.setGardenIng(seed, key));
            Assert.Equal("There is no empty pot in the garden.", game.BottomMessage);
        }
        // A waiting time of one second stays one second, whatever the boosts.
        Assert.Equal(1, gm.plantPotInfoList["p1"].rest_time);
        gm.boostEffectData["multi_ing_time"] = 150;
        // 150% off 40 seconds would be below zero; the result is held at one second.
        Assert.Equal(1, gm.getIngRestTime(40));

        // No game time has run since planting, so p1 is still growing and gives no harvest; p2 was
        // never planted.
        Assert.False(gm.getGardenIng("p1", false));
        Assert.False(gm.getGardenIng("p2", true));
        Assert.False(gm.removePlantPot("p2"));
        Assert.False(gm.removePlantPot("nope"));
        int garlic = game.Stock("garlic");
        Assert.True(gm.removePlantPot("p1"));
        Assert.False(gm.removePlantPot("p1"));
        Assert.False(gm.getGardenIng("p1", true));
        // Clearing a pot throws the seed away: the stock has no garlic from it, and the second
        // clearing finds nothing to remove.
        Assert.Equal(garlic, game.Stock("garlic"));
    }

    [Fact]
    public void The_grown_alarm_and_message_come_once_per_planting()
    {
        using var game = new GardenGame();
        game.GM.setGardenIng(game.GM.getMaterialData(GardenGame.PLAIN_SEED), "p1");
        game.UM.setSeedPotSlot("p1");
        // The seed needs one second; the rest leaves time for the alarm to be drawn.
        game.Host.RunSeconds(2.5);
        Assert.Equal("A plant in the garden is fully grown!", game.BottomMessage);
        Assert.Single(game.UM.drawnRightAlarms());
        // The drawn alarm goes after ten seconds and no second one follows.
        game.Host.RunSeconds(30);
        Assert.Empty(game.UM.alarmQueue);
        Assert.Empty(game.UM.drawnRightAlarms());
        // The pot was never harvested and stays grown, so the empty alarm lists above are not due
        // to a cleared pot.
        Assert.True(game.GM.plantPotInfoList["p1"].is_done);
    }

    [Fact]
    public void A_catalogue_of_four_pots_builds_four_slots_in_the_top_row_and_a_saved_lock_on_pot_one_is_lifted()
    {
        using var game = new GardenGame();
        Assert.Equal(4, game.Shell("Garden/top").Children.Count);
        Assert.Empty(game.Shell("Garden/bottom").Children);
        // Stands for a save in which the free first pot is locked; refreshing the slots corrects
        // the record itself, not just the drawing.
        game.GM.plantPotInfoList["p1"].unlock = false;
        game.UM.refreshAllPotSlot();
        Assert.True(game.GM.plantPotInfoList["p1"].unlock);
    }
}
