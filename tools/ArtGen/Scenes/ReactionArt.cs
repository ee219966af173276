/*
 * Draws the overlays shown over a customer's face in the reaction and eating cuts and writes them
 * under Img/Feedback. DrawAll pairs a cut name with a drawing action, and Save runs that action on
 * a 640 by 480 picture. Many of the reactions use Ring, which works out the positions and calls a
 * small motif method at each one with its index. No background is filled here. The spoon and knife
 * overlays stand in the middle of the picture, unlike the ring ones.
 */
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>
/// Overlays for the reaction cuts (by the cut names the ranks pick: s1, s2, a1, a2, d1, d2, d3,
/// f1, f2) and the eating cuts. They frame the customer's face, which the camera zooms onto, and
/// leave the middle clear for it.
/// </summary>
public static class ReactionArt
{
    private const int W = 640, H = 480;

    public static void DrawAll(ResourceWriter w)
    {
        // The remainder cycles the heart sizes through 30, 36 and 42, so the ring looks less
        // regular.
        Save(w, "s1", c => Ring(c, 10, (x, y, i) => Hearts(c, x, y, 30 + i % 3 * 6)));
        // The rays go first so that the stars lie on top of them.
        Save(w, "s2", c => { Rays(c, Palette.Gold); Ring(c, 8, (x, y, i) => StarAt(c, x, y, 34, Palette.Gold)); });
        Save(w, "a1", c => Ring(c, 8, (x, y, i) => StarAt(c, x, y, 22 + i % 2 * 10, Palette.Candle)));
        Save(w, "a2", c => Ring(c, 6, (x, y, i) => Note(c, x, y, i)));
        Save(w, "d1", c => Ring(c, 6, (x, y, i) => Stink(c, x, y)));
        Save(w, "d2", c => Ring(c, 5, (x, y, i) => Drop(c, x, y, 26)));
        // Seven drops fall below the cloud, 34 apart from x 220 to 424, in two staggered rows at y
        // 150 and 180.
        Save(w, "d3", c => { Cloud(c, 320, 70); for (int i = 0; i < 7; i++) Drop(c, 220 + i * 34, 150 + i % 2 * 30, 14); });
        Save(w, "f1", c => { Bolt(c, 110, 40); Bolt(c, 500, 60); Skull(c, 320, 60); });
        Save(w, "f2", c => Ring(c, 7, (x, y, i) => Puff(c, x, y, 40)));
        Save(w, "eat", c => { Cutlery(c, 200, true); Cutlery(c, 440, false); Crumbs(c); });
        Save(w, "eat_spoon", c => Spoon(c, 320, 240));
        Save(w, "eat_knife", c => { Cutlery(c, 280, true); Cutlery(c, 360, false); });
    }

    private static void Save(ResourceWriter w, string name, Action<SKCanvas> draw)
    {
        using var pic = new Picture(W, H);
        draw(pic.Canvas);
        w.Save($"Img/Feedback/{name}", pic);
    }

    /// <summary>Places a motif round an oval that leaves the face in the middle clear.</summary>
    private static void Ring(SKCanvas c, int count, Action<float, float, int> motif)
    {
        for (int i = 0; i < count; i++)
        {
            // The quarter turn makes the count start at the top, and the half step moves the first
            // motif off it. With 10 motifs the first is at -72 degrees, near (397, 69). An even
            // count leaves both top and bottom centre empty; an odd count puts one at the bottom,
            // (320, 420).
            float a = (i + 0.5f) * MathF.PI * 2 / count - MathF.PI / 2;
            motif(320 + MathF.Cos(a) * 250, 240 + MathF.Sin(a) * 180, i);
        }
    }

    private static void Hearts(SKCanvas c, float x, float y, float size)
    {
        using var heart = Heart(x, y, size);
        Ink.Body(c, heart, Palette.Ruby, 5);
    }

    private static void StarAt(SKCanvas c, float x, float y, float size, SKColor color)
    {
        // The inner radius follows the outer one, so stars keep their shape at any size.
        using var star = Star(x, y, size, size * 0.42f);
        Ink.Body(c, star, color, 5);
    }

    private static void Rays(SKCanvas c, SKColor color)
    {
        using var ray = Ink.Fill(color.WithAlpha(0.35f));
        for (int i = 0; i < 16; i++)
        {
            // Sixteen rays, 22.5 degrees apart and 9 degrees wide. They start on an oval of 200 by
            // 150, clear of the face, and reach 420, past the corners at 400.
            float a = i * MathF.PI / 8, b = a + MathF.PI / 20;
            using var wedge = Polygon(P(320 + MathF.Cos(a) * 200, 240 + MathF.Sin(a) * 150), P(320 + MathF.Cos(a) * 420, 240 + MathF.Sin(a) * 420),
                P(320 + MathF.Cos(b) * 420, 240 + MathF.Sin(b) * 420), P(320 + MathF.Cos(b) * 200, 240 + MathF.Sin(b) * 150));
            c.DrawPath(wedge, ray);
        }
    }

    private static void Note(SKCanvas c, float x, float y, int i)
    {
        Ink.Oval(c, new SKRect(x - 16, y + 8, x + 8, y + 26), Palette.Ink, 3, false);
        Ink.Curve(c, 6, P(x + 6, y + 16), P(x + 6, y - 30));
        Ink.Curve(c, 6, P(x + 6, y - 30), P(x + 24, y - 18));
        // Even indexes add a small star, so every second note round the ring has one.
        if (i % 2 == 0) StarAt(c, x + 30, y + 20, 10, Palette.Gold);
    }

