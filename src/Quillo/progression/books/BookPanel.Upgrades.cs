/*
 * Builds the three lists of the upgrade tab and refreshes their entries. initUpgrades empties the
 * shared registry once, then each buildUpgradeList call adds its own kind to it, keyed by record
 * name, so one loop can refresh all three.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Progression.Books;

// The upgrade tab: plates, garnishes and interiors, each kind in its own list, all entries in one registry.
public sealed partial class BookPanel
{
    public void initUpgrades()
    {
        um.bookDecoItemSlot.Clear();
        if (GM == null) return;
        var c = GM.catalogue;
        buildUpgradeList("dish", c.plateList.Values, 2.5f);
        buildUpgradeList("deco", c.decoList.Values, 2.5f);
        buildUpgradeList("interior", c.interiorList.Values, 1.5f);
    }

    /// <summary>
    /// The kind is part of both the panel path and the template name, so it must match them
    /// exactly. perView is how many entries fit the height: at 500 high and 2.5, each is 190 plus
    /// the 10 gap, 200 in all.
    /// </summary>
    void buildUpgradeList(string kind, IEnumerable<DecoAbstract> records, float perView)
    {
        var content = find<RectTransform>($"content/upgrade_panel/content/{kind}_panel/ScrollView/Viewport/Content");
        if (content == null) return;
        var size = content.Size;
        var list = records.ToList();
        var entries = BookList.fill<DecoAbstractItem>(GM, content, $"UI/{kind}UpgradeItem", list.Count, new Vector2(size.X, size.Y / perView - 10));
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i].init(list[i], i);
            um.bookDecoItemSlot[list[i].name] = entries[i];
        }
    }

    public void refreshAllDecoAbstract(bool forcedFlag)
    {
        foreach (var entry in um.bookDecoItemSlot.Values.OfType<DecoAbstractItem>()) entry.refreshSlot(forcedFlag);
    }
}
