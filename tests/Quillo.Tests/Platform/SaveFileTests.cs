/*
 * Checks the password-protected key-value save file: what survives a sync and reopening, how whole
 * stores move as text, and how backups, wrong passwords and bad input behave. Setters change the
 * store in memory and Sync writes it out, so tests usually set, sync and open the same path again
 * to see what is really on disk. A new temporary folder per test case keeps the files apart.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

[Collection(LogLinesCollection.NAME)]
public class SaveFileTests : IDisposable
{
    private const string Password = "test-password";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Asked for without content, so it has to give just the path: tests rely on no file being
    /// there before the first sync and after DeleteFile.
    /// </summary>
    private string SavePath => folder.File(SaveFile.BaseName + SaveFile.Extension);

    [Fact]
    public void KeysPreparedAheadOpenAndWriteTheSameFiles()
    {
        // A first save: the key for a new file is worked out ahead and taken by the first write.
        SaveFile.PrepareKeys(SavePath, Password);
        var first = SaveFile.Open(SavePath, Password);
        first.SetString("name", "ahead");
        first.Sync();

        // An existing save: its key is worked out ahead from the file's header.
        SaveFileKey.ForgetDerivedKeys();
        SaveFile.PrepareKeys(SavePath, Password);
        Assert.Equal("ahead", SaveFile.Open(SavePath, Password).GetString("name"));
        Assert.Throws<SaveFileException>(() => SaveFile.Open(SavePath, "another password"));

        // Anything that is not a save file is left for Open to report.
        File.WriteAllText(SavePath, "not a save");
        // Must not throw on a foreign file. The error, with its reason, comes from Open on the
        // next line.
        SaveFile.PrepareKeys(SavePath, Password);
        Assert.Equal(SaveFileError.UnknownFormat, Assert.Throws<SaveFileException>(() => SaveFile.Open(SavePath, Password)).Error);
    }

    [Fact]
    public void EveryValueKindSurvivesSyncAndReopen()
    {
        var save = SaveFile.Open(SavePath, Password);
        save.SetInt("int_max", int.MaxValue);
        save.SetInt("int_min", int.MinValue);
        save.SetLong("long_max", long.MaxValue);
        save.SetLong("long_negative", -9_000_000_000L);
        save.SetString("empty", "");
        save.SetString("hangul", "선술집 요리사 🍲");
        save.SetString("json", "{\"name\":\"a \\\"quoted\\\" b\",\n\"list\":[1,2]}");
        save.SetInt("deleted", 7);
        Assert.True(save.DeleteKey("deleted"));
        save.Sync();

        var reopened = SaveFile.Open(SavePath, Password);
        Assert.Equal(int.MaxValue, reopened.GetInt("int_max"));
        Assert.Equal(int.MinValue, reopened.GetInt("int_min"));
        Assert.Equal(long.MaxValue, reopened.GetLong("long_max"));
        Assert.Equal(-9_000_000_000L, reopened.GetLong("long_negative"));
        // A value stored as an int can be read as a long, since widening loses nothing. The
        // opposite case is covered by WrongKindReads.
        Assert.Equal(int.MaxValue, reopened.GetLong("int_max"));
        Assert.Equal("", reopened.GetString("empty"));
        Assert.Equal("선술집 요리사 🍲", reopened.GetString("hangul"));
        Assert.Equal(save.GetString("json"), reopened.GetString("json"));
        Assert.False(reopened.HasKey("deleted"));
        // Eight keys were set and one was deleted before the sync.
        Assert.Equal(7, reopened.Count);
        // The save is the one file in the folder, so a sync leaves no temporary file or unasked
        // backup behind.
        Assert.Equal([SavePath], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void MissingFileIsAnEmptyStoreUntilTheFirstSync()
    {
        // The two folders above the file do not exist either, so the first sync has to create them
        // as well.
        string path = Path.Combine(folder.Path, "not", "yet", "there.qsave");
        var save = SaveFile.Open(path, Password);

        Assert.Equal(0, save.Count);
        Assert.False(save.HasKey("gold"));
        Assert.Equal(50, save.GetInt("gold", 50));
        Assert.Equal(0L, save.GetLong("total"));
        Assert.Null(save.GetString("quest_list"));
        Assert.False(File.Exists(path));

        save.SetInt("gold", 10);
        save.Sync();
        Assert.Equal(10, SaveFile.Open(path, Password).GetInt("gold"));
    }

    [Fact]
    public void RawTextMovesAWholeStoreToAnotherFile()
    {
        var source = SaveFile.Open(SavePath, Password);
        source.SetInt("level", 12);
        source.SetLong("earned", 5_000_000_000L);
        source.SetString("quest_list", "[{\"name\":\"q1\"}]");
        source.SetString("name", "요리사");
        string text = source.GetRawText();

        string otherPath = folder.File("moved.qsave");
        var target = SaveFile.Open(otherPath, "another password");
        // Importing replaces the store instead of merging into it, so this key must be gone
        // afterwards.
        target.SetInt("stale", 1);
        target.SetRawText(text);
        target.Sync();

        var moved = SaveFile.Open(otherPath, "another password");
        // The text carries no trace of the source's password: the target is written and read back
        // under its own.
        Assert.Equal(text, moved.GetRawText());
        Assert.False(moved.HasKey("stale"));
        Assert.Equal(5_000_000_000L, moved.GetLong("earned"));
    }

    /// <summary>
    /// Values may be text or whole numbers. Fractions, booleans, nested objects, repeated keys,
    /// anything after the closing brace and text cut short are refused.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("{\"gold\":1.5}")]
    [InlineData("{\"gold\":true}")]
    [InlineData("{\"record\":{\"a\":1}}")]
    [InlineData("{\"gold\":1,\"gold\":2}")]
    [InlineData("{\"gold\":1} {}")]
    [InlineData("{\"gold\":1")]
    [InlineData("gold=1")]
    public void ImportRefusesTextThatIsNotAFlatKeyValueObject(string text)
    {
        var save = SaveFile.Open(SavePath, Password);
        save.SetInt("gold", 50);

        var error = Assert.Throws<SaveFileException>(() => save.SetRawText(text));

        Assert.Equal(SaveFileError.InvalidText, error.Error);
        // The import is refused as a whole, so the value set before it is untouched, even where
        // the bad text began with a valid pair.
        Assert.Equal("{\"gold\":50}", save.GetRawText());
    }

    /// <summary>
    /// Each read passes a default that differs from the stored value, so getting it back shows that
    /// nothing was converted. The -1L matches the boxed long from GetLong.
    /// </summary>
    public static TheoryData<string, Func<SaveFile, object>, object> WrongKindReads => new()
    {
        { "text_as_int", save => save.GetInt("text_as_int", -1), -1 },
        { "huge_as_int", save => save.GetInt("huge_as_int", -1), -1 },
        { "text_as_long", save => save.GetLong("text_as_long", -1), -1L },
        { "number_as_text", save => save.GetString("number_as_text", "default"), "default" },
    };

    [Theory]
    [MemberData(nameof(WrongKindReads))]
    public void ReadingAValueAsTheWrongKindGivesTheDefaultAndAWarning(string key, Func<SaveFile, object> read, object expected)
    {
        var save = SaveFile.Open(SavePath, Password);
        save.SetString("text_as_int", "12");
        // 1L << 40 is 1,099,511,627,776, far above int.MaxValue. It must give the default rather
        // than a number with its upper bits cut off.
        save.SetLong("huge_as_int", 1L << 40);
        save.SetString("text_as_long", "12");
        save.SetInt("number_as_text", 12);

        using var log = Log.CaptureLines();
        Assert.Equal(expected, read(save));
        Assert.Contains(log.Lines, line => line.Level == "warn" && line.Message.Contains(key));
    }

    [Fact]
    public void RestoreBackupReturnsToTheBackedUpStateOnDiskAndInMemory()
    {
        var save = SaveFile.Open(SavePath, Password);
        save.SetInt("gold", 100);
        save.Sync();
        Assert.False(save.HasBackup);
        // Without a backup the restore reports false and leaves the store as it was, which the
        // gold check below confirms.
        Assert.False(save.RestoreBackup());
        Assert.Null(SaveFile.OpenFromBackup(SavePath, Password));
        Assert.Equal(100, save.GetInt("gold"));

        // Taken while gold is 100 on disk. The later sync with gold at 5 must not carry over into
        // the backup.
        save.MakeBackup();
        save.SetInt("gold", 5);
        save.SetInt("gem", 3);
        save.Sync();

        Assert.True(save.RestoreBackup());
        Assert.Equal(100, save.GetInt("gold"));
        // Restoring replaces the store, so a key added after the backup disappears instead of
        // staying beside the old values.
        Assert.False(save.HasKey("gem"));
        Assert.Equal(100, SaveFile.Open(SavePath, Password).GetInt("gold"));
    }

    [Fact]
    public void DeleteFileEmptiesTheStoreAndKeepsTheBackup()
    {
        var save = SaveFile.Open(SavePath, Password);
        save.SetInt("gold", 100);
        save.Sync();
        save.MakeBackup();

        save.DeleteFile();

        Assert.False(File.Exists(SavePath));
        Assert.Equal(0, save.Count);
        Assert.Equal(0, SaveFile.Open(SavePath, Password).Count);
        // Read through OpenFromBackup, since a plain Open finds no main file and gives an empty
        // store instead of turning to the backup by itself.
        Assert.Equal(100, SaveFile.OpenFromBackup(SavePath, Password).GetInt("gold"));
    }
}
