using System.Runtime.ExceptionServices;

namespace Quillo.Platform;

/// <summary>
/// Start-up work on a thread of its own, for the time the main thread spends opening the window and
/// its graphics device (~150 ms, with the other cores idle). The work runs in the order given; once
/// one piece fails, the rest (which builds on it) is left out. <see cref="Join"/> waits for all of
/// it, throws the failure as if the work had run on the joining thread, and publishes there the scene
/// singletons the work published.
/// </summary>
public sealed class StartupThread
{
    readonly Queue<Action> work = new();
    readonly Thread thread;
    bool joining;
    ExceptionDispatchInfo failure;
    PublishedSingletons published;

    public StartupThread()
    {
        thread = new Thread(Loop) { IsBackground = true, Name = "start-up" };
        thread.Start();
    }

    /// <summary>Queues a piece of work; none may come after <see cref="Join"/>.</summary>
    public void Run(Action job)
    {
        lock (work)
        {
            if (joining) throw new InvalidOperationException("The start-up thread was joined: no more work can run on it.");
            work.Enqueue(job);
            Monitor.Pulse(work);
        }
    }

    public void Join()
    {
        lock (work)
        {
            joining = true;
            Monitor.Pulse(work);
        }
        thread.Join();
        published?.PublishOnThisThread();
        published = null;
        failure?.Throw();
    }

    void Loop()
    {
        PublishedSingletons.Record();
        while (Next() is { } job)
        {
            if (failure != null) continue;
            try { job(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }
        published = PublishedSingletons.Stop();
    }

    /// <summary>The next piece of work, waiting for it; null once joined and none is left.</summary>
    Action Next()
    {
        lock (work)
        {
            while (work.Count == 0 && !joining) Monitor.Wait(work);
            return work.Count > 0 ? work.Dequeue() : null;
        }
    }
}
