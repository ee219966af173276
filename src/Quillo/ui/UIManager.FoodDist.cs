using Quillo.Platform;
using static Quillo.UI.ShellControls;

namespace Quillo.UI;

// The serving bar (ui/panels/ServingBar) and the screenshot its button takes.
public sealed partial class UIManager
{
    /// <summary>Screenshots are "quillo_1.png", "quillo_2.png", … in the pictures folder; none is ever replaced.</summary>
    public const string SCREENSHOT_BASE_NAME = "quillo";
    public const float SCREENSHOT_SCALE = 2f;

    ServingBar servingBar;

    void wireFoodDist() => servingBar = new ServingBar(this, foodDistUIObj);

    /// <summary>Shows or hides the serving bar with its title (empty while the developer switch is on).</summary>
    public void toggleFoodDistUI(bool flag, string title) => servingBar?.show(flag, title);

    /// <summary>The pause button shows "play" while the serving is paused, else "pause".</summary>
    public void setFoodDistPauseBtnImage(bool flag) => servingBar?.showPaused(flag);

    /// <summary>
    /// Saves a picture of the screen at twice its resolution into the pictures folder under the
    /// next free number, and answers its path; null when there is no screen to take or it failed.
    /// </summary>
    public string saveScreenshot()
    {
        var capture = Engine.Get<IScreenCapture>();
        if (capture == null)
        {
            Log.Info("No screen to take a picture of.");
            return null;
        }
        string path = null;
        try
        {
            path = NumberedFile.Reserve(Engine.PicturesFolder, SCREENSHOT_BASE_NAME, ".png");
            capture.SaveScreenshot(path, SCREENSHOT_SCALE);
            setBottomMsg(format("ui/msg_screenshot_saved", Path.GetFileName(path)), 1);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The screenshot could not be saved: {e.Message}");
            if (path != null) tryDelete(path);
            setBottomErrorMsg(tr("ui/msg_screenshot_failed"));
            return null;
        }
    }

    static void tryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
