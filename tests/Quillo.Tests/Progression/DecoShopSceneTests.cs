/*
 * Checks how plates, garnishes, interiors and celebrity gifts come to be owned, and what ownership
 * changes in the game. Each test starts a BookGame, sets gold or level directly on GM, and gets
 * the item either by pressing its entry in a book or by calling unlockDecoAbstract. It then looks
 * at the same purchase from several sides: the purse, the deco upgrade record, the entry's text,
 * and the interior object, boost or plating slot that the item switches on.
 */
using Quillo.Core;
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Progression;

/// <summary>Plates, garnishes and interiors in the book's upgrade tab, and the celebrities' gifts.</summary>
public class DecoShopSceneTests
{
    static string tr(BookGame t, string key) => t.Engine.Localization.Translate(key);

    /// <summary>Whether the plating tool's slot holding that plate or garnish shows its lock.</summary>
    static bool slotLocked(BookGame t, GameObject panel, string name) => panel.Children.Single(slot =>
        slot.GetComponentInChildren<Quillo.Kitchen.Plating.Plate>(true)?.plateData?.name == name
        || slot.GetComponentInChildren<Quillo.Kitchen.Plating.DecoInGame>(true)?.decosData?.name == name).Find("Lock").ActiveSelf;

    [Fact]
    public void A_bought_interior_stands_in_the_tavern_and_gives_its_boost()
    {
        using var t = new BookGame();
        t.GM.currentGold = 1000;
        // The bench is in the scene from the start but inactive. Buying it switches this same
        // object on, so the reference taken here serves for the check after the purchase.
        var bench = t.GM.interiorObj.Find("int_bench");
        Assert.False(bench.ActiveSelf);
        Assert.Equal(0f, t.GM.getBoostEffectValue("wait_time"));

        t.OpenBook("upgrade");
        t.ClickCanvas("Book/content/upgrade_panel/top/tab/interior");
        Assert.True(t.Canvas("Book/content/upgrade_panel/content/interior_panel").ActiveInHierarchy);
        Assert.False(t.Canvas("Book/content/upgrade_panel/content/dish_panel").ActiveInHierarchy);
        t.Press(t.UpgradeEntry("int_bench"));

        // The bench costs 300, taken once from the 1000; the refused second purchase further down
        // must leave the 700 alone.
        Assert.Equal(700, t.GM.currentGold);
        Assert.Equal("interior", t.GM.getDecoUpgradeInfo("int_bench").type);
        Assert.Equal(30f, t.GM.getBoostEffectValue("wait_time"));
        Assert.True(bench.ActiveInHierarchy);
        Assert.True(AudioManager.self.isPlaying("confirm2"));
        Assert.Equal(tr(t, "ui/unlocked_done"), t.UpgradeEntry("int_bench").etcText.Value);

        // Bought twice: refused, nothing charged.
        Assert.False(t.GM.unlockDecoAbstract("int_bench", false));
        Assert.Equal(700, t.GM.currentGold);
    }

    [Fact]
    public void A_bought_garnish_and_plate_are_owned_and_their_entries_say_so()
    {
        using var t = new BookGame();
        // Exactly enough for both purchases: the flower takes 80 and leaves 150, which is the
        // price of the stone plate and brings the purse to 0. The plate therefore also shows that
        // having just the price is enough.
        t.GM.currentGold = 230;
        Assert.True(slotLocked(t, t.TM.toolSubMenuDecoPanelObj, "deco_flower"));
        Assert.True(slotLocked(t, t.TM.toolSubMenuPlatePanelObj, "plate_stone"));
        t.OpenBook("upgrade");
        t.ClickCanvas("Book/content/upgrade_panel/top/tab/deco");
        t.Press(t.UpgradeEntry("deco_flower"));
        Assert.NotNull(t.GM.getDecoUpgradeInfo("deco_flower"));
        Assert.Equal(150, t.GM.currentGold);
        Assert.False(slotLocked(t, t.TM.toolSubMenuDecoPanelObj, "deco_flower"));

        t.ClickCanvas("Book/content/upgrade_panel/top/tab/dish");
        t.Press(t.UpgradeEntry("plate_stone"));
        Assert.Equal("dish", t.GM.getDecoUpgradeInfo("plate_stone").type);
        Assert.Equal(0, t.GM.currentGold);
        Assert.False(slotLocked(t, t.TM.toolSubMenuPlatePanelObj, "plate_stone"));
        Assert.Equal(tr(t, "ui/unlocked_done"), t.UpgradeEntry("plate_stone").etcText.Value);

        // Short of gold, and above the player's fame: refused, nothing charged.
        t.Press(t.UpgradeEntry("bowl_clay"));
        Assert.Null(t.GM.getDecoUpgradeInfo("bowl_clay"));
        Assert.False(t.UpgradeEntry("bowl_clay").priceBtn.Interactable);
        // With plenty of gold the price no longer stands in the way, so this refusal comes from
        // the player's fame.
        t.GM.currentGold = 1000;
        Assert.False(t.GM.unlockDecoAbstract("bowl_clay", false));
        t.ClickCanvas("Book/content/upgrade_panel/top/tab/deco");
        t.GM.currentGold = 10;
        t.GM.currentLevel = 2;
        // The level was changed behind the books' back, so the entries are refreshed before the
        // press. At level 2 the press gets as far as the price, and the refusal is the
        // lack-of-gold message with its sound.
        t.UM.refreshAllDecoAbstract(true);
        t.Press(t.UpgradeEntry("deco_eyeball_pick"));
        Assert.Null(t.GM.getDecoUpgradeInfo("deco_eyeball_pick"));
        Assert.Equal(10, t.GM.currentGold);
        Assert.Equal(tr(t, "ui/msg_lack_gold"), t.BottomText);
        Assert.True(AudioManager.self.isPlaying("error3"));
        // Free ones are owned from the start and never for sale.
        Assert.Equal(tr(t, "ui/unlocked_done"), t.UpgradeEntry("plate_wood").etcText.Value);
    }

