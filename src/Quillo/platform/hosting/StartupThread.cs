using System.Collections.Concurrent;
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
    readonly BlockingCollection<Action> work = new();
    readonly Thread thread;
    ExceptionDispatchInfo failure;
    PublishedSingletons published;

    public StartupThread()
    {
        thread = new Thread(Loop) { IsBackground = true, Name = "start-up" };
        thread.Start();
    }

    /// <summary>Queues a piece of work; none may come after <see cref="Join"/>.</summary>
    public void Run(Action job) => work.Add(job);

    public void Join()
    {
        if (!work.IsAddingCompleted) work.CompleteAdding();
        thread.Join();
        published?.PublishOnThisThread();
        published = null;
        failure?.Throw();
    }

    void Loop()
    {
        PublishedSingletons.Record();
        foreach (var job in work.GetConsumingEnumerable())
        {
            if (failure != null) continue;
            try { job(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }
        published = PublishedSingletons.Stop();
    }
}
