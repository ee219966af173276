namespace Quillo.Platform;

/// <summary>Calls the component handlers as objects are attached, activated, enabled and destroyed.</summary>
internal static class Lifecycle
{
    public static void ComponentAdded(Component c)
    {
        c.Scene?.Register(c);
        if (c.GameObject.ActiveInHierarchy) Activate(c);
    }

    public static void EnabledChanged(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy || c.IsDestroyed) return;
        if (c.Enabled) Activate(c);
        else Deactivate(c);
    }

    /// <summary>The object's active-in-hierarchy state flipped; walk the subtree whose state followed it.
    /// A handler on the way may flip it back (a panel that closes itself as it opens); the walk then
    /// stops telling the old news, since that second flip has already told the whole subtree.</summary>
    public static void ActivationChanged(GameObject obj, bool becameActive)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (obj.ActiveInHierarchy != becameActive) return;
            if (c.IsDestroyed) continue;
            if (becameActive) Activate(c);
            else Deactivate(c);
        }
        foreach (var child in obj.Children.ToArray())
        {
            if (obj.ActiveInHierarchy != becameActive) return;
            if (child.ActiveSelf && !child.IsDestroyed) ActivationChanged(child, becameActive);
        }
    }

    public static void SceneChanged(GameObject obj, Scene oldScene, Scene newScene)
    {
        foreach (var o in obj.SelfAndDescendants())
            foreach (var c in o.Components)
            {
                oldScene?.Unregister(c);
                newScene?.Register(c);
            }
    }

    static void Activate(Component c)
    {
        if (!c.awoken)
        {
            c.awoken = true;
            c.CallAwake();
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.enabledCalled)
        {
            c.enabledCalled = true;
            c.CallOnEnable();
        }
    }

    static void Deactivate(Component c)
    {
        c.StopAllRoutines();
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        c.CallOnDisable();
    }

    /// <summary>Destroys an object tree now: disable and destroy handlers, then detach.</summary>
    public static void DestroyTree(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        var scene = obj.Scene;
        foreach (var child in obj.Children.ToArray()) DestroyTree(child);
        foreach (var c in obj.Components.ToArray()) DestroyComponent(c, scene);
        obj.IsDestroyed = true;
        if (obj.Parent != null)
        {
            obj.Parent.DetachChild(obj);
            obj.DetachFromParent();
        }
        else scene?.RemoveRoot(obj);
    }

    public static void DestroyComponent(Component c, Scene scene)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        if (c.awoken) c.CallOnDestroy();
        c.IsDestroyed = true;
        scene?.Unregister(c);
        c.GameObject.RemoveComponent(c);
    }
}
