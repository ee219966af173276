using Quillo.Core.Catalogue;

namespace Quillo.Tests.Core;

/// <summary>A small catalogue built in code: three fame levels (the third is the top), two
/// recipes, three interiors, and the few ingredients, materials, pots, customers and contests
/// the progress tests name.</summary>
public static class TestCatalogue
{
    public const string FIRST_RECIPE = "cockroach_fry";

    public static Quillo.Core.Catalogue.Catalogue small()
    {
        var c = new Quillo.Core.Catalogue.Catalogue();
        foreach (var (level, next) in new[] { (1, 100), (2, 200), (3, 300) })
            c.levelList.Add(CatalogueKeys.levelKey(level), new Level { level = level, next_exp = next, daily_tick = 120 });
        foreach (var name in new[] { FIRST_RECIPE, "onion_soup" })
            c.recipeList.Add(name, new Recipe { name = name, level = 1 });
        // What the progress tests own, buy, grow and meet: a save naming anything else loses it on loading.
        foreach (var name in new[] { "cockroach", "onion", "garlic", "dragon_egg" })
            c.ingredientsList.Add(name, new Ingredients { ing_name = name, ing_type = name == "cockroach" ? "main" : "sub" });
        foreach (var name in new[] { "bug_box", "herb" })
            c.materialList.Add(name, new Quillo.Core.Catalogue.Material { name = name });
        c.plantPotList.Add("pot_0", new PlantPot { idx = "pot_0" });
        foreach (var name in new[] { "goblin", "bard" })
            c.customerList.Add(name, new Customer { name = name });
        c.contestList.Add("spring", new Contest { name = "spring" });
        addInterior(c, new Interior { name = "int_lamp", multi_gold = 10, wait_time = 2.5f });
        addInterior(c, new Interior { name = "int_cat", multi_gold = 5, extra_tip = 1, is_delivery = true });
        addInterior(c, new Interior { name = "int_rug", multi_exp = 7 });
        return c;
    }

    static void addInterior(Quillo.Core.Catalogue.Catalogue c, Interior interior)
    {
        interior.type = "interior";
        c.interiorList.Add(interior.name, interior);
    }
}
