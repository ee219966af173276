using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.Progression.Garden;
using Quillo.Tests.Core;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Progression;

/// <summary>
/// The garden's and quests' test scene: the whole game past the lobby with its loops running, on
/// the small test catalogue with four pots (p1 free, p2 for 150 gold, p3 for 5 gems, p4 for 300
/// gold), a seed that yields three ingredients and two supplies for quests.
/// </summary>
sealed class GardenGame : GameTestScene
{
    public const string TRIPLE_SEED = "triple_seed", PLAIN_SEED = "plain_seed", BUG_CRATE = "bug_crate";

    public GardenGame(string dataFolder = null) : base(dataFolder, catalogue)
    {
        Play();
    }

    static Quillo.Core.Catalogue.Catalogue catalogue()
    {
        var c = TestCatalogue.small();
        foreach (var pot in new[]
                 {
                     new PlantPot { idx = "p1" }, new PlantPot { idx = "p2", unlock_price = 150 },
                     new PlantPot { idx = "p3", unlock_price = 5, is_gem = true }, new PlantPot { idx = "p4", unlock_price = 300 },
                 })
            c.plantPotList.Add(pot.idx, pot);
        c.ingredientsList["onion"].unlock = true;
        c.materialList.Add(TRIPLE_SEED, new Quillo.Core.Catalogue.Material
        {
            name = TRIPLE_SEED, type = "sub", quest_time = 20, price = 10,
            ing_list = { line("onion", 3), line("garlic", 2), line("cockroach", 1) },
        });
        c.materialList.Add(PLAIN_SEED, new Quillo.Core.Catalogue.Material { name = PLAIN_SEED, type = "sub", quest_time = 1, ing_list = { line("garlic", 1) } });
        c.materialList.Add(BUG_CRATE, new Quillo.Core.Catalogue.Material
        {
            name = BUG_CRATE, type = "main", quest_time = 100, price = 12, start_level = 1, end_level = 2,
            ing_list = { line("cockroach", 4), line("onion", 1) },
        });
        c.customerLevelList["lv_1"] = new List<string> { "goblin", "bard" };
        c.customerList.Add("ogre", new Customer { name = "ogre", level_start = 4, level_end = 4 });
        c.customerLevelList["lv_4"] = new List<string> { "ogre" };
        return c;
    }

    /// <summary>A customer has visited, with the given favour.</summary>
    public VisitCustomerInfo Visited(string name, int favour)
    {
        var visit = new VisitCustomerInfo { name = name, favor_point = favour };
        GM.visitCustomerList[name] = visit;
        return visit;
    }

    static MaterialIng line(string name, int count) => new() { ing_name = name, ing_count = count };

    public PotSlot Pot(string key) => (PotSlot)UM.plantPotSlot[key];

    /// <summary>Clicks a part of a pot slot ("lock/unlock_btn", "unlock/set", "unlock/get", "unlock/pot").</summary>
    public void ClickPot(string key, string part) => Click(Pot(key).GameObject.Find(part));

    public void Click(GameObject obj)
    {
        if (obj == null || !obj.ActiveInHierarchy) throw new InvalidOperationException("Clicked an object that is not shown.");
        ClickObject(obj);
    }

    public GameObject Shell(string path) => Scene.Find("Canvas/" + path) ?? throw new InvalidOperationException($"The shell has no \"{path}\".");

    public string BottomMessage => Shell("BottomMsg/Text").GetComponent<Text>().Value;

    public int Stock(string ing) => GM.getIngEa(ing);
}
