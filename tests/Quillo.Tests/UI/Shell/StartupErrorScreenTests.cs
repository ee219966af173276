/*
 * Checks the screen that appears when the saved game cannot be read, and its ways out: quit,
 * restore the backup or begin a new game. Each test writes broken files into its own save folder
 * before creating the ShellGame, because the save is read while the game starts. The screen has
 * its own canvas, so the helpers here search under StartupErrorCanvas instead of using ShellGame's
 * Find.
 */
using Quillo.Core;
using Quillo.Platform;
using Quillo.Tests.Core.Progress;

namespace Quillo.Tests.UI.Shell;

public class StartupErrorScreenTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    string text(ShellGame game, string path) => game.Host.Scene.Find("StartupErrorCanvas/" + path).GetComponent<Text>().Value;

    bool shown(ShellGame game, string path) => game.Host.Scene.Find("StartupErrorCanvas/" + path).ActiveInHierarchy;

    void click(ShellGame game, string path) =>
        game.Host.Pointer().Click(game.Host.Scene.Find("StartupErrorCanvas/" + path).GetComponent<RectTransform>().ScreenCenter());

    [Fact]
    public void A_damaged_save_shows_what_was_found_and_offers_only_the_ways_back_there_are()
    {
        File.WriteAllBytes(folder.savePath, [1, 2, 3]);
        using var game = new ShellGame(folder.path);
        Assert.NotNull(game.GM.startupFailure);
        Assert.StartsWith("The saved game could not be read: ", text(game, "card/panel/detail_bg/detail"));
        // No backup was written, so there is nothing to restore and the button stays hidden.
        Assert.False(shown(game, "bottom/restore"));
        Assert.True(shown(game, "bottom/new"));

        int quits = 0;
        game.Engine.QuitRequested += () => quits++;
        click(game, "bottom/quit");
        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_broken_backup_is_reported_on_the_screen_and_no_longer_offered()
    {
        File.WriteAllBytes(folder.savePath, [1, 2, 3]);
        File.WriteAllBytes(folder.backupPath, [4, 5, 6]);
        using var game = new ShellGame(folder.path);
        // A backup is offered because it exists; that it is broken comes out only when it is
        // tried.
        Assert.True(shown(game, "bottom/restore"));

        click(game, "bottom/restore");
        Assert.Contains(game.Engine.Localization.Translate("ui/error_backup_broken"), text(game, "card/panel/message"));
        Assert.False(shown(game, "bottom/restore"));
    }

    [Fact]
    public void A_new_game_from_the_screen_starts_on_the_lobby()
    {
        File.WriteAllBytes(folder.savePath, [1, 2, 3]);
        using var game = new ShellGame(folder.path);
        click(game, "bottom/new");
        // The scene change needs frames to take effect, so the result is read two steps after the
        // click.
        game.Host.Step(2);
        Assert.Null(game.GM.startupFailure);
        Assert.True(game.UM.isInit);
        Assert.Null(game.Host.Scene.Find("StartupErrorCanvas"));
    }
}
