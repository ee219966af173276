namespace Quillo.Bot;

/// <summary>The steps of a soup: the ingredients gathered (<see cref="CommonSteps.gather"/>),
/// boiled in the pot on their schedule with the broth seasoned, and the soup with its pieces
/// served in a soup bowl.</summary>
public static class SoupDishSteps
{
    public static void build(DishPlan plan, Eyes eyes)
    {
        var schedule = SoupSchedule.make(plan, eyes);
        CommonSteps.gather(plan, eyes);
        plan.steps.Add(new DishStep($"boil the soup {schedule.boilTicks} ticks", bot => bot.pot.boil(schedule),
            e => e.countOn("pot") == 0 && e.bowls.Any(b => e.bowlSoup(b) != null)));
        CommonSteps.serve(plan.steps, plan);
    }
}
