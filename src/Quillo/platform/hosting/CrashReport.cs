namespace Quillo.Platform;

/// <summary>
/// The details of an error that stopped the program, in a file of their own: in the data folder
/// when it can be used, else in the temporary folder. The file is always a new one, created
/// exclusively, so a name planted in a shared folder (a link to another file) is never followed
/// or overwritten.
/// </summary>
public static class CrashReport
{
    public const string Prefix = "quillo-crash-";
    const int ATTEMPTS = 8;

    /// <summary>The path of the report written; null when neither folder took one (the one-line
    /// message has been shown already, so nothing more is tried).</summary>
    public static string Write(string details, string dataFolder, string tempFolder)
    {
        foreach (var folder in new[] { dataFolder, tempFolder })
            if (!string.IsNullOrEmpty(folder) && TryWrite(details, folder) is { } path) return path;
        return null;
    }

    static string TryWrite(string details, string folder)
    {
        for (int i = 0; i < ATTEMPTS; i++)
        {
            var path = Path.Combine(folder, $"{Prefix}{Guid.NewGuid():N}.txt");
            try
            {
                // CreateNew fails on any existing name, a link included, rather than opening it.
                using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                using var writer = new StreamWriter(file);
                writer.Write(details);
                return path;
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Taken, by chance or on purpose: try another name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }
}
