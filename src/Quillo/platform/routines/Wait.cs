namespace Quillo.Platform;

/// <summary>What a routine can yield. Yielding null waits one frame; yielding another routine or
/// iterator waits for it to finish.</summary>
public abstract class Wait
{
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds);
    public static Wait Frames(int frames) => new WaitFrames(frames);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    /// <summary>Called when the routine yields this; returns the first check.</summary>
    internal abstract void Begin(IClock clock);

    /// <summary>True when the routine may go on this frame.</summary>
    internal abstract bool IsDone(IClock clock);
}

internal sealed class WaitSeconds : Wait
{
    readonly double seconds;
    double until;
    public WaitSeconds(double seconds) => this.seconds = seconds;
    internal override void Begin(IClock clock) => until = clock.Time + seconds;
    // A wait of zero or less still yields the frame.
    internal override bool IsDone(IClock clock) => clock.Time >= until - 1e-9;
}

internal sealed class WaitFrames : Wait
{
    readonly int frames;
    long until;
    public WaitFrames(int frames) => this.frames = Math.Max(1, frames);
    internal override void Begin(IClock clock) => until = clock.FrameCount + frames;
    internal override bool IsDone(IClock clock) => clock.FrameCount >= until;
}

internal sealed class WaitUntil : Wait
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override void Begin(IClock clock) { }
    internal override bool IsDone(IClock clock) => condition();
}
