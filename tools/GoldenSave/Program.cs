/*
 * Builds the game once in a temporary data folder, fills it with known values and copies the
 * resulting save and preference files to the folder given. Main first checks that start-up
 * succeeded and left no save behind. Then fillProgress sets the state in memory, saveData writes
 * it, and fillPreferences sets the device preferences; only after that are the files copied. The
 * temporary folder is deleted however the run ends. Exit codes are 0 for success, 2 for wrong
 * arguments and 3 for a failed check.
 */
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tools.GoldenSave;

/// <summary>
/// Writes the golden save: the game, built headless as the desktop builds it, is given a known,
/// non-default value in every save key (every list holding entries) and in every device
/// preference, then saves the way it does when the player quits. The save file and the
/// preferences it leaves are copied into FOLDER. Run it only to change the stored format on
/// purpose; the tests that read the copies must then be changed to match, in the same commit.
/// Usage: GoldenSave FOLDER
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: GoldenSave FOLDER");
            return 2;
        }
        // The name is unique on each run, so no earlier run and no player's data can mix into the
        // result.
        string dataFolder = Directory.CreateTempSubdirectory("quillo-golden-").FullName;
        try
        {
            var host = new HeadlessHost(GameScene.Build, dataFolder: dataFolder);
            host.Step();
            var gm = host.Scene.FindComponent<GameManager>();
            if (gm?.startupFailure != null)
            {
                Console.Error.WriteLine($"start-up stopped: {gm.startupFailure.detail}");
                return 3;
            }
            // A save here would have been written by start-up itself, before the known values are
            // set, so the run stops before anything is copied.
            if (File.Exists(gm.getSaveSettings().path))
            {
                Console.Error.WriteLine("the fresh data folder already held a save");
                return 3;
            }
            fillProgress(gm);
            gm.saveData();
            fillPreferences(host.Engine);

            Directory.CreateDirectory(args[0]);
            // Both names come from the constants the game defines, so a renamed file is followed
            // here. A file that was not written makes the copy throw, and older copies in the
            // target are replaced.
            foreach (string name in new[] { SaveFile.BaseName + SaveFile.Extension, DevicePrefs.FileName })
            {
                File.Copy(Path.Combine(dataFolder, name), Path.Combine(args[0], name), overwrite: true);
                Console.WriteLine($"wrote {Path.Combine(args[0], name)}");
            }
            return 0;
        }
        finally
        {
            // This also runs for the early returns with 3 and for exceptions, and it removes the
            // folder with all its contents.
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>
    /// Each collection is cleared before it is filled, so entries made by start-up do not end up in
    /// the golden file. Keys repeat the name or idx inside their entry, and the two must agree.
    /// </summary>
    static void fillProgress(GameManager gm)
    {
        // The number and the level data are separate fields and must name the same level, here 3
        // and lv3. Both are set before setNextFameLevelExp, which takes no argument.
        gm.currentLevel = 3;
        gm.currentLevelData = gm.levelList["lv3"];
        gm.setNextFameLevelExp();
        gm.currentGold = 1234;
        gm.currentGem = 56;
        gm.currentLottery = 7;
        gm.currentFameExp = 89;
        gm.totalStatic = new TotalStatic { days = 12, customer_count = 34, total_point = 5678, earned_cooking_price = 910, tip = 11 };

        gm.plantPotInfoList.Clear();
        gm.plantPotInfoList["p1"] = new PlantPotInfo { idx = "p1", unlock = true, is_done = true, is_set_plants = true, mat_name = "herb_seed", rest_time = 0 };
        gm.plantPotInfoList["p2"] = new PlantPotInfo { idx = "p2", unlock = true, is_done = false, is_set_plants = true, mat_name = "onion_bulb", rest_time = 45 };
        gm.adsBoostEffectData.Clear();
        gm.adsBoostEffectData["multi_gold"] = new AdsBoost { name = "multi_gold", left_time = 600, boost_value = 50.5f };
        gm.adsBoostEffectData["multi_exp"] = new AdsBoost { name = "multi_exp", left_time = 35, boost_value = 20 };
        gm.questList.Clear();
        // The first quest has its progress and done flags set and the second leaves them out, so
        // both cases are stored.
        gm.questList.Add(new Quest { mat_name = "spider_web", mat_count = 3, pay_gold = 120, customer = "customer4", is_progress = true, is_done = true, rest_time = 75, done_gem = 2 });
        gm.questList.Add(new Quest { mat_name = "goblin_basket", mat_count = 1, pay_gold = 40, customer = "customer2", rest_time = 300, done_gem = 1 });

        gm.unlockedRecipeInfoList.Clear();
        gm.unlockedRecipeInfoList["cockroach_fry"] = new UnlockRecipeInfo { name = "cockroach_fry", is_new = false };
        gm.unlockedRecipeInfoList["spider_pie"] = new UnlockRecipeInfo { name = "spider_pie", is_new = true };
        gm.ingInfoList.Clear();
        // Ingredients go in by name and amount through changeIngCount instead of as ready entries,
        // so the list must be empty first to keep earlier amounts out.
        gm.changeIngCount("cockroach", 10);
        gm.changeIngCount("onion", 4);
        gm.changeIngCount("garlic", 6);
        gm.unlockedSpecialIngList.Clear();
        gm.unlockedSpecialIngList["golden_egg"] = new UnlockSpecialIng { name = "golden_egg", count = 2 };
        gm.decoUpgradeList.Clear();
        gm.decoUpgradeList["plate_stone"] = new DecoUpgradeInfo { name = "plate_stone", type = "dish" };
        gm.decoUpgradeList["deco_flower"] = new DecoUpgradeInfo { name = "deco_flower", type = "deco" };
        gm.decoUpgradeList["int_lantern"] = new DecoUpgradeInfo { name = "int_lantern", type = "interior" };
        gm.visitCustomerList.Clear();
        gm.visitCustomerList["customer4"] = new VisitCustomerInfo { name = "customer4", favor_point = 30, loop_count = 2, is_quest_progress = true, event_loop_count = 4 };
        gm.visitCelebInfoList.Clear();
        gm.visitCelebInfoList["celeb_witch"] = new VisitCelebInfo { name = "celeb_witch", is_get_reward = true, is_show_effect = true };
        gm.awardContestInfoList.Clear();
        gm.awardContestInfoList.Add(new AwardContestInfo { name = "rookie_cookoff", point = 91, trophy_type = "gold", is_get_reward = true });
        gm.awardContestInfoList.Add(new AwardContestInfo { name = "moonlight_feast", point = 77, trophy_type = "silver" });
        gm.currentReservedEvent = new ReservedEvent { event_type = "wagon", event_key = "pan", event_value = 12, event_time = 90, wagon_ing_list = ["onion", "garlic"] };
        // The sixteen values run from 2 to 17 without a repeat, so a number stored under the wrong
        // key can be told from the right one.
        gm.currentDailyQuest = new CurrentDailyQuest
        {
            customer_level = 2, customer_count = 3, celeb_level = 4, celeb_count = 5, quest_level = 6, quest_count = 7,
            pot_level = 8, pot_count = 9, contest_level = 10, contest_count = 11, wagon_level = 12, wagon_count = 13,
            lottery_level = 14, lottery_count = 15, ads_level = 16, ads_count = 17,
        };

        gm.saveAttendanceDay(6);
        gm.saveLastAccessTime(new DateTime(2026, 3, 9, 22, 15, 0));
        // saveIsVIPRewarded takes no value, so the field is set before the call.
        gm.isVIPRewarded = 1;
        gm.saveIsVIPRewarded();
        gm.saveIsFbFollow();
        gm.saveIsTwFollow();
    }

    static void fillPreferences(Engine engine)
    {
        var prefs = engine.Prefs;
        prefs.SetInt(PreferenceKeys.CONFIG_BATTERY, 1);
        prefs.SetInt(PreferenceKeys.CONFIG_BGM, 0);
        prefs.SetInt(PreferenceKeys.CONFIG_EFFECT, 0);
        prefs.SetInt(PreferenceKeys.CONFIG_EAT_ANIM, 0);
        prefs.SetFloat(PreferenceKeys.CONFIG_BGM_VOLUME, 0.25f);
        prefs.SetFloat(PreferenceKeys.CONFIG_EFFECT_VOLUME, 0.75f);
        prefs.SetInt(PreferenceKeys.CONFIG_FULL_SCREEN, 1);
        prefs.SetInt(PreferenceKeys.IS_INTRO_SHOW, 1);
        prefs.SetInt(PreferenceKeys.IS_FIRST_ENDING_SHOW, 1);
        prefs.SetString(PreferenceKeys.TUTO_DONE, "T");
        prefs.SetString(PreferenceKeys.tuto("top_fame"), "T");
        // One tool gets T and another F, so both stored answers occur.
        prefs.SetString(PreferenceKeys.toolHelpFirst("pan"), "T");
        prefs.SetString(PreferenceKeys.toolHelpFirst("board"), "F");
        prefs.SetFloat(PreferenceKeys.LEVEL_PLAY_TIME, 123.5f);
        // Gives 10.25 for level 1 up to 60.25 for level 6. The quarter is exact in a float, so the
        // values can be compared without rounding.
        for (int level = 1; level <= 6; level++) prefs.SetFloat(PreferenceKeys.lpt(level), level * 10 + 0.25f);
        // Stored as text: this number is above 2147483647, the largest an int can hold.
        prefs.SetString(PreferenceKeys.LEVEL_GOLD_GEN, "9876543210");
        prefs.SetString(PreferenceKeys.LEVEL_GEM_GEN, "4321");
        // A refused language throws before the copy step, so the target folder is left untouched,
        // and Main still deletes the temporary one.
        if (!engine.Localization.SetLanguage("ko")) throw new InvalidOperationException("the Korean texts are missing");
    }
}
