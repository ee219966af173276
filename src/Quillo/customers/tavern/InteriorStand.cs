using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The interior pieces in the tavern room: one object per interior, named after it and
/// showing its picture at a place of its own along the walls and the floor.</summary>
public static class InteriorStand
{
    // Places in the room (world units), walls first, then the floor before the counter.
    static readonly Vector2[] SPOTS =
    {
        new(-7.4f, 3.2f), new(-5.6f, 3.5f), new(-1.8f, 3.6f), new(0.2f, 3.6f), new(2.2f, 3.6f), new(4.2f, 3.5f),
        new(6.0f, 3.3f), new(7.6f, 3.0f), new(-7.6f, 1.2f), new(7.8f, 1.2f), new(-6.2f, 1.6f), new(6.4f, 1.6f),
        new(-0.8f, 2.2f), new(1.2f, 2.2f), new(3.0f, 2.0f), new(-7.8f, -0.4f), new(7.9f, -0.4f), new(5.0f, 1.0f),
        new(-5.2f, 1.0f), new(0.0f, 1.0f),
    };

    /// <summary>The interiors the game ships pictures of, by name.</summary>
    public static string[] shippedNames(Engine engine)
    {
        var folder = engine.Resources.FindFolder("Img/Interior");
        if (folder == null) return Array.Empty<string>();
        return Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).OrderBy(n => n, StringComparer.Ordinal).ToArray();
    }

    public static GameObject buildPiece(Scene scene, GameObject stand, string name, int index)
    {
        var piece = scene.CreateObject(name, stand);
        var spot = SPOTS[index % SPOTS.Length];
        piece.Transform.LocalPosition = new Vector3(spot.X, spot.Y, 8f);
        if (scene.Engine.Resources.LoadSprite("Img/Interior/" + name) is { } sprite)
            piece.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -95 });
        return piece;
    }
}
