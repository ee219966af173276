namespace Quillo.Platform;

/// <summary>
/// Start-up cannot go on (a missing font, unreadable data). The message is written for the player
/// and shown as it stands; the program exits with an error code instead of a stack trace.
/// </summary>
public sealed class StartupException : Exception
{
    public StartupException(string message, Exception inner = null) : base(message, inner) { }
}
