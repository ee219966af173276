using Quillo.Core.Catalogue;
using Quillo.Kitchen.Storeroom;

namespace Quillo.Core;

// The ingredient stock: the counts live here, the kitchen's storeroom keeps them.
public sealed partial class GameManager
{
    public int getIngEa(string key) => IngredientStock.getIngEa(this, key);

    public int getSpecialIngEa(string key) => IngredientStock.getSpecialIngEa(this, key);

    public void changeIngCount(string ingName, int count) => IngredientStock.changeIngCount(this, ingName, count);

    public Ingredients getIngredientData(string key) => catalogue.getIngredientData(key);

    public Catalogue.Material getMaterialData(string key) => catalogue.getMaterialData(key);

    /// <summary>Developer stock: 10 each of fish, strawberry and pie dough.</summary>
    public void devSetIngCount()
    {
        foreach (var name in new[] { "fish", "strawberry", "pie_dough" }) changeIngCount(name, 10);
        TM?.refreshNormalIngInStore();
    }

    /// <summary>A piece reached its medium window (wagon days count it).</summary>
    public void actionWagonMode(object ingredient) { }
}
