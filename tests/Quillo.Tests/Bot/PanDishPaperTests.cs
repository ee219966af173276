/*
 * Builds one stocked kitchen and runs the bot's planner for each pairing of a fry or steak recipe
 * with a customer. The plan becomes a forecast plate, which the judge scores without any cooking
 * taking place. Totals below 90 are gathered and reported together at the end.
 */
using Quillo.Bot;
using Quillo.Customers.Orders;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Tests.Bot;

/// <summary>The bot's plan of every fry and steak, judged on paper by the game's judge for every
/// customer's taste: the pieces, sauce drops and cook target it plans reach rank "S" whoever orders.</summary>
public class PanDishPaperTests
{
    [Fact]
    public void Every_customer_gets_every_fry_and_steak_at_rank_S_on_paper()
    {
        using var k = new BotKitchen();
        var gm = k.Game.GM;
        var misses = new List<string>();
        foreach (var recipe in gm.recipeList.Values.Where(r => r.category is "fry" or "steak"))
        {
            // Planning reads the kitchen through the bot's eyes, so what the recipe wants is
            // stocked before the first plan for it is made.
            k.StockIngredients(DishPlanner.wanted(recipe).Select(w => w.ing_name).ToArray());
            foreach (var c in gm.customerList.Values)
            {
                var order = new OrderRequest
                {
                    recipeName = recipe.name,
                    taste_sweet_min = c.taste_sweet_min, taste_sweet_max = c.taste_sweet_max, taste_salty_min = c.taste_salty_min,
                    taste_salty_max = c.taste_salty_max, taste_sour_min = c.taste_sour_min, taste_sour_max = c.taste_sour_max,
                    taste_bitter_min = c.taste_bitter_min, taste_bitter_max = c.taste_bitter_max, taste_spicy_min = c.taste_spicy_min,
                    taste_spicy_max = c.taste_spicy_max,
                };
                var plan = DishPlanner.plan(order, k.Bot.eyes);
                // Pieces are forecast at their ingredient's own cook target, so the score assumes
                // that the cooking hits the target exactly.
                var plate = plan.ingredients.SelectMany(i => PlateForecast.pieces(i, k.Bot.eyes, i.cookTarget)).Reverse();
                var result = RecipeJudge.judge(recipe, order, PlateAnalysis.analyze(plate), null);
                if (result.total_point < 90) misses.Add($"{recipe.name} for {c.name}: {result.total_point} ({plan})");
            }
        }
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }
}
