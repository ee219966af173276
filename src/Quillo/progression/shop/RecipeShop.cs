using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Progression.Shop;

/// <summary>Buying a recipe in the menu book: it opens its ingredients, which the storeroom, the
/// garden's seeds and the quests' supplies then offer.</summary>
public static class RecipeShop
{
    public static bool unlockRecipe(GameManager gm, string key)
    {
        var recipe = gm.catalogue.getRecipeData(key);
        if (recipe == null || gm.getRecipeUnlockInfo(key) != null || gm.getCurrentLevel() < recipe.level) return false;
        if (!Purchase.pay(gm, recipe.is_gem, recipe.unlock_price)) return false;
        gm.unlockedRecipeInfoList[key] = new UnlockRecipeInfo { name = key, is_new = true };
        gm.saveUnlockedRecipe();
        gm.unlockRecipeIngredient(key);
        gm.TM?.refreshNormalIngInStore();
        gm.UM?.refreshAllSubMaterial();
        gm.UM?.refreshAllMainMaterial();
        gm.UM?.refreshAllBookMenu(true);
        return true;
    }
}
