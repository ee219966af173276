using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Quests;

/// <summary>A quest order for one material: a slider for how much, and OK to hand it to the board.</summary>
public sealed class QuestAddPanel : ShellPanel
{
    public readonly Slider slider;

    /// <summary>The material the order is for.</summary>
    public Quillo.Core.Catalogue.Material material;

    public QuestAddPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        slider = find<Slider>("content/panel/slider");
        slider?.OnValueChanged.AddListener(_ => updateSlider());
        onClick("bottom/ok", regist);
        onClick("bottom/cancel", close);
    }

    public void show(Quillo.Core.Catalogue.Material matData)
    {
        material = matData;
        open();
    }

    /// <summary>The order's summary from the slider.</summary>
    public void updateSlider() { }

    /// <summary>Hands the order to the board.</summary>
    public void regist() { }
}
