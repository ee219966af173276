namespace Quillo.Platform;

/// <summary>
/// A component of which the scene has one, published in the class-level <see cref="self"/> when it
/// is created and withdrawn when it is destroyed. The published instance is per thread: the game
/// runs one scene, tests run several side by side.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    [ThreadStatic] static T current;

    public static T self => current;

    protected override void Awake() => publish();

    /// <summary>Makes this instance the published one (for an Awake that publishes part-way).</summary>
    protected void publish() => current = (T)this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
