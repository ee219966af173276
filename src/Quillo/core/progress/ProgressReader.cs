using System.Text.Json;
using Quillo.Platform;

namespace Quillo.Core.Progress;

/// <summary>
/// Reads progress values out of an open save file. An absent key, or an empty text, gives the
/// caller's default; a stored text that is not the record it should be throws
/// <see cref="ProgressLoadException"/> naming the key.
/// </summary>
public sealed class ProgressReader
{
    readonly SaveFile file;

    public ProgressReader(SaveFile file) => this.file = file;

    /// <summary>The stored int; absent when the key is. A text or a number beyond the int range is
    /// not quietly replaced by the default, which the next save would then write over the player's value.</summary>
    public int readInt(string key, int absent)
    {
        if (!file.HasKey(key)) return absent;
        if (file.HoldsText(key)) throw new ProgressLoadException(key, "holds a text where a number was expected");
        long number = file.GetLong(key);
        if (number is < int.MinValue or > int.MaxValue) throw new ProgressLoadException(key, $"holds {number}, beyond the range of an int");
        return (int)number;
    }

    /// <summary>The stored text, or null when the key is absent.</summary>
    public string readText(string key) => file.HasKey(key) ? file.GetString(key) : null;

    /// <summary>The record stored under key; null when the key is absent or holds an empty text.</summary>
    public T readRecord<T>(string key) where T : class
    {
        if (!file.HasKey(key)) return null;
        if (!file.HoldsText(key)) throw new ProgressLoadException(key, "holds a number where a record was expected");
        string text = file.GetString(key);
        if (text.Length == 0) return null;
        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, RecordJson.options);
        }
        catch (JsonException e)
        {
            throw new ProgressLoadException(key, $"does not hold a readable {typeof(T).Name}: {e.Message}", e);
        }
        return record ?? throw new ProgressLoadException(key, $"holds null where a {typeof(T).Name} was expected");
    }

    /// <summary>The entries of a wrapped list, in stored order; empty when the key is absent.</summary>
    public List<T> readList<TList, T>(string key, Func<TList, List<T>> entries) where TList : class where T : class
    {
        var wrapper = readRecord<TList>(key);
        if (wrapper == null) return new();
        var list = entries(wrapper) ?? throw new ProgressLoadException(key, "holds no list under its wrapper key");
        if (list.Contains(null)) throw new ProgressLoadException(key, "holds a null entry in its list");
        return list;
    }

    /// <summary>The entries of a wrapped list by their name, in stored order. A name given twice
    /// keeps its last entry.</summary>
    public Dictionary<string, T> readByName<TList, T>(string key, Func<TList, List<T>> entries, Func<T, string> name)
        where TList : class where T : class
    {
        var byName = new Dictionary<string, T>();
        foreach (var entry in readList(key, entries))
        {
            string entryName = name(entry) ?? throw new ProgressLoadException(key, "holds an entry without a name");
            if (byName.ContainsKey(entryName)) Log.Warn($"Save key \"{key}\" lists \"{entryName}\" twice; keeping the later entry");
            byName[entryName] = entry;
        }
        return byName;
    }
}
