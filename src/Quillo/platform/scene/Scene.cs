namespace Quillo.Platform;

/// <summary>
/// The one scene: root objects, their components, routines and systems, stepped one frame at a
/// time. A reload destroys everything and builds the scene again from its builder.
/// </summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();
    readonly List<Component> components = new();
    readonly HashSet<Component> registered = new();
    readonly List<ISceneSystem> systems = new();
    readonly List<GameObject> destroyQueue = new();
    readonly List<Component> componentDestroyQueue = new();
    // The components still to start, and those whose type has an Update or a LateUpdate of its
    // own, each in the order of the components: the frame walks these rather than every component
    // (most of them, the rectangles and pictures of the interface, do nothing in a frame).
    readonly List<Component> unstarted = new(), updating = new(), lateUpdating = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool update, bool late)> FRAME_METHODS = new();
    readonly List<Component> frameComponents = new();
    readonly List<Component> frameUpdating = new();
    readonly List<Routine> frameRoutines = new();
    readonly List<ISceneSystem> frameSystems = new();
    readonly Action<Scene> builder;
    bool reloadRequested;

    public Scene(Engine engine, Action<Scene> builder = null)
    {
        Engine = engine;
        this.builder = builder;
    }

    public Engine Engine { get; }
    public IReadOnlyList<GameObject> Roots => roots;
    internal List<Routine> Routines { get; } = new();

    /// <summary>How many times the scene was built; 1 after the first build.</summary>
    public int Generation { get; private set; }

    /// <summary>Raised after a reload rebuilt the scene.</summary>
    public event Action Reloaded;

    /// <summary>Errors thrown by component handlers this run; they are logged and the frame goes on.</summary>
    public List<Exception> Errors { get; } = new();

    /// <summary>When set, an error in a component handler is rethrown (tests want to see it).</summary>
    public bool ThrowOnError { get; set; }

    public void Build()
    {
        Generation++;
        builder?.Invoke(this);
    }

    /// <summary>A new object at the root of the scene, or under a parent.</summary>
    public GameObject CreateObject(string name, GameObject parent = null)
    {
        var obj = new GameObject(name);
        if (parent != null) obj.SetParent(parent);
        else AddRoot(obj);
        return obj;
    }

    /// <summary>Puts a detached object tree (or one from elsewhere) at the root of this scene.</summary>
    public void AddRoot(GameObject obj)
    {
        if (obj.Parent != null) obj.SetParent(null, worldPositionStays: true);
        if (obj.ownerScene == this) return;
        bool wasActive = obj.ActiveInHierarchy;
        var old = obj.ownerScene;
        old?.roots.Remove(obj);
        obj.ownerScene = this;
        roots.Add(obj);
        Lifecycle.SceneChanged(obj, old, this);
        if (wasActive != obj.ActiveInHierarchy) Lifecycle.ActivationChanged(obj, !wasActive);
    }

    internal void AddRootFromParent(GameObject obj) => roots.Add(obj);

    internal void RemoveRoot(GameObject obj)
    {
        roots.Remove(obj);
        if (obj.ownerScene == this) obj.ownerScene = null;
    }

    /// <summary>An object by path whose first part names a root ("Canvas/TopBar/gold").</summary>
    public GameObject Find(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        var root = roots.FirstOrDefault(r => r.Name == parts[0] && !r.IsDestroyed);
        return root == null || parts.Length == 1 ? root : root.Find(parts[1]);
    }

    public IEnumerable<GameObject> AllObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    /// <summary>Every live component of type T in the scene, active or not.</summary>
    public IEnumerable<T> FindComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    public T FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    /// <summary>As <see cref="FindComponents{T}"/>, walked without allocating (for per-frame code);
    /// the scene's components must not be added or removed during the walk.</summary>
    public ComponentsOf<T> Components<T>() where T : class => new(components);

    public readonly struct ComponentsOf<T> where T : class
    {
        readonly List<Component> all;
        internal ComponentsOf(List<Component> all) => this.all = all;
        public Enumerator GetEnumerator() => new(all);

        public struct Enumerator
        {
            List<Component>.Enumerator inner;
            internal Enumerator(List<Component> all) { inner = all.GetEnumerator(); Current = null; }
            public T Current { get; private set; }

            public bool MoveNext()
            {
                while (inner.MoveNext())
                    if (!inner.Current.IsDestroyed && inner.Current is T t)
                    {
                        Current = t;
                        return true;
                    }
                return false;
            }
        }
    }

    public T GetSystem<T>() where T : class, ISceneSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    public T GetOrAddSystem<T>(Func<T> create) where T : class, ISceneSystem
    {
        var system = GetSystem<T>();
        if (system != null) return system;
        system = create();
        systems.Add(system);
        return system;
    }

    /// <summary>A full copy of an object tree with its components, put under parent (or at the root).</summary>
    public GameObject Instantiate(GameObject original, GameObject parent = null)
    {
        var copy = ObjectCloner.Clone(original);
        if (parent != null) copy.SetParent(parent);
        else AddRoot(copy);
        return copy;
    }

    /// <summary>Destroys an object at the end of the frame.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj != null && !obj.IsDestroyed && !destroyQueue.Contains(obj)) destroyQueue.Add(obj);
    }

    public void Destroy(Component component)
    {
        if (component != null && !component.IsDestroyed) componentDestroyQueue.Add(component);
    }

    public void DestroyImmediate(GameObject obj)
    {
        if (obj != null) Guard(() => Lifecycle.DestroyTree(obj));
    }

    /// <summary>Rebuilds the whole scene at the end of this frame.</summary>
    public void Reload() => reloadRequested = true;

    /// <summary>Ends the scene now: every object, those kept over reloads too, is destroyed (so
    /// singletons withdraw their <c>self</c>), and its systems and routines are dropped.</summary>
    public void Close()
    {
        foreach (var root in roots.ToArray()) DestroyImmediate(root);
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
        systems.Clear();
        Routines.Clear();
        reloadRequested = false;
    }

    /// <summary>Runs one frame; the host has already advanced the clock. Each phase walks a copy of
    /// the list it calls into (handlers may add or remove components), kept from frame to frame so a
    /// steady frame allocates nothing.</summary>
    public void Update()
    {
        CallSystems(before: true);

        frameComponents.Clear();
        frameComponents.AddRange(unstarted);
        frameUpdating.Clear();
        frameUpdating.AddRange(updating);
        bool startedAny = false;
        // A component is told it is enabled before it can start; the flag spares the walk up its
        // parents for the many that wait under an inactive panel.
        foreach (var c in frameComponents)
            if (!c.started && c.enabledCalled && c.IsActiveAndEnabled)
            {
                c.started = startedAny = true;
                Call(c, Phase.Start);
            }
        if (startedAny) unstarted.RemoveAll(c => c.started);
        foreach (var c in frameUpdating)
            if (c.started && c.IsActiveAndEnabled) Call(c, Phase.Update);
        frameUpdating.Clear();

        frameRoutines.Clear();
        frameRoutines.AddRange(Routines);
        foreach (var r in frameRoutines)
            if (r.IsRunning) Tick(r);
        Routines.RemoveAll(r => !r.IsRunning);

        frameComponents.Clear();
        frameComponents.AddRange(lateUpdating);
        foreach (var c in frameComponents)
            if (c.started && c.IsActiveAndEnabled) Call(c, Phase.LateUpdate);
        frameComponents.Clear();
        frameRoutines.Clear();

        CallSystems(before: false);

        EndOfFrame();
    }

    enum Phase { Start, Update, LateUpdate }

    void Call(Component c, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start: c.CallStart(); break;
                case Phase.Update: c.CallUpdate(); break;
                default: c.CallLateUpdate(); break;
            }
        }
        catch (Exception e) { Report(e); }
    }

    void Tick(Routine r)
    {
        try { r.Tick(); }
        catch (Exception e) { Report(e); }
    }

    void CallSystems(bool before)
    {
        frameSystems.Clear();
        frameSystems.AddRange(systems);
        foreach (var s in frameSystems)
        {
            try
            {
                if (before) s.BeforeUpdate(this);
                else s.AfterUpdate(this);
            }
            catch (Exception e) { Report(e); }
        }
        frameSystems.Clear();
    }

    void EndOfFrame()
    {
        while (componentDestroyQueue.Count > 0 || destroyQueue.Count > 0)
        {
            foreach (var c in componentDestroyQueue.ToArray()) Guard(() => Lifecycle.DestroyComponent(c, this));
            componentDestroyQueue.Clear();
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objects) DestroyImmediate(o);
        }
        if (reloadRequested)
        {
            reloadRequested = false;
            foreach (var root in roots.ToArray())
                if (!root.KeepOnReload) DestroyImmediate(root);
            systems.Clear();
            Routines.Clear();
            Build();
            Reloaded?.Invoke();
        }
    }

    /// <summary>Changes whenever a component joins or leaves the scene, so a system that looks for
    /// components of a kind finds them again only then.</summary>
    internal int ComponentsVersion { get; private set; }

    internal void Register(Component c)
    {
        if (!registered.Add(c)) return;
        ComponentsVersion++;
        components.Add(c);
        if (!c.started) unstarted.Add(c);
        var (update, late) = FRAME_METHODS.GetOrAdd(c.GetType(), FrameMethodsOf);
        if (update) updating.Add(c);
        if (late) lateUpdating.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (!registered.Remove(c)) return;
        ComponentsVersion++;
        components.Remove(c);
        unstarted.Remove(c);
        updating.Remove(c);
        lateUpdating.Remove(c);
    }

    /// <summary>Whether a component type has an Update and a LateUpdate of its own.</summary>
    static (bool update, bool late) FrameMethodsOf(Type type)
    {
        const System.Reflection.BindingFlags flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        bool Own(string name) => type.GetMethod(name, flags, Type.EmptyTypes)?.GetBaseDefinition().DeclaringType == typeof(Component)
            && type.GetMethod(name, flags, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        return (Own("Update"), Own("LateUpdate"));
    }

    /// <summary>Runs a handler so that one failing component does not stop the frame.</summary>
    internal void Guard(Action action)
    {
        try { action(); }
        catch (Exception e) { Report(e); }
    }

    /// <summary>As Guard, for a call that takes its state as an argument, so a cached delegate
    /// needs no closure (contact callbacks run for every touching pair every step).</summary>
    internal void Guard<T>(Action<T> action, T state)
    {
        try { action(state); }
        catch (Exception e) { Report(e); }
    }

    /// <summary>Logs a handler's error and keeps it in <see cref="Errors"/>; rethrows it when tests ask.</summary>
    void Report(Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;
        Errors.Add(inner);
        Log.Error(inner.ToString());
        if (ThrowOnError) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
    }
}
