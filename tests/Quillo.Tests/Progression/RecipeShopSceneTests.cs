/*
 * Follows a recipe purchase through all it touches: purse, unlock record, ingredients, storeroom
 * locks, menu entry, sound and message line. The two pointer tests set gold, gems and level first
 * and then call refreshAllBookMenu, so the entries are up to date before they are pressed. The
 * refusal rules are also tried directly on GM.unlockRecipe, and the last test reaches the menu
 * from a customer's order instead of opening the book itself.
 */
using Quillo.Core;
using Quillo.Kitchen;
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Progression;

/// <summary>Buying recipes in the book's menu tab, through the pointer, in the tavern of a new game.</summary>
public class RecipeShopSceneTests
{
    /// <summary>
    /// The lock hangs two levels above the ingredient object, so the path goes up and then down to
    /// it. Single throws unless the storeroom has exactly one object for that ingredient.
    /// </summary>
    static bool storeLocked(BookGame t, string ingredient) =>
        t.Scene.FindComponents<IngredientInGame>().Single(i => i.getIsStore() && i.ingredientData.ing_name == ingredient)
            .GameObject.Parent.Parent.Find("Lock").ActiveSelf;

    [Fact]
    public void A_gold_recipe_and_a_gem_recipe_are_bought_from_the_menu_and_then_ordered()
    {
        using var t = new BookGame();
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.currentGold = 100;
        t.GM.currentGem = 15;
        t.GM.currentLevel = 2;
        Assert.True(storeLocked(t, "spider"));

        t.OpenBook("menu");
        t.UM.refreshAllBookMenu(true);
        t.Press(t.MenuEntry("spider_fry"));

        // The recipe costs 80 gold: 100 − 80 = 20.
        Assert.Equal(20, t.GM.currentGold);
        Assert.True(t.GM.getRecipeUnlockInfo("spider_fry").is_new);
        Assert.True(AudioManager.self.isPlaying("confirm1"));
        // Removing the three ingredients known before leaves just what this recipe brought, in
        // unlock order.
        Assert.Equal(["spider", "pepper"], t.GM.unlockedIngNameList.Except(["cockroach", "onion", "garlic"]));
        Assert.False(storeLocked(t, "spider"));
        Assert.False(storeLocked(t, "pepper"));
        Assert.Equal(t.Engine.Localization.Translate("ui/recipe_title"), t.MenuEntry("spider_fry").etcText.Value);
        Assert.Equal("20", t.Canvas("TopUI/money/gold_shop/Text").GetComponent<Text>().Value);

        t.Press(t.MenuEntry("orc_soup"));
        // The soup costs exactly the 15 gems owned, so a price equal to the purse is accepted.
        Assert.Equal(0, t.GM.currentGem);
        Assert.NotNull(t.GM.getRecipeUnlockInfo("orc_soup"));
        // The soup's own ingredient opens in the storeroom but brings no presents.
        Assert.True(t.GM.getIngredientData("orc_meat").unlock);

        t.ClickCanvas("Book/close");
        t.StartCustomer();
        // The order is for the recipe just bought, not for cockroach_fry, whose is_new flag was
        // cleared at the start.
        Assert.Equal("spider_fry", t.GM.currentOrderRequest.recipeName);
    }

    [Fact]
    public void A_purchase_short_of_gold_or_gems_is_refused_and_charges_nothing()
    {
        using var t = new BookGame();
        // One short of each price: 80 gold for spider_fry and 15 gems for orc_soup.
        t.GM.currentGold = 79;
        t.GM.currentGem = 14;
        t.GM.currentLevel = 2;
        t.OpenBook("menu");
        t.UM.refreshAllBookMenu(true);

        t.Press(t.MenuEntry("spider_fry"));
        Assert.Equal(79, t.GM.currentGold);
        Assert.Null(t.GM.getRecipeUnlockInfo("spider_fry"));
        Assert.Equal(t.Engine.Localization.Translate("ui/msg_lack_gold"), t.BottomText);
        Assert.True(AudioManager.self.isPlaying("error2"));
        // The price is still shown, so the entry stays on sale after the refusal.
        Assert.True(t.MenuEntry("spider_fry").priceText.GameObject.ActiveSelf);

        t.Press(t.MenuEntry("orc_soup"));
        Assert.Equal(14, t.GM.currentGem);
        Assert.Null(t.GM.getRecipeUnlockInfo("orc_soup"));
        Assert.Equal(t.Engine.Localization.Translate("ui/msg_lack_gem"), t.BottomText);
        // Pepper comes with spider_fry, so it would be open if the refused purchase had gone
        // halfway.
        Assert.False(t.GM.getIngredientData("pepper").unlock);
    }

    [Fact]
    public void Owned_and_out_of_reach_recipes_are_refused_without_a_charge_or_a_message()
    {
        using var t = new BookGame();
        // Plenty of gold, so none of the three refusals can be for lack of it: one recipe is
        // owned, one is above the player's fame and one doesn't exist.
        t.GM.currentGold = 5000;
        Assert.False(t.GM.unlockRecipe("cockroach_fry"));
        Assert.False(t.GM.unlockRecipe("larva_steak"));
        Assert.False(t.GM.unlockRecipe("no_such_recipe"));
        Assert.Equal(5000, t.GM.currentGold);

        // Above the player's fame the entry is black, names the stars it needs and takes no press.
        var entry = t.MenuEntry("larva_steak");
        Assert.Equal(Microsoft.Xna.Framework.Color.Black, entry.img.Color);
        Assert.Equal(t.Engine.Localization.Format("ui/need_star", 1), entry.etcText.Value);
        Assert.False(entry.priceBtn.Interactable);
        Assert.StartsWith(t.Engine.Localization.Format("ui/need_star", 1) + "\n", entry.desc.Value);
        Assert.DoesNotContain("★", t.MenuEntry("spider_fry").desc.Value);
    }

    [Fact]
    public void The_proposal_after_a_second_locked_order_opens_the_menu_at_that_recipe()
    {
        using var t = new BookGame();
        t.GM.getRecipeUnlockInfo("cockroach_fry").is_new = false;
        t.GM.currentGold = 500;
        // Counts as one earlier order for the locked recipe, which makes the order below the
        // second and brings up the proposal.
        t.GM.noRecipeCounter["dragon_pie"] = 1;
        t.GM.currentLevel = 6;
        t.UM.refreshAllBookMenu(true);
        t.StartCustomer();
        // The running order is overwritten after the customer has started, so the test doesn't
        // depend on which recipe was picked.
        t.GM.currentOrderRequest.recipeName = "dragon_pie";
        t.GM.currentOrderRequest.recipeTitle = "Dragon pie";
        t.Host.RunUntil(() => t.Canvas("GameUI/confirm").ActiveInHierarchy, 20);
        t.Host.RunSeconds(0.5);
        t.ClickCanvas("GameUI/confirm/bottom/ok");
        t.Host.RunSeconds(0.5);

        Assert.True(t.Canvas("Book/content/menu_panel").ActiveInHierarchy);
        var entry = t.MenuEntry("dragon_pie");
        var viewport = entry.GameObject.GetComponentInParent<ScrollView>().Viewport;
        // An entry can be active and still be scrolled out of sight; the centre of its button must
        // lie inside the viewport, which shows that the menu opened at this recipe.
        Assert.True(viewport.ContainsScreenPoint(entry.priceBtnObj.GetComponent<RectTransform>().ScreenCenter()));
    }
}
