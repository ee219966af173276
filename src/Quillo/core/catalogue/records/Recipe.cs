namespace Quillo.Core.Catalogue;

/// <summary>A dish customers order, with the slots a served plate is judged against.</summary>
public class Recipe
{
    public string name = "";
    public int level;
    public int unlock_price;
    public bool is_gem;
    public int price;
    public int fame_exp;
    /// <summary>"fry", "steak", "pie" or "soup".</summary>
    public string category = "";
    public RecipeIngredient main = new();
    public List<RecipeIngredient> sub = new();
    public List<RecipeIngredient> topping = new();
    public RecipeIngredient soup = new();
}
