using Quillo.Customers.Orders;

namespace Quillo.Core;

// The orders being served: the tavern customer's, the delivery's and the contest's.
public sealed partial class GameManager
{
    public OrderRequest currentOrderRequest, currentDeliveryOrderRequest, currentContestOrderRequest;
}
