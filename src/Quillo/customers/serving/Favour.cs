using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>A customer's favour after a dish: moved by the rank, a gain raised by the favour
/// boosts, kept within 0 to 100.</summary>
public static class Favour
{
    public const int MAX_FAVOR = 100;

    /// <summary>Changes and saves the favour of the served customer (the delivery's client, or the
    /// tavern customer) and answers the boosted change; 0 for anyone without a register entry.</summary>
    public static int updateCustomerFavorPoint(GameManager gm, string rank, bool isDelivery)
    {
        var customer = isDelivery ? gm.currentDeliveryCustomer : gm.currentCustomer?.customerData;
        if (customer == null || gm.getVisitCustomerInfo(customer.name) is not { } info) return 0;
        int change = getFavorPoint(gm, RankRules.favorChange(rank));
        info.favor_point = Math.Clamp(info.favor_point + change, 0, MAX_FAVOR);
        gm.UM?.refreshVisitCustomerInfo(customer.name);
        gm.saveVisitCustomerList();
        return change;
    }

    /// <summary>A gain scaled by the favour boosts; a loss stays as it is.</summary>
    public static int getFavorPoint(GameManager gm, int updated) =>
        updated > 0 ? RewardBoosts.boosted(gm, RewardBoosts.MULTI_FAVOR, updated) : updated;
}
