using Quillo.Platform;
using System.Collections;

namespace Quillo.Bot;

/// <summary>The kitchen's bot as the day player's cook: it knows the recipes of the categories
/// its planner has steps for.</summary>
public sealed class KitchenCook : IOrderCook
{
    readonly PlayerBot bot;

    public KitchenCook(PlayerBot bot) => this.bot = bot;

    public bool canCook(string recipeName) => bot.eyes.recipe(recipeName) is { } r && DishPlanner.supports(r.category);

    public IEnumerator cookAndServe() => bot.serveCurrentOrder();

    public IEnumerator giveUp()
    {
        Log.Info($"bot: the customer walked out during \"{bot.doing}\"");
        bot.brokenOff();
        yield return bot.hands.release();
        yield return bot.kitchen.closeAll();
    }
}
