/*
 * Plate analysis and both kinds of tasting run on one DishTasting bound to this manager, while
 * custom taste text bypasses it and needs only the customer and the engine's localization.
 */
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Core;

/// <summary>Tasting the plate (the dish evaluation), forwarded to the kitchen's <see cref="DishTasting"/>.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Null until dishTasting is first read, so go through that property.
    /// </summary>
    DishTasting tasting;
    public DishTasting dishTasting => tasting ??= new DishTasting(this);

    public OrderedDictionary<string, IngredientResult> analyzeOnPlate() => dishTasting.analyzeOnPlate();
    public RecipeResult tasteRecipe(bool isDelivery) => dishTasting.tasteRecipe(isDelivery);
    public RecipeResult tasteFreeStyle(bool isContest) => dishTasting.tasteFreeStyle(isContest);
    public string getCustomTasteTxt(Customer customer) => CustomTaste.getCustomTasteTxt(customer, Engine.Localization);
}
