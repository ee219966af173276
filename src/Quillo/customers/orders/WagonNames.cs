using Quillo.Core;
using Quillo.Core.Catalogue;

namespace Quillo.Customers.Orders;

/// <summary>Names for the wagon day's queue: customers of the fame level, a celebrity with the
/// given chance; anyone of the catalogue once a developer code reserved the day.</summary>
public static class WagonNames
{
    public static string getRandomCustomerName(GameManager gm, int celProp)
    {
        bool isCelebrity = gm.Random.Range(0, 100) < celProp;
        List<string> names;
        if (gm.isCodeWagonDay) names = gm.customerList.Keys.ToList();
        else if (!gm.customerLevelList.TryGetValue(CatalogueKeys.customerLevelKey(isCelebrity, gm.currentLevel), out names)) return "";
        return names.Count == 0 ? "" : names[gm.Random.Range(0, names.Count)];
    }
}
