namespace Quillo.Platform;

/// <summary>A resource file exists but cannot be read; the message names the file and the reason.</summary>
public sealed class ResourceException : Exception
{
    public ResourceException(string file, string reason, Exception inner = null)
        : base($"Cannot read resource \"{file}\": {reason}", inner)
    {
        File = file;
    }

    public string File { get; }
}
