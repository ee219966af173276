namespace Quillo.Platform;

/// <summary>
/// The singletons a thread published while it recorded, for handing over to the thread that goes
/// on with the scene: the window's start-up builds the scene on a thread of its own and runs it on
/// the main thread. Only a recording thread keeps a list, so scenes elsewhere leave nothing behind.
/// </summary>
public sealed class PublishedSingletons
{
    internal interface IPublishable
    {
        bool IsPublished { get; }
        void PublishOnThisThread();
    }

    [ThreadStatic] static List<IPublishable> recording;

    readonly List<IPublishable> published;

    PublishedSingletons(List<IPublishable> published) => this.published = published;

    /// <summary>Records on this thread until <see cref="Stop"/>.</summary>
    public static void Record() => recording = new List<IPublishable>();

    /// <summary>Ends this thread's recording: the singletons still published on it, in the order published.</summary>
    public static PublishedSingletons Stop()
    {
        var all = recording ?? new List<IPublishable>();
        recording = null;
        return new PublishedSingletons(all.Where(s => s.IsPublished).Distinct().ToList());
    }

    internal static void Published(IPublishable singleton) => recording?.Add(singleton);

    /// <summary>Publishes every one of them on the calling thread.</summary>
    public void PublishOnThisThread()
    {
        foreach (var singleton in published) singleton.PublishOnThisThread();
    }
}
