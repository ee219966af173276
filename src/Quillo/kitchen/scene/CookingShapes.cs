using Quillo.Platform;

namespace Quillo.Kitchen.Layout;

/// <summary>Plain pictures the cooking tools draw at run time: the board's cut line.</summary>
public static class CookingShapes
{
    /// <summary>A soft white stripe one world unit wide and long, standing on its bottom middle,
    /// to be stretched along a cut.</summary>
    public static Sprite sliceLine()
    {
        const int size = 32;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float across = Math.Abs(x + 0.5f - size / 2f) / (size / 2f);
                // A bright core with a darker rim, so the line reads on light and dark boards.
                float alpha = across < 0.55f ? 0.95f : across < 0.9f ? 0.7f : 0.7f * (1f - across) / 0.1f;
                float shade = across < 0.55f ? 1f : 0.25f;
                int i = (y * size + x) * 4;
                byte a = (byte)(255 * Math.Clamp(alpha, 0f, 1f));
                pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)(a * shade);
                pixels[i + 3] = a;
            }
        return new Sprite(size, size, pixels, size, new Microsoft.Xna.Framework.Vector2(0.5f, 0f), "slice_line");
    }
}
