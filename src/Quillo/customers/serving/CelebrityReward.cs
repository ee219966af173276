/*
 * Grants what the celebrity's record names among interior, decoration, gems and gold, then
 * announces it, marks the visit entry as rewarded and saves it. That mark makes a repeated call
 * answer false.
 */
using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>The one-time reward of a celebrity, taken from the celebrity book.</summary>
public static class CelebrityReward
{
    /// <summary>Pays the celebrity's reward unless it was taken; true when it was paid now.</summary>
    public static bool getCelebVisitReward(GameManager gm, string key)
    {
        // An empty key, a missing visit entry or a reward already taken ends the call before
        // anything is granted.
        if (string.IsNullOrEmpty(key) || gm.getCelebVisitInfo(key) is not { } info || info.is_get_reward) return false;
        if (gm.getCustomerData(key) is not { } celeb) return false;
        var texts = gm.Engine.Localization;
        // Each later reward overwrites this text, so the message names a single one: with 5 gems
        // and 100 gold it shows the gold.
        string noted = "";
        bool success = false;
        if (gm.catalogue.getInteriorData(celeb.celeb_reward_interior) != null)
        {
            success = gm.unlockDecoAbstract(celeb.celeb_reward_interior, false);
            noted = texts.Translate("names/d_" + celeb.celeb_reward_interior);
        }
        if (gm.catalogue.getDecoData(celeb.celeb_reward_deco) != null)
        {
            success = gm.unlockDecoAbstract(celeb.celeb_reward_deco, false);
            noted = texts.Translate("names/d_" + celeb.celeb_reward_deco);
        }
        if (celeb.celeb_reward_gem > 0)
        {
            gm.changeGem(celeb.celeb_reward_gem, true);
            noted = texts.Format("ui/gem_count", celeb.celeb_reward_gem);
            success = true;
        }
        bool isGold = celeb.celeb_reward_gold > 0;
        if (isGold)
        {
            gm.changeGold(celeb.celeb_reward_gold, true, true);
            noted = texts.Format("ui/gold_count", celeb.celeb_reward_gold);
        }
        // With nothing granted the mark stays unset, so a later call can try again.
        if (!isGold && !success) return false;
        gm.UM?.setBottomMsg(texts.Format("ui/msg_present_gotcha", noted), 2);
        info.is_get_reward = true;
        gm.saveVisitCelebInfoList();
        gm.UM?.refreshAllBookCeleb(true);
        return true;
    }
}
