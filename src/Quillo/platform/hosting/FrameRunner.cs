namespace Quillo.Platform;

/// <summary>What both hosts do each frame: advance the clock, start the frame, update the scene.</summary>
public sealed class FrameRunner
{
    public FrameRunner(Engine engine, FrameClock clock, Action<Scene> build)
    {
        Engine = engine;
        Clock = clock;
        Scene = new Scene(engine, build);
    }

    public Engine Engine { get; }
    public FrameClock Clock { get; }
    public Scene Scene { get; }

    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Engine.StartFrame();
        Scene.Update();
    }
}
