namespace Quillo.Core.Catalogue;

/// <summary>One ingredient slot of a recipe and the ranges it is accepted in.</summary>
public class RecipeIngredient
{
    /// <summary>Empty when the recipe has no such slot.</summary>
    public string ing_name = "";
    public float point_ratio;
    public int piece_min;
    public int piece_max;
    public int amount_min;
    public int amount_max;
    public int cook_point_min;
    public int cook_point_max;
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
    public float taste_savory_min;
    public float taste_savory_max;
}
