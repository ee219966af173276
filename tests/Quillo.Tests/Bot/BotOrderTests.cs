/*
 * Plays orders and kitchen states that a plain recipe run does not meet. Each test stocks a fresh
 * BotKitchen, disturbs the order, the stock or the kitchen, and mostly lets ServeNextCustomer run
 * the whole visit and checks the judge's line it returns. The disturbance has to come after Stock,
 * which puts ten of each ingredient in.
 */
using System.Text.Json.Nodes;
using Quillo.Tests.Kitchen.Cooking;

namespace Quillo.Tests.Bot;

/// <summary>Orders beyond a plain recipe: a beer with the dish, and a celebrity's free-style dish
/// judged against the recipe the judge builds.</summary>
public class BotOrderTests
{
    /// <summary>
    /// The message is built even when the check passes, so the line must hold both "served" and
    /// "result".
    /// </summary>
    static string why(BotKitchen k, JsonObject line) =>
        $"{line["served"]!.ToJsonString()} for {k.Bot.plan}; troubles: {string.Join("; ", k.Bot.troubles)}; result {line["result"]!.ToJsonString()}";

    [Fact]
    public void A_beer_ordered_with_the_dish_is_poured_full_and_served_first_for_its_ten_points()
    {
        using var k = new BotKitchen().Stock("spider_fry");
        var line = k.ServeNextCustomer(order => order.isBeer = true);
        var served = line["served"]!;
        Assert.True((int)served["beer_point"] == 10, why(k, line));
        Assert.True((string)served["rank"] == "S", why(k, line));
        // The beer is scored outside the dish's own result: a dish judged at 90 has to be served
        // at 100.
        Assert.Equal((int)line["result"]!["total_point"] + 10, (int)served["total_point"]);
    }

    [Fact]
    public void Leftovers_in_a_bowl_and_on_a_tool_are_thrown_away_before_the_dish_is_cooked()
    {
        using var k = new BotKitchen().Stock("cockroach_fry");
        // One ingredient stays in a bowl and the other ends up on the board, so the bot meets both
        // kinds of leftovers before it starts.
        k.Game.FillBowl("onion", 0).FillBowl("cockroach", 1).EmptyBowlOn("Board", 1);
        var line = k.ServeNextCustomer();
        Assert.True((string)line["served"]!["rank"] == "S", why(k, line));
        Assert.All(k.Game.TM.bowls(), b => Assert.True(b.isEmpty()));
    }

    [Fact]
    public void A_quest_board_that_opens_over_the_kitchen_while_seasoning_is_closed_and_the_dish_served_in_time()
    {
        // In a simulated day a tap on the quest alarm opened the board over the kitchen; the bot
        // went on dropping sauce under it for minutes and the customer walked out.
        using var k = new BotKitchen().Stock("slime_soup");
        bool opened = false;
        double start = k.Game.Host.Clock.Time;
        var line = k.ServeNextCustomer(everyFrame: () =>
        {
            // This runs every frame, so the flag lets the board open only once, at the first frame
            // whose step text speaks of drops. Opening it each frame would undo the bot's closing
            // it.
            if (opened || !k.Bot.doing.Contains("drops of")) return;
            k.Game.UM.toggleQuest(true);
            opened = true;
        });
        // Without this the test would pass unnoticed if the step text changed and the board never
        // opened.
        Assert.True(opened);
        Assert.DoesNotContain(k.Bot.troubles, t => t.Contains("did not work"));
        Assert.True((string)line["served"]!["rank"] == "S", why(k, line));
        Assert.InRange(k.Game.Host.Clock.Time - start, 0, 60);
    }

    [Fact]
    public void An_ingredient_the_storeroom_lacks_is_left_out_and_the_rest_is_cooked_and_served()
    {
        using var k = new BotKitchen().Stock("cockroach_fry");
        // Takes out more than the ten that Stock put in.
        k.Game.GM.changeIngCount("garlic", -100);
        var line = k.ServeNextCustomer();
        Assert.Equal(new[] { "garlic" }, k.Bot.plan.missing);
        Assert.DoesNotContain(k.Bot.troubles, t => t.Contains("did not work"));
        var result = line["result"]!;
        // The judge still lists the missing ingredient among the subs, marked as omitted, and the
        // main keeps its full 100 points.
        Assert.True((bool)result["sub"]![1]!["isOmitted"]);
        Assert.Equal(100, (int)result["main"]!["point"]);
    }

    [Theory]
    [InlineData("cockroach_fry", "cockroach")]
    [InlineData("spider_pie", "pie_dough")]
    public void Without_its_main_ingredient_in_the_storeroom_a_dish_is_not_planned(string recipe, string main)
    {
        using var k = new BotKitchen().Stock(recipe);
        k.Game.GM.changeIngCount(main, -100);
        // Asks the planner directly with a hand-made order, so no customer is needed; null means
        // there is no plan. For the pie the main is the dough, not the spider.
        Assert.Null(Quillo.Bot.DishPlanner.plan(new Quillo.Customers.Orders.OrderRequest { recipeName = recipe }, k.Bot.eyes));
    }

    [Fact]
    public void An_order_the_bot_cannot_cook_is_answered_at_once_with_an_empty_plate()
    {
        using var k = new BotKitchen().Stock("cockroach_fry");
        k.Game.GM.changeIngCount("cockroach", -100);
        double start = k.Game.Host.Clock.Time;
        // Nor does the customer bring one.
        var line = k.ServeNextCustomer(_ => k.Game.GM.currentCustomer.presentIngCount = 0);
        // The order callback runs after the customer has come in and before the bot starts, so the
        // bot finds the ingredient neither in stock nor with the customer.
        Assert.Equal("F", (string)line["served"]!["rank"]);
        Assert.Contains(k.Bot.troubles, t => t.Contains("empty plate"));
        Assert.InRange(k.Game.Host.Clock.Time - start, 0, 60);
    }

    [Theory]
    [InlineData("fry", "cockroach")]
    [InlineData("steak", "goblin_meat")]
    [InlineData("", "")]
    [InlineData("soup", "orc_meat")]
    [InlineData("pie", "spider")]
    public void A_free_style_dish_is_cooked_to_the_judges_built_recipe_to_rank_S(string category, string main)
    {
        // One stock serves all the rows. Stock is not used, since no named recipe is to be
        // ordered.
        using var k = new BotKitchen().StockIngredients("cockroach", "goblin_meat", "onion", "garlic", "orc_meat", "spider", "pie_dough");
        var line = k.ServeNextCustomer(order =>
        {
            order.isFreeStyle = true;
            order.recipeName = "";
            order.freeCategory = category;
            order.freeMainIngName = main;
        });
        var result = line["result"]!;
        Assert.Equal("free_style", (string)result["recipe"]!["name"]);
        // A pie's main is its dough; the ordered ingredient is its topping.
        var wanted = category == "pie" ? result["topping"]![0]! : result["main"]!;
        // The row with the empty main leaves the choice open, so there any ingredient is accepted
        // and only the two subs and the rank are checked.
        if (main != "") Assert.Equal(main, (string)wanted["name"]);
        Assert.Equal(2, result["sub"]!.AsArray().Count);
        Assert.True((string)line["served"]!["rank"] == "S", why(k, line));
    }
}
