using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>A serving bell: on the plating table it sends the dish (or, as the delivery bell, the
/// delivery); on the beer tap it sends the cup.</summary>
public sealed class DistBell : Component, IPointerClickHandler
{
    /// <summary>"dish", "delivery" or "beer".</summary>
    public string kind = "dish";

    public void OnPointerClick(PointerEventData e)
    {
        var tm = ToolManager.self;
        if (tm == null) return;
        switch (kind)
        {
            case "beer": tm.distBeer(); break;
            case "delivery":
                tm.toggleDecoConsole(false);
                tm.distDeliveryFood();
                break;
            default:
                tm.toggleDecoConsole(false);
                var tutorial = TutorialManager.self;
                if (tutorial != null && tutorial.isDone("tool_deco_drop")) tutorial.done("tool_deco_dist");
                tm.distFood();
                break;
        }
    }
}
