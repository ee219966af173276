/*
 * Plays customer visits in a headless tavern and checks the choice of customer, the order, the
 * presents and the visit counters. Tests first set the manager's state, such as unlock flags,
 * level, day count and celebrity chance, then either start a customer or draw orders directly.
 * Rules that rest on chance are checked over many draws, with ranges wide enough for normal
 * scatter. A recipe still flagged as new takes precedence over the other choices, so several tests
 * clear that flag before anything else.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Customers;

/// <summary>Who comes and what they order, on the tavern of a new game over the shipped tables.</summary>
public class CustomerOrderTests
{
    static string bottomText(TavernGame t) => t.UM.bottomMsgObj.Find("Text").GetComponent<Text>().Value;

    [Fact]
    public void The_first_customer_orders_the_just_unlocked_recipe_and_brings_its_ingredients()
    {
        using var t = new TavernGame();
        // Read before the customer starts, because the presents are added to these same stocks
        // during the visit.
        int cockroach = t.GM.getIngEa("cockroach"), onion = t.GM.getIngEa("onion");
        var customer = t.StartCustomer();
        var order = t.GM.currentOrderRequest;

        Assert.Equal(("cockroach_fry", true, false), (order.recipeName, order.isNewRecipe, order.isFreeStyle));
        // Placing the order clears the flag, so the recipe is treated as new for one order only.
        Assert.False(t.GM.getRecipeUnlockInfo("cockroach_fry").is_new);
        Assert.Equal("cockroach", customer.presentIngName);
        Assert.Equal("onion", customer.presentSubIngName);
        Assert.InRange(customer.presentIngCount, 2, 3);
        Assert.InRange(customer.presentSubIngCount, 2, 3);
        // The first visit registers the customer with the default favour and raises the new-customer alarm.
        Assert.Equal(t.GM.defaultCustomerFavorPoint, t.GM.getVisitCustomerInfo(customer.customerData.name).favor_point);
        Assert.Contains(t.UM.alarmQueue, a => a.type == "customer" && a.type_mark == "new_customer" && a.customer == customer.customerData);

        // The presents are in stock by the time the customer has eaten. Their size is random, 2 or
        // 3, so the expected stock uses the customer's own counts.
        t.Host.RunUntil(() => customer.isEatOk, 10);
        Assert.Equal(cockroach + customer.presentIngCount, t.GM.getIngEa("cockroach"));
        Assert.Equal(onion + customer.presentSubIngCount, t.GM.getIngEa("onion"));
        Assert.Equal($"Got Cockroach x{customer.presentIngCount}!", bottomText(t));
        Assert.True(t.GM.currentCustomer.waitTickCheckFlag);
    }

    [Fact]
    public void A_pie_without_toppings_brings_nothing_on_its_new_recipe_order()
    {
        using var t = new TavernGame();
        var pie = t.GM.catalogue.getRecipeData("spider_pie");
        pie.topping.Clear();
        // Leaves the pie as the one recipe still flagged new, which forces it to be ordered.
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.unlockedRecipeInfoList["spider_pie"] = new UnlockRecipeInfo { name = "spider_pie", is_new = true };
        var customer = t.StartCustomer();

        Assert.Equal("spider_pie", t.GM.currentOrderRequest.recipeName);
        // With the topping list empty there is no main ingredient to give, and present returns 0
        // although the dough is still named as the sub ingredient.
        Assert.Equal(0f, customer.present());
        Assert.Equal("pie_dough", customer.presentSubIngName);
    }

    [Fact]
    public void Celebrities_never_follow_each_other_and_the_unmet_come_first_in_catalogue_order()
    {
        using var t = new TavernGame();
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.celebShowProb = 100;
        t.GM.currentLevel = 4;
        // Marks the witch as already met, so the first celebrity still unmet is the lich. The
        // chance of 100 set above makes the celebrity visit certain.
        t.GM.visitCelebInfoList["celeb_witch"] = new VisitCelebInfo { name = "celeb_witch" };

        var celeb = t.StartCustomer().customerData;
        Assert.Equal("celeb_lich", celeb.name);
        var order = t.GM.currentOrderRequest;
        Assert.True(order.isFreeStyle);
        Assert.False(order.isBeer);
        Assert.Contains(order.freeMainIngName, celeb.celeb_ingredient_list);
        Assert.Contains(order.freeCategory, celeb.celeb_category_list);

        t.GM.lastCustomer = celeb;
        // Even at a chance of 100 no celebrity comes while the last customer was one; 50 draws
        // make a lucky pass implausible.
        for (int i = 0; i < 50; i++) Assert.False(t.GM.getCustomerOrder().isFreeStyle);
        // A new recipe waiting keeps celebrities away too.
        t.GM.lastCustomer = null;
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = true;
        Assert.False(t.GM.getCustomerOrder().isFreeStyle);
    }

    [Fact]
    public void With_no_celebrity_chance_one_eligible_draw_in_a_hundred_still_brings_one()
    {
        using var t = new TavernGame();
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.celebShowProb = 0;
        int celebrities = Enumerable.Range(0, 3000).Count(_ => t.GM.getCustomerOrder().isFreeStyle);
        // At one in a hundred, 3000 draws give about 30 celebrities with a spread of roughly 5, so
        // 10 to 60 leaves ample room for chance.
        Assert.InRange(celebrities, 10, 60);
        // A chance of 0 still lets a celebrity through now and then; a negative one shuts them
        // out, which other tests rely on to get plain orders.
        t.GM.celebShowProb = -1;
        Assert.DoesNotContain(Enumerable.Range(0, 500), _ => t.GM.getCustomerOrder().isFreeStyle);
    }

    [Fact]
    public void Newbies_get_orders_of_unlocked_recipes_only_and_later_any_recipe_of_the_walked_levels()
    {
        using var t = new TavernGame();
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.celebShowProb = -1;
        t.GM.currentLevel = 2;
        var early = Enumerable.Range(0, 200).Select(_ => t.GM.getCustomerOrder().recipeName).Distinct().ToList();
        Assert.Equal(new[] { "cockroach_fry" }, early);

        // The newbie rule ends on this very day: a day count equal to newbieDay already opens the
        // wider choice.
        t.GM.totalStatic.days = t.GM.newbieDay;
        var later = Enumerable.Range(0, 400).Select(_ => t.GM.getCustomerOrder().recipeName).Distinct().ToList();
        var levels = later.Select(n => t.GM.catalogue.getRecipeData(n).level).Distinct().Order();
        Assert.Equal(new[] { 1, 2 }, levels);
        // A missing unlock entry means the player does not have the recipe, so customers may now
        // ask for dishes that cannot be cooked yet.
        Assert.Contains(later, n => t.GM.getRecipeUnlockInfo(n) == null);
    }

    [Fact]
    public void The_order_panel_says_the_recipe_the_taste_remark_and_the_beer()
    {
        using var t = new TavernGame();
        var customer2 = t.GM.getCustomerData("customer2");
        var order = new Quillo.Customers.Orders.OrderRequest { recipeName = "cockroach_fry", recipeTitle = "Fried Cockroach", isBeer = true };
        // The dish is named by its title, not its key. The sour remark comes from the customer's
        // data, and the beer line from the order's flag.
        Assert.Equal("I'll have the Fried Cockroach, please!\n\nA little sour, please.\nOh, and a mug of beer!",
            Quillo.Customers.Orders.OrderWriter.detailText(t.GM, order, customer2));
    }

    [Fact]
    public void Counts_the_customer_and_a_level_without_customers_sends_nobody()
    {
        using var t = new TavernGame();
        t.StartCustomer();
        Assert.Equal((1, 1), (t.GM.todayStatic.customer_count, t.GM.totalStatic.customer_count));
        // Empties the customer slot so that the null check below can only be about the next call.
        t.GM.currentCustomer = null;
        t.GM.currentCustomerObj = null;
        t.GM.customerLevelList.Remove("lv_1");
        t.GM.makeCustomer();
        Assert.Null(t.GM.currentCustomer);
        // The total rises to 2 although nobody came: the visit is counted even when the level has
        // no customer list.
        Assert.Equal(2, t.GM.totalStatic.customer_count);
    }

    [Fact]
    public void Wagon_names_come_from_the_level_or_the_whole_catalogue_after_a_code()
    {
        using var t = new TavernGame();
        var level1 = t.GM.customerLevelList["lv_1"];
        // An argument of 0 keeps the names within the level's own list, while 100 gives the
        // celebrity every time.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Contains(t.GM.getRandomCustomerName(0), level1));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("celeb_vampire", t.GM.getRandomCustomerName(100)));
        t.GM.isCodeWagonDay = true;
        // One name from a higher level among 300 draws is enough to show that the code day widens
        // the choice beyond level 1.
        Assert.Contains(Enumerable.Range(0, 300).Select(_ => t.GM.getRandomCustomerName(0)), n => t.GM.getCustomerData(n).level_start > 1);
    }

    [Fact]
    public void A_present_of_a_locked_ingredient_is_skipped()
    {
        using var t = new TavernGame();
        int before = t.GM.getIngEa("dragon_meat");
        // The ingredient is locked in a new game, so the stock must stay as it was instead of
        // growing by 3.
        t.GM.giveIngPresent("dragon_meat", 3, false);
        Assert.Equal(before, t.GM.getIngEa("dragon_meat"));
    }
}
