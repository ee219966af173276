/*
 * Draws one recipe's entry and sells the recipe. refreshSlot picks one of three button states from
 * the player's level and GM's unlock record, testing the level first. The press handler only asks
 * GM to act and plays a sound, so a new state shows at the next refreshSlot.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>A recipe in the menu tab: locked by fame (black, the stars it needs), for sale (its
/// price in gold or gems), or bought (its recipe text one press away).</summary>
public sealed class BookMenuItem : BookEntry
{
    public Recipe recipeData;

    public void init(Recipe injectedRecipe, int injectedIndex)
    {
        initParts(injectedIndex);
        recipeData = injectedRecipe;
        refreshSlot(true);
    }

    public string getName() => recipeData?.name;

    public void refreshSlot(bool forced)
    {
        if (recipeData == null || GM == null || skipRefresh(forced)) return;
        var r = recipeData;
        setPicture(GM.resourceSpriteLoad($"Img/Recipe/{r.name}"));
        setText(title, ContentNames.recipe(texts, r.name));
        // A level 1 recipe gets no star line; a level 3 one gets needStar(3), which formats 2
        // stars, and a line break before the rest.
        string stars = r.level > 1 ? needStar(r.level) : "";
        setText(desc, Placeholders.Fill("{0}{1}" + texts.Translate("ui/menu_info"), stars, stars != "" ? "\n" : "",
            GM.dds.getCategoryTitle(r.category), r.price, r.fame_exp));
        // Each branch below starts from a bare button and shows either a text or a price, never
        // both.
        clearButton();
        if (GM.getCurrentLevel() < r.level)
        {
            paint(black: true);
            showEtc(needStar(r.level));
            setButton(false);
        }
        else if (GM.getRecipeUnlockInfo(r.name) != null)
        {
            paint(black: false);
            showEtc(texts.Translate("ui/recipe_title"));
            setButton(true, () => UM?.showRecipeDetail(r.name));
        }
        else
        {
            paint(black: false);
            showPrice(r.is_gem, r.unlock_price);
            setButton(true, pressWithSounds(() => GM.unlockRecipe(r.name), "confirm1", "error2"));
        }
    }
}
