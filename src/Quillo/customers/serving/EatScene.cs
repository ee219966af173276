using System.Collections;
using Quillo.Core;
using Quillo.Core.Progress;
using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.Customers.Serving;

/// <summary>The short scene of the customer eating, then the tasting and everything the dish
/// earns: tips, beer points, rank, price, experience and the spoken feedback.</summary>
public static class EatScene
{
    public static IEnumerator showEatCutScene(GameManager gm)
    {
        gm.distFoodPauseFlag = false;
        gm.UM?.setFoodDistPauseBtnImage(false);
        var order = gm.isContestDay ? gm.currentContestOrderRequest : gm.currentOrderRequest;
        gm.UM?.toggleFoodDistUI(true, order?.recipeTitle ?? "");
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => !gm.distFoodPauseFlag);
        gm.UM?.toggleFoodDistUI(false, "");
        bool isBowl = gm.TM?.isCurrentPlateBowl ?? false;
        var cut = gm.Engine.Prefs.GetInt(PreferenceKeys.CONFIG_EAT_ANIM, PreferenceKeys.DEFAULT_CONFIG_EAT_ANIM) == 1
            ? gm.eatCutObj : isBowl ? gm.eatCutSpoon : gm.eatCutKnife;
        // The cut is drawn where the camera looks, which follows the plate to the table.
        if (cut != null && gm.mainCamera != null)
        {
            var eye = gm.mainCamera.Transform.Position;
            cut.Transform.Position = new Microsoft.Xna.Framework.Vector3(eye.X, eye.Y, cut.Transform.Position.Z);
            cut.SetActive(true);
        }
        AudioManager.self?.play(isBowl ? "eat_soup" : "eat_food");
        yield return Wait.Seconds(2);
        foreach (var obj in new[] { gm.eatCutObj, gm.eatCutSpoon, gm.eatCutKnife }) obj?.SetActive(false);
        if (gm.isContestDay) gm.endEatFoodForContest();
        else gm.endEatFood();
    }

    public static void endEatFood(GameManager gm)
    {
        var order = gm.currentOrderRequest;
        var rr = gm.tasteServedDish();
        string feedback = "?";
        int face = Tavern.CustomerInGame.FACE_IDLE;
        int beerPoints = 0;
        if (rr != null) feedback = scoreDish(gm, rr, order?.isBeer ?? false, out face, out beerPoints);
        gm.unsetOrder();
        gm.TM?.dumpAllOnPlate();
        gm.TM?.clearAllBeerDeco();
        if (rr != null)
        {
            payDish(gm, rr);
            gm.Engine.Get<JudgeLog>()?.served(beerPoints, rr.total_point, rr.rank, rr.rank_price,
                rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_interior_tip + rr.extra_beer_tip);
        }
        gm.TM?.toggleEatSceneDecoTool(false);
        gm.TM?.toggleBeerOnDesk(false);
        gm.StartRoutine(CustomerExit.endCustomerAction(gm, rr?.rank_exp ?? 0, rr, feedback, face, false));
        bool isCeleb = gm.currentCustomer?.customerData is { is_celebrity: true };
        gm.addDailyQuestCount(isCeleb ? "celeb_count" : "customer_count", 1);
        gm.checkDailyQuest();
    }

    /// <summary>Tips, beer points, rank and feedback of a tasted dish; answers the feedback text.</summary>
    public static string scoreDish(GameManager gm, RecipeResult rr, bool isBeerOrdered, out int faceNo, out int beerPoints)
    {
        rr.extra_interior_tip = gm.getInteriorTip();
        gm.getExtraFromDeco(out rr.extra_deco_tip, out rr.extra_plate_tip);
        // The cup decorations' tip is shown on the beer tap, so a served cup pays it.
        rr.extra_beer_tip = gm.TM is { isSetBeerToDesk: true } tm ? tm.getBeerDecoTip() : 0;
        rr.is_beer = isBeerOrdered;
        int tips = rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_interior_tip + rr.extra_beer_tip;
        gm.todayStatic.tip += tips;
        gm.totalStatic.tip += tips;
        beerPoints = gm.getBeerPoint(out var beerFeedback);
        rr.total_point += beerPoints;
        rr.rank = RankRules.getResultRank(rr.total_point);
        string feedback = gm.getFeedback(rr, beerFeedback, out faceNo, false, false);
        gm.todayStatic.total_point += rr.total_point;
        gm.totalStatic.total_point += rr.total_point;
        return feedback;
    }

    /// <summary>The price and experience of a ranked dish, into the result and the statistics.</summary>
    public static void payDish(GameManager gm, RecipeResult rr)
    {
        rr.rank_price = RankRules.getRankPrice(rr.rank, rr.recipe?.price ?? 0);
        gm.todayStatic.earned_cooking_price += rr.rank_price;
        gm.totalStatic.earned_cooking_price += rr.rank_price;
        rr.rank_exp = RankRules.getRankExp(rr.rank, rr.recipe?.fame_exp ?? 0);
    }
}
