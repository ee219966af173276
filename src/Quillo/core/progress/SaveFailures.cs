using Quillo.Platform;

namespace Quillo.Core.Progress;

/// <summary>What the start-up error screen says when the save file cannot be taken as it is.</summary>
public static class SaveFailures
{
    /// <summary>Title term of every save failure.</summary>
    public const string TITLE = "ui/error_save";

    /// <summary>The file itself could not be opened: damaged, cut short, locked under another password, unreadable.</summary>
    public static StartupFailure unopenable(SaveFileException e, SaveSettings settings) =>
        new(TITLE, e.Message, canRestoreBackup: settings.hasBackup, canStartNew: true);

    /// <summary>The file opened, but one of its keys is not the progress it should be.</summary>
    public static StartupFailure badKey(ProgressLoadException e, SaveSettings settings) =>
        new(TITLE, $"The save file {settings.path} opened, but its {e.Message}.", canRestoreBackup: settings.hasBackup, canStartNew: true);
}
