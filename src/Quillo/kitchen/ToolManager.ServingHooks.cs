namespace Quillo.Kitchen;

// What the kitchen asks of contest and delivery days when it serves. Their builders set these;
// until then no contest runs and no delivery waits, so those bells do nothing.
public sealed partial class ToolManager
{
    /// <summary>A contest is running with its order: it is ended for judging; false otherwise.</summary>
    public Func<bool> contestTakesDish = () => false;

    /// <summary>A delivery order waits: it is marked as started; false otherwise.</summary>
    public Func<bool> deliveryTakesDish = () => false;

    /// <summary>Whether a delivery order waits, so the table shows its delivery bell.</summary>
    public Func<bool> isDeliveryPending = () => false;

    /// <summary>The delivery's plate stands ready: the delivery scene plays.</summary>
    public Action deliveryCutScene = () => { };

    /// <summary>The delivery's plate is back through the portal.</summary>
    public Action endDeliveryDecoMove = () => { };
}
