using Quillo.Core;

namespace Quillo.Progression.Shop;

/// <summary>Paying for something from the book: the balance is checked first, a short one gets the
/// lack-of-gold or lack-of-gem reaction and nothing is charged.</summary>
public static class Purchase
{
    public static bool pay(GameManager gm, bool isGem, int price)
    {
        if (isGem)
        {
            if (gm.getCurrentGem() < price)
            {
                gm.UM?.noGem();
                return false;
            }
            gm.changeGem(-price, false);
            return true;
        }
        if (gm.getCurrentGold() < price)
        {
            gm.UM?.noGold();
            return false;
        }
        gm.changeGold(-price, false, true);
        return true;
    }
}
