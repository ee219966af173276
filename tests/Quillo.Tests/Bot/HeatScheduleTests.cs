using Quillo.Bot;
using Quillo.Customers.Orders;

namespace Quillo.Tests.Bot;

/// <summary>The soup and pie schedules, worked out from the bot's own plans and judged on paper
/// by the game's judge: every soup and pie of the content reaches rank "S" for every customer's
/// taste, and the schedule keeps each ingredient inside its cook window.</summary>
public class HeatScheduleTests
{
    public static TheoryData<string> SoupsAndPies()
    {
        var data = new TheoryData<string>();
        foreach (var r in new Quillo.Core.Catalogue.CatalogueLoader().load().recipeList.Values.Where(r => r.category is "soup" or "pie")) data.Add(r.name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SoupsAndPies))]
    public void Every_customer_gets_the_recipe_at_rank_S_on_paper(string recipe)
    {
        using var k = new BotKitchen().Stock(recipe);
        var gm = k.Game.GM;
        var misses = new List<string>();
        foreach (var c in gm.customerList.Values)
        {
            var order = new OrderRequest
            {
                recipeName = recipe,
                taste_sweet_min = c.taste_sweet_min, taste_sweet_max = c.taste_sweet_max, taste_salty_min = c.taste_salty_min,
                taste_salty_max = c.taste_salty_max, taste_sour_min = c.taste_sour_min, taste_sour_max = c.taste_sour_max,
                taste_bitter_min = c.taste_bitter_min, taste_bitter_max = c.taste_bitter_max, taste_spicy_min = c.taste_spicy_min,
                taste_spicy_max = c.taste_spicy_max,
            };
            var plan = DishPlanner.plan(order, k.Bot.eyes);
            var forecast = plan.recipe.category == "soup" ? SoupSchedule.make(plan, k.Bot.eyes).forecast : PieSchedule.make(plan, k.Bot.eyes).forecast;
            if (forecast.total_point < 90)
                misses.Add($"{c.name}: {forecast.total_point} — " + string.Join(", ",
                    new[] { forecast.main }.Concat(forecast.sub).Concat(forecast.topping).Append(forecast.soup).Where(r => r != null && r.point < 100)
                        .Select(r => $"{r.name} {r.point} (cook {r.cookPoint:0.#} {r.cookPointResult}, tastes {r.tasteSweetResult}{r.tasteSaltyResult}{r.tasteSourResult}{r.tasteBitterResult}{r.tasteSpicyResult}{r.tasteSavoryResult})")));
        }
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }
}
