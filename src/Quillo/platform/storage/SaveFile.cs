using System.Text;

namespace Quillo.Platform;

/// <summary>
/// An encrypted key-value save file held in memory. Reads and writes go to the in-memory copy;
/// only <see cref="Sync"/> puts the whole copy on disk, atomically. A file that fails to load is
/// never written over: <see cref="Open"/> throws, and only <see cref="OpenFromBackup"/> or
/// <see cref="StartNew"/>, called on purpose, replace it. Main thread only.
/// </summary>
public sealed class SaveFile
{
    public const string BaseName = "encSaveData";
    public const string Extension = ".qsave";
    public const string BackupSuffix = ".bak";
    public const string SetAsideSuffix = ".broken";

    private readonly string password;
    private Dictionary<string, SaveValue> values;
    private SaveFileKey key;

    private SaveFile(string path, string password, Dictionary<string, SaveValue> values, SaveFileKey key)
    {
        FilePath = Path.GetFullPath(path);
        this.password = password;
        this.values = values;
        this.key = key;
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + BackupSuffix;
    public bool HasBackup => File.Exists(BackupPath);
    public int Count => values.Count;

    /// <summary>True when the in-memory store holds changes the file on disk does not have yet.</summary>
    public bool HasUnsyncedChanges { get; private set; }
    public IEnumerable<string> Keys => values.Keys;

    /// <summary>Loads <paramref name="path"/> into memory; a missing file is an empty store.
    /// Throws <see cref="SaveFileException"/> when the file is unreadable, damaged or locked
    /// under another password.</summary>
    public static SaveFile Open(string path, string password)
    {
        CheckPassword(password);
        byte[] bytes = ReadIfPresent(path);
        if (bytes == null) return new SaveFile(path, password, new(StringComparer.Ordinal), null);
        var (loaded, key) = Load(bytes, password, path);
        return new SaveFile(path, password, loaded, key);
    }

    /// <summary>Starts deriving, in the background, the key that opening (or first writing) the file at
    /// path will need: the derivation is slow on purpose and can run while the window is being made.
    /// Nothing is read into the store and any failure is left for <see cref="Open"/> to report.</summary>
    public static void PrepareKeys(string path, string password)
    {
        if (string.IsNullOrEmpty(password)) return;
        Task.Run(() =>
        {
            try
            {
                using var stream = File.OpenRead(path);
                var header = new byte[256];
                int read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
                var (salt, iterations) = SaveFileCipher.KeyParameters(header.AsSpan(0, read));
                if (salt != null) SaveFileKey.Prepare(password, salt, iterations);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                SaveFileKey.Prepare(password, null, 0);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException) { }
        });
    }

    /// <summary>Puts the backup copy in place of <paramref name="path"/> and opens it; null when
    /// there is no backup. Throws <see cref="SaveFileException"/> when the backup is broken too.</summary>
    public static SaveFile OpenFromBackup(string path, string password)
    {
        CheckPassword(password);
        var file = new SaveFile(path, password, new(StringComparer.Ordinal), null);
        return file.RestoreBackup() ? file : null;
    }

    /// <summary>An empty store for <paramref name="path"/>. A file already there is kept aside
    /// under the <see cref="SetAsideSuffix"/>, never simply lost.</summary>
    public static SaveFile StartNew(string path, string password)
    {
        CheckPassword(password);
        var file = new SaveFile(path, password, new(StringComparer.Ordinal), null);
        if (File.Exists(file.FilePath))
        {
            string aside = file.FilePath + SetAsideSuffix;
            if (!AtomicFile.MoveAside(file.FilePath, aside))
                throw new SaveFileException(SaveFileError.Unwritable, file.FilePath, "the old file could not be set aside");
            Log.Warn($"Starting a new save; the previous file is kept as {aside}");
        }
        return file;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>True when <paramref name="key"/> holds a text rather than a number.</summary>
    public bool HoldsText(string key) => values.TryGetValue(key, out var value) && value.IsText;

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!TryGetNumber(key, out long number)) return defaultValue;
        if (number is >= int.MinValue and <= int.MaxValue) return (int)number;
        Log.Warn($"Save key \"{key}\" holds {number}, too large for an int; using {defaultValue}");
        return defaultValue;
    }

    public long GetLong(string key, long defaultValue = 0) =>
        TryGetNumber(key, out long number) ? number : defaultValue;

