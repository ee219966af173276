/*
 * Checks that FirstRecipe.unlockIfNone gives a player without recipes the first one in the
 * catalogue, writing it into the dictionary passed in.
 */
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Catalogue;

public class FirstRecipeTests
{
    static Quillo.Core.Catalogue.Catalogue withRecipes(params string[] names)
    {
        var c = new Quillo.Core.Catalogue.Catalogue();
        // The order of the names given is the table order that decides which recipe comes first.
        foreach (var name in names) c.recipeList.Add(name, new Recipe { name = name });
        return c;
    }

    [Fact]
    public void ANewPlayerGetsTheFirstRecipeOfTheTableAsNew()
    {
        var unlocked = new Dictionary<string, UnlockRecipeInfo>();

        FirstRecipe.unlockIfNone(withRecipes("spider_pie", "cockroach_fry"), unlocked);

        var info = Assert.Single(unlocked);
        // spider_pie wins by its place in the table, although cockroach_fry would come first
        // alphabetically.
        Assert.Equal(("spider_pie", "spider_pie", true), (info.Key, info.Value.name, info.Value.is_new));
    }

    [Fact]
    public void APlayerWithAnUnlockedRecipeGetsNothingMore()
    {
        var unlocked = new Dictionary<string, UnlockRecipeInfo> { ["cockroach_fry"] = new() { name = "cockroach_fry" } };

        FirstRecipe.unlockIfNone(withRecipes("spider_pie", "cockroach_fry"), unlocked);
        // With neither unlocked recipes nor any in the catalogue, the call must simply return
        // without throwing.
        FirstRecipe.unlockIfNone(withRecipes(), new Dictionary<string, UnlockRecipeInfo>());

        Assert.Equal(["cockroach_fry"], unlocked.Keys);
        Assert.False(unlocked["cockroach_fry"].is_new);
    }
}
