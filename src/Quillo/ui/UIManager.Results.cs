using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.UI;

// The result panels: a served dish, a delivery, a wagon day and a contest.
public sealed partial class UIManager
{
    ResultPanel recipeResult, deliveryRecipeResult, wagonResult, contestResult;
    JudgeCard judgeCard;

    void wireResults()
    {
        // The customer leaves only once the dish result has closed.
        recipeResult = new ResultPanel(this, recipeResultObj, withRank: true, withFeedback: false,
            afterHidden: () => GM?.endCustomerActionBy());
        judgeCard = new JudgeCard(recipeResultObj?.Find("content/judge_panel/notes")?.GetComponent<Text>(), Engine.Localization);
        deliveryRecipeResult = new ResultPanel(this, deliveryRecipeResultObj, withRank: true, withFeedback: true);
        wagonResult = new ResultPanel(this, wagonResultObj, withRank: false, withFeedback: false, ok: closeWagonResult);
        contestResult = new ResultPanel(this, contestResultObj, withRank: true, withFeedback: true, ok: closeContestResult);
    }

    /// <summary>Fills the dish result with the rank and the reward lines, then opens it.</summary>
    public void setRecipeResult(RecipeResult rr, int updatedFavorPoint)
    {
        if (rr == null) return;
        var lines = new List<string>
        {
            format("ui/result_info_1", rr.rank_exp, updatedFavorPoint),
            format("ui/result_info_2", rr.extra_deco_tip + rr.extra_plate_tip),
            format("ui/result_info_3", rr.extra_interior_tip),
        };
        if (rr.is_beer) lines.Add(format("ui/result_info_4", rr.extra_beer_tip));
        int total = rr.rank_price + rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_interior_tip + rr.extra_beer_tip;
        lines.Add(format("ui/result_info_5", rr.rank_price, total));
        judgeCard?.show(rr);
        recipeResult?.show(rr.rank ?? "", string.Join("\n", lines));
    }

    /// <summary>Fills the delivery result (no interior or beer line) with the client's feedback, then opens it.</summary>
    public void setDeliveryRecipeResult(RecipeResult rr, int updatedFavorPoint, string feedback)
    {
        if (rr == null) return;
        int total = rr.rank_price + rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_beer_tip;
        deliveryRecipeResult?.show(rr.rank ?? "", string.Join("\n",
            format("ui/result_info_1", rr.rank_exp, updatedFavorPoint),
            format("ui/result_info_2", rr.extra_deco_tip + rr.extra_plate_tip),
            format("ui/result_info_5", rr.rank_price, total)), feedback ?? "");
    }

    /// <summary>The wagon day's takings: the product, its price, how many sold and the total.</summary>
    public void setWagonResult(string ingName, int price, int count) =>
        wagonResult?.show(null, format("ui/wagon_result", display(ingName), price, count, (long)price * count));

    /// <summary>The contest result: the rank and the judges' feedback.</summary>
    public void setContestResult(RecipeResult rr)
    {
        if (rr == null) return;
        contestResult?.show(rr.rank ?? "", "", rr.feedback ?? "");
    }

    public void toggleRecipeResult(bool flag) => recipeResult?.toggle(flag);

    public void toggleDeliveryRecipeResult(bool flag) => deliveryRecipeResult?.toggle(flag);

    public void toggleWagonResult(bool flag) => wagonResult?.toggle(flag);

    public void toggleContestResult(bool flag) => contestResult?.toggle(flag);

    void closeWagonResult()
    {
        toggleWagonResult(false);
        GM?.endWagonDayCallback();
    }

    void closeContestResult()
    {
        toggleContestResult(false);
        GM?.checkTrophy();
    }
}
