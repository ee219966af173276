/*
 * Parses a hash and six or eight hex digits into a colour by packing them into one number, red
 * highest; failure returns false and the default colour.
 */
using System.Globalization;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Colours written in HTML notation: "#RRGGBB" or "#RRGGBBAA".</summary>
public static class HtmlColor
{
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text) || text[0] != '#' || (text.Length != 7 && text.Length != 9)) return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
        // Without alpha digits, opaque is appended: 102030 becomes 102030FF.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
