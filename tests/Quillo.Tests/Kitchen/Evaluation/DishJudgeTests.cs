/*
 * Judges whole plates in two ways: RecipeJudge scores them against a catalogue recipe, and
 * FreeStyleJudge first makes up a recipe from the order and the plate. The helpers imported from
 * Plates build pieces and slots, and measure turns groups of pieces into what both judges take.
 * Each ingredient gets a point from 0 to 100, which is multiplied by its slot's weight, rounded
 * and added to total_point. The sums in the comments count 20 for pieces, 40 for amount, 20 for
 * cooking and 10 for each judged taste that fits.
 */
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;
using Quillo.Kitchen.Evaluation;
using static Quillo.Tests.Kitchen.Evaluation.Plates;

namespace Quillo.Tests.Kitchen.Evaluation;

/// <summary>Whole dishes judged by hand: each expected total is worked out in the comment above it.</summary>
public class DishJudgeTests
{
    /// <summary>
    /// The only prices known to these tests, so a test that checks price or fame needs meat or
    /// apple as the ingredient that sets them.
    /// </summary>
    static readonly Dictionary<string, Ingredients> ingredients = new()
    {
        ["meat"] = new Ingredients { ing_name = "meat", freestyle_price = 30, freestyle_fame_exp = 4 },
        ["apple"] = new Ingredients { ing_name = "apple", freestyle_price = 25, freestyle_fame_exp = 3 },
    };

    /// <summary>
    /// Gives null for a name outside the table, such as cockroach, instead of throwing.
    /// </summary>
    static Ingredients lookup(string name) => ingredients.GetValueOrDefault(name);

    /// <summary>
    /// Each argument after the soup is one group of pieces; with no group at all the plate is
    /// empty.
    /// </summary>
    static RecipeResult freeStyle(OrderRequest order, PlateSoup soup, params IEnumerable<PlatePiece>[] plate) =>
        FreeStyleJudge.judge(order, measure(plate), soup, lookup);

    /// <summary>
    /// An order may leave the main or the category open, and the judge then chooses it from the
    /// plate.
    /// </summary>
    static OrderRequest freeOrder(string main, string category) => new() { isFreeStyle = true, freeMainIngName = main, freeCategory = category };

    // Cockroach: 5 pieces of 300 px (1500), cook 20, salty 5, savoury 5: 20 + 40 + 20 + 10 + 10 = 100, × 0.6 = 60.
    // Onion: cook 10 and 30 (mean 20), 800 px, sweet 2, savoury 1: 100, × 0.2 = 20. Garlic missing: 0. Total 80.
    static IEnumerable<PlatePiece>[] goodFry() => new[]
    {
        pieces("cockroach", 5, 300, 20, salty: 1, savory: 1),
        new[] { piece("onion", 400, 10, sweet: 1, savory: 0.5f), piece("onion", 400, 30, sweet: 1, savory: 0.5f) },
        pieces("tomato", 2, 500, 0),
    };

    [Fact]
    public void A_catalogue_recipe_weighs_each_ingredient_and_omits_a_missing_one_without_points()
    {
        var rr = RecipeJudge.judge(cockroachFry(), new OrderRequest { recipeName = "cockroach_fry", isBeer = true }, measure(goodFry()), null);

        // The tomatoes on the plate belong to no slot and neither add nor cost anything: 60 + 20 +
        // 0.
        Assert.Equal(80, rr.total_point);
        Assert.Equal((100, 100), (rr.main.point, rr.sub[0].point));
        var garlic = rr.sub[1];
        // A missing ingredient is still reported by name, but it carries no too-little verdict and
        // stays at 0 instead of going negative.
        Assert.Equal(("garlic", true, 0, 0), (garlic.name, garlic.isOmitted, garlic.point, garlic.amountResult + garlic.pieceResult + garlic.cookPointResult));
        // A plate without soup still yields a soup result, marked as omitted.
        Assert.True(rr.soup.isOmitted && rr.soup.name == "");
        Assert.Empty(rr.topping);
        Assert.True(rr.is_beer);
        Assert.Equal("cockroach_fry", rr.recipe.name);
    }

