/*
 * Computes polygon area with the shoelace formula, halving the summed cross products of
 * neighbouring corners.
 */
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

internal static class PolygonMath
{
    /// <summary>Positive for counter-clockwise corners (y up).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float sum = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            // The modulo joins the last corner back to the first.
            var b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }
}
