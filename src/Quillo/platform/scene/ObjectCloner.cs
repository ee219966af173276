/*
 * Clones in three passes that share one map from originals to copies. CopyTree builds the objects
 * and shallow component copies and fills the map; Remap then redirects fields through it; last,
 * the component copies are attached. Remapping has to wait for the full map, since a component may
 * refer to an object visited after it. The returned tree belongs to no scene until
 * Scene.Instantiate places it.
 */
using System.Collections;
using System.Reflection;

namespace Quillo.Platform;

/// <summary>
/// Copies an object tree with every component. References that point into the original tree
/// (objects, components, transforms, and lists or arrays of them) are redirected to their copies;
/// other fields are shared as a shallow copy, and a component deep-copies its own mutable state in
/// <see cref="Component.OnCloned"/>.
/// </summary>
internal static class ObjectCloner
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static GameObject Clone(GameObject original)
    {
        // Keys compare by identity, so a component type that overrides Equals cannot merge two
        // originals into one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pendingComponents = new Dictionary<GameObject, List<Component>>();
        var copy = CopyTree(original, null, map, pendingComponents);
        foreach (var pair in map.ToArray())
            if (pair.Key is Component source) Remap((Component)pair.Value, source, map);
        // Attach components only after every reference is fixed, so Awake sees a finished copy.
        foreach (var o in copy.SelfAndDescendants())
            foreach (var c in pendingComponents[o]) o.AddComponent(c);
        // Awake has not run yet: without a scene nothing in the copy is active, so the handlers
        // wait until the caller places it.
        return copy;
    }

    static GameObject CopyTree(GameObject source, GameObject parent, Dictionary<object, object> map,
        Dictionary<GameObject, List<Component>> pendingComponents)
    {
        var copy = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        if (parent != null) copy.SetParent(parent);
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        var list = new List<Component>();
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = c.CloneInstance();
            map[c] = cc;
            list.Add(cc);
        }
        // Stored even when empty, because Clone looks up each copied object without checking.
        pendingComponents[copy] = list;
        foreach (var child in source.Children)
            if (!child.IsDestroyed) CopyTree(child, copy, map, pendingComponents);
        return copy;
    }

    static void Remap(Component copy, Component source, Dictionary<object, object> map)
    {
        // Private fields of a base class are listed only on the type that declares them, hence the
        // walk. It stops before Component, whose owner, lifecycle flags and routines CloneInstance
        // has reset.
        for (var t = copy.GetType(); t != null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(Fields))
            {
                // Structs stay as copied, with references inside them unchanged.
                if (f.FieldType.IsValueType || f.IsInitOnly && f.FieldType.IsArray) continue;
                var value = f.GetValue(copy);
                if (value == null) continue;
                if (map.TryGetValue(value, out var mapped)) { f.SetValue(copy, mapped); continue; }
                if (IsSceneRef(value)) continue;
                // The declared field type decides, not the contents; a readonly list stays the
                // instance the original uses.
                if (value is IList list && ElementIsSceneRef(f.FieldType) && !f.IsInitOnly)
                    f.SetValue(copy, CopyList(list, f.FieldType, map));
            }
        copy.CallOnCloned(source);
    }

    static bool IsSceneRef(object value) => value is GameObject or Component or Transform;

    static bool ElementIsSceneRef(Type listType)
    {
        var element = listType.IsArray ? listType.GetElementType()
            : listType.IsGenericType ? listType.GetGenericArguments()[0] : null;
        return element != null && (typeof(GameObject).IsAssignableFrom(element)
            || typeof(Component).IsAssignableFrom(element) || element == typeof(Transform));
    }

    /// <summary>
    /// Keeps order, nulls and outside references: with A in the tree and X outside it, [A, X, null]
    /// becomes [copy of A, X, null].
    /// </summary>
    static object CopyList(IList source, Type type, Dictionary<object, object> map)
    {
        IList result = type.IsArray
            ? Array.CreateInstance(type.GetElementType()!, source.Count)
            : (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < source.Count; i++)
        {
            var item = source[i];
            var mapped = item != null && map.TryGetValue(item, out var m) ? m : item;
            if (type.IsArray) result[i] = mapped;
            else result.Add(mapped);
        }
        return result;
    }
}
