using System.Text.RegularExpressions;

namespace Quillo.Platform;

/// <summary>
/// Makes sure a folder can hold the game's files before anything is kept there: it exists or can
/// be created, it is a folder, and a file can be written in it. Otherwise
/// <see cref="DataFolderException"/> says which folder and why.
/// </summary>
public static class DataFolderCheck
{
    public static string Usable(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder)) throw new DataFolderException(folder ?? "", "no folder is named");
        string full;
        try
        {
            full = Path.GetFullPath(folder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException(folder, "it is not a valid path", e);
        }
        if (File.Exists(full)) throw new DataFolderException(full, "it is a file, not a folder");
        for (var above = Path.GetDirectoryName(full); above != null; above = Path.GetDirectoryName(above))
            if (File.Exists(above)) throw new DataFolderException(full, $"\"{above}\" above it is a file, not a folder");
        try
        {
            Directory.CreateDirectory(full);
            // Created exclusively and removed on close, so it can never clash with a real file.
            using (new FileStream(Path.Combine(full, $".quillo-write-check-{Guid.NewGuid():N}"), FileMode.CreateNew,
                       FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DataFolderException(full, Reason(e), e);
        }
        return full;
    }

    static string Reason(Exception e) => e switch
    {
        PathTooLongException => "its name is too long",
        UnauthorizedAccessException => "it may not be created or written",
        FileNotFoundException or DirectoryNotFoundException => "it cannot be created or written there",
        // The system's words, without the names in them (a name may be thousands of characters).
        _ => Regex.Replace(e.Message.Split('\n')[0], @"\s*'[^']*'", "").Trim().TrimEnd('.', ' ', ':').ToLowerInvariant(),
    };
}
