namespace Quillo.Customers.Orders;

/// <summary>One order: a named recipe, or a free-style dish of a category on a main ingredient,
/// maybe with a beer, and the customer's own taste window on top of the recipe's. A fresh one is
/// made for every normal, delivery and contest order.</summary>
public class OrderRequest
{
    /// <summary>The recipe was just unlocked and this is its first order.</summary>
    public bool isNewRecipe;
    public bool isBeer;
    /// <summary>A celebrity's or a contest's order: a category and a main ingredient instead of a recipe.</summary>
    public bool isFreeStyle;
    /// <summary>The recipe's key; empty for a free-style order.</summary>
    public string recipeName = "";
    /// <summary>What the order is called on screen: the recipe's name, a celebrity's "ingredient
    /// category", or the contest's name.</summary>
    public string recipeTitle = "";
    public string freeMainIngName = "";
    public string freeCategory = "";
    public float taste_sweet_min;
    public float taste_sweet_max;
    public float taste_salty_min;
    public float taste_salty_max;
    public float taste_sour_min;
    public float taste_sour_max;
    public float taste_bitter_min;
    public float taste_bitter_max;
    public float taste_spicy_min;
    public float taste_spicy_max;
    // A customer record has no savory window, so these stay 0 for a customer's order.
    public float taste_savory_min;
    public float taste_savory_max;
}
