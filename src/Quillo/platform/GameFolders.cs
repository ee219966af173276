/*
 * Resolve picks one of two layouts: a named home holds everything, otherwise data and pictures are
 * located separately through the environment. It only works out paths; GamePaths keeps the result
 * and creates the folders.
 */
namespace Quillo.Platform;

/// <summary>The data and pictures folders worked out from the home option and the environment.</summary>
internal sealed record GameFolders(string Data, string Pictures)
{
    private const string AppFolder = "quillo";
    private const string ScreenshotFolder = "screenshots";

    public static GameFolders Resolve(string homeOption, Func<string, string> environment)
    {
        // The option wins over the variable; a blank value counts as unset in both.
        string home = NonEmpty(homeOption) ?? NonEmpty(environment(GamePaths.HomeVariable));
        if (home != null)
        {
            // Made absolute now, so a later change of working directory cannot move the files.
            home = Path.GetFullPath(home);
            return new GameFolders(home, Path.Combine(home, ScreenshotFolder));
        }

        string user = NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // With HOME=/home/a and XDG_DATA_HOME unset or relative, data becomes
        // /home/a/.local/share/quillo.
        string dataHome = Absolute(environment("XDG_DATA_HOME")) ?? Path.Combine(user, ".local", "share");
        string configHome = Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(user, ".config");
        string data = Path.Combine(dataHome, AppFolder);

        string pictures = XdgUserDirs.Find(Path.Combine(configHome, "user-dirs.dirs"), "XDG_PICTURES_DIR", user);
        if (pictures == null)
        {
            string usual = Path.Combine(user, "Pictures");
            // Screenshots fall back to the data folder when no Pictures folder exists.
            pictures = Directory.Exists(usual) ? usual : data;
        }
        return new GameFolders(data, pictures);
    }

    private static string NonEmpty(string value) => string.IsNullOrWhiteSpace(value) ? null : value;

    // The XDG base directory rules ignore relative values.
    private static string Absolute(string value) =>
        NonEmpty(value) != null && Path.IsPathRooted(value) ? value : null;
}
