namespace Quillo.Platform;

/// <summary>
/// Runs the scene with no window and no GPU on a test clock: fixed frame steps, a fixed seed and a
/// fixed calendar start, so minutes of play run in milliseconds and replay the same way.
/// Disposing it closes the scene, so the singletons it published are withdrawn and nothing of one
/// test lives on in the next on the same thread, and removes the data folder it made itself.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public static readonly DateTime DefaultWallStart = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);

    readonly FrameRunner runner;
    readonly string ownFolder;
    bool disposed;

    /// <param name="dataFolder">Where saves and preferences go; a fresh temporary folder when null,
    /// so tests never touch the player's files. Pass the same folder again to play a restart.</param>
    public HeadlessHost(Action<Scene> build = null, int seed = 1, float frameTime = 1f / 60f, DateTime? wallStart = null,
        string dataFolder = null)
    {
        FrameTime = frameTime;
        Clock = new FrameClock(wallStart ?? DefaultWallStart);
        ownFolder = dataFolder == null ? Directory.CreateTempSubdirectory("quillo-test-").FullName : null;
        Engine = new Engine(Clock, new SeededRandom(seed))
        {
            DataFolder = dataFolder ?? ownFolder,
        };
        runner = new FrameRunner(Engine, Clock, build);
        Scene.ThrowOnError = true;
        Scene.Build();
    }

    public Engine Engine { get; }
    public FrameClock Clock { get; }
    public Scene Scene => runner.Scene;
    public float FrameTime { get; set; }

    /// <summary>Answers SIGTERM, SIGINT and SIGHUP as the desktop program does: the engine's quit
    /// event on the next frame.</summary>
    public void ListenForQuitSignals() => runner.QuitSignals ??= new QuitSignals();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) runner.Frame(FrameTime);
    }

    /// <summary>Runs whole frames until at least this many seconds have passed.</summary>
    public void RunSeconds(double seconds)
    {
        double end = Clock.Time + seconds - 1e-9;
        while (Clock.Time < end) runner.Frame(FrameTime);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within maxSeconds.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 60)
    {
        double end = Clock.Time + maxSeconds;
        while (!condition())
        {
            if (Clock.Time >= end) return false;
            runner.Frame(FrameTime);
        }
        return true;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Scene.Close();
        runner.QuitSignals?.Dispose();
        if (ownFolder == null) return;
        try
        {
            Directory.Delete(ownFolder, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warn($"The test data folder {ownFolder} could not be removed: {e.Message}");
        }
    }
}
