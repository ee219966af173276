namespace Quillo.Platform;

/// <summary>The folder for saves and preferences cannot be used; the message names it and says why,
/// in one line for the player.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string folder, string why, Exception inner = null)
        : base($"the data folder \"{Shorten(folder)}\" cannot be used: {why}", inner) => Folder = folder;

    public string Folder { get; }

    // A name of thousands of characters would bury the reason.
    static string Shorten(string folder) =>
        folder.Length <= 120 ? folder : folder[..60] + "…" + folder[^40..];
}
