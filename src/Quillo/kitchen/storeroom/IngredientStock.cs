using Quillo.Core;
using Quillo.Core.Progress;

namespace Quillo.Kitchen.Storeroom;

/// <summary>
/// The ingredient stock the game manager holds: normal counts in <c>ingInfoList</c>, special ones
/// in <c>unlockedSpecialIngList</c> (an entry there also means the special ingredient is unlocked).
/// A change never drives a count below 0; the storeroom's slots and the save follow each change.
/// </summary>
public static class IngredientStock
{
    public static int getIngEa(GameManager gm, string key) =>
        key != null && gm.ingInfoList.TryGetValue(key, out var info) ? info.count : 0;

    public static int getSpecialIngEa(GameManager gm, string key) =>
        key != null && gm.unlockedSpecialIngList.TryGetValue(key, out var info) ? info.count : 0;

    /// <summary>Adds <paramref name="count"/> (negative to take) to an ingredient's stock; unknown names are ignored.</summary>
    public static void changeIngCount(GameManager gm, string ingName, int count)
    {
        if (ingName == null || gm.getIngredientData(ingName) is not { } record) return;
        var tm = gm.TM ?? ToolManager.self;
        if (record.is_special)
        {
            if (!gm.unlockedSpecialIngList.TryGetValue(ingName, out var special))
                gm.unlockedSpecialIngList.Add(ingName, special = new UnlockSpecialIng { name = ingName });
            special.count = Math.Max(0, special.count + count);
            tm?.refreshSpecialIngInStore();
            gm.saveUnlockedSpecialIngList();
            return;
        }
        if (!gm.ingInfoList.TryGetValue(ingName, out var info))
            gm.ingInfoList.Add(ingName, info = new IngInfo { name = ingName });
        info.count = Math.Max(0, info.count + count);
        tm?.refreshNormalIngInStore();
        gm.saveIngInfoList();
    }
}
