using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>Judging a measured plate against a catalogue recipe. Ingredients the recipe does not
/// name are ignored.</summary>
public static class RecipeJudge
{
    /// <param name="plateSoup">The soup in the plate bowl, or null when there is none.</param>
    public static RecipeResult judge(Recipe recipe, OrderRequest order,
        IReadOnlyDictionary<string, IngredientResult> measured, PlateSoup plateSoup)
    {
        var rr = new RecipeResult { is_beer = order.isBeer, recipe = recipe };
        int total = 0;
        rr.main = JudgedSlot.judge(measured, recipe.main.ing_name, recipe.main, order, ref total);
        rr.sub = recipe.sub.Select(s => JudgedSlot.judge(measured, s.ing_name, s, order, ref total)).ToArray();
        rr.topping = recipe.topping.Select(t =>
            JudgedSlot.judge(measured, PlateAnalysis.toppingKey(t.ing_name), t, order, ref total)).ToArray();

        if (plateSoup == null)
            rr.soup = JudgedSlot.omitted("");
        else if (recipe.category == "soup")
        {
            rr.soup = RecipeComparison.compareRecipe(JudgedSlot.soupEntry(plateSoup), recipe.soup, order);
            total += JudgedSlot.weighted(recipe.soup.point_ratio, rr.soup.point);
        }
        rr.total_point = total;
        return rr;
    }
}
