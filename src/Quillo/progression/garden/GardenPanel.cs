using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>The garden: two rows of pot slots. It opens and closes without animations, with the door's sound.</summary>
public sealed class GardenPanel : ShellPanel
{
    public readonly GameObject topRow, bottomRow;

    public GardenPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        topRow = findObject("top");
        bottomRow = findObject("bottom");
        onClick("close", () => show(false));
    }

    public void show(bool flag) => togglePlain(flag, "door");

    /// <summary>Builds the pot slots of both rows.</summary>
    public void init() { }

    /// <summary>Every pot slot counts down a second.</summary>
    public void progressTickAllPotSlot() { }
}
