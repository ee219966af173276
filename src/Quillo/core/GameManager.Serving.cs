using Quillo.Core.Catalogue;
using Quillo.Customers.Serving;
using Quillo.Customers.Tavern;
using Quillo.Kitchen.Evaluation;

namespace Quillo.Core;

// The tavern customer's stay, serving and rewards; the work lives in customers/tavern and customers/serving.
public sealed partial class GameManager
{
    public const int RECIPE_RESULT_LACK = -1, RECIPE_RESULT_FIT = 0, RECIPE_RESULT_OVER = 1;

    /// <summary>The client of the running delivery, or null.</summary>
    public Customer currentDeliveryCustomer;

    public Gold goldOnDesk => TM?.goldOnDesk;

    public void customerIn() => StartRoutine(CustomerArrival.startCustomerAction(this));

    /// <summary>The customer has walked out: it becomes the last customer and the tavern is empty.</summary>
    public void customerOut() => CustomerExit.customerOut(this);

    public void customerAngerOut(string angerType) => CustomerExit.customerAngerOut(this, angerType);

    public void endCustomerAction(int exp, RecipeResult rr, string feedback, int faceNo, bool isAnger) =>
        StartRoutine(CustomerExit.endCustomerAction(this, exp, rr, feedback, faceNo, isAnger));

    /// <summary>The dish result panel has closed: the customer may leave.</summary>
    public void endCustomerActionBy() => CustomerExit.endCustomerActionBy(this);

    /// <summary>The top bar's patience clock.</summary>
    public void updateWaitTimeTxt() => UM?.updateWaitTimeTxt(currentCustomer?.getWaitTimeTxt() ?? "--:--");

    public void showEatCutScene() => StartRoutine(EatScene.showEatCutScene(this));

    public void endEatFood() => EatScene.endEatFood(this);

    /// <summary>The contest's tasting after the eating scene (contest days).</summary>
    public void endEatFoodForContest() { }

    /// <summary>Tastes the served plate against the customer's order; null without a result.</summary>
    public RecipeResult tasteServedDish() =>
        currentOrderRequest is { isFreeStyle: true } ? tasteFreeStyle(false) : tasteRecipe(false);

    public string getResultRank(int point) => RankRules.getResultRank(point);

    public int getRankPrice(string rank, int price) => RankRules.getRankPrice(rank, price);

    public int getRankExp(string rank, int exp) => RankRules.getRankExp(rank, exp);

    public int getInteriorTip() => MathR.R(getBoostEffectValue(RewardBoosts.EXTRA_TIP));

    /// <summary>The garnish tip (each distinct garnish with a tip once) and the plate's tip.</summary>
    public void getExtraFromDeco(out int extraDecoTip, out int extraPlateTip) => PlateTips.getExtraFromDeco(this, out extraDecoTip, out extraPlateTip);

    /// <summary>The served beer's points, and the customer's line about it ("" without one).</summary>
    public int getBeerPoint(out string feedback) => BeerPoints.getBeerPoint(this, out feedback);

    /// <summary>What the customer (the delivery's client, or the contest's judges) says about the dish, and its face.</summary>
    public string getFeedback(RecipeResult rr, string beerFeedback, out int faceNo, bool isDelivery, bool isContest) =>
        FeedbackText.getFeedback(this, rr, beerFeedback, out faceNo, isDelivery, isContest);

    public int updateCustomerFavorPoint(string rank, bool isDelivery) => Favour.updateCustomerFavorPoint(this, rank, isDelivery);

    public int getFavorPoint(int updated) => Favour.getFavorPoint(this, updated);

    public string getFeedbackCutName(string rank) => FeedbackCuts.getFeedbackCutName(this, rank);

    public float showFeedBackCut(string key) => FeedbackCuts.showFeedBackCut(this, key);

    public void hideFeedBackCut(string key) => FeedbackCuts.hideFeedBackCut(this, key);

    /// <summary>Shows or hides the UI camera (with the shell drawn on it).</summary>
    public void toggleUI(bool flag) => uiCameraObj?.SetActive(flag);

    public void changeExpFromNormalDay(int exp) => Payments.changeExpFromNormalDay(this, exp);

    public void getGoldFromNormalDay(int gold) => Payments.getGoldFromNormalDay(this, gold);

    public bool getCelebVisitReward(string key) => CelebrityReward.getCelebVisitReward(this, key);

    /// <summary>The wagon's bell (wagon days).</summary>
    public void distWagonFood() { }
}
