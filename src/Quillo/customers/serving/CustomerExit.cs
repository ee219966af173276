using System.Collections;
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Customers.Tavern;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.Customers.Serving;

/// <summary>How a tavern customer leaves, served or angry: favour, the reaction cut, the result
/// panel, the spoken feedback, the coin on the counter, maybe an invitation, and the walk out.</summary>
public static class CustomerExit
{
    /// <summary>The customer leaves without eating: everything closes, the order is dropped and
    /// the customer walks out with the favour loss of an "F".</summary>
    public static void customerAngerOut(GameManager gm, string angerType)
    {
        var customer = gm.currentCustomer;
        if (customer == null) return;
        customer.isEatOk = false;
        Log.Info($"a customer walked out ({angerType}) wanting \"{gm.currentOrderRequest?.recipeName}\"");
        if (!gm.getIsPause())
        {
            gm.UM?.closeAllUI(false);
            gm.TM?.closeAllTool();
        }
        gm.unsetOrder();
        gm.TM?.toggleEatSceneDecoTool(false);
        gm.TM?.toggleBeerOnDesk(false);
        customer.anger(angerType);
        gm.StartRoutine(endCustomerAction(gm, 0, null, "", CustomerInGame.FACE_BAD, true));
    }

    /// <summary>The customer has walked out: it becomes the last customer and the tavern is empty.</summary>
    public static void customerOut(GameManager gm)
    {
        gm.lastCustomer = gm.currentCustomer?.customerData;
        gm.currentCustomerObj = null;
        gm.currentCustomer = null;
    }

    /// <summary>The dish result panel has closed: the customer may leave.</summary>
    public static void endCustomerActionBy(GameManager gm)
    {
        if (gm.currentCustomer != null) gm.currentCustomer.isByeStandby = true;
    }

    public static IEnumerator endCustomerAction(GameManager gm, int exp, RecipeResult rr, string feedback, int faceNo, bool isAnger)
    {
        var customer = gm.currentCustomer;
        if (customer == null) yield break;
        int price = rr?.rank_price ?? 0;
        int tip = rr == null ? 0 : rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_beer_tip + rr.extra_interior_tip;
        string rank = rr?.rank ?? RankRules.F;
        int favor = Favour.updateCustomerFavorPoint(gm, rank, false);

        if (!isAnger)
        {
            string cut = string.IsNullOrEmpty(gm.devFeedback) ? FeedbackCuts.getFeedbackCutName(gm, rank) : gm.devFeedback;
            if (!string.IsNullOrEmpty(cut))
            {
                float duration = FeedbackCuts.showFeedBackCut(gm, cut);
                yield return Wait.Seconds(duration);
                FeedbackCuts.hideFeedBackCut(gm, cut);
                yield return Wait.Seconds(0.1);
            }
        }
        gm.toggleUI(true);
        customer.changeFace(faceNo);
        if (rr != null && !isAnger)
        {
            gm.UM?.setRecipeResult(rr, favor);
            if (gm.UM != null) yield return Wait.Until(() => customer.isByeStandby || customer.IsDestroyed);
        }
        if (!string.IsNullOrEmpty(feedback)) customer.feedback(feedback);
        if (favor != 0)
        {
            customer.setFavorUpdateEffect(favor);
            var texts = gm.Engine.Localization;
            gm.UM?.setBottomMsg(texts.Format(favor < 0 ? "ui/msg_favor_down" : "ui/msg_favor_up", Math.Abs(favor)), 2);
        }
        yield return Wait.Seconds(2);
        if (price > 0 || tip > 0) gm.goldOnDesk?.setGold(price + tip);
        if (!isAnger) yield return Invitations.offer(gm, customer);
        customer.bye(isAnger);
        customer.done();
        if (exp > 0) Payments.changeExpFromNormalDay(gm, exp);
    }
}
