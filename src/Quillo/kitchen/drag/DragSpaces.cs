/*
 * Maps points, directions and lengths between pixels or viewport fractions and world units. An
 * instance keeps the camera and the screen size it was built with, but asks the camera for view
 * and scale at each use. HasCamera must be true first, since all but the world cases dereference
 * the camera.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using Space = Quillo.Kitchen.Drag.Message.Space;

namespace Quillo.Kitchen.Drag;

/// <summary>
/// Converts the drag component's configured points, offsets and distances between screen pixels
/// (window pixels, y down), world units and viewport fractions (0..1 of the camera's view, y up)
/// through the main camera.
/// </summary>
internal readonly struct DragSpaces
{
    readonly Camera camera;
    readonly int width, height;

    public DragSpaces(Camera camera, ScreenSettings screen)
    {
        this.camera = camera;
        width = screen.Width;
        height = screen.Height;
    }

    public bool HasCamera => camera != null;

    float UnitsPerPixel => camera.UnitsPerPixel(width, height);
    Rectangle View => camera.PixelViewport(width, height);

    /// <summary>
    /// A fraction is scaled into the camera's pixel rectangle with y flipped: in an 800 by 600 view
    /// at (0, 0), (0.25, 0.25) becomes pixel (200, 450).
    /// </summary>
    public Vector2 PointToWorld(Space space, Vector2 p) => space switch
    {
        Space.World => p,
        Space.Screen => camera.ScreenToWorld(p, width, height),
        Space.Viewport => camera.ScreenToWorld(new Vector2(View.X + p.X * View.Width, View.Y + (1f - p.Y) * View.Height), width, height),
        _ => throw Unsupported(space),
    };

    public Vector2 PointFromWorld(Space space, Vector2 world)
    {
        switch (space)
        {
            case Space.World: return world;
            case Space.Screen: return camera.WorldToScreen(world, width, height);
            case Space.Viewport:
                var s = camera.WorldToScreen(world, width, height);
                return new Vector2((s.X - View.X) / View.Width, 1f - (s.Y - View.Y) / View.Height);
            default: throw Unsupported(space);
        }
    }

    /// <summary>
    /// A direction has no origin, so the view's offset is left out. Only screen y is negated, as
    /// viewport y already points up: at 0.01 units per pixel, screen (100, 50) becomes (1, -0.5).
    /// </summary>
    public Vector2 VectorToWorld(Space space, Vector2 v) => space switch
    {
        Space.World => v,
        Space.Screen => new Vector2(v.X, -v.Y) * UnitsPerPixel,
        Space.Viewport => new Vector2(v.X * View.Width, v.Y * View.Height) * UnitsPerPixel,
        _ => throw Unsupported(space),
    };

    /// <summary>A length; viewport lengths are fractions of the view's height.</summary>
    public float DistanceToWorld(Space space, float d) => space switch
    {
        Space.World => d,
        Space.Screen => d * UnitsPerPixel,
        Space.Viewport => d * View.Height * UnitsPerPixel,
        _ => throw Unsupported(space),
    };

    static NotSupportedException Unsupported(Space space) => new($"Haul 2D: space {space} is not supported.");
}
