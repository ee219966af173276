using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tests.Core.Progress;

/// <summary>Saves holding values the game never produces, as a hand edit or another version
/// would leave them: loading corrects them with a log line, and the next save writes the
/// corrected progress.</summary>
[Collection(LogLinesCollection.NAME)]
public class LoadedProgressCheckTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>key, stored value (a number is stored as one), what the next save holds under the
    /// key (null: the key is gone), and a text it no longer holds.</summary>
    public static TheoryData<string, string, string, string> Cases => new()
    {
        { SaveKeys.GOLD, "-500", "0", null },
        { SaveKeys.GEM, "-1", "0", null },
        { SaveKeys.FAME_EXP, "-30", "0", null },
        { SaveKeys.ING_INFO, """{"ing_info_list":[{"name":"onion","count":-4},{"name":"unicorn_horn","count":3}]}""", "\"count\":0", "unicorn_horn" },
        { SaveKeys.UNLOCK_RECIPE_INFO, """{"unlock_recipe_info_list":[{"name":"ghost_pie"}]}""", TestCatalogue.FIRST_RECIPE, "ghost_pie" },
        { SaveKeys.DECO_UPGRADE_LIST, """{"deco_upgrade_info_list":[{"name":"int_lamp","type":"dish"},{"name":"gold_throne","type":"deco"}]}""", "\"type\":\"interior\"", "gold_throne" },
        { SaveKeys.QUEST_LIST, """{"quest_list":[{"mat_name":"moon_rock"},{"mat_name":"bug_box","pay_gold":-10}]}""", "\"pay_gold\":0", "moon_rock" },
        { SaveKeys.PLANT_POT_INFO_LIST, """{"plant_pot_info_list":[{"idx":"pot_0","is_set_plants":true,"mat_name":"moon_rock"},{"idx":"pot_99"}]}""", "\"mat_name\":\"\"", "pot_99" },
        { SaveKeys.VISIT_CUSTOMER_INFO, """{"visit_customer_info_list":[{"name":"goblin","loop_count":-2},{"name":"ghost"}]}""", "\"loop_count\":0", "ghost" },
        { SaveKeys.AWARD_CONTEST_INFOS, """{"award_contest_info_list":[{"name":"spring","trophy_type":"gold"},{"name":"spring","trophy_type":"tin"}]}""", "gold", "tin" },
        { SaveKeys.TOTAL_STATIC, """{"days":0,"tip":-9}""", "\"days\":1", "-9" },
        { SaveKeys.RESERVED_EVENT_INFO, """{"event_type":"contest","event_key":"winter_cup"}""", null, null },
        { SaveKeys.CURRENT_DAILY_QUEST, """{"quest_level":0,"pot_count":-1}""", "\"quest_level\":1", "-1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_the_game_never_produces_is_corrected_on_loading_and_saved_corrected(string key, string stored, string saved, string gone)
    {
        folder.write(f =>
        {
            if (int.TryParse(stored, out int number)) f.SetInt(key, number);
            else f.SetString(key, stored);
        });

        using var log = Log.CaptureLines();
        using var game = TestScenes.StartGame(folder.path);
        var (_, gm) = game;
        Assert.Null(gm.startupFailure);
        Assert.Contains(log.Lines, line => line.Level == "warn" && line.Message.StartsWith($"Save key \"{key}\""));

        gm.saveData();
        var file = folder.read();
        if (saved == null)
        {
            Assert.False(file.HasKey(key));
            return;
        }
        string text = file.HoldsText(key) ? file.GetString(key) : file.GetLong(key).ToString();
        Assert.Contains(saved, text);
        if (gone != null) Assert.DoesNotContain(gone, text);
    }
}
