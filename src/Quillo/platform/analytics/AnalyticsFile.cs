using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillo.Platform;

/// <summary>
/// Keeps analytics events on this machine: each event is one JSON line appended to a file in the
/// data folder, {"time": ..., "name": ..., "values": {...}}. Nothing is sent anywhere.
/// </summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly IClock clock;

    public AnalyticsFile(string path, IClock clock)
    {
        FilePath = Path.GetFullPath(path);
        this.clock = clock;
    }

    public string FilePath { get; }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> values)
    {
        var line = new Dictionary<string, object>
        {
            ["time"] = clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            ["name"] = name,
            ["values"] = values,
        };
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(line) + "\n");
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath));
            // One write of the whole line, so a reader never sees half an event.
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warn($"Analytics event \"{name}\" not recorded in {FilePath}: {e.Message}");
        }
    }
}
