/*
 * Carries the reason and path of a save file failure for code to act on, and builds a readable
 * message from them. The constructor passes both through Describe on the way to the base class.
 */
namespace Quillo.Platform;

/// <summary>A save file that cannot be loaded, written or imported, with the reason and the file.</summary>
public sealed class SaveFileException : Exception
{
    public SaveFileError Error { get; }
    public string FilePath { get; }

    public SaveFileException(SaveFileError error, string filePath, string detail, Exception inner = null)
        : base(Describe(error, filePath, detail), inner)
    {
        Error = error;
        FilePath = filePath;
    }

    /// <summary>
    /// Static because it runs in the base constructor call, before Error and FilePath are set.
    /// </summary>
    private static string Describe(SaveFileError error, string filePath, string detail)
    {
        string what = error switch
        {
            SaveFileError.Unreadable => "cannot be read",
            SaveFileError.Unwritable => "cannot be written",
            SaveFileError.UnknownFormat => "is not a save file this version can read",
            SaveFileError.Truncated => "is cut short",
            SaveFileError.Corrupt => "is damaged",
            SaveFileError.WrongPassword => "was written under a different password",
            SaveFileError.InvalidText => "cannot take this text",
            _ => "cannot be used",
        };
        string message = $"The save file {filePath} {what}";
        // The detail comes without a final period: Truncated with "only 10 bytes" ends "is cut
        // short: only 10 bytes."
        return string.IsNullOrEmpty(detail) ? message + "." : $"{message}: {detail}.";
    }
}
