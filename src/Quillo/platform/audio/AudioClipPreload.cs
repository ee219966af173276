using System.Collections.Concurrent;

namespace Quillo.Platform;

/// <summary>
/// Sound clips read and decoded on other threads ahead of their first use, so a program can start
/// that work while its window opens. Each clip is handed over once, to the first that asks for it;
/// a clip that failed to read throws its error there, as reading it then would have.
/// </summary>
public sealed class AudioClipPreload
{
    readonly ConcurrentDictionary<string, Task<AudioClip>> clips = new(StringComparer.Ordinal);

    AudioClipPreload() { }

    /// <summary>Starts reading Sounds/{name} for every name.</summary>
    public static AudioClipPreload Start(ResourceStore resources, IEnumerable<string> names)
    {
        var preload = new AudioClipPreload();
        foreach (var name in names)
            preload.clips.TryAdd(name, Task.Run(() => AudioService.ReadClip(resources, name)));
        return preload;
    }

    /// <summary>The clip read ahead for the name (null when there is no such sound), waiting for it if it
    /// is still being read; false when it was never started or was already handed over.</summary>
    public bool TryTake(string name, out AudioClip clip)
    {
        clip = null;
        if (name == null || !clips.TryRemove(name, out var reading)) return false;
        clip = reading.GetAwaiter().GetResult();
        return true;
    }
}
