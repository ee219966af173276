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
    public void init()
    {
        foreach (var column in new[] { "content/panel/left", "content/panel/right" })
            foreach (var child in childrenOf(findObject(column)))
                if (child.GetComponent<AdsListItem>() is { } item)
                {
                    item.init();
                    um.adsListItemSlot[child.Name] = item;
                }
        var indicatorHolders = childrenOf(um.adsListBottomObj).Concat(um.adsListExtraObj);
        foreach (var holder in indicatorHolders)
            if (holder?.GetComponent<AdsListBottomItem>() is { } indicator)
            {
                indicator.init();
                um.adsListBottomItemSlot.Add(indicator);
            }
    }

    static IEnumerable<GameObject> childrenOf(GameObject obj) => obj == null ? Enumerable.Empty<GameObject>() : obj.Children.ToList();

    /// <summary>Refreshes every entry and indicator.</summary>
    public void refresh()
    {
        foreach (var item in um.adsListItemSlot.Values) (item as AdsListItem)?.refreshSlot();
        foreach (var indicator in um.adsListBottomItemSlot) (indicator as AdsListBottomItem)?.refreshSlot();
    }
}
