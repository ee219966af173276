using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Core.Boosts;

/// <summary>The list of timed boosts, with the indicators of the running ones elsewhere on screen.</summary>
public sealed class AdsBoostPanel : ShellPanel
{
    public AdsBoostPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("close", () => show(false));
    }

    /// <summary>Every entry is refreshed before the list opens.</summary>
    public void show(bool flag)
    {
        if (flag) refresh();
        toggle(flag);
    }

    /// <summary>The entries and indicators: every "AdsListItem" under the list's "content/panel/left"
    /// and "content/panel/right", every "AdsListBottomItem" under the bottom strip and the extra objects.</summary>
    public void init() { }

    /// <summary>Refreshes every entry and indicator.</summary>
    public void refresh() { }
}
