/*
 * Stores the order on the game manager and builds its panel from the order's fields, so these must
 * be filled in before setOrder is called. Free-style orders take their texts and picture from the
 * category and main ingredient, others from the recipe. unsetOrder ends the order.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;

namespace Quillo.Customers.Orders;

/// <summary>Makes an order the current one and writes it into the order panel: what the customer
/// says it wants, the recipe's description and its picture.</summary>
public static class OrderWriter
{
    public static void setOrder(GameManager gm, OrderRequest order, Customer customer)
    {
        gm.currentOrderRequest = order;
        var texts = gm.Engine.Localization;
        gm.UM?.setOrderDetailText(detailText(gm, order, customer));
        gm.UM?.setOrderRecipeTxt(order.isFreeStyle ? gm.dds.getCategoryRecipe(order.freeCategory) : gm.dds.getRecipe(order.recipeName));
        var img = order.isFreeStyle
            ? gm.resourceSpriteLoad("Img/Ingredients/" + order.freeMainIngName)
            : gm.resourceSpriteLoad("Img/Recipe/" + order.recipeName);
        // When no picture loads, the panel's image is left as it was.
        if (img != null) gm.UM?.setOrderDetailImg(img);
    }

    /// <summary>
    /// Dialogue lines by number: 0 asks for a special main ingredient, 1 for any other (also one
    /// the catalogue lacks), 2 for the category, 3 for a named recipe, 4 for the beer. A free-style
    /// order with beer thus reads 0 or 1, then 2, the taste remark if any, then 4.
    /// </summary>
    public static string detailText(GameManager gm, OrderRequest order, Customer customer)
    {
        var texts = gm.Engine.Localization;
        string text;
        if (order.isFreeStyle)
        {
            bool isSpecial = gm.catalogue.getIngredientData(order.freeMainIngName) is { is_special: true };
            text = fill(CustomerDialogue.getOrderDialog(customer, isSpecial ? 0 : 1, texts), ContentNames.ingredient(texts, order.freeMainIngName))
                + "\n" + fill(CustomerDialogue.getOrderDialog(customer, 2, texts), gm.dds.getCategoryTitle(order.freeCategory));
        }
        else text = fill(CustomerDialogue.getOrderDialog(customer, 3, texts), order.recipeTitle);
        var remark = gm.getCustomTasteTxt(customer);
        if (remark != "") text += "\n\n" + remark;
        if (order.isBeer) text += "\n" + CustomerDialogue.getOrderDialog(customer, 4, texts);
        return text;
    }

    /// <summary>
    /// BeerPoints reads a null order as one without beer, so the beer must be scored before this
    /// runs.
    /// </summary>
    public static void unsetOrder(GameManager gm)
    {
        gm.UM?.toggleOrderDetailBtn(false);
        gm.currentOrderRequest = null;
    }

    static string fill(string line, params object[] args) => Quillo.Platform.Placeholders.Fill(line, args);
}
