using Quillo.Core.Progress;

namespace Quillo.Core.Catalogue;

/// <summary>A new player starts with the first recipe of the recipe table unlocked.</summary>
public static class FirstRecipe
{
    /// <summary>
    /// When nothing is unlocked yet, unlocks the first recipe of the table as new (so the first
    /// order asks for it). Does nothing when a recipe is already unlocked or there are none.
    /// </summary>
    public static void unlockIfNone(Catalogue catalogue, IDictionary<string, UnlockRecipeInfo> unlockedRecipeInfoList)
    {
        if (unlockedRecipeInfoList.Count > 0 || catalogue.recipeList.Count == 0) return;
        var first = catalogue.recipeList.Values.First();
        unlockedRecipeInfoList.Add(first.name, new UnlockRecipeInfo { name = first.name, is_new = true });
    }
}
