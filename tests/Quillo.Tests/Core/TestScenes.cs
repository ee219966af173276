using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

/// <summary>Small game scenes for headless tests.</summary>
public static class TestScenes
{
    /// <summary>The managers and a game manager over the small test catalogue (or the one given).
    /// The interior object holds one hidden child per name in <paramref name="interiors"/>. With
    /// <paramref name="shell"/> the UI shell is built with all its panels, as the game builds it.</summary>
    public static GameManager AddGameManager(Scene scene, float questLoopTime = 30, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null,
        bool shell = false, params string[] interiors)
    {
        if (shell) Quillo.UI.ShellLayout.Build(scene);
        else scene.CreateObject("UIManager").AddComponent<Quillo.UI.UIManager>();
        scene.CreateObject("TutorialManager").AddComponent<TutorialManager>();
        scene.CreateObject("ToolManager").AddComponent<Quillo.Kitchen.ToolManager>();
        scene.CreateObject("LogManager").AddComponent<LogManager>();
        scene.CreateObject("AudioManager").AddComponent<AudioManager>();
        var interiorObj = scene.CreateObject("Interior");
        foreach (var name in interiors) scene.CreateObject(name, interiorObj).SetActive(false);
        var obj = new GameObject("GameManager");
        var gm = obj.AddComponent(new GameManager
        {
            questLoopTime = questLoopTime,
            catalogueSource = catalogue ?? TestCatalogue.small,
            interiorObj = interiorObj,
        });
        scene.AddRoot(obj);
        return gm;
    }

    /// <summary>A headless game on <paramref name="dataFolder"/> (a fresh one when null), started
    /// up to the lobby.</summary>
    public static (HeadlessHost host, GameManager gm) StartGame(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null,
        params string[] interiors)
    {
        GameManager gm = null;
        var host = new HeadlessHost(scene => gm = AddGameManager(scene, catalogue: catalogue, interiors: interiors), dataFolder: dataFolder);
        host.Step();
        return (host, gm);
    }
}
