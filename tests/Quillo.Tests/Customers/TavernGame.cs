using Quillo.Customers.Tavern;
using Quillo.Platform;
using Quillo.Tests.Kitchen;

namespace Quillo.Tests.Customers;

/// <summary>
/// The tavern as the player gets it (the shipped tables and every interior piece in the room),
/// past the lobby, with the kitchen's hands on it. Until the day loop sends customers, a test
/// brings one in itself.
/// </summary>
class TavernGame : KitchenGame
{
    public TavernGame(string dataFolder = null) : base(dataFolder) { }

    public CustomerInGame Customer => GM.currentCustomer;

    /// <summary>Brings the next customer in, as the day loop will.</summary>
    public CustomerInGame StartCustomer()
    {
        GM.makeCustomer();
        return GM.currentCustomer ?? throw new InvalidOperationException("No customer came.");
    }

    /// <summary>Brings a customer in and runs until it has ordered and may be served.</summary>
    public CustomerInGame ArriveAndOrder()
    {
        var customer = StartCustomer();
        if (!Host.RunUntil(() => customer.isEatOk, 10)) throw new InvalidOperationException("The customer never got ready to eat.");
        return customer;
    }

    /// <summary>Rings the plating table's bell.</summary>
    public void RingBell() => Tap(TM.decoToolObj.Find("Bell"));

    /// <summary>Runs until the customer has walked out.</summary>
    public void UntilGone(double maxSeconds = 30)
    {
        if (!Host.RunUntil(() => GM.currentCustomer == null, maxSeconds)) throw new InvalidOperationException("The customer never left.");
    }
}
