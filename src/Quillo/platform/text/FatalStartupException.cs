namespace Quillo.Platform;

/// <summary>
/// The program cannot start at all (a missing font, no graphics device), so there is no screen to
/// show it on: the message, written for the player, is printed as it stands and the program exits
/// with an error code instead of a stack trace.
/// </summary>
public sealed class FatalStartupException : Exception
{
    public FatalStartupException(string message, Exception inner = null) : base(message, inner) { }
}
