/*
 * Draws each symbol by building paths with Shapes and painting them through Ink, back to front, so
 * the order of calls decides what covers what. Most symbols use fixed coordinates in the design
 * square and rely on the caller's canvas scale. Coin and Gem instead take a centre and radius,
 * which lets the piles and the crown reuse them, and one Trophy overload rescales the fixed
 * drawing. Paths are disposed once painted, so nothing is kept between calls.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Interface;

/// <summary>Small symbols drawn in a 128 x 128 design square: money, marks, and the daily-quest kinds.</summary>
public static class Icons
{
    /// <summary>
    /// Line widths are fractions of r too, so a small coin keeps the proportions of a large one.
    /// </summary>
    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        Ink.Circle(c, x, y, r, Palette.Gold, r * 0.12f);
        c.DrawCircle(x, y, r * 0.72f, Ink.Stroke(r * 0.07f, Palette.GoldDark));
        using var star = Star(x, y, r * 0.45f, r * 0.2f);
        Ink.Flat(c, star, Palette.Gold.Lighter(0.35f), r * 0.06f);
    }

    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var gem = Polygon(P(x - r, y - r * 0.3f), P(x - r * 0.55f, y - r * 0.8f), P(x + r * 0.55f, y - r * 0.8f), P(x + r, y - r * 0.3f), P(x, y + r));
        Ink.Body(c, gem, color, r * 0.11f);
        var facet = color.Lighter(0.45f);
        // The girdle line joins the two side corners, and two lines run from it towards the bottom
        // point. They stop at 0.9 of r, short of the tip, where the outline closes in.
        Ink.Curve(c, r * 0.06f, facet, P(x - r, y - r * 0.3f), P(x + r, y - r * 0.3f));
        Ink.Curve(c, r * 0.06f, facet, P(x - r * 0.3f, y - r * 0.3f), P(x, y + r * 0.9f));
        Ink.Curve(c, r * 0.06f, facet, P(x + r * 0.3f, y - r * 0.3f), P(x, y + r * 0.9f));
        Ink.Glint(c, x - r * 0.45f, y - r * 0.5f, r * 0.14f);
    }

    public static void CoinPile(SKCanvas c)
    {
        // Stacks from the bottom up, each coin 14 higher and painted over the one below. The rim
        // is the same oval as the face set 6 lower, so only a darker crescent of it shows as the
        // coin's edge.
        for (int i = 0; i < 4; i++)
        {
            using var rim = Oval(new SKRect(22, 90 - i * 14, 106, 114 - i * 14));
            Ink.Body(c, rim, Palette.GoldDark, 4, false);
            using var face = Oval(new SKRect(22, 84 - i * 14, 106, 108 - i * 14));
            Ink.Body(c, face, Palette.Gold, 4);
        }
        Coin(c, 88, 40, 22);
    }

    public static void GemPile(SKCanvas c)
    {
        // The two outer gems come first so that the larger middle one overlaps them.
        Gem(c, 40, 82, 26, Palette.Gem.Darker(0.1f));
        Gem(c, 90, 84, 24, Palette.Gem.Lighter(0.1f));
        Gem(c, 64, 52, 32, Palette.Gem);
    }

    public static void Ticket(SKCanvas c, SKColor color, bool lost)
    {
        using var t = new SKPath();
        t.AddRoundRect(new SKRect(10, 30, 118, 98), 10, 10);
        // Cutting both half circles out of the path before painting makes the outline follow the
        // notches.
        using var notch = Union(Circle(10, 64, 10), Circle(118, 64, 10));
        using var ticket = t.Op(notch, SKPathOp.Difference);
        Ink.Body(c, ticket, color, 5);
        // Perforation dots at heights 38 to 90, in steps of 13.
        for (int i = 0; i < 5; i++) c.DrawCircle(38, 38 + i * 13, 2.4f, Ink.Fill(color.Darker(0.35f)));
        if (lost)
        {
            // Both wide strokes go down before either red one. Finishing one diagonal at a time
            // would let the second one's border cut across the first. Widths of 14 and 8 leave a
            // border of 3 on each side.
            Ink.Curve(c, 14, P(54, 42), P(100, 86));
            Ink.Curve(c, 14, P(100, 42), P(54, 86));
            Ink.Curve(c, 8, Palette.Bad, P(54, 42), P(100, 86));
            Ink.Curve(c, 8, Palette.Bad, P(100, 42), P(54, 86));
        }
        else
        {
            using var star = Star(78, 64, 24, 10);
            Ink.Body(c, star, Palette.Gold, 4);
        }
    }

    /// <summary>A speech bubble holding "!" or "?", drawn as shapes.</summary>
    public static void MarkBubble(SKCanvas c, SKColor color, bool question)
    {
        // Two of the tail's corners lie inside the circle, so the union has a single outline with
        // no line between bubble and tail.
        using var bubble = Union(Circle(64, 56, 46), Polygon(P(40, 90), P(30, 122), P(70, 98)));
        Ink.Body(c, bubble, color, 5);
        if (question)
        {
            // Left open, because closing it would join the foot of the mark back to its start. The
            // strokes of 17 and 10 leave a border of 3.5 on each side.
            using var hook = Smooth(new[] { P(46, 42), P(52, 26), P(68, 22), P(80, 34), P(76, 48), P(64, 56), P(64, 68) }, closed: false);
            c.DrawPath(hook, Ink.Stroke(17));
            c.DrawPath(hook, Ink.Stroke(10, SKColors.White));
        }
        else
        {
            Ink.Curve(c, 17, P(64, 24), P(64, 62));
            Ink.Curve(c, 10, SKColors.White, P(64, 24), P(64, 62));
        }
        // The dot serves both marks.
        Ink.Circle(c, 64, 82, 8, SKColors.White, 4, false);
    }

    public static void NewMark(SKCanvas c)
    {
        using var burst = Star(64, 64, 60, 46, 12);
        Ink.Body(c, burst, Palette.Ruby, 5);
        // Measure counts a gap after the last letter as well. For "NEW" at height 30 the width is
        // 3.59 * 30 / 1.4, about 76.9, of which 3.9 is that gap, so plain centring would sit the
        // word about 1.9 too far left. The 3 added below more than makes up for it.
        float w = Lettering.Measure("NEW", 30);
        Lettering.Draw(c, "NEW", 64 - w / 2 + 3, 44, 30, SKColors.White);
    }

    public static void FullGrown(SKCanvas c)
    {
        Ink.Circle(c, 64, 64, 54, Palette.Good, 5);
        using var leafA = Leaf(P(64, 96), P(34, 44), 16);
        using var leafB = Leaf(P(64, 96), P(96, 40), 16);
        Ink.Body(c, leafA, Palette.Leaf.Lighter(0.3f), 4, false);
        Ink.Body(c, leafB, Palette.Leaf.Lighter(0.3f), 4, false);
        // Painted last, since it overlaps the disc and pokes out past its upper right edge.
        using var star = Star(98, 30, 18, 7);
        Ink.Body(c, star, Palette.Gold, 4);
    }

    public static void RoundButton(SKCanvas c, SKColor color)
    {
        Ink.Circle(c, 64, 64, 56, color, 6);
    }

    public static void Play(SKCanvas c)
    {
        RoundButton(c, Palette.Good);
        // Set right of centre on purpose: the corners average to x = 64.7, so the triangle's
        // weight falls near the middle of the button.
        using var tri = Polygon(P(50, 36), P(94, 64), P(50, 92));
        Ink.Flat(c, tri, SKColors.White, 5);
    }

    public static void Pause(SKCanvas c)
    {
        RoundButton(c, Palette.Fire);
        // The bars are 16 wide with a gap of 12, symmetrical about x = 64.
        using var left = Rect(new SKRect(42, 36, 58, 92), 4);
        using var right = Rect(new SKRect(70, 36, 86, 92), 4);
        Ink.Flat(c, left, SKColors.White, 5);
        Ink.Flat(c, right, SKColors.White, 5);
    }

    public static void Eraser(SKCanvas c)
    {
        using var body = Polygon(P(20, 82), P(70, 26), P(108, 60), P(58, 114));
        Ink.Body(c, body, new SKColor(0xF4, 0x9A, 0xB4), 5);
        // Shares the body's two upper corners, so it covers that end and leaves the pink end
        // showing.
        using var sleeve = Polygon(P(46, 54), P(70, 26), P(108, 60), P(84, 88));
        Ink.Body(c, sleeve, Palette.Water, 5);
    }

    public static void Crown(SKCanvas c)
    {
        using var crown = Polygon(P(16, 100), P(12, 40), P(40, 66), P(64, 24), P(88, 66), P(116, 40), P(112, 100));
        Ink.Body(c, crown, Palette.Gold, 5);
        Gem(c, 64, 80, 11, Palette.Ruby);
        // The balls sit 2 above the crown's three points and hide their sharp tips. Move them
        // together with the polygon.
        Ink.Circle(c, 12, 38, 7, Palette.Gold, 4);
        Ink.Circle(c, 64, 22, 7, Palette.Gold, 4);
        Ink.Circle(c, 116, 38, 7, Palette.Gold, 4);
    }

    public static void Scroll(SKCanvas c)
    {
        using var sheet = Rect(new SKRect(26, 24, 102, 104), 6);
        Ink.Body(c, sheet, Palette.Parchment, 5);
        // The rollers are painted after the sheet to cover its top and bottom edges.
        Ink.RoundRect(c, new SKRect(16, 14, 112, 30), 8, Palette.Wood, 5);
        Ink.RoundRect(c, new SKRect(16, 98, 112, 114), 8, Palette.Wood, 5);
        // Lines of writing that end alternately at x = 90 and x = 76, giving a ragged right edge.
        for (int i = 0; i < 4; i++) Ink.Curve(c, 4, Palette.InkSoft, P(38, 44 + i * 14), P(90 - i % 2 * 14, 44 + i * 14));
    }

    public static void FlowerPot(SKCanvas c)
    {
        // Both leaves start at (64, 60), a spot the pot and its rim later cover, so they seem to
        // grow from inside.
        using var leafA = Leaf(P(64, 60), P(36, 22), 12);
        using var leafB = Leaf(P(64, 60), P(94, 24), 12);
        Ink.Body(c, leafA, Palette.Leaf, 4, false);
        Ink.Body(c, leafB, Palette.Leaf, 4, false);
        using var pot = Polygon(P(28, 60), P(100, 60), P(90, 116), P(38, 116));
        Ink.Body(c, pot, Palette.Copper, 5);
        Ink.RoundRect(c, new SKRect(22, 54, 106, 70), 5, Palette.Copper.Lighter(0.15f), 5);
    }

    public static void Trophy(SKCanvas c, SKColor metal)
    {
        Ink.RoundRect(c, new SKRect(38, 98, 90, 116), 4, Palette.WoodDark, 5);
        Ink.RoundRect(c, new SKRect(56, 76, 72, 100), 3, metal.Darker(0.1f), 5);
        using var handles = Union(Circle(28, 44, 16), Circle(100, 44, 16));
        using var holes = Union(Circle(28, 44, 8), Circle(100, 44, 8));
        // Leaves two rings with walls 8 thick in one path. The cup is painted afterwards and hides
        // their inner parts, so what remains visible reads as handles.
        using var ring = handles.Op(holes, SKPathOp.Difference);
        Ink.Body(c, ring, metal, 5, false);
        using var cup = new SKPath();
        cup.MoveTo(26, 20); cup.LineTo(102, 20);
        cup.CubicTo(102, 60, 88, 82, 64, 82);
        cup.CubicTo(40, 82, 26, 60, 26, 20);
        cup.Close();
        Ink.Body(c, cup, metal, 5);
        using var star = Star(64, 46, 16, 7);
        Ink.Flat(c, star, metal.Lighter(0.4f), 3);
    }

    public static void Wagon(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(14, 46, 114, 92), 6, Palette.Wood, 5);
        using var awning = Polygon(P(8, 46), P(20, 18), P(108, 18), P(120, 46));
        Ink.Body(c, awning, Palette.Ruby, 5);
        for (int i = 0; i < 4; i++)
        {
            // Stripes start every 22 units at the top and every 24 at the bottom, and widen from
            // 10 to 12, to follow the awning's flare. The first runs from 26-36 down to 20-32, the
            // last from 92-102 down to 92-104.
            using var stripe = Polygon(P(26 + i * 22, 18), P(36 + i * 22, 18), P(32 + i * 24, 46), P(20 + i * 24, 46));
            Ink.Flat(c, stripe, Palette.Cream, 0);
        }
        using var outline = Polygon(P(8, 46), P(20, 18), P(108, 18), P(120, 46));
        // The stripes reach the awning's top and bottom edges and paint over its border, so the
        // outline is stroked again on top.
        c.DrawPath(outline, Ink.Stroke(5));
        Ink.Circle(c, 36, 100, 14, Palette.WoodDark, 5);
        Ink.Circle(c, 92, 100, 14, Palette.WoodDark, 5);
    }

    public static void Customer(SKCanvas c)
    {
        Ink.Circle(c, 64, 68, 44, Palette.Leaf, 5);
        // The bends have opposite signs because the sideways direction inside Horn turns with the
        // ear; equal signs would not mirror.
        using var earL = Horn(P(28, 56), P(6, 30), 20, 4);
        using var earR = Horn(P(100, 56), P(122, 30), 20, -4);
        Ink.Body(c, earL, Palette.Leaf, 5, false);
        Ink.Body(c, earR, Palette.Leaf, 5, false);
        // Painting the head after the ears hides their bases, and the face then goes on top.
        Ink.Circle(c, 64, 68, 44, Palette.Leaf, 5);
        Faces.EyePair(c, 64, 62, 15, 8, Mood.Idle, Palette.Ink, 3, brows: false);
        Faces.Mouth(c, 64, 82, 10, Mood.Good, 3);
    }

    /// <summary>The timed-boost symbol: an hourglass with a lightning bolt.</summary>
    public static void Boost(SKCanvas c)
    {
        using var glass = Polygon(P(34, 20), P(94, 20), P(70, 64), P(94, 108), P(34, 108), P(58, 64));
        Ink.Body(c, glass, Palette.Gem.Lighter(0.3f), 5);
        using var sand = Polygon(P(44, 104), P(84, 104), P(64, 80));
        Ink.Flat(c, sand, Palette.Gold, 3);
        // The caps follow the glass and sand so that they cover the open-looking ends.
        Ink.RoundRect(c, new SKRect(26, 12, 102, 24), 5, Palette.Wood, 5);
        Ink.RoundRect(c, new SKRect(26, 104, 102, 116), 5, Palette.Wood, 5);
        using var bolt = Polygon(P(92, 40), P(122, 40), P(106, 62), P(120, 62), P(88, 104), P(98, 70), P(84, 70));
        Ink.Body(c, bolt, Palette.FireCore, 4);
    }

    /// <summary>A foaming mug centred on a point, for signs and badges.</summary>
    public static void Mug(SKCanvas c, float x, float y, float size) =>
        Kitchen.Beer.Mug(c, new SKRect(x - size, y - size, x + size, y + size), full: true);

    /// <summary>A trophy scaled and centred on a point.</summary>
    public static void Trophy(SKCanvas c, SKColor metal, float x, float y, float size)
    {
        c.Save();
        // Maps the 128 square onto the square reaching size to each side of the point. With x = 50
        // and size = 32 the scale is 0.5 and the square spans 18 to 82. Translating before scaling
        // keeps the offset in the caller's units, and Save and Restore keep both from affecting
        // later drawing.
        c.Translate(x - size, y - size);
        c.Scale(size * 2 / 128f);
        Trophy(c, metal);
        c.Restore();
    }
}
