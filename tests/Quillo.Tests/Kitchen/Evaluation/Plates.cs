/*
 * Supplies the plate and recipe data for the evaluation tests, which import these helpers
 * statically and call them by bare name. Pieces built here go through measure to get the analysed
 * entries, or are handed to the game's tasting as its plate; slots are put together into a recipe
 * for the catalogue. Each call builds new objects, so a test may change what it gets without
 * touching another test.
 */
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Tests.Kitchen.Evaluation;

/// <summary>Small builders for judged plates: pieces of an ingredient and recipe slots.</summary>
static class Plates
{
    /// <summary><paramref name="count"/> pieces of <paramref name="name"/>, each of the given pixels,
    /// cook points and tastes.</summary>
    public static IEnumerable<PlatePiece> pieces(string name, int count, int amountEach, float cookEach,
        float sweet = 0, float salty = 0, float savory = 0, float spicy = 0, bool burned = false) =>
        Enumerable.Range(0, count).Select(_ => piece(name, amountEach, cookEach, sweet, salty, savory, spicy, burned));

    /// <summary>
    /// Toppings are not a parameter; a test adds them to the piece's own list afterwards.
    /// </summary>
    public static PlatePiece piece(string name, int amount, float cook, float sweet = 0, float salty = 0,
        float savory = 0, float spicy = 0, bool burned = false) => new()
    {
        name = name, amount = amount, cookPoint = cook, isBurned = burned,
        tasteSweet = sweet, tasteSalty = salty, tasteSavory = savory, tasteSpicy = spicy,
    };

    /// <summary>
    /// Groups are flattened in argument order, which decides the order of the resulting keys.
    /// </summary>
    public static OrderedDictionary<string, IngredientResult> measure(params IEnumerable<PlatePiece>[] groups) =>
        PlateAnalysis.analyze(groups.SelectMany(g => g));

    /// <summary>
    /// Taste limits stay at their defaults here; a recipe that judges taste sets them on the
    /// returned slot.
    /// </summary>
    public static RecipeIngredient slot(string name, float ratio, int pieceMin, int pieceMax, int amountMin, int amountMax,
        int cookMin, int cookMax) => new()
    {
        ing_name = name, point_ratio = ratio, piece_min = pieceMin, piece_max = pieceMax,
        amount_min = amountMin, amount_max = amountMax, cook_point_min = cookMin, cook_point_max = cookMax,
    };

    /// <summary>The shipped cockroach fry: cockroach 0.6, onion 0.2, garlic 0.2.</summary>
    public static Recipe cockroachFry()
    {
        var main = slot("cockroach", 0.6f, 4, 12, 1100, 3000, 14, 50);
        main.taste_salty_min = 2; main.taste_salty_max = 8; main.taste_savory_min = 3.6f; main.taste_savory_max = 60;
        var onion = slot("onion", 0.2f, 2, 8, 550, 1500, 10, 46);
        onion.taste_sweet_min = 0.8f; onion.taste_sweet_max = 6; onion.taste_savory_min = 0.5f; onion.taste_savory_max = 60;
        var garlic = slot("garlic", 0.2f, 1, 6, 250, 750, 10, 46);
        garlic.taste_spicy_min = 0.2f; garlic.taste_spicy_max = 4; garlic.taste_savory_min = 0.3f; garlic.taste_savory_max = 60;
        // The order of the sub slots matters: the judge log test expects garlic at index 1.
        return new Recipe { name = "cockroach_fry", category = "fry", main = main, sub = { onion, garlic } };
    }
}