    [Fact]
    public void The_customers_taste_offsets_move_the_windows_of_every_ingredient()
    {
        // Sweet wanted 3 more. Cockroach's unjudged 0..0 becomes 3..0, its 0 misses: 100 − 10 = 90, × 0.6 = 54.
        // Onion's 0.8..6 becomes 3.8..6, its 2 misses: 80, × 0.2 = 16. Total 70.
        var order = new OrderRequest { recipeName = "cockroach_fry", taste_sweet_min = 3 };

        var rr = RecipeJudge.judge(cockroachFry(), order, measure(goodFry()), null);

        Assert.Equal(70, rr.total_point);
        // The onion loses 20 and the cockroach only 10: the onion's sweetness was already judged
        // and earning 10, so missing it costs that and the penalty, while the cockroach's was not
        // judged before.
        Assert.Equal((-1, -1), (rr.main.tasteSweetResult, rr.sub[0].tasteSweetResult));
    }

    [Fact]
    public void Weighted_points_round_halves_to_the_even_neighbour_as_written()
    {
        // Slots of weight 0.25 and 0.35 with points 90 (salty in its window) and 50 (undercooked, one check less):
        // 0.25 × 90 = 22.5 → 22 and 0.35 × 50 = 17.5 → 18 (a float product would give 17.4999... → 17). Total 40.
        var recipe = new Recipe
        {
            name = "halves", category = "steak",
            main = slot("meat", 0.25f, 1, 1, 100, 900, 10, 39),
            sub = { slot("onion", 0.35f, 1, 5, 100, 900, 10, 39) },
        };
        // Opens a salty window of 0..3, in which the meat's 2 earns 10. Without it the meat would
        // score 80, and 0.25 × 80 = 20 leaves no half to round.
        recipe.main.taste_salty_max = 3;

        var rr = RecipeJudge.judge(recipe, new OrderRequest(), measure(pieces("meat", 1, 500, 20, salty: 2), pieces("onion", 1, 500, 5)), null);

        Assert.Equal((90, 50), (rr.main.point, rr.sub[0].point));
        // Rounding halves upward would give 23 + 18 = 41, and the inexact float product 22 + 17 =
        // 39, so 40 tells the rule apart from both.
        Assert.Equal(40, rr.total_point);
    }

    [Fact]
    public void A_soup_is_judged_only_for_a_soup_recipe()
    {
        var soup = new PlateSoup { temperature = 60, tasteSavory = 15 };
        var soupRecipe = new Recipe
        {
            name = "onion_soup", category = "soup",
            main = slot("onion", 0.5f, 1, 10, 100, 2000, 10, 49),
            soup = slot("soup", 0.5f, 0, 1, 0, 1, 50, 80),
        };
        // Makes the soup's taste count: a savoury 15 inside 10..20 earns the 10 that lifts the
        // soup from 80 to 90.
        soupRecipe.soup.taste_savory_min = 10; soupRecipe.soup.taste_savory_max = 20;
        var plate = pieces("onion", 2, 300, 20);

        // Onion 80 × 0.5 = 40; soup: one piece of one pixel, warm 60 in 50..80, savoury in window: 90 × 0.5 = 45. Total 85.
        var asSoup = RecipeJudge.judge(soupRecipe, new OrderRequest(), measure(plate), soup);
        Assert.Equal(85, asSoup.total_point);
        Assert.Equal(("soup", 1, 1, 60f, 90), (asSoup.soup.name, asSoup.soup.piece, asSoup.soup.amount, asSoup.soup.cookPoint, asSoup.soup.point));

        // The same plate against a fry: the soup stays empty and scores nothing. 80 × 0.5 = 40.
        soupRecipe.category = "fry";
        // The category is the only thing changed since the first judging, so the missing soup
        // points can come from nothing else.
        var asFry = RecipeJudge.judge(soupRecipe, new OrderRequest(), measure(plate), soup);
        // Null here, where a plate without any soup gives a result marked omitted, so code that
        // reads rr.soup has to handle both.
        Assert.Null(asFry.soup);
        Assert.Equal(40, asFry.total_point);
    }

