using Microsoft.Xna.Framework;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// What the tool stations hold for heat cooking, the board and mortar, plating and beer: the
// pot's soup and float markers, the plate's choice and soup. The rules of those parts of the
// kitchen fill in the rest; until then these keep the kitchen whole and change nothing more.
public sealed partial class ToolManager
{
    public Soup potSoup;
    public bool isPotFilterSet;

    public string currentPlateName;
    public bool isCurrentPlateBowl;
    public Soup currentPlateBowlSoup;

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

    /// <summary>A random float marker of the plate bowl and its index.</summary>
    public (Vector3 Position, int Index)? getPlateBowlPos() => randomMarker(decoToolObj?.Find("DropZone/pos"));

    (Vector3, int)? randomMarker(GameObject markers)
    {
        if (markers == null || markers.ChildCount == 0) return null;
        int i = Random.Range(0, markers.ChildCount);
        return (markers.GetChild(i).Transform.Position, i);
    }

    public bool getIsCurrentPlateBowl() => isCurrentPlateBowl;
    public bool getIsCurrentPlateBowlHasSoup() => currentPlateBowlSoup != null;

    /// <summary>Takes the plate bowl's soup out.</summary>
    public Soup getPlateSoup()
    {
        var soup = currentPlateBowlSoup;
        removePlateSoup();
        return soup;
    }

    public void removePlateSoup()
    {
        currentPlateBowlSoup = null;
        decoToolObj?.Find("Bowl/soup")?.SetActive(false);
    }

    /// <summary>Pours a soup into the plate bowl: averaged with what is there.</summary>
    public void setDecoBowlSoup(Soup soup)
    {
        if (soup == null) return;
        currentPlateBowlSoup = currentPlateBowlSoup == null ? soup : Soup.mergeSoup(currentPlateBowlSoup, soup);
        if (decoToolObj?.Find("Bowl/soup") is { } sprites)
        {
            foreach (var sr in sprites.GetComponentsInChildren<SpriteRenderer>(true)) sr.Color = currentPlateBowlSoup.color;
            sprites.SetActive(true);
        }
    }

    void dumpDecoOnPlate()
    {
        if (decoToolObj?.Find("DropZone/deco") is { } decos)
            for (int i = decos.ChildCount - 1; i >= 0; i--) Scene.DestroyImmediate(decos.GetChild(i));
    }

    public void refreshPlateDecoTip() { }
    public void refreshCupDecoTip() { }
    void clearCupDeco() { }
    void clearCupBeer() { }

    /// <summary>Pushes the oven tray in or pulls it out; every piece on it learns which.</summary>
    public void toggleOvenInOut(bool flag)
    {
        isOvenIn = flag;
        if (ovenDropZoneListTr == null) return;
        foreach (var piece in ovenDropZoneListTr.GetComponentsInChildren<IngredientInGame>(true).ToList())
            if (piece.GameObject.Parent == ovenDropZoneListTr) piece.toggleInOutOven(flag);
    }

    GameObject lastDecoIng;

    /// <summary>The decoration console's target on the plating table.</summary>
    public void setLastDecoIng(GameObject targetObj) => lastDecoIng = targetObj;

    /// <summary>Shows the console beside its target (needs a live one) or hides it.</summary>
    public void toggleDecoConsole(bool flag)
    {
        if (decoConsoleObj == null) return;
        if (!flag || lastDecoIng is not { IsDestroyed: false })
        {
            decoConsoleObj.SetActive(false);
            return;
        }
        decoConsoleObj.Transform.Position = lastDecoIng.Transform.Position + new Vector3(2, 2, 0);
        decoConsoleObj.SetActive(true);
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
