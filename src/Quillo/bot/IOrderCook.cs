using System.Collections;

namespace Quillo.Bot;

/// <summary>What the day player hands a customer's order to: the kitchen's player, which cooks the
/// order on screen and serves it, through the pointer as everything else of the bot.</summary>
public interface IOrderCook
{
    /// <summary>Whether the cook knows how to make the recipe; the shopping buys only these.</summary>
    bool canCook(string recipeName);

    /// <summary>Cooks the order of the customer waiting at the counter and serves it; ends once the
    /// dish is served, or when the cook gives up on it.</summary>
    IEnumerator cookAndServe();

    /// <summary>Tidies up after cooking was broken off (the customer walked out): lets go of
    /// whatever the hand holds and closes the tools.</summary>
    IEnumerator giveUp();
}
