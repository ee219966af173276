namespace Quillo.Platform;

/// <summary>
/// Where the game keeps its files. By default the data folder follows the XDG layout
/// ("$XDG_DATA_HOME/quillo", else "~/.local/share/quillo") and screenshots go to the user's
/// pictures folder. A home folder given by <see cref="SetHome"/> (the "--home DIR" option) or by
/// the QUILLO_HOME variable holds everything instead. Folders are created on first use.
/// </summary>
public static class GamePaths
{
    public const string HomeVariable = "QUILLO_HOME";
    public const string HomeOption = "--home";

    private static readonly object gate = new();
    private static readonly HashSet<string> created = new();
    private static string homeOverride;
    private static GameFolders resolved;

    /// <summary>Puts every file of the game inside <paramref name="folder"/>; null goes back to the default.</summary>
    public static void SetHome(string folder)
    {
        lock (gate)
        {
            homeOverride = folder;
            resolved = null;
        }
    }

    /// <summary>The folder for saves and preferences, created and tried with a file; throws
    /// <see cref="DataFolderException"/> when it cannot hold the game's files.</summary>
    public static string CheckDataFolder()
    {
        lock (gate)
        {
            resolved ??= GameFolders.Resolve(homeOverride, Environment.GetEnvironmentVariable);
            string folder = DataFolderCheck.Usable(resolved.Data);
            created.Add(folder);
            return folder;
        }
    }

    /// <summary>The folder for saves and preferences, created if missing.</summary>
    public static string DataFolder => Existing(folders => folders.Data);

    /// <summary>The folder for screenshots, created if missing.</summary>
    public static string PicturesFolder => Existing(folders => folders.Pictures);

    private static string Existing(Func<GameFolders, string> pick)
    {
        lock (gate)
        {
            resolved ??= GameFolders.Resolve(homeOverride, Environment.GetEnvironmentVariable);
            string folder = pick(resolved);
            if (!created.Contains(folder))
            {
                Directory.CreateDirectory(folder);
                created.Add(folder);
            }
            return folder;
        }
    }
}
