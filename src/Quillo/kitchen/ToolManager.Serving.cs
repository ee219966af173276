using Quillo.Core;
using Quillo.Customers.Tavern;

namespace Quillo.Kitchen;

// Serving from the plating table: the bells send the dish to the customer who is ready for it,
// to the contest's judges or through the delivery portal.
public sealed partial class ToolManager
{
    /// <summary>The coins on the counter.</summary>
    public Gold goldOnDesk;

    /// <summary>The plating table's bell.</summary>
    public void distFood()
    {
        if (GM?.isContestMode ?? false) distFoodContestDay();
        else distFoodNormalDay();
    }

    /// <summary>Serves the plate to a customer who is ready for it; nothing without one.</summary>
    public void distFoodNormalDay()
    {
        var customer = GM?.currentCustomer;
        if (customer == null || !customer.getIsEatOk()) return;
        customer.setEatOkFlag(false);
        customer.startEat();
        sendPlate();
    }

    /// <summary>Ends a running contest with its order and sends the dish to the judges.</summary>
    public void distFoodContestDay()
    {
        if (!contestTakesDish()) return;
        sendPlate();
    }

    void sendPlate()
    {
        closeAllTool();
        toggleEatSceneDecoTool(true);
        AudioManager.self?.play("dist_bell");
    }

    /// <summary>The delivery bell: sends the plate through the portal when a delivery order waits.</summary>
    public void distDeliveryFood()
    {
        if (!deliveryTakesDish()) return;
        closeAllTool();
        toggleDeliverySceneDecoTool(true);
        AudioManager.self?.play("dist_bell");
    }
}
