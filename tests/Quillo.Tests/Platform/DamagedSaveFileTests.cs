/*
 * Spoils a good save file in known ways and checks that opening it reports the right error, leaves
 * the bytes on disk alone and still lets the backup be restored. SavedPair writes one real save
 * and its backup, and keeps both as byte arrays that the cases share. The test class puts the
 * backup into a fresh folder, and each test then writes its own spoiled save beside it. The shared
 * arrays must not be changed in place, so a case that alters a byte works on a copy.
 */
using Quillo.Platform;

namespace Quillo.Tests.Platform;

/// <summary>One pair of files for every case: a backup at generation 1 and a save at generation 2.</summary>
public sealed class SavedPair
{
    public const string Password = "test-password";
    public byte[] Save { get; }
    public byte[] Backup { get; }

    public SavedPair()
    {
        using var folder = new TempFolder();
        var save = SaveFile.Open(folder.File("pair.qsave"), Password);
        save.SetLong("generation", 1);
        // 40 copies of 23 characters give 920 characters of text. The cases that flip or cut at
        // half the length count on the content reaching across the middle of the file.
        save.SetString("quest_list", string.Concat(Enumerable.Repeat("{\"name\":\"q\",\"count\":3},", 40)));
        // The backup has to be made between the two generation values: it then holds 1 while the
        // save goes on to 2, which is how a test tells which of the two it has read.
        save.MakeBackup();
        save.SetLong("generation", 2);
        save.Sync();
        Save = File.ReadAllBytes(save.FilePath);
        Backup = File.ReadAllBytes(save.BackupPath);
    }
}

/// <summary>
/// Test classes in one xUnit collection do not run in parallel, which keeps captured log lines from
/// mixing with those of DevicePrefsTests.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class DamagedSaveFileTests : IClassFixture<SavedPair>, IDisposable
{
    private readonly SavedPair pair;
    private readonly TempFolder folder = new();
    private readonly string savePath;

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts with an intact backup and no save
    /// at savePath.
    /// </summary>
    public DamagedSaveFileTests(SavedPair pair)
    {
        this.pair = pair;
        savePath = folder.File(SaveFile.BaseName + SaveFile.Extension);
        File.WriteAllBytes(savePath + SaveFile.BackupSuffix, pair.Backup);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A negative position counts from the end, so -1 is the last byte. XOR with 0x20 turns one bit
    /// over, so the byte is sure to differ.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at < 0 ? copy.Length + at : at] ^= 0x20;
        return copy;
    }

    /// <summary>
    /// Offsets 0, 12 and 45 must stay inside the magic, the salt and the nonce, and 20 inside the
    /// header; a change of layout moves them. A flipped salt has to come out as Corrupt, not as
    /// WrongPassword, and missing bytes as Truncated, but an extra one as Corrupt.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string, SaveFileError> Damages => new()
    {
        { "a flipped byte in the content", b => Flip(b, b.Length / 2), SavedPair.Password, SaveFileError.Corrupt },
        { "a flipped byte in the tag", b => Flip(b, -1), SavedPair.Password, SaveFileError.Corrupt },
        { "a flipped byte in the salt", b => Flip(b, 12), SavedPair.Password, SaveFileError.Corrupt },
        { "a flipped byte in the nonce", b => Flip(b, 45), SavedPair.Password, SaveFileError.Corrupt },
        { "a flipped byte in the magic", b => Flip(b, 0), SavedPair.Password, SaveFileError.UnknownFormat },
        { "cut before its last byte", b => b[..^1], SavedPair.Password, SaveFileError.Truncated },
        { "cut to half", b => b[..(b.Length / 2)], SavedPair.Password, SaveFileError.Truncated },
        { "cut inside the header", b => b[..20], SavedPair.Password, SaveFileError.Truncated },
        { "empty", _ => [], SavedPair.Password, SaveFileError.Truncated },
        { "a byte too many", b => [.. b, 0], SavedPair.Password, SaveFileError.Corrupt },
        { "plain text", _ => "{\"gold\":50}"u8.ToArray(), SavedPair.Password, SaveFileError.UnknownFormat },
        { "whole, under another password", b => b, "wrong-password", SaveFileError.WrongPassword },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageIsReportedTheFileIsKeptAndTheBackupBringsTheSaveBack(
        string damage, Func<byte[], byte[]> spoil, string password, SaveFileError expected)
    {
        byte[] damaged = spoil(pair.Save);
        File.WriteAllBytes(savePath, damaged);

        var error = Assert.Throws<SaveFileException>(() => SaveFile.Open(savePath, password));

        Assert.True(expected == error.Error, $"{damage}: reported {error.Error}, expected {expected}");
        Assert.Equal(savePath, error.FilePath);
        Assert.Equal(damaged, File.ReadAllBytes(savePath));

        // The backup was written under SavedPair.Password, so the right password is used here even
        // in the wrong-password case.
        var restored = SaveFile.OpenFromBackup(savePath, SavedPair.Password);
        Assert.Equal(1L, restored.GetLong("generation"));
        // Opening the save path again shows that the restored generation reached the disk and not
        // just the returned object.
        Assert.Equal(1L, SaveFile.Open(savePath, SavedPair.Password).GetLong("generation"));
    }

    [Fact]
    public void ABrokenBackupIsReportedAndTheSaveStaysAsItWas()
    {
        byte[] damaged = Flip(pair.Save, pair.Save.Length / 2);
        File.WriteAllBytes(savePath, damaged);
        // Both files are now bad. The error has to name the backup path, and the failed restore
        // must not touch the save.
        File.WriteAllBytes(savePath + SaveFile.BackupSuffix, pair.Backup[..^4]);

        var error = Assert.Throws<SaveFileException>(() => SaveFile.OpenFromBackup(savePath, SavedPair.Password));

        Assert.Equal(SaveFileError.Truncated, error.Error);
        Assert.Equal(savePath + SaveFile.BackupSuffix, error.FilePath);
        Assert.Equal(damaged, File.ReadAllBytes(savePath));
    }

    [Fact]
    public void StartingNewKeepsTheBrokenFileAside()
    {
        byte[] damaged = Flip(pair.Save, pair.Save.Length / 2);
        File.WriteAllBytes(savePath, damaged);

        using var log = Log.CaptureLines();
        var fresh = SaveFile.StartNew(savePath, SavedPair.Password);
        fresh.SetInt("gold", 50);
        fresh.Sync();

        Assert.Equal(damaged, File.ReadAllBytes(savePath + SaveFile.SetAsideSuffix));
        // The exact text shows that nothing of the old content, such as generation or quest_list,
        // was carried into the new save.
        Assert.Equal("{\"gold\":50}", SaveFile.Open(savePath, SavedPair.Password).GetRawText());
        Assert.Contains(log.Lines, line => line.Level == "warn" && line.Message.Contains(SaveFile.SetAsideSuffix));
    }
}
