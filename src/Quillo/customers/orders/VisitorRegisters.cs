using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.UI;

namespace Quillo.Customers.Orders;

/// <summary>The first visit of a customer or a celebrity: its register entry, its book and the
/// right-side alarm that tells the player someone new came.</summary>
public static class VisitorRegisters
{
    public const string ALARM_CUSTOMER = "customer";
    public const string MARK_NEW_CUSTOMER = "new_customer";

    public static void registerCustomer(GameManager gm, Customer customer)
    {
        gm.visitCustomerList[customer.name] = new VisitCustomerInfo { name = customer.name, favor_point = gm.defaultCustomerFavorPoint };
        gm.UM?.initVisitorBookUI();
        gm.saveVisitCustomerList();
        raiseNewCustomerAlarm(gm, customer);
    }

    public static void registerCelebrity(GameManager gm, Customer celeb)
    {
        gm.visitCelebInfoList[celeb.name] = new VisitCelebInfo { name = celeb.name };
        gm.UM?.refreshAllBookCeleb(true);
        gm.saveVisitCelebInfoList();
        raiseNewCustomerAlarm(gm, celeb);
    }

    static void raiseNewCustomerAlarm(GameManager gm, Customer customer) =>
        gm.UM?.setRightAlarm(new RightAlarm
        {
            type = ALARM_CUSTOMER, profile_type = ALARM_CUSTOMER, profile = customer.name,
            type_mark = MARK_NEW_CUSTOMER, customer = customer,
        });
}
