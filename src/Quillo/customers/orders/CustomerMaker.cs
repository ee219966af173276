/*
 * Draws the order first and then looks for a customer to suit it. makeCustomer runs the steps:
 * chooseName picks from the level's list, and setCelebrityOrder fills a free-style order from the
 * celebrity's own lists. The finished order goes to gm.setOrder, and the spawned CustomerInGame
 * becomes gm.currentCustomer, which keeps the day loop from sending another or ending the day. If
 * no name list or customer data is found, it returns before setting either.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers.Tavern;

namespace Quillo.Customers.Orders;

/// <summary>The next customer of a normal day: counted, given an order, chosen, brought into the
/// tavern with its present.</summary>
public static class CustomerMaker
{
    public static void makeCustomer(GameManager gm)
    {
        gm.todayStatic.customer_count += 1;
        gm.totalStatic.customer_count += 1;
        var order = gm.getCustomerOrder();
        // The order's isFreeStyle flag decides which list is read, so the order must be drawn
        // before the customer.
        var key = CatalogueKeys.customerLevelKey(order.isFreeStyle, gm.currentLevel);
        // A level without customers of that kind sends nobody; the day loop asks again later.
        if (!gm.customerLevelList.TryGetValue(key, out var names) || names.Count == 0) return;
        var customer = gm.getCustomerData(chooseName(gm, names, order.isFreeStyle));
        if (customer == null) return;

        if (customer.is_celebrity) setCelebrityOrder(gm, order, customer);
        copyTastes(customer, order);
        // The draw is 0 to 99: a probability of 30 gives beer on 30 of 100 values, 0 on none. It
        // must precede setOrder, whose text mentions the beer.
        order.isBeer = gm.Random.Range(0, 100) < customer.is_beer_prob;
        gm.setOrder(order, customer);

        var obj = CustomerObject.spawn(gm);
        gm.currentCustomerObj = obj;
        gm.currentCustomer = obj.GetComponent<CustomerInGame>();
        gm.currentCustomer.init(customer);

        // Registering comes before Presents.choose, which gives an ordinary present only to a
        // customer with a register entry to read the favour from.
        if (!customer.is_celebrity && gm.getVisitCustomerInfo(customer.name) == null) VisitorRegisters.registerCustomer(gm, customer);
        Presents.choose(gm, order, customer, gm.currentCustomer);
    }

    static string chooseName(GameManager gm, List<string> names, bool isCelebrity)
    {
        // The first celebrity in list order not yet met takes precedence; once all are met, the
        // random draw below decides.
        string name = isCelebrity ? names.FirstOrDefault(n => !gm.visitCelebInfoList.ContainsKey(n)) : null;
        if (name == null)
        {
            // Works on a copy, so the shared level list keeps its names. With two names the last
            // visitor is dropped and the other comes; a lone name stays, so the draw never meets
            // an empty list.
            var choices = names.ToList();
            if (choices.Count > 1 && gm.lastCustomer != null) choices.Remove(gm.lastCustomer.name);
            name = choices[gm.Random.Range(0, choices.Count)];
        }
        if (!string.IsNullOrEmpty(gm.devCeleb)) return gm.devCeleb;
        if (!string.IsNullOrEmpty(gm.devCustomer)) return gm.devCustomer;
        return name;
    }

    // The celebrity brings one unit of the main ingredient it asks to be cooked.
    static void setCelebrityOrder(GameManager gm, OrderRequest order, Customer celeb)
    {
        order.freeMainIngName = pick(gm, celeb.celeb_ingredient_list);
        order.freeCategory = pick(gm, celeb.celeb_category_list);
        if (order.freeMainIngName != "") gm.changeIngCount(order.freeMainIngName, 1);
        var texts = gm.Engine.Localization;
        order.recipeTitle = string.Format("{0} {1}", ContentNames.ingredient(texts, order.freeMainIngName), gm.dds.getCategoryTitle(order.freeCategory));
        if (gm.getCelebVisitInfo(celeb.name) == null) VisitorRegisters.registerCelebrity(gm, celeb);
    }

    /// <summary>
    /// A null or empty list gives "", which setCelebrityOrder checks before touching the stock.
    /// </summary>
    static string pick(GameManager gm, List<string> list) =>
        list is { Count: > 0 } ? list[gm.Random.Range(0, list.Count)] : "";

    static void copyTastes(Customer c, OrderRequest order)
    {
        order.taste_sweet_min = c.taste_sweet_min;
        order.taste_sweet_max = c.taste_sweet_max;
        order.taste_salty_min = c.taste_salty_min;
        order.taste_salty_max = c.taste_salty_max;
        order.taste_sour_min = c.taste_sour_min;
        order.taste_sour_max = c.taste_sour_max;
        order.taste_bitter_min = c.taste_bitter_min;
        order.taste_bitter_max = c.taste_bitter_max;
        order.taste_spicy_min = c.taste_spicy_min;
        order.taste_spicy_max = c.taste_spicy_max;
    }
}
