using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>The sub-materials a pot can grow, opened for one pot. It opens and closes without animations.</summary>
public sealed class SubMaterialPanel : ShellPanel
{
    /// <summary>The pot the list was opened for; empty while it is closed.</summary>
    public string potKey { get; private set; } = "";

    readonly ScrollView list;

    public SubMaterialPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        list = find<ScrollView>("ScrollView");
        onClick("close", () => show(false, ""));
    }

    public void show(bool flag, string forPot)
    {
        potKey = flag ? forPot ?? "" : "";
        togglePlain(flag);
    }

    /// <summary>Builds the list's entries.</summary>
    public void init()
    {
        if (GM != null) MaterialList.build(um, list, GM.getSubMaterialList(), um.subMaterialItemSlot);
    }

    public void refreshAll() => MaterialList.refreshAll(um.subMaterialItemSlot);
}
