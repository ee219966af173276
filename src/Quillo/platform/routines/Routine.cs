using System.Collections;

namespace Quillo.Platform;

/// <summary>
/// A running iterator routine owned by a component. Nested iterators run inside it; it finishes when
/// its body ends and stops early when stopped or when its owner is disabled or destroyed.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object waiting;
    long lastFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
        Owner.routines.Remove(this);
    }

    /// <summary>Advances the routine if what it waits on is done. Runs at most one step a frame.</summary>
    internal void Tick()
    {
        if (!IsRunning) return;
        var clock = Owner.Engine.Clock;
        if (clock.FrameCount == lastFrame) return;
        if (!Ready(clock)) return;
        Step();
    }

    bool Ready(IClock clock) => waiting switch
    {
        null => true,
        Wait w => w.IsDone(clock),
        Routine r => !r.IsRunning,
        _ => true,
    };

    internal void Step()
    {
        var clock = Owner.Engine.Clock;
        lastFrame = clock.FrameCount;
        waiting = null;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch
            {
                Stop();
                throw;
            }
            if (!IsRunning) return;
            if (!more) { stack.Pop(); continue; }

            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait w:
                    w.Begin(clock);
                    waiting = w;
                    return;
                case Routine r:
                    waiting = r;
                    return;
                default:
                    waiting = null;
                    return;
            }
        }
        if (IsRunning) Stop();
    }
}
