using Quillo.Core.Progress;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>A pot's information: what grows in it, how long it still takes, and what can be done with it.</summary>
public sealed class PlantPotInfoPanel : ShellPanel
{
    public PlantPotInfoPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        onClick("bottom/ok", close);
    }

    /// <summary>Fills the panel for the pot, then opens it.</summary>
    public void show(PlantPotInfo ppi)
    {
        fill(ppi);
        open();
    }

    void fill(PlantPotInfo ppi) { }
}
