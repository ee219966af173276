using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>An object the pointer moves up and down only (the mortar's pestle), between
/// <see cref="minY"/> and <see cref="maxY"/> of its local height.</summary>
public sealed class UpDownDraggableObj : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public float dragSpeed = 1f;
    public float minY = -1f, maxY = 1f;

    public Vector2 lastMousePos;
    public bool isTouch;

    public void OnPointerDown(PointerEventData e)
    {
        isTouch = true;
        lastMousePos = toWorld(e.Position);
    }

    public void OnPointerUp(PointerEventData e) => isTouch = false;

    public void OnDrag(PointerEventData e)
    {
        if (!isTouch) return;
        var pointer = toWorld(e.Position);
        var p = Transform.LocalPosition;
        float y = Math.Clamp(p.Y + (pointer.Y - lastMousePos.Y) * dragSpeed, minY, maxY);
        Transform.LocalPosition = new Vector3(p.X, y, p.Z);
        lastMousePos = pointer;
    }

    Vector2 toWorld(Vector2 window) => Camera.MainWorldPoint(Scene, window);
}
