/*
 * Follows the game from start-up to the first moments of play. Start-up either loads the tables or
 * records a failure, shows the error screen and leaves startGame without effect. With the tables
 * loaded, a click on the lobby hides it, starts play and sets the save loops going. The last class
 * checks the screen fades, which run on the same scene and clock.
 */
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Tests.Platform;

namespace Quillo.Tests.Core;

public class GameStartupTests
{
    [Fact]
    public void Unreadable_data_stops_start_up_on_the_error_screen_and_the_lobby_click_does_nothing()
    {
        GameManager gm = null;
        // The catalogue delegate replaces the table loading, so the failure arises inside start-up
        // just as an unreadable table would cause it.
        using var host = new HeadlessHost(scene => gm = TestScenes.AddGameManager(scene,
            catalogue: () => throw new CatalogueLoadException("recipe", "dragon_pie", "table \"recipe\": the key \"dragon_pie\" appears twice")));
        host.Step();

        var screen = host.Scene.FindComponent<StartupErrorScreen>();
        Assert.NotNull(screen);
        Assert.Contains("dragon_pie", screen.failure.detail);
        // Progress stays unloaded after a failed start, and the checks below show that startGame
        // then starts neither play nor the save loop.
        Assert.False(gm.isProgressLoaded);

        gm.startGame();
        host.RunSeconds(2);
        Assert.False(gm.isPlaying);
        Assert.False(gm.isLoopRunning("save_short"));
    }

    /// <summary>
    /// Running out of memory gets its own plain wording; other unexpected exceptions are described
    /// by type name and message. Only the beginning of the text is compared.
    /// </summary>
    public static TheoryData<Exception, string> UnexpectedFailures => new()
    {
        { new OutOfMemoryException(), "while loading the game data: there was not enough memory" },
        { new InvalidOperationException("a list changed while it was read"), "while loading the game data: InvalidOperationException: a list changed" },
    };

    [Theory]
    [MemberData(nameof(UnexpectedFailures))]
    public void Any_failure_while_loading_stops_on_the_error_screen_saying_what_was_loaded(Exception failure, string detail)
    {
        GameManager gm = null;
        using var host = new HeadlessHost(scene => gm = TestScenes.AddGameManager(scene, catalogue: () => throw failure));
        host.Step();

        Assert.NotNull(host.Scene.FindComponent<StartupErrorScreen>());
        Assert.Contains(detail, gm.startupFailure.detail);
        gm.startGame();
        host.RunSeconds(2);
        // Quitting is another moment at which a game could save. No save file may appear, since
        // nothing was loaded that would be worth writing.
        host.Engine.RequestQuit();
        Assert.False(gm.isPlaying);
        Assert.False(File.Exists(Path.Combine(host.Engine.DataFolder, SaveFile.BaseName + SaveFile.Extension)));
    }

    [Fact]
    public void The_shipped_tables_load_on_start_up()
    {
        using var host = new HeadlessHost(GameScene.Build);
        host.Step();
        var gm = GameManager.self;
        Assert.Null(gm.startupFailure);
        Assert.True(gm.recipeList.ContainsKey("cockroach_fry"));
        Assert.True(gm.levelList.Count >= 6);
    }

    [Fact]
    public void The_game_reads_its_tables_from_the_engines_resources_folder()
    {
        // A resources folder like the installed one, whose data lacks the sauce table.
        using var folder = new TempFolder();
        // Links keep the rest of the resources available without copying them. Data is left out
        // here because a link to it would bring the sauce table back; its files are copied one by
        // one below.
        foreach (var entry in Directory.EnumerateFileSystemEntries(InstalledResources.Root))
            if (Path.GetFileName(entry) != "Data")
                File.CreateSymbolicLink(Path.Combine(folder.Path, Path.GetFileName(entry)), entry);
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "Data")).FullName;
        foreach (var table in Directory.EnumerateFiles(Path.Combine(InstalledResources.Root, "Data")))
            if (Path.GetFileName(table) != "sauce_enc.txt") File.Copy(table, Path.Combine(data, Path.GetFileName(table)));

        using var host = new HeadlessHost(scene =>
        {
            // Set before the scene is built, so that start-up already finds the altered folder.
            scene.Engine.ResourcesRoot = folder.Path;
            GameScene.Build(scene);
        });
        host.Step();
        var failure = GameManager.self.startupFailure;
        Assert.NotNull(failure);
        // The full path in the message proves the tables were looked for in this folder and not in
        // the installed one.
        Assert.Contains(Path.Combine(data, "sauce_enc.txt"), failure.detail);
    }
}

public class LobbyTests
{
    [Fact]
    public void A_click_on_the_lobby_starts_the_game_and_the_first_short_save_follows_a_second_later()
    {
        using var host = new HeadlessHost(GameScene.Build);
        host.Step();
        var gm = host.Scene.FindComponent<GameManager>();
        Assert.NotNull(gm);
        Assert.Null(gm.startupFailure);
        Assert.True(gm.lobbyObj.ActiveSelf);
        var saves = new List<double>();
        // Listening starts before the click so that a save made too early would be recorded as
        // well.
        gm.loopStepped += loop => { if (loop == "save_short") saves.Add(host.Clock.Time); };

        // Players tap the prompt; its pill must not swallow the press meant for the lobby.
        new PointerDriver(host).Click(new Microsoft.Xna.Framework.Vector2(640, 620));
        double clicked = host.Clock.Time;
        Assert.True(gm.isPlaying);
        Assert.False(gm.lobbyObj.ActiveSelf);

        // Long enough for the save due after one second and far too short for the next, ten
        // seconds later, so exactly one is expected.
        host.RunSeconds(1.1);
        Assert.Single(saves);
        Assert.InRange(saves[0] - clicked, 0.98, 1.05);
    }
}

public class ScreenFadeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_shows_the_overlay_and_its_end_hides_it_again(bool fadingIn)
    {
        using var host = new HeadlessHost(GameScene.Build);
        host.Step();
        var gm = host.Scene.FindComponent<GameManager>();
        if (fadingIn) gm.fadeIn(); else gm.fadeOut();
        Assert.True(gm.fadeInOutObj.ActiveSelf);
        // Fading in starts from an opaque overlay and fading out from a transparent one, and the
        // first values are in place before the host steps again.
        Assert.Equal(fadingIn ? 255 : 0, gm.fadeInOutImg.Color.A);

        host.RunSeconds(FadeOverlay.FADE_SECONDS * 0.5);
        Assert.InRange(gm.fadeInOutImg.Color.A, 60, 200);
        // Together with the half above this makes 1.1 times the fade's length, just past its end.
        // The overlay must be hidden in both directions, even after fading out to opaque.
        host.RunSeconds(FadeOverlay.FADE_SECONDS * 0.6);
        Assert.False(gm.fadeInOutObj.ActiveSelf);
    }
}
