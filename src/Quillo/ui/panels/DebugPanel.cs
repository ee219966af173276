using Quillo.Platform;

namespace Quillo.UI;

/// <summary>The developer panel: the play time per level and a few shortcuts, each closing the panel.</summary>
public sealed class DebugPanel : ShellPanel
{
    readonly Text desc;

    public DebugPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        desc = find<Text>("content/panel/desc");
        onShortcut("content/panel/left/lvup", () => GM?.levelUp());
        onShortcut("content/panel/left/gold", () => GM?.changeGold(10000, false, true));
        onShortcut("content/panel/left/gem", () => GM?.changeGem(100, false));
        onShortcut("content/panel/right/reset", () => GM?.restartGame());
        onClick("bottom/cancel", close);
    }

    void onShortcut(string path, Action action) => onClick(path, () =>
    {
        action();
        close();
    });

    /// <summary>Shows the play time per level when it opens.</summary>
    public void show(bool flag)
    {
        if (flag) setText(desc, GM?.LM?.lpt(GM.getCurrentLevel()) ?? "");
        toggle(flag);
    }
}
