using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Progression.Shop;

/// <summary>
/// Owning a plate, a garnish or an interior: bought in the upgrade tab, given by a celebrity, the
/// lottery, a day's event or a developer code. A forced unlock and a celebrity's gift skip the fame
/// check and the price. What was owned shows at once: in the plating tools, or in the tavern with
/// its boosts.
/// </summary>
public static class DecoShop
{
    public static bool unlockDecoAbstract(GameManager gm, DecoAbstract da, bool isForced)
    {
        if (da == null || gm.getDecoUpgradeInfo(da.name) != null) return false;
        if (!isForced && !da.is_celeb_reward)
        {
            if (gm.getCurrentLevel() < da.level) return false;
            if (!Purchase.pay(gm, da.is_gem, da.unlock_price)) return false;
        }
        gm.decoUpgradeList[da.name] = new DecoUpgradeInfo { name = da.name, type = da.type };
        switch (da.type)
        {
            case "dish":
                gm.TM?.refreshSubToolPlateSlot();
                break;
            case "deco":
                gm.TM?.refreshSubToolCupSlot();
                gm.TM?.refreshSubToolDecoSlot();
                break;
            case GameManager.DECO_TYPE_INTERIOR:
                gm.refreshInteriorBoost();
                break;
        }
        gm.UM?.refreshAllDecoAbstract(true);
        gm.saveDecoUpgradeList();
        return true;
    }

    /// <summary>The plate, garnish or interior of that name; null for none.</summary>
    public static DecoAbstract find(Catalogue c, string name) =>
        (DecoAbstract)c.getPlateData(name) ?? (DecoAbstract)c.getDecoData(name) ?? c.getInteriorData(name);
}
