using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The serving bar shown while a dish is served: its title, the pause button and the screenshot button.</summary>
public sealed class ServingBar
{
    readonly UIManager um;
    readonly GameObject obj;
    readonly Text title;
    readonly Image pauseImg;

    public ServingBar(UIManager um, GameObject obj)
    {
        this.um = um;
        this.obj = obj;
        title = ShellControls.find<Text>(obj, "title");
        pauseImg = ShellControls.find<Image>(obj, "pause");
        ShellControls.onClick(obj, "capture", () => um.saveScreenshot());
        ShellControls.onClick(obj, "pause", () =>
        {
            if (um.GM != null) showPaused(um.GM.toggleDistFoodPauseFlag());
        });
    }

    /// <summary>Shows or hides the bar with its title (empty while the developer switch is on).</summary>
    public void show(bool flag, string titleText)
    {
        if (obj == null) return;
        ShellControls.setText(title, um.GM is { isGodOn: true } ? "" : um.display(titleText));
        obj.SetActive(flag);
        if (flag) ShellControls.play("dist_title");
    }

    /// <summary>The pause button shows "play" while the serving is paused, else "pause".</summary>
    public void showPaused(bool paused)
    {
        var sprite = um.GM?.resourceSpriteLoad(string.Format("Img/UI/{0}", paused ? "icon_play" : "icon_pause"));
        if (sprite != null) ShellControls.setImage(pauseImg, sprite);
    }
}
