using Microsoft.Xna.Framework;
using Quillo.Kitchen.Cooking;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The pot's soup as the other tools reach it: poured in, taken out, and its float markers.
public sealed partial class ToolManager
{
    public Soup potSoup;
    public bool isPotFilterSet;

    /// <summary>Pours a soup into the pot (an empty pot gets fresh water): the pot's colour turns
    /// towards the result's, and the bubbles follow its temperature.</summary>
    public void setPotSoup(Soup soup)
    {
        potSoup = mergeSoup(soup);
        potSoupObj?.SetActive(true);
        changePotSoupColor(potSoup.color);
        togglePotSoupBubble(potSoup.temperature);
    }

    /// <summary>No new soup keeps the pot's, no pot soup takes the new one, both are merged,
    /// neither is fresh water with the pot turned blue at once.</summary>
    public Soup mergeSoup(Soup soup)
    {
        switch (potSoup, soup)
        {
            case (null, null):
                resetPotSoupColor();
                return Soup.water();
            case ({ } pot, null): return pot;
            case (null, { } fresh): return fresh;
            default: return Soup.mergeSoup(potSoup, soup);
        }
    }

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
}
