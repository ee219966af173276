/*
 * Supplies a box as a four-cornered polygon in body space, so rotation and scale in the matrix
 * reach each corner.
 */
using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillo.Platform;

/// <summary>A rectangle of Size around Offset in the object's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set { size = value; MarkShapeDirty(); }
    }

    internal override void BuildShapes(in Matrix toBody, List<Shape> into)
    {
        // Half extents: a Size of (2, 1) puts the corners at ±1 and ±0.5 around Offset.
        var h = size * 0.5f;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), toBody),
            Vector2.Transform(Offset + new Vector2(h.X, -h.Y), toBody),
            Vector2.Transform(Offset + new Vector2(h.X, h.Y), toBody),
            Vector2.Transform(Offset + new Vector2(-h.X, h.Y), toBody),
        };
        // Polygon returns null for a box with almost no area, which then adds no shape.
        if (Polygon(corners, Density) is { } shape) into.Add(shape);
    }
}
