using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>Judging a free-style dish: a recipe is built on the spot from the order's category
/// and main ingredient (or, where the order leaves them open, from the plate itself), the plate is
/// judged against it, and every other ingredient on the plate counts as an extra.</summary>
public static class FreeStyleJudge
{
    public const string FREE_STYLE_NAME = "free_style";
    public const string PIE_DOUGH = "pie_dough";

    /// <summary>How much of the dish the extras weigh when the category's own slots leave nothing.</summary>
    const decimal DEFAULT_EXTRA_WEIGHT = 0.2m;

    /// <param name="ingredientData">The catalogue's ingredient by name, or null (its free-style price and fame).</param>
    public static RecipeResult judge(OrderRequest order, IReadOnlyDictionary<string, IngredientResult> measured,
        PlateSoup plateSoup, Func<string, Ingredients> ingredientData)
    {
        string mainName = order.freeMainIngName ?? "";
        var (largestName, largestPieces, largestToppingName, anyTopping) = largest(measured, mainName);

        string category = order.freeCategory ?? "";
        if (category == "")
            category = plateSoup != null ? "soup"
                : anyTopping ? "pie"
                : largestPieces is > 0 and < 3 ? "steak"
                : "fry";

        string pricedName = category == "pie"
            ? (mainName != "" ? mainName : largestToppingName)
            : (mainName != "" ? mainName : largestName);
        var recipe = builtRecipe(category, pricedName);
        if (pricedName != "" && ingredientData(pricedName) is { } priced)
        {
            recipe.price = priced.freestyle_price;
            recipe.fame_exp = priced.freestyle_fame_exp;
        }
        decimal rest = category switch { "pie" => 1m - 0.7m, "soup" => 1m - 0.3m, _ => 1m };
        decimal reference = category switch { "soup" => 0.5m, "pie" => 0.3m, "steak" => 0.8m, _ => 0.7m };

        var rr = new RecipeResult { is_beer = order.isBeer, recipe = recipe };
        var judged = new HashSet<string>();
        int total = 0;

        judged.Add(recipe.main.ing_name);
        rr.main = recipe.main.ing_name != ""
            ? JudgedSlot.judge(measured, recipe.main.ing_name, recipe.main, order, ref total)
            : JudgedSlot.omitted("");

        if (plateSoup == null)
            rr.soup = JudgedSlot.omitted("");
        else if (category == "soup")
        {
            rr.soup = RecipeComparison.compareRecipe(JudgedSlot.soupEntry(plateSoup), recipe.soup, order);
            total += JudgedSlot.weighted(recipe.soup.point_ratio, rr.soup.point);
        }

        rr.topping = recipe.topping.Select(t =>
        {
            string key = PlateAnalysis.toppingKey(t.ing_name);
            judged.Add(key);
            return JudgedSlot.judge(measured, key, t, order, ref total);
        }).ToArray();

        var extra = extraSlot();
        rr.sub = measured.Where(e => !judged.Contains(e.Key))
            .Select(e => RecipeComparison.compareRecipe(e.Value, extra, order)).ToArray();
        int extraPoints = rr.sub.Sum(s => s.point);
        if (extraPoints > 0)
        {
            decimal weight = rest - reference > 0 ? rest - reference : DEFAULT_EXTRA_WEIGHT;
            total += Core.MathR.R(weight * extraPoints / rr.sub.Length);
        }

        rr.total_point = total;
        return rr;
    }

    /// <summary>The recipe a free-style dish of a category is judged against, built on a main
    /// ingredient (for a pie, its topping; the dough is always the main): the main's (and the
    /// topping's and soup's) slots, without price.</summary>
    public static Recipe builtRecipe(string category, string name)
    {
        var recipe = new Recipe { name = FREE_STYLE_NAME, category = category };
        if (category == "pie") recipe.topping.Add(slot(name, 0.7f, 1, 1000, 200, 2000, 10, 39));
        switch (category)
        {
            case "soup":
                recipe.main = slot(name, 0.3f, 1, 10, 200, 2000, 10, 49);
                recipe.soup = new RecipeIngredient { ing_name = "soup", point_ratio = 0.5f, piece_max = 1, amount_max = 1, taste_savory_min = 10, taste_savory_max = 200 };
                break;
            case "pie":
                recipe.main = slot(PIE_DOUGH, 0.3f, 1, 2, 5000, 6000, 20, 59);
                break;
            case "steak":
                recipe.main = slot(name, 0.8f, 1, 1, 200, 2000, 10, 39);
                break;
            default:
                recipe.main = slot(name, 0.7f, 5, 20, 200, 2000, 20, 49);
                break;
        }
        return recipe;
    }

    /// <summary>What the judge wants of every other ingredient on a free-style plate (only the
    /// order's taste offsets judge its tastes).</summary>
    public static RecipeIngredient extraSlot(string name = "") =>
        new() { ing_name = name, piece_min = 1, piece_max = 10, amount_min = 100, amount_max = 2000, cook_point_min = 10, cook_point_max = 49 };

    // The largest non-topping entry (its name and pieces) and the largest topping by amount; the
    // first of equals wins. Names stay the order's main ingredient when nothing is found.
    static (string name, int pieces, string toppingName, bool anyTopping) largest(
        IReadOnlyDictionary<string, IngredientResult> measured, string mainName)
    {
        IngredientResult largestEntry = null, largestTopping = null;
        foreach (var entry in measured.Values)
        {
            if (entry.isTopping)
            {
                if (largestTopping == null || entry.amount > largestTopping.amount) largestTopping = entry;
            }
            else if (largestEntry == null || entry.amount > largestEntry.amount) largestEntry = entry;
        }
        return (largestEntry?.name ?? mainName, largestEntry?.piece ?? 0, largestTopping?.name ?? mainName, largestTopping != null);
    }

    static RecipeIngredient slot(string name, float ratio, int pieceMin, int pieceMax, int amountMin, int amountMax,
        int cookMin, int cookMax) => new()
    {
        ing_name = name,
        point_ratio = ratio,
        piece_min = pieceMin,
        piece_max = pieceMax,
        amount_min = amountMin,
        amount_max = amountMax,
        cook_point_min = cookMin,
        cook_point_max = cookMax,
    };
}
