using System.Collections;

namespace Quillo.Core;

/// <summary>
/// The start-up work the first lobby frame does not show (the content panels, the kitchen's tools),
/// in its order: run at once, or a step a frame once the lobby is up and finished whole the moment
/// anything may need it. A step that throws ends the rest, handing the error to the failure handler.
/// </summary>
public sealed class StartupSteps
{
    readonly Queue<Action> steps = new();
    readonly Action<Exception> failed;

    public StartupSteps(Action<Exception> failed) => this.failed = failed;

    public bool isDone => steps.Count == 0;

    public void add(IEnumerable<Action> more)
    {
        foreach (var step in more) steps.Enqueue(step);
    }

    public void add(Action step) => steps.Enqueue(step);

    /// <summary>Runs what is left, now.</summary>
    public void finish()
    {
        while (runNext()) { }
    }

    /// <summary>A routine running one step a frame, from the second frame after the one it starts in:
    /// the window draws its first frame after the frame that follows start-up's.</summary>
    public IEnumerator inFrames()
    {
        yield return null;
        do yield return null;
        while (runNext());
    }

    bool runNext()
    {
        if (!steps.TryDequeue(out var step)) return false;
        try { step(); }
        catch (Exception e)
        {
            steps.Clear();
            failed(e);
        }
        return !isDone;
    }
}
