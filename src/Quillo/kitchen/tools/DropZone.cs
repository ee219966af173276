using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The drop area of a tool: a bowl dropped here empties onto the tool (by the zone's
/// tag); decorations and sauce spoons are plating's.</summary>
public sealed class DropZone : Component
{
    void OnDrop(GameObject dropped)
    {
        if (dropped == null || !dropped.CompareTag("bowl") || dropped.GetComponent<Bowl>() is not { } bowl) return;
        switch (GameObject.Tag)
        {
            case "drop_board": bowl.dropOnBoard(GameObject); break;
            case "drop_pan": bowl.dropOnPan(GameObject); break;
            case "drop_pot": bowl.dropOnPot(GameObject); break;
            case "drop_mortar": bowl.dropOnMortar(GameObject); break;
            case "drop_oven": bowl.dropOnOven(GameObject); break;
            case "drop_deco": bowl.dropOnDeco(GameObject); break;
        }
    }
}
