using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// A named object of the scene: ordered children, an active flag, a tag, a layer, a transform and
/// components. Objects are found by child paths such as "DropZone/list".
/// </summary>
public sealed class GameObject
{
    readonly List<GameObject> children = new();
    readonly List<Component> components = new();
    bool activeSelf = true;

    public GameObject(string name = "GameObject", GameObject parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null) SetParent(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index 0..31, used by layer masks.</summary>
    public int Layer { get; set; }

    /// <summary>A root object marked so survives scene reloads (a music player that must not restart).</summary>
    public bool KeepOnReload { get; set; }

    public Transform Transform { get; }
    public GameObject Parent { get; private set; }
    public ListView<GameObject> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>The scene this object belongs to, through its root; null while detached.</summary>
    public Scene Scene => Root.ownerScene;
    internal Scene ownerScene;

    public GameObject Root => Parent == null ? this : Parent.Root;
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active, and part of a scene.</summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? ownerScene != null) && !IsDestroyed;

    public int ChildCount => children.Count;
    public GameObject GetChild(int index) => children[index];
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.Roots.ToList().IndexOf(this) ?? 0;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (wasActive != ActiveInHierarchy) Lifecycle.ActivationChanged(this, !wasActive);
    }

    /// <summary>Moves this object under a new parent (null: a scene root), keeping its local values
    /// unless worldPositionStays asks to keep its world position.</summary>
    public void SetParent(GameObject parent, bool worldPositionStays = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");

        Vector3 world = Transform.Position;
        float worldRotation = Transform.Rotation;
        bool wasActive = ActiveInHierarchy;
        Scene oldScene = Scene;

        if (Parent != null) Parent.children.Remove(this);
        else oldScene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else if (oldScene != null)
        {
            // Leaving a parent makes the object a root of the scene it was in.
            ownerScene = oldScene;
            oldScene.AddRootFromParent(this);
        }
        Scene newScene = Scene;

        if (worldPositionStays)
        {
            Transform.Position = world;
            Transform.Rotation = worldRotation;
        }
        else Transform.LocalPosition = Transform.LocalPosition;

        if (oldScene != newScene) Lifecycle.SceneChanged(this, oldScene, newScene);
        if (wasActive != ActiveInHierarchy) Lifecycle.ActivationChanged(this, !wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children;
        if (list == null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a path of child names separated by '/', or null.</summary>
    public GameObject Find(string path)
    {
        GameObject current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current == null) return null;
        }
        return current;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("A component belongs to one object.");
        component.GameObject = this;
        components.Add(component);
        Lifecycle.ComponentAdded(component);
        return component;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in children.ToArray())
            foreach (var c in child.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>This object and every descendant, depth first.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
            foreach (var o in child.SelfAndDescendants())
                yield return o;
    }

    /// <summary>Calls the method of that name on every component of this object; no receiver is fine.</summary>
    public void SendMessage(string method, object argument = null) => Messages.Send(this, method, argument);

    /// <summary>Calls the method on this object's components, then on each ancestor's.</summary>
    public void SendMessageUpwards(string method, object argument = null)
    {
        for (var o = this; o != null; o = o.Parent) Messages.Send(o, method, argument);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);
    internal void DetachChild(GameObject child) => children.Remove(child);
    internal void DetachFromParent() => Parent = null;

    public bool CompareTag(string tag) => Tag == tag;
    public override string ToString() => Name;
}
