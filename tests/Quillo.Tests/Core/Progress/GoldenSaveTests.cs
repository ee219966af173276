/*
 * Loads stored fixtures into the current game and compares everything they hold with literal
 * values. startWith copies one fixture into a temporary folder, starts a headless game on it and
 * requires a start without failure. The save is checked in three ways: its keys and kinds, the
 * loaded game state, and what a new save writes back. The preferences are checked as stored values
 * and by their effect on the screen, sound, language and switches. JsonCoverage compares records
 * so that added members pass while lost or changed ones fail.
 */
using System.Text.Json;
using System.Xml.Linq;
using Quillo.Core;
using Quillo.Core.Cipher;
using Quillo.Platform;

namespace Quillo.Tests.Core.Progress;

/// <summary>
/// The save file and the device preferences that an earlier build of the game wrote
/// (Fixtures/golden-save, made by tools/GoldenSave) still load with every value. The expected
/// values and key names are written out here on purpose, never taken from the game's own
/// constants: renaming a key, changing its kind or a record's field names orphans every
/// player's save, and must fail here.
/// </summary>
public class GoldenSaveTests : IDisposable
{
    static readonly string fixtures = Path.Combine(RepositoryPaths.root, "tests", "Quillo.Tests", "Fixtures", "golden-save");
    /// <summary>
    /// startWith keeps these names when it copies, so they must be the names the game looks for in
    /// its data folder.
    /// </summary>
    const string SAVE = "encSaveData.qsave", PREFS = "prefs.json";

    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The golden save as the tools/GoldenSave run left it, locked with the password the
    /// build uses by default.</summary>
    static SaveFile golden() => SaveFile.Open(Path.Combine(fixtures, SAVE), shippedPassword());

    /// <summary>The default of the password setting, read from the build files: the golden save was
    /// locked with it, also when these tests are built with another one.</summary>
    static string shippedPassword() =>
        XDocument.Load(Path.Combine(RepositoryPaths.root, "Directory.Build.props")).Descendants("QuilloCipherPassword").Single().Value;

    (HeadlessHost host, GameManager gm) startWith(string fixture)
    {
        string copy = Path.Combine(folder.path, fixture);
        // The fixture opens only with the default password. A build with another one could not
        // read a plain copy, and the test would fail for a reason that has nothing to do with the
        // format.
        if (fixture == SAVE && CipherSettings.PW != shippedPassword())
        {
            // A build with its own password: the same content, locked the way this build locks it.
            var relocked = SaveFile.StartNew(copy, CipherSettings.PW);
            relocked.SetRawText(golden().GetRawText());
            // The content must be on disk before the host below starts and reads it.
            relocked.Sync();
        }
        else File.Copy(Path.Combine(fixtures, fixture), copy);
        var host = new HeadlessHost(GameScene.Build, dataFolder: folder.path);
        // The game loads during this first step; before it there is no loaded state to look at.
        host.Step();
        var gm = host.Scene.FindComponent<GameManager>();
        // Stops here with the failure itself, so a save that did not load is not reported as a
        // series of wrong values.
        Assert.Null(gm.startupFailure);
        return (host, gm);
    }

    [Fact]
    public void The_golden_save_holds_every_key_with_its_kind()
    {
        var file = golden();
        // The kind is part of the format: vip_rewarded is a number, while is_fb_follow and
        // is_tw_follow are stored as text.
        var numbers = new[] { "attendance_day", "fame_exp", "gem", "gold", "level", "lottery", "vip_rewarded" };
        var texts = new[]
        {
            "ads_boost_list", "award_contest_infos", "current_daily_quest", "deco_upgrade_list", "ing_info", "is_fb_follow",
            "is_tw_follow", "last_access_time", "plant_pot_info_list", "quest_list", "reserved_event_info", "total_static",
            "unlock_recipe_info", "unlock_special_ing", "visit_celeb_info", "visit_customer_info",
        };
        // Both sides are sorted the same way, so a missing key and an extra one both fail,
        // whatever order the file keeps them in.
        Assert.Equal(numbers.Concat(texts).Order(StringComparer.Ordinal), file.Keys.Order(StringComparer.Ordinal));
        Assert.All(numbers, key => Assert.False(file.HoldsText(key), key));
        Assert.All(texts, key => Assert.True(file.HoldsText(key), key));
    }

