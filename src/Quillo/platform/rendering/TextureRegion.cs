using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Where a picture sits on the graphics device: a texture and the part of it the picture covers.
/// Texture coordinates of the picture (0..1, origin top-left) map into the texture's through
/// <see cref="Map"/>. Pictures share atlas pages, so quads of different pictures batch together.
/// </summary>
public readonly record struct TextureRegion(Texture2D Texture, Vector2 UvOffset, Vector2 UvScale)
{
    /// <summary>A whole texture.</summary>
    public static TextureRegion Whole(Texture2D texture) => new(texture, Vector2.Zero, Vector2.One);

    public Vector2 Map(Vector2 uv) => UvOffset + uv * UvScale;
}
