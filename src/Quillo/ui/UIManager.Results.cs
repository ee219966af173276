using Quillo.Kitchen.Evaluation;
using Quillo.Platform;

namespace Quillo.UI;

// The result panels: a served dish, a delivery, a wagon day and a contest.
public sealed partial class UIManager
{
    Text recipeResultRankTxt, recipeResultDetailTxt, deliveryResultRankTxt, deliveryResultDetailTxt,
        deliveryResultFeedbackTxt, wagonResultDetailTxt, contestResultRankTxt, contestResultDetailTxt, contestResultFeedbackTxt;

    void wireResults()
    {
        // The customer leaves only once the dish result has closed.
        recipeResultUic = controllerOf(recipeResultObj, () => GM?.endCustomerActionBy());
        recipeResultRankTxt = find<Text>(recipeResultObj, "content/result_panel/rank");
        recipeResultDetailTxt = find<Text>(recipeResultObj, "content/result_panel/detail");
        onClick(recipeResultObj, "bottom/ok", () => toggleRecipeResult(false));

        deliveryRecipeResultUic = controllerOf(deliveryRecipeResultObj);
        deliveryResultRankTxt = find<Text>(deliveryRecipeResultObj, "content/result_panel/rank");
        deliveryResultDetailTxt = find<Text>(deliveryRecipeResultObj, "content/result_panel/detail");
        deliveryResultFeedbackTxt = find<Text>(deliveryRecipeResultObj, "content/feedback_panel/desc");
        onClick(deliveryRecipeResultObj, "bottom/ok", () => toggleDeliveryRecipeResult(false));

        wagonResultUic = controllerOf(wagonResultObj);
        wagonResultDetailTxt = find<Text>(wagonResultObj, "content/result_panel/detail");
        onClick(wagonResultObj, "bottom/ok", whileOpen(wagonResultObj, wagonResultUic, closeWagonResult));

        contestResultUic = controllerOf(contestResultObj);
        contestResultRankTxt = find<Text>(contestResultObj, "content/result_panel/rank");
        contestResultDetailTxt = find<Text>(contestResultObj, "content/result_panel/detail");
        contestResultFeedbackTxt = find<Text>(contestResultObj, "content/feedback_panel/desc");
        onClick(contestResultObj, "bottom/ok", whileOpen(contestResultObj, contestResultUic, closeContestResult));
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
        setText(recipeResultRankTxt, rr.rank);
        setText(recipeResultDetailTxt, string.Join("\n", lines));
        toggleRecipeResult(true);
    }

    /// <summary>Fills the delivery result (no interior or beer line) with the client's feedback, then opens it.</summary>
    public void setDeliveryRecipeResult(RecipeResult rr, int updatedFavorPoint, string feedback)
    {
        if (rr == null) return;
        int total = rr.rank_price + rr.extra_deco_tip + rr.extra_plate_tip + rr.extra_beer_tip;
        setText(deliveryResultRankTxt, rr.rank);
        setText(deliveryResultDetailTxt, string.Join("\n",
            format("ui/result_info_1", rr.rank_exp, updatedFavorPoint),
            format("ui/result_info_2", rr.extra_deco_tip + rr.extra_plate_tip),
            format("ui/result_info_5", rr.rank_price, total)));
        setText(deliveryResultFeedbackTxt, display(feedback));
        toggleDeliveryRecipeResult(true);
    }

    /// <summary>The wagon day's takings: the product, its price, how many sold and the total.</summary>
    public void setWagonResult(string ingName, int price, int count)
    {
        setText(wagonResultDetailTxt, format("ui/wagon_result", display(ingName), price, count, (long)price * count));
        toggleWagonResult(true);
    }

    /// <summary>The contest result: the rank and the judges' feedback.</summary>
    public void setContestResult(RecipeResult rr)
    {
        if (rr == null) return;
        setText(contestResultRankTxt, rr.rank);
        setText(contestResultDetailTxt, "");
        setText(contestResultFeedbackTxt, display(rr.feedback));
        toggleContestResult(true);
    }

    public void toggleRecipeResult(bool flag) => toggleAnimated(flag, recipeResultObj, recipeResultUic);

    public void toggleDeliveryRecipeResult(bool flag) => toggleAnimated(flag, deliveryRecipeResultObj, deliveryRecipeResultUic);

    public void toggleWagonResult(bool flag) => toggleAnimated(flag, wagonResultObj, wagonResultUic);

    public void toggleContestResult(bool flag) => toggleAnimated(flag, contestResultObj, contestResultUic);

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
