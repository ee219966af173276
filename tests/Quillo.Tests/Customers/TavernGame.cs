using Quillo.Core.Catalogue;
using Quillo.Customers.Tavern;
using Quillo.Platform;
using Quillo.Tests.Kitchen;

namespace Quillo.Tests.Customers;

/// <summary>
/// The tavern as the player gets it (the shipped tables and every interior piece in the room),
/// past the lobby. Until the day loop sends customers, a test brings one in itself.
/// </summary>
class TavernGame : KitchenScene
{
    public TavernGame(string dataFolder = null) : base(dataFolder, () => new CatalogueLoader().load())
    {
        Host.RunSeconds(0.5);
    }

    public PointerDriver Pointer => Host.Pointer();

    public CustomerInGame Customer => GM.currentCustomer;

    /// <summary>Brings the next customer in, as the day loop will.</summary>
    public CustomerInGame StartCustomer()
    {
        GM.makeCustomer();
        return GM.currentCustomer ?? throw new InvalidOperationException("No customer came.");
    }

    /// <summary>Runs until the customer has ordered and may be served.</summary>
    public CustomerInGame ArriveAndOrder()
    {
        var customer = StartCustomer();
        if (!Host.RunUntil(() => customer.isEatOk, 10)) throw new InvalidOperationException("The customer never got ready to eat.");
        return customer;
    }

    public void Tap(GameObject obj)
    {
        Pointer.ClickWorld(obj.Transform.Position2);
        Host.RunSeconds(0.1);
    }
}
