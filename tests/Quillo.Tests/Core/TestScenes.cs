using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

/// <summary>Small game scenes for headless tests.</summary>
public static class TestScenes
{
    /// <summary>The managers and a game manager over an empty catalogue (or the one given).</summary>
    public static GameManager AddGameManager(Scene scene, float questLoopTime = 30, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null)
    {
        scene.CreateObject("UIManager").AddComponent<Quillo.UI.UIManager>();
        scene.CreateObject("ToolManager").AddComponent<Quillo.Kitchen.ToolManager>();
        scene.CreateObject("LogManager").AddComponent<LogManager>();
        var obj = new GameObject("GameManager");
        var gm = obj.AddComponent(new GameManager
        {
            questLoopTime = questLoopTime,
            catalogueSource = catalogue ?? (() => new Quillo.Core.Catalogue.Catalogue()),
        });
        scene.AddRoot(obj);
        return gm;
    }
}
