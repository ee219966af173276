using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>Start-up that cannot go on stops on the error screen, whatever stopped it: the game's
/// own failures say what they found, anything else (a fault, memory running out) says what was
/// being loaded. No loop starts and nothing is saved afterwards.</summary>
public sealed partial class GameManager
{
    const string LOADING_DATA = "the game data";
    const string LOADING_SAVE = "the saved game";
    const string LOADING_GAME = "the game screens";

    void stopStartup(Exception e, string loading)
    {
        stopSaving();
        if (loading == LOADING_SAVE) saveFile = null;
        startupFailure = e is StartupException known ? known.failure : unexpectedFailure(e, loading);
        Log.Error($"Start-up stopped: {startupFailure.title}: {startupFailure.detail}");
        if (e is not StartupException) Log.Error(e.ToString());
        StartupErrorScreen.show(Scene, startupFailure);
    }

    StartupFailure unexpectedFailure(Exception e, string loading)
    {
        string why = e is OutOfMemoryException ? "there was not enough memory" : $"{e.GetType().Name}: {e.Message}";
        string detail = $"Start-up stopped while loading {loading}: {why}.";
        // A save that could not be read may still be given up for its backup or a new game.
        return loading == LOADING_SAVE
            ? new StartupFailure(SaveFailures.TITLE, detail, canRestoreBackup: getSaveSettings().hasBackup, canStartNew: true)
            : new StartupFailure("ui/error_title", detail);
    }
}
