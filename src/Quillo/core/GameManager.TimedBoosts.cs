using Quillo.Core.Boosts;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Core;

/// <summary>The timed boosts the player requests from the boost list.</summary>
public sealed partial class GameManager
{
    /// <summary>The fixed bottom message after a request.</summary>
    public const string ADS_DONE_MESSAGE = "광고스킵했습니다.";

    /// <summary>The player's request: nothing at all while the boost runs; otherwise one "ads"
    /// daily-quest step, the boost started when the level's row allows it, and the message.</summary>
    public void requestAds(string key)
    {
        if (TimedBoosts.isRunning(getAdsBoostData(key))) return;
        addDailyQuestCount("ads_count", 1);
        checkDailyQuest();
        changeAdsBoost(key);
        UM?.setBottomMsg(ADS_DONE_MESSAGE, 2f);
    }

    public bool changeAdsBoost(string key) => TimedBoosts.start(this, key);

    public AdsBoost getAdsBoostData(string key) =>
        key != null && adsBoostEffectData.TryGetValue(key, out var boost) ? boost : null;

    public AdsBoostLevel getAdsBoostLevel() => catalogue.getAdsBoostLevel(currentLevel);

    public void refreshBoostUI() => UM?.refreshAdsBoost();

    public void removeAdsBoost()
    {
        adsBoostEffectData.Clear();
        enRemove(SaveKeys.ADS_BOOST_LIST);
    }
}
