namespace Quillo.Core.Catalogue;

/// <summary>One ingredient: how it cooks, how it tastes and how it is shown.</summary>
public class Ingredients
{
    public bool unlock;
    public string ing_name = "";
    public string dummy_ing_name = "";
    public bool is_special;
    public int freestyle_price;
    public int freestyle_fame_exp;
    /// <summary>Storeroom tab: "main", "sub" or "special".</summary>
    public string ing_type = "";
    public bool is_sticky;
    public float ing_store_scale = 1;
    public float ing_bowl_scale = 1;
    public bool is_fire_cook = true;
    public float fire_cook_rare;
    public float fire_cook_medium;
    public float fire_cook_done;
    public float fire_cook_burn;
    public float taste_sweet;
    public float taste_salty;
    public float taste_sour;
    public float taste_bitter;
    public float taste_spicy;
    public float taste_savory;
    public float savory_point = 1;
    public string material = "";
    /// <summary>Soup colour as "#rrggbb".</summary>
    public string color_hex = "";
    public int color_priority;
}
