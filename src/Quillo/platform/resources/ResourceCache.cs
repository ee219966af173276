namespace Quillo.Platform;

/// <summary>
/// Loads a resource once per exact path. A miss is loaded and stored even when nothing was found,
/// so a missing resource is not looked up again. A load that throws stores nothing.
/// </summary>
public sealed class ResourceCache<T>
{
    readonly Dictionary<string, T> entries = new(StringComparer.Ordinal);
    readonly Func<string, T> load;

    public ResourceCache(Func<string, T> load) => this.load = load;

    public int Count => entries.Count;

    public bool Contains(string path) => path != null && entries.ContainsKey(path);

    /// <summary>The cached resource at this path, loading it on the first request.</summary>
    public T Get(string path)
    {
        if (path == null) return default;
        if (entries.TryGetValue(path, out var cached)) return cached;
        var loaded = load(path);
        entries[path] = loaded;
        return loaded;
    }

    public void Clear() => entries.Clear();
}
