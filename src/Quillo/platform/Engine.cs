namespace Quillo.Platform;

/// <summary>
/// The services the game reaches the machine through: clock, random source, templates, screen
/// settings, and whatever else a host installs (resources, input, audio, texts, preferences).
/// The engine outlives scene reloads.
/// </summary>
public sealed class Engine
{
    readonly Dictionary<Type, object> services = new();

    public Engine(IClock clock, IRandomSource random)
    {
        Clock = clock;
        Random = random;
    }

    public IClock Clock { get; }
    public IRandomSource Random { get; }
    public TemplateRegistry Templates { get; } = new();
    public ScreenSettings Screen { get; } = new();

    /// <summary>The folder for saves and preferences: the user's data folder unless a host points elsewhere.</summary>
    public string DataFolder
    {
        get => dataFolder ?? GamePaths.DataFolder;
        set { dataFolder = value; prefs = null; analytics = null; }
    }
    string dataFolder;

    /// <summary>The folder screenshots go to: the user's pictures folder unless a host points elsewhere.</summary>
    public string PicturesFolder
    {
        get => picturesFolder ?? GamePaths.PicturesFolder;
        set => picturesFolder = value;
    }
    string picturesFolder;

    /// <summary>The device preference store in the data folder, opened on first use.</summary>
    public DevicePrefs Prefs => prefs ??= DevicePrefs.Open(Path.Combine(DataFolder, DevicePrefs.FileName));
    DevicePrefs prefs;

    /// <summary>Where analytics events go: by default a file in the data folder, kept on this machine.</summary>
    public IAnalytics Analytics
    {
        get => analytics ??= new AnalyticsFile(Path.Combine(DataFolder, AnalyticsFile.FileName), Clock);
        set => analytics = value;
    }
    IAnalytics analytics;

    /// <summary>The game's resources folder (pictures, sounds, texts, data tables).</summary>
    public string ResourcesRoot
    {
        get => resourcesRoot ?? ResourceStore.DefaultRoot;
        set { resourcesRoot = value; resources = null; localization = null; }
    }
    string resourcesRoot;

    // Locked: the window's set-up reads its icon while the start-up thread loads the scene.
    public ResourceStore Resources
    {
        get
        {
            lock (services) return resources ??= new ResourceStore(ResourcesRoot);
        }
    }
    ResourceStore resources;

    /// <summary>The texts of every language in the resources, with the choice kept in the preferences.</summary>
    public Localization Localization => localization ??= Localization.Open(ResourcesRoot, Prefs);
    Localization localization;

    /// <summary>Sound on the device, opened on first use; silent when there is no window (the headless host)
    /// or no sound device. Clips a host started reading ahead (an installed <see cref="AudioClipPreload"/>) are taken from there.</summary>
    public AudioService Audio => audio ??= new AudioService(Clock, Resources, silent: !HasGraphics, Get<AudioClipPreload>());
    AudioService audio;

    /// <summary>True when a window and graphics device exist; false on the headless host.</summary>
    public bool HasGraphics { get; set; }

    /// <summary>Raised at the start of every frame, after the clock advanced, before the scene updates.</summary>
    public event Action FrameStarted;

    /// <summary>Raised when the application should close (window closed, quit confirmed).</summary>
    public event Action QuitRequested;

    // Locked: a host may install services from its start-up thread while the main thread does too.
    public void Set<T>(T service) where T : class
    {
        lock (services) services[typeof(T)] = service;
    }

    public T Get<T>() where T : class
    {
        lock (services) return services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    }

    public void RequestQuit() => QuitRequested?.Invoke();

    internal void StartFrame() => FrameStarted?.Invoke();
}
