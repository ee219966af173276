using Quillo.Core;
using Quillo.Core.Catalogue;

namespace Quillo.Customers.Serving;

/// <summary>What the beer adds to a dish's points and the line the customer says about it.</summary>
public static class BeerPoints
{
    public const int NO_REMARK = -1;

    /// <summary>The points of the beer served with the current order, and the customer's line about
    /// it ("" without a remark or a customer).</summary>
    public static int getBeerPoint(GameManager gm, out string feedback)
    {
        var (points, line) = getBeerPoint(gm.currentOrderRequest?.isBeer ?? false, gm.TM?.isSetBeerToDesk ?? false, gm.TM?.currentBeerInCup ?? 0);
        feedback = line == NO_REMARK || gm.currentCustomer == null ? ""
            : CustomerDialogue.getFeedbackDialog(gm.currentCustomer.customerData, line, gm.Engine.Localization);
        return points;
    }

    /// <summary>The points and the feedback line (or <see cref="NO_REMARK"/>) for an order with or
    /// without beer, given whether a cup reached the counter and how full it was.</summary>
    public static (int points, int remarkLine) getBeerPoint(bool isBeerOrdered, bool isSetOnDesk, int fillCount)
    {
        if (isBeerOrdered)
        {
            if (!isSetOnDesk) return (-10, 9);
            if (fillCount <= 1) return (-9, 7);
            if (fillCount == 2) return (0, 8);
            return (10, NO_REMARK);
        }
        return isSetOnDesk && fillCount > 0 ? (0, 10) : (0, NO_REMARK);
    }
}
