using Quillo.Platform;

namespace Quillo.Core.Catalogue;

/// <summary>
/// The lines a customer says. In Korean a celebrity speaks its own raw lines where it has them;
/// everyone else's lines are term keys translated into the current language.
/// </summary>
public static class CustomerDialogue
{
    public static string getName(Customer customer, Localization texts) => texts.Translate("names/cs_" + customer.name);

    public static string getCommonDialog(Customer c, int index, Localization texts) =>
        line(c, c.common_dialogue, c.celeb_common_dialogue, index, texts);

    public static string getOrderDialog(Customer c, int index, Localization texts) =>
        line(c, c.order_dialogue, c.celeb_order_dialogue, index, texts);

    public static string getFeedbackDialog(Customer c, int index, Localization texts) =>
        line(c, c.feedback_dialogue, c.celeb_feedback_dialogue, index, texts);

    public static string getFeedbackDialog2(Customer c, int index, Localization texts) =>
        line(c, c.feedback_dialogue2, c.celeb_feedback_dialogue2, index, texts);

    /// <summary>The taste remark a customer adds to its order: the first of its sweet, salty, sour,
    /// spicy and bitter minimums above 0 picks an order line (5 to 14, the stronger of each pair
    /// above 3); empty when none is.</summary>
    public static string getCustomTasteTxt(Customer c, Localization texts)
    {
        var tastes = new[] { (c.taste_sweet_min, 5), (c.taste_salty_min, 7), (c.taste_sour_min, 9), (c.taste_spicy_min, 11), (c.taste_bitter_min, 13) };
        foreach (var (min, strongLine) in tastes)
            if (min > 0) return getOrderDialog(c, min > 3 ? strongLine : strongLine + 1, texts);
        return "";
    }

    // A celebrity with fewer raw lines than term keys falls back to the translated line past the
    // end of its own list; an index past both lists gives no text.
    static string line(Customer c, List<string> terms, List<string> celebLines, int index, Localization texts)
    {
        if (texts.CurrentLanguageCode == "ko" && c.is_celebrity && celebLines is { Count: > 0 }
            && index >= 0 && index < celebLines.Count)
            return celebLines[index];
        return terms != null && index >= 0 && index < terms.Count ? texts.Translate(terms[index]) : "";
    }
}