    private static void Stink(SKCanvas c, float x, float y)
    {
        var green = new SKColor(0x8A, 0xB8, 0x4A);
        for (int k = -1; k <= 1; k++)
            Ink.Curve(c, 7, green, P(x + k * 16, y + 30), P(x + k * 16 + 10, y + 10), P(x + k * 16 - 6, y - 10), P(x + k * 16 + 6, y - 30));
    }

    private static void Drop(SKCanvas c, float x, float y, float size)
    {
        // The top point is a full size above y but the bottom only 0.7 below, which gives the
        // shape its tapered head. At size 26 the drop is about 44 tall.
        using var drop = Smooth(new[] { P(x, y - size), P(x + size * 0.6f, y + size * 0.2f), P(x, y + size * 0.7f), P(x - size * 0.6f, y + size * 0.2f) });
        Ink.Body(c, drop, Palette.Water.Lighter(0.3f), 4);
    }

    private static void Cloud(SKCanvas c, float x, float y)
    {
        // The circles are joined before drawing so that the outline runs round the whole cloud and
        // not through it.
        using var cloud = Union(Circle(x, y, 50), Circle(x - 60, y + 16, 36), Circle(x + 62, y + 14, 40));
        Ink.Body(c, cloud, Palette.StoneDark, 6);
    }

    /// <summary>
    /// Here x and y mark the top left corner, not the centre. The shape reaches from x - 16 to x +
    /// 44 and 130 down.
    /// </summary>
    private static void Bolt(SKCanvas c, float x, float y)
    {
        using var bolt = Polygon(P(x, y), P(x + 40, y), P(x + 20, y + 50), P(x + 44, y + 50), P(x - 6, y + 130), P(x + 8, y + 70), P(x - 16, y + 70));
        Ink.Body(c, bolt, Palette.FireCore, 5);
    }

    private static void Skull(SKCanvas c, float x, float y)
    {
        // A circle joined with a rounded jaw, so one outline goes round both; the eyes follow at
        // equal distances from x.
        using var skull = Union(Circle(x, y, 34), Rect(new SKRect(x - 20, y + 14, x + 20, y + 44), 8));
        Ink.Body(c, skull, Palette.Cream, 5);
        Ink.Circle(c, x - 13, y, 9, Palette.Ink, 0, false);
        Ink.Circle(c, x + 13, y, 9, Palette.Ink, 0, false);
    }

    private static void Puff(SKCanvas c, float x, float y, float size)
    {
        // The offsets and radii scale with size, but the right lobe is slightly larger and higher
        // than the left.
        using var puff = Union(Circle(x, y, size * 0.6f), Circle(x - size * 0.5f, y + size * 0.2f, size * 0.4f), Circle(x + size * 0.5f, y + size * 0.15f, size * 0.45f));
        Ink.Body(c, puff, Palette.Stone.Lighter(0.3f), 4);
    }

    /// <summary>
    /// Only x can be chosen; the height is fixed, with the handle from y 250 to 450.
    /// </summary>
    private static void Cutlery(SKCanvas c, float x, bool fork)
    {
        Ink.RoundRect(c, new SKRect(x - 12, 250, x + 12, 450), 10, Palette.WoodDark, 5);
        if (fork)
        {
            // The plate, neck and three tines overlap and merge into one outline. The neck ends at
            // y 260 and so covers the top 10 of the handle, as the blade does in the other branch.
            using var head = Union(Rect(new SKRect(x - 26, 120, x + 26, 170), 12), Rect(new SKRect(x - 8, 160, x + 8, 260), 4),
                Rect(new SKRect(x - 26, 40, x - 16, 140), 5), Rect(new SKRect(x - 5, 40, x + 5, 140), 5), Rect(new SKRect(x + 16, 40, x + 26, 140), 5));
            Ink.Body(c, head, Palette.Silver, 5);
        }
        else
        {
            using var blade = Smooth(new[] { P(x - 10, 260), P(x - 14, 120), P(x, 40), P(x + 18, 110), P(x + 12, 260) });
            Ink.Body(c, blade, Palette.Silver, 5);
        }
    }

    private static void Spoon(SKCanvas c, float x, float y)
    {
        Ink.RoundRect(c, new SKRect(x - 12, y - 10, x + 12, y + 220), 10, Palette.Silver, 5);
        // The bowl follows the handle and hides its upper end; the food goes inside it, inset by
        // 20 or more.
        Ink.Oval(c, new SKRect(x - 90, y - 150, x + 90, y + 20), Palette.Silver, 6);
        Ink.Oval(c, new SKRect(x - 70, y - 126, x + 70, y - 4), Palette.Fire.Lighter(0.2f), 4);
        // Three wisps of steam, 40 apart, start 10 above the bowl. With y at 240 they end at y 20,
        // so a smaller y would soon push them off the top.
        for (int i = 0; i < 3; i++)
            Ink.Curve(c, 6, SKColors.White.WithAlpha(0.85f), P(x - 40 + i * 40, y - 160), P(x - 50 + i * 40, y - 190), P(x - 36 + i * 40, y - 220));
    }

    private static void Crumbs(SKCanvas c)
    {
        var hash = new NameHash("crumbs");
        // Crumbs keep to the lower part, y 300 to 460. With i below 12, the offsets 20 and 40 keep
        // the keys for x, y and size apart.
        for (int i = 0; i < 12; i++)
            Ink.Circle(c, hash.Range(i, 80, 560), hash.Range(i + 20, 300, 460), hash.Range(i + 40, 5, 10), Palette.Gold.Darker(0.1f), 3, false);
    }
}
