/*
 * Builds the sauce list from GM.sauceList: initSauceSlot adds and names one row per sauce, then
 * makeSauceSlot fills that row with the sauce's own template and hands the sauce to its spoon. The
 * two meet only through the row's index in the panel.
 */
using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The sauce tab: a slot per sauce, each holding the sauce's spoon.
public sealed partial class ToolManager
{
    void initSauceSlot()
    {
        var slotTemplate = template("UI/SauceSlot");
        if (slotTemplate == null || toolSubMenuSaucePanelObj == null || GM == null) return;
        int i = 0;
        foreach (var sauce in GM.sauceList.Values)
        {
            var slot = slotTemplate.Instantiate(Scene, toolSubMenuSaucePanelObj, sideMenuRow(i));
            slot.Name = $"SauceSlot{i}";
            if (slot.Find("canvas/name")?.GetComponent<TextRenderer>() is { } name)
                name.Text = GM.isDebugOn ? sauce.sauce_name : Engine.Localization.Translate("names/sc_" + sauce.sauce_name);
            makeSauceSlot(i++, sauce);
        }
    }

    public void makeSauceSlot(int i, Sauce sauce)
    {
        // Slot i is taken as the panel's child i, so the row must be instantiated first.
        if (i >= toolSubMenuSaucePanelObj.ChildCount) return;
        var holder = toolSubMenuSaucePanelObj.GetChild(i);
        // Cached before the template is looked up, so a sauce without one keeps an empty slot.
        storeSlotTrCache[$"sauce_slot_{i}"] = holder;
        if (template($"Sauces/{sauce.sauce_name}") is not { } sauceTemplate) return;
        var obj = sauceTemplate.Instantiate(Scene, holder, Vector3.Zero);
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Find("spoon")?.GetComponent<Spoon>()?.init(sauce);
    }
}
