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
