using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>The side menu down the right of every tool: four tabs, the bowl column (and the
/// sauce, plate, decoration and cup lists), the trash and the put-to-bowl button.</summary>
public static class SideMenu
{
    const float COLUMN_X = 1176, FIRST_ROW_Y = 208;
    static readonly Color LABEL = new(62, 38, 24);

    public static void build(KitchenPlacer p, GameObject root, ToolManager tm)
    {
        var menu = p.put(root, "SideMenu", 1176, 404, z: -2);
        p.picture(menu, "bg", "Img/Panel/side_menu_bg", COLUMN_X, 410, KitchenObjects.SIDE_MENU_ORDER, 212, 640);
        var tabs = p.put(menu, "tabs", 1000, 118);
        int i = 0;
        GameObject tab(string type, string term)
        {
            float x = 790 + i++ * 122;
            var obj = p.picture(tabs, type, "Img/Panel/tab_off", x, 118, KitchenObjects.SIDE_MENU_ORDER, 118, 48);
            p.box(obj, 118, 48);
            obj.AddComponent(new ToolTab { tabType = "sub_menu", type = type, onSprite = p.sprite("Img/Panel/tab_on"), offSprite = p.sprite("Img/Panel/tab_off") });
            p.text(obj, "label", "", x, 120, KitchenObjects.SIDE_MENU_ORDER + 1, 15, 112, LABEL, bold: true)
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
            obj.Transform.Position = new Vector3(at.X - first.X * s, at.Y - first.Y * s, menu.Transform.Position.Z);
            return obj;
        }
        tm.toolSubMenuIngredientPanelObj = list("IngredientPanel");
        tm.toolSubMenuSaucePanelObj = list("SaucePanel");
        tm.toolSubMenuPlatePanelObj = list("PlatePanel");
        tm.toolSubMenuDecoPanelObj = list("DecoPanel");
        tm.toolSubMenuCupPanelObj = list("CupPanel");

        var trash = p.picture(menu, "Trash", "Img/Scene/trash", 1000, 652, KitchenObjects.SIDE_MENU_ORDER, 76, 86);
        trash.Tag = "trash";
        p.box(trash, 76, 86);
        trash.AddComponent<Trash>();
        var put = p.picture(menu, "PutToBowl", "Img/Panel/button_normal", 1000, 556, KitchenObjects.SIDE_MENU_ORDER, 124, 58);
        p.box(put, 124, 58);
        put.AddComponent<PutToBowl>();
        p.text(put, "label", "", 1000, 558, KitchenObjects.SIDE_MENU_ORDER + 1, 15, 116, LABEL, bold: true)
            .GameObject.AddComponent(new TranslatedText { term = "ui/put_to_bowl" });
        tm.toolSubMenuObj = menu;
    }
}
