using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Kitchen.Plating;

namespace Quillo.Bot;

/// <summary>Getting around the kitchen: opening a tool from the counter (closing whatever is open
/// and the first-time help), the side menu's tabs, emptying a bowl on a tool, put-to-bowl, back.</summary>
public sealed class KitchenMoves : KitchenSkill
{
    public KitchenMoves(PlayerBot bot) : base(bot) { }

    /// <summary>The counter object that opens each tool's panel.</summary>
    public static string counterName(string tool) => tool switch
    {
        "store" => "Basket",
        "beer" => "Barrel",
        _ => char.ToUpperInvariant(tool[0]) + tool[1..],
    };

    public IEnumerator open(string tool)
    {
        yield return closeCovers();
        for (int attempt = 0; attempt < 3 && !eyes.isToolOpen(tool); attempt++)
        {
            yield return closeAll();
            yield return hands.tap(eyes.counterTool(counterName(tool)));
            yield return bot.waitUntil(() => eyes.isToolOpen(tool), 0.5);
        }
        yield return closeHelp();
    }

    public IEnumerator closeHelp()
    {
        for (int i = 0; i < 5 && eyes.isHelpShown; i++)
        {
            yield return hands.tap(eyes.helpOverlay);
            yield return null;
        }
    }

    /// <summary>Back out of every open tool, as the back button does.</summary>
    public IEnumerator closeAll()
    {
        for (int i = 0; i < 5 && eyes.isAnyToolOpen; i++)
        {
            yield return closeHelp();
            if (eyes.backButton is { } back) yield return hands.tap(back);
            else yield return hands.back();
            yield return null;
        }
    }

    /// <summary>Closes the panels that cover the kitchen (the quest board opened by a tap on its
    /// alarm, the book, the garden); nothing covers it most of the time, and then it takes no frame.</summary>
    public IEnumerator closeCovers()
    {
        var um = Quillo.Core.GameManager.self?.UM;
        if (um == null) yield break;
        for (int i = 0; i < 5; i++)
        {
            var cover = DayPlayer.coveringPanels(um).Select(p => (p.what, close: DayPlayer.button(p.panel, null, p.button)))
                .FirstOrDefault(p => p.close != null);
            if (cover.close == null) yield break;
            Quillo.Platform.Log.Info($"bot: {cover.what}, which covered the kitchen");
            yield return hands.tap(cover.close);
            yield return bot.waitUntil(() => !cover.close.ActiveInHierarchy, 1);
        }
    }

    /// <summary>Puts away notes that cover the kitchen (the order note) with the back key.</summary>
    public IEnumerator dismissNotes()
    {
        // The note fades out after the key; a second press while it fades would ask to close the tavern.
        for (int i = 0; i < 3 && eyes.isOrderNoteShown; i++)
        {
            yield return hands.back();
            yield return bot.waitUntil(() => !eyes.isOrderNoteShown, 1.5);
        }
    }

    /// <summary>Throws away what an earlier dish left in the bowls and on the tools, so a new dish
    /// starts clean. Does nothing (and takes no frame) when all is clean.</summary>
    public IEnumerator clearLeftovers()
    {
        foreach (var tool in new[] { "board", "mortar", "pan", "pot", "oven", "deco" })
        {
            if (eyes.countOn(tool) == 0) continue;
            yield return open(tool);
            yield return hands.tap(eyes.trash);
        }
        foreach (var bowl in eyes.bowls)
        {
            if (eyes.bowlContents(bowl).Count == 0 && !eyes.bowlHasSoup(bowl)) continue;
            if (!eyes.isAnyToolOpen || eyes.isToolOpen("store") || eyes.isToolOpen("beer")) yield return open("board");
            yield return showTab("ingredient");
            yield return hands.dragObject(bowl.GameObject, eyes.trash.Transform.Position2);
        }
    }

    public IEnumerator showTab(string tab)
    {
        for (int i = 0; i < 3 && eyes.sideMenuTabShown != tab; i++)
            yield return hands.tap(eyes.sideMenuTab(tab));
    }

    /// <summary>Empties the bowl that carries an ingredient onto a tool.</summary>
    public IEnumerator emptyBowlWith(string ingredient, string tool)
    {
        var bowl = bowlWith(ingredient);
        if (bowl == null) yield break;
        yield return emptyBowl(bowl, tool);
    }

    public IEnumerator emptyBowl(Bowl bowl, string tool, Vector2? at = null)
    {
        yield return open(tool);
        yield return showTab("ingredient");
        var to = at ?? eyes.dropZone(tool).Transform.Position2;
        yield return hands.dragObject(bowl.GameObject, to);
        yield return bot.waitUntil(() => eyes.bowlContents(bowl).Count == 0, 0.3);
    }

    public Bowl bowlWith(string ingredient) => eyes.bowls.FirstOrDefault(b => eyes.bowlContents(b).Contains(ingredient));

    /// <summary>Everything on the open tool into the first empty bowl.</summary>
    public IEnumerator putToBowl(string tool)
    {
        yield return open(tool);
        if (eyes.countOn(tool) == 0) yield break;
        yield return hands.tap(eyes.putToBowlButton);
        yield return bot.waitUntil(() => eyes.countOn(tool) == 0, 0.3);
    }
}
