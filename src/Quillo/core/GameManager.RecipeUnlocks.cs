using Quillo.Core.Progress;
using Quillo.Progression.Shop;

namespace Quillo.Core;

// Which recipes the player has and the ingredients they open up.
public sealed partial class GameManager
{
    /// <summary>The unlocked main, side and topping ingredients (customers' presents come from these).</summary>
    public readonly List<string> unlockedIngNameList = new();

    /// <summary>Buys a recipe from the menu book; false when it is owned, above the player's fame
    /// or not affordable (then nothing is charged).</summary>
    public bool unlockRecipe(string key) => RecipeShop.unlockRecipe(this, key);

    /// <summary>The unlock entry of a recipe; null when the recipe is locked.</summary>
    public UnlockRecipeInfo getRecipeUnlockInfo(string key) =>
        key != null && unlockedRecipeInfoList.TryGetValue(key, out var info) ? info : null;

    /// <summary>Unlocks the ingredients of an unlocked recipe: main, sides and toppings join the
    /// unlocked names; the soup's ingredient is only marked unlocked. False for a recipe that does
    /// not exist or is locked.</summary>
    public bool unlockRecipeIngredient(string key)
    {
        var recipe = catalogue.getRecipeData(key);
        if (recipe == null || getRecipeUnlockInfo(key) == null) return false;
        foreach (var slot in new[] { recipe.main }.Concat(recipe.sub).Concat(recipe.topping))
            if (unlockIngredient(slot?.ing_name) && !unlockedIngNameList.Contains(slot.ing_name)) unlockedIngNameList.Add(slot.ing_name);
        unlockIngredient(recipe.soup?.ing_name);
        return true;
    }

    // True when the ingredient exists and was locked until now.
    bool unlockIngredient(string name)
    {
        if (string.IsNullOrEmpty(name) || catalogue.getIngredientData(name) is not { unlock: false } ingredient) return false;
        ingredient.unlock = true;
        return true;
    }
}
