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
public sealed class OvenSkill
{
    /// <summary>Toppings lie on a ring this share of the dough's radius around its middle.</summary>
    const float RING = 0.45f;

    readonly PlayerBot bot;

    public OvenSkill(PlayerBot bot) => this.bot = bot;

    Hands hands => bot.hands;
    Eyes eyes => bot.eyes;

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
        foreach (var name in s.toppings.Where(n => eyes.piecesOn("oven", n).Count == 0))
            if (bot.kitchen.bowlWith(name) is { } bowl) yield return bot.kitchen.emptyBowl(bowl, "oven", aside);
        yield return layToppings(s, bread);

        yield return hands.tap(eyes.ovenButton);
        // A hand below perfect pulls the tray a few ticks early or late.
        float stop = s.doughCookPoint + bot.skill.missTicks(3) * s.power;
        yield return bot.waitUntil(() => eyes.piecesOn("oven", s.dough).FirstOrDefault().cookPoint >= stop - s.power / 2, s.bakeTicks + 10);
        yield return hands.tap(eyes.ovenButton);
        yield return bot.kitchen.putToBowl("oven");
    }

    /// <summary>Each loose topping onto its own place on the dough.</summary>
    IEnumerator layToppings(PieSchedule s, PieceLook bread)
    {
        int count = loose(s).Count;
        float radius = Math.Min(bread.bounds.Size.X, bread.bounds.Size.Y) / 2 * RING;
        for (int i = 0, tries = 0; i < count && tries < count * 3; tries++)
        {
            var pieces = loose(s).Where(p => !onDough(p, bread, radius)).ToList();
            if (pieces.Count == 0) yield break;
            var piece = pieces.FirstOrDefault(pressTakesItself);
            if (piece.name == null) piece = pieces[0];
            float angle = MathHelper.TwoPi * i / count;
            var spot = count == 1 ? bread.center : bread.center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            spot += new Vector2(bot.skill.miss(radius), bot.skill.miss(radius));
            yield return hands.drag(hands.toWindow(piece.center), hands.toWindow(spot));
            yield return bot.waitFrames(2);
            if (loose(s).Any(p => Vector2.Distance(p.center, spot) < 0.05f)) i++;
        }
    }

    /// <summary>Whether a press on the piece's middle takes that piece (and not one lying over it).</summary>
    bool pressTakesItself(PieceLook piece) =>
        eyes.hitAt(hands.toWindow(piece.center))?.GetComponentInParent<IngredientInGame>() is { ingredientData: not null } hit
        && Vector2.Distance(Eyes.look(hit).center, piece.center) < 1e-3f;

    static bool onDough(PieceLook piece, PieceLook bread, float radius) =>
        Vector2.Distance(piece.center, bread.center) <= radius * 1.2f;
}
