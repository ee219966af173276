using Quillo.Kitchen.Evaluation;

namespace Quillo.Bot;

/// <summary>The pieces a planned ingredient puts on the plate, as the judge will read them:
/// its wholes' pixels shared out over its pieces, each piece with the ingredient's whole tastes
/// (a cut piece keeps them), the planned drops on the first piece, all cooked alike.</summary>
public static class PlateForecast
{
    /// <summary>Tastes with the drops added.</summary>
    public static float[] season(float[] tastes, IEnumerable<(string sauce, int drops)> drops, Eyes eyes)
    {
        var seasoned = (float[])tastes.Clone();
        foreach (var (sauce, n) in drops)
        {
            var add = TasteWindow.of(eyes.sauces.First(s => s.sauce_name == sauce));
            for (int t = 0; t < seasoned.Length; t++) seasoned[t] += n * add[t];
        }
        return seasoned;
    }

    public static List<PlatePiece> pieces(IngredientPlan ing, Eyes eyes, float cookPoint)
    {
        var record = eyes.ingredient(ing.name);
        var natural = TasteWindow.natural(record);
        var seasoned = season(natural, ing.sauces, eyes);
        int amount = ing.wholes * eyes.wholeAmount(ing.name) / Math.Max(1, ing.pieces);
        bool burnt = record.is_fire_cook && cookPoint >= record.fire_cook_burn;
        return Enumerable.Range(0, ing.pieces).Select(i =>
        {
            var t = i == 0 ? seasoned : natural;
            return new PlatePiece
            {
                name = ing.name, amount = amount, cookPoint = cookPoint, isBurned = burnt,
                tasteSweet = t[0], tasteSalty = t[1], tasteSour = t[2], tasteBitter = t[3], tasteSpicy = t[4], tasteSavory = t[5],
            };
        }).ToList();
    }
}
