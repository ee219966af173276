namespace Quillo.Platform;

/// <summary>
/// Plain per-device settings and flags (int, float and text by key) in a JSON file, written
/// atomically on every change. A file that cannot be read is logged, kept aside under
/// <see cref="BrokenSuffix"/> and replaced by an empty store; a single value of the wrong kind
/// is logged and left out, so only its key falls back to its default. Main thread only.
/// </summary>
public sealed class DevicePrefs
{
    public const string FileName = "prefs.json";
    public const string BrokenSuffix = ".broken";

    // Each value is a boxed int, float or string.
    private readonly Dictionary<string, object> values;

    private DevicePrefs(string path, Dictionary<string, object> values)
    {
        FilePath = path;
        this.values = values;
    }

    public string FilePath { get; }

    public static DevicePrefs Open(string path)
    {
        path = Path.GetFullPath(path);
        return new DevicePrefs(path, LoadOrSetAside(path));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The int under <paramref name="key"/>; the default when absent or of another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    /// <summary>The float under <paramref name="key"/> (an int is read as a float); the default otherwise.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) ? value switch
        {
            float real => real,
            int number => number,
            _ => defaultValue,
        } : defaultValue;

    /// <summary>The text under <paramref name="key"/>; the default when absent or of another kind.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"Preference \"{key}\" was given {value}, which cannot be stored; kept the old value");
            return;
        }
        Set(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Write();
    }

    /// <summary>Forgets every preference and removes the file.</summary>
    public void DeleteAll()
    {
        values.Clear();
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete the preferences {FilePath}: {e.Message}");
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Write();
    }

    // A preference that cannot reach the disk is not worth stopping the game for: it stays in
    // memory for this run and the failure is logged.
    private void Write()
    {
        try
        {
            AtomicFile.WriteAllBytes(FilePath, DevicePrefsFile.Write(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the preferences {FilePath}: {e.Message}");
        }
    }

    private static Dictionary<string, object> LoadOrSetAside(string path)
    {
        try
        {
            return DevicePrefsFile.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            string aside = path + BrokenSuffix;
            string kept = AtomicFile.MoveAside(path, aside) ? $"kept as {aside}" : "could not be set aside";
            Log.Warn($"The preferences {path} could not be read ({e.Message}); starting from none, the old file {kept}");
            return new(StringComparer.Ordinal);
        }
    }
}
