namespace Quillo.Platform;

/// <summary>
/// A component of which the scene has one, published in the class-level <see cref="self"/> when it
/// is created and withdrawn when it is destroyed. The published instance is per thread: the game
/// runs one scene, tests run several side by side. A scene built on one thread and run on another
/// takes its singletons along (<see cref="PublishedSingletons"/>).
/// </summary>
public abstract class Singleton<T> : Component, PublishedSingletons.IPublishable where T : Singleton<T>
{
    [ThreadStatic] static T current;

    public static T self => current;

    protected override void Awake() => publish();

    /// <summary>Makes this instance the published one (for an Awake that publishes part-way).</summary>
    protected void publish()
    {
        current = (T)this;
        PublishedSingletons.Published(this);
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    bool PublishedSingletons.IPublishable.IsPublished => current == this;

    void PublishedSingletons.IPublishable.PublishOnThisThread() => current = (T)this;
}
