/*
 * Builds the side menu under the given root and hands its pieces to the tool manager. The placer
 * turns screen pixels into world places, and the menu root, tabs and lists end up in the manager's
 * toolSubMenu fields, where other code can reach them. Clicks then run through the components
 * attached here: ToolTab asks the manager to switch lists, while Trash and PutToBowl call it for
 * the open tool.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>The side menu down the right of every tool: four tabs, the bowl column (and the
/// sauce, plate, decoration and cup lists), the trash and the put-to-bowl button.</summary>
public static class SideMenu
{
    const float COLUMN_X = 1176, FIRST_ROW_Y = 244;
    static readonly Color LABEL = new(62, 38, 24);

    public static void build(KitchenPlacer p, GameObject root, ToolManager tm)
    {
        var menu = p.put(root, "SideMenu", 1176, 404, z: -2);
        var bg = p.picture(menu, "bg", "Img/Panel/side_menu_bg", COLUMN_X, 410, KitchenObjects.SIDE_MENU_ORDER, 212, 640);
        p.box(bg, 212, 640);
        bg.AddComponent<Plating.SideMenuScroll>();
        // Two rows of two tabs at the top of the column.
        var tabs = p.put(menu, "tabs", COLUMN_X, 146);
        int i = 0;
        GameObject tab(string type, string term)
        {
            // The remainder of i picks the column and the quotient the row, so the order of the
            // calls decides each cell: ingredient (i = 0) lands at 1126, 126 and deco (i = 3) at
            // 1226, 172.
            float x = COLUMN_X - 50 + (i % 2) * 100, y = 126 + (i / 2) * 46;
            i++;
            var obj = p.picture(tabs, type, "Img/Panel/tab_off", x, y, KitchenObjects.SIDE_MENU_ORDER + 1, 98, 42);
            p.box(obj, 98, 42);
            obj.AddComponent(new ToolTab { tabType = "sub_menu", type = type, onSprite = p.sprite("Img/Panel/tab_on"), offSprite = p.sprite("Img/Panel/tab_off") });
            // The label can start empty because TranslatedText writes the term's translation
            // whenever it is enabled.
            p.text(obj, "label", "", x, y + 3, KitchenObjects.SIDE_MENU_ORDER + 2, 13, 94, LABEL, bold: true)
                .GameObject.AddComponent(new TranslatedText { term = term });
            return obj;
        }
        tm.toolSubMenuIngredientTabObj = tab("ingredient", "ui/tab_ingredient");
        tm.toolSubMenuSauceTabObj = tab("sauce", "ui/tab_sauce");
        tm.toolSubMenuPlateTabObj = tab("plate", "ui/tab_plate");
        tm.toolSubMenuDecoTabObj = tab("deco", "ui/tab_deco");

        const float s = KitchenTemplates.SIDE_MENU_SCALE;
        var first = ToolManager.sideMenuRow(0);
        GameObject list(string name)
        {
            var obj = p.put(menu, name, COLUMN_X, FIRST_ROW_Y, worldScale: s);
            var at = p.world(COLUMN_X, FIRST_ROW_Y);
            // Row 0 lies at first inside the list, or first * s once scaled; taking that off puts
            // row 0 on the wanted spot at any scale. Were first.Y 2 and s 0.5, the list's origin
            // would sit 1 unit below that spot.
            obj.Transform.Position = new Vector3(at.X - first.X * s, at.Y - first.Y * s, menu.Transform.Position.Z);
            return obj;
        }
        tm.toolSubMenuIngredientPanelObj = list("IngredientPanel");
        tm.toolSubMenuSaucePanelObj = list("SaucePanel");
        tm.toolSubMenuPlatePanelObj = list("PlatePanel");
        tm.toolSubMenuDecoPanelObj = list("DecoPanel");
        // None of the four tabs carries a cup type, so clicking them never asks the manager for
        // this list by name.
        tm.toolSubMenuCupPanelObj = list("CupPanel");

        var trash = p.picture(menu, "Trash", "Img/Scene/trash", 1000, 652, KitchenObjects.SIDE_MENU_ORDER, 76, 86);
        trash.Tag = "trash";
        p.box(trash, 76, 86);
        trash.AddComponent<Trash>();
        var put = p.picture(menu, "PutToBowl", "Img/Panel/button_normal", 1000, 462, KitchenObjects.SIDE_MENU_ORDER, 124, 58);
        p.box(put, 124, 58);
        put.AddComponent<PutToBowl>();
        p.text(put, "label", "", 1000, 464, KitchenObjects.SIDE_MENU_ORDER + 1, 15, 116, LABEL, bold: true)
            .GameObject.AddComponent(new TranslatedText { term = "ui/put_to_bowl" });
        tm.toolSubMenuObj = menu;
    }
}
