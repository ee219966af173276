using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Bot;

/// <summary>
/// When a soup's ingredients go into the pot and how long the broth boils: every ingredient
/// stays inside its cook window with a couple of ticks to spare on each side, the broth gets
/// warm enough (it starts as 20-degree water with the first bowl and warms by the pot's power a
/// tick), and it boils until what boils in it has made it savoury enough. The ingredients that
/// boil the longest go in with the water, the others join later. The broth gets the drops its
/// own taste windows want. The forecast is the judge's verdict on the soup served that way.
/// </summary>
public sealed class SoupSchedule
{
    /// <summary>Ticks kept off each end of a window: the hands take a moment, and the cook loop's
    /// tick falls anywhere in its second.</summary>
    public const int MARGIN = 2;
    const int LONGEST_BOIL = 300;
    /// <summary>A boiling piece gives a little less than its whole savoury point a tick (its pixels
    /// over its first count plus 0.1; cut pieces may count from their whole's).</summary>
    const float SAVORY_SHARE = 0.97f;

    public readonly Dictionary<string, int> boilOf = new();
    public int boilTicks;
    public float power;
    public readonly List<(string sauce, int drops)> broth = new();
    public RecipeResult forecast;

    /// <summary>The ingredients that go into the pot together, earliest first, with the tick after
    /// the water at which they go in (the first group brings the water, at 0).</summary>
    public IEnumerable<(int atTick, List<string> names)> batches =>
        boilOf.GroupBy(b => boilTicks - b.Value).OrderBy(g => g.Key).Select(g => (g.Key, g.Select(b => b.Key).ToList()));

    /// <summary>The broth's warmth after <paramref name="ticks"/> ticks of boiling.</summary>
    public float temperatureAt(int ticks) => Soup.water().temperature + ticks * power;

    public static SoupSchedule make(DishPlan plan, Eyes eyes)
    {
        var s = new SoupSchedule { power = eyes.cookPower("pot") };
        var windows = plan.ingredients.ToDictionary(i => i, i => CookTicks.of(i.want, eyes.ingredient(i.name), s.power));
        var soup = plan.recipe.soup;
        var brothWindows = TasteWindow.of(soup, plan.order);
        int warm = (int)MathF.Ceiling((soup.cook_point_min - Soup.water().temperature) / s.power - 1e-4f) + MARGIN;
        float perTick = plan.ingredients.Sum(i => i.wholes * eyes.ingredient(i.name).savory_point * SAVORY_SHARE);
        float enough = brothWindows[TasteWindow.SAVORY].min + MARGIN * perTick;
        for (s.boilTicks = Math.Max(warm, windows.Values.Max(w => w.first + MARGIN)); s.boilTicks < LONGEST_BOIL; s.boilTicks++)
        {
            foreach (var (ing, w) in windows) s.boilOf[ing.name] = Math.Min(s.boilTicks, w.clamp(s.boilTicks, MARGIN));
            if (s.savory(plan, eyes) >= enough) break;
        }
        var tastes = new float[TasteWindow.COUNT];
        tastes[TasteWindow.SAVORY] = s.savory(plan, eyes);
        s.broth.AddRange(IngredientPlanner.saucesFor(tastes, brothWindows, eyes.sauces.ToList()));
        s.forecast = s.judge(plan, eyes);
        return s;
    }

    float savory(DishPlan plan, Eyes eyes) =>
        plan.ingredients.Sum(i => i.wholes * eyes.ingredient(i.name).savory_point * SAVORY_SHARE * boilOf[i.name]);

    RecipeResult judge(DishPlan plan, Eyes eyes)
    {
        var pieces = plan.ingredients.SelectMany(i => PlateForecast.pieces(i, eyes, boilOf[i.name] * power)).Reverse();
        var tastes = PlateForecast.season(new float[TasteWindow.COUNT], broth, eyes);
        var soup = new PlateSoup
        {
            temperature = temperatureAt(boilTicks), tasteSweet = tastes[0], tasteSalty = tastes[1], tasteSour = tastes[2],
            tasteBitter = tastes[3], tasteSpicy = tastes[4], tasteSavory = savory(plan, eyes),
        };
        return RecipeJudge.judge(plan.recipe, plan.order, PlateAnalysis.analyze(pieces), soup);
    }
}
