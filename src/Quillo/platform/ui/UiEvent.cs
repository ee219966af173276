namespace Quillo.Platform;

/// <summary>
/// Handlers of a control's event (a click, a new value). Handlers added while it is being raised
/// hear the next one; one that throws is reported like any component error and the rest still run.
/// </summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();

    public int Count => listeners.Count;

    public void AddListener(Action listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(Scene scene = null)
    {
        foreach (var l in listeners.ToArray()) UiEvents.Run(scene, l);
    }

    internal UiEvent Copy()
    {
        var copy = new UiEvent();
        copy.listeners.AddRange(listeners);
        return copy;
    }
}

/// <summary>Handlers of a control's event that carries a value (a toggle's state, a slider's value, a text).</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        if (listener != null) listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value, Scene scene = null)
    {
        foreach (var l in listeners.ToArray()) UiEvents.Run(scene, () => l(value));
    }

    internal UiEvent<T> Copy()
    {
        var copy = new UiEvent<T>();
        copy.listeners.AddRange(listeners);
        return copy;
    }
}

static class UiEvents
{
    public static void Run(Scene scene, Action listener)
    {
        if (scene != null) scene.Guard(listener);
        else listener();
    }
}