    [Fact]
    public void The_golden_save_loads_every_value_it_was_written_with()
    {
        var (_, gm) = startWith(SAVE);

        Assert.Equal((3, 1234, 56, 7, 89), (gm.getCurrentLevel(), gm.getCurrentGold(), gm.getCurrentGem(), gm.getCurrentLottery(), gm.getCurrentFameExp()));
        Assert.Equal(3, gm.currentLevelData.level);
        // The experience needed next is not in the save. It comes from the level table, so it is
        // compared with the row for lv3 and not with a literal.
        Assert.Equal(gm.levelList["lv3"].next_exp, gm.getNextFameExp());
        Assert.Equal((12, 34, 5678, 910, 11), (gm.totalStatic.days, gm.totalStatic.customer_count, gm.totalStatic.total_point,
            gm.totalStatic.earned_cooking_price, gm.totalStatic.tip));

        // Only the first two pots were saved, and they must come before the ones the garden adds.
        // The second has 45 left and is not done, so both states are covered.
        Assert.Equal(new[] { ("p1", true, true, true, "herb_seed", 0), ("p2", true, false, true, "onion_bulb", 45) },
            gm.plantPotInfoList.Take(2).Select(p => (p.Key, p.Value.unlock, p.Value.is_done, p.Value.is_set_plants, p.Value.mat_name, p.Value.rest_time)));
        Assert.Equal(new[] { "p1", "p2" }, gm.plantPotInfoList.Values.Take(2).Select(p => p.idx));
        // The garden made fresh, locked and empty records for the catalogue's other pots.
        Assert.All(gm.plantPotInfoList.Values.Skip(2), p => Assert.False(p.unlock || p.is_set_plants || p.mat_name != ""));
        // The key and the record's own name are stated separately here and in the lists below,
        // because either could be lost without the other.
        Assert.Equal(new[] { ("multi_gold", "multi_gold", 600, 50.5f), ("multi_exp", "multi_exp", 35, 20f) },
            gm.adsBoostEffectData.Select(b => (b.Key, b.Value.name, b.Value.left_time, b.Value.boost_value)));
        // Quests are compared in order, and the two differ in every field, so a swapped or
        // defaulted field cannot pass.
        Assert.Equal(new[]
            {
                ("spider_web", 3, 120, "customer4", true, true, 75, 2),
                ("goblin_basket", 1, 40, "customer2", false, false, 300, 1),
            },
            gm.questList.Select(q => (q.mat_name, q.mat_count, q.pay_gold, q.customer, q.is_progress, q.is_done, q.rest_time, q.done_gem)));

        Assert.Equal(new[] { ("cockroach_fry", "cockroach_fry", false), ("spider_pie", "spider_pie", true) },
            gm.unlockedRecipeInfoList.Select(r => (r.Key, r.Value.name, r.Value.is_new)));
        Assert.Equal(new[] { ("cockroach", "cockroach", 10), ("onion", "onion", 4), ("garlic", "garlic", 6) },
            gm.ingInfoList.Select(i => (i.Key, i.Value.name, i.Value.count)));
        Assert.Equal(new[] { ("golden_egg", "golden_egg", 2) }, gm.unlockedSpecialIngList.Select(i => (i.Key, i.Value.name, i.Value.count)));
        // The three entries have three different types, dish, deco and interior, which all share
        // this one list.
        Assert.Equal(new[]
            {
                ("plate_stone", "plate_stone", "dish"), ("deco_flower", "deco_flower", "deco"), ("int_lantern", "int_lantern", "interior"),
            },
            gm.decoUpgradeList.Select(d => (d.Key, d.Value.name, d.Value.type)));
        Assert.Equal(new[] { ("customer4", "customer4", 30, 2, true, 4) },
            gm.visitCustomerList.Select(c => (c.Key, c.Value.name, c.Value.favor_point, c.Value.loop_count, c.Value.is_quest_progress, c.Value.event_loop_count)));
        Assert.Equal(new[] { ("celeb_witch", "celeb_witch", true, true) },
            gm.visitCelebInfoList.Select(c => (c.Key, c.Value.name, c.Value.is_get_reward, c.Value.is_show_effect)));
        Assert.Equal(new[] { ("rookie_cookoff", 91, "gold", true), ("moonlight_feast", 77, "silver", false) },
            gm.awardContestInfoList.Select(a => (a.name, a.point, a.trophy_type, a.is_get_reward)));

        var e = gm.currentReservedEvent;
        Assert.Equal(("wagon", "pan", 12, 90), (e.event_type, e.event_key, e.event_value, e.event_time));
        Assert.Equal(new[] { "onion", "garlic" }, e.wagon_ing_list);
        var d = gm.currentDailyQuest;
        // The sixteen fields hold 2 to 17, each number once, so two fields that changed places
        // would show.
        Assert.Equal(Enumerable.Range(2, 16), new[]
        {
            d.customer_level, d.customer_count, d.celeb_level, d.celeb_count, d.quest_level, d.quest_count, d.pot_level, d.pot_count,
            d.contest_level, d.contest_count, d.wagon_level, d.wagon_count, d.lottery_level, d.lottery_count, d.ads_level, d.ads_count,
        });

        Assert.Equal(6, gm.getAttendanceDay());
        Assert.Equal(new DateTime(2026, 3, 9), gm.getLastAccessTime());
        Assert.Equal(1, gm.isVIPRewarded);
        Assert.True(gm.isFbFollowFlag);
        Assert.True(gm.isTwFollowFlag);
    }

