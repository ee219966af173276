/*
 * Checks how one roll is turned into a lottery prize. Each prize kind has an upper bound, and the
 * roll is tested against them in the order interior, deco, plate, gem, gold, ing. The random
 * source is fixed, so a test chooses the roll and knows which entry or amount follows.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Lottery;
using Quillo.Platform;

namespace Quillo.Tests.Core.Lottery;

public class LotteryDrawTests
{
    /// <summary>Answers the roll it is given, and for every pick or amount the lowest value of the range.</summary>
    sealed class FixedRoll(float roll) : IRandomSource
    {
        /// <summary>
        /// The lowest value means the first list entry and the minimum amount, hence int_bench, 2
        /// gems, 50 gold and 3 onions in the cases below.
        /// </summary>
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => roll;
    }

    /// <summary>
    /// Each prob is a cumulative bound, not a width: gem with 50 covers rolls above 30 up to and
    /// including 50.
    /// </summary>
    static LotteryLevel row() => new()
    {
        level = 1, price = 100, count = 3,
        interior_prob = 10, interior_list = ["int_bench"],
        deco_prob = 20, deco_list = ["deco_flower"],
        plate_prob = 30, plate_list = ["plate_wood"],
        gem_prob = 50, min_gem = 2, max_gem = 5,
        gold_prob = 80, min_gold = 50, max_gold = 90,
        ing_prob = 100, ing_list = ["onion", "garlic"], min_ing = 3, max_ing = 6,
    };

    /// <summary>
    /// Left-out arguments mean the standard row, nothing owned and both ingredients unlocked. A
    /// null level becomes that row, so the case without a row has to call LotteryDraw itself.
    /// </summary>
    static LotteryItem draw(float roll, LotteryLevel level = null, string[] owned = null, string[] unlocked = null) =>
        LotteryDraw.draw(level ?? row(), new FixedRoll(roll), n => (owned ?? []).Contains(n), n => (unlocked ?? ["onion", "garlic"]).Contains(n));

    [Theory]
    [InlineData(0f, "interior", "int_bench", 0)]
    [InlineData(10f, "interior", "int_bench", 0)]
    [InlineData(15f, "deco", "deco_flower", 0)]
    [InlineData(25f, "plate", "plate_wood", 0)]
    [InlineData(40f, "gem", "", 2)]
    [InlineData(60f, "gold", "", 50)]
    [InlineData(100f, "ing", "onion", 3)]
    public void The_roll_meets_the_cumulative_bounds_in_order(float roll, string type, string name, int value)
    {
        var li = draw(roll);
        Assert.Equal((type, name, value), (li.type, li.name, li.value));
    }

    [Fact]
    public void An_owned_decoration_falls_through_to_the_next_bound_with_the_same_roll()
    {
        // 15 lies within deco's bound of 20, which is skipped as owned, and then also within
        // plate's bound of 30.
        Assert.Equal("plate", draw(15f, owned: ["deco_flower"]).type);
        // Owned interior, decoration and plate: a low roll ends among the gems.
        Assert.Equal("gem", draw(5f, owned: ["int_bench", "deco_flower", "plate_wood"]).type);
    }

    [Fact]
    public void Only_unlocked_ingredients_are_drawn_and_none_unlocked_is_a_lose()
    {
        Assert.Equal("garlic", draw(90f, unlocked: ["garlic"]).name);
        Assert.Equal("lose", draw(90f, unlocked: []).type);
    }

    [Fact]
    public void A_roll_above_every_bound_an_empty_list_in_reach_or_no_row_is_a_lose()
    {
        var high = row();
        high.ing_prob = 90;
        Assert.Equal("lose", draw(95f, high).type);
        var empty = row();
        empty.deco_list = [];
        // An empty list ends the draw as a lose, unlike an owned entry, which passes the roll on
        // to the next bound.
        Assert.Equal("lose", draw(15f, empty).type);
        Assert.Equal("lose", LotteryDraw.draw(null, new FixedRoll(5), _ => false, _ => true).type);
    }
}
