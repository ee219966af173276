/*
 * Delivers a named call by reflection: Send walks a snapshot of an active object's components, and
 * Lookup finds the method to invoke, cached per type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillo.Platform;

/// <summary>Named-message delivery: calls a method by name, with no argument or one, on an object's components.</summary>
internal static class Messages
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> cache = new();

    public static void Send(GameObject obj, string method, object argument)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var info = Lookup(c.GetType(), method);
            if (info == null) continue;
            // A method without parameters is still called; the argument is then dropped.
            info.Invoke(c, info.GetParameters().Length == 0 ? null : new[] { argument });
        }
    }

    /// <summary>
    /// Searches from the concrete type upwards, level by level, because reflection leaves a base
    /// class's private methods out of a derived type. Within a level, one parameter beats none. A
    /// null result is cached too.
    /// </summary>
    static MethodInfo Lookup(Type type, string method) => cache.GetOrAdd((type, method), key =>
    {
        for (var t = key.Item1; t != null; t = t.BaseType)
        {
            var found = t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1)
                .OrderByDescending(m => m.GetParameters().Length)
                .FirstOrDefault();
            if (found != null) return found;
        }
        return null;
    });
}
