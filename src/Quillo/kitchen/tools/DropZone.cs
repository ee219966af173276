using Quillo.Kitchen.Plating;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The drop area of a tool: a bowl dropped here empties onto the tool (by the zone's
/// tag), a decoration settles on the plating table or the cup, a sauce spoon lets its drop fall;
/// a drop falling into the plating table or the pot seasons the plate bowl's or the pot's soup.</summary>
public sealed class DropZone : Component, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("sauce") || other.GameObject.GetComponent<DropSauce>() is not { } drop) return;
        if (GameObject.CompareTag("drop_deco")) ToolManager.self?.addSauceToDecoBowlSoup(drop);
        else if (GameObject.CompareTag("drop_pot")) ToolManager.self?.addSauceToPotSoup(drop.GameObject);
    }

    void OnDrop(GameObject dropped)
    {
        if (dropped == null) return;
        if (dropped.CompareTag("deco") && GameObject.CompareTag("drop_deco"))
        {
            dropped.GetComponent<DecoInGame>()?.dropOnZone(GameObject);
            return;
        }
        if (dropped.CompareTag("sauce_spoon"))
        {
            dropped.GetComponent<Spoon>()?.dropOnZone(GameObject);
            return;
        }
        if (!dropped.CompareTag("bowl") || dropped.GetComponent<Bowl>() is not { } bowl) return;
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