    [Fact]
    public void An_empty_plate_omits_every_wanted_ingredient_and_totals_zero()
    {
        var recipe = cockroachFry();
        // Adds a topping so that the empty plate is tried against each kind of slot: main, sub,
        // topping and soup.
        recipe.topping.Add(slot("apple", 0.1f, 1, 2, 10, 100, 0, 0));

        var rr = RecipeJudge.judge(recipe, new OrderRequest(), measure(), null);

        Assert.Equal(0, rr.total_point);
        Assert.All(new[] { rr.main, rr.sub[0], rr.sub[1], rr.topping[0], rr.soup }, r => Assert.True(r.isOmitted));
        // Omitted results keep the names and the order of the recipe's slots.
        Assert.Equal(new[] { "cockroach", "onion", "garlic", "apple" }, new[] { rr.main, rr.sub[0], rr.sub[1], rr.topping[0] }.Select(r => r.name));
    }

    [Fact]
    public void A_free_style_fry_weighs_the_main_07_and_the_mean_of_its_extras_03()
    {
        // Main cockroach (fry: 5..20 pieces, 200..2000 px, cook 20..49): 6 × 200 px, cook 25: 80, × 0.7 = 56.
        // Extras (1..10 pieces, 100..2000 px, cook 10..49): onion 80; garlic 50 px and cook 5: 20 − 20 − 10 → 0.
        // 0.3 × 80 / 2 = 12. Total 68.
        var rr = freeStyle(freeOrder("cockroach", "fry"), null,
            pieces("cockroach", 6, 200, 25), pieces("onion", 2, 150, 15), pieces("garlic", 1, 50, 5));

        // The garlic is raised to 0 before the mean is taken. Counted as -10 it would pull the
        // extras down to 0.3 × 70 / 2 = 10.5 instead of 12.
        Assert.Equal(68, rr.total_point);
        // No such recipe was passed in; the judge makes it and returns it with its category, main
        // and weight filled in.
        Assert.Equal(("free_style", "fry", "cockroach", 0.7f), (rr.recipe.name, rr.recipe.category, rr.recipe.main.ing_name, rr.recipe.main.point_ratio));
        Assert.Equal(new[] { ("onion", 80), ("garlic", 0) }, rr.sub.Select(s => (s.name, s.point)));
    }

    [Fact]
    public void A_free_style_soup_weighs_main_03_soup_05_and_extras_02()
    {
        // Onion main (1..10 pieces, 200..2000 px, cook 10..49): 80, × 0.3 = 24. Soup (savoury 10..200): 90, × 0.5 = 45.
        // One extra, garlic 150 px, cook 12: 80, × 0.2 = 16. Total 85.
        var rr = freeStyle(freeOrder("onion", "soup"), new PlateSoup { temperature = 60, tasteSavory = 15 },
            pieces("onion", 3, 200, 20), pieces("garlic", 1, 150, 12));

        Assert.Equal(85, rr.total_point);
        // The soup is 10 ahead because its savoury 15 fits a judged window, while the main has no
        // judged taste and stops at 80.
        Assert.Equal((80, 90), (rr.main.point, rr.soup.point));
    }

    [Fact]
    public void A_free_style_pie_judges_the_dough_03_and_the_topping_07_and_is_priced_by_the_topping()
    {
        // Dough (1..2 pieces, 5000..6000 px, cook 20..59): 80, × 0.3 = 24. Apple topping (1..1000, 200..2000, cook 10..39): 80, × 0.7 = 56.
        // Garlic extra 80, weighed 0.2 (nothing is left after dough and topping): 16. Total 96.
        var dough = piece("pie_dough", 5500, 30);
        // Toppings hang on the piece that carries them and are not a group of their own; the two
        // apples are measured together as 300 px, inside 200..2000.
        dough.toppings.AddRange(pieces("apple", 2, 150, 20));

        var rr = freeStyle(freeOrder("apple", "pie"), null, new[] { dough }, pieces("garlic", 1, 150, 12));

        Assert.Equal(96, rr.total_point);
        // The order names apple as its main, but in a pie the dough takes that place and the apple
        // is judged as the topping.
        Assert.Equal(("pie_dough", "apple", true), (rr.main.name, rr.topping[0].name, rr.topping[0].isTopping));
        // These are the apple's values from the table above, although rr.main is the dough.
        Assert.Equal((25, 3), (rr.recipe.price, rr.recipe.fame_exp));
        Assert.Equal("garlic", Assert.Single(rr.sub).name);
    }

