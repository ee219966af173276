using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillo.Platform;

/// <summary>A circle; under a non-uniform scale its radius follows the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; MarkShapeDirty(); }
    }

    internal override void BuildShapes(in Matrix toBody, List<Shape> into)
    {
        float r = radius * ScaleOf(toBody);
        if (!(r > 0f)) return;
        into.Add(new CircleShape(r, Density) { Position = Vector2.Transform(Offset, toBody) });
    }
}
