/*
 * Plays the daily-quest panel of a running game by clicks and checks the counters, the gem
 * rewards, the new mark and the saved record. DailyQuestScene puts two small quest levels into the
 * test catalogue and enters play in its constructor; its helpers then find a kind's slot, count
 * text and claim button by path. The tests raise counters through GM, call checkDailyQuest to
 * bring the new mark up to date, open the panel and claim, then compare the drawn texts with
 * currentDailyQuest.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Progression.DailyQuests;
using Quillo.Tests.Core;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Progression.DailyQuests;

/// <summary>The game past the lobby with two daily-quest levels: targets 5 and 8, rewards 3 and 6 gems.</summary>
sealed class DailyQuestScene : GameTestScene
{
    /// <summary>
    /// Fills the fields by reflection, so a kind in KEYS without a matching "_count" or "_reward"
    /// field throws here. In a catalogue row the count is the target, while in currentDailyQuest
    /// the field of that name is the running counter.
    /// </summary>
    static DailyQuest row(int level, int target, int reward)
    {
        var r = new DailyQuest { level = level };
        foreach (var kind in DailyQuestKinds.KEYS)
        {
            typeof(DailyQuest).GetField(kind + "_count")!.SetValue(r, target);
            typeof(DailyQuest).GetField(kind + "_reward")!.SetValue(r, reward);
        }
        return r;
    }

    public DailyQuestScene() : base(catalogue: () =>
    {
        var c = TestCatalogue.small();
        c.dailyQuestList[CatalogueKeys.levelKey(1)] = row(1, 5, 3);
        c.dailyQuestList[CatalogueKeys.levelKey(2)] = row(2, 8, 6);
        return c;
    })
    {
        Play();
    }

    public GameObject Canvas(string path) => Scene.Find("Canvas/" + path)
        ?? throw new InvalidOperationException($"The shell has no \"{path}\".");

    /// <summary>
    /// The first four kinds of KEYS sit in the left column and the rest in the right. IndexOf gives
    /// -1 for an unknown kind, which is then sought on the left, where Canvas throws.
    /// </summary>
    public GameObject Slot(string kind) =>
        Canvas($"DailyQuest/content/panel/{(Array.IndexOf(DailyQuestKinds.KEYS, kind) < 4 ? "left" : "right")}/{kind}");

    public string Count(string kind) => Slot(kind).Find("center/Slider/Text").GetComponent<Text>().Value;

    public Button Claim(string kind) => Slot(kind).Find("action/gem").GetComponent<Button>();

    public void Open()
    {
        ClickObject(Canvas("TopUI/left_icons/daily_quest"));
        Host.RunSeconds(0.5);
    }

    public void ClickClaim(string kind) => ClickObject(Claim(kind).GameObject);

    public bool NewMark => UM.dailyQuestNewMarkObj.ActiveSelf;
}

public class DailyQuestSceneTests
{
    [Fact]
    public void A_counter_over_its_target_shows_full_and_claiming_pays_once_and_starts_again_from_zero()
    {
        using var game = new DailyQuestScene();
        Assert.False(game.NewMark);
        // Seven against a target of 5: the text stops at 5/5, and the claim drops the extra two
        // instead of carrying them into level 2.
        for (int i = 0; i < 7; i++) game.GM.addDailyQuestCount("pot_count", 1);
        game.GM.checkDailyQuest();
        Assert.True(game.NewMark);

        game.Open();
        Assert.Equal("5/5", game.Count("pot"));
        var slider = game.Slot("pot").Find("center/Slider").GetComponent<Slider>();
        Assert.Equal(slider.MaxValue, slider.Value);
        Assert.Equal("0/5", game.Count("customer"));
        Assert.False(game.Claim("customer").Interactable);

        int gems = game.GM.currentGem;
        game.ClickClaim("pot");
        // By now the counter is 0 against the new target of 8, so this click pays nothing and the
        // total stays at 3 gems.
        game.ClickClaim("pot");
        Assert.Equal(gems + 3, game.GM.currentGem);
        Assert.Equal((0, 2), (game.GM.currentDailyQuest.pot_count, game.GM.currentDailyQuest.pot_level));
        Assert.Equal(1, game.GM.currentDailyQuest.customer_level);
        Assert.Equal("0/8", game.Count("pot"));
        Assert.Equal("6", game.Slot("pot").Find("action/gem/Text").GetComponent<Text>().Value);

        // The mark follows the next change: none left to claim.
        game.GM.checkDailyQuest();
        Assert.False(game.NewMark);
    }

    [Fact]
    public void After_the_last_level_the_slot_shows_max_with_its_button_disabled()
    {
        using var game = new DailyQuestScene();
        // Level 2 is the last row and 8 is its target, so one claim leads to level 3, for which
        // there is no row.
        game.GM.currentDailyQuest.ads_level = 2;
        game.GM.currentDailyQuest.ads_count = 8;
        game.Open();
        game.ClickClaim("ads");
        Assert.Equal(3, game.GM.currentDailyQuest.ads_level);
        Assert.Equal("MAX", game.Count("ads"));
        Assert.Equal("MAX", game.Slot("ads").Find("action/gem/Text").GetComponent<Text>().Value);
        Assert.False(game.Claim("ads").Interactable);
        // 20 is above both targets, so a mark here would mean that a finished kind was still being
        // compared with a row.
        game.GM.addDailyQuestCount("ads_count", 20);
        game.GM.checkDailyQuest();
        Assert.False(game.NewMark);
    }

    [Fact]
    public void Boosts_and_lottery_draws_count_their_kinds_and_the_record_is_saved()
    {
        using var game = new DailyQuestScene();
        game.GM.adsBoostLevelList[CatalogueKeys.levelKey(1)] = new AdsBoostLevel { level = 1, gold = 10, gold_time = 30 };
        game.GM.requestAds("gold");
        // A second request straight after the first leaves ads_count at 1, whereas a losing draw
        // does count for the lottery.
        game.GM.requestAds("gold");
        game.GM.getRewardFromLottery(new Quillo.Core.Lottery.LotteryItem { type = "lose" });
        Assert.Equal((1, 1), (game.GM.currentDailyQuest.ads_count, game.GM.currentDailyQuest.lottery_count));
        Assert.Contains("\"ads_count\":1", game.GM.enLoadString(Quillo.Core.Progress.SaveKeys.CURRENT_DAILY_QUEST));
    }
}
