using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

// Garnish and cup decorations in their side-menu slots, and the console that turns and
// re-stacks what lies on the plating table.
public sealed partial class ToolManager
{
    /// <summary>Where the console stands from its target, in the tool view's picture scale.</summary>
    public static readonly Vector3 DECO_CONSOLE_OFFSET = new Vector3(2, 2, 0) * KitchenView.PICTURE_SCALE;

    DepthRotation lastDecoIng;

    void initDecoSlot() => initDecoSlots("plate", toolSubMenuDecoPanelObj);
    void initCupSlot() => initDecoSlots("cup", toolSubMenuCupPanelObj);

    void initDecoSlots(string type, GameObject panel)
    {
        var slotTemplate = template("UI/DecoSlot");
        if (slotTemplate == null || panel == null || GM == null) return;
        int n = 0;
        foreach (var decos in GM.decoList.Values.Where(d => d.deco_type == type))
        {
            var slot = slotTemplate.Instantiate(Scene, panel, sideMenuRow(n));
            slot.Name = $"DecoSlot{n}";
            setTipText(slot, decos.extra_tip);
            makeDecoSlot(n++, decos, panel);
        }
        refreshDecoSlots(panel);
    }

    public void makeDecoSlot(int n, Decos decos, GameObject panel)
    {
        if (panel == null || n >= panel.ChildCount) return;
        var holder = panel.GetChild(n).Find("Deco");
        if (holder == null) return;
        storeSlotTrCache[$"deco_slot_{decos.deco_type}_{n}"] = holder;
        if (holder.ChildCount > 0 || template($"Decos/{decos.name}") is not { } decoTemplate) return;
        decoTemplate.Instantiate(Scene, holder, Vector3.Zero).GetComponent<DecoInGame>()?.init(n, decos);
    }

    public void refreshSubToolDecoSlot() => refreshDecoSlots(toolSubMenuDecoPanelObj);
    public void refreshSubToolCupSlot() => refreshDecoSlots(toolSubMenuCupPanelObj);

    /// <summary>Only a bought or free decoration can be dragged out; the others show their lock.</summary>
    void refreshDecoSlots(GameObject panel)
    {
        if (panel == null) return;
        foreach (var slot in panel.Children)
        {
            if (slot.Find("Deco")?.GetComponentInChildren<DecoInGame>(true) is not { decosData: { } decos } deco) continue;
            bool usable = isOwnedOrFree(decos.name, decos.is_free);
            deco.toggleDrag(usable);
            slot.Find("Lock")?.SetActive(!usable);
        }
    }

    /// <summary>A decoration left its slot: the slot gets a fresh one.</summary>
    public void refillDecos(int index, Decos decos)
    {
        var panel = decos.deco_type switch
        {
            "cup" => toolSubMenuCupPanelObj,
            "plate" => toolSubMenuDecoPanelObj,
            _ => null,
        };
        if (panel == null) return;
        makeDecoSlot(index, decos, panel);
        refreshDecoSlots(panel);
    }

    /// <summary>The console's target: the object's turn-and-stack component.</summary>
    public void setLastDecoIng(GameObject targetObj) => lastDecoIng = targetObj?.GetComponent<DepthRotation>();

    /// <summary>The console's target while it is alive and shown, else null.</summary>
    public DepthRotation getLastDecoTarget() =>
        lastDecoIng is { IsDestroyed: false } t && t.GameObject.ActiveInHierarchy ? t : null;

    /// <summary>Shows the console beside its target (needs a live one) or hides it.</summary>
    public void toggleDecoConsole(bool flag)
    {
        if (decoConsoleObj == null) return;
        if (!flag || lastDecoIng is not { IsDestroyed: false } target)
        {
            decoConsoleObj.SetActive(false);
            return;
        }
        var p = target.Transform.Position + DECO_CONSOLE_OFFSET;
        decoConsoleObj.Transform.Position = new Vector3(p.X, p.Y, decoConsoleObj.Transform.Position.Z);
        decoConsoleObj.SetActive(true);
    }
}
