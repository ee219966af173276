using Microsoft.Xna.Framework;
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
        foreach (var old in content.Children.ToList())
        {
            old.SetActive(false);
            old.SetParent(null);
            Component.Destroy(old);
        }
        registry.Clear();
        float width = RectTransform.SizeOf(content, 0);
        float height = RectTransform.SizeOf(list.Viewport.GameObject, 1) / 2.5f - 10;
        for (int i = 0; i < materials.Length; i++)
        {
            var obj = template.Instantiate(um.Scene, content);
            var rt = obj.GetComponent<RectTransform>();
            rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            rt.Pivot = new Vector2(0, 1);
            rt.SizeDelta = new Vector2(width, height);
            rt.AnchoredPosition = new Vector2(0, -i * (height + 10));
            var item = obj.GetComponent<MaterialBookItem>();
            item.init(materials[i], i);
            registry[materials[i].name] = item;
        }
        list.Content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        list.Content.Pivot = new Vector2(0, 1);
        list.Content.SizeDelta = new Vector2(width, materials.Length * (height + 10));
    }

    public static void refreshAll(Dictionary<string, Component> registry)
    {
        foreach (var item in registry.Values.OfType<MaterialBookItem>()) item.refreshSlot();
    }
}
