using Microsoft.Xna.Framework;
using Quillo.Core.Boosts;
using Quillo.Core.ServerTime;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// The game core's part of the scene: the two cameras, the tuning values, the audio, tutorial and
/// play-log managers, the timed boosts and the time service, and last the lobby, the screen fade
/// and the game manager itself.
/// </summary>
public sealed class CoreBuilder
{
    /// <summary>The layer the UI camera draws; the world camera leaves it out.</summary>
    public const int UI_LAYER = Canvas.UiLayer;

    public static readonly Color Background = new(58, 36, 28);

    /// <summary>The tuning values to use; null reads the content's tuning file.</summary>
    public GameTuning tuning;

    /// <summary>Where the catalogue comes from; null loads the shipped tables.</summary>
    public Func<Catalogue.Catalogue> catalogueSource;

    /// <summary>True sets the content panels and the kitchen's tools up over the frames after the
    /// first lobby frame, false before it (<see cref="GameManager.spreadStartup"/>).</summary>
    public bool spreadStartup;

    /// <summary>Every sound the game plays by name; "bgm" loops as the music.</summary>
    public static readonly string[] SOUND_NAMES =
    {
        "bgm", "beer_pour", "boil", "celeb", "click", "click2", "coin", "coin2", "confirm", "confirm1", "confirm2",
        "confirm3", "confirm4", "confirm5", "confirm6", "confirm7", "dist_bell", "dist_title", "door", "drag",
        "eat_food", "eat_soup", "error", "error1", "error2", "error3", "error4", "fry", "get_star", "ing_in_water",
        "ing_move", "lottery_scratch", "lottery_win", "lottery_lose", "mortar_hit", "page", "paper", "salt_pepper",
        "slash", "spin", "trash",
    };

    /// <summary>The cameras, the tuning and the core's managers; null when the tuning file cannot
    /// be read, in which case the error screen is built instead and nothing else is.</summary>
    public GameSceneParts buildFoundation(Scene scene)
    {
        var engine = scene.Engine;
        var mainCamera = addCamera(scene, "Main Camera", depth: 0, cullingMask: ~(1 << UI_LAYER), Background);
        mainCamera.GameObject.Tag = "MainCamera";
        var uiCamera = addCamera(scene, "UI Camera", depth: 1, cullingMask: 1 << UI_LAYER, clear: null);
        engine.Get<InputSystem>()?.AddHitProvider(new PhysicsPointerHitProvider());

        GameTuning tuned;
        try
        {
            tuned = tuning ?? GameTuning.load(engine.ResourcesRoot);
        }
        catch (StartupException e)
        {
            Log.Error($"Start-up stopped: {e.failure.detail}");
            StartupErrorScreen.show(scene, e.failure);
            return null;
        }

        var parts = new GameSceneParts(scene, tuned);
        parts.gm.mainCameraObj = mainCamera.GameObject;
        parts.gm.uiCameraObj = uiCamera.GameObject;
        if (catalogueSource != null) parts.gm.catalogueSource = catalogueSource;
        parts.gm.spreadStartup = spreadStartup;

        addAudioManager(scene, tuned);
        scene.GetOrAddSystem(() => new BoostCountdown());
        var utime = scene.CreateObject("UTime").AddComponent<UTime>();
        tuned.applySection(utime, "UTime");
        parts.gm.UTIME = utime;
        scene.GetOrAddSystem(() => new TimeService(utime, engine.Clock));
        scene.CreateObject("TutorialManager").AddComponent<TutorialManager>();
        scene.CreateObject("LogManager").AddComponent<LogManager>();
        return parts;
    }

    /// <summary>The lobby and the screen fade over everything the other builders made, then the
    /// game manager with its tuning values, which starts up as it enters the scene.</summary>
    public GameManager buildGameManager(GameSceneParts parts)
    {
        var gm = parts.gm;
        gm.lobbyObj = LobbyScreen.build(parts.scene);
        gm.fadeInOutObj = FadeOverlay.build(parts.scene, UI_LAYER);
        parts.tuning.applyTo(gm);
        var obj = new GameObject("GameManager");
        obj.AddComponent(gm);
        parts.scene.AddRoot(obj);
        return gm;
    }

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

    static Camera addCamera(Scene scene, string name, int depth, int cullingMask, Color? clear)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = obj.AddComponent(new Camera { Depth = depth, CullingMask = cullingMask, ClearColor = clear });
        camera.FitTo16x9(scene.Engine.Screen.Width, scene.Engine.Screen.Height);
        return camera;
    }
}
