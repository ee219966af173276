namespace Quillo.Core;

/// <summary>Why start-up stopped, in words for the player, and which ways back the screen offers.</summary>
public sealed record StartupFailure(string title, string detail, bool canRestoreBackup = false, bool canStartNew = false);

/// <summary>Thrown by a start-up step that cannot go on; the game manager turns it into the error screen.</summary>
public sealed class StartupException : Exception
{
    public StartupException(StartupFailure failure, Exception inner = null) : base(failure.detail, inner) => this.failure = failure;

    public StartupFailure failure { get; }
}
