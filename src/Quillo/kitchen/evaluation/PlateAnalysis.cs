namespace Quillo.Kitchen.Evaluation;

/// <summary>Measuring a plate: the pieces of each ingredient added up under its name, toppings on
/// bread under "{name}_topping", in the order the names were first seen.</summary>
public static class PlateAnalysis
{
    public const string TOPPING_KEY_FORMAT = "{0}_topping";

    public static string toppingKey(string ingName) => string.Format(TOPPING_KEY_FORMAT, ingName);

    /// <summary>The entries of <paramref name="piecesLastFirst"/>, the plate's objects walked from
    /// the last child to the first. Cook points end as the mean per piece and the burnt counter as
    /// the burnt share of the pixels in whole percent (rounded down).</summary>
    public static OrderedDictionary<string, IngredientResult> analyze(IEnumerable<PlatePiece> piecesLastFirst)
    {
        var measured = new OrderedDictionary<string, IngredientResult>();
        foreach (var piece in piecesLastFirst)
        {
            add(measured, piece.name, piece, isTopping: false);
            foreach (var topping in piece.toppings)
                add(measured, toppingKey(topping.name), topping, isTopping: true);
        }
        foreach (var entry in measured.Values) finish(entry);
        return measured;
    }

    static void add(OrderedDictionary<string, IngredientResult> measured, string key, PlatePiece piece, bool isTopping)
    {
        if (!measured.TryGetValue(key, out var entry))
            measured.Add(key, entry = new IngredientResult { name = piece.name, isTopping = isTopping });
        entry.piece += 1;
        entry.amount += piece.amount;
        entry.cookPoint += piece.cookPoint;
        if (piece.isBurned) entry.isBurn += piece.amount;
        entry.tasteSweet += piece.tasteSweet;
        entry.tasteSalty += piece.tasteSalty;
        entry.tasteSour += piece.tasteSour;
        entry.tasteBitter += piece.tasteBitter;
        entry.tasteSpicy += piece.tasteSpicy;
        entry.tasteSavory += piece.tasteSavory;
    }

    // While measuring, isBurn counts burnt pixels; afterwards it is their share in percent.
    static void finish(IngredientResult entry)
    {
        entry.cookPoint /= entry.piece;
        entry.isBurn = entry.isBurn > 0 ? (int)(entry.isBurn * 100L / entry.amount) : 0;
    }
}
