using Quillo.Core;
using Quillo.Kitchen;
using Quillo.Platform;
using Quillo.Tests.Core;
using Quillo.UI;

namespace Quillo.Tests.Scenes;

/// <summary>
/// The whole game scene, built headless by the game's own builders and started up to the lobby,
/// with the player's hands on it. Each subsystem's test scene derives from it and changes the
/// builders' settings before the scene is built (<see cref="configure"/>). Disposing it closes the
/// scene, so its managers never reach the next test.
/// </summary>
public abstract class GameTestScene : IDisposable
{
    protected GameTestScene(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null, bool shell = true)
    {
        Host = new HeadlessHost(scene =>
        {
            var builder = TestScenes.Builder(catalogue, shell);
            configure(builder);
            GM = builder.build(scene);
        }, dataFolder: dataFolder);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Changes the builders' settings before the scene is built (and rebuilt on a reload).</summary>
    protected virtual void configure(GameScene builder) { }

    public HeadlessHost Host { get; }
    public GameManager GM { get; private set; }
    public UIManager UM => GM.UM;
    public ToolManager TM => GM.TM;
    public Engine Engine => Host.Engine;
    public Scene Scene => Host.Scene;

    /// <summary>An object of the scene by its path from a root ("BGUI/counter").</summary>
    public GameObject FindInScene(string path) => Scene.Find(path)
        ?? throw new InvalidOperationException($"The scene has no \"{path}\".");

    /// <summary>Clicks a canvas object where it is drawn, as the player would.</summary>
    protected void ClickObject(GameObject obj) => Host.Pointer().Click(obj.GetComponent<RectTransform>().ScreenCenter());

    public void PressEscape() => Host.Keyboard().Press(KeyboardKey.Escape);

    /// <summary>Leaves the lobby as the player does, with a click on it; the day and the loops start.</summary>
    public void Play()
    {
        Host.Pointer().Click(new Microsoft.Xna.Framework.Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height / 2f));
        if (!GM.isPlaying) throw new InvalidOperationException("The click on the lobby did not start the game.");
    }
}
