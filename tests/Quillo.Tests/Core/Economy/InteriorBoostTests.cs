/*
 * Checks which owned interiors add to the game's boosts. An entry counts when its type is
 * "interior", the catalogue knows its name and an object of that name stands in the scene. The
 * tests fill the owned list, call refreshInteriorBoost and read the sums, the delivery flag and
 * the scene objects; the last one instead loads the list from a save, to show that starting a game
 * refreshes too.
 */
using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Economy;

public class InteriorBoostTests
{
    [Fact]
    public void Owned_interiors_standing_in_the_scene_add_up_their_boosts()
    {
        // int_rug is owned but has no object in the scene; int_vase is not in the catalogue.
        using var game = TestScenes.StartGame(interiors: ["int_lamp", "int_cat", "int_vase"]);
        var (host, gm) = game;
        foreach (var (name, type) in new[] { ("int_lamp", "interior"), ("int_cat", "interior"), ("int_rug", "interior"), ("int_vase", "interior") })
            gm.decoUpgradeList[name] = new DecoUpgradeInfo { name = name, type = type };

        gm.refreshInteriorBoost();
        // The second call shows that sums are rebuilt rather than added to: multi_gold stays 15
        // and doesn't become 30.
        gm.refreshInteriorBoost();

        Assert.Equal(15, gm.getBoostEffectValue("multi_gold"));
        Assert.Equal(2.5f, gm.getBoostEffectValue("wait_time"));
        Assert.Equal(1, gm.getBoostEffectValue("extra_tip"));
        Assert.Equal(0, gm.getBoostEffectValue("multi_exp"));
        // A name that is no boost reads as 0, and the count of 8 on the next line shows that
        // asking for it adds no entry.
        Assert.Equal(0, gm.getBoostEffectValue("gold"));
        Assert.Equal(8, gm.boostEffectData.Count);
        Assert.True(gm.isSetDelivery);
        Assert.True(host.Scene.Find("Interior/int_lamp").ActiveSelf);
        Assert.False(host.Scene.Find("Interior/int_vase").ActiveSelf);
    }

    /// <summary>Every order of three interiors (int_cat, the delivery one, among them) and one owned
    /// entry that does not count (int_vase stands in the scene but is not in the catalogue).</summary>
    public static TheoryData<string> ownedOrders()
    {
        // Four names give 4 × 3 × 2 × 1 = 24 orders, each a row of its own joined with commas.
        var data = new TheoryData<string>();
        foreach (var order in permutations(["int_lamp", "int_cat", "int_rug", "int_vase"])) data.Add(string.Join(",", order));
        return data;
    }

    /// <summary>
    /// Puts each item first in turn and permutes the rest. The items must be distinct, because the
    /// filter removes every copy of the chosen one.
    /// </summary>
    static IEnumerable<List<string>> permutations(List<string> items) => items.Count <= 1 ? [items]
        : items.SelectMany(first => permutations(items.Where(i => i != first).ToList()).Select(rest => rest.Prepend(first).ToList()));

    [Theory]
    [MemberData(nameof(ownedOrders))]
    public void The_standing_boosts_do_not_depend_on_the_order_of_the_owned_list(string order)
    {
        using var game = TestScenes.StartGame(interiors: ["int_lamp", "int_cat", "int_rug", "int_vase"]);
        var (host, gm) = game;
        // Emptied first so that the list holds just this row's names, entered in this row's order.
        gm.decoUpgradeList.Clear();
        foreach (var name in order.Split(',')) gm.decoUpgradeList[name] = new DecoUpgradeInfo { name = name, type = "interior" };

        gm.refreshInteriorBoost();

        var expected = new Dictionary<string, float>
        {
            ["wait_time"] = 2.5f, ["daily_time"] = 0, ["celeb_prob"] = 0, ["extra_tip"] = 1,
            ["multi_gold"] = 15, ["multi_exp"] = 7, ["multi_favor"] = 0, ["multi_ing_time"] = 0,
        };
        // Both sides are sorted by key because the comparison goes pair by pair, and the order in
        // which boosts are stored is not part of the rule.
        Assert.Equal(expected.OrderBy(b => b.Key), gm.boostEffectData.OrderBy(b => b.Key));
        Assert.True(gm.isSetDelivery);
        Assert.Equal(new[] { true, true, true, false },
            new[] { "int_lamp", "int_cat", "int_rug", "int_vase" }.Select(n => host.Scene.Find("Interior/" + n).ActiveSelf));
    }

    [Fact]
    public void Only_entries_of_the_interior_type_count()
    {
        using var game = TestScenes.StartGame(interiors: ["int_lamp"]);
        var (_, gm) = game;
        // The name is a catalogued interior with an object in the scene, so the type alone keeps
        // it from counting.
        gm.decoUpgradeList["int_lamp"] = new DecoUpgradeInfo { name = "int_lamp", type = "deco" };
        gm.refreshInteriorBoost();
        Assert.Equal(0, gm.getBoostEffectValue("multi_gold"));
    }

    [Fact]
    public void Owned_interiors_count_from_the_start()
    {
        var folder = new Progress.SaveFolder();
        try
        {
            folder.write(f => f.SetString(SaveKeys.DECO_UPGRADE_LIST,
                """{"deco_upgrade_info_list":[{"name":"int_rug","type":"interior"}]}"""));
            // Declared inside the try block, so the game is disposed before the finally block
            // removes the folder it saves to.
            using var game = TestScenes.StartGame(folder.path, interiors: ["int_rug"]);
            var (_, gm) = game;
            Assert.Equal(7, gm.getBoostEffectValue("multi_exp"));
        }
        finally
        {
            folder.Dispose();
        }
    }
}
