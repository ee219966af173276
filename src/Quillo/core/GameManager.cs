using Microsoft.Xna.Framework;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// The central object of the game scene: owns the catalogue, the player's progress, the counters,
/// the day and mode flags and every periodic loop. Other components reach shared state through it.
/// Start-up runs in two phases: phase 1 when the object is created, phase 2 before the first frame.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public static GameManager getGm() => self;

    // Tuning values, set on the scene object from the content's tuning file.
    public int newbieDay;
    public int tutorialSkipDay;
    public int menuLevelProb;
    public int celebShowProb;
    public float mainMatGemPerSec;
    public float subMatGemPerSec;
    public int customerInterval;
    public int deliveryInterval;
    public int deliveryProb;
    public float presentDivision;
    public float questLoopTime;
    public int defaultCustomerFavorPoint;
    public int maxQuestCount;
    public float panCookPower, potCookPower, ovenCookPower;
    public int fbRewardGold, twRewardGold;
    public int vipGold, vipGem;

    // Managers and scene references.
    public UI.UIManager UM;
    public Kitchen.ToolManager TM;
    public LogManager LM;
    public GameObject BGUI, lobbyObj, fadeInOutObj, mainCameraObj, uiCameraObj, feedbackCutObj, eatCutObj,
        eatCutKnife, eatCutSpoon, interiorObj, cutSceneObj, customerTemplate, gardenGetPsObj, gardenSetPsObj,
        helpToolObj, wagonTool;
    public Camera mainCamera, uiCamera;
    public Animator fadeInOutAnim;
    public SpriteRenderer fadeInOutImg;
    public ParticleSystem gardenGetPs, gardenSetPs;
    public readonly Dictionary<string, GameObject> wagonChildren = new();

    // Day and mode flags.
    public bool isPause, isCutPause, isWagonMode, isContestMode, isWagonDay, isContestDay;
    public int currentDailyTick, currentCustomerTick;

    // Developer switches.
    public bool isDebugOn, isGodOn, isCodeWagonDay;
    public string devCeleb = "", devCustomer = "", devFeedback = "";

    /// <summary>Set once startGame has left the lobby; the loops run from then on.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>True once progress was read whole; nothing is written to the save file before that,
    /// so a save that failed to load is never overwritten behind the player's back.</summary>
    public bool isProgressLoaded { get; private set; }

    /// <summary>What stopped start-up, when something did; the error screen shows it.</summary>
    public StartupFailure startupFailure { get; private set; }

    public static readonly string[] WAGON_CHILD_NAMES = { "customers", "ing", "dist", "plate", "cup" };

    protected override void Awake()
    {
        isDebugOn = false;
        isGodOn = false;
        devCeleb = "";
        devCustomer = "";
        publish();
        setGameFrameRate();
        UM = UI.UIManager.self;
        TM = Kitchen.ToolManager.self;
        LM = LogManager.self;
        mainCamera = mainCameraObj?.GetComponent<Camera>();
        uiCamera = uiCameraObj?.GetComponent<Camera>();
        fitCameras();
        fadeInOutAnim = fadeInOutObj?.GetComponent<Animator>();
        fadeInOutImg = fadeInOutObj?.GetComponent<SpriteRenderer>();
        gardenGetPs = gardenGetPsObj?.GetComponent<ParticleSystem>();
        gardenSetPs = gardenSetPsObj?.GetComponent<ParticleSystem>();
        wagonChildren.Clear();
        foreach (var name in WAGON_CHILD_NAMES)
            if (wagonTool?.Find(name) is { } child) wagonChildren[name] = child;
        Engine.Screen.FocusChanged += onFocusChanged;
        Engine.QuitRequested += onApplicationQuit;
    }

    protected override void Start()
    {
        // The window's dots per inch are known by now, wherever the scene was built.
        setDragThreshold();
        string loading = LOADING_DATA;
        try
        {
            loadGameData();
            StartupTimeline.Mark("catalogue loaded");
            loading = LOADING_SAVE;
            loadSavedData();
            isProgressLoaded = true;
            StartupTimeline.Mark("progress loaded");
            loading = LOADING_GAME;
            linkGameDataWithSavedData();
            UM?.initUI();
            startupSteps = new StartupSteps(e => stopStartup(e, LOADING_GAME));
            if (UM != null) startupSteps.add(UM.contentPanelSteps());
            if (TM != null) startupSteps.add(TM.initToolSteps());
            startupSteps.add(refreshInteriorBoost);
            if (spreadStartup) spreadStartupSteps();
            else
            {
                startupSteps.finish();
                StartupTimeline.Mark("shell and tools set up");
            }
        }
        catch (Exception e)
        {
            stopStartup(e, loading);
        }
    }

    /// <summary>True builds the content panels and the kitchen's tools a step a frame once the lobby
    /// shows (the desktop game, whose first frame then needs only the lobby); false before it.</summary>
    public bool spreadStartup;

    StartupSteps startupSteps;

    /// <summary>False while start-up work spread over frames is still to come.</summary>
    public bool isStartupDone => startupSteps == null || startupSteps.isDone;

    void spreadStartupSteps()
    {
        StartupTimeline.Mark("lobby set up");
        StartRoutine(startupSteps.inFrames());
        // Whatever the player does first finds the game set up whole.
        if (Engine.Get<InputSystem>() is { } input) input.ActionsArriving += finishStartup;
    }

    /// <summary>Runs the start-up work still to come, now: before the lobby click starts the game, and
    /// before any press or key is handled.</summary>
    public void finishStartup()
    {
        if (Engine.Get<InputSystem>() is { } input) input.ActionsArriving -= finishStartup;
        startupSteps?.finish();
    }

    protected override void OnDestroy()
    {
        if (Engine.Get<InputSystem>() is { } input) input.ActionsArriving -= finishStartup;
        Engine.Screen.FocusChanged -= onFocusChanged;
        Engine.QuitRequested -= onApplicationQuit;
        base.OnDestroy();
    }

    public Camera getMainCamera() => mainCamera;

    public bool getIsPause() => isPause || isCutPause;

    /// <summary>Vertical sync off, 45 frames a second with the battery setting, else 60; the screen never sleeps.</summary>
    public void setGameFrameRate()
    {
        Engine.Screen.VSync = false;
        Engine.Screen.TargetFrameRate = prefs.GetInt(PreferenceKeys.CONFIG_BATTERY, PreferenceKeys.DEFAULT_CONFIG_BATTERY) == 1 ? 45 : 60;
        Engine.Screen.NeverSleep = true;
    }

    /// <summary>Fits both cameras to the 16:9 picture; also called when the window changes size.</summary>
    public void fitCameras()
    {
        mainCamera?.FitTo16x9(Engine.Screen.Width, Engine.Screen.Height);
        uiCamera?.FitTo16x9(Engine.Screen.Width, Engine.Screen.Height);
    }

    /// <summary>The pointer's drag threshold: half a centimetre at the screen's dots per inch.</summary>
    void setDragThreshold()
    {
        if (Engine.Get<InputSystem>() is { } input)
            input.DragThresholdPixels = InputSystem.CentimetresToPixels(0.5f, Engine.Screen.Dpi);
    }

    public void toggleLobby(bool flag) => lobbyObj?.SetActive(flag);

    public void toggleInterior(bool flag) => interiorObj?.SetActive(flag);

    void onFocusChanged(bool hasFocus)
    {
        if (!hasFocus) onApplicationPause();
    }

    /// <summary>The application went to the background (window minimised or lost focus).</summary>
    void onApplicationPause()
    {
        if (isProgressLoaded) saveData();
    }

    void onApplicationQuit()
    {
        if (isProgressLoaded) saveData();
    }
}