    public string GetString(string key, string defaultValue = null)
    {
        if (!values.TryGetValue(key, out var value)) return defaultValue;
        if (value.IsText) return value.Text;
        Log.Warn($"Save key \"{key}\" holds a number where a text was expected; using the default");
        return defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, SaveValue.Of(value));

    public void SetLong(string key, long value) => Set(key, SaveValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, SaveValue.Of(value));
    }

    /// <summary>Removes <paramref name="key"/>; false when it was not there.</summary>
    public bool DeleteKey(string key)
    {
        if (!values.Remove(key)) return false;
        HasUnsyncedChanges = true;
        return true;
    }

    /// <summary>Writes the whole in-memory store to disk; a crash during the write leaves the
    /// previous file whole. Throws <see cref="SaveFileException"/> when the disk refuses.</summary>
    public void Sync()
    {
        WriteTo(FilePath);
        HasUnsyncedChanges = false;
    }

    /// <summary>Writes the in-memory store as the backup copy beside the save file.</summary>
    public void MakeBackup() => WriteTo(BackupPath);

    /// <summary>Replaces the save file and the in-memory store with the backup copy; false (and
    /// nothing changed) when there is no backup. Throws <see cref="SaveFileException"/> when the
    /// backup cannot be loaded or the save cannot be written.</summary>
    public bool RestoreBackup()
    {
        byte[] bytes = ReadIfPresent(BackupPath);
        if (bytes == null) return false;
        var (loaded, backupKey) = Load(bytes, password, BackupPath);
        Guard(FilePath, () => AtomicFile.WriteAllBytes(FilePath, bytes));
        values = loaded;
        key = backupKey;
        HasUnsyncedChanges = false;
        return true;
    }

    /// <summary>Deletes the save file from disk and empties the store; the backup stays.</summary>
    public void DeleteFile()
    {
        Guard(FilePath, () => File.Delete(FilePath));
        values = new(StringComparer.Ordinal);
        key = null;
        HasUnsyncedChanges = false;
    }

    /// <summary>The whole store as the plain JSON text kept inside the encrypted file.</summary>
    public string GetRawText() => Encoding.UTF8.GetString(SaveFileContent.Write(values));

    /// <summary>Replaces the whole in-memory store with <paramref name="text"/> (as given by
    /// <see cref="GetRawText"/>); <see cref="Sync"/> then puts it on disk. Throws
    /// <see cref="SaveFileException"/> and keeps the store when the text is not valid.</summary>
    public void SetRawText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            values = SaveFileContent.Read(Encoding.UTF8.GetBytes(text));
            HasUnsyncedChanges = true;
        }
        catch (FormatException e)
        {
            throw new SaveFileException(SaveFileError.InvalidText, FilePath, e.Message, e);
        }
    }

    private void Set(string key, SaveValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        HasUnsyncedChanges = true;
    }

    private bool TryGetNumber(string key, out long number)
    {
        number = 0;
        if (!values.TryGetValue(key, out var value)) return false;
        if (!value.IsText)
        {
            number = value.Number;
            return true;
        }
        Log.Warn($"Save key \"{key}\" holds a text where a number was expected; using the default");
        return false;
    }

    private void WriteTo(string path)
    {
        key ??= SaveFileKey.CreateNew(password);
        byte[] bytes = SaveFileCipher.Encrypt(key, SaveFileContent.Write(values));
        Guard(path, () => AtomicFile.WriteAllBytes(path, bytes));
    }

    private static void Guard(string path, Action fileOperation)
    {
        try
        {
            fileOperation();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileError.Unwritable, path, e.Message, e);
        }
    }

    private static (Dictionary<string, SaveValue>, SaveFileKey) Load(byte[] bytes, string password, string path)
    {
        var (content, key) = SaveFileCipher.Decrypt(bytes, password, path);
        try
        {
            return (SaveFileContent.Read(content), key);
        }
        catch (FormatException e)
        {
            throw new SaveFileException(SaveFileError.Corrupt, path, e.Message, e);
        }
    }

    private static byte[] ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileError.Unreadable, path, e.Message, e);
        }
    }

    private static void CheckPassword(string password)
    {
        if (string.IsNullOrEmpty(password))
            throw new ArgumentException("A save file needs a password.", nameof(password));
    }
}
