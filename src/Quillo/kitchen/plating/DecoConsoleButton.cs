/*
 * Forwards each pointer event to whatever target ToolManager reports at that moment: a press sets
 * a turn flag on it, and release or disabling clears both flags.
 */
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>A button of the decoration console: "up" and "down" re-stack the target on a tap,
/// "left" and "right" turn it while held.</summary>
public sealed class DecoConsoleButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public string direction = "up";

    static DepthRotation target => ToolManager.self?.getLastDecoTarget();

    public void OnPointerClick(PointerEventData e)
    {
        // Without the parentheses "not" would bind to "up" alone, and "down" would return here
        // too.
        if (direction is not ("up" or "down") || target is not { } t) return;
        if (direction == "up") t.upZindex();
        else t.downZindex();
        AudioManager.self?.play("click2");
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (direction is not ("left" or "right") || target is not { } t) return;
        if (direction == "left") t.isLeftRotate = true;
        else t.isRightRotate = true;
        AudioManager.self?.play("click2");
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (direction is not ("left" or "right") || target is not { } t) return;
        t.isLeftRotate = t.isRightRotate = false;
    }

    protected override void OnDisable()
    {
        // A button disabled while held may get no pointer-up, so the flags are cleared here as
        // well, or they could stay set on the target.
        if (target is { } t && direction is "left" or "right") t.isLeftRotate = t.isRightRotate = false;
    }
}
