using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>Fame experience and gold of a normal day, raised by their boosts.</summary>
public static class Payments
{
    public static void changeExpFromNormalDay(GameManager gm, int exp)
    {
        if (exp <= 0) return;
        gm.changeFameExp(RewardBoosts.boosted(gm, RewardBoosts.MULTI_EXP, exp));
    }

    public static void getGoldFromNormalDay(GameManager gm, int gold) =>
        gm.changeGold(RewardBoosts.boosted(gm, RewardBoosts.MULTI_GOLD, gold), true, true);
}
