/*
 * Draws one upgrade entry and sells it. refreshSlot first fills picture, title and description by
 * the record's runtime type, then sets the button from ownership, level and price. All three kinds
 * share the button logic, and ownership is read from GM at each refresh.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>A plate, garnish or interior of the upgrade tab: a celebrity's gift (received or not),
/// locked by fame, for sale, or owned (bought, given or free).</summary>
public sealed class DecoAbstractItem : BookEntry
{
    public DecoAbstract daData;

    public void init(DecoAbstract injectedDa, int injectedIndex)
    {
        initParts(injectedIndex);
        daData = injectedDa;
        refreshSlot(true);
    }

    public string getName() => daData?.name;

    public void refreshSlot(bool forced)
    {
        if (daData == null || GM == null || skipRefresh(forced)) return;
        switch (daData)
        {
            case Plates: refreshSlotDish(); break;
            case Decos: refreshSlotDeco(); break;
            case Interior: refreshSlotInterior(); break;
        }
        // Drops the handler of the previous refresh, since setButton adds to those already there.
        clearButton();
        var da = daData;
        bool owned = GM.getDecoUpgradeInfo(da.name) != null;
        // Tested before level and price, so a celebrity's gift is never offered for sale here,
        // whatever its other fields say.
        if (da.is_celeb_reward)
        {
            showEtc(texts.Translate(owned ? "ui/celeb_reward_done" : "ui/celeb_reward"));
            // Before the gift is received the button is off and has no handler; afterwards a press
            // only shows a message.
            setButton(owned, owned ? () => UM?.setBottomMsg(texts.Translate("ui/msg_celeb_reward_done"), 1) : null);
        }
        else if (GM.getCurrentLevel() < da.level)
        {
            // A level 3 record seen at level 2 lands here and asks for 2 stars.
            showEtc(needStar(da.level));
            setButton(false);
        }
        else if (!owned && !da.is_free)
        {
            showPrice(da.is_gem, da.unlock_price);
            setButton(true, pressWithSounds(() => GM.unlockDecoAbstract(da, false), "confirm2", "error3"));
        }
        else
        {
            showEtc(texts.Translate("ui/unlocked_done"));
            // Owned and free entries keep an enabled button, but no handler is attached.
            setButton(true);
        }
    }

    public void refreshSlotDish()
    {
        var plate = (Plates)daData;
        fill("Img/Plate/{0}", texts.Format("ui/deco_info", texts.Translate(plate.is_bowl ? "ui/bowl_title" : "ui/plate_title"), plate.extra_tip));
    }

    public void refreshSlotDeco()
    {
        var deco = (Decos)daData;
        fill("Img/Deco/{0}", texts.Format("ui/deco_info", texts.Translate(deco.deco_type == "cup" ? "ui/cup_deco_title" : "ui/plate_deco_title"), deco.extra_tip));
    }

    public void refreshSlotInterior() => fill("Img/Interior/{0}", InteriorEffects.describe((Interior)daData, texts));

    /// <summary>
    /// Shared by the three kinds; the record's name completes the picture path and the title key,
    /// so both resources must be named after it.
    /// </summary>
    void fill(string picturePath, string description)
    {
        setPicture(GM.resourceSpriteLoad(string.Format(picturePath, daData.name)));
        setText(title, texts.Translate("names/d_" + daData.name));
        setText(desc, description);
    }
}
