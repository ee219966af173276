using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>Scoring one measured ingredient against one slot of a recipe.</summary>
public static class RecipeComparison
{
    /// <summary>Fills the verdicts and the point (0 to 100) of <paramref name="ar"/> against
    /// <paramref name="rir"/>, each taste window widened by the order's personal offsets, and
    /// answers it. A maximum of 0 or less means there is no maximum.</summary>
    public static IngredientResult compareRecipe(IngredientResult ar, RecipeIngredient rir, OrderRequest order)
    {
        int score = 0;

        if (ar.piece < rir.piece_min) ar.pieceResult = -1;
        else if (rir.piece_max >= 1 && ar.piece > rir.piece_max) ar.pieceResult = 1;
        else score += 20;

        if (ar.amount < rir.amount_min) { ar.amountResult = -1; score -= 20; }
        else if (rir.amount_max >= 1 && ar.amount > rir.amount_max) { ar.amountResult = 1; score += 60; }
        else score += 40;

        if (ar.cookPoint < rir.cook_point_min) { ar.cookPointResult = -1; score -= 10; }
        else if (rir.cook_point_max >= 1 && ar.cookPoint > rir.cook_point_max) { ar.cookPointResult = 1; score -= 10; }
        else score += 20;

        if (ar.isBurn >= 30)
        {
            ar.isBurnResult = ar.isBurn <= 50 ? -1 : 1;
            score -= ar.isBurn <= 50 ? 20 : 40;
        }

        order ??= new OrderRequest();
        ar.requirement = rir;
        ar.offsets = order;
        score += taste(ar.tasteSweet, rir.taste_sweet_min + order.taste_sweet_min, rir.taste_sweet_max + order.taste_sweet_max, out ar.tasteSweetResult);
        score += taste(ar.tasteSalty, rir.taste_salty_min + order.taste_salty_min, rir.taste_salty_max + order.taste_salty_max, out ar.tasteSaltyResult);
        score += taste(ar.tasteSavory, rir.taste_savory_min + order.taste_savory_min, rir.taste_savory_max + order.taste_savory_max, out ar.tasteSavoryResult, noPenaltyAbove: true);
        score += taste(ar.tasteSour, rir.taste_sour_min + order.taste_sour_min, rir.taste_sour_max + order.taste_sour_max, out ar.tasteSourResult);
        score += taste(ar.tasteSpicy, rir.taste_spicy_min + order.taste_spicy_min, rir.taste_spicy_max + order.taste_spicy_max, out ar.tasteSpicyResult);
        score += taste(ar.tasteBitter, rir.taste_bitter_min + order.taste_bitter_min, rir.taste_bitter_max + order.taste_bitter_max, out ar.tasteBitterResult);

        ar.point = Math.Clamp(score, 0, 100);
        return ar;
    }

    // A window of 0 to 0 (or below) is not judged. Too much savouriness is flagged but costs nothing.
    static int taste(float value, float min, float max, out int result, bool noPenaltyAbove = false)
    {
        result = 0;
        if (!(min > 0 || max > 0)) return 0;
        if (value < min) { result = -1; return -10; }
        if (value > max) { result = 1; return noPenaltyAbove ? 0 : -10; }
        return 10;
    }
}
