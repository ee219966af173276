/*
 * Starts the game scene on a small test catalogue and gives tests short ways to reach the boost
 * dialog. The constructor hands the base class a function that builds the catalogue, then calls
 * Play, so a test begins past the lobby. The helpers look objects up by their path below Canvas.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Core.Boosts;

/// <summary>The game past the lobby with a boost row for level 1: short durations, so a test can
/// let a boost run out on the test clock.</summary>
sealed class BoostScene : GameTestScene
{
    public static AdsBoostLevel Row() => new()
    {
        level = 1,
        multi_gold = 50, multi_gold_time = 5,
        multi_exp = 20, multi_exp_time = 600,
        multi_favor = 30, multi_favor_time = 60,
        multi_ing_time = 25, multi_ing_time_time = 90,
        gold = 300, gold_time = 4,
        gem = 5, gem_time = 4,
        lottery = 2, lottery_time = 4,
    };

    public BoostScene(AdsBoostLevel row = null, bool withRow = true, string dataFolder = null) : base(dataFolder, () =>
    {
        var c = TestCatalogue.small();
        // A null row falls back to Row(); withRow set to false adds no row at all, whatever row
        // holds.
        if (withRow) c.adsBoostLevelList[CatalogueKeys.levelKey(1)] = row ?? Row();
        return c;
    })
    {
        Play();
    }

    /// <summary>
    /// A wrong path fails here with its name in the message, not later as a null reference.
    /// </summary>
    public GameObject Canvas(string path) => Scene.Find("Canvas/" + path)
        ?? throw new InvalidOperationException($"The shell has no \"{path}\".");

    public void Click(string path) => ClickObject(Canvas(path));

    public void OpenBoosts()
    {
        Click("TopUI/left_icons/ads_boost");
        Host.RunSeconds(0.5);
    }

    /// <summary>
    /// Keys found in GIFT_KEYS sit in the right panel; for other keys IndexOf gives -1, which leads
    /// to the left one.
    /// </summary>
    public GameObject Entry(string key) => Canvas(
        (Array.IndexOf(Quillo.Core.Boosts.TimedBoosts.GIFT_KEYS, key) >= 0 ? "AdsList/content/panel/right/" : "AdsList/content/panel/left/") + key);

    public string Text(GameObject obj, string path) => obj.Find(path).GetComponent<Text>().Value;
}
