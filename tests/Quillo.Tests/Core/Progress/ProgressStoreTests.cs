/*
 * Plays a headless game on a temporary data folder and checks its progress in three places: in
 * memory, in the save file on disk, and in another game started on the same folder. A typical test
 * changes progress through the GameManager, triggers a save by calling it or by running the clock,
 * then reads the file through the folder or starts a second game to see what loads. Expected
 * amounts build on the purse of a fresh install, which is 50 gold, 5 gems and 5 lottery tickets.
 * Tests that run the clock call startGame first.
 */
using Quillo.Core.Cipher;
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tests.Core.Progress;

public class ProgressStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no save carries over from
    /// one test to the next.
    /// </summary>
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call builds a separate game over the same folder. A second call made while the first
    /// game is still open sees only what that game has already put on the disk.
    /// </summary>
    StartedGame start() => TestScenes.StartGame(folder.path);

    [Fact]
    public void A_fresh_install_starts_from_the_defaults_and_writes_nothing_until_a_save()
    {
        using var game = start();
        var (_, gm) = game;

        Assert.Null(gm.startupFailure);
        // In order: level, gold, gems, lottery tickets, fame, and the fame needed for the next
        // level.
        Assert.Equal((1, 50, 5, 5, 0, 100), (gm.getCurrentLevel(), gm.getCurrentGold(), gm.getCurrentGem(),
            gm.getCurrentLottery(), gm.getCurrentFameExp(), gm.getNextFameExp()));
        Assert.Equal(1, gm.currentLevelData.level);
        Assert.Empty(gm.questList);
        Assert.Empty(gm.plantPotInfoList);
        Assert.Empty(gm.adsBoostEffectData);
        Assert.Equal(new[] { (TestCatalogue.FIRST_RECIPE, true) }, gm.unlockedRecipeInfoList.Values.Select(r => (r.name, r.is_new)));
        Assert.Equal(1, gm.totalStatic.days);
        Assert.Equal(1, gm.currentDailyQuest.ads_level);
        Assert.Null(gm.currentReservedEvent);
        Assert.False(gm.isFbFollowFlag || gm.isTwFollowFlag);
        Assert.Equal(0, gm.isVIPRewarded);
        // Checked last, so that neither starting up nor any getter used above can have created the
        // file.
        Assert.False(File.Exists(folder.savePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"unlock_recipe_info_list":[]}""")]
    public void An_empty_recipe_unlock_list_still_unlocks_the_first_recipe(string stored)
    {
        // The key has to be on the disk before the game starts, because progress is loaded during
        // the start.
        folder.write(f => f.SetString(SaveKeys.UNLOCK_RECIPE_INFO, stored));
        using var game = start();
        var (_, gm) = game;
        Assert.Equal(new[] { TestCatalogue.FIRST_RECIPE }, gm.unlockedRecipeInfoList.Keys);
        Assert.True(gm.unlockedRecipeInfoList[TestCatalogue.FIRST_RECIPE].is_new);
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        using var game = start();
        var (_, gm) = game;
        // From the fresh purse this gives 50 + 70 = 120 gold, 5 - 2 = 3 gems and 5 + 3 = 8
        // tickets. The 40 fame stays below the 100 needed, so the level is still 1 after the
        // restart.
        gm.changeGold(70, writeLog: true, isMsg: true);
        gm.changeGem(-2, writeLog: false);
        gm.changeLottery(3);
        gm.changeFameExp(40);
        gm.questList.Add(new Quest { mat_name = "bug_box", mat_count = 2, customer = "goblin", is_progress = true, rest_time = 90 });
        gm.plantPotInfoList["pot_0"] = new PlantPotInfo { idx = "pot_0", unlock = true, mat_name = "herb", rest_time = 12 };
        gm.adsBoostEffectData["multi_gold"] = new AdsBoost { name = "multi_gold", left_time = 600, boost_value = 50 };
        gm.unlockedRecipeInfoList["onion_soup"] = new UnlockRecipeInfo { name = "onion_soup", is_new = true };
        gm.changeIngCount("onion", 4);
        gm.unlockedSpecialIngList["dragon_egg"] = new UnlockSpecialIng { name = "dragon_egg", count = 1 };
        gm.decoUpgradeList["int_lamp"] = new DecoUpgradeInfo { name = "int_lamp", type = "interior" };
        gm.visitCustomerList["goblin"] = new VisitCustomerInfo { name = "goblin", favor_point = 30, loop_count = 2, event_loop_count = 4 };
        gm.visitCelebInfoList["bard"] = new VisitCelebInfo { name = "bard", is_get_reward = true };
        gm.awardContestInfoList.Add(new AwardContestInfo { name = "spring", point = 91, trophy_type = "gold" });
        gm.currentReservedEvent = new ReservedEvent { event_type = "wagon", event_key = "pan", event_value = 12, event_time = 90, wagon_ing_list = ["onion"] };
        gm.currentDailyQuest.quest_level = 3;
        gm.totalStatic = new TotalStatic { days = 4, customer_count = 17, tip = 9 };
        gm.isVIPRewarded = 1;
        gm.saveIsVIPRewarded();
        // Only one of the two follow flags is saved, so loading them swapped or together would
        // fail the check below.
        gm.saveIsTwFollow();
        gm.saveAttendanceDay(6);
        // The time of day is there to be lost: 22:15 on 9 March comes back as midnight of that
        // date.
        gm.saveLastAccessTime(new DateTime(2026, 3, 9, 22, 15, 0));
        // The first game stays open while the second one loads, so everything compared below must
        // have reached the disk by the end of this call.
        gm.saveData();

        using var game2 = start();
        var (_, back) = game2;

        // Comes first so that a failed load is reported as such and not as a row of wrong values.
        Assert.Null(back.startupFailure);
        Assert.Equal((1, 120, 3, 8, 40), (back.currentLevel, back.currentGold, back.currentGem, back.currentLottery, back.currentFameExp));
        // The pairs are typed as object so that one loop can compare lists, dictionaries and
        // single records by content. The strict comparison also fails when the loaded side holds
        // something extra.
        foreach (var (saved, loaded) in new (object, object)[]
        {
            (gm.questList, back.questList), (gm.plantPotInfoList, back.plantPotInfoList), (gm.adsBoostEffectData, back.adsBoostEffectData),
            (gm.unlockedRecipeInfoList, back.unlockedRecipeInfoList), (gm.ingInfoList, back.ingInfoList), (gm.unlockedSpecialIngList, back.unlockedSpecialIngList),
            (gm.decoUpgradeList, back.decoUpgradeList), (gm.visitCustomerList, back.visitCustomerList), (gm.visitCelebInfoList, back.visitCelebInfoList),
            (gm.awardContestInfoList, back.awardContestInfoList), (gm.currentReservedEvent, back.currentReservedEvent), (gm.currentDailyQuest, back.currentDailyQuest),
            (gm.totalStatic, back.totalStatic),
        })
            Assert.Equivalent(saved, loaded, strict: true);
        Assert.Equal((1, false, true), (back.isVIPRewarded, back.isFbFollowFlag, back.isTwFollowFlag));
        Assert.Equal(6, back.getAttendanceDay());
        Assert.Equal(new DateTime(2026, 3, 9), back.getLastAccessTime());
    }

    [Fact]
    public void A_change_reaches_the_disk_with_the_next_short_save_and_an_idle_game_writes_nothing()
    {
        using var game = start();
        var (host, gm) = game;
        // Puts a file with 50 gold on the disk, so the read after the change can show that
        // changing gold does not write by itself.
        gm.saveData();
        gm.startGame();
        gm.changeGold(25, writeLog: false, isMsg: false);
        gm.questList.Add(new Quest { mat_name = "bug_box" });
        Assert.Equal(50, folder.read().GetInt(SaveKeys.GOLD));

        host.RunSeconds(1.1);
        var disk = folder.read();
        Assert.Equal(75, disk.GetInt(SaveKeys.GOLD));
        Assert.Contains("bug_box", disk.GetString(SaveKeys.QUEST_LIST));

        // Every write is freshly encrypted, so unchanged bytes mean nothing was written.
        byte[] written = File.ReadAllBytes(folder.savePath);
        // Longer frames keep the idle stretch cheap: 120 seconds take 480 frames.
        host.FrameTime = 0.25f;
        host.RunSeconds(120);
        Assert.Equal(written, File.ReadAllBytes(folder.savePath));

        // Brings play to 1.1 + 120 + 180 = 301.1 seconds, just past the five-minute mark where the
        // backup is made.
        host.RunSeconds(180);
        Assert.True(File.Exists(folder.backupPath));
    }

    [Fact]
    public void Every_five_minutes_of_play_the_save_is_written_whole_and_becomes_the_backup()
    {
        using var game = start();
        var (host, gm) = game;
        // With frames of 0.05 seconds, the 0.4 and 0.2 second runs around each mark are about 8
        // and 4 frames, fine enough to tell before from after.
        host.FrameTime = 0.05f;
        gm.startGame();
        // The marks count from here, since the clock may already have moved during the start.
        double started = host.Clock.Time;
        // Null means there is no file, which keeps that case apart from a stored amount of gold.
        int? onDisk() => File.Exists(folder.savePath) ? folder.read().GetInt(SaveKeys.GOLD) : null;
        int? inBackup() => File.Exists(folder.backupPath) ? SaveFile.Open(folder.backupPath, CipherSettings.PW).GetInt(SaveKeys.GOLD) : null;

        int? before = null;
        foreach (int mark in new[] { 300, 600, 900 })
        {
            // The distance is taken from the clock each time, so rounding in earlier runs does not
            // add up over the three marks.
            host.RunSeconds(started + mark - 0.5 - host.Clock.Time);
            // Adding the mark itself gives a different total each round, 350, 950 and 1850, so a
            // backup left from an earlier round cannot pass.
            gm.changeGold(mark, writeLog: false, isMsg: false);
            int gold = gm.getCurrentGold();
            host.RunSeconds(0.4);
            // At 0.1 seconds before the mark the backup must still be the previous one, or missing
            // in the first round. The save file is left out here because a short save may write it
            // between marks.
            Assert.Equal(before, inBackup());

            host.RunSeconds(0.2);
            Assert.Equal((gold, gold), (onDisk(), inBackup()));
            before = gold;
        }
    }

    [Fact]
    public void Emptied_short_group_lists_are_written_empty_so_they_do_not_come_back()
    {
        using var game = start();
        var (_, gm) = game;
        gm.questList.Add(new Quest { mat_name = "bug_box" });
        gm.plantPotInfoList["pot_0"] = new PlantPotInfo { idx = "pot_0" };
        gm.adsBoostEffectData["gold"] = new AdsBoost { name = "gold", left_time = 5 };
        gm.saveData();

        // The entries are on the disk by now. If the next save skipped empty lists, the old
        // entries would stay in the file and load again.
        gm.questList.Clear();
        gm.plantPotInfoList.Clear();
        gm.adsBoostEffectData.Clear();
        gm.saveData();

        using var game2 = start();
        var (_, back) = game2;
        Assert.Empty(back.questList);
        Assert.Empty(back.plantPotInfoList);
        Assert.Empty(back.adsBoostEffectData);
    }

    [Fact]
    public void Long_group_lists_are_written_only_once_they_hold_something()
    {
        using var game = start();
        var (_, gm) = game;
        gm.save60Sec();
        // A fresh game has nothing in these, so no key may appear. The key is passed as the
        // message to name the one that failed.
        foreach (var key in new[] { SaveKeys.ING_INFO, SaveKeys.UNLOCK_SPECIAL_ING, SaveKeys.DECO_UPGRADE_LIST,
                     SaveKeys.VISIT_CUSTOMER_INFO, SaveKeys.VISIT_CELEB_INFO, SaveKeys.AWARD_CONTEST_INFOS, SaveKeys.RESERVED_EVENT_INFO })
            Assert.False(gm.enKeyExist(key), key);
        // These hold a value from the first moment, the recipe list included, since the first
        // recipe is unlocked at the start.
        foreach (var key in new[] { SaveKeys.TOTAL_STATIC, SaveKeys.LEVEL, SaveKeys.GOLD, SaveKeys.GEM, SaveKeys.LOTTERY,
                     SaveKeys.FAME_EXP, SaveKeys.UNLOCK_RECIPE_INFO, SaveKeys.CURRENT_DAILY_QUEST })
            Assert.True(gm.enKeyExist(key), key);
    }

    [Fact]
    public void The_reserved_event_key_goes_with_the_event()
    {
        using var game = start();
        var (_, gm) = game;
        gm.currentReservedEvent = new ReservedEvent { event_type = "contest", event_key = "spring", event_time = 120 };
        gm.saveData();
        // Shows that the key was really written; without this, its absence further down would
        // prove nothing.
        Assert.True(folder.read().HasKey(SaveKeys.RESERVED_EVENT_INFO));

        gm.currentReservedEvent = null;
        gm.saveData();

        Assert.False(folder.read().HasKey(SaveKeys.RESERVED_EVENT_INFO));
        using var restarted = start();
        Assert.Null(restarted.gm.currentReservedEvent);
    }

    [Fact]
    public void A_new_game_forgets_the_save_and_the_preferences()
    {
        using var game = start();
        var (host, gm) = game;
        gm.changeGold(500, writeLog: false, isMsg: false);
        gm.saveData();
        host.Engine.Prefs.SetInt("config_bgm", 0);

        gm.restartGame();
        // The restart replaces the manager within these two frames, so it must be looked up in the
        // scene again; the old variable still points at the previous game.
        host.Step(2);

        var fresh = host.Scene.FindComponent<GameManager>();
        Assert.NotSame(gm, fresh);
        Assert.Equal(50, fresh.getCurrentGold());
        // The fallback of 1 differs from the stored 0, so getting 1 means the preference is gone.
        Assert.Equal(1, host.Engine.Prefs.GetInt("config_bgm", 1));
        Assert.False(File.Exists(folder.savePath));
    }

    [Fact]
    public void A_save_moved_by_hand_comes_back_whole_and_the_game_runs_from_it()
    {
        using var game = start();
        var (_, gm) = game;
        gm.changeGold(100, writeLog: false, isMsg: false);
        gm.questList.Add(new Quest { mat_name = "bug_box", rest_time = 30 });
        gm.saveData();
        string text = gm.getSaveFileJsonString();

        // Disposed in the finally block, after the game declared inside the try has closed, so the
        // folder is not deleted under a running game.
        var other = new SaveFolder();
        try
        {
            using var game2 = TestScenes.StartGame(other.path);
            var (host, target) = game2;
            // A refused text must also leave the game able to take the valid one on the next line.
            Assert.False(target.saveJsonToFile("not a save"));
            Assert.True(target.saveJsonToFile(text));
            host.Step(2);

            var moved = host.Scene.FindComponent<GameManager>();
            // 50 at the start plus the 100 added in the other folder's game.
            Assert.Equal(150, moved.getCurrentGold());
            Assert.Equal("bug_box", Assert.Single(moved.questList).mat_name);
        }
        finally
        {
            other.Dispose();
        }
    }
}
