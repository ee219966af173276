using Quillo.Core;

namespace Quillo.Tests.Core;

public class GameTuningTests
{
    [Fact]
    public void Top_level_values_set_the_game_manager_and_sections_set_other_components()
    {
        var tuning = GameTuning.parse("""{"customerInterval": 12, "panCookPower": 1.5, "Bell": {"volume": 0.25}}""");
        var gm = new GameManager();
        tuning.applyTo(gm);
        Assert.Equal(12, gm.customerInterval);
        Assert.Equal(1.5f, gm.panCookPower);

        var bell = new BellSettings();
        tuning.applySection(bell, "Bell");
        Assert.Equal(0.25f, bell.volume);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_stops_start_up_naming_it()
    {
        var tuning = GameTuning.parse("""{"customerInterval": "soon"}""");
        var e = Assert.Throws<StartupException>(() => tuning.applyTo(new GameManager()));
        Assert.Contains("customerInterval", e.failure.detail);
    }

    [Fact]
    public void The_shipped_tuning_file_sets_every_tuning_value()
    {
        var root = Quillo.Platform.ResourceStore.DefaultRoot;
        var gm = new GameManager();
        GameTuning.load(root).applyTo(gm);
        Assert.True(gm.customerInterval > 0 && gm.questLoopTime > 0 && gm.panCookPower > 0 && gm.maxQuestCount > 0);
    }

    sealed class BellSettings { public float volume; }
}
