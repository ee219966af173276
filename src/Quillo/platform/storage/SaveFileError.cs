namespace Quillo.Platform;

/// <summary>Why a save file could not be used.</summary>
public enum SaveFileError
{
    /// <summary>The file exists but could not be read (permissions, a disk error).</summary>
    Unreadable,
    /// <summary>The file could not be written; the copy on disk is the previous one.</summary>
    Unwritable,
    /// <summary>The file is not a save file, or one from a newer version of the game.</summary>
    UnknownFormat,
    /// <summary>The file ends before its content does.</summary>
    Truncated,
    /// <summary>The content was changed or damaged after it was written.</summary>
    Corrupt,
    /// <summary>The file is whole but was written under another password.</summary>
    WrongPassword,
    /// <summary>A text handed in for import is not a valid key-value text.</summary>
    InvalidText,
}
