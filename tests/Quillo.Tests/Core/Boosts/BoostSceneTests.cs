/*
 * Runs the ad boosts inside a complete BoostScene, one per test. A test starts a gift or boost by
 * clicking its button or calling requestAds on the game manager, lets game time pass with
 * Host.RunSeconds, then compares the manager's amounts with the texts on screen. Tests that use
 * the boost panel call OpenBoosts before they look up entries or click. The expected amounts and
 * times belong to the boost row the scene sets up, so a change to that row must be carried over
 * here.
 */
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Boosts;
using Quillo.Platform;
using Quillo.Tests.Core.Progress;

namespace Quillo.Tests.Core.Boosts;

public class BoostSceneTests
{
    [Fact]
    public void A_gold_gift_is_granted_at_once_and_refused_until_its_cool_down_has_run_unpaused()
    {
        using var game = new BoostScene();
        game.OpenBoosts();
        var gold = game.Entry("gold");
        int before = game.GM.currentGold;

        game.Click("AdsList/content/panel/right/gold/action/ads");
        Assert.Equal(before + 300, game.GM.currentGold);
        Assert.False(gold.Find("action/ads").ActiveSelf);
        Assert.True(gold.Find("action/left_time").ActiveSelf);
        Assert.Equal("0:04", game.Text(gold, "action/left_time"));

        // A second request while it runs does nothing at all.
        game.GM.requestAds("gold");
        Assert.Equal(before + 300, game.GM.currentGold);

        // Paused (the settings are up; the pause check looks twice a second), the cool-down stands still.
        game.UM.toggleConfig(true);
        // 0.6 seconds is longer than the half second between two pause checks, so the pause has
        // taken hold by now. Up to one second of cool-down may tick away first, hence 3 or 4.
        game.Host.RunSeconds(0.6);
        int left = game.GM.getAdsBoostData("gold").left_time;
        Assert.InRange(left, 3, 4);
        // Ten seconds is more than twice the whole cool-down, so an unchanged value can only mean
        // that it stands still.
        game.Host.RunSeconds(10);
        Assert.Equal(left, game.GM.getAdsBoostData("gold").left_time);
        game.UM.toggleConfig(false);
        // Stops short of the end: 2.5 seconds if 4 were left, 1.5 if 3 were, so the request below
        // must still be refused.
        game.Host.RunSeconds(left - 1.5);
        game.GM.requestAds("gold");
        Assert.Equal(before + 300, game.GM.currentGold);

        // Together with the wait above this makes left + 1 seconds since the pause was lifted; the
        // spare second covers the delay until the pause check notices.
        game.Host.RunSeconds(2.5);
        Assert.Equal(0, game.GM.getAdsBoostData("gold").left_time);
        Assert.True(gold.Find("action/ads").ActiveSelf);
        game.Click("AdsList/content/panel/right/gold/action/ads");
        // Two grants of 300 and nothing from the two refused requests.
        Assert.Equal(before + 600, game.GM.currentGold);
    }

    [Fact]
    public void Gem_and_lottery_gifts_pay_their_rows_and_a_timed_boost_answers_only_while_it_runs()
    {
        using var game = new BoostScene();
        game.OpenBoosts();
        int gems = game.GM.currentGem, tickets = game.GM.currentLottery;
        game.Click("AdsList/content/panel/right/gem/action/ads");
        game.Click("AdsList/content/panel/right/lottery/action/ads");
        Assert.Equal(gems + 5, game.GM.currentGem);
        Assert.Equal(tickets + 2, game.GM.currentLottery);

        game.Click("AdsList/content/panel/left/multi_exp/action/ads");
        Assert.Equal(20f, game.GM.getAdsBoost("multi_exp"));
        Assert.Equal(0f, game.GM.getAdsBoost("multi_gold"));
        // Gifts with a cool-down sit in the same dictionary as timed boosts. Sorting the keys
        // keeps the check independent of the order of the clicks.
        Assert.Equal(["gem", "lottery", "multi_exp"], game.GM.adsBoostEffectData.Keys.Order());
    }

