/*
 * Draws one celebrity's card and lets the player collect its reward. init binds the customer and
 * forces the first draw; after that refreshSlot redraws from the visit record GM holds, so the
 * card keeps no state of its own about meeting or collecting.
 */
using Quillo.Core.Catalogue;

namespace Quillo.Progression.Books;

/// <summary>A celebrity of the celebrity book: black until met; once met, the one-time reward to
/// collect, and then nothing more to press.</summary>
public sealed class BookCelebItem : BookEntry
{
    public Customer customerData;

    public void init(Customer injectedCustomer, int injectedIndex)
    {
        initParts(injectedIndex);
        customerData = injectedCustomer;
        refreshSlot(true);
    }

    public string getName() => customerData?.name;

    public void refreshSlot(bool forced)
    {
        if (customerData == null || GM == null || skipRefresh(forced)) return;
        var c = customerData;
        setText(title, CustomerDialogue.getName(c, texts));
        setText(desc, CustomerCards.describe(c, texts));
        // Handlers are added, not replaced, so the old one goes first; otherwise each refresh
        // would make one press collect again.
        clearButton();
        setPicture(customerPicture(c.name));
        var visit = GM.getCelebVisitInfo(c.name);
        paint(black: visit == null);
        if (visit == null || visit.is_get_reward)
        {
            priceBtnObj?.SetActive(false);
            return;
        }
        showEtc(string.Format("{0}", getRewardText()));
        // Must follow showEtc, which puts the plain face on the button.
        setButtonFace("button_ok");
        setButton(true, pressWithSounds(() => GM.getCelebVisitReward(c.name), "confirm", "error1"));
        priceBtnObj?.SetActive(true);
    }

    /// <summary>What collecting gives: the interior, else the garnish, else the gems, else the gold.</summary>
    public string getRewardText()
    {
        // The first match wins: with 5 gems and 100 gold only the gems are named. An interior or
        // garnish missing from the catalogue falls through to the next kind.
        var c = customerData;
        if (!string.IsNullOrEmpty(c.celeb_reward_interior) && GM.catalogue.getInteriorData(c.celeb_reward_interior) != null)
            return texts.Translate("names/d_" + c.celeb_reward_interior);
        if (!string.IsNullOrEmpty(c.celeb_reward_deco) && GM.catalogue.getDecoData(c.celeb_reward_deco) != null)
            return texts.Translate("names/d_" + c.celeb_reward_deco);
        if (c.celeb_reward_gem > 0) return texts.Format("ui/gem_count", c.celeb_reward_gem);
        if (c.celeb_reward_gold > 0) return texts.Format("ui/gold_count", c.celeb_reward_gold);
        return "?";
    }
}
