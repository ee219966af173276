using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Bot;

/// <summary>Cutting on the board: the largest piece of the ingredient is cut through its middle,
/// across its longer side, with a short line that starts on empty board just off the piece (a
/// press on a piece would drag it), until the ingredient lies in the planned number of pieces.</summary>
public sealed class BoardSkill : KitchenSkill
{
    /// <summary>World units the line starts and ends beyond the piece's edge.</summary>
    const float LINE_OVERHANG = 0.12f;

    public BoardSkill(PlayerBot bot) : base(bot) { }

    public IEnumerator cutTo(string ingredient, int pieces)
    {
        yield return bot.kitchen.open("board");
        yield return settle("board");
        pieces = Math.Max(1, pieces + bot.skill.miscount());
        for (int tries = 0; eyes.countOn("board", ingredient) < pieces && tries < pieces * 3; tries++)
        {
            var target = eyes.piecesOn("board", ingredient).OrderByDescending(p => p.amount).FirstOrDefault();
            if (target.name == null) yield break;
            var (from, to) = cutLine(target, tries);
            yield return hands.press(hands.toWindow(from));
            yield return hands.moveTo(hands.toWindow(to), 6);
            yield return hands.release();
            yield return bot.waitFrames(3);
            yield return settle("board");
        }
    }

    /// <summary>A line across the piece's longer side through its middle (off by the hand's miss),
    /// moved further out at its start while a press there would take an ingredient.</summary>
    (Vector2 from, Vector2 to) cutLine(PieceLook piece, int tries)
    {
        var size = piece.bounds.Size;
        bool across = (size.X >= size.Y) == (tries % 3 != 2);
        var mid = piece.center;
        var along = across ? Vector2.UnitY : Vector2.UnitX;
        var side = across ? Vector2.UnitX : Vector2.UnitY;
        mid += side * bot.skill.miss((across ? size.X : size.Y) * 0.5f);
        float half = (across ? size.Y : size.X) * 0.5f + LINE_OVERHANG;
        var from = mid + along * half;
        for (int i = 0; i < 4 && startsOnFood(from); i++) from += along * 0.1f;
        return (from, mid - along * half);
    }

    bool startsOnFood(Vector2 world) => eyes.hitAt(hands.toWindow(world))?.GetComponent<IngredientInGame>() != null;

    /// <summary>Waits until the pieces on a tool lie still (or a second has passed).</summary>
    public IEnumerator settle(string tool)
    {
        var last = eyes.piecesOn(tool).Select(p => p.center).ToList();
        for (int frame = 0; frame < 60; frame++)
        {
            yield return null;
            var now = eyes.piecesOn(tool).Select(p => p.center).ToList();
            bool still = now.Count == last.Count && now.Zip(last).All(p => Vector2.DistanceSquared(p.First, p.Second) < 1e-6f);
            last = now;
            if (still && frame > 2) yield break;
        }
    }
}
