namespace Quillo.Bot;

/// <summary>The steps of a fry or a steak: beer first when ordered (the customer drinks before
/// the plate comes), every ingredient taken, cut and seasoned on the board, fried together so
/// all reach their cook targets at once, then plated, garnished and served.</summary>
public static class PanDishSteps
{
    public static void build(DishPlan plan, Eyes eyes)
    {
        CommonSteps.gather(plan, eyes);
        var heated = plan.ingredients.Where(i => i.cookTarget > 0).ToList();
        if (heated.Count > 0) plan.steps.Add(CommonSteps.heat("pan", heated));
        CommonSteps.serve(plan.steps, plan);
    }
}
