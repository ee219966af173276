using System.Collections;

namespace Quillo.Platform;

/// <summary>
/// Behaviour attached to a scene object. The scene calls Awake once when the object first becomes
/// active, OnEnable/OnDisable as it becomes active-and-enabled or stops being so, Start before the
/// first Update, Update and LateUpdate each frame, and OnDestroy when it is destroyed.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    internal bool awoken, started, enabledCalled;
    internal List<Routine> routines = new();

    public GameObject GameObject { get; internal set; }
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject?.Scene;
    public Engine Engine => Scene?.Engine;
    public IClock Clock => Engine.Clock;
    public IRandomSource Random => Engine.Random;
    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnCloned(Component original) => OnCloned(original);

    /// <summary>Starts an iterator routine on the frame loop; it runs to its first wait at once.
    /// It stops when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!IsActiveAndEnabled) { routine.Stop(); return routine; }
        routines.Add(routine);
        Scene.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutine(Routine routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    /// <summary>Destroys an object at the end of the frame.</summary>
    public static void Destroy(GameObject obj) => obj?.Scene?.Destroy(obj);

    public static void Destroy(Component component) => component?.Scene?.Destroy(component);

    public T GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Called on a copy made by <see cref="Scene.Instantiate(GameObject, GameObject)"/> before it is
    /// attached; references into the copied tree are already redirected. Deep-copy mutable state here.</summary>
    protected virtual void OnCloned(Component original) { }

    internal Component CloneInstance()
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = null;
        copy.awoken = copy.started = copy.enabledCalled = false;
        copy.IsDestroyed = false;
        copy.routines = new List<Routine>();
        return copy;
    }
}
