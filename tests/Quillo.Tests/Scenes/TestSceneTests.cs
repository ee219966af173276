using Quillo.Core;
using Quillo.Customers.Day;
using Quillo.Platform;
using Quillo.Progression.Quests;
using Quillo.Tests.Kitchen;
using Quillo.Tests.UI.Shell;

namespace Quillo.Tests.Scenes;

public class TestSceneTests
{
    // The storeroom's and the side menu's slots, the books' entries and the garden's pots follow the
    // catalogue (one per ingredient, sauce, plate, decoration, recipe, customer, pot), which the test scenes choose.
    static readonly string[] CATALOGUE_LISTS = { "BackPanel/", "SaucePanel/", "PlatePanel/", "DecoPanel/", "CupPanel/", "Viewport/Content/", "Garden/top/", "Garden/bottom/" };

    static string[] objectPaths(Scene scene) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(pathOf).Where(p => !CATALOGUE_LISTS.Any(p.Contains)).ToArray();

    static string pathOf(GameObject obj) => obj.Parent == null ? obj.Name : pathOf(obj.Parent) + "/" + obj.Name;

    [Fact]
    public void The_test_scenes_hold_the_same_objects_as_the_game_scene()
    {
        using var game = new HeadlessHost(GameScene.Build);
        game.Step();
        using var shell = new ShellGame();
        Assert.Equal(objectPaths(game.Scene), objectPaths(shell.Scene));
        // The day is left out of the test scenes unless a test turns it on; the game has it.
        Assert.NotNull(game.Scene.GetSystem<DayCycle>());
        Assert.Null(shell.Scene.GetSystem<DayCycle>());
        Assert.NotNull(shell.Scene.GetSystem<QuestBoard>());
    }

    [Fact]
    public void The_kitchen_scene_is_past_the_lobby_with_the_cooking_loop_reaching_the_kitchen()
    {
        using var kitchen = new KitchenScene();
        var cooked = 0;
        kitchen.GM.loopStepped += loop => { if (loop == "cooking") cooked++; };
        kitchen.Host.RunSeconds(3);

        Assert.True(kitchen.GM.isPlaying);
        Assert.False(kitchen.GM.lobbyObj.ActiveSelf);
        Assert.NotNull(kitchen.Heat);
        Assert.Same(Quillo.Kitchen.ToolManager.self, kitchen.TM);
        Assert.InRange(cooked, 3, 4);
    }

    [Fact]
    public void A_disposed_host_withdraws_its_managers_and_its_data_folder()
    {
        var game = new HeadlessHost(GameScene.Build);
        game.Step();
        string folder = game.Engine.DataFolder;
        Assert.NotNull(GameManager.self);
        Assert.NotNull(AudioManager.self);

        game.Dispose();
        Assert.Null(GameManager.self);
        Assert.Null(Quillo.UI.UIManager.self);
        Assert.Null(Quillo.Kitchen.ToolManager.self);
        Assert.Null(AudioManager.self);
        Assert.Null(LogManager.self);
        Assert.Null(TutorialManager.self);
        Assert.False(Directory.Exists(folder));

        // The next scene on this thread that builds no managers finds none of the last one's.
        using var bare = new HeadlessHost();
        bare.Step();
        Assert.Null(GameManager.self);
    }
}