    [Fact]
    public void Descriptions_fill_the_minutes_only_above_a_minute_and_the_double_mark_for_50_or_100()
    {
        using var game = new BoostScene();
        game.OpenBoosts();
        string desc(string key) => game.Text(game.Entry(key), "center");
        var tr = game.Engine.Localization;

        // The arguments are seconds, percent, minutes mark and double mark. 600 seconds give 10
        // minutes; exactly 60 are not above a minute and give no mark, and neither 20 nor 30
        // percent earns the double mark.
        Assert.Equal(tr.Format("ui/ads_multi_gold_desc", 5, 50, "", "[x2]"), desc("multi_gold"));
        Assert.Equal(tr.Format("ui/ads_multi_exp_desc", 600, 20, "[10" + tr.Translate("etc/min_desc") + "]", ""), desc("multi_exp"));
        Assert.Equal(tr.Format("ui/ads_multi_favor_desc", 60, 30, "", ""), desc("multi_favor"));
    }

    [Fact]
    public void The_indicator_adds_the_standing_and_the_timed_percent_and_blinks_back_when_the_timed_one_ends()
    {
        using var game = new BoostScene();
        var indicator = game.Canvas("TopUI/ads_bottom/multi_gold");
        var item = indicator.GetComponent<AdsListBottomItem>();
        var prob = indicator.Find("content/prob").GetComponent<Text>();

        // A standing 1 % alone keeps the indicator hidden.
        game.GM.boostEffectData["multi_gold"] = 1;
        // Writing to the dictionary does not redraw anything by itself, so the refresh has to
        // follow.
        game.GM.refreshBoostUI();
        Assert.False(indicator.Find("content").ActiveSelf);

        game.GM.boostEffectData["multi_gold"] = 10;
        game.GM.refreshBoostUI();
        Assert.Equal("10%", prob.Value);
        Assert.Equal("", game.Text(indicator, "content/left_time"));

        game.OpenBoosts();
        game.Click("AdsList/content/panel/left/multi_gold/action/ads");
        // 10 standing plus 50 timed percent.
        Assert.Equal("60%", prob.Value);
        game.Host.RunSeconds(0.6);
        Assert.Matches(@"^\(0:0[45]\)$", game.Text(indicator, "content/left_time"));

        while (item.isAdsOn()) game.Host.RunSeconds(0.05);
        // The loop above moves in steps of 0.05 seconds, so these checks run just after the boost
        // ends, while the blinking is still on.
        Assert.Equal("10%", prob.Value);
        Assert.True(item.isBlinking);
        game.Host.RunSeconds(2.1);
        Assert.False(item.isBlinking);
        Assert.Equal(Color.White, prob.Color);
        Assert.Equal("", game.Text(indicator, "content/left_time"));
    }

    [Fact]
    public void Without_a_row_for_the_level_a_request_shows_its_message_and_starts_nothing()
    {
        using var game = new BoostScene(withRow: false);
        int gold = game.GM.currentGold;
        game.GM.requestAds("gold");
        Assert.Equal(gold, game.GM.currentGold);
        // No record is created at all, not even one with zero seconds left.
        Assert.Null(game.GM.getAdsBoostData("gold"));
        Assert.False(game.GM.changeAdsBoost("multi_gold"));
        Assert.False(game.GM.changeAdsBoost("level"));
        game.Host.RunSeconds(0.1);
        Assert.True(game.Canvas("BottomMsg").ActiveInHierarchy);
    }

    [Fact]
    public void A_running_boost_resumes_with_its_remaining_seconds_after_a_restart()
    {
        using var folder = new SaveFolder();
        // The inner block disposes the first game before the second opens the same folder, so the
        // boost can only come back from what was saved there.
        using (var game = new BoostScene(dataFolder: folder.path))
        {
            game.GM.requestAds("multi_exp");
            game.Host.RunSeconds(3.5);
        }
        using var again = new BoostScene(dataFolder: folder.path);
        var boost = again.GM.getAdsBoostData("multi_exp");
        // About 596 of the 600 seconds should remain. The upper bound of 599 rules out a boost
        // that started afresh.
        Assert.InRange(boost.left_time, 590, 599);
        Assert.Equal(20f, again.GM.getAdsBoost("multi_exp"));
    }
}
