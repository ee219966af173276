using Quillo.Core;
using Quillo.Customers.Orders;
using Quillo.Platform;

namespace Quillo.Kitchen.Evaluation;

/// <summary>
/// Tasting the dish on the plating table against the order it answers: picks the order slot and
/// the recipe, measures the plate, judges it and writes the judge log when one is kept. Tasting
/// only reads; the plate is cleared afterwards by whoever served it.
/// </summary>
public sealed class DishTasting
{
    readonly GameManager gm;

    /// <summary>The objects on the plating table, last child first, and the plate bowl's soup
    /// (null without one): the kitchen's, unless a test gives its own.</summary>
    public Func<IEnumerable<PlatePiece>> platePieces = () => ToolManager.self?.platePieces() ?? Enumerable.Empty<PlatePiece>();
    public Func<PlateSoup> plateSoup = () => ToolManager.self?.plateSoupForJudge();

    public DishTasting(GameManager gm) => this.gm = gm;

    public OrderedDictionary<string, IngredientResult> analyzeOnPlate() => PlateAnalysis.analyze(platePieces());

    /// <summary>The dish judged against the recipe of the delivery order or the customer's order;
    /// null (and a line in the log saying why) without an order, for a free-style customer order
    /// or for a recipe the catalogue does not hold.</summary>
    public RecipeResult tasteRecipe(bool isDelivery)
    {
        var order = isDelivery ? gm.currentDeliveryOrderRequest : gm.currentOrderRequest;
        string slot = isDelivery ? "delivery" : "customer";
        if (order == null) return refuse($"no {slot} order");
        if (!isDelivery && order.isFreeStyle) return refuse("the customer's order is free-style");
        if (order.recipeName == null || !gm.recipeList.TryGetValue(order.recipeName, out var recipe))
            return refuse($"the recipe '{order.recipeName}' is not in the catalogue");
        return taste(order, (measured, soup) => RecipeJudge.judge(recipe, order, measured, soup));
    }

    /// <summary>The dish judged as a free-style dish of the contest order or of the customer's
    /// order, which must be free-style; null (and a line in the log) otherwise.</summary>
    public RecipeResult tasteFreeStyle(bool isContest)
    {
        var order = isContest ? gm.currentContestOrderRequest : gm.currentOrderRequest;
        if (order == null) return refuse(isContest ? "no contest order" : "no customer order");
        if (!isContest && !order.isFreeStyle) return refuse("the customer's order is not free-style");
        return taste(order, (measured, soup) => FreeStyleJudge.judge(order, measured, soup, gm.getIngredientData));
    }

    RecipeResult taste(OrderRequest order,
        Func<IReadOnlyDictionary<string, IngredientResult>, PlateSoup, RecipeResult> judge)
    {
        var measured = analyzeOnPlate();
        var soup = plateSoup();
        var log = gm.Engine?.Get<JudgeLog>();
        string measuredJson = log?.measuredJson(measured);
        var rr = judge(measured, soup);
        log?.write(order, measuredJson, soup, rr);
        return rr;
    }

    static RecipeResult refuse(string why)
    {
        Log.Warn("Tasting: no result, " + why + ".");
        return null;
    }
}
