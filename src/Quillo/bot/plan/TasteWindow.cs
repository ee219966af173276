using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Bot;

/// <summary>The window a judged taste must fall in: the recipe's line plus the customer's own
/// offsets, in the order of <see cref="Eyes.TASTES"/>. A taste whose window is 0…0 is not judged.</summary>
public readonly record struct TasteWindow(float min, float max)
{
    public const int COUNT = 6;
    public const int SAVORY = 5;

    public bool isJudged => min > 0 || max > 0;

    public float middle => (min + max) / 2;

    public bool holds(float value) => value >= min && value <= max;

    public static TasteWindow[] of(RecipeIngredient want, OrderRequest order) => new[]
    {
        new TasteWindow(want.taste_sweet_min + order.taste_sweet_min, want.taste_sweet_max + order.taste_sweet_max),
        new TasteWindow(want.taste_salty_min + order.taste_salty_min, want.taste_salty_max + order.taste_salty_max),
        new TasteWindow(want.taste_sour_min + order.taste_sour_min, want.taste_sour_max + order.taste_sour_max),
        new TasteWindow(want.taste_bitter_min + order.taste_bitter_min, want.taste_bitter_max + order.taste_bitter_max),
        new TasteWindow(want.taste_spicy_min + order.taste_spicy_min, want.taste_spicy_max + order.taste_spicy_max),
        new TasteWindow(want.taste_savory_min + order.taste_savory_min, want.taste_savory_max + order.taste_savory_max),
    };

    /// <summary>A catalogue ingredient's own six tastes, in the same order.</summary>
    public static float[] natural(Ingredients ing) =>
        new[] { ing.taste_sweet, ing.taste_salty, ing.taste_sour, ing.taste_bitter, ing.taste_spicy, ing.taste_savory };

    public static float[] of(Sauce s) => new[] { s.taste_sweet, s.taste_salty, s.taste_sour, s.taste_bitter, s.taste_spicy, 0f };
}
