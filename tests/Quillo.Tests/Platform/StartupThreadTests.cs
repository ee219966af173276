/*
 * Checks that queued start-up work runs in order on another thread and that Join brings its
 * results back: a failure is thrown again, and published singletons become visible to the joining
 * thread. Results written by the work are read only after Join returns or throws.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>Start-up work on a thread of its own, joined by the thread that goes on with it.</summary>
public class StartupThreadTests
{
    sealed class Kept : Singleton<Kept> { }

    sealed class Dropped : Singleton<Dropped> { }

    [Fact]
    public void The_work_runs_in_order_elsewhere_and_a_failure_comes_out_of_join_leaving_the_rest_undone()
    {
        var startup = new StartupThread();
        var done = new List<string>();
        // Both start equal, so the last assertion fails unless the work really ran on another
        // thread.
        int here = Environment.CurrentManagedThreadId, there = here;
        var failure = new InvalidDataException("unreadable table");
        startup.Run(() => { there = Environment.CurrentManagedThreadId; done.Add("first"); });
        startup.Run(() => { done.Add("second"); throw failure; });
        startup.Run(() => done.Add("third"));

        var thrown = Assert.Throws<InvalidDataException>(startup.Join);

        Assert.Same(failure, thrown);
        Assert.Equal(new[] { "first", "second" }, done);
        Assert.NotEqual(here, there);
    }

    [Fact]
    public void The_singletons_a_scene_built_there_published_are_published_on_the_joining_thread()
    {
        using var host = new HeadlessHost();
        var startup = new StartupThread();
        Kept kept = null;
        startup.Run(() =>
        {
            kept = host.Scene.CreateObject("kept").AddComponent<Kept>();
            // Published and withdrawn within the same piece of work, so Join must not bring it
            // back.
            host.Scene.DestroyImmediate(host.Scene.CreateObject("dropped").AddComponent<Dropped>().GameObject);
        });
        // Until Join, this thread sees no singleton, whether or not the work has already run.
        Assert.Null(Kept.self);

        startup.Join();

        Assert.Same(kept, Kept.self);
        Assert.Null(Dropped.self);
        // A singleton destroyed here is withdrawn here.
        host.Scene.DestroyImmediate(kept.GameObject);
        Assert.Null(Kept.self);
    }
}
