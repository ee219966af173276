using Quillo.Core.Catalogue;

namespace Quillo.UI;

// The customer information, the recipe text and the daily statement.
public sealed partial class UIManager
{
    CustomerInfoPanel customerInfo;
    RecipeDetailPanel recipeDetail;
    DailyStatementPanel dailyStatement;

    /// <summary>
    /// Opens the customer's card: the portrait, the name, the star range and patience, and for a
    /// regular customer the favour it has for the tavern. False closes it.
    /// </summary>
    public void toggleCustomerInfo(bool flag, Customer c)
    {
        if (!flag) customerInfo?.close();
        else if (c != null) customerInfo?.show(c);
    }

    /// <summary>Opens the recipe text of a recipe ("?" for one without a text).</summary>
    public void showRecipeDetail(string key) => recipeDetail?.show(key);

    public void toggleRecipeDetail(bool flag) => recipeDetail?.toggle(flag);

    /// <summary>Today's and yesterday's figures; with no yesterday it reads "--".</summary>
    public void setDailyCalculation(string today, string yesterday) => dailyStatement?.set(today, yesterday);

    public void toggleDailyCalculation(bool flag) => dailyStatement?.togglePlain(flag, null);
}
