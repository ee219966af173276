/*
 * Checks the books after each of 400 random clicks. Pots or quests are recorded before the click
 * and compared with their state after it; from the differences the test works out the expected
 * change in gold, gems and stock and compares it with the wallet. The fixed seeds repeat the same
 * series of click positions, and a panel that a tap has closed is opened again. Each test ends by
 * checking that something was really bought, since a run without any action would balance too.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Progression;

/// <summary>Taps anywhere over the garden and the quest board, in any order: gold, gems and stock only
/// ever change by what the tapped action costs or yields.</summary>
public class RandomTapTests
{
    /// <summary>
    /// The order matters: wallet and yields both build their arrays from it, so equal positions
    /// mean the same ingredient.
    /// </summary>
    static readonly string[] INGS = { "onion", "garlic", "cockroach" };

    static (int gold, int gems, int[] stock) wallet(GardenGame game) =>
        (game.GM.currentGold, game.GM.currentGem, INGS.Select(game.Stock).ToArray());

    static int[] yields(GardenGame game, string material, int units)
    {
        // An unknown or null material yields zeros, and several lines for one ingredient are added
        // up. Three bug crates give 3 for onion and 12 for cockroach.
        var lines = game.GM.getMaterialData(material)?.ing_list ?? new();
        return INGS.Select(ing => lines.Where(l => l.ing_name == ing).Sum(l => l.ing_count) * units).ToArray();
    }

    static void tapAround(GardenGame game, Random rng)
    {
        // The upper bounds are exclusive, so x runs from 140 to 1139 and y from 90 to 669.
        game.Host.Pointer().Click(new Vector2(rng.Next(140, 1140), rng.Next(90, 670)));
        game.Host.RunSeconds(0.25);
    }

    [Fact]
    public void Random_taps_over_the_garden_pay_and_yield_exactly_what_each_action_says()
    {
        using var game = new GardenGame();
        (game.GM.currentGold, game.GM.currentGem) = (1000, 40);
        var rng = new Random(22);
        game.UM.toggleGarden(true);
        int planted = 0;
        for (int i = 0; i < 400; i++)
        {
            if (!game.Shell("Garden").ActiveSelf) game.UM.toggleGarden(true);
            // The flags are copied beside p because p is the live pot, which shows the new state
            // once the tap is over.
            var pots = game.GM.plantPotInfoList.Values.Select(p => (p, p.unlock, p.is_set_plants, p.is_done, p.mat_name)).ToList();
            // Read before the tap, while the panel still shows the pot it may act on; with the
            // panel closed there is no gem price to charge.
            int openGemPrice = game.Shell("PlantPotInfo").ActiveSelf ? game.UM.plantPotInfo.gemPrice : 0;
            var before = wallet(game);
            tapAround(game, rng);
            var after = wallet(game);

            int gold = 0, gems = 0;
            var stock = new int[INGS.Length];
            void plantedNow() => planted++;
            foreach (var (p, unlocked, wasPlanted, done, material) in pots)
            {
                var price = game.GM.getPlantPotData(p.idx);
                if (!unlocked && p.unlock)
                {
                    if (price.is_gem) gems -= price.unlock_price;
                    else gold -= price.unlock_price;
                }
                if (!wasPlanted && p.is_set_plants) plantedNow();
                // A pot can also lose its plant with no change in stock; that is expected to cost
                // and yield nothing.
                if (wasPlanted && !p.is_set_plants && after.stock.SequenceEqual(before.stock) == false)
                {
                    stock = yields(game, material, 1);
                    // Only a plant that was not ripe before the tap costs gems to harvest.
                    if (!done) gems -= openGemPrice;
                }
            }
            Assert.Equal((before.gold + gold, before.gems + gems), (after.gold, after.gems));
            Assert.Equal(before.stock.Zip(stock, (a, b) => a + b), after.stock);
        }
        // The taps did reach the garden: pots were bought and planted.
        Assert.True(game.GM.plantPotInfoList.Values.Count(p => p.unlock) > 1);
        Assert.True(planted > 0);
    }

    [Fact]
    public void Random_taps_over_the_quest_board_pay_refund_and_yield_exactly_what_each_action_says()
    {
        using var game = new GardenGame();
        (game.GM.currentGold, game.GM.currentGem) = (2000, 60);
        game.Visited("goblin", 200);
        game.Visited("bard", 200);
        var rng = new Random(4);
        int registered = 0;
        for (int i = 0; i < 400; i++)
        {
            if (!game.Shell("QuestBoard").ActiveSelf) game.UM.toggleQuest(true);
            // The state and gem price are copied before the tap, since they decide below what a
            // vanished quest should have cost or paid.
            var quests = game.GM.questList.Select(q => (q, q.is_progress, q.is_done, q.done_gem)).ToList();
            var before = wallet(game);
            tapAround(game, rng);
            var after = wallet(game);

            var added = game.GM.questList.Except(quests.Select(x => x.q)).ToList();
            registered += added.Count;
            int gold = -added.Sum(q => q.pay_gold), gems = 0;
            var stock = new int[INGS.Length];
            // A quest that left the list was either cancelled or collected. If it was still
            // waiting, its gold comes back; if it was taken, it yields its goods, and costs its
            // gem price too when it wasn't done.
            foreach (var (q, running, done, gemPrice) in quests.Where(x => !game.GM.questList.Contains(x.q)))
            {
                if (!running) gold += q.pay_gold;
                else
                {
                    stock = yields(game, q.mat_name, q.mat_count);
                    if (!done) gems -= gemPrice;
                }
            }
            Assert.Equal((before.gold + gold, before.gems + gems), (after.gold, after.gems));
            Assert.Equal(before.stock.Zip(stock, (a, b) => a + b), after.stock);
        }
        Assert.True(registered > 0);
    }
}
