/*
 * Lays out the storeroom under the given root and returns its top object for the caller to keep.
 * The tabs pass their type to the manager's switchStoreMenu, and the undo and back buttons call
 * the manager as well. StoreScroll on the top object moves the slot panels, but it starts without
 * ranges: its fit must run once the panels are placed and filled, and show must then name a panel
 * before a drag moves anything.
 */
using Microsoft.Xna.Framework;
using Quillo.Kitchen.Storeroom;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>The storeroom panel: shelves, the three tab buttons down the left, the undo button, and
/// the three slot panels that scroll under the top bar.</summary>
public static class StoreroomPanel
{
    /// <summary>Screen place of the middle column's first slot.</summary>
    const float GRID_X = 560, GRID_Y = 232, TOP = 96;

    public static GameObject build(KitchenPlacer p, GameObject root)
    {
        var store = p.put(root, "Storeroom", 640, 360);
        var bg = p.picture(store, "bg", "Img/Scene/storeroom", 640, 360, KitchenObjects.PANEL_ORDER, 1280, 720, z: 5);
        p.box(bg, 1280, 720);
        // The window is 720 - 96 - 40 = 584 pixels high. The row step is in the panel's own units,
        // so it is scaled and turned into pixels before units converts it; the minus makes a
        // positive height of a downward step.
        var scroll = store.AddComponent(new StoreScroll
        {
            viewHeight = p.units(720 - TOP - 40),
            rowHeight = p.units(-ToolManager.STORE_ROW_STEP * KitchenTemplates.STORE_PANEL_SCALE * KitchenView.PIXELS_PER_UNIT),
        });
        const float s = KitchenTemplates.STORE_PANEL_SCALE;
        // StoreScroll.fit picks direct children whose names end in "BackPanel", so a panel renamed
        // or nested deeper would stop scrolling.
        foreach (var name in new[] { "MainBackPanel", "SubBackPanel", "SpecialBackPanel" })
        {
            var panel = p.put(store, name, 640, 360, worldScale: s);
            // Local (-0.42, 20) is the middle column's first slot.
            var first = p.world(GRID_X, GRID_Y);
            // The slot's local x is negative, so subtracting its scaled offset becomes a plus.
            // StoreScroll.fit later takes the resulting height as the top of the panel's range.
            panel.Transform.Position = new Vector3(first.X + 0.42f * s, first.Y - ToolManager.STORE_FIRST_Y * s, store.Transform.Position.Z - 1);
            panel.SetActive(false);
        }
        var tabs = p.put(store, "tabs", 190, 300);
        int i = 0;
        foreach (var (type, term) in new[] { ("main", "ui/store_main"), ("sub", "ui/store_sub"), ("special", "ui/store_special") })
        {
            var tab = p.picture(tabs, type, "Img/Panel/tab_off", 190, 230 + i++ * 78, KitchenObjects.PANEL_FRONT_ORDER, 150, 64);
            p.box(tab, 150, 64);
            tab.AddComponent(new ToolTab { tabType = "store", type = type, onSprite = p.sprite("Img/Panel/tab_on"), offSprite = p.sprite("Img/Panel/tab_off") });
            // i was already raised for the picture, hence i - 1: the labels go to y 232, 310 and
            // 388, each two pixels below its tab's centre.
            p.text(tab, "label", p.Engine.Localization.Translate(term), 190, 232 + (i - 1) * 78, KitchenObjects.PANEL_FRONT_ORDER + 1, 20, 140, new Color(62, 38, 24), bold: true)
                .GameObject.AddComponent(new TranslatedText { term = term });
        }
        var back = p.picture(store, "ToolBack", "Img/Panel/back_button", 150, 140, KitchenObjects.PANEL_FRONT_ORDER, 72, 72);
        p.box(back, 72, 72);
        back.AddComponent<ToolBack>();
        var undo = p.picture(store, "StoreUndo", "Img/Panel/button_normal", 190, 640, KitchenObjects.PANEL_FRONT_ORDER, 170, 64);
        p.box(undo, 170, 64);
        undo.AddComponent<StoreUndo>();
        p.text(undo, "label", "", 190, 642, KitchenObjects.PANEL_FRONT_ORDER + 1, 20, 160, new Color(62, 38, 24), bold: true)
            .GameObject.AddComponent(new TranslatedText { term = "ui/store_undo" });
        return store;
    }
}
