using Quillo.Core.Catalogue;
using Quillo.Core.Progress;
using Quillo.Customers.Orders;
using Quillo.Customers.Tavern;
using Quillo.Platform;

namespace Quillo.Core;

// Who comes to the tavern and what they order; the work lives in customers/.
public sealed partial class GameManager
{
    /// <summary>The customer in the tavern, or null while it is empty.</summary>
    public GameObject currentCustomerObj;
    public CustomerInGame currentCustomer;
    /// <summary>The record of the customer who left last; null until someone has.</summary>
    public Customer lastCustomer;
    /// <summary>How often each locked recipe was ordered since its last purchase proposal (memory only).</summary>
    public readonly Dictionary<string, int> noRecipeCounter = new();
    /// <summary>Today's statistics.</summary>
    public Static todayStatic = new();

    public void makeCustomer() => CustomerMaker.makeCustomer(this);

    public OrderRequest getCustomerOrder() => OrderDraw.getCustomerOrder(this);

    public void setOrder(OrderRequest or, Customer customer) => OrderWriter.setOrder(this, or, customer);

    public void unsetOrder() => OrderWriter.unsetOrder(this);

    public int getCelebShowProb() => celebShowProb + MathR.R(getBoostEffectValue("celeb_prob"));

    public Customer getCustomerData(string key) => catalogue.getCustomerData(key);

    public VisitCustomerInfo getVisitCustomerInfo(string key) =>
        key != null && visitCustomerList.TryGetValue(key, out var info) ? info : null;

    public VisitCelebInfo getCelebVisitInfo(string key) =>
        key != null && visitCelebInfoList.TryGetValue(key, out var info) ? info : null;

    public string getRandomCustomerName(int celProp) => WagonNames.getRandomCustomerName(this, celProp);

    /// <summary>Puts a present into the stock when the player has that ingredient unlocked;
    /// unless muted, the bottom message names it for 2 seconds.</summary>
    public void giveIngPresent(string ingName, int count, bool mute) => Presents.give(this, ingName, count, mute);
}
