using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Bot;

/// <summary>How one ingredient of a dish is prepared: how many whole ones to take, the pieces to
/// cut them to, the sauce drops for each taste, and the heat it needs.</summary>
public sealed class IngredientPlan
{
    public string name = "";
    /// <summary>What the judge wants of it (the recipe's line, with the order's taste offsets still apart).</summary>
    public RecipeIngredient want = new();
    public int wholes = 1;
    public int pieces = 1;
    /// <summary>Sauce name and drops.</summary>
    public readonly List<(string sauce, int drops)> sauces = new();
    /// <summary>Cook points to stop at; 0 when it needs no heat.</summary>
    public float cookTarget;
    public string heatTool = "pan";

    public bool needsBoard => pieces > wholes || sauces.Count > 0;

    public override string ToString() =>
        $"{name}: {wholes} whole → {pieces} pieces, cook {cookTarget:0.#}" + string.Concat(sauces.Select(s => $", {s.drops}× {s.sauce}"));
}

/// <summary>A dish planned from an order: what goes on the plate and the steps to get it there.</summary>
public sealed class DishPlan
{
    public OrderRequest order;
    /// <summary>The recipe judged against: the catalogue's, or the one a free-style judge builds.</summary>
    public Recipe recipe;
    public readonly List<IngredientPlan> ingredients = new();
    public string plate;
    public readonly List<string> decos = new();
    public readonly List<DishStep> steps = new();
    /// <summary>Ingredients the storeroom has too few of (or none: then they are left out).</summary>
    public readonly List<string> missing = new();

    public IngredientPlan ingredient(string name) => ingredients.FirstOrDefault(i => i.name == name);

    public override string ToString() =>
        $"{recipe?.name} ({recipe?.category}){(order?.isBeer == true ? " + beer" : "")}: " + string.Join("; ", ingredients);
}
