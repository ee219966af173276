using Quillo.Platform;
using Quillo.Progression.Garden;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>The main materials a quest can bring, to choose the next quest's material from.</summary>
public sealed class MainMaterialPanel : ShellPanel
{
    readonly ScrollView list;

    public MainMaterialPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        list = find<ScrollView>("content/panel/ScrollView");
        onClick("close", close);
    }

    /// <summary>Builds the list's entries.</summary>
    public void init()
    {
        if (GM != null) MaterialList.build(um, list, GM.getMainMaterialList(), um.mainMaterialItemSlot);
    }

    public void refreshAll() => MaterialList.refreshAll(um.mainMaterialItemSlot);
}
