using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The side menu beside every tool: its tab buttons, its five panels, the bowls, the trash and put-to-bowl.
public sealed partial class ToolManager
{
    /// <summary>Where the first row of every side-menu list lies and how far apart the rows are.</summary>
    public static readonly Vector3 SIDE_MENU_FIRST_ROW = new(-0.4f, 17.67f, -1f);
    public const float SIDE_MENU_ROW_STEP = -2.85f;
    public const int BOWL_COUNT = 5;

    public static Vector3 sideMenuRow(int i) => SIDE_MENU_FIRST_ROW + new Vector3(0, SIDE_MENU_ROW_STEP * i, 0);

    /// <summary>Opens or closes the side menu; opening sets its buttons, its tabs and its first panel.</summary>
    public void toggleToolSubMenu(bool flag, IReadOnlyCollection<string> showTabList, string openPanel, bool isShowTrash,
        bool isShowPutToBowl, bool isShowTab)
    {
        if (toolSubMenuObj == null) return;
        if (flag)
        {
            toolTrashObj?.SetActive(isShowTrash);
            toolPutToBowlObj?.SetActive(isShowPutToBowl);
            foreach (var (name, tab) in subMenuTabs())
                tab?.SetActive(isShowTab && showTabList.Contains(name));
            switchToolSubMenu(openPanel, true, sound: false);
        }
        toolSubMenuObj.SetActive(flag);
    }

    IEnumerable<(string, GameObject)> subMenuTabs() => new[]
    {
        ("ingredient", toolSubMenuIngredientTabObj), ("sauce", toolSubMenuSauceTabObj),
        ("plate", toolSubMenuPlateTabObj), ("deco", toolSubMenuDecoTabObj),
    };

    IEnumerable<(string, GameObject)> subMenuPanels() => new[]
    {
        ("ingredient", toolSubMenuIngredientPanelObj), ("sauce", toolSubMenuSaucePanelObj), ("plate", toolSubMenuPlatePanelObj),
        ("deco", toolSubMenuDecoPanelObj), ("cup", toolSubMenuCupPanelObj),
    };

    /// <summary>Shows one panel of the side menu (none when <paramref name="isShowTab"/> is false).</summary>
    public void switchToolSubMenu(string type, bool isShowTab) => switchToolSubMenu(type, isShowTab, sound: true);

    void switchToolSubMenu(string type, bool isShowTab, bool sound)
    {
        foreach (var (_, panel) in subMenuPanels()) panel?.SetActive(false);
        if (!isShowTab) return;
        foreach (var (name, panel) in subMenuPanels())
            if (name == type) panel?.SetActive(true);
        currentToolSubTab = type;
        foreach (var (name, tab) in subMenuTabs()) tab?.GetComponent<ToolTab>()?.showSelected(name == type);
        if (sound) AudioManager.self?.play("click2");
        if (type == "ingredient" && isDone("tool_deco")) markDone("tool_deco_bowl_tab");
        if (type == "sauce" && isDone("tool_pan_drop")) markDone("tool_pan_sauce_tab");
    }

    /// <summary>The five bowls, from the template "UI/BowlSlot", down the side menu's bowl list.</summary>
    void initBowlSlot()
    {
        var template = GM?.resourceTemplateLoad("UI/BowlSlot") ?? Engine.Templates.Get("UI/BowlSlot");
        if (template == null || toolSubMenuIngredientSlotListTr == null) return;
        bowlList.Clear();
        for (int i = 0; i < BOWL_COUNT; i++)
        {
            var slot = template.Instantiate(Scene, toolSubMenuIngredientSlotListTr, sideMenuRow(i));
            slot.Name = $"BowlSlot{i}";
            bowlList.Add(slot.Find("bowl") ?? slot);
        }
    }

    /// <summary>The bowls in side-menu order.</summary>
    public IEnumerable<Bowl> bowls() => bowlList.Select(b => b?.GetComponent<Bowl>()).Where(b => b != null && !b.IsDestroyed);
}
