using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>The garden: two rows of five pot slots, as many as the catalogue has pots. It opens and
/// closes without animations, with the door's sound.</summary>
public sealed class GardenPanel : ShellPanel
{
    public const int MAX_POTS = 10, POTS_PER_ROW = 5;

    public readonly GameObject topRow, bottomRow;

    /// <summary>The pot slots by pot key ("p1" …), shared with the shell's plantPotSlot.</summary>
    readonly Dictionary<string, Component> slots;

    public GardenPanel(UIManager um, GameObject obj) : base(um, obj)
    {
        slots = um.plantPotSlot;
        topRow = findObject("top");
        bottomRow = findObject("bottom");
        onClick("close", () => show(false));
    }

    /// <summary>Closing takes the garden's effects with it, so none are left over the tavern.</summary>
    public void show(bool flag)
    {
        togglePlain(flag, "door");
        if (!flag) GardenParticles.clear(GM);
    }

    /// <summary>Builds the pot slots of both rows, once.</summary>
    public void init()
    {
        if (GM == null || um.potSlotTemplate == null || slots.Count > 0) return;
        for (int n = 1; n <= MAX_POTS; n++)
        {
            var pot = GM.getPlantPotData("p" + n);
            if (pot == null) continue;
            var info = GM.getPlantPotInfoData(pot.idx);
            var obj = um.potSlotTemplate.Instantiate(um.Scene, n <= POTS_PER_ROW ? topRow : bottomRow);
            var rt = obj.GetComponent<RectTransform>();
            float left = (n - 1) % POTS_PER_ROW * 0.2f;
            rt.SetAnchors(new Vector2(left, 0), new Vector2(left + 0.2f, 1));
            rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
            var slot = obj.GetComponent<PotSlot>();
            slot.init(n, pot, info);
            slots[pot.idx] = slot;
        }
    }

    PotSlot slot(string key) => key != null && slots.TryGetValue(key, out var s) ? s as PotSlot : null;

    IEnumerable<PotSlot> all => slots.Values.OfType<PotSlot>();

    /// <summary>Every pot slot counts down a second.</summary>
    public void progressTickAllPotSlot()
    {
        foreach (var s in all) s.tick();
    }

    public void refreshAll()
    {
        foreach (var s in all) s.refresh();
    }

    public void refresh(string key) => slot(key)?.refresh();

    public void setSeed(string key) => slot(key)?.setNewMaterial();

    public bool get(string key, bool forced) => slot(key)?.get(forced) ?? false;
}
