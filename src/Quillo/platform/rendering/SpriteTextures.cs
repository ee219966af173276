using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Uploads a sprite's pixels as a premultiplied texture on first use and again whenever its
/// <see cref="Sprite.Version"/> moves on. The texture is kept on the sprite, tagged with its device,
/// so a sprite drawn by a new device (a test fixture, a recreated window) gets a fresh upload.
/// </summary>
internal static class SpriteTextures
{
    sealed class Entry
    {
        public GraphicsDevice Device;
        public Texture2D Texture;
    }

    [ThreadStatic] static byte[] scratch;

    public static Texture2D Get(GraphicsDevice device, Sprite sprite)
    {
        var entry = sprite.TextureCache as Entry;
        if (entry != null && entry.Device == device && !entry.Texture.IsDisposed && sprite.TextureVersion == sprite.Version)
            return entry.Texture;

        if (entry == null || entry.Device != device || entry.Texture.IsDisposed)
        {
            entry = new Entry { Device = device, Texture = new Texture2D(device, sprite.Width, sprite.Height, false, SurfaceFormat.Color) };
            sprite.TextureCache = entry;
        }
        entry.Texture.SetData(Premultiply(sprite.Pixels), 0, sprite.Pixels.Length);
        sprite.TextureVersion = sprite.Version;
        return entry.Texture;
    }

    static byte[] Premultiply(byte[] rgba)
    {
        if (scratch == null || scratch.Length < rgba.Length) scratch = new byte[rgba.Length];
        var result = scratch;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }
        return result;
    }
}
