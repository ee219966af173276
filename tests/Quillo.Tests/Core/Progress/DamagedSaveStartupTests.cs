/*
 * Checks what happens at start-up when the save cannot be loaded. A test prepares a save folder,
 * spoils or replaces the save file, and starts a headless game on it. The game should then stop at
 * StartupErrorScreen with the file left as it is, and the player can restore the backup or start
 * anew from there. Both ways reload the scene, so the tests step the host and look up the new
 * GameManager. The last two tests cover restoring during play and how the first backup comes to
 * exist.
 */
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Tests.Core.Progress;

public class DamagedSaveStartupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a
    /// folder.
    /// </summary>
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A backup with 150 gold and a newer save with 400 gold.</summary>
    void playAndBackUp()
    {
        // A new game starts with 50 gold: 50 + 100 = 150 goes into the backup, and another 250
        // makes the 400 in the save. The different amounts tell which file was loaded later. The
        // game is disposed of before the caller spoils the file.
        using var game = TestScenes.StartGame(folder.path);
        var (_, gm) = game;
        gm.changeGold(100, writeLog: false, isMsg: false);
        gm.backupSaveData();
        gm.changeGold(250, writeLog: false, isMsg: false);
        gm.saveData();
    }

    static byte[] flip(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        // Turns over a single bit in the middle byte and keeps the length, so only the content can
        // give the damage away.
        copy[copy.Length / 2] ^= 0x20;
        return copy;
    }

    /// <summary>
    /// The first three cases spoil the bytes or the lock of the file. The last three write through
    /// the save format itself, so the file opens but one of its values cannot be used.
    /// </summary>
    public static TheoryData<string, Action<SaveFolder>> Damages => new()
    {
        { "a flipped byte", f => File.WriteAllBytes(f.savePath, flip(File.ReadAllBytes(f.savePath))) },
        { "a cut-short file", f => File.WriteAllBytes(f.savePath, File.ReadAllBytes(f.savePath)[..100]) },
        { "another password", f => { File.Delete(f.savePath); f.write(s => s.SetInt(SaveKeys.GOLD, 9), password: "not-the-game's"); } },
        { "a record that does not parse", f => f.write(s => s.SetString(SaveKeys.QUEST_LIST, """{"quest_list":[{"mat_name":"bug_box",""")) },
        { "a record of the wrong shape", f => f.write(s => s.SetString(SaveKeys.VISIT_CUSTOMER_INFO, """{"visit_customer_info_list":[{"name":"goblin","favor_point":"lots"}]}""")) },
        { "a level the tables do not have", f => f.write(s => s.SetInt(SaveKeys.LEVEL, 9)) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_stops_start_up_untouched_and_the_backup_brings_the_game_back(string damage, Action<SaveFolder> spoil)
    {
        playAndBackUp();
        spoil(folder);
        // Read after the spoiling, so the later comparisons are with the damaged bytes and not
        // with the good save.
        byte[] damaged = File.ReadAllBytes(folder.savePath);

        using var game = TestScenes.StartGame(folder.path);
        var (host, gm) = game;
        var screen = host.Scene.FindComponent<StartupErrorScreen>();

        Assert.NotNull(screen);
        Assert.Equal(SaveFailures.TITLE, screen.failure.title);
        Assert.True(screen.failure.canRestoreBackup, damage);
        Assert.True(screen.failure.canStartNew, damage);
        Assert.Contains(folder.savePath, screen.failure.detail);
        // Neither an explicit start nor 301 seconds of game time may begin play or write over the
        // damaged file.
        gm.startGame();
        host.RunSeconds(301);
        Assert.False(gm.isPlaying);
        Assert.Equal(damaged, File.ReadAllBytes(folder.savePath));

        Assert.True(screen.restoreBackup());
        host.Step(2);

        // The reload builds a new GameManager, and the gm from before still belongs to the failed
        // start.
        var restored = host.Scene.FindComponent<GameManager>();
        Assert.Null(restored.startupFailure);
        Assert.Equal(150, restored.getCurrentGold());
        // Restoring does not discard the damaged save: its bytes lie beside the save path under
        // the set-aside suffix.
        Assert.Equal(damaged, File.ReadAllBytes(folder.savePath + SaveFile.SetAsideSuffix));
    }

    /// <summary>
    /// The cases are a cut-off list, a literal null, a null entry, an entry with a null name, a
    /// level of 0, and gold stored as text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.QUEST_LIST, "[1,2")]
    [InlineData(SaveKeys.TOTAL_STATIC, "null")]
    [InlineData(SaveKeys.ING_INFO, """{"ing_info_list":[null]}""")]
    [InlineData(SaveKeys.DECO_UPGRADE_LIST, """{"deco_upgrade_info_list":[{"type":"dish","name":null}]}""")]
    [InlineData(SaveKeys.LEVEL, "0")]
    [InlineData(SaveKeys.GOLD, "400")]
    public void The_error_names_the_key_that_stopped_loading(string key, string stored)
    {
        folder.write(f =>
        {
            // Only the level is stored as a number. Gold deliberately goes through SetString,
            // since its wrong kind is the fault being tested.
            if (key == SaveKeys.LEVEL) f.SetInt(key, int.Parse(stored));
            else f.SetString(key, stored);
        });

        using var game = TestScenes.StartGame(folder.path);
        var (_, gm) = game;

        Assert.Contains($"\"{key}\"", gm.startupFailure.detail);
        Assert.False(gm.startupFailure.canRestoreBackup);
        // A failed load leaves no open save file behind.
        Assert.Null(gm.saveFile);
    }

    [Fact]
    public void With_no_backup_or_a_broken_one_the_screen_says_so_and_replaces_nothing()
    {
        File.WriteAllBytes(folder.savePath, [1, 2, 3]);
        using var game = TestScenes.StartGame(folder.path);
        var (host, _) = game;
        var screen = host.Scene.FindComponent<StartupErrorScreen>();
        Assert.False(screen.failure.canRestoreBackup);
        Assert.False(screen.restoreBackup());
        Assert.Equal("ui/error_no_backup", screen.message);

        File.WriteAllBytes(folder.backupPath, [4, 5, 6]);
        // The backup is looked for again on each try, so a file that appeared since start-up
        // changes the message from missing to broken.
        Assert.False(screen.restoreBackup());
        host.Step(2);
        Assert.Equal("ui/error_backup_broken", screen.message);
        Assert.Contains(folder.backupPath, screen.messageDetail);
        Assert.False(screen.failure.canRestoreBackup);
        // The same screen object shows that no reload took place.
        Assert.Same(screen, host.Scene.FindComponent<StartupErrorScreen>());
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(folder.savePath));
        Assert.Equal(new byte[] { 4, 5, 6 }, File.ReadAllBytes(folder.backupPath));
    }

    [Fact]
    public void Starting_a_new_game_keeps_the_damaged_file_aside()
    {
        // This leaves a usable backup of 150 gold, so the 50 found below proves that the new game
        // did not load it.
        playAndBackUp();
        File.WriteAllBytes(folder.savePath, [1, 2, 3]);
        using var game = TestScenes.StartGame(folder.path);
        var (host, _) = game;

        Assert.True(host.Scene.FindComponent<StartupErrorScreen>().startNewGame());
        host.Step(2);

        var fresh = host.Scene.FindComponent<GameManager>();
        Assert.Null(fresh.startupFailure);
        Assert.Equal(50, fresh.getCurrentGold());
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(folder.savePath + SaveFile.SetAsideSuffix));
        Assert.Null(host.Scene.FindComponent<StartupErrorScreen>());
    }

    [Fact]
    public void Restoring_the_backup_during_play_reloads_onto_it()
    {
        playAndBackUp();
        using var game = TestScenes.StartGame(folder.path);
        var (host, gm) = game;
        Assert.Equal(400, gm.getCurrentGold());
        gm.startGame();

        gm.restoreBackup();
        host.Step(2);

        // Both the running game and the file on disk must have gone from 400 back to 150.
        Assert.Equal(150, host.Scene.FindComponent<GameManager>().getCurrentGold());
        Assert.Equal(150, folder.read().GetInt(SaveKeys.GOLD));
    }

    [Fact]
    public void A_save_read_whole_becomes_the_first_backup_so_damage_before_the_timed_backup_can_be_undone()
    {
        using var game = TestScenes.StartGame(folder.path);
        var (_, first) = game;
        first.changeGold(250, writeLog: false, isMsg: false);
        first.saveData();
        // Saving alone makes no backup. The next start makes it, once it has read the save whole.
        Assert.False(File.Exists(folder.backupPath));

        using var game2 = TestScenes.StartGame(folder.path);
        Assert.True(File.Exists(folder.backupPath));

        // Only the save is damaged; the backup taken by the second start still holds 50 + 250 =
        // 300 gold.
        File.WriteAllBytes(folder.savePath, flip(File.ReadAllBytes(folder.savePath)));
        using var game3 = TestScenes.StartGame(folder.path);
        var (host, _) = game3;
        var screen = host.Scene.FindComponent<StartupErrorScreen>();
        Assert.True(screen.failure.canRestoreBackup);
        Assert.True(screen.restoreBackup());
        host.Step(2);
        Assert.Equal(300, host.Scene.FindComponent<GameManager>().getCurrentGold());
    }
}
