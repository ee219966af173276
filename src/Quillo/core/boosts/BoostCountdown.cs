using Quillo.Platform;

namespace Quillo.Core.Boosts;

/// <summary>The timed boosts: every running one loses a second a tick. The loop skips its ticks
/// while the game is paused, so a boost only runs out in play; the remaining seconds are saved, so
/// a boost resumes where it was after a restart.</summary>
public sealed class BoostCountdown : ISceneSystem
{
    public void countdownTick()
    {
        var gm = GameManager.self;
        if (gm == null) return;
        bool ran = false, ranOut = false;
        foreach (var boost in gm.adsBoostEffectData.Values)
        {
            if (boost.left_time <= 0) continue;
            boost.left_time -= 1;
            ran = true;
            if (boost.left_time == 0) ranOut = true;
        }
        if (ran) gm.saveAdsBoostList();
        if (ranOut) gm.refreshBoostUI();
    }
}
