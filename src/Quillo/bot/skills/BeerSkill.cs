using System.Collections;
using Microsoft.Xna.Framework;

namespace Quillo.Bot;

/// <summary>The beer tap: the cork pulled clear of the barrel and held until the cup is full,
/// let go, and the cup sent to the customer with the tap's bell.</summary>
public sealed class BeerSkill : KitchenSkill
{
    /// <summary>Units that fill the cup; three or more already count as a full beer.</summary>
    public const int FULL_CUP = 5;

    /// <summary>How far the cork is pulled, in window pixels from where it sits.</summary>
    static readonly Vector2 PULL = new(90, 30);

    public BeerSkill(PlayerBot bot) : base(bot) { }

    public IEnumerator pourAndServe()
    {
        if (eyes.isBeerServed) yield break;
        yield return bot.kitchen.open("beer");
        if (eyes.beerInCup < FULL_CUP)
        {
            var at = hands.windowPointOf(eyes.cork);
            yield return hands.press(at);
            yield return hands.moveTo(at + PULL, 6);
            yield return hands.holdUntil(() => eyes.beerInCup >= FULL_CUP, 10);
            yield return hands.release();
            yield return bot.waitFrames(2);
            if (eyes.beerInCup < FULL_CUP) bot.trouble($"the cup holds only {eyes.beerInCup} of beer");
        }
        yield return hands.tap(eyes.beerBell);
        yield return bot.waitUntil(() => eyes.isBeerServed, 0.5);
    }
}
