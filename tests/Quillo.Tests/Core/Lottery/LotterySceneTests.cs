/*
 * Plays the lottery card through the real scene with a simulated pointer: opening it, scratching,
 * getting paid, buying tickets and coming back after a restart. LotteryScene prepares a catalogue
 * with a known prize and turns card units into window pixels. The tests set the ticket count, open
 * the panel and scratch; the first mark takes a ticket and the 51st pays. They then compare the
 * paper's state with the game manager's gold, tickets and daily quest.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Core.Lottery;
using Quillo.Core.Progress;
using Quillo.Tests.Core.Progress;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Core.Lottery;

/// <summary>The game past the lobby with a lottery row for level 1 whose every roll pays gold.</summary>
sealed class LotteryScene : GameTestScene
{
    /// <summary>
    /// Equal minimum and maximum fix the prize at 25 gold, so payouts can be checked exactly. The
    /// buy test relies on the price of 40 for 3 tickets.
    /// </summary>
    public static LotteryLevel GoldOnly() => new()
    {
        level = 1, price = 40, count = 3,
        gold_prob = 100, min_gold = 25, max_gold = 25,
    };

    /// <summary>
    /// The catalogue is changed inside the factory handed to the base class, so the game already
    /// starts with the lottery row and the extra plate.
    /// </summary>
    public LotteryScene(string dataFolder = null, LotteryLevel row = null) : base(dataFolder, () =>
    {
        var c = TestCatalogue.small();
        c.lotteryLevelList[CatalogueKeys.levelKey(1)] = row ?? GoldOnly();
        c.plateList["plate_prize"] = new Plates { name = "plate_prize", level = 9, unlock_price = 500 };
        return c;
    })
    {
        Play();
    }

    public LotteryPaper Paper => TM.lotteryPaper;

    public void Open()
    {
        ClickObject(Scene.Find("Canvas/TopUI/left_icons/lottery"));
        Host.Step();
    }

    /// <summary>The window pixel of a point in the card's units.</summary>
    public static Vector2 OnCard(float x, float y) => new(460 + 80 * x, 390 - 80 * y);

    /// <summary>A drag along the card's rows from its left to its right edge, marks apart.</summary>
    public void Scratch(int rows, float top = 2.5f)
    {
        // One row gives 10 marks. The steps are 0.55 apart, just over the half unit a new mark
        // needs, and run from -0.4 to 4.55. The first MoveTo repeats the spot of the Down and adds
        // nothing.
        var pointer = Host.Pointer();
        for (int r = 0; r < rows; r++)
        {
            float y = top - r * 0.6f;
            pointer.Down(OnCard(-0.4f, y));
            for (float x = -0.4f; x <= 4.9f; x += 0.55f) pointer.MoveTo(OnCard(x, y));
            pointer.Up();
        }
    }
}

public class LotterySceneTests
{
    [Fact]
    public void The_first_mark_uses_the_ticket_and_the_51st_reveals_and_pays_the_prize()
    {
        using var game = new LotteryScene();
        game.GM.currentLottery = 2;
        game.GM.refreshLottery();
        game.Open();
        int gold = game.GM.currentGold;
        Assert.True(game.TM.lotteryPaperObj.ActiveSelf);

        var pointer = game.Host.Pointer();
        // With 80 pixels to a unit and y turned over, card point (1, 1) is window pixel (540,
        // 310).
        pointer.Down(LotteryScene.OnCard(1, 1));
        Assert.Equal(1, game.Paper.markCount);
        Assert.Equal(1, game.GM.currentLottery);
        // Closer than half a unit to the last mark: no mark.
        pointer.MoveTo(LotteryScene.OnCard(1.3f, 1));
        Assert.Equal(1, game.Paper.markCount);
        pointer.Up();

        game.Scratch(4);
        // The first mark plus 4 rows of 10.
        Assert.Equal(41, game.Paper.markCount);
        // The press is mark 42 and the eight moves bring it to 50, one short of the reveal.
        pointer.Down(LotteryScene.OnCard(0, -2.5f));
        for (int i = 1; i < 9; i++) pointer.MoveTo(LotteryScene.OnCard(i * 0.55f, -2.5f));
        Assert.Equal(50, game.Paper.markCount);
        Assert.True(game.Paper.isProgress);
        pointer.MoveTo(LotteryScene.OnCard(4.95f, -2.5f)).Up();
        Assert.False(game.Paper.isProgress);
        Assert.Equal(0, game.Paper.markCount);
        Assert.Equal(gold + 25, game.GM.currentGold);
        Assert.Equal(1, game.GM.currentDailyQuest.lottery_count);
        // Still 1 of the 2 tickets: the reveal takes none, because the first mark already did.
        Assert.Equal(1, game.GM.currentLottery);

        // Two seconds on, the next card with the last ticket.
        game.Host.RunSeconds(2.1);
        Assert.True(game.Paper.isProgress);
        // The new card lies ready, but its ticket is only taken at its first mark.
        Assert.False(game.Paper.isUseLottery);
    }

    [Fact]
    public void Scratching_outside_the_card_does_nothing()
    {
        using var game = new LotteryScene();
        game.GM.currentLottery = 1;
        game.GM.refreshLottery();
        game.Open();
        var pointer = game.Host.Pointer();
        // One point just past each edge: left, right, top and bottom.
        foreach (var (x, y) in new[] { (-0.8f, 0f), (5.3f, 0f), (2f, 3.3f), (2f, -3.3f) })
            pointer.Down(LotteryScene.OnCard(x, y)).Up();
        Assert.Equal(0, game.Paper.markCount);
        Assert.Equal(1, game.GM.currentLottery);
        Assert.False(game.Paper.isUseLottery);
    }

    [Fact]
    public void Leaving_mid_scratch_keeps_the_card_with_its_ticket_used_across_a_restart()
    {
        using var folder = new SaveFolder();
        // The inner block disposes of the first game before a second one starts on the same
        // folder.
        using (var game = new LotteryScene(folder.path))
        {
            game.GM.currentLottery = 1;
            game.GM.refreshLottery();
            game.Open();
            game.Scratch(1);
            // The only ticket is gone, so from here the card survives because it is in progress,
            // not because a ticket is left.
            Assert.Equal(0, game.GM.currentLottery);
            // Closing and opening the panel must neither deal a new card nor clear the marks.
            game.TM.toggleLottery(false);
            game.TM.toggleLottery(true);
            Assert.True(game.Paper.isProgress);
            Assert.True(game.Paper.markCount > 1);
            game.GM.saveData();
        }
        using var again = new LotteryScene(folder.path);
        Assert.Equal(0, again.GM.currentLottery);
        Assert.True(again.Paper.isProgress);
        Assert.True(again.Paper.isUseLottery);
        // The card is shown although no tickets remain, since its ticket was already used.
        Assert.True(again.TM.lotteryPaperObj.ActiveSelf);
        again.Open();
        int gold = again.GM.currentGold;
        // Six rows offer 60 marks, enough for the reveal whether or not earlier marks were
        // restored. Exactly 25 more gold shows that the prize is paid once.
        again.Scratch(6);
        Assert.Equal(gold + 25, again.GM.currentGold);
        Assert.Equal(0, again.GM.currentLottery);
    }

    [Fact]
    public void Without_tickets_the_buy_panel_sells_a_batch_for_gold_and_refuses_when_short()
    {
        using var game = new LotteryScene();
        game.GM.currentLottery = 0;
        // Ten short of the price of 40, so the first click must change neither gold nor tickets.
        game.GM.currentGold = 30;
        game.GM.refreshLottery();
        game.Open();
        Assert.True(game.TM.lotteryNoObj.ActiveSelf);
        var coin = game.TM.lotteryCoinBtn;
        game.Host.Pointer().ClickWorld(new Vector2(coin.Transform.Position.X, coin.Transform.Position.Y));
        Assert.Equal(30, game.GM.currentGold);
        Assert.Equal(0, game.GM.currentLottery);

        game.GM.currentGold = 100;
        game.Host.Pointer().ClickWorld(new Vector2(coin.Transform.Position.X, coin.Transform.Position.Y));
        // 100 - 40 = 60, and the batch of 3 tickets swaps the empty panel for a card.
        Assert.Equal(60, game.GM.currentGold);
        Assert.Equal(3, game.GM.currentLottery);
        Assert.True(game.TM.lotteryPaperObj.ActiveSelf);
        Assert.False(game.TM.lotteryNoObj.ActiveSelf);
    }

    [Fact]
    public void Each_prize_kind_is_paid_and_counts_a_lottery_step()
    {
        using var game = new LotteryScene();
        var gm = game.GM;
        const string plate = "plate_prize";
        var ing = gm.ingredientsList.Keys.First();
        int gems = gm.currentGem, gold = gm.currentGold, stock = gm.getIngEa(ing);

        Assert.True(gm.getRewardFromLottery(new LotteryItem { type = "gem", value = 4 }));
        Assert.True(gm.getRewardFromLottery(new LotteryItem { type = "gold", value = 70 }));
        Assert.True(gm.getRewardFromLottery(new LotteryItem { type = "ing", name = ing, value = 3 }));
        Assert.True(gm.getRewardFromLottery(new LotteryItem { type = "plate", name = plate }));
        // A lose returns false yet still counts as a step, which makes the count below 5 and not
        // 4.
        Assert.False(gm.getRewardFromLottery(new LotteryItem { type = "lose" }));

        Assert.Equal((gems + 4, gold + 70, stock + 3), (gm.currentGem, gm.currentGold, gm.getIngEa(ing)));
        // A won plate is recorded in the same list as decoration upgrades, under its own name.
        Assert.True(gm.decoUpgradeList.ContainsKey(plate));
        Assert.Equal(5, gm.currentDailyQuest.lottery_count);
    }
}
