using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>Builds a list of materials (the garden's seeds or the quests' supplies) into a scroll view:
/// one entry per material in catalogue order, each as wide as the content and 1/2.5 of the view high.</summary>
public static class MaterialList
{
    public static void build(UIManager um, ScrollView list, Material[] materials, Dictionary<string, Component> registry)
    {
        var template = um.GM?.resourceTemplateLoad(GardenTemplates.MATERIAL_ITEM);
        if (list == null || template == null) return;
        var content = list.Content.GameObject;
        ListRows.clear(content);
        registry.Clear();
        float width = RectTransform.SizeOf(content, 0);
        float height = RectTransform.SizeOf(list.Viewport.GameObject, 1) / 2.5f - 10;
        for (int i = 0; i < materials.Length; i++)
        {
            var obj = template.Instantiate(um.Scene, content);
            ListRows.place(obj, i, width, height);
            var item = obj.GetComponent<MaterialBookItem>();
            item.init(materials[i], i);
            registry[materials[i].name] = item;
        }
        ListRows.fit(list.Content, width, materials.Length, height);
    }

    public static void refreshAll(Dictionary<string, Component> registry)
    {
        foreach (var item in registry.Values.OfType<MaterialBookItem>()) item.refreshSlot();
    }
}
