using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Bot;

/// <summary>
/// A free-style order names a category and a main ingredient (either may be left open); the dish
/// is judged against a recipe the judge builds from them, and every other ingredient on the plate
/// counts as an extra. The bot builds the same recipe and adds two extras it has in stock, since
/// the extras carry a share of the points.
/// </summary>
public static class FreeStylePlanner
{
    const int EXTRAS = 2;

    public static Recipe recipe(OrderRequest order, Eyes eyes)
    {
        // With the category left open the judge reads a plate whose largest ingredient lies in one
        // or two pieces as a steak: the simplest dish to make.
        string category = string.IsNullOrEmpty(order.freeCategory) ? "steak" : order.freeCategory;
        string main = string.IsNullOrEmpty(order.freeMainIngName) ? largestInStock(eyes) : order.freeMainIngName;
        var recipe = FreeStyleJudge.builtRecipe(category, main);
        foreach (var extra in extras(eyes, main)) recipe.sub.Add(FreeStyleJudge.extraSlot(extra));
        return recipe;
    }

    /// <summary>The main ingredient in stock with the largest picture, so it is the plate's largest.</summary>
    static string largestInStock(Eyes eyes) => eyes.ingredients
        .Where(i => i.ing_type == "main" && i.is_fire_cook && eyes.stock(i.ing_name) > 0)
        .OrderByDescending(i => eyes.wholeAmount(i.ing_name)).Select(i => i.ing_name).FirstOrDefault() ?? "";

    /// <summary>Side ingredients that cook on the heat, the best stocked first.</summary>
    static IEnumerable<string> extras(Eyes eyes, string main) => eyes.ingredients
        .Where(i => i.ing_type == "sub" && i.is_fire_cook && i.ing_name != main && eyes.stock(i.ing_name) > 0)
        .OrderByDescending(i => eyes.stock(i.ing_name)).ThenBy(i => i.ing_name).Take(EXTRAS).Select(i => i.ing_name);
}
