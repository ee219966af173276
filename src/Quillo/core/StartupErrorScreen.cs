using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The orderly screen shown when start-up stops: what was found, and the ways back.</summary>
public sealed class StartupErrorScreen : Component
{
    public StartupFailure failure { get; private set; }

    /// <summary>Term key of what the last way back ran into, shown under the failure; null before any.</summary>
    public string message { get; private set; }

    /// <summary>What exactly was found, for the line under <see cref="message"/>.</summary>
    public string messageDetail { get; private set; }

    UI.StartupErrorView view;

    public static StartupErrorScreen show(Scene scene, StartupFailure failure)
    {
        var obj = scene.CreateObject("StartupError");
        var screen = obj.AddComponent<StartupErrorScreen>();
        screen.failure = failure;
        screen.view = UI.StartupErrorLayout.Build(scene);
        screen.view.restore.OnClick.AddListener(() => screen.restoreBackup());
        screen.view.newGame.OnClick.AddListener(() => screen.startNewGame());
        screen.view.quit.OnClick.AddListener(() => scene.Engine.RequestQuit());
        screen.refresh();
        return screen;
    }

    /// <summary>Shows the failure, what the last way back ran into, and the ways back still offered.</summary>
    void refresh()
    {
        if (view == null) return;
        var localization = Engine.Localization;
        // A title with a place for the detail reads as one sentence; otherwise the detail stands alone.
        view.detail.Value = localization.Translate(failure.title).Contains("{0}")
            ? localization.Format(failure.title, failure.detail)
            : failure.detail;
        view.message.Value = message == null ? ""
            : messageDetail == null ? localization.Translate(message) : $"{localization.Translate(message)}\n{messageDetail}";
        view.restore.GameObject.SetActive(failure.canRestoreBackup);
        view.newGame.GameObject.SetActive(failure.canStartNew);
    }

    /// <summary>Puts the backup copy in place of the save file and reloads. A damaged save file is
    /// first copied aside (".broken"). When there is no backup, or it is broken too, nothing is
    /// replaced, the screen says so and stops offering it.</summary>
    public bool restoreBackup()
    {
        var settings = SaveSettings.forEngine(Engine);
        try
        {
            keepDamagedCopy(settings.path);
            if (SaveFile.OpenFromBackup(settings.path, settings.password) == null)
                return refuseBackup("ui/error_no_backup", null);
        }
        catch (SaveFileException e)
        {
            return refuseBackup("ui/error_backup_broken", e.Message);
        }
        Scene.Reload();
        return true;
    }

    /// <summary>Starts a new game: the old save file is kept aside (".broken"), then the scene
    /// reloads onto no save. False, with the screen saying why, when the file cannot be moved.</summary>
    public bool startNewGame()
    {
        var settings = SaveSettings.forEngine(Engine);
        try
        {
            SaveFile.StartNew(settings.path, settings.password);
        }
        catch (SaveFileException e)
        {
            tell("ui/error_start_new", e.Message);
            return false;
        }
        Scene.Reload();
        return true;
    }

    bool refuseBackup(string term, string detail)
    {
        failure = failure with { canRestoreBackup = false };
        tell(term, detail);
        return false;
    }

    void tell(string term, string detail)
    {
        message = term;
        messageDetail = detail;
        Log.Warn(detail == null ? term : $"{term}: {detail}");
        refresh();
    }

    static void keepDamagedCopy(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            File.Copy(path, path + SaveFile.SetAsideSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileError.Unwritable, path + SaveFile.SetAsideSuffix, e.Message, e);
        }
    }
}