    [Fact]
    public void A_gift_above_the_players_fame_is_granted_when_forced_and_described_by_what_it_does()
    {
        using var t = new BookGame();
        // The second argument is the force flag: with false the fame rule refuses the music box,
        // with true it is granted and the 50 gold stay untouched.
        Assert.False(t.GM.unlockDecoAbstract("int_music_box", false));
        Assert.True(t.GM.unlockDecoAbstract("int_music_box", true));
        Assert.Equal(50, t.GM.currentGold);
        Assert.True(t.GM.interiorObj.Find("int_music_box").ActiveSelf);
        Assert.Equal(tr(t, "ui/deco_effect_9"), t.UpgradeEntry("int_crystal_ball").desc.Value);
        // The cat has two effects, so its description is two lines, the first formatted with its
        // boost of 1.
        Assert.Equal(t.Engine.Localization.Format("ui/deco_effect_4", 1f) + "\n" + tr(t, "ui/deco_effect_10"),
            t.UpgradeEntry("int_cat").desc.Value);
    }

    [Fact]
    public void A_celebritys_interior_is_collected_from_the_celebrity_book_without_charge_or_fame()
    {
        using var t = new BookGame();
        t.GM.currentLevel = 1;
        // The visit is written straight into GM's list, and the refresh below brings the
        // celebrity's card and the throne's upgrade entry in line with it.
        t.GM.visitCelebInfoList["celeb_lich"] = new Quillo.Core.Progress.VisitCelebInfo { name = "celeb_lich" };
        t.UM.refreshAllBookCeleb(true);
        Assert.Equal(tr(t, "ui/celeb_reward"), t.UpgradeEntry("int_bone_throne").etcText.Value);
        // The throne cannot be bought in the upgrade tab; its entry points to the celebrity, and
        // the card in the celebrity book is what hands it over.
        Assert.False(t.UpgradeEntry("int_bone_throne").priceBtn.Interactable);

        t.ClickCanvas("TopUI/celeb/Button");
        var card = t.CelebEntry("celeb_lich");
        Assert.Equal(tr(t, "names/d_int_bone_throne"), card.etcText.Value);
        // Not met yet: black, with nothing to collect.
        Assert.Equal(Microsoft.Xna.Framework.Color.Black, t.CelebEntry("celeb_vampire").img.Color);
        Assert.False(t.CelebEntry("celeb_vampire").priceBtnObj.ActiveSelf);
        t.Press(card);

        Assert.NotNull(t.GM.getDecoUpgradeInfo("int_bone_throne"));
        Assert.True(t.GM.getCelebVisitInfo("celeb_lich").is_get_reward);
        // Gold and gems are still what the game began with, although the throne is now owned.
        Assert.Equal((50, 20), (t.GM.currentGold, t.GM.currentGem));
        Assert.False(card.priceBtnObj.ActiveSelf);
        Assert.Equal(tr(t, "ui/celeb_reward_done"), t.UpgradeEntry("int_bone_throne").etcText.Value);
        Assert.True(t.GM.interiorObj.Find("int_bone_throne").ActiveSelf);
        // is_get_reward is already set by the press, so the same reward cannot be collected twice.
        Assert.False(t.GM.getCelebVisitReward("celeb_lich"));
    }
}
