using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>One wanted ingredient looked up on the measured plate: scored and weighted when it is
/// there, an omitted entry of its name (no points) when it is not.</summary>
static class JudgedSlot
{
    public static IngredientResult judge(IReadOnlyDictionary<string, IngredientResult> measured, string key,
        RecipeIngredient rir, OrderRequest order, ref int total)
    {
        if (!measured.TryGetValue(key, out var ar))
            return omitted(rir.ing_name);
        RecipeComparison.compareRecipe(ar, rir, order);
        total += weighted(rir.point_ratio, ar.point);
        return ar;
    }

    public static IngredientResult omitted(string name) => new() { name = name, isOmitted = true };

    /// <summary>The weight times the point, rounded as the table's figures are written.</summary>
    public static int weighted(float ratio, int point) => MathR.R((decimal)ratio * point);

    /// <summary>The plate soup as the judge measures it: one piece of one pixel, warm as it is.</summary>
    public static IngredientResult soupEntry(PlateSoup soup) => new()
    {
        name = "soup",
        piece = 1,
        amount = 1,
        cookPoint = soup.temperature,
        tasteSweet = soup.tasteSweet,
        tasteSalty = soup.tasteSalty,
        tasteSour = soup.tasteSour,
        tasteBitter = soup.tasteBitter,
        tasteSpicy = soup.tasteSpicy,
        tasteSavory = soup.tasteSavory,
    };
}
