/*
 * Holds the loaded catalogue and gives the rest of the game manager short names for its tables.
 * loadGameData fills it from catalogueSource, or from the shipped tables when that is null, then
 * connects translation. It has to run before saved progress is read, because that looks up level
 * records here.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The catalogue on the game manager: read once in phase 2, shared read-only afterwards.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Starts as an empty catalogue rather than null, and only this class can replace it.
    /// </summary>
    public Catalogue.Catalogue catalogue { get; private set; } = new();

    /// <summary>
    /// These getters go through the catalogue property on each call, so they follow the swap in
    /// loadGameData; a dictionary fetched before the load still belongs to the old catalogue.
    /// </summary>
    public Dictionary<string, Level> levelList => catalogue.levelList;
    public Dictionary<string, Quillo.Core.Catalogue.Material> materialList => catalogue.materialList;
    public Dictionary<string, Ingredients> ingredientsList => catalogue.ingredientsList;
    public Dictionary<string, Plates> plateList => catalogue.plateList;
    public Dictionary<string, Decos> decoList => catalogue.decoList;
    public Dictionary<string, Interior> interiorList => catalogue.interiorList;
    public Dictionary<string, Sauce> sauceList => catalogue.sauceList;
    public Dictionary<string, Recipe> recipeList => catalogue.recipeList;
    public Dictionary<string, PlantPot> plantPotList => catalogue.plantPotList;
    public Dictionary<string, Customer> customerList => catalogue.customerList;
    public Dictionary<string, Contest> contestList => catalogue.contestList;
    public Dictionary<string, DailyQuest> dailyQuestList => catalogue.dailyQuestList;
    public Dictionary<string, LotteryLevel> lotteryLevelList => catalogue.lotteryLevelList;
    public Dictionary<string, AdsBoostLevel> adsBoostLevelList => catalogue.adsBoostLevelList;
    public Dictionary<string, List<string>> recipeLevelList => catalogue.recipeLevelList;
    public Dictionary<string, List<string>> customerLevelList => catalogue.customerLevelList;
    public DummyDataStore dds => catalogue.dds;

    /// <summary>Where the catalogue comes from: a test's own, or when null the shipped tables in
    /// the engine's resources folder.</summary>
    public Func<Catalogue.Catalogue> catalogueSource;

    Catalogue.Catalogue loadShippedTables() => loadShippedTables(Engine.ResourcesRoot);

    /// <summary>The shipped tables of a resources folder, checked; safe to run on any thread.</summary>
    public static Catalogue.Catalogue loadShippedTables(string resourcesRoot) =>
        CatalogueValidator.validated(new CatalogueLoader(resourcesRoot).load());

    void loadGameData()
    {
        try
        {
            // The property is assigned only after the source has returned, so a load that throws
            // leaves the previous catalogue in place.
            catalogue = (catalogueSource ?? loadShippedTables)();
            // Set here and not in the static loader, which gets only a folder path and has no
            // engine to translate with.
            catalogue.dds.translate = Engine.Localization.Translate;
        }
        catch (CatalogueLoadException e)
        {
            // Only a catalogue load failure becomes a start-up failure, with its message as the
            // detail and the exception kept as the cause; other exceptions pass through unchanged.
            throw new StartupException(new StartupFailure("ui/error_title", e.Message), e);
        }
    }
}
