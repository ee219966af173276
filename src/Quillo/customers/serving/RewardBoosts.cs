using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>Rewards scaled by the boosts: the timed and the standing value of a key, each rounded,
/// added as a percentage on top of the amount.</summary>
public static class RewardBoosts
{
    public const string MULTI_GOLD = "multi_gold", MULTI_EXP = "multi_exp", MULTI_FAVOR = "multi_favor", EXTRA_TIP = "extra_tip";

    public static float multiplier(GameManager gm, string key) =>
        (MathR.R(gm.getAdsBoost(key)) + MathR.R(gm.getBoostEffectValue(key))) / 100f + 1f;

    public static int boosted(GameManager gm, string key, int amount) => MathR.R(multiplier(gm, key) * amount);
}
