namespace Quillo.Bot;

/// <summary>The steps of a pie: the dough and toppings gathered (<see cref="CommonSteps.gather"/>),
/// the toppings laid on the dough and baked on their schedule, and the pie served on a dish.</summary>
public static class PieDishSteps
{
    public static void build(DishPlan plan, Eyes eyes)
    {
        var schedule = PieSchedule.make(plan, eyes);
        int toppings = plan.ingredients.Where(i => schedule.toppings.Contains(i.name)).Sum(i => i.pieces);
        CommonSteps.gather(plan, eyes);
        plan.steps.Add(new DishStep($"bake the pie {schedule.bakeTicks} ticks", bot => bot.oven.bake(schedule),
            e => e.countOn("oven") == 0 && e.bowls.Any(b => e.bowlToppings(b) >= toppings)));
        CommonSteps.serve(plan.steps, plan);
    }
}
