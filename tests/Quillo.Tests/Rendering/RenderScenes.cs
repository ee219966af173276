/*
 * Builds the scenes and sprites that render tests share. Host sets up a headless scene with a main
 * camera and then lets the caller add to it; Square adds a solid sprite object, while Disc and
 * Quarters only return a sprite made pixel by pixel.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

/// <summary>Small scene builders for the render tests: a camera and solid or shaped sprites.</summary>
public static class RenderScenes
{
    public static readonly Color Background = new(40, 40, 40);

    /// <summary>
    /// The camera exists before build runs, so the callback can rely on it. It stands at z = -10,
    /// looking at objects placed around z = 0.
    /// </summary>
    public static HeadlessHost Host(Action<Scene> build) => new(scene =>
    {
        var cam = scene.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent(new Camera { ClearColor = Background });
        build(scene);
    });

    public static SpriteRenderer Square(Scene scene, Color color, float x, float y, float size = 1f, int order = 0, float z = 0)
    {
        var obj = scene.CreateObject("square");
        obj.Transform.LocalPosition = new Vector3(x, y, z);
        // A world unit is 100 sprite pixels, so size 1 gives a 100x100 sprite.
        var px = (int)(size * 100);
        return obj.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(px, px, color), SortingOrder = order });
    }

    /// <summary>A white disc of the given world radius.</summary>
    public static Sprite Disc(float radius)
    {
        // The diameter in pixels is radius * 2 * 100: a radius of 0.5 gives 100.
        int size = (int)(radius * 200);
        var px = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int i = (y * size + x) * 4;
                // Measures from the pixel's centre, hence the 0.5, which keeps the disc symmetric
                // about (r, r).
                bool inside = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r)) <= r;
                px[i] = px[i + 1] = px[i + 2] = 255;
                // Pixels outside stay white but fully transparent; the edge is hard, with no
                // partial alpha.
                px[i + 3] = (byte)(inside ? 255 : 0);
            }
        return new Sprite(size, size, px);
    }

    /// <summary>A sprite with a colour per quarter: top-left, top-right, bottom-left, bottom-right.</summary>
    public static Sprite Quarters(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight, int size = 100)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Row 0 is the top. With an odd size the right and bottom quarters get the extra
                // pixel: 101 splits into 50 and 51.
                var c = y < size / 2 ? (x < size / 2 ? topLeft : topRight) : (x < size / 2 ? bottomLeft : bottomRight);
                int i = (y * size + x) * 4;
                // Alpha is fixed at 255, so the alpha of the given colours is ignored.
                px[i] = c.R; px[i + 1] = c.G; px[i + 2] = c.B; px[i + 3] = 255;
            }
        return new Sprite(size, size, px);
    }
}
