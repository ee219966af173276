using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Economy;

public class InteriorBoostTests
{
    [Fact]
    public void Owned_interiors_standing_in_the_scene_add_up_their_boosts()
    {
        // int_rug is owned but has no object in the scene; int_vase is not in the catalogue.
        var (host, gm) = TestScenes.StartGame(interiors: ["int_lamp", "int_cat", "int_vase"]);
        foreach (var (name, type) in new[] { ("int_lamp", "interior"), ("int_cat", "interior"), ("int_rug", "interior"), ("int_vase", "interior") })
            gm.decoUpgradeList[name] = new DecoUpgradeInfo { name = name, type = type };

        gm.refreshInteriorBoost();
        gm.refreshInteriorBoost();

        Assert.Equal(15, gm.getBoostEffectValue("multi_gold"));
        Assert.Equal(2.5f, gm.getBoostEffectValue("wait_time"));
        Assert.Equal(1, gm.getBoostEffectValue("extra_tip"));
        Assert.Equal(0, gm.getBoostEffectValue("multi_exp"));
        Assert.Equal(0, gm.getBoostEffectValue("gold"));
        Assert.Equal(8, gm.boostEffectData.Count);
        Assert.True(gm.isSetDelivery);
        Assert.True(host.Scene.Find("Interior/int_lamp").ActiveSelf);
        Assert.False(host.Scene.Find("Interior/int_vase").ActiveSelf);
    }

    [Fact]
    public void Only_entries_of_the_interior_type_count()
    {
        var (_, gm) = TestScenes.StartGame(interiors: ["int_lamp"]);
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
            var (_, gm) = TestScenes.StartGame(folder.path, interiors: ["int_rug"]);
            Assert.Equal(7, gm.getBoostEffectValue("multi_exp"));
        }
        finally
        {
            folder.Dispose();
        }
    }
}
