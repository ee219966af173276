using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Kitchen;

namespace Quillo.Bot;

/// <summary>
/// Baking a pie: the dough's bowl emptied in the middle of the tray, the toppings' bowls beside
/// it, each topping carried onto the dough (the one a press would take first, so a piece under
/// another is never missed), the tray pushed in until the dough has baked as long as the schedule
/// says, pulled out, and the pie put into a bowl. Toppings stick to the dough on the fourth tick
/// in the oven and travel with it from then on.
/// </summary>
public sealed class OvenSkill : KitchenSkill
{
    /// <summary>Toppings lie on a ring this share of the dough's radius around its middle.</summary>
    const float RING = 0.4f;

    public OvenSkill(PlayerBot bot) : base(bot) { }

    PieceLook? dough(PieSchedule s) => eyes.piecesOn("oven", s.dough) is { Count: > 0 } d ? d[0] : null;

    /// <summary>Toppings still lying loose on the tray.</summary>
    List<PieceLook> loose(PieSchedule s) => eyes.piecesOn("oven").Where(p => s.toppings.Contains(p.name)).ToList();

    public IEnumerator bake(PieSchedule s)
    {
        // Already baked and in a bowl: nothing to do again.
        if (dough(s) == null && eyes.bowls.Any(b => eyes.bowlToppings(b) > 0)) yield break;
        yield return bot.kitchen.open("oven");
        if (eyes.isOvenIn) yield return hands.tap(eyes.ovenButton);
        var area = eyes.toolArea("oven");
        if (dough(s) == null) yield return bot.kitchen.emptyBowlWith(s.dough, "oven");
        if (dough(s) is not { } bread)
        {
            bot.trouble("no dough on the oven tray");
            yield break;
        }
        // Beside the dough, still inside the tray's area.
        var aside = new Vector2(MathHelper.Lerp(bread.center.X, area.Max.X, 0.7f), MathHelper.Lerp(area.Min.Y, area.Max.Y, 0.7f));
        foreach (var name in s.toppings.Where(n => eyes.countOn("oven", n) == 0))
            if (bot.kitchen.bowlWith(name) is { } bowl) yield return bot.kitchen.emptyBowl(bowl, "oven", aside);
        yield return layToppings(s, bread);
        // The rest in the tray's corner farthest from the dough, where it cannot stick.
        var corner = new[] { area.Min, area.Max, new Vector2(area.Min.X, area.Max.Y), new Vector2(area.Max.X, area.Min.Y) }
            .OrderByDescending(c => Vector2.Distance(c, bread.center)).First();
        foreach (var name in s.beside.Where(n => eyes.countOn("oven", n) == 0))
            if (bot.kitchen.bowlWith(name) is { } bowl) yield return bot.kitchen.emptyBowl(bowl, "oven", Vector2.Lerp(corner, area.Center, 0.3f));

        yield return hands.tap(eyes.ovenButton);
        // A hand below perfect pulls the tray a few ticks early or late.
        float stop = s.doughCookPoint + bot.skill.heatMissTicks() * s.power;
        yield return bot.waitUntil(() => eyes.meanCookPoint("oven", s.dough) >= stop - s.power / 2, s.bakeTicks + 10);
        yield return hands.tap(eyes.ovenButton);
        yield return bot.kitchen.putToBowl("oven");
    }

    /// <summary>Each loose topping onto its own place on a ring around the dough's middle.</summary>
    IEnumerator layToppings(PieSchedule s, PieceLook bread)
    {
        var half = bread.bounds.Extents;
        var spots = ring(bread.center, half * RING, loose(s).Count);
        for (int tries = 0; tries < spots.Count * 3; tries++)
        {
            var pieces = loose(s);
            var off = pieces.Where(p => !onDough(p.center, bread)).ToList();
            if (off.Count == 0) yield break;
            // Rather the piece a press takes itself; never a press that would take the dough.
            var piece = off.FirstOrDefault(pressTakesItself);
            if (piece.name == null) piece = off.FirstOrDefault(p => takenAt(p.center) is { } hit && hit.ingredientData.ing_name != s.dough);
            if (piece.name == null) yield break;
            var spot = spots.Where(sp => !pieces.Any(p => Vector2.Distance(p.center, sp) < half.Length() * 0.15f))
                .DefaultIfEmpty(bread.center).First() + new Vector2(bot.skill.miss(half.X * 0.3f), bot.skill.miss(half.Y * 0.3f));
            yield return carry(piece.center, spot);
            // The hand holds a piece by its picture's origin, which for a cut piece is not its
            // middle: a second carry makes up for the offset the first one showed.
            var landed = loose(s).OrderBy(p => Vector2.Distance(p.center, spot)).FirstOrDefault();
            if (landed.name != null && Vector2.Distance(landed.center, spot) > half.Length() * 0.1f)
                yield return carry(landed.center, spot + (spot - landed.center));
        }
    }

    IEnumerator carry(Vector2 from, Vector2 to)
    {
        yield return hands.drag(hands.toWindow(from), hands.toWindow(to), Hands.MOVE_FRAMES, Hands.SETTLE_FRAMES + 4);
        yield return bot.waitFrames(2);
    }

    static List<Vector2> ring(Vector2 middle, Vector2 radius, int count) => Enumerable.Range(0, count)
        .Select(i => count == 1 ? middle : middle + radius * new Vector2(MathF.Cos(MathHelper.TwoPi * i / count), MathF.Sin(MathHelper.TwoPi * i / count)))
        .ToList();

    /// <summary>The food a press at a world point would take.</summary>
    IngredientInGame takenAt(Vector2 at) =>
        eyes.hitAt(hands.toWindow(at))?.GetComponentInParent<IngredientInGame>() is { ingredientData: not null } hit ? hit : null;

    /// <summary>Whether a press on the piece's middle takes that piece (and not one lying over it).</summary>
    bool pressTakesItself(PieceLook piece) =>
        takenAt(piece.center) is { } hit && Vector2.Distance(Eyes.look(hit).center, piece.center) < 1e-3f;

    /// <summary>Well inside the dough's outline (an ellipse in its bounds), where it sticks.</summary>
    static bool onDough(Vector2 at, PieceLook bread)
    {
        var d = (at - bread.center) / bread.bounds.Extents;
        return d.LengthSquared() <= 0.6f * 0.6f;
    }
}
