/*
 * Holds the game's content as records filed by key, together with name lists grouped by level.
 * CatalogueLoader fills the dictionaries table by table, levels before customers because the
 * customer lists are built from the level rows already loaded. Lookups go through find, which
 * answers null for an unknown key, so callers must handle a missing record.
 */
namespace Quillo.Core.Catalogue;

/// <summary>
/// All game content, read once from the data tables and shared read-only afterwards. Each
/// dictionary keeps its table's order, so the first value is the table's first record.
/// </summary>
public sealed class Catalogue
{
    public Dictionary<string, Level> levelList = new();
    public Dictionary<string, Material> materialList = new();
    /// <summary>
    /// Filed by ing_name, as sauces are by sauce_name.
    /// </summary>
    public Dictionary<string, Ingredients> ingredientsList = new();
    /// <summary>
    /// The loader sets type to "dish" on these rows, "deco" on decorations and "interior" on
    /// interiors, replacing any value from the table.
    /// </summary>
    public Dictionary<string, Plates> plateList = new();
    public Dictionary<string, Decos> decoList = new();
    public Dictionary<string, Interior> interiorList = new();
    public Dictionary<string, Sauce> sauceList = new();
    public Dictionary<string, Recipe> recipeList = new();
    /// <summary>
    /// Filed by idx, not by name.
    /// </summary>
    public Dictionary<string, PlantPot> plantPotList = new();
    public Dictionary<string, Customer> customerList = new();
    public Dictionary<string, Contest> contestList = new();
    public Dictionary<string, DailyQuest> dailyQuestList = new();
    public Dictionary<string, LotteryLevel> lotteryLevelList = new();
    public Dictionary<string, AdsBoostLevel> adsBoostLevelList = new();

    /// <summary>Recipe names by "lv_{level}", in table order.</summary>
    public Dictionary<string, List<string>> recipeLevelList = new();

    /// <summary>Customer names by "lv_{level}" and celebrity names by "cel_lv_{level}", in table order.</summary>
    public Dictionary<string, List<string>> customerLevelList = new();

    public DummyDataStore dds = new();

    public Ingredients getIngredientData(string name) => find(ingredientsList, name);
    public Recipe getRecipeData(string name) => find(recipeList, name);
    public Sauce getSauceData(string name) => find(sauceList, name);
    public Material getMaterialData(string name) => find(materialList, name);
    public Decos getDecoData(string name) => find(decoList, name);
    public Interior getInteriorData(string name) => find(interiorList, name);
    public Plates getPlateData(string name) => find(plateList, name);
    public Contest getContestData(string name) => find(contestList, name);
    public Customer getCustomerData(string name) => find(customerList, name);
    public PlantPot getPlantPotData(string idx) => find(plantPotList, idx);

    /// <summary>
    /// Level 3 is looked up as "lv3"; the by-level name lists use "lv_3" instead, so the two key
    /// forms are not interchangeable.
    /// </summary>
    public Level getLevelData(int level) => find(levelList, CatalogueKeys.levelKey(level));
    public DailyQuest getDailyQuestData(int level) => find(dailyQuestList, CatalogueKeys.levelKey(level));
    public LotteryLevel getLotteryLevel(int level) => find(lotteryLevelList, CatalogueKeys.levelKey(level));
    public AdsBoostLevel getAdsBoostLevel(int level) => find(adsBoostLevelList, CatalogueKeys.levelKey(level));

    /// <summary>
    /// TryGetValue throws on a null key, hence the check first. The result is the stored record
    /// itself, so changing it changes it for every other reader.
    /// </summary>
    static T find<T>(Dictionary<string, T> list, string key) where T : class =>
        key != null && list.TryGetValue(key, out var value) ? value : null;
}
