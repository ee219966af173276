using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>
/// Puts kitchen objects where the screen picture wants them: positions in picture pixels
/// (1280x720, y down) of the tool view, sizes in on-screen pixels, whatever the scale of the
/// parent. Pictures shown at factor 1 appear at their own pixel size.
/// </summary>
public sealed class KitchenPlacer
{
    readonly Engine engine;
    readonly Vector2 center;
    readonly float pixelsPerUnit;

    public KitchenPlacer(Engine engine, Vector2 center, float pixelsPerUnit)
    {
        this.engine = engine;
        this.center = center;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    public Engine Engine => engine;

    /// <summary>The world point of a picture pixel.</summary>
    public Vector2 world(float x, float y) => center + new Vector2((x - 640f) / pixelsPerUnit, (360f - y) / pixelsPerUnit);

    /// <summary>A picture length in world units.</summary>
    public float units(float pixels) => pixels / pixelsPerUnit;

    public Sprite sprite(string path) => engine.Resources.LoadSprite(path);

    /// <summary>An object under <paramref name="parent"/> whose centre is at picture pixel (x, y)
    /// and whose world scale is <paramref name="worldScale"/>.</summary>
    public GameObject put(GameObject parent, string name, float x, float y, float z = 0f, float worldScale = 1f)
    {
        var obj = new GameObject(name, parent);
        place(obj, x, y, z, worldScale);
        return obj;
    }

    public void place(GameObject obj, float x, float y, float z, float worldScale)
    {
        var parentScale = obj.Parent?.Transform.LossyScale ?? Vector3.One;
        obj.Transform.LocalScale = new Vector3(worldScale / parentScale.X, worldScale / parentScale.Y, 1);
        var p = world(x, y);
        obj.Transform.Position = new Vector3(p, (obj.Parent?.Transform.Position.Z ?? 0) + z);
    }

    /// <summary>A picture drawn <paramref name="width"/> x <paramref name="height"/> screen pixels (its own size when omitted).</summary>
    public GameObject picture(GameObject parent, string name, string path, float x, float y, int order,
        float width = 0, float height = 0, float z = 0f)
    {
        var obj = put(parent, name, x, y, z);
        var sprite = this.sprite(path);
        var renderer = obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        if (sprite != null) sizeTo(obj, renderer.Sprite, width, height);
        return obj;
    }

    /// <summary>Scales an object so that its sprite covers the given screen pixels.</summary>
    public void sizeTo(GameObject obj, Sprite sprite, float width, float height)
    {
        var parentScale = obj.Parent?.Transform.LossyScale ?? Vector3.One;
        float native = sprite.PixelsPerUnit / pixelsPerUnit;
        float sx = width > 0 ? width / sprite.Width : (height > 0 ? height / sprite.Height : 1f);
        float sy = height > 0 ? height / sprite.Height : sx;
        obj.Transform.LocalScale = new Vector3(native * sx / parentScale.X, native * sy / parentScale.Y, 1);
    }

    /// <summary>A line of text in screen pixels of type size, centred at (x, y) in a box of the given width.</summary>
    public TextRenderer text(GameObject parent, string name, string value, float x, float y, int order, float size,
        float boxWidth, Color color, bool bold = false)
    {
        var obj = put(parent, name, x, y, -0.01f, worldScale: 1f / pixelsPerUnit);
        return obj.AddComponent(new TextRenderer
        {
            Text = value, FontSize = size, Bold = bold, Color = color, SortingOrder = order, PixelsPerUnit = 1f,
            Box = new Vector2(boxWidth, size * 1.6f),
        });
    }

    /// <summary>A box collider covering the given screen pixels around the object's centre.</summary>
    public BoxCollider2D box(GameObject obj, float width, float height, bool trigger = true)
    {
        var scale = obj.Transform.LossyScale;
        return obj.AddComponent(new BoxCollider2D
        {
            Size = new Vector2(units(width) / scale.X, units(height) / scale.Y),
            IsTrigger = trigger,
        });
    }
}
