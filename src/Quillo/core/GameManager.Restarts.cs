using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The three restarts. Each reloads the scene, so start-up runs again from phase 1.</summary>
public sealed partial class GameManager
{
    /// <summary>Saves, then reloads (after a language change).</summary>
    public void saveAndRestart()
    {
        if (isProgressLoaded) saveData();
        Scene.Reload();
    }

    /// <summary>A new game: every preference and the whole save file are deleted, then the scene reloads.</summary>
    public void restartGame()
    {
        prefs.DeleteAll();
        enRemoveAll();
        Scene.Reload();
    }

    /// <summary>Reloads when the save store brought its backup copy back; otherwise nothing happens.</summary>
    public void restoreBackup()
    {
        if (restoreSaveBackup()) Scene.Reload();
    }
}
