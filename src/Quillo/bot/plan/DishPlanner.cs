using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Bot;

/// <summary>
/// Plans a dish from the order: the recipe's ingredients each planned against the judge's
/// windows (<see cref="IngredientPlanner"/>), the best plate and garnishes the player owns, and
/// the steps of the dish's category. Each category has a step builder; a category without one
/// is not supported yet and is not planned.
/// </summary>
public static class DishPlanner
{
    /// <summary>Step builders by recipe category.</summary>
    static readonly Dictionary<string, Action<DishPlan, Eyes>> builders = new()
    {
        ["fry"] = PanDishSteps.build,
        ["steak"] = PanDishSteps.build,
        ["soup"] = SoupDishSteps.build,
        ["pie"] = PieDishSteps.build,
    };

    public static IEnumerable<string> supportedCategories => builders.Keys;

    public static bool supports(string category) => category != null && builders.ContainsKey(category);

    /// <summary>The plan for an order, or null when its recipe is unknown, its category not
    /// supported, or the storeroom has none of its main ingredient (nothing worth serving then).</summary>
    public static DishPlan plan(OrderRequest order, Eyes eyes)
    {
        if (order == null) return null;
        var recipe = order.isFreeStyle ? FreeStylePlanner.recipe(order, eyes) : eyes.recipe(order.recipeName);
        if (recipe == null || !supports(recipe.category)) return null;
        var plan = new DishPlan { order = order, recipe = recipe };
        foreach (var want in wanted(recipe)) plan.ingredients.Add(IngredientPlanner.plan(want, order, eyes));
        fitToStock(plan, eyes);
        if (plan.ingredient(recipe.main.ing_name) == null) return null;
        chooseDressing(plan, eyes);
        builders[recipe.category](plan, eyes);
        return plan;
    }

    /// <summary>For an order the bot cannot cook: an empty plate served at once, so the customer
    /// is answered (badly) and the tavern is free for the next one instead of waiting out its
    /// patience.</summary>
    public static DishPlan emptyPlate(OrderRequest order, Eyes eyes)
    {
        var plan = new DishPlan { order = order, recipe = new Recipe { name = order?.recipeName ?? "" } };
        chooseDressing(plan, eyes);
        plan.decos.Clear();
        CommonSteps.serve(plan.steps, plan);
        return plan;
    }

    /// <summary>The recipe's main, sub and topping lines that name an ingredient.</summary>
    public static IEnumerable<RecipeIngredient> wanted(Recipe recipe) =>
        new[] { recipe.main }.Concat(recipe.sub ?? new()).Concat(recipe.topping ?? new())
            .Where(w => w != null && !string.IsNullOrEmpty(w.ing_name));

    /// <summary>Takes no more whole ones than the storeroom holds; an ingredient it has none of is
    /// left out of the dish (and named in <see cref="DishPlan.missing"/>), so the rest is still
    /// cooked and served rather than the steps for it failing one by one.</summary>
    static void fitToStock(DishPlan plan, Eyes eyes)
    {
        foreach (var ing in plan.ingredients.ToList())
        {
            int have = eyes.stock(ing.name);
            if (have >= ing.wholes) continue;
            plan.missing.Add(ing.name);
            if (have <= 0) plan.ingredients.Remove(ing);
            else ing.wholes = have;
        }
    }

    /// <summary>The owned dish (or soup bowl) with the best tip, and every owned garnish with a tip.</summary>
    static void chooseDressing(DishPlan plan, Eyes eyes)
    {
        bool bowl = plan.recipe.category == "soup";
        plan.plate = eyes.usablePlates.Where(p => p.is_bowl == bowl).OrderByDescending(p => p.extra_tip).FirstOrDefault()?.name;
        plan.decos.AddRange(eyes.usableDecos.Where(d => d.deco_type != "cup" && d.extra_tip > 0)
            .OrderByDescending(d => d.extra_tip).Select(d => d.name).Distinct().Take(3));
    }
}
