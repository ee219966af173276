using Quillo.Core.Catalogue;

namespace Quillo.Tests.Core.Catalogue;

public class DummyDataStoreTests
{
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

    [Fact]
    public void EveryRecipeFieldHoldsItsOwnTerm()
    {
        var dds = new DummyDataStore();
        var recipeFields = typeof(DummyDataStore).GetFields()
            .Where(f => f.FieldType == typeof(string) && !f.Name.StartsWith("dummyHelp") && !f.Name.EndsWith("_title")
                        && f.Name is not ("fry" or "steak" or "pie" or "soup"))
            .ToList();

        Assert.Equal(39, recipeFields.Count);
        Assert.All(recipeFields, f => Assert.Equal("etc/" + f.Name, dds.getRecipe(f.Name)));
        Assert.Equal("etc/help_plant_desc", dds.dummyHelpGardenDesc);
    }
}
