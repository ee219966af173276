/*
 * Renders the pictures for plates, garnishes and trophies and saves them through the resource
 * writer. DrawAll walks the catalog's three lists, opens a fresh Picture for each image, draws on
 * its canvas and saves it before it is disposed. Garnish drawing is left to Garnishes, while
 * plates and trophies are drawn here on top of shared base shapes. Variety comes from a NameHash
 * of the plate or contest name, where a numbered slot stands for one choice, so renaming an entry
 * can change its look.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Plates and bowls, the garnishes placed on dishes and cups, and the trophies of contests.</summary>
public static class DecorArt
{
    /// <summary>
    /// Output paths are built from the entry names, so two entries of one kind with the same name
    /// would be saved under the same path.
    /// </summary>
    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        foreach (var plate in catalog.Plates)
        {
            using var pic = new Picture(300, 220);
            Plate(pic.Canvas, plate);
            w.Save($"Img/Plate/{plate.Name}", pic);
        }
        foreach (var deco in catalog.Decos)
        {
            using var pic = new Picture(112, 112, 128);
            // The 128 given to Picture matches the 128-unit square that Garnishes draws in,
            // although the image itself is 112 wide.
            Garnishes.Draw(pic.Canvas, deco.Name, deco.DecoType == "cup");
            w.Save($"Img/Deco/{deco.Name}", pic);
        }
        foreach (var contest in catalog.Contests)
            foreach (var (type, metal) in new[] { ("gold", Palette.Gold), ("silver", Palette.Silver), ("bronze", Palette.Bronze) })
            {
                using var pic = new Picture(160, 160, 128);
                Trophy(pic.Canvas, contest, metal);
                w.Save($"Img/Trophy/{contest}_{type}", pic);
            }
    }

    private static void Plate(SKCanvas c, DecorEntry plate)
    {
        var hash = new NameHash(plate.Name);
        var colors = new[] { Palette.Cream, new SKColor(0xE8, 0xF0, 0xF8), Palette.Parchment, new SKColor(0xF8, 0xE0, 0xE8), new SKColor(0xE0, 0xF2, 0xE0), Palette.Stone.Lighter(0.4f) };
        // A material word in the name beats the hash; slot 1 matters only when MaterialColour
        // returns null. Slot 2 picks the trim and slot 3, in Pattern, the decoration.
        var body = MaterialColour(plate.Name) ?? hash.Pick(1, colors);
        var trim = hash.Pick(2, new[] { Palette.Water, Palette.Ruby, Palette.Gold, Palette.Good, Palette.Copper, new SKColor(0x9B, 0x6B, 0xD6) });
        if (plate.IsBowl)
        {
            Utensils.Plate(c, new SKRect(14, 30, 286, 210), body, bowl: true);
            c.Save();
            using var band = Rect(new SKRect(0, 120, 300, 140));
            using var bowlShape = new SKPath();
            // The control points lie at y 210, but the curve itself bottoms out at 84 * 0.25 + 210
            // * 0.75 = 178.5. The pattern band from y 110 to 150 therefore stays above the bottom
            // and is cut by the sides.
            bowlShape.MoveTo(14, 84); bowlShape.CubicTo(14, 210, 286, 210, 286, 84); bowlShape.Close();
            c.ClipPath(bowlShape, antialias: true);
            Pattern(c, hash, trim, new SKRect(14, 110, 286, 150));
            c.Restore();
            return;
        }
        Utensils.Plate(c, new SKRect(10, 20, 290, 200), body, bowl: false);
        // Decoration on the rim only, so food sits on a plain middle.
        c.Save();
        using var rim = Oval(new SKRect(10, 20, 290, 200));
        using var well = Oval(new SKRect(54, 48, 246, 172));
        // Taking the well out of the rim leaves a ring, and clipping to it lets Pattern cover the
        // full plate area while the middle stays clear.
        using var ring = rim.Op(well, SKPathOp.Difference);
        c.ClipPath(ring, antialias: true);
        Pattern(c, hash, trim, new SKRect(10, 20, 290, 200));
        c.Restore();
        // The pattern runs up to the plate's edge and over its outline, so the outline is stroked
        // again once the clip is gone.
        c.DrawOval(new SKRect(10, 20, 290, 200), Ink.Stroke(6));
    }

    /// <summary>A plate named after what it is made of takes that material's colour.</summary>
    private static SKColor? MaterialColour(string name)
    {
        var parts = name.Split('_');
        // The table's order decides, not the name's: "gold_silver" gives silver because silver is
        // listed first. Words must match whole and in lower case, so "wooden" finds nothing.
        foreach (var (word, colour) in new (string, SKColor)[]
        {
            ("wood", Palette.WoodLight), ("stone", Palette.Stone.Lighter(0.35f)), ("bone", Palette.Cream.Darker(0.04f)),
            ("clay", Palette.Copper.Lighter(0.2f)), ("skull", Palette.Cream), ("silver", Palette.Silver),
            ("crystal", new SKColor(0xC8, 0xEC, 0xFA)), ("gold", Palette.Gold), ("copper", Palette.Copper),
        })
            if (parts.Contains(word)) return colour;
        return null;
    }

    /// <summary>
    /// Callers must set a clip first, because dots, stars and stripes can reach outside the given
    /// area.
    /// </summary>
    private static void Pattern(SKCanvas c, NameHash hash, SKColor trim, SKRect area)
    {
        switch (hash.Pick(3, 4))
        {
            case 0:
                // Rows are 22 apart and the test uses twice that, so they alternate between no
                // shift and 11. On a plate, y = 20, 42, 64 gives remainders 20, 42, 20, and the
                // middle row is shifted.
                using (var dot = Ink.Fill(trim))
                    for (float x = area.Left; x < area.Right; x += 22)
                        for (float y = area.Top; y < area.Bottom; y += 22)
                            c.DrawCircle(x + (y % 44 < 22 ? 0 : 11), y, 5, dot);
                break;
            case 1:
                c.DrawOval(new SKRect(area.Left + 12, area.Top + 10, area.Right - 12, area.Bottom - 10), Ink.Stroke(8, trim));
                break;
            case 2:
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI * 2 / 12;
                    // The factor 0.42 centres the stars on a plate's rim: 280 * 0.42 puts the
                    // rightmost at about x 268, midway between the well's edge at 246 and the
                    // rim's at 290.
                    float x = area.MidX + MathF.Cos(a) * area.Width * 0.42f, y = area.MidY + MathF.Sin(a) * area.Height * 0.42f;
                    using var petal = Star(x, y, 10, 5, 5);
                    Ink.Flat(c, petal, trim, 2);
                }
                break;
            default:
                // Each stripe moves right by the area's height as it rises, a 45-degree slant.
                // Starting one height left of the area is what fills its upper left corner.
                using (var stripe = Ink.Stroke(6, trim))
                    for (float x = area.Left - area.Height; x < area.Right; x += 26)
                        c.DrawLine(x, area.Bottom, x + area.Height, area.Top, stripe);
                break;
        }
    }

    /// <summary>
    /// The ribbon hue depends on the contest alone, so gold, silver and bronze share it. The tails
    /// are painted first and the band covers their top 8 units.
    /// </summary>
    private static void Trophy(SKCanvas c, string contest, SKColor metal)
    {
        var hash = new NameHash(contest);
        Interface.Icons.Trophy(c, metal);
        // A ribbon in the contest's colour across the base.
        var ribbon = Palette.FromHue(hash.Range(1, 0, 360), 65, 55);
        using var tailL = Polygon(P(30, 96), P(46, 96), P(40, 124), P(34, 116), P(26, 124));
        using var tailR = Polygon(P(82, 96), P(98, 96), P(102, 124), P(94, 116), P(88, 124));
        Ink.Flat(c, tailL, ribbon.Darker(0.15f), 3);
        Ink.Flat(c, tailR, ribbon.Darker(0.15f), 3);
        Ink.RoundRect(c, new SKRect(24, 90, 104, 104), 4, ribbon, 4, false);
        // The contest's emblem on the cup, over the star: a flame for dragons, a moon for night feasts.
        var parts = contest.Split('_');
        // The flame test comes first, so "night_dragon" gets a flame and no moon. Without any of
        // these words no emblem is added.
        if (parts.Any(p => p is "dragon" or "fire" or "flame"))
        {
            using var flame = Smooth(new[] { P(64, 30), P(76, 50), P(72, 62), P(56, 62), P(52, 50) });
            Ink.Body(c, flame, Palette.Fire, 3);
        }
        else if (parts.Any(p => p is "moon" or "moonlight" or "night"))
        {
            // The bite's centre is up and right of the disc's by about 8.6 units, which leaves a
            // crescent about 10.6 thick at the lower left.
            using var disc = Circle(64, 46, 14);
            using var bite = Circle(71, 41, 12);
            using var moon = disc.Op(bite, SKPathOp.Difference);
            Ink.Flat(c, moon, Palette.Candle, 3);
        }
    }
}
