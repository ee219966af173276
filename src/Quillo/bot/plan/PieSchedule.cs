using Quillo.Kitchen.Evaluation;

namespace Quillo.Bot;

/// <summary>
/// How long a pie bakes: the dough (the recipe's main, a sticky bread) and its toppings share
/// the oven's heat, so the bake is a tick count inside every one of their cook windows, kept a
/// couple of ticks off the ends. A topping laid after its dough bakes one tick more than it (it
/// is heated on the tray in the tick it sticks, and again with its bread), which the bake leaves
/// room for. Anything else the plan holds (a free-style dish's extras) bakes on the tray beside
/// the dough. The forecast is the judge's verdict on the pie served that way.
/// </summary>
public sealed class PieSchedule
{
    public const int MARGIN = 2;

    public string dough;
    public readonly List<string> toppings = new();
    /// <summary>What bakes beside the dough rather than on it.</summary>
    public readonly List<string> beside = new();
    public int bakeTicks;
    public float power;
    public RecipeResult forecast;

    /// <summary>The dough's cook points once baked.</summary>
    public float doughCookPoint => bakeTicks * power;

    public static PieSchedule make(DishPlan plan, Eyes eyes)
    {
        var s = new PieSchedule { power = eyes.cookPower("oven"), dough = plan.recipe.main.ing_name };
        s.toppings.AddRange(plan.recipe.topping.Select(t => t.ing_name).Where(n => !string.IsNullOrEmpty(n)));
        s.beside.AddRange(plan.ingredients.Select(i => i.name).Where(n => n != s.dough && !s.toppings.Contains(n)));
        var windows = plan.ingredients.Select(i =>
        {
            var w = CookTicks.of(i.want, eyes.ingredient(i.name), s.power);
            return s.toppings.Contains(i.name) ? w.later(-1) : w;
        });
        var shared = CookTicks.shared(windows);
        s.bakeTicks = shared.clamp(shared.first + MARGIN, MARGIN);
        s.forecast = s.judge(plan, eyes);
        return s;
    }

    RecipeResult judge(DishPlan plan, Eyes eyes)
    {
        var bread = PlateForecast.pieces(plan.ingredient(dough), eyes, doughCookPoint);
        bread[0].toppings = plan.ingredients.Where(i => toppings.Contains(i.name))
            .SelectMany(i => PlateForecast.pieces(i, eyes, doughCookPoint + power)).Reverse().ToList();
        var plate = bread.Concat(plan.ingredients.Where(i => beside.Contains(i.name)).SelectMany(i => PlateForecast.pieces(i, eyes, doughCookPoint)));
        return RecipeJudge.judge(plan.recipe, plan.order, PlateAnalysis.analyze(plate), null);
    }
}
