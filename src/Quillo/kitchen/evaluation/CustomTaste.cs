using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Kitchen.Evaluation;

/// <summary>The taste remark a customer adds to its order: its first wanted taste picks a line of
/// its order dialogue, the stronger wish (above 3) the first line of the pair.</summary>
public static class CustomTaste
{
    /// <summary>The order-dialogue line of the remark, or -1 when the customer wants no taste.
    /// Savouriness is never remarked on.</summary>
    public static int remarkLine(Customer customer)
    {
        var wishes = new[]
        {
            (customer.taste_sweet_min, 5),
            (customer.taste_salty_min, 7),
            (customer.taste_sour_min, 9),
            (customer.taste_spicy_min, 11),
            (customer.taste_bitter_min, 13),
        };
        foreach (var (min, strongLine) in wishes)
            if (min > 0) return min > 3 ? strongLine : strongLine + 1;
        return -1;
    }

    public static string getCustomTasteTxt(Customer customer, Localization texts)
    {
        int line = customer == null ? -1 : remarkLine(customer);
        return line < 0 ? "" : CustomerDialogue.getOrderDialog(customer, line, texts);
    }
}
