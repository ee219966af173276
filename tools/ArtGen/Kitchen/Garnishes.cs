/*
 * Paints one garnish on a canvas, chosen by matching the words of a name against an ordered table
 * of drawing actions. Draw is the only way in: it runs the first entry that shares a word with the
 * name, or lets the hash pick from a small pool when none does. The drawing methods share one
 * signature so they can sit in the table and the pools, and several of them ignore the hash and
 * look the same for any name. Shapes are layered by paint order, with later calls covering earlier
 * ones.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Garnishes for plates and cups, chosen by the words of their names, in a 128 x 128 square.</summary>
public static class Garnishes
{
    /// <summary>
    /// The order of entries is part of the behaviour, because the first match wins: "gold_leaf" is
    /// drawn by GoldLeaf and "cherry_blossom" by Flower. Put a new entry above those it should
    /// beat, and write its words in lower case, since the name is lowered before comparing.
    /// </summary>
    private static readonly (string[] Words, Action<SKCanvas, NameHash> Draw)[] Kinds =
    {
        (new[] { "straw" }, Straw),
        (new[] { "crown" }, (c, h) => Interface.Icons.Crown(c)),
        (new[] { "hat" }, WitchHat),
        (new[] { "gem", "sprinkle", "sprinkles" }, Sprinkles),
        (new[] { "gold" }, GoldLeaf),
        (new[] { "flame", "fire" }, Flame),
        (new[] { "pearl" }, Pearl),
        (new[] { "flower", "rose", "petal", "blossom", "daisy" }, Flower),
        (new[] { "leaf", "mint", "herb", "basil", "parsley", "clover" }, Sprig),
        (new[] { "cherry", "berry" }, Cherry),
        (new[] { "lemon", "lime", "orange", "citrus" }, Citrus),
        (new[] { "umbrella", "parasol" }, Umbrella),
        (new[] { "flag" }, Flag),
        (new[] { "heart", "love" }, (c, h) => { using var p = Heart(64, 66, 44); Ink.Body(c, p, Palette.Ruby, 5); }),
        (new[] { "star", "sparkle" }, (c, h) => { using var p = Star(64, 64, 52, 22); Ink.Body(c, p, Palette.Gold, 5); }),
        (new[] { "skull", "bone" }, Skull),
        (new[] { "eye", "eyeball" }, (c, h) => { Ink.Circle(c, 64, 64, 42, Palette.Cream, 5); Ink.Circle(c, 58, 58, 18, Palette.Good, 4, false); Ink.Circle(c, 58, 58, 8, Palette.Ink, 0, false); }),
        (new[] { "candle" }, Candle),
        (new[] { "mushroom" }, Mushroom),
        (new[] { "sauce", "drizzle", "cream", "syrup" }, Drizzle),
    };

    /// <summary>
    /// forCup changes the result only for names that match no entry.
    /// </summary>
    public static void Draw(SKCanvas c, string name, bool forCup)
    {
        var hash = new NameHash(name);
        var parts = name.ToLowerInvariant().Split('_');
        // Whole words are compared, so "strawberry" matches neither "straw" nor "berry" and goes
        // on to the pool, while "straw_berry" gets a straw.
        foreach (var (words, draw) in Kinds)
            if (parts.Any(words.Contains)) { draw(c, hash); return; }
        // Unknown names still get a distinct garnish from the hash; cups favour cup toppers.
        var pool = forCup ? new Action<SKCanvas, NameHash>[] { Umbrella, Straw, Citrus, Cherry } : new Action<SKCanvas, NameHash>[] { Flower, Sprig, Cherry, Flag, Mushroom, Drizzle };
        // Adding to or reordering a pool can change the garnish of names that already rely on it.
        hash.Pick(1, pool)(c, hash);
    }

    private static void Flower(SKCanvas c, NameHash h)
    {
        // The range runs past 360, so it passes through red without touching green or blue;
        // FromHue has to accept hues up to 400.
        var petal = Palette.FromHue(h.Range(2, 280, 400), 70, 72);
        for (int i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn puts the first petal straight up, at (64, 38); the others
            // follow at 72 degrees.
            float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            Ink.Circle(c, 64 + MathF.Cos(a) * 26, 64 + MathF.Sin(a) * 26, 22, petal, 5, false);
        }
        // Petals of radius 22 sit 26 from the middle and leave a small gap there, which this disc
        // covers.
        Ink.Circle(c, 64, 64, 16, Palette.Gold, 5);
    }

    private static void Sprig(SKCanvas c, NameHash h)
    {
        Ink.Curve(c, 5, Palette.LeafDark, P(64, 118), P(60, 70), P(66, 20));
        for (int i = 0; i < 3; i++)
        {
            // Leaf pairs start at y 90, 64 and 38, with the right leaf 8 higher than the left so
            // they do not meet at one point of the stem.
            float y = 90 - i * 26;
            using var l = Leaf(P(62, y), P(24, y - 22), 12);
            using var r = Leaf(P(64, y - 8), P(104, y - 30), 12);
            Ink.Body(c, l, Palette.Leaf, 4, false);
            Ink.Body(c, r, Palette.Leaf.Lighter(0.1f), 4, false);
        }
    }

    private static void Cherry(SKCanvas c, NameHash h)
    {
        Ink.Curve(c, 5, Palette.LeafDark, P(44, 84), P(60, 40), P(82, 14));
        Ink.Curve(c, 5, Palette.LeafDark, P(88, 90), P(84, 50), P(82, 14));
        using var leaf = Leaf(P(82, 16), P(112, 26), 10);
        Ink.Body(c, leaf, Palette.Leaf, 4, false);
        // The cherries come last so they hide the lower ends of the stems, which stop inside them.
        Ink.Circle(c, 44, 92, 24, Palette.Ruby, 5);
        Ink.Circle(c, 90, 98, 24, Palette.Ruby.Darker(0.08f), 5);
    }

    private static void Citrus(SKCanvas c, NameHash h)
    {
        // One hash value chooses between two fruit colours, and that colour is used for the rind
        // and the lines between segments, while the flesh is a lighter shade of it.
        var fruit = h.Unit(3) < 0.5f ? Palette.FireCore : Palette.Good.Lighter(0.2f);
        Ink.Circle(c, 64, 64, 52, fruit, 5, false);
        Ink.Circle(c, 64, 64, 42, fruit.Lighter(0.55f), 3, false);
        for (int i = 0; i < 8; i++)
        {
            // Eight lines at 45 degrees, 40 long, stop just inside the flesh's radius of 42.
            float a = i * MathF.PI / 4;
            c.DrawLine(64, 64, 64 + MathF.Cos(a) * 40, 64 + MathF.Sin(a) * 40, Ink.Stroke(4, fruit));
        }
    }

    private static void Umbrella(SKCanvas c, NameHash h)
    {
        var color = Palette.FromHue(h.Range(4, 0, 360), 70, 60);
        Ink.Curve(c, 5, P(64, 56), P(70, 120));
        using var canopy = new SKPath();
        canopy.MoveTo(10, 60);
        // A quadratic curve reaches only halfway to its control point, so y -10 puts the canopy's
        // top at y 25.
        canopy.QuadTo(64, -10, 118, 60);
        // The pen is at the right end, so i counts down. The scallops are 27 wide, a quarter of
        // the 108-unit span, and end at x 91, 64, 37 and 10, which is back at the start.
        for (int i = 3; i >= 0; i--) canopy.QuadTo(10 + i * 27 + 13.5f, 48, 10 + i * 27, 60);
        canopy.Close();
        Ink.Body(c, canopy, color, 5);
        Ink.Curve(c, 3, color.Darker(0.3f), P(64, 22), P(64, 56));
    }

    private static void Straw(SKCanvas c, NameHash h)
    {
        var color = Palette.FromHue(h.Range(5, 0, 360), 70, 60);
        using var straw = Polygon(P(40, 124), P(54, 124), P(88, 24), P(108, 14), P(112, 22), P(96, 32), P(62, 124));
        Ink.Body(c, straw, SKColors.White, 5, false);
        c.Save();
        // The stripes run well past both sides of the straw, so they need the clip; white shows
        // between them because they are 7 thick and 16 apart. The outline is stroked again
        // afterwards.
        c.ClipPath(straw);
        for (int i = 0; i < 8; i++) c.DrawLine(20, 110 - i * 16, 120, 90 - i * 16, Ink.Stroke(7, color));
        c.Restore();
        c.DrawPath(straw, Ink.Stroke(5));
    }

    private static void Flag(SKCanvas c, NameHash h)
    {
        var color = Palette.FromHue(h.Range(6, 0, 360), 70, 60);
        Ink.Curve(c, 5, Palette.WoodDark, P(40, 124), P(40, 12));
        using var flag = Polygon(P(42, 14), P(116, 34), P(42, 58));
        Ink.Body(c, flag, color, 5);
        // y 36 is the middle of the flag's left edge, which runs from 14 to 58, and the star sits
        // near that edge where the flag is tall enough.
        using var star = Star(62, 36, 10, 4);
        Ink.Flat(c, star, SKColors.White, 2);
    }

    private static void Skull(SKCanvas c, NameHash h)
    {
        // Joining the circle and the jaw before painting avoids a line across the face. The tooth
        // lines below end at y 104, the jaw's lower edge.
        using var skull = Union(Circle(64, 56, 40), Rect(new SKRect(40, 70, 88, 104), 10));
        Ink.Body(c, skull, Palette.Cream, 5);
        Ink.Circle(c, 48, 58, 11, Palette.Ink, 0, false);
        Ink.Circle(c, 80, 58, 11, Palette.Ink, 0, false);
        for (int i = 0; i < 3; i++) c.DrawLine(52 + i * 12, 92, 52 + i * 12, 104, Ink.Stroke(3));
    }

    private static void Candle(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(46, 50, 82, 122), 6, Palette.Cream, 5);
        Ink.Curve(c, 3, P(64, 50), P(64, 40));
        // The flame's lowest point is at y 42 and the wick reaches up to y 40, so painting the
        // flame second covers the wick's tip.
        using var flame = Smooth(new[] { P(64, 6), P(76, 30), P(64, 42), P(52, 30) });
        Ink.Body(c, flame, Palette.Fire, 4);
    }

    private static void Mushroom(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(50, 60, 78, 118), 10, Palette.Cream, 5);
        using var cap = new SKPath();
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the upper
        // half of the oval. Close then draws the flat underside at y 60, level with the stem's
        // top.
        cap.AddArc(new SKRect(14, 20, 114, 100), 180, 180);
        cap.Close();
        Ink.Body(c, cap, h.Unit(7) < 0.5f ? Palette.Ruby : Palette.Copper, 5);
        Ink.Circle(c, 44, 44, 7, Palette.Cream, 0, false);
        Ink.Circle(c, 78, 38, 9, Palette.Cream, 0, false);
    }

    private static void Drizzle(SKCanvas c, NameHash h)
    {
        var color = h.Pick(8, new[] { new SKColor(0x8E, 0x3A, 0x22), Palette.Cream, Palette.Gold, Palette.Ruby });
        var pts = new[] { P(14, 40), P(40, 80), P(64, 30), P(88, 86), P(114, 44) };
        // The same curve is drawn twice: first 18 wide, then 10 wide in colour, which leaves a
        // 4-unit border on either side. Both calls must use the same points.
        Ink.Curve(c, 18, pts);
        Ink.Curve(c, 10, color, pts);
    }

    private static void WitchHat(SKCanvas c, NameHash h)
    {
        Ink.Oval(c, new SKRect(8, 86, 120, 116), new SKColor(0x6B, 0x4A, 0x9A), 5, false);
        // The points rise to a tip at (104, 10), to the right of the base, which bends the hat.
        // The cone covers the back of the brim, and the gold band is painted over its foot.
        using var cone = Polygon(P(30, 98), P(98, 98), P(76, 30), P(104, 10));
        Ink.Body(c, cone, new SKColor(0x6B, 0x4A, 0x9A), 5);
        Ink.RoundRect(c, new SKRect(32, 82, 96, 96), 3, Palette.Gold, 4, false);
    }

    private static void Sprinkles(SKCanvas c, NameHash h)
    {
        var colors = new[] { Palette.Gem, Palette.Ruby, Palette.Good, Palette.Gold, new SKColor(0xB0, 0x7A, 0xD0) };
        // Position and size use slots i, i + 20 and i + 40, which stay apart for up to 20 gems.
        // With five colours, gems 5 to 8 repeat the first four.
        for (int i = 0; i < 9; i++)
            Interface.Icons.Gem(c, h.Range(i, 22, 106), h.Range(i + 20, 22, 106), h.Range(i + 40, 9, 15), colors[i % colors.Length]);
    }

    private static void GoldLeaf(SKCanvas c, NameHash h)
    {
        for (int i = 0; i < 5; i++)
        {
            // The limits fit together: a centre at x 24 with r = 24 reaches x 0, and one at 104
            // reaches 128, so the corners stay within the square.
            float x = h.Range(i, 24, 104), y = h.Range(i + 10, 24, 104), r = h.Range(i + 20, 14, 24);
            using var flake = Polygon(P(x - r, y), P(x - r * 0.2f, y - r * 0.8f), P(x + r, y - r * 0.3f), P(x + r * 0.3f, y + r * 0.8f));
            Ink.Body(c, flake, Palette.Gold, 4);
        }
    }

    private static void Flame(SKCanvas c, NameHash h)
    {
        using var outer = Smooth(new[] { P(64, 6), P(104, 70), P(88, 118), P(40, 118), P(24, 70), P(50, 40) });
        Ink.Body(c, outer, Palette.Fire, 5);
        using var inner = Smooth(new[] { P(64, 50), P(84, 90), P(64, 112), P(44, 90) });
        Ink.Flat(c, inner, Palette.FireCore, 0);
    }

    private static void Pearl(SKCanvas c, NameHash h)
    {
        using var shell = new SKPath();
        // The oval is centred at y 100, so its upper half makes a shell from y 50 down to a flat
        // edge at y 100.
        shell.AddArc(new SKRect(10, 50, 118, 150), 180, 180);
        shell.Close();
        Ink.Body(c, shell, new SKColor(0xF8, 0xC8, 0xD8), 5);
        // The ridges fan out from (64, 98) to x 32, 54, 76 and 98; starting i at 1 leaves out the
        // shell's left corner. The pearl is painted over them.
        for (int i = 1; i < 5; i++) Ink.Curve(c, 3, new SKColor(0xE0, 0x98, 0xB0), P(64, 98), P(10 + i * 22, 54));
        Ink.Circle(c, 64, 70, 24, new SKColor(0xF8, 0xF4, 0xF0), 5);
    }
}
