using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Customers.Tavern;

namespace Quillo.Customers.Orders;

/// <summary>What a customer brings: the ingredients of a just-unlocked recipe, or, with a chance
/// that grows with its favour, a handful of something the player already has.</summary>
public static class Presents
{
    public static void choose(GameManager gm, OrderRequest order, Customer customer, CustomerInGame obj)
    {
        if (order.isNewRecipe)
        {
            chooseNewRecipePresents(gm, gm.catalogue.getRecipeData(order.recipeName), obj);
            return;
        }
        if (customer.is_celebrity || gm.unlockedIngNameList.Count == 0) return;
        if (gm.getVisitCustomerInfo(customer.name) is not { } info) return;
        int f = info.favor_point;
        int chance = f < 2 ? 1 : MathR.R(f / gm.presentDivision);
        if (gm.Random.Range(0, 100) > chance) return;
        obj.presentIngName = gm.unlockedIngNameList[gm.Random.Range(0, gm.unlockedIngNameList.Count)];
        obj.presentIngCount = gm.Random.Range(1, 6);
    }

    /// <summary>Puts a present into the stock when the player has that ingredient unlocked;
    /// unless muted, the bottom message names it for 2 seconds.</summary>
    public static void give(GameManager gm, string ingName, int count, bool mute)
    {
        if (!gm.unlockedIngNameList.Contains(ingName)) return;
        gm.changeIngCount(ingName, count);
        var texts = gm.Engine.Localization;
        if (!mute) gm.UM?.setBottomMsg(texts.Format("ui/gotcha_something", ContentNames.ingredient(texts, ingName), count), 2);
    }

    // A pie's present is its first topping with the dough second; any other dish gives its main
    // ingredient with the first side ingredient second.
    static void chooseNewRecipePresents(GameManager gm, Recipe recipe, CustomerInGame obj)
    {
        if (recipe == null) return;
        string first, second;
        if (recipe.category == "pie")
        {
            first = recipe.topping.Count > 0 ? recipe.topping[0].ing_name : "";
            second = recipe.main?.ing_name ?? "";
        }
        else
        {
            first = recipe.main?.ing_name ?? "";
            second = recipe.sub.Count > 0 ? recipe.sub[0].ing_name : "";
        }
        if (!string.IsNullOrEmpty(first))
        {
            obj.presentIngName = first;
            obj.presentIngCount = gm.Random.Range(2, 4);
        }
        if (!string.IsNullOrEmpty(second))
        {
            obj.presentSubIngName = second;
            obj.presentSubIngCount = gm.Random.Range(2, 4);
        }
    }
}
