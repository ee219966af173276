using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>The pan's handle: shaking it up and down tosses what lies on the pan, the harder the
/// faster the pointer moves.</summary>
public sealed class PanHandle : Component, IPointerDownHandler, IDragHandler
{
    public float dragSpeed = 40f;

    Vector2 lastMousePos;

    public void OnPointerDown(PointerEventData e) => lastMousePos = toWorld(e.Position);

    public void OnDrag(PointerEventData e)
    {
        var pointer = toWorld(e.Position);
        ToolManager.self?.movePan((pointer.Y - lastMousePos.Y) * dragSpeed);
        lastMousePos = pointer;
    }

    Vector2 toWorld(Vector2 window) => Camera.MainWorldPoint(Scene, window);
}
