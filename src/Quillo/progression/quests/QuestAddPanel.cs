using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;
using Quillo.Progression.Garden;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>A quest order for one material: what one unit yields, its time and price, a slider for
/// how many units, and OK to register the quest.</summary>
public sealed class QuestAddPanel : ShellPanel
{
    public readonly Slider slider;
    readonly Image picture;
    readonly Text info, summary;
    readonly (GameObject Row, Image Img, Text Count)[] rows;

    /// <summary>The material the order is for.</summary>
    public Material material;

    public QuestAddPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        slider = find<Slider>("content/panel/slider");
        picture = find<Image>("content/panel/img");
        info = find<Text>("content/panel/info");
        summary = find<Text>("content/panel/info_update");
        rows = MaterialRows.find(findObject("content/panel"));
        slider?.OnValueChanged.AddListener(_ => updateSlider());
        onClick("bottom/ok", whileOpen(regist));
        onClick("bottom/cancel", () => close());
    }

    public void show(Material matData)
    {
        if (matData == null || GM == null) return;
        material = matData;
        MaterialRows.fill(GM, matData, rows, perUnit: 1);
        setImage(picture, GM.resourceSpriteLoad("Img/Materials/" + matData.name));
        setText(info, format("ui/quest_info_2", ContentNames.material(um.Engine.Localization, matData.name), GM.getPrettyTime(matData.quest_time), matData.price));
        if (slider != null) slider.Value = 1;
        updateSlider();
        open();
    }

    public new void close()
    {
        material = null;
        base.close();
    }

    int count => slider == null ? 1 : MathR.R(slider.Value);

    /// <summary>The order's summary from the slider.</summary>
    public void updateSlider()
    {
        if (material == null) return;
        setText(summary, format("ui/quest_info_3", count, count * material.price));
    }

    /// <summary>Registers the quest; the board shows it and the panel closes.</summary>
    public void regist()
    {
        if (material == null || GM == null || !GM.registQuest(material, count)) return;
        um.initQuestUI();
        close();
    }
}
