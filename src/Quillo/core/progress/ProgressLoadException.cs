namespace Quillo.Core.Progress;

/// <summary>A key of the save file whose value cannot be taken as progress.</summary>
public sealed class ProgressLoadException : Exception
{
    public ProgressLoadException(string key, string problem, Exception inner = null)
        : base($"save key \"{key}\" {problem}", inner) => this.key = key;

    public string key { get; }
}
