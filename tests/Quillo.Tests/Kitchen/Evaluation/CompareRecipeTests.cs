/*
 * Runs RecipeComparison.compareRecipe over a table of cases. Each row starts from a fresh entry,
 * slot and order that together score 90; its action bends one or more of them, and the returned
 * point and verdicts are compared with the row's. A row's distance from 90 is therefore what the
 * changed checks cost or earn. A verdict is below zero under the window, above zero over it and
 * zero inside it, or when it is not judged.
 */
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Tests.Kitchen.Evaluation;

/// <summary>One measured ingredient against one recipe slot: every check's window edges, its
/// verdict and its points.</summary>
public class CompareRecipeTests
{
    // A slot of 2..4 pieces, 100..200 pixels, 10..20 cook points and salty 1..2; the base entry
    // fits every window: 20 + 40 + 20 + 10 (salty) = 90.
    static RecipeIngredient slot()
    {
        var s = Plates.slot("onion", 1, 2, 4, 100, 200, 10, 20);
        // Without this window salty would stay 0..0 and go unjudged, and the base entry would
        // score 80 instead of 90.
        s.taste_salty_min = 1; s.taste_salty_max = 2;
        return s;
    }

    /// <summary>
    /// Each value sits in the middle of its window, so a row that changes one field disturbs one
    /// check only.
    /// </summary>
    static IngredientResult fitting() => new() { name = "onion", piece = 3, amount = 150, cookPoint = 15, tasteSalty = 1.5f };

    /// <summary>
    /// Pieces give 20 or nothing. Amount gives 40 inside its window, 60 above and -20 below.
    /// Cooking gives 20 or -10. A burnt share of 30 to 50 takes 20 and a larger one 40. A judged
    /// taste gives 10 or -10, but savoury above its maximum gives 0. A maximum of 0 leaves pieces,
    /// amount or cooking without an upper limit. Too little amount thus makes 20 - 20 + 20 + 10 =
    /// 30.
    /// </summary>
    public static TheoryData<string, Action<IngredientResult, RecipeIngredient, OrderRequest>, int, string> Cases => new()
    {
        { "fits every window", (e, s, o) => { }, 90, "" },
        { "pieces at both edges", (e, s, o) => { e.piece = 2; s.piece_max = 2; }, 90, "" },
        { "too few pieces score nothing for pieces", (e, s, o) => e.piece = 1, 70, "piece-1" },
        { "too many pieces", (e, s, o) => e.piece = 5, 70, "piece+1" },
        { "no piece maximum", (e, s, o) => { e.piece = 500; s.piece_max = 0; }, 90, "" },
        { "too little costs 20", (e, s, o) => e.amount = 99, 30, "amount-1" },
        { "a generous portion scores 60", (e, s, o) => e.amount = 201, 100, "amount+1" },
        { "no amount maximum", (e, s, o) => { e.amount = 9000; s.amount_max = 0; }, 90, "" },
        { "undercooked", (e, s, o) => e.cookPoint = 9.9f, 60, "cook-1" },
        { "overcooked", (e, s, o) => e.cookPoint = 20.5f, 60, "cook+1" },
        { "no cook maximum", (e, s, o) => { e.cookPoint = 99; s.cook_point_max = 0; }, 90, "" },
        { "burnt share 29 is ignored", (e, s, o) => e.isBurn = 29, 90, "" },
        { "burnt share 30 is slightly burnt", (e, s, o) => e.isBurn = 30, 70, "burn-1" },
        { "burnt share 50 is slightly burnt", (e, s, o) => e.isBurn = 50, 70, "burn-1" },
        { "burnt share 51 is burnt", (e, s, o) => e.isBurn = 51, 50, "burn+1" },
        { "not salty enough", (e, s, o) => e.tasteSalty = 0.5f, 70, "salty-1" },
        { "too salty", (e, s, o) => e.tasteSalty = 2.5f, 70, "salty+1" },
        { "a 0..0 taste window is not judged", (e, s, o) => e.tasteSweet = 9, 90, "" },
        { "an order offset of +3 makes sweet 0..0 a judged 3..3", (e, s, o) => { o.taste_sweet_min = 3; o.taste_sweet_max = 3; e.tasteSweet = 3; }, 100, "" },
        { "the same offset with too little sweet", (e, s, o) => { o.taste_sweet_min = 3; o.taste_sweet_max = 3; e.tasteSweet = 2; }, 80, "sweet-1" },
        { "the order widens the salty window", (e, s, o) => { o.taste_salty_max = 1; e.tasteSalty = 2.9f; }, 90, "" },
        { "savoury above its maximum is flagged but costs nothing", (e, s, o) => { s.taste_savory_min = 1; s.taste_savory_max = 2; e.tasteSavory = 3; }, 90, "savory+1" },
        { "savoury below its minimum costs 10", (e, s, o) => { s.taste_savory_min = 1; s.taste_savory_max = 2; e.tasteSavory = 0.5f; }, 80, "savory-1" },
        { "the point never exceeds 100", (e, s, o) => { e.amount = 300; s.taste_sour_max = 1; s.taste_spicy_max = 1; }, 100, "amount+1" },
        { "the point never falls below 0", (e, s, o) => { e.piece = 1; e.amount = 1; e.cookPoint = 0; e.isBurn = 90; e.tasteSalty = 0; }, 0, "piece-1 amount-1 cook-1 burn+1 salty-1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_ingredient_scores_each_check_against_its_window(string why, Action<IngredientResult, RecipeIngredient, OrderRequest> change,
        int point, string verdicts)
    {
        // Built anew for each row because the actions write to them; a shared slot would carry one
        // row's piece_max of 0 into the next.
        var (entry, rir, order) = (fitting(), slot(), new OrderRequest());
        change(entry, rir, order);

        var result = RecipeComparison.compareRecipe(entry, rir, order);

        // The verdicts and the point are written into the entry passed in, and that same object is
        // returned.
        Assert.Same(entry, result);
        // The sum is kept within 0..100: a generous portion makes 20 + 60 + 20 + 10 = 110 and
        // scores 100, and the worst row makes -80 and scores 0.
        Assert.True(point == result.point, $"{why}: point {result.point}, expected {point}");
        // Compares all verdicts together, so a flag raised by a check the row does not mention
        // also fails.
        Assert.Equal(verdicts, describe(result));
    }

    /// <summary>
    /// Lists the non-zero verdicts in a fixed order, pieces first and tastes last, and the expected
    /// texts in the table must keep to it: too few pieces with too little salt reads "piece-1
    /// salty-1".
    /// </summary>
    static string describe(IngredientResult r) => string.Join(" ", new[]
    {
        ("piece", r.pieceResult), ("amount", r.amountResult), ("cook", r.cookPointResult), ("burn", r.isBurnResult),
        ("sweet", r.tasteSweetResult), ("salty", r.tasteSaltyResult), ("savory", r.tasteSavoryResult),
        ("sour", r.tasteSourResult), ("spicy", r.tasteSpicyResult), ("bitter", r.tasteBitterResult),
    }.Where(v => v.Item2 != 0).Select(v => v.Item1 + (v.Item2 > 0 ? "+1" : "-1")));
}
