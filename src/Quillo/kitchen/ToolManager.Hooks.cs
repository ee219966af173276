using Microsoft.Xna.Framework;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// What the tool stations hold for heat cooking and the board and mortar: the pot's soup and
// float markers. The rules of those parts of the
// kitchen fill in the rest; until then these keep the kitchen whole and change nothing more.
public sealed partial class ToolManager
{
    public Soup potSoup;
    public bool isPotFilterSet;

    /// <summary>Pours a soup into the pot; an empty pot gets fresh water.</summary>
    public void setPotSoup(Soup soup)
    {
        potSoup = mergeSoup(soup);
        foreach (var sr in potSoupSrList) sr.Color = potSoup.color;
        potSoupObj?.SetActive(true);
    }

    /// <summary>No new soup keeps the pot's, no pot soup takes the new one, both are merged, neither is water.</summary>
    public Soup mergeSoup(Soup soup) => (potSoup, soup) switch
    {
        (null, null) => Soup.water(),
        ({ } pot, null) => pot,
        (null, { } fresh) => fresh,
        var (pot, fresh) => Soup.mergeSoup(pot, fresh),
    };

    /// <summary>Takes the pot's soup out (emptying the pot).</summary>
    public Soup takePotSoup()
    {
        var soup = potSoup;
        removePotSoup();
        return soup;
    }

    public void removePotSoup()
    {
        potSoup = null;
        potSoupObj?.SetActive(false);
        potBubbleObj?.SetActive(false);
    }

    /// <summary>A random float marker of the pot and its index.</summary>
    public (Vector3 Position, int Index)? getPotPos() => randomMarker(potPosTr);

    (Vector3, int)? randomMarker(GameObject markers)
    {
        if (markers == null || markers.ChildCount == 0) return null;
        int i = Random.Range(0, markers.ChildCount);
        return (markers.GetChild(i).Transform.Position, i);
    }

    /// <summary>Pushes the oven tray in or pulls it out; every piece on it learns which.</summary>
    public void toggleOvenInOut(bool flag)
    {
        isOvenIn = flag;
        if (ovenDropZoneListTr == null) return;
        foreach (var piece in ovenDropZoneListTr.GetComponentsInChildren<IngredientInGame>(true).ToList())
            if (piece.GameObject.Parent == ovenDropZoneListTr) piece.toggleInOutOven(flag);
    }

    /// <summary>The board's little flick where a cut ended.</summary>
    public void playBoardFlick(Vector2 at)
    {
        if (boardFlickPs == null) return;
        var z = boardFlickPs.Transform.Position.Z;
        boardFlickPs.Transform.Position = new Vector3(at, z);
        boardFlickPs.Play();
    }

    /// <summary>The pestle met a piece in the mortar (board and mortar fill it in).</summary>
    public void grindIngredient(IngredientInGame ingredient, Collider2D bar) { }
}
