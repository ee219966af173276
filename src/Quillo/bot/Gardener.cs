using System.Collections;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Progression.Garden;

namespace Quillo.Bot;

/// <summary>
/// Keeps the storeroom stocked with side ingredients as a sensible player does, in the garden with
/// the pointer: harvests the pots that have grown, and plants the seed of the side ingredient the
/// owned recipes need that is running lowest in every free pot, while there is gold for the seed.
/// </summary>
public sealed class Gardener
{
    /// <summary>Below this many in the storeroom, an ingredient is planted for.</summary>
    public const int LOW_STOCK = 6;

    readonly Hands hands;
    readonly Eyes eyes;

    public Gardener(Hands hands, Eyes eyes)
    {
        this.hands = hands;
        this.eyes = eyes;
    }

    /// <summary>Raised with each seed planted and each pot harvested ("planted pepper_seed", "harvested p1").</summary>
    public event Action<string> tended;

    static IEnumerable<PotSlot> pots(GameManager gm) => gm.UM.plantPotSlot.Values.OfType<PotSlot>().Where(p => p.potInfoData != null);

    public bool hasWork(GameManager gm) =>
        pots(gm).Any(p => p.potInfoData.is_done) || (pots(gm).Any(isFree) && seedToPlant(gm, new HashSet<string>()) != null);

    static bool isFree(PotSlot pot) => pot.potInfoData is { unlock: true, is_set_plants: false };

    /// <summary>The seed of the side ingredient the owned recipes need that is lowest in stock, one
    /// not already growing, with gold enough to plant it.</summary>
    Core.Catalogue.Material seedToPlant(GameManager gm, HashSet<string> growing)
    {
        foreach (var name in eyes.neededRunningLow(LOW_STOCK))
            if (Eyes.giving(gm.getSubMaterialList(), name) is { } seed
                && !growing.Contains(seed.name) && gm.currentGold >= seed.price)
                return seed;
        return null;
    }

    public IEnumerator tend(GameManager gm)
    {
        var canvas = gm.Scene.Find("Canvas");
        var garden = canvas?.Find("Garden");
        if (canvas?.Find("TopUI/garden/Button") is not { ActiveInHierarchy: true } opener || garden == null) yield break;
        yield return ChorePanel.open(hands, gm, opener);
        if (!garden.ActiveInHierarchy) yield break;

        bool harvested = false;
        foreach (var pot in pots(gm).Where(p => p.potInfoData.is_done && p.getObj is { ActiveInHierarchy: true }).ToList())
        {
            harvested = true;
            yield return hands.tap(pot.getObj);
            yield return Wait.Seconds(0.3);
            tended?.Invoke("harvested " + pot.potData?.idx);
        }
        // A harvested pot shows its planting button once its harvest has played.
        if (harvested) yield return Wait.Seconds(1);
        var growing = pots(gm).Where(p => p.potInfoData.is_set_plants).Select(p => p.potInfoData.mat_name).ToHashSet();
        foreach (var pot in pots(gm).Where(isFree).ToList())
        {
            if (seedToPlant(gm, growing) is not { } seed || pot.setObj is not { ActiveInHierarchy: true }) break;
            yield return hands.tap(pot.setObj);
            yield return Wait.Seconds(0.5);
            var entry = (gm.UM.subMaterialItemSlot.GetValueOrDefault(seed.name) as MaterialBookItem)?.GameObject.Find("btn");
            if (entry == null) break;
            yield return ListScrolling.pressInList(hands, entry);
            if (!pot.potInfoData.is_set_plants) break;
            growing.Add(seed.name);
            tended?.Invoke("planted " + seed.name);
        }
        if (canvas.Find("SubMaterial") is { ActiveInHierarchy: true } list && list.Find("close") is { } closeList)
            yield return hands.tap(closeList);
        if (garden.Find("close") is { ActiveInHierarchy: true } close) yield return hands.tap(close);
        yield return Wait.Seconds(0.3);
    }
}
