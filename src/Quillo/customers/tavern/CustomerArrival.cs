using System.Collections;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The customer's arrival once it has walked in: greeting, present, order, the order
/// panel, and the check that the kitchen can cook what was ordered at all.</summary>
public static class CustomerArrival
{
    public const float NO_RECIPE_ANGER_DELAY = 3f;

    public static IEnumerator startCustomerAction(GameManager gm)
    {
        var customer = gm.currentCustomer;
        if (customer == null) yield break;
        yield return Wait.Seconds(0.5);
        customer.greeting();
        yield return Wait.Seconds(1);
        float presentTime = customer.present();
        if (presentTime > 0) yield return Wait.Seconds(presentTime);
        customer.hideSpeech();
        yield return Wait.Seconds(0.5);
        customer.order();
        yield return Wait.Seconds(1);
        gm.UM?.toggleOrderDetailBtn(true);
        yield return Wait.Seconds(0.7);
        if (!gm.getIsPause()) gm.UM?.toggleOrderDetail(true);
        customer.hideSpeech();

        var order = gm.currentOrderRequest;
        if (order == null || customer.IsDestroyed) yield break;
        if (order.isFreeStyle || gm.getRecipeUnlockInfo(order.recipeName) != null)
        {
            customer.isEatOk = true;
            yield break;
        }
        // A locked recipe: the customer leaves; every second such order proposes buying it.
        int count = gm.noRecipeCounter.GetValueOrDefault(order.recipeName) + 1;
        gm.noRecipeCounter[order.recipeName] = count;
        string title = order.recipeTitle;
        yield return Wait.Seconds(NO_RECIPE_ANGER_DELAY);
        customer.angerNoRecipe();
        if (count <= 1) yield break;
        gm.noRecipeCounter[order.recipeName] = 0;
        yield return Wait.Seconds(1);
        var texts = gm.Engine.Localization;
        gm.UM?.setConfirm(texts.Translate("ui/gotcha_recipe_title"), texts.Format("ui/gotcha_recipe_confirm", title),
            () => gm.UM?.showBookMenuItem(order.recipeName), null, 0.78f);
    }
}