    [Fact]
    public void Saving_the_loaded_golden_save_writes_every_value_back_as_it_was()
    {
        // The game is saved without any play in between, so any difference comes from loading or
        // writing.
        var (_, gm) = startWith(SAVE);
        gm.saveData();

        var expected = golden();
        // Read back from the folder, not from the running game, to see what really reached the
        // disk.
        var written = folder.read();
        foreach (string key in expected.Keys)
        {
            Assert.True(written.HasKey(key), $"\"{key}\" was not written back");
            // The kind is checked before the value, because the reads below choose GetLong or
            // GetString by the golden file's kind.
            Assert.True(expected.HoldsText(key) == written.HoldsText(key), $"\"{key}\" changed its kind");
            // Numbers must be equal. Text that starts with a brace is a JSON record and only has
            // to cover the old members, while other text must match exactly.
            if (!expected.HoldsText(key)) Assert.True(expected.GetLong(key) == written.GetLong(key), $"\"{key}\" changed its value");
            else if (expected.GetString(key).StartsWith('{')) JsonCoverage.assertCovers(expected.GetString(key), written.GetString(key), key);
            else Assert.Equal(expected.GetString(key), written.GetString(key));
        }
        // A key the game writes now but the golden save lacks is a format change: give it a value in
        // tools/GoldenSave, regenerate the fixture and check the value here.
        Assert.Empty(written.Keys.Except(expected.Keys));
    }

