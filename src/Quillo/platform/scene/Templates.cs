using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>An object template: a factory that builds a fresh object tree, found by resource path.</summary>
public sealed class Template
{
    readonly Func<GameObject> build;

    public Template(string path, Func<GameObject> build)
    {
        Path = path;
        this.build = build;
    }

    public string Path { get; }

    /// <summary>Builds the tree and puts it under parent (or at the scene root) at a local position.</summary>
    public GameObject Instantiate(Scene scene, GameObject parent = null, Vector3? position = null)
    {
        var obj = build();
        if (position is { } p) obj.Transform.LocalPosition = p;
        if (parent != null) obj.SetParent(parent);
        else scene.AddRoot(obj);
        return obj;
    }
}

/// <summary>Templates registered by resource path ("Ingredients/{0}", "UI/StoreSlot").</summary>
public sealed class TemplateRegistry
{
    readonly Dictionary<string, Template> templates = new();
    readonly List<Func<string, Template>> resolvers = new();

    public void Register(string path, Func<GameObject> build) => templates[path] = new Template(path, build);

    /// <summary>Adds a fallback that builds templates for a family of paths (for example every
    /// "Ingredients/{name}"); it returns null for paths it does not serve.</summary>
    public void AddResolver(Func<string, Template> resolver) => resolvers.Add(resolver);

    /// <summary>The template at a path, or null when nothing serves it.</summary>
    public Template Get(string path)
    {
        if (templates.TryGetValue(path, out var t)) return t;
        foreach (var resolve in resolvers)
            if (resolve(path) is { } found) return found;
        return null;
    }
}
