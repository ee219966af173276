using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Progression.Books;

/// <summary>How a customer is described on its cards: the stars it visits at and its patience.</summary>
public static class CustomerCards
{
    public static string describe(Customer c, Localization texts) =>
        texts.Format("ui/customer_info", c.level_start - 1, c.level_end - 1, GameManager.prettyTime(c.wait_tick));
}
