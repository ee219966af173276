using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.UI;

// The customer information, the recipe text and the daily statement.
public sealed partial class UIManager
{
    Text customerInfoTitle, customerInfoDesc, recipeDetailTxt, dailyTodayTxt, dailyYesterdayTxt;
    Image customerInfoImg;

    void wireDetails()
    {
        customerInfoUic = controllerOf(customerInfoObj);
        customerInfoTitle = find<Text>(customerInfoObj, "content/panel/title");
        customerInfoDesc = find<Text>(customerInfoObj, "content/panel/info");
        customerInfoImg = find<Image>(customerInfoObj, "content/panel/img_profile");
        onClick(customerInfoObj, "bottom/ok", () => toggleCustomerInfo(false, null));

        recipeDetailUic = controllerOf(recipeDetailObj);
        recipeDetailTxt = find<Text>(recipeDetailObj, "content/recipe_panel/Text");
        onClick(recipeDetailObj, "bottom/ok", () => toggleRecipeDetail(false));

        dailyTodayTxt = find<Text>(dailyCalculationObj, "desc/right/desc");
        dailyYesterdayTxt = find<Text>(dailyCalculationObj, "desc/left/desc");
        onClick(dailyCalculationObj, "ok", whileOpen(dailyCalculationObj, null, () =>
        {
            toggleDailyCalculation(false);
            GM?.startDailyLoop();
        }));
    }

    /// <summary>
    /// Opens the customer's card: the portrait, the name, the star range and patience, and for a
    /// regular customer the favour it has for the tavern. False closes it.
    /// </summary>
    public void toggleCustomerInfo(bool flag, Customer c)
    {
        if (flag)
        {
            if (c == null) return;
            var frames = GM?.resourceSpriteAllLoad($"Img/Customer/{c.name}");
            setImage(customerInfoImg, frames is { Count: > 0 } ? frames[0] : null);
            setText(customerInfoTitle, tr("names/cs_" + c.name));
            var text = format("ui/customer_info", c.level_start - 1, c.level_end - 1, Core.GameManager.prettyTime(c.wait_tick));
            if (!c.is_celebrity && GM != null && GM.visitCustomerList.TryGetValue(c.name, out var visit))
                text += "\n" + format("ui/favor_count", visit.favor_point);
            setText(customerInfoDesc, text);
        }
        toggleAnimated(flag, customerInfoObj, customerInfoUic);
    }

    /// <summary>Opens the recipe text of a recipe ("?" for one without a text).</summary>
    public void showRecipeDetail(string key)
    {
        setText(recipeDetailTxt, string.Format("{0}", GM?.dds.getRecipe(key) ?? "?"));
        toggleRecipeDetail(true);
    }

    public void toggleRecipeDetail(bool flag) => toggleAnimated(flag, recipeDetailObj, recipeDetailUic);

    /// <summary>Today's and yesterday's figures; with no yesterday it reads "--".</summary>
    public void setDailyCalculation(string today, string yesterday)
    {
        setText(dailyTodayTxt, display(today));
        setText(dailyYesterdayTxt, string.IsNullOrEmpty(yesterday) ? "--" : display(yesterday));
    }

    public void toggleDailyCalculation(bool flag) => togglePlain(flag, dailyCalculationObj, null);
}
