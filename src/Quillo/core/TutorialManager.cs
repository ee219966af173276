using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// The tutorial's pointing hands and their steps, reached through <see cref="self"/>. Until the
/// tutorial itself is built, no step counts as done and marking or showing a step does nothing,
/// so callers can already mark the moments the tutorial will care about.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{


    /// <summary>Whether the step has been done.</summary>
    public bool isDone(string key) => false;

    /// <summary>Marks a step done when the steps before it are done.</summary>
    public void done(string key) { }

    /// <summary>Marks a step done whatever the steps before it.</summary>
    public void doneForced(string key) { }

    /// <summary>Shows or hides a step's pointing hand.</summary>
    public void toggle(string key, bool flag) { }
}
