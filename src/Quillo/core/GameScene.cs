using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// Builds the one game scene: the two cameras, the managers, the lobby, the screen fade and, last,
/// the game manager with the tuning values of the content. Every restart builds it again.
/// </summary>
public static class GameScene
{
    /// <summary>The layer the UI camera draws; the world camera leaves it out.</summary>
    public const int UI_LAYER = Canvas.UiLayer;

    public static readonly Color Background = new(58, 36, 28);

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        var mainCamera = addCamera(scene, "Main Camera", depth: 0, cullingMask: ~(1 << UI_LAYER), Background);
        mainCamera.GameObject.Tag = "MainCamera";
        var uiCamera = addCamera(scene, "UI Camera", depth: 1, cullingMask: 1 << UI_LAYER, clear: null);
        engine.Get<InputSystem>()?.AddHitProvider(new PhysicsPointerHitProvider());

        GameTuning tuning;
        try
        {
            tuning = GameTuning.load(engine.ResourcesRoot);
        }
        catch (StartupException e)
        {
            Log.Error($"Start-up stopped: {e.failure.detail}");
            StartupErrorScreen.show(scene, e.failure);
            return;
        }

        scene.CreateObject("UIManager").AddComponent<UI.UIManager>();
        scene.CreateObject("ToolManager").AddComponent<Kitchen.ToolManager>();
        scene.CreateObject("LogManager").AddComponent<LogManager>();
        var lobby = LobbyScreen.build(scene);
        var fade = FadeOverlay.build(scene, UI_LAYER);

        var gmObj = new GameObject("GameManager");
        var gm = gmObj.AddComponent(new GameManager
        {
            mainCameraObj = mainCamera.GameObject,
            uiCameraObj = uiCamera.GameObject,
            lobbyObj = lobby,
            fadeInOutObj = fade,
        });
        tuning.applyTo(gm);
        scene.AddRoot(gmObj);
    }

    static Camera addCamera(Scene scene, string name, int depth, int cullingMask, Color? clear)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = obj.AddComponent(new Camera { Depth = depth, CullingMask = cullingMask, ClearColor = clear });
        camera.FitTo16x9(scene.Engine.Screen.Width, scene.Engine.Screen.Height);
        return camera;
    }
}
