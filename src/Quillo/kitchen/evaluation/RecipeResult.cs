using Quillo.Core.Catalogue;

namespace Quillo.Kitchen.Evaluation;

/// <summary>The result of tasting a dish: its points and rank, what it pays, and the feedback.</summary>
public class RecipeResult
{
    public int total_point;
    public string rank = "";
    public int rank_exp;
    public int rank_price;
    public int extra_deco_tip;
    public int extra_plate_tip;
    public int extra_beer_tip;
    public int extra_interior_tip;
    public IngredientResult main;
    public IngredientResult soup;
    public IngredientResult[] sub = Array.Empty<IngredientResult>();
    public IngredientResult[] topping = Array.Empty<IngredientResult>();
    public Recipe recipe;
    public string feedback = "";
    public bool is_beer;
}
