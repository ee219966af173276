using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Progression.Garden;
using Quillo.Progression.Quests;

namespace Quillo.Bot;

/// <summary>
/// Keeps the storeroom stocked with main ingredients as a sensible player does, on the quest board
/// with the pointer: collects the supply quests that came back, and orders a supply of the main
/// ingredient the owned recipes run lowest on, as many units as bring it back up to
/// <see cref="WANTED"/>, while a quest slot is free and there is gold for it.
/// </summary>
public sealed class Quartermaster
{
    /// <summary>Below this many, a main ingredient is ordered: a supply takes minutes to come back.</summary>
    public const int LOW_STOCK = 10;
    /// <summary>How many of a main ingredient a supply order aims to bring the stock to.</summary>
    public const int WANTED = 16;

    readonly Hands hands;
    readonly Eyes eyes;

    public Quartermaster(Hands hands, Eyes eyes)
    {
        this.hands = hands;
        this.eyes = eyes;
    }

    /// <summary>Raised with each order and each collection ("ordered 3 spider_web", "collected spider_web").</summary>
    public event Action<string> supplied;

    static IEnumerable<QuestItem> entries(GameManager gm) => gm.UM.questItemSlot.Values.OfType<QuestItem>().Where(q => q.questData != null);

    public bool hasWork(GameManager gm) => gm.questList.Any(q => q.is_done) || supplyToOrder(gm) != null;

    /// <summary>The supply of the lowest-stocked main ingredient the owned recipes need, with the
    /// units to order: none while the board is full or one for it is under way.</summary>
    (Core.Catalogue.Material supply, int units)? supplyToOrder(GameManager gm)
    {
        if (gm.isQuestMax()) return null;
        var ordered = gm.questList.Select(q => q.mat_name).ToHashSet();
        foreach (var name in eyes.neededRunningLow(LOW_STOCK))
        {
            var supply = Eyes.giving(gm.getMainMaterialList(), name);
            if (supply == null || ordered.Contains(supply.name) || supply.price <= 0 || !entryOpen(gm, supply)) continue;
            int perUnit = Math.Max(1, supply.ing_list.Where(l => l.ing_name == name).Sum(l => l.ing_count));
            int units = Math.Min(Quests.MAX_UNITS, Math.Min(gm.currentGold / supply.price, (WANTED - eyes.stock(name) + perUnit - 1) / perUnit));
            if (units >= 1) return (supply, units);
        }
        return null;
    }

    /// <summary>The board offers a supply once one of its ingredients is unlocked.</summary>
    static bool entryOpen(GameManager gm, Core.Catalogue.Material supply) =>
        supply.ing_list.Any(l => gm.getIngredientData(l.ing_name)?.unlock == true);

    public IEnumerator tend(GameManager gm)
    {
        var canvas = gm.Scene.Find("Canvas");
        var board = canvas?.Find("QuestBoard");
        if (canvas?.Find("TopUI/quest/Button") is not { ActiveInHierarchy: true } opener || board == null) yield break;
        yield return ChorePanel.open(hands, gm, opener);
        if (!board.ActiveInHierarchy) yield break;

        foreach (var entry in entries(gm).Where(e => e.questData.is_done).ToList())
        {
            string name = entry.questData.mat_name;
            if (entry.GameObject.Find("action/price") is not { } collect) continue;
            yield return ListScrolling.pressInList(hands, collect);
            // The result's OK collects, once the panel has opened.
            yield return Wait.Seconds(0.6);
            if (canvas.Find("QuestResult/bottom/ok") is { ActiveInHierarchy: true } ok) yield return hands.tap(ok);
            yield return Wait.Seconds(0.3);
            supplied?.Invoke("collected " + name);
        }

        for (var next = supplyToOrder(gm); next is var (supply, units); next = supplyToOrder(gm))
        {
            int before = gm.questList.Count;
            yield return order(gm, canvas, supply, units);
            if (gm.questList.Count == before) break;
            supplied?.Invoke($"ordered {gm.questList[^1].mat_count} {supply.name}");
        }
        foreach (var path in new[] { "QuestAdd/bottom/cancel", "MainMaterial/close", "QuestBoard/close" })
            if (canvas.Find(path) is { ActiveInHierarchy: true } close)
            {
                yield return hands.tap(close);
                yield return Wait.Seconds(0.3);
            }
    }

    /// <summary>The board's add button, the supply's entry, the units on the slider, and OK.</summary>
    IEnumerator order(GameManager gm, GameObject canvas, Core.Catalogue.Material supply, int units)
    {
        if (canvas.Find("MainMaterial") is not { ActiveInHierarchy: true } && canvas.Find("QuestBoard/add") is { ActiveInHierarchy: true } add)
        {
            yield return hands.tap(add);
            yield return Wait.Seconds(0.5);
        }
        var entry = (gm.UM.mainMaterialItemSlot.GetValueOrDefault(supply.name) as MaterialBookItem)?.GameObject.Find("btn");
        if (entry == null) yield break;
        yield return ListScrolling.pressInList(hands, entry);
        yield return Wait.Seconds(0.3);
        if (canvas.Find("QuestAdd/content/panel/slider") is not { ActiveInHierarchy: true } sliderObj
            || sliderObj.GetComponent<Slider>() is not { } slider) yield break;
        yield return hands.tap(pointOn(sliderObj.GetComponent<RectTransform>(), slider, units));
        yield return Wait.Seconds(0.2);
        if (canvas.Find("QuestAdd/bottom/ok") is { ActiveInHierarchy: true } ok) yield return hands.tap(ok);
        yield return Wait.Seconds(0.5);
    }

    /// <summary>Where on the slider a tap sets it to the value: its track runs along its rectangle.</summary>
    static Vector2 pointOn(RectTransform rect, Slider slider, int value)
    {
        var corners = rect.CanvasCorners();
        var canvas = rect.Canvas;
        Vector2 left = canvas.CanvasToScreen((corners[0] + corners[1]) / 2), right = canvas.CanvasToScreen((corners[2] + corners[3]) / 2);
        float range = slider.MaxValue - slider.MinValue;
        float t = range <= 0 ? 0 : Math.Clamp((value - slider.MinValue) / range, 0, 1);
        return Vector2.Lerp(left, right, t);
    }
}