    /// <summary>
    /// Each row gives a description, whether there is soup, the plate, and the category and main
    /// expected. Soup makes a soup and a topped bread a pie. Otherwise the largest ingredient
    /// becomes the main and its piece count decides, 2 for a steak and 3 for a fry: in the third
    /// row the meat's 800 px beat the onion's 300, though the onion has more pieces.
    /// </summary>
    public static TheoryData<string, bool, IEnumerable<PlatePiece>[], string, string> OpenCategories => new()
    {
        { "a soup in the plate bowl", true, new[] { pieces("meat", 1, 300, 20) }, "soup", "meat" },
        { "a topping on bread", false, new[] { new[] { withTopping(piece("pie_dough", 5000, 30), piece("apple", 200, 20)) } }, "pie", "pie_dough" },
        { "a largest ingredient of 2 pieces", false, new[] { pieces("onion", 3, 100, 20), pieces("meat", 2, 400, 20) }, "steak", "meat" },
        { "a largest ingredient of 3 pieces", false, new[] { pieces("meat", 3, 400, 20), pieces("onion", 1, 100, 20) }, "fry", "meat" },
        { "two largest of equal size: the first", false, new[] { pieces("onion", 1, 400, 20), pieces("meat", 1, 400, 20) }, "steak", "onion" },
        { "an empty plate", false, new IEnumerable<PlatePiece>[0], "fry", "" },
    };

    [Theory]
    [MemberData(nameof(OpenCategories))]
    public void A_free_style_order_without_a_category_or_main_takes_them_from_the_plate(string why, bool withSoup,
        IEnumerable<PlatePiece>[] plate, string category, string main)
    {
        // Only the presence of the soup matters here, since the test looks at the chosen category
        // and main and not at the points.
        var rr = freeStyle(freeOrder("", ""), withSoup ? new PlateSoup { temperature = 50 } : null, plate);

        Assert.True((category, main) == (rr.recipe.category, rr.recipe.main.ing_name), $"{why}: {rr.recipe.category} on {rr.recipe.main.ing_name}");
    }

    [Fact]
    public void A_free_style_steak_chosen_from_the_plate_is_priced_by_its_largest_ingredient()
    {
        // Meat 1 × 800 px, cook 20 (steak: 1..1 piece, 200..2000, cook 10..39): 80, × 0.8 = 64.
        // Raw onion extra, 4 × 100 px, cook 0: 20 + 40 − 10 = 50, × 0.2 = 10. Total 74.
        var rr = freeStyle(freeOrder("", ""), null, pieces("meat", 1, 800, 20), pieces("onion", 4, 100, 0));

        Assert.Equal(74, rr.total_point);
        // The four onion pieces do not turn this into a fry, because the largest ingredient, a
        // single piece of meat, decides the category and brings its own price and fame.
        Assert.Equal(("steak", 30, 4), (rr.recipe.category, rr.recipe.price, rr.recipe.fame_exp));
    }

    [Fact]
    public void A_free_style_dish_on_an_empty_plate_is_an_omitted_fry_of_zero()
    {
        var rr = freeStyle(freeOrder("", ""), null);

        // With nothing to choose from, the category falls back to fry and the main is reported as
        // omitted without a name.
        Assert.Equal((0, "fry", true, ""), (rr.total_point, rr.recipe.category, rr.main.isOmitted, rr.main.name));
        Assert.Empty(rr.sub);
        Assert.True(rr.soup.isOmitted);
    }

    [Fact]
    public void A_wanted_main_missing_from_a_free_style_plate_scores_nothing_and_the_rest_are_extras()
    {
        // Meat wanted, not there: 0. Onion as an extra of a steak: 80, × 0.2 = 16.
        var rr = freeStyle(freeOrder("meat", "steak"), null, pieces("onion", 2, 200, 20));

        // The weight of the missing main is not passed on: the onion still counts 0.2, so extras
        // alone could bring this steak no more than 20.
        Assert.Equal(16, rr.total_point);
        Assert.True(rr.main.isOmitted);
        Assert.Equal("meat", rr.main.name);
    }

    /// <summary>
    /// Changes the bread it is given and returns that same piece, so a topped bread can be written
    /// inline in the table of cases.
    /// </summary>
    static PlatePiece withTopping(PlatePiece bread, PlatePiece topping)
    {
        bread.toppings.Add(topping);
        return bread;
    }
}
