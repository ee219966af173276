using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>A serving bell: the plating table's sends the dish, the beer tool's the beer, the
/// delivery table's the delivery and the wagon's the street order.</summary>
public sealed class DistBell : Component, IPointerClickHandler
{
    public bool isDelivery, isBeer, isWagonDist;

    public void OnPointerClick(PointerEventData e)
    {
        var gm = GameManager.self;
        var tm = gm?.TM;
        if (isWagonDist) gm?.distWagonFood();
        else if (isDelivery)
        {
            tm?.toggleDecoConsole(false);
            tm?.distDeliveryFood();
        }
        else if (isBeer) tm?.distBeer();
        else
        {
            var tutorial = TutorialManager.self;
            if (tutorial != null && tutorial.isDone("tool_deco_drop")) tutorial.done("tool_deco_dist");
            tm?.toggleDecoConsole(false);
            tm?.distFood();
        }
    }
}
