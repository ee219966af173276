using Quillo.Core.Economy;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The standing boosts of the owned interiors that stand in the scene.</summary>
public sealed partial class GameManager
{
    public const string DECO_TYPE_INTERIOR = "interior";

    /// <summary>Boost key to its standing total.</summary>
    public Dictionary<string, float> boostEffectData = new();

    /// <summary>Set once a counted interior enables delivery orders; never cleared during a run.</summary>
    public bool isSetDelivery;

    /// <summary>Recomputes the standing boosts from the owned interiors. An owned interior counts
    /// only when the interior object has a child of exactly its name, which is then shown.</summary>
    public void refreshInteriorBoost()
    {
        InteriorBoosts.reset(boostEffectData);
        foreach (var owned in decoUpgradeList.Values)
        {
            if (owned.type != DECO_TYPE_INTERIOR) continue;
            var interior = catalogue.getInteriorData(owned.name);
            var standing = interiorChild(owned.name);
            if (interior == null || standing == null) continue;
            InteriorBoosts.add(boostEffectData, interior);
            if (interior.is_delivery) isSetDelivery = true;
            standing.SetActive(true);
        }
        UM?.refreshAdsBoost();
    }

    /// <summary>The standing boost of key; 0 for a key that is not a boost.</summary>
    public float getBoostEffectValue(string key) => key != null && boostEffectData.TryGetValue(key, out var value) ? value : 0;

    /// <summary>The value of a running timed boost; 0 when it is not running.</summary>
    public float getAdsBoost(string key) =>
        key != null && adsBoostEffectData.TryGetValue(key, out var boost) && boost.left_time > 0 ? boost.boost_value : 0;

    GameObject interiorChild(string name) =>
        interiorObj?.Children.FirstOrDefault(c => c.Name == name && !c.IsDestroyed);
}
