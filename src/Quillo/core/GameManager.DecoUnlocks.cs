using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Progression.Shop;

namespace Quillo.Core;

// Which plates, garnishes and interiors the player owns; the rule lives in progression/shop.
public sealed partial class GameManager
{
    public DecoUpgradeInfo getDecoUpgradeInfo(string key) =>
        key != null && decoUpgradeList.TryGetValue(key, out var info) ? info : null;

    /// <summary>Takes a plate, garnish or interior into the player's possession: bought (not forced),
    /// or given (forced, or a celebrity's gift), which skips fame and price.</summary>
    public bool unlockDecoAbstract(DecoAbstract da, bool isForced) => DecoShop.unlockDecoAbstract(this, da, isForced);

    /// <summary>The same by name; false for a name that is no plate, garnish or interior.</summary>
    public bool unlockDecoAbstract(string key, bool isForced) =>
        key != null && DecoShop.find(catalogue, key) is { } da && unlockDecoAbstract(da, isForced);
}