    [Fact]
    public void The_golden_preferences_load_every_value_and_the_game_follows_them()
    {
        // Only the preferences are copied, so the game starts without a save, which must not count
        // as a failure.
        var (host, _) = startWith(PREFS);
        var prefs = host.Engine.Prefs;

        foreach (var (key, value) in new[]
        {
            ("config_battery", 1), ("config_bgm", 0), ("config_effect", 0), ("config_eat_anim", 0), ("config_full_screen", 1),
            ("is_intro_show", 1), ("is_first_ending_show", 1),
        })
            Assert.True(prefs.GetInt(key, -1) == value, $"\"{key}\"");
        // Every fraction here is a multiple of a quarter, which a float holds exactly, so
        // comparing with == is sound.
        foreach (var (key, value) in new[]
        {
            ("config_bgm_volume", 0.25f), ("config_effect_volume", 0.75f),
            ("level_play_time", 123.5f), ("lpt1", 10.25f), ("lpt2", 20.25f), ("lpt3", 30.25f), ("lpt4", 40.25f), ("lpt5", 50.25f), ("lpt6", 60.25f),
        })
            Assert.True(prefs.GetFloat(key, -1) == value, $"\"{key}\"");
        // The gold total of 9876543210 is beyond the range of an int, whose largest value is
        // 2147483647; it is kept as text.
        foreach (var (key, value) in new[]
        {
            ("tuto_done", "T"), ("tuto_top_fame", "T"), ("tool_pan_help_first", "T"), ("tool_board_help_first", "F"),
            ("level_gold_gen", "9876543210"), ("level_gem_gen", "4321"), ("language", "ko"),
        })
            Assert.True(prefs.GetString(key, null) == value, $"\"{key}\"");

        // From here on the effects are checked, not the stored values.
        Assert.Equal(45, host.Engine.Screen.TargetFrameRate);
        // The sense is reversed: a stored config_bgm of 0 means that the music is muted.
        Assert.True(AudioManager.self.muteBgmFlag);
        Assert.True(AudioManager.self.muteEffectFlag);
        Assert.Equal((0.25f, 0.75f), (AudioManager.self.bgmLevel, AudioManager.self.effectLevel));
        Assert.Equal("ko", host.Engine.Localization.CurrentLanguageCode);
        const string switches = "Canvas/GameUI/config/content/panel/sound/area/";
        // bgm, effect and eat were stored as 0 and show as off; battery was stored as 1 and shows
        // as on.
        Assert.All(new[] { "bgm", "effect", "eat" }, name => Assert.False(host.Scene.Find(switches + name).GetComponent<Toggle>().IsOn, name));
        Assert.True(host.Scene.Find(switches + "battery").GetComponent<Toggle>().IsOn);
    }
}

/// <summary>Whether one JSON text holds everything another holds: the same members with the same
/// values, arrays element by element; members added since are allowed.</summary>
static class JsonCoverage
{
    public static void assertCovers(string expected, string actual, string key)
    {
        using var e = JsonDocument.Parse(expected);
        using var a = JsonDocument.Parse(actual);
        // Null means that everything is covered; otherwise the text names the place of the first
        // difference and becomes the failure message.
        string problem = difference(e.RootElement, a.RootElement, key);
        Assert.True(problem == null, problem);
    }

    /// <summary>
    /// Walks both values together, depth first, and stops at the first difference. The path grows
    /// on the way down, for example quest_list.quest_list[0].pay_gold.
    /// </summary>
    static string difference(JsonElement expected, JsonElement actual, string path)
    {
        // True and False are separate kinds in JsonElement, so a changed flag is already reported
        // here.
        if (expected.ValueKind != actual.ValueKind) return $"{path}: {expected.ValueKind} became {actual.ValueKind}";
        switch (expected.ValueKind)
        {
            case JsonValueKind.Object:
                // Only the expected members are visited, which is why members found just in the
                // actual record pass.
                foreach (var member in expected.EnumerateObject())
                {
                    if (!actual.TryGetProperty(member.Name, out var value)) return $"{path}.{member.Name} is gone";
                    if (difference(member.Value, value, $"{path}.{member.Name}") is { } inner) return inner;
                }
                return null;
            case JsonValueKind.Array:
                // The garden adds a fresh record after the saved ones for each pot the save had none for.
                bool mayGrow = path.EndsWith(".plant_pot_info_list", StringComparison.Ordinal) && actual.GetArrayLength() > expected.GetArrayLength();
                // Apart from the pot list, lengths must match, and even that list may only grow.
                // Past this line the actual array has at least as many entries as the expected
                // one, so the indexing below stays in range.
                if (expected.GetArrayLength() != actual.GetArrayLength() && !mayGrow) return $"{path}: {expected.GetArrayLength()} entries became {actual.GetArrayLength()}";
                // Entries are compared by position, so a changed order counts as a difference.
                // Extra pots at the end are not looked at.
                for (int i = 0; i < expected.GetArrayLength(); i++)
                    if (difference(expected[i], actual[i], $"{path}[{i}]") is { } inner) return inner;
                return null;
            default:
                // Strings, numbers and null are compared as written, so 1 and 1.0 would count as
                // different.
                return expected.GetRawText() == actual.GetRawText() ? null : $"{path}: {expected.GetRawText()} became {actual.GetRawText()}";
        }
    }
}
