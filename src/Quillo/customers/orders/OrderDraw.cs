using Quillo.Core;
using Quillo.Core.Catalogue;

namespace Quillo.Customers.Orders;

/// <summary>What the next tavern customer asks for: a just-unlocked recipe first, else maybe a
/// celebrity's free-style dish, else a recipe of a level walked down from the fame level.</summary>
public static class OrderDraw
{
    public static OrderRequest getCustomerOrder(GameManager gm)
    {
        string newRecipe = takeNewRecipe(gm, out var unlockedPool);
        var pool = gm.totalStatic.days < gm.newbieDay ? unlockedPool : gm.recipeLevelList;
        int level = walkLevel(gm, pool);
        var order = new OrderRequest();
        if (isCelebrityTurn(gm, newRecipe))
        {
            order.isFreeStyle = true;
            return order;
        }
        string name = newRecipe;
        if (name == null && pool.TryGetValue(CatalogueKeys.recipeLevelKey(level), out var names) && names.Count > 0)
            name = names[gm.Random.Range(0, names.Count)];
        order.isNewRecipe = newRecipe != null;
        order.recipeName = name ?? "";
        order.recipeTitle = name == null ? "" : ContentNames.recipe(gm.Engine.Localization, name);
        return order;
    }

    /// <summary>Clears and saves the first new flag of the unlocked recipes and answers its
    /// recipe (null when none is new); the unlocked recipes of the catalogue come back by level.</summary>
    static string takeNewRecipe(GameManager gm, out Dictionary<string, List<string>> unlockedPool)
    {
        string pending = null;
        unlockedPool = new Dictionary<string, List<string>>();
        foreach (var info in gm.unlockedRecipeInfoList.Values)
        {
            if (pending == null && info.is_new)
            {
                pending = info.name;
                info.is_new = false;
                gm.saveUnlockedRecipe();
            }
            if (gm.catalogue.getRecipeData(info.name) is not { } recipe) continue;
            var key = CatalogueKeys.recipeLevelKey(recipe.level);
            if (!unlockedPool.TryGetValue(key, out var list)) unlockedPool.Add(key, list = new List<string>());
            list.Add(info.name);
        }
        return pending;
    }

    /// <summary>From the fame level down, each level stops the walk with the menu-level chance when
    /// the pool has recipes of it; level 1 when none does.</summary>
    static int walkLevel(GameManager gm, Dictionary<string, List<string>> pool)
    {
        for (int level = gm.currentLevel; level >= 1; level--)
        {
            int r = gm.Random.Range(0, 100);
            if (gm.menuLevelProb >= r && pool.ContainsKey(CatalogueKeys.recipeLevelKey(level))) return level;
        }
        return 1;
    }

    // Never two celebrities in a row, never with a new recipe waiting, only where the level has some.
    static bool isCelebrityTurn(GameManager gm, string newRecipe)
    {
        if (gm.lastCustomer is { is_celebrity: true } || newRecipe != null) return false;
        if (!gm.customerLevelList.ContainsKey(CatalogueKeys.customerLevelKey(true, gm.currentLevel))) return false;
        return gm.getCelebShowProb() >= gm.Random.Range(0, 100);
    }
}
