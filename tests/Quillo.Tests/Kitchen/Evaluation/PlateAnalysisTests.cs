/*
 * Checks how the pieces on a plate are merged into one measured entry per ingredient. Each test
 * builds pieces in memory and passes them through measure, which hands them to
 * PlateAnalysis.analyze, then reads the entries by key or in key order. No game or host is
 * started, so a result depends only on the pieces listed.
 */
using Quillo.Kitchen.Evaluation;
using static Quillo.Tests.Kitchen.Evaluation.Plates;

namespace Quillo.Tests.Kitchen.Evaluation;

/// <summary>Measuring the plate: pieces added up by name in the order first seen, means and shares.</summary>
public class PlateAnalysisTests
{
    [Fact]
    public void Two_pieces_of_one_ingredient_are_judged_with_their_mean_cook_points_and_summed_amount_and_tastes()
    {
        var measured = measure(new[] { piece("onion", 300, 10, sweet: 1, savory: 0.5f), piece("onion", 200, 30, sweet: 2, savory: 0.25f) });

        // The mean counts each piece once: (10 + 30) / 2 = 20. Weighting by the 300 and 200 pixels
        // would give 18.
        var onion = Assert.Single(measured).Value;
        Assert.Equal((2, 500, 20f, 3f, 0.75f, 0), (onion.piece, onion.amount, onion.cookPoint, onion.tasteSweet, onion.tasteSavory, onion.isBurn));
    }

    [Theory]
    // pieces of equal size, of which burnt | burnt share
    [InlineData(2, 1, 50)]
    [InlineData(4, 3, 75)]
    [InlineData(5, 1, 20)]
    [InlineData(3, 1, 33)]
    [InlineData(3, 0, 0)]
    public void The_burnt_share_counts_whole_burnt_pieces_by_their_pixels_rounded_down(int count, int burnt, int share)
    {
        var pieces = Enumerable.Range(0, count).Select(i => piece("meat", 100, 40, burned: i < burnt));

        // One burnt piece of three is 100 of 300 pixels, 33.3 percent, stored as the whole number
        // 33.
        Assert.Equal(share, measure(pieces)["meat"].isBurn);
    }

    [Fact]
    public void Toppings_on_bread_are_measured_under_their_own_key_after_the_bread_in_first_seen_order()
    {
        var bread = piece("pie_dough", 5000, 30);
        bread.toppings.AddRange(new[] { piece("apple", 120, 20), piece("apple", 80, 24) });

        var measured = measure(new[] { piece("garlic", 100, 5), bread, piece("garlic", 50, 15) });

        // The second garlic piece comes after the bread but joins the first garlic entry, so
        // garlic keeps its leading place.
        Assert.Equal(new[] { "garlic", "pie_dough", "apple_topping" }, measured.Keys);
        var apple = measured["apple_topping"];
        Assert.Equal(("apple", true, 2, 200, 22f), (apple.name, apple.isTopping, apple.piece, apple.amount, apple.cookPoint));
        Assert.Equal((2, 150, 10f), (measured["garlic"].piece, measured["garlic"].amount, measured["garlic"].cookPoint));
        Assert.False(measured["pie_dough"].isTopping);
    }
}
