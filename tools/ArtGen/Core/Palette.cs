/*
 * Holds the shared named colours and the arithmetic that derives further shades from them.
 * Lighter, Darker and Cooked all go through Mix, a linear blend of two colours, so a change to its
 * rounding or its treatment of alpha shifts the derived shades together. Saturation and
 * TryParseHex cover the other direction, measuring a colour and reading one from text.
 */
using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>The warm tavern colours every picture shares, so the kinds look like one game.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x2E, 0x1A, 0x12);
    public static readonly SKColor InkSoft = new(0x5A, 0x36, 0x24);
    public static readonly SKColor Cream = new(0xFF, 0xF3, 0xDC);
    public static readonly SKColor Parchment = new(0xF4, 0xE1, 0xB8);
    public static readonly SKColor ParchmentDark = new(0xD9, 0xB9, 0x82);
    public static readonly SKColor Wood = new(0xA8, 0x68, 0x3A);
    public static readonly SKColor WoodLight = new(0xC9, 0x8B, 0x55);
    public static readonly SKColor WoodDark = new(0x6E, 0x3F, 0x22);
    public static readonly SKColor Stone = new(0x8F, 0x86, 0x7C);
    public static readonly SKColor StoneDark = new(0x5E, 0x56, 0x50);
    public static readonly SKColor Iron = new(0x4A, 0x4E, 0x57);
    public static readonly SKColor IronLight = new(0x7C, 0x83, 0x8F);
    public static readonly SKColor Copper = new(0xC8, 0x73, 0x3E);
    public static readonly SKColor Gold = new(0xF5, 0xC2, 0x3B);
    public static readonly SKColor GoldDark = new(0xC4, 0x86, 0x18);
    public static readonly SKColor Silver = new(0xC9, 0xD1, 0xDB);
    public static readonly SKColor Bronze = new(0xC7, 0x7B, 0x45);
    public static readonly SKColor Ruby = new(0xE2, 0x3B, 0x5A);
    public static readonly SKColor Gem = new(0x4F, 0xC3, 0xE8);
    public static readonly SKColor Leaf = new(0x6D, 0xB3, 0x46);
    public static readonly SKColor LeafDark = new(0x3F, 0x7E, 0x2C);
    public static readonly SKColor Soil = new(0x6B, 0x45, 0x2C);
    public static readonly SKColor Fire = new(0xFF, 0x8A, 0x2A);
    public static readonly SKColor FireCore = new(0xFF, 0xD9, 0x4A);
    public static readonly SKColor Water = new(0x5C, 0xA8, 0xE0);
    public static readonly SKColor Beer = new(0xF2, 0xA9, 0x2C);
    public static readonly SKColor Foam = new(0xFF, 0xF8, 0xEA);
    public static readonly SKColor Blush = new(0xFF, 0x8F, 0x9A);
    public static readonly SKColor Good = new(0x6C, 0xC2, 0x4A);
    public static readonly SKColor Bad = new(0xE0, 0x4A, 0x3A);
    public static readonly SKColor Night = new(0x2B, 0x1E, 0x3A);
    public static readonly SKColor Candle = new(0xFF, 0xE0, 0x9A);

    /// <summary>A friendly hue for a name with no colour of its own: warm and saturated, never grey.</summary>
    public static SKColor FromHue(float hue, float saturation = 62f, float lightness = 58f) =>
        SKColor.FromHsl(hue % 360f, saturation, lightness);

    /// <summary>
    /// Blends towards opaque white, so 0 leaves the colour as it is and 1 gives white. A
    /// translucent colour also grows more opaque on the way.
    /// </summary>
    public static SKColor Lighter(this SKColor c, float amount) => Mix(c, SKColors.White, amount);
    /// <summary>
    /// Blends towards Ink rather than black, which keeps shadows brown; an amount of 1 gives Ink
    /// itself.
    /// </summary>
    public static SKColor Darker(this SKColor c, float amount) => Mix(c, Ink, amount);

    /// <summary>
    /// Interpolates each channel, alpha included, and the byte cast drops the fraction. Gold mixed
    /// with white at 0.3 has blue 59 + 196 * 0.3 = 117.8, stored as 117. Keep t within 0 to 1, or a
    /// channel can leave the byte range.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Takes a fraction from 0 to 1, so 0.5f becomes 127. Pass a float: an integer literal such as
    /// 1 binds to SkiaSharp's own byte method instead and means 1 out of 255.
    /// </summary>
    public static SKColor WithAlpha(this SKColor c, float alpha) => c.WithAlpha((byte)(alpha * 255));

    /// <summary>The browned look of something that has been cooked.</summary>
    public static SKColor Cooked(this SKColor c) => Mix(Mix(c, new SKColor(0xB0, 0x62, 0x2A), 0.42f), Ink, 0.1f);

    /// <summary>
    /// On the 0 to 100 scale that FromHue also takes, not 0 to 1.
    /// </summary>
    public static float Saturation(this SKColor c)
    {
        c.ToHsl(out _, out float s, out _);
        return s;
    }

    public static bool TryParseHex(string hex, out SKColor color)
    {
        // Assigned first because blank text skips the parse, and the out value must still be set.
        color = SKColors.Transparent;
        return !string.IsNullOrWhiteSpace(hex) && SKColor.TryParse(hex.Trim(), out color);
    }
}
