namespace Quillo.Platform;

/// <summary>What both hosts do each frame: advance the clock, start the frame, update the scene.</summary>
public sealed class FrameRunner
{
    public FrameRunner(Engine engine, FrameClock clock, Action<Scene> build)
    {
        Engine = engine;
        Clock = clock;
        Scene = new Scene(engine, build);
        Input = new InputSystem(Scene);
        engine.Set(Input);
    }

    public Engine Engine { get; }
    public FrameClock Clock { get; }
    public Scene Scene { get; }

    /// <summary>Where the host feeds pointer and key events; dispatched as each frame starts.</summary>
    public InputSystem Input { get; }

    /// <summary>Quit signals to answer on this loop, when the host listens for them.</summary>
    public QuitSignals QuitSignals { get; set; }

    public void Frame(float seconds)
    {
        if (QuitSignals?.TakePending() is { } signal)
        {
            Log.Info($"{signal} received: saving and quitting");
            Engine.RequestQuit();
        }
        Clock.Advance(seconds);
        Engine.StartFrame();
        Scene.Update();
    }
}
