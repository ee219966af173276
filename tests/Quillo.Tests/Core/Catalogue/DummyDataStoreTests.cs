/*
 * Checks how DummyDataStore turns recipe and category names into terms and passes them to its
 * translate delegate. The first test plugs in a delegate that puts brackets around the term, which
 * shows exactly what was asked for; the second uses the shipped tables and language files.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Tests.Core.Catalogue;

public class DummyDataStoreTests
{
    /// <summary>
    /// Only names of known recipes or categories may match: "translate" is a member of the store
    /// and "fry_title" resembles a finished term, yet both give "?", as does null.
    /// </summary>
    [Theory]
    [InlineData("recipe", "cockroach_fry", "[etc/cockroach_fry]")]
    [InlineData("recipe", "dragon_pie", "[etc/dragon_pie]")]
    [InlineData("category", "soup", "[etc/soup_desc]")]
    [InlineData("title", "steak", "[etc/steak_title]")]
    [InlineData("recipe", "unknown", "?")]
    [InlineData("title", "unknown", "?")]
    [InlineData("title", "fry_title", "?")]
    [InlineData("recipe", "translate", "?")]
    [InlineData("recipe", null, "?")]
    public void TermsAreTranslatedByFieldNameAndUnknownNamesGiveAQuestionMark(string kind, string key, string expected)
    {
        var dds = new DummyDataStore { translate = term => "[" + term + "]" };

        var text = kind switch
        {
            "recipe" => dds.getRecipe(key),
            "category" => dds.getCategoryRecipe(key),
            _ => dds.getCategoryTitle(key),
        };

        Assert.Equal(expected, text);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_shipped_recipe_and_category_has_a_text_of_its_own(string language)
    {
        var catalogue = new CatalogueLoader().load();
        var localization = new Localization(Path.Combine(InstalledResources.Root, "Lang"), language);
        var dds = new DummyDataStore { translate = localization.Translate };

        var recipeTexts = catalogue.recipeList.Keys.Select(name => (name, text: dds.getRecipe(name))).ToList();
        // "?" means an unknown name, and a text starting with "etc/" is the term itself, left
        // untranslated.
        Assert.All(recipeTexts, r => Assert.False(r.text is "?" || r.text.StartsWith("etc/"), $"{r.name}: {r.text}"));
        // Two recipes sharing one text would make the distinct count smaller.
        Assert.Equal(recipeTexts.Count, recipeTexts.Select(r => r.text).Distinct().Count());

        var categories = catalogue.recipeList.Values.Select(r => r.category).Distinct().ToList();
        // With no categories the loop below would pass without checking anything.
        Assert.NotEmpty(categories);
        foreach (var category in categories)
        {
            Assert.False(dds.getCategoryRecipe(category) is "?" || dds.getCategoryRecipe(category).StartsWith("etc/"), category);
            Assert.False(dds.getCategoryTitle(category) is "?" || dds.getCategoryTitle(category).StartsWith("etc/"), category);
        }
    }
}
