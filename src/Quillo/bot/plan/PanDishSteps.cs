namespace Quillo.Bot;

/// <summary>The steps of a fry or a steak: beer first when ordered (the customer drinks before
/// the plate comes), every ingredient taken, cut and seasoned on the board, fried together so
/// all reach their cook targets at once, then plated, garnished and served.</summary>
public static class PanDishSteps
{
    public static void build(DishPlan plan, Eyes eyes)
    {
        var steps = plan.steps;
        if (plan.order.isBeer) steps.Add(CommonSteps.beer());
        foreach (var ing in plan.ingredients) steps.Add(CommonSteps.take(ing));
        foreach (var ing in plan.ingredients.Where(i => i.needsBoard)) CommonSteps.prepareOnBoard(steps, ing, eyes);
        var heated = plan.ingredients.Where(i => i.cookTarget > 0).ToList();
        if (heated.Count > 0) steps.Add(CommonSteps.heat("pan", heated));
        CommonSteps.serve(steps, plan);
    }
}
