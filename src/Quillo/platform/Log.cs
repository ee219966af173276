namespace Quillo.Platform;

/// <summary>The game's log: lines go to standard error and to any attached sinks (tests listen here).</summary>
public static class Log
{
    static readonly List<Action<string, string>> sinks = new();
    static readonly object gate = new();

    /// <summary>False keeps info lines off standard error (a headless run's progress owns the
    /// terminal); sinks still hear them, and warnings and errors are always written.</summary>
    public static bool InfoToConsole { get; set; } = true;

    public static void Info(string message) => Write("info", message);
    public static void Warn(string message) => Write("warn", message);
    public static void Error(string message) => Write("error", message);

    /// <summary>Adds a listener of (level, message); dispose the result to remove it.</summary>
    public static IDisposable Listen(Action<string, string> sink)
    {
        lock (gate) sinks.Add(sink);
        return new Unsubscribe(sink);
    }

    /// <summary>Collects every line logged until the result is disposed.</summary>
    public static Capture CaptureLines() => new();

    static void Write(string level, string message)
    {
        Action<string, string>[] current;
        lock (gate) current = sinks.ToArray();
        if (level != "info" || InfoToConsole) Console.Error.WriteLine($"[{level}] {message}");
        foreach (var sink in current) sink(level, message);
    }

    sealed class Unsubscribe(Action<string, string> sink) : IDisposable
    {
        public void Dispose() { lock (gate) sinks.Remove(sink); }
    }

    public sealed class Capture : IDisposable
    {
        readonly List<(string Level, string Message)> lines = new();
        readonly IDisposable subscription;

        internal Capture() => subscription = Listen((l, m) => { lock (lines) lines.Add((l, m)); });

        public IReadOnlyList<(string Level, string Message)> Lines { get { lock (lines) return lines.ToArray(); } }
        public void Dispose() => subscription.Dispose();
    }
}
