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

    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Engine.StartFrame();
        Scene.Update();
    }
}
