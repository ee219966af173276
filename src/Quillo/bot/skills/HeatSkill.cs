using System.Collections;

namespace Quillo.Bot;

/// <summary>
/// Cooking on the pan (or any tool that heats what lies on it each second): the ingredient that
/// needs the most heat goes on first, each other one joins when the first has that much more than
/// it needs, so all reach their targets together; then everything goes into one bowl. The bot
/// watches the cook state and never waits longer than the food needs.
/// </summary>
public sealed class HeatSkill : KitchenSkill
{
    public HeatSkill(PlayerBot bot) : base(bot) { }

    public IEnumerator cook(string tool, IReadOnlyList<(string name, float target)> items)
    {
        float power = eyes.cookPower(tool);
        // On a second try, what already lies cooked in a bowl (or is not to be had) stays out.
        var order = items.Where(i => eyes.countOn(tool, i.name) > 0
                || (bot.store.carried(i.name) > 0 && eyes.carriedCookPoint(i.name) < i.target - power))
            .OrderByDescending(i => i.target).ToList();
        if (order.Count == 0) yield break;
        var lead = order[0];
        // A hand below perfect takes the food off a few ticks early or late.
        float stop = lead.target + bot.skill.heatMissTicks() * power;
        yield return bot.kitchen.open(tool);
        foreach (var (name, target) in order)
        {
            float joinAt = lead.target - target;
            if (name != lead.name)
                yield return bot.waitUntil(() => eyes.meanCookPoint(tool, lead.name) >= joinAt - power / 2, 120);
            if (eyes.countOn(tool, name) == 0) yield return bot.kitchen.emptyBowlWith(name, tool);
        }
        yield return bot.waitUntil(() => eyes.meanCookPoint(tool, lead.name) >= stop - power / 2, 120);
        yield return bot.kitchen.putToBowl(tool);
    }
}
