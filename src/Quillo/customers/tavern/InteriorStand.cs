using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The interior pieces in the tavern room: one object per interior, named after it and
/// showing its picture at a place of its own along the walls and the floor.</summary>
public static class InteriorStand
{
    // Places on the room's wall between the top bar and the counter (world units), for the shipped
    // interiors in name order: furniture stands on the counter's row, small things in the middle,
    // what hangs under the ceiling; all clear of the left icons.
    static readonly Vector2[] SPOTS =
    {
        new(-4.7f, -0.55f), new(-3.3f, -0.55f), new(-1.2f, 0.6f), new(-1.9f, -0.55f), new(-0.5f, 1.9f), new(1.6f, 0.6f),
        new(-3.3f, 1.9f), new(5.1f, -0.55f), new(-0.5f, -0.55f), new(3.7f, -0.55f), new(-4.0f, 0.6f), new(2.3f, -0.55f),
        new(0.9f, -0.55f), new(3.7f, 1.9f), new(2.3f, 1.9f), new(4.4f, 0.6f), new(5.1f, 1.9f), new(0.9f, 1.9f),
        new(-4.7f, 1.9f), new(-1.9f, 1.9f),
    };

    /// <summary>Pieces are drawn smaller than their pictures, so a room full of them still shows each one.</summary>
    const float PIECE_SCALE = 0.62f;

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
        piece.Transform.LocalScale = new Vector3(PIECE_SCALE, PIECE_SCALE, 1);
        if (scene.Engine.Resources.LoadSprite("Img/Interior/" + name) is { } sprite)
            piece.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -95 });
        return piece;
    }
}
