using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quillo.Platform;

/// <summary>
/// The game's resources folder, read by path without extension: "Img/Ingredients/onion" is the
/// picture Img/Ingredients/onion.png. A picture with several frames is a folder of 0.png, 1.png, …
/// A path that names nothing gives null (or an empty list) and the caller draws nothing; a file
/// that exists but cannot be read is a <see cref="ResourceException"/> naming it. Pictures are decoded
/// on first use of their pixels (<see cref="Sprite.FromPngWhenUsed"/>), or ahead on other threads
/// for a screen that shows them as soon as it is built (<see cref="ReadAhead"/>).
/// </summary>
public sealed partial class ResourceStore
{
    const string PictureExtension = ".png";

    public ResourceStore(string root = null)
    {
        Root = Path.GetFullPath(root ?? DefaultRoot);
    }

    /// <summary>The Resources folder beside the program.</summary>
    public static string DefaultRoot => InstalledResources.Root;

    public string Root { get; }

    readonly ConcurrentDictionary<string, Task<Sprite>> readAhead = new(StringComparer.Ordinal);

    /// <summary>Reads and decodes the pictures at the paths on other threads. The next <see cref="LoadSprite"/>
    /// of each path takes the picture read ahead, waiting for it if need be, and fails as it would have
    /// failed itself; a picture whose pixels do not decode fails at their first use, as always.</summary>
    public void ReadAhead(IEnumerable<string> paths)
    {
        foreach (var path in paths)
            readAhead.TryAdd(path, Task.Run(() =>
            {
                var sprite = LoadSpriteNow(path);
                sprite?.DecodeAhead();
                return sprite;
            }));
    }

    /// <summary>The picture at the path, or frame 0 of a frame folder there; null when neither exists.</summary>
    public Sprite LoadSprite(string path) =>
        path != null && readAhead.TryRemove(path, out var reading) ? reading.GetAwaiter().GetResult() : LoadSpriteNow(path);

    Sprite LoadSpriteNow(string path)
    {
        var file = FindFile(path, PictureExtension);
        if (file != null) return ReadSprite(file, Path.GetFileNameWithoutExtension(file), null);
        return LoadFrames(path).FirstOrDefault();
    }

    /// <summary>Every frame of a frame folder in numeric order, or the one picture at the path; empty when neither exists.</summary>
    public IReadOnlyList<Sprite> LoadSpriteAll(string path)
    {
        var frames = LoadFrames(path);
        if (frames.Count > 0) return frames;
        var file = FindFile(path, PictureExtension);
        return file == null ? Array.Empty<Sprite>() : new[] { ReadSprite(file, Path.GetFileNameWithoutExtension(file), null) };
    }

    /// <summary>The text of the first of path.txt, path.json that exists, or null.</summary>
    public string LoadText(string path)
    {
        var file = FindFile(path, ".txt", ".json");
        if (file == null) return null;
        try { return File.ReadAllText(file); }
        catch (IOException e) { throw new ResourceException(file, e.Message, e); }
    }

    /// <summary>The full name of the first file at path plus one of the extensions, or null.
    /// A path that would lead outside the resources folder names nothing.</summary>
    public string FindFile(string path, params string[] extensions)
    {
        var basePath = Resolve(path);
        if (basePath == null) return null;
        foreach (var ext in extensions)
            if (File.Exists(basePath + ext)) return basePath + ext;
        return null;
    }

    /// <summary>The folder at the path, or null.</summary>
    public string FindFolder(string path)
    {
        var full = Resolve(path);
        return full != null && Directory.Exists(full) ? full : null;
    }

    IReadOnlyList<Sprite> LoadFrames(string path)
    {
        var folder = FindFolder(path);
        if (folder == null) return Array.Empty<Sprite>();
        var name = Path.GetFileName(folder);
        var folderMeta = SpriteMeta.Read(folder + SpriteMeta.Extension);
        return Directory.EnumerateFiles(folder, "*" + PictureExtension)
            .Select(f => (File: f, Match: FrameName().Match(Path.GetFileName(f))))
            .Where(x => x.Match.Success)
            .Select(x => (x.File, Index: long.Parse(x.Match.Groups[1].Value)))
            .OrderBy(x => x.Index)
            .Select(x => ReadSprite(x.File, $"{name}_{x.Index}", folderMeta))
            .ToList();
    }

    static Sprite ReadSprite(string file, string name, SpriteMeta fallback)
    {
        var meta = SpriteMeta.Read(Path.ChangeExtension(file, null) + SpriteMeta.Extension) ?? fallback ?? SpriteMeta.Default;
        Sprite sprite;
        try
        {
            sprite = Sprite.FromPngWhenUsed(File.ReadAllBytes(file), file, meta.PixelsPerUnit, meta.Pivot, name);
        }
        catch (IOException e)
        {
            throw new ResourceException(file, "not a readable PNG picture (" + e.Message + ")", e);
        }
        sprite.Border = meta.Border;
        return sprite;
    }

    string Resolve(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var relative = path.Replace('\\', '/').Trim('/');
        if (relative.Length == 0 || Path.IsPathRooted(relative)) return null;
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    [GeneratedRegex(@"^(\d{1,9})\.png$", RegexOptions.IgnoreCase)]
    private static partial Regex FrameName();
}
