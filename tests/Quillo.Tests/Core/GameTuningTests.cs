/*
 * Checks how a JSON tuning text reaches public fields by name. Values at the top level go to the
 * object passed to applyTo, while a nested object is a section that applySection copies onto
 * whatever component it is given. Two tests parse inline text; the last loads the installed file
 * and compares it with a fixed list of field names.
 */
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
        // The parse above lies outside this lambda, so the wrong kind has to surface when the
        // value is applied, not when the text is read.
        var e = Assert.Throws<StartupException>(() => tuning.applyTo(new GameManager()));
        Assert.Contains("customerInterval", e.failure.detail);
    }

    [Fact]
    public void The_shipped_tuning_file_sets_every_tuning_value()
    {
        // Every public number of the game manager that its tuning list names (the ones set on the
        // scene object, never in code) must come from the file, not stay at the compiled zero.
        var path = Path.Combine(Quillo.Platform.InstalledResources.Root, GameTuning.FILE_NAME);
        using var file = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        // Nested objects are left out because they are sections for other components, not values
        // of the game manager.
        var named = file.RootElement.EnumerateObject().Where(p => p.Value.ValueKind != System.Text.Json.JsonValueKind.Object)
            .Select(p => p.Name).ToHashSet();
        var gm = new GameManager();
        GameTuning.load(Quillo.Platform.InstalledResources.Root).applyTo(gm);

        var missing = TUNING_FIELDS.Where(f => !named.Contains(f)).ToList();
        Assert.True(missing.Count == 0, "not in the tuning file: " + string.Join(", ", missing));
        var unset = TUNING_FIELDS.Where(f => Convert.ToDouble(typeof(GameManager).GetField(f)!.GetValue(gm)) == 0).ToList();
        Assert.True(unset.Count == 0, "tuned to zero: " + string.Join(", ", unset));
    }

    /// <summary>The game manager's tuning values, as the game's documents list them.</summary>
    static readonly string[] TUNING_FIELDS =
    {
        "newbieDay", "tutorialSkipDay", "menuLevelProb", "celebShowProb", "mainMatGemPerSec", "subMatGemPerSec",
        "customerInterval", "deliveryInterval", "deliveryProb", "presentDivision", "questLoopTime",
        "defaultCustomerFavorPoint", "maxQuestCount", "panCookPower", "potCookPower", "ovenCookPower",
        "fbRewardGold", "twRewardGold", "vipGold", "vipGem",
    };

    sealed class BellSettings { public float volume; }
}
