using System.Globalization;

namespace Quillo.Core.Catalogue;

/// <summary>The keys under which level rows and the by-level name lists are filed.</summary>
public static class CatalogueKeys
{
    /// <summary>"lv3": a level, daily-quest, lottery or timed-boost row.</summary>
    public static string levelKey(int level) => "lv" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>"lv_3": the recipes offered from a level.</summary>
    public static string recipeLevelKey(int level) => "lv_" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>"lv_3", or "cel_lv_3" for celebrities: the customers who visit at a level.</summary>
    public static string customerLevelKey(bool isCelebrity, int level) =>
        (isCelebrity ? "cel_" : "") + "lv_" + level.ToString(CultureInfo.InvariantCulture);
}
