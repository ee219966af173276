using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The save file on the game manager: opening it, the thin "en" access layer, reaching
/// the disk, the backup copy, and moving a save by hand. Every read and write goes to the
/// in-memory copy; only <see cref="syncSaveFile"/> writes the disk.</summary>
public sealed partial class GameManager
{
    public SaveSettings saveSettings;
    /// <summary>The open save file; null until start-up opened it, and when it could not.</summary>
    public SaveFile saveFile;

    public SaveSettings getSaveSettings() => saveSettings ??= SaveSettings.forEngine(Engine);

    /// <summary>Progress reached the game whole and is being kept: saves may write.</summary>
    bool canSave => isProgressLoaded && saveFile != null;

    /// <summary>Opens the save file into memory; a missing file is a fresh install. A file that
    /// cannot be opened stops start-up and is left untouched for the player to decide.</summary>
    void openSaveFile()
    {
        var settings = getSaveSettings();
        try
        {
            saveFile = SaveFile.Open(settings.path, settings.password);
        }
        catch (SaveFileException e)
        {
            throw new StartupException(SaveFailures.unopenable(e, settings), e);
        }
    }

    public void enSaveInt(string key, int val) => saveFile?.SetInt(key, val);

    public int enLoadInt(string key) => saveFile?.GetInt(key) ?? 0;

    public void enSaveLong(string key, long val) => saveFile?.SetLong(key, val);

    public long enLoadLong(string key) => saveFile?.GetLong(key) ?? 0;

    public void enSaveString(string key, string val) => saveFile?.SetString(key, val);

    public string enLoadString(string key) => saveFile?.GetString(key);

    public bool enKeyExist(string key) => saveFile?.HasKey(key) ?? false;

    public void enRemove(string key) => saveFile?.DeleteKey(key);

    /// <summary>Deletes the save file from the disk (its backup copy stays). Nothing is saved
    /// after this until the scene is reloaded.</summary>
    void enRemoveAll()
    {
        stopSaving();
        var settings = getSaveSettings();
        try
        {
            if (saveFile != null) saveFile.DeleteFile();
            else File.Delete(settings.path);
        }
        catch (Exception e) when (e is SaveFileException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete the save file {settings.path}: {e.Message}");
        }
    }

    /// <summary>Puts the in-memory copy on the disk; false (logged, and told to the player) when
    /// the disk refuses, in which case the previous file stays whole.</summary>
    bool syncSaveFile()
    {
        try
        {
            saveFile.Sync();
            return true;
        }
        catch (SaveFileException e)
        {
            Log.Error($"Saving failed: {e.Message}");
            UM?.setBottomErrorMsg("ui/msg_save_failed");
            return false;
        }
    }

    void makeSaveBackup()
    {
        try
        {
            saveFile.MakeBackup();
        }
        catch (SaveFileException e)
        {
            Log.Error($"The backup copy could not be written: {e.Message}");
        }
    }

    /// <summary>Brings the backup copy back over the save file; false when there is none or it is
    /// broken too (then nothing changed). After a restore nothing is saved until the reload.</summary>
    bool restoreSaveBackup()
    {
        if (saveFile == null) return false;
        try
        {
            if (!saveFile.RestoreBackup()) return false;
        }
        catch (SaveFileException e)
        {
            Log.Error($"The backup copy could not be restored: {e.Message}");
            UM?.setBottomErrorMsg("ui/msg_backup_broken");
            return false;
        }
        stopSaving();
        return true;
    }

    /// <summary>The whole decrypted content of the save file as text (for moving a save by hand);
    /// null when no file is open.</summary>
    public string getSaveFileJsonString() => saveFile?.GetRawText();

    /// <summary>Replaces the save file with the given text (as <see cref="getSaveFileJsonString"/>
    /// gives it), encrypted, and reloads so the game runs from it. False, with the file and the
    /// game unchanged, when the text is not a save or the disk refuses.</summary>
    public bool saveJsonToFile(string text)
    {
        if (saveFile == null || text == null) return false;
        string previous = saveFile.GetRawText();
        try
        {
            saveFile.SetRawText(text);
            saveFile.Sync();
        }
        catch (SaveFileException e)
        {
            Log.Error($"The save text could not be taken: {e.Message}");
            saveFile.SetRawText(previous);
            return false;
        }
        stopSaving();
        Scene.Reload();
        return true;
    }

    /// <summary>What is in memory no longer belongs in the file (it was replaced or deleted).</summary>
    void stopSaving() => isProgressLoaded = false;
}
