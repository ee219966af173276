using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Bot;

/// <summary>
/// Plans one ingredient against what the judge wants of it: the pieces (whose count also sets
/// every summed taste, since a cut piece keeps its whole's tastes), the whole ones to take so the
/// opaque pixels left after the cuts stay inside the amount window, the sauce drops that put each
/// judged taste in the middle of its window, and the cook points to stop at.
/// </summary>
public static class IngredientPlanner
{
    /// <summary>Pixels a cut takes out per pixel of the piece's height (the board's cut is about
    /// five picture pixels wide; a little more for the line's wobble).</summary>
    const float CUT_LOSS_WIDTH = 6f;

    /// <summary>Amount aimed at above the window's minimum, so a cut that takes more than the
    /// estimate still leaves enough.</summary>
    const float AMOUNT_MARGIN = 1.15f;

    const int SAVORY = 5;

    public static IngredientPlan plan(RecipeIngredient want, OrderRequest order, Eyes eyes, string heatTool = "pan")
    {
        var ing = eyes.ingredient(want.ing_name);
        var plan = new IngredientPlan { name = want.ing_name, want = want, heatTool = heatTool };
        if (ing == null) return plan;
        var natural = TasteWindow.natural(ing);
        var windows = TasteWindow.of(want, order);
        plan.pieces = choosePieces(want, natural, windows);
        plan.wholes = chooseWholes(want, plan.pieces, eyes.wholeAmount(want.ing_name));
        addSauces(plan, natural, windows, eyes.sauces.ToList());
        plan.cookTarget = cookTarget(want, ing, eyes.cookPower(heatTool));
        return plan;
    }

    /// <summary>The fewest pieces inside the piece window whose summed tastes can still be put
    /// inside every judged window (sauces only add) and whose savoury, which no sauce gives,
    /// reaches its minimum with a little to spare.</summary>
    static int choosePieces(RecipeIngredient want, float[] natural, TasteWindow[] windows)
    {
        int min = Math.Max(1, want.piece_min);
        int max = want.piece_max >= min ? want.piece_max : min + 10;
        int firstFeasible = -1;
        for (int p = min; p <= max; p++)
        {
            if (!feasible(p, natural, windows)) continue;
            if (firstFeasible < 0) firstFeasible = p;
            var savory = windows[SAVORY];
            // One piece more than needed where the window allows, so a piece lost to a crumb still counts.
            if (!savory.isJudged || p * natural[SAVORY] >= savory.min * 1.05f)
                return p >= 4 && p < max && feasible(p + 1, natural, windows) ? p + 1 : p;
        }
        return firstFeasible > 0 ? firstFeasible : min;
    }

    static bool feasible(int pieces, float[] natural, TasteWindow[] windows)
    {
        for (int t = 0; t < SAVORY; t++)
            if (windows[t].isJudged && pieces * natural[t] > windows[t].max) return false;
        return !windows[SAVORY].isJudged || pieces * natural[SAVORY] >= windows[SAVORY].min;
    }

    /// <summary>The fewest whole ones whose pixels, less what the cuts take, reach the amount
    /// window's minimum with a margin; more than the window's maximum is a generous portion and fine.</summary>
    static int chooseWholes(RecipeIngredient want, int pieces, int wholePixels)
    {
        if (wholePixels <= 0) return 1;
        float cutLoss = CUT_LOSS_WIDTH * MathF.Sqrt(wholePixels);
        for (int w = 1; w < pieces; w++)
            if (w * wholePixels - (pieces - w) * cutLoss >= want.amount_min * AMOUNT_MARGIN) return w;
        return pieces;
    }

    static void addSauces(IngredientPlan plan, float[] natural, TasteWindow[] windows, List<Sauce> sauces) =>
        plan.sauces.AddRange(saucesFor(natural.Select(t => plan.pieces * t).ToArray(), windows, sauces));

    /// <summary>The drops (sauce name, count) that put each judged taste of <paramref name="tastes"/>
    /// in the middle of its window; a soup's broth is seasoned this way too.</summary>
    public static List<(string sauce, int drops)> saucesFor(float[] tastes, TasteWindow[] windows, List<Sauce> sauces)
    {
        var chosen = new List<(string sauce, int drops)>();
        for (int t = 0; t < SAVORY; t++)
        {
            var window = windows[t];
            if (!window.isJudged) continue;
            float value = tastes[t];
            if (value >= window.middle) continue;
            var sauce = pureSauce(sauces, t);
            if (sauce == null) continue;
            float step = TasteWindow.of(sauce)[t];
            int drops = (int)MathF.Round((window.middle - value) / step);
            while (drops > 0 && value + drops * step > window.max) drops--;
            while (value + drops * step < window.min) drops++;
            if (drops > 0) chosen.Add((sauce.sauce_name, drops));
        }
        return chosen;
    }

    /// <summary>The sauce that adds the most of one taste and nothing else.</summary>
    static Sauce pureSauce(List<Sauce> sauces, int taste) => sauces
        .Where(s => { var v = TasteWindow.of(s); return v[taste] > 0 && v.Where((x, i) => i != taste).All(x => x == 0); })
        .OrderByDescending(s => TasteWindow.of(s)[taste]).FirstOrDefault();

    /// <summary>The middle of the cook window, kept a tick short of burning; 0 when no heat is wanted.</summary>
    static float cookTarget(RecipeIngredient want, Ingredients ing, float power)
    {
        if (!ing.is_fire_cook || (want.cook_point_min <= 0 && want.cook_point_max <= 0)) return 0;
        float burnSafe = ing.fire_cook_burn - power;
        float low = Math.Max(want.cook_point_min, 0);
        float high = want.cook_point_max > 0 ? Math.Min(want.cook_point_max, burnSafe) : burnSafe;
        return (low + Math.Max(low, high)) / 2;
    }
}
