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

        addAudioManager(scene, tuning);
        UI.ShellLayout.Build(scene, tuning);
        scene.CreateObject("TutorialManager").AddComponent<TutorialManager>();
        scene.CreateObject("ToolManager").AddComponent<Kitchen.ToolManager>();
        scene.CreateObject("LogManager").AddComponent<LogManager>();
        var tavern = buildTavern(scene);
        var lobby = LobbyScreen.build(scene);
        var fade = FadeOverlay.build(scene, UI_LAYER);

        var gmObj = new GameObject("GameManager");
        var gm = gmObj.AddComponent(new GameManager
        {
            mainCameraObj = mainCamera.GameObject,
            uiCameraObj = uiCamera.GameObject,
            BGUI = tavern,
            lobbyObj = lobby,
            fadeInOutObj = fade,
        });
        tuning.applyTo(gm);
        scene.AddRoot(gmObj);
    }

    /// <summary>Every sound the game plays by name; "bgm" loops as the music.</summary>
    public static readonly string[] SOUND_NAMES =
    {
        "bgm", "beer_pour", "boil", "celeb", "click", "click2", "coin", "coin2", "confirm", "confirm1", "confirm2",
        "confirm3", "confirm4", "confirm5", "confirm6", "confirm7", "dist_bell", "dist_title", "door", "drag",
        "eat_food", "eat_soup", "error", "error1", "error2", "error3", "error4", "fry", "get_star", "ing_in_water",
        "ing_move", "lottery_scratch", "lottery_win", "lottery_lose", "mortar_hit", "page", "paper", "salt_pepper",
        "slash", "spin", "trash",
    };

    static void addAudioManager(Scene scene, GameTuning tuning)
    {
        // The manager kept from before a reload goes on playing; a second one would remove itself.
        if (AudioManager.self is { IsDestroyed: false } kept && kept.Scene == scene) return;
        var obj = new GameObject("AudioManager");
        var manager = new AudioManager
        {
            sounds = SOUND_NAMES.Select(name => new Sound { name = name, loop = name == AudioManager.BGM }).ToList(),
        };
        tuning.applySection(manager, "AudioManager");
        obj.AddComponent(manager);
        scene.AddRoot(obj);
    }

    /// <summary>The tavern room behind everything, with the serving counter in front of it.</summary>
    static GameObject buildTavern(Scene scene)
    {
        var tavern = scene.CreateObject("BGUI");
        tavern.Transform.LocalPosition = new Vector3(0, 0, 10);
        var resources = scene.Engine.Resources;
        if (resources.LoadSprite("Img/Scene/tavern_bg") is { } room)
            scene.CreateObject("room", tavern).AddComponent(new SpriteRenderer { Sprite = room, SortingOrder = -100 });
        if (resources.LoadSprite("Img/Scene/counter") is { } counter)
        {
            var obj = scene.CreateObject("counter", tavern);
            obj.Transform.LocalPosition = new Vector3(0, (counter.WorldSize.Y - AspectFit.ReferenceHeight / 100f) / 2f, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = counter, SortingOrder = -90 });
        }
        return tavern;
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
