using System.Collections;
using Microsoft.Xna.Framework;

namespace Quillo.Bot;

/// <summary>
/// Boiling a soup in the pot: the first bowl brings the water, the broth is seasoned with the
/// spoons over an empty stretch of water (a drop meeting a piece first would season the piece),
/// the later bowls join when the broth is as warm as the schedule says, and at the end the pot's
/// soup and pieces go into a bowl together. The broth's warmth is the clock: it rises by the pot's
/// power every tick, so a retried step goes on where the last try stopped.
/// </summary>
public sealed class PotSkill : KitchenSkill
{
    public PotSkill(PlayerBot bot) : base(bot) { }

    /// <summary>Ticks the broth has boiled, read off its warmth; -1 while the pot holds no soup.</summary>
    public int boiled(SoupSchedule s) =>
        eyes.potSoup is { } soup ? (int)MathF.Floor((soup.temperature - s.temperatureAt(0)) / s.power + 1e-3f) : -1;

    public IEnumerator boil(SoupSchedule s)
    {
        // Already boiled and in a bowl: nothing to do again.
        if (eyes.potSoup == null && eyes.bowls.Any(b => eyes.bowlSoup(b) != null)) yield break;
        yield return bot.kitchen.open("pot");
        // The soup has to leave with the pieces.
        if (eyes.isPotFilterSet) yield return hands.tap(eyes.potFilter);
        // A hand below perfect takes the soup off a few ticks early or late.
        int stop = s.boilTicks + bot.skill.heatMissTicks();
        foreach (var (atTick, names) in s.batches)
        {
            if (atTick > 0) yield return bot.waitUntil(() => boiled(s) >= atTick, atTick + 5);
            foreach (var name in names.Where(n => eyes.countOn("pot", n) == 0))
                yield return bot.kitchen.emptyBowlWith(name, "pot");
            if (atTick == 0) yield return seasonBroth(s);
        }
        yield return bot.waitUntil(() => boiled(s) >= stop, stop + 5);
        yield return bot.kitchen.putToBowl("pot");
    }

    /// <summary>The broth's drops, one at a time, until its tastes have risen by the planned drops.</summary>
    IEnumerator seasonBroth(SoupSchedule s)
    {
        if (s.broth.Count == 0 || eyes.potSoup == null) yield break;
        yield return bot.kitchen.showTab("sauce");
        foreach (var (sauceName, drops) in s.broth)
        {
            var sauce = eyes.sauces.First(x => x.sauce_name == sauceName);
            var add = TasteWindow.of(sauce);
            int taste = Array.FindIndex(add, v => v > 0);
            // Fresh water tastes of nothing but what boils in it, and that is only savoury. A hand
            // below perfect may lose count by a drop.
            float goal = Math.Max(0, drops + bot.skill.miscount()) * add[taste];
            for (int tries = 0; tries < drops + 3 && eyes.potSoup is { } soup && soup.tastes[taste] < goal - 0.01f; tries++)
            {
                float before = soup.tastes[taste];
                yield return hands.dragObject(eyes.spoon(sauceName).GameObject, emptyWater());
                yield return bot.waitUntil(() => eyes.potSoup?.tastes[taste] > before + add[taste] * 0.5f, 1.0);
            }
        }
        yield return bot.kitchen.showTab("ingredient");
    }

    /// <summary>A point over the water near the top of the pot's area (the pieces float lower),
    /// as far from every piece as it gets.</summary>
    Vector2 emptyWater()
    {
        var area = eyes.toolArea("pot");
        var pieces = eyes.piecesOn("pot");
        float y = MathHelper.Lerp(area.Min.Y, area.Max.Y, 0.85f);
        return Enumerable.Range(0, 9)
            .Select(i => new Vector2(MathHelper.Lerp(area.Min.X, area.Max.X, 0.1f + 0.1f * i), y))
            .OrderByDescending(p => pieces.Count == 0 ? 0 : pieces.Min(piece => Vector2.Distance(piece.center, p) - piece.bounds.Size.Length() / 2))
            .First();
    }
}
