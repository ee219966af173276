/*
 * Paints the parts that larger scenes are put together from, each into a rectangle or around an
 * anchor point that the caller gives. Gradient is the common base under planks, stones, tiles and
 * window views, and Window, Counter and Tabletop are built from the simpler parts. Irregular
 * detail comes from a name hash, with separate index ranges for separate properties. Some parts
 * deliberately paint past their bounds, so a caller that needs a clean edge sets a clip first, as
 * Window does. Nothing is stored between calls.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>Building blocks of the big pictures: walls, floors, windows, shelves, lights and sky.</summary>
public static class Backdrop
{
    public static void Gradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        using var p = Ink.Fill(top);
        // Both points share x 0, so the colour changes only from top to bottom, whatever the
        // rectangle's horizontal position.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRect(r, p);
    }

    /// <summary>Vertical or horizontal boards with seams, knots and a gentle per-board tone.</summary>
    public static void Planks(SKCanvas c, SKRect r, SKColor color, float width, bool vertical, NameHash hash)
    {
        // Rounding up means the last board may run past the rectangle, and the clip below trims
        // it. A 200 wide wall with 64 wide boards gets 4. The width must be above zero.
        int count = (int)Math.Ceiling((vertical ? r.Width : r.Height) / width);
        c.Save();
        c.ClipRect(r);
        for (int i = 0; i < count; i++)
        {
            // One hash value decides whether the board leans lighter or darker and a second
            // decides how far, held to 60 percent so neighbours stay related in tone.
            var tone = Palette.Mix(color, hash.Unit(i) < 0.5f ? color.Lighter(0.2f) : color.Darker(0.15f), hash.Unit(i + 50) * 0.6f);
            var board = vertical ? new SKRect(r.Left + i * width, r.Top, r.Left + (i + 1) * width, r.Bottom)
                : new SKRect(r.Left, r.Top + i * width, r.Right, r.Top + (i + 1) * width);
            Gradient(c, board, tone.Lighter(0.06f), tone.Darker(0.08f));
            using var seam = Ink.Stroke(3, color.Darker(0.45f));
            // Only the leading edge of each board gets a seam, since the next board supplies the
            // other side.
            if (vertical) c.DrawLine(board.Left, r.Top, board.Left, r.Bottom, seam);
            else c.DrawLine(r.Left, board.Top, r.Right, board.Top, seam);
            using var knot = Ink.Stroke(2, color.Darker(0.3f));
            // The knot slides along the board's length by hash but stays centred across its width,
            // so it cannot land on a seam unless boards are very narrow.
            float kx = vertical ? board.MidX : r.Left + hash.Unit(i + 100) * r.Width;
            float ky = vertical ? r.Top + hash.Unit(i + 100) * r.Height : board.MidY;
            c.DrawOval(new SKRect(kx - 6, ky - 3, kx + 6, ky + 3), knot);
        }
        c.Restore();
    }

    /// <summary>
    /// Lays rounded stones over a darker ground that shows through as mortar. There is no clip
    /// here, so stones on the edges reach beyond the rectangle and the caller has to cover or clip
    /// them.
    /// </summary>
    public static void Stones(SKCanvas c, SKRect r, SKColor color, float size, NameHash hash)
    {
        Gradient(c, r, color.Darker(0.25f), color.Darker(0.35f));
        // The extra column makes up for the half-stone shift of odd rows. At width 320 and size 50
        // a stone is 80 wide, giving 5 columns, and odd rows then run from -40 to 360.
        int rows = (int)Math.Ceiling(r.Height / size), cols = (int)Math.Ceiling(r.Width / (size * 1.6f)) + 1;
        for (int row = 0; row < rows; row++)
            for (int col = 0; col < cols; col++)
            {
                float x = r.Left + col * size * 1.6f - (row % 2) * size * 0.8f, y = r.Top + row * size;
                var tone = Palette.Mix(color, color.Lighter(0.15f), hash.Unit(row * 31 + col));
                // Insetting each stone by 3 pixels on every side leaves 6 pixels of mortar between
                // neighbours.
                Ink.RoundRect(c, new SKRect(x + 3, y + 3, x + size * 1.6f - 3, y + size - 3), size * 0.2f, tone, 3, false);
            }
    }

    public static void Tiles(SKCanvas c, SKRect r, SKColor a, SKColor b, float size)
    {
        // The loops run until a tile would start outside the rectangle, so the last row and column
        // may extend past it. The size must be above zero or they would not end.
        for (int row = 0; row * size < r.Height; row++)
            for (int col = 0; col * size < r.Width; col++)
            {
                var tile = new SKRect(r.Left + col * size, r.Top + row * size, r.Left + (col + 1) * size, r.Top + (row + 1) * size);
                // An even sum of row and column takes the first colour and an odd one the second,
                // so tiles sharing a side always differ.
                Gradient(c, tile, ((row + col) % 2 == 0 ? a : b).Lighter(0.05f), (row + col) % 2 == 0 ? a : b);
                c.DrawRect(tile, Ink.Stroke(2, a.Darker(0.3f)));
            }
    }

    public static void Window(SKCanvas c, SKRect r, bool night)
    {
        // The frame goes down first as one solid block, and the glass is then painted over its
        // middle.
        Ink.RoundRect(c, new SKRect(r.Left - 16, r.Top - 16, r.Right + 16, r.Bottom + 22), 14, Palette.WoodDark, 6, false);
        c.Save();
        using var glass = Rect(r, 8);
        // The view needs this clip because the hills extend 50 pixels past both sides of the pane.
        c.ClipPath(glass, antialias: true);
        if (night)
        {
            Gradient(c, r, Palette.Night, new SKColor(0x5A, 0x3E, 0x6E));
            Ink.Circle(c, r.Right - r.Width * 0.28f, r.Top + r.Height * 0.3f, r.Width * 0.12f, Palette.Candle, 3, false);
            // The fixed seed gives every night window the same star layout, scaled to its pane.
            Stars(c, r, new NameHash("window"), 14);
        }
        else
        {
            Gradient(c, r, new SKColor(0x8E, 0xD0, 0xF2), new SKColor(0xD8, 0xF0, 0xF8));
            Hills(c, r, r.Bottom - r.Height * 0.3f, Palette.Leaf);
            Cloud(c, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.3f, r.Width * 0.18f);
        }
        c.Restore();
        // Outline and bars follow the restore so that the clip does not shave them, and they cover
        // the edges of the view.
        c.DrawPath(glass, Ink.Stroke(6));
        using var bar = Ink.Stroke(10, Palette.WoodDark);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bar);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, bar);
        Ink.RoundRect(c, new SKRect(r.Left - 26, r.Bottom + 8, r.Right + 26, r.Bottom + 28), 6, Palette.Wood, 5);
    }

    public static void Stars(SKCanvas c, SKRect r, NameHash hash, int count)
    {
        using var star = Ink.Fill(Palette.Candle);
        for (int i = 0; i < count; i++)
        {
            // Stars keep to the upper 60 percent, leaving the lower sky empty. Offsets of 100 and
            // 200 keep x, y and size on separate hash indices for up to 100 stars.
            float x = r.Left + hash.Unit(i) * r.Width, y = r.Top + hash.Unit(i + 100) * r.Height * 0.6f;
            using var s = Star(x, y, hash.Range(i + 200, 3, 7), 1.6f, 4, 0);
            c.DrawPath(s, star);
        }
    }

    /// <summary>
    /// Paints a pale far ridge and then a nearer one over its lower part. Both run 50 pixels past
    /// the sides, which pushes their vertical outlines out of view when the caller clips to the
    /// rectangle.
    /// </summary>
    public static void Hills(SKCanvas c, SKRect r, float baseline, SKColor color)
    {
        // Smaller y is higher: with a height of 100 and a baseline of 70, the far ridge goes
        // through 55, 72 and 60, and the near one through 82, 72 and 84.
        using var far = Smooth(new[] { P(r.Left - 50, r.Bottom), P(r.Left - 50, baseline), P(r.Left + r.Width * 0.3f, baseline - r.Height * 0.15f),
            P(r.Left + r.Width * 0.7f, baseline + r.Height * 0.02f), P(r.Right + 50, baseline - r.Height * 0.1f), P(r.Right + 50, r.Bottom) });
        Ink.Body(c, far, color.Lighter(0.25f), 4, false);
        using var near = Smooth(new[] { P(r.Left - 50, r.Bottom), P(r.Left - 50, baseline + r.Height * 0.12f), P(r.Left + r.Width * 0.5f, baseline + r.Height * 0.02f),
            P(r.Right + 50, baseline + r.Height * 0.14f), P(r.Right + 50, r.Bottom) });
        Ink.Body(c, near, color, 4, false);
    }

    public static void Cloud(SKCanvas c, float x, float y, float size)
    {
        // Merging the circles and the flat base into one path leaves a single outline with no
        // lines inside. The cloud is about 1.83 times size wide and as tall as size, centred near
        // x and y.
        using var cloud = Union(Circle(x, y, size * 0.5f), Circle(x - size * 0.55f, y + size * 0.15f, size * 0.35f), Circle(x + size * 0.55f, y + size * 0.12f, size * 0.38f),
            Rect(new SKRect(x - size * 0.85f, y + size * 0.1f, x + size * 0.9f, y + size * 0.45f), size * 0.17f));
        Ink.Body(c, cloud, SKColors.White, 4, false);
    }

    /// <summary>A wall shelf with a row of jars and bottles in warm colours.</summary>
    public static void Shelf(SKCanvas c, float left, float right, float y, NameHash hash)
    {
        var colors = new[] { Palette.Ruby, Palette.Good, Palette.Gem, Palette.Gold, Palette.Copper, new SKColor(0xB0, 0x7A, 0xD0) };
        float x = left + 14;
        int i = 0;
        // Containers are added until less than 50 pixels remain, and a shelf 64 pixels long or
        // shorter stays empty. The step is always container plus gap, so the count depends on the
        // hashed widths.
        while (x < right - 50)
        {
            // Each property reads its own block of 40 hash indices, which keeps them independent
            // for the first 40 containers.
            float w = hash.Range(i, 34, 56), h = hash.Range(i + 40, 40, 78);
            var color = colors[hash.Pick(i + 80, colors.Length)];
            if (hash.Unit(i + 120) < 0.5f)
            {
                // The neck starts at 60 percent of the height and the body ends at 70, so they
                // overlap and merge into one outline. At height 60 the body is 42 tall and the
                // neck runs from 36 to 60.
                using var bottle = Union(Rect(new SKRect(x, y - h * 0.7f, x + w, y), w * 0.3f), Rect(new SKRect(x + w * 0.35f, y - h, x + w * 0.65f, y - h * 0.6f), 3));
                Ink.Body(c, bottle, color, 4);
                Ink.RoundRect(c, new SKRect(x + w * 0.3f, y - h - 8, x + w * 0.7f, y - h + 2), 3, Palette.WoodLight, 3, false);
            }
            else
            {
                Ink.RoundRect(c, new SKRect(x, y - h * 0.75f, x + w, y), 8, color.Lighter(0.2f), 4);
                Ink.RoundRect(c, new SKRect(x - 3, y - h * 0.75f - 10, x + w + 3, y - h * 0.75f + 2), 4, Palette.Parchment, 4, false);
            }
            x += w + hash.Range(i + 160, 8, 22);
            i++;
        }
        // The board is drawn after the jars, so its top edge covers the outlines at their feet.
        Ink.RoundRect(c, new SKRect(left, y, right, y + 18), 4, Palette.Wood, 5, false);
        foreach (float bx in new[] { left + 30, right - 30 })
        {
            using var bracket = Polygon(P(bx - 10, y + 18), P(bx + 10, y + 18), P(bx, y + 44));
            Ink.Flat(c, bracket, Palette.WoodDark, 4);
        }
    }

    /// <summary>
    /// Hangs a lantern whose glass starts at y, with the cord reaching two sizes up and the base
    /// ending 1.35 sizes down. At size 40 that is 80 pixels above and 54 below.
    /// </summary>
    public static void Lantern(SKCanvas c, float x, float y, float size, bool glowing = true)
    {
        // The glow must come first so that it lies behind the lantern; it is centred on the middle
        // of the glass.
        if (glowing) Glow(c, x, y + size * 0.6f, size * 2.4f);
        c.DrawLine(x, y - size * 2, x, y, Ink.Stroke(3));

        Ink.RoundRect(c, new SKRect(x - size * 0.45f, y, x + size * 0.45f, y + size * 1.2f), size * 0.2f, Palette.Candle, 4, false);
        Ink.Circle(c, x, y + size * 0.65f, size * 0.2f, Palette.Fire, 2, false);
        using var cap = Polygon(P(x - size * 0.6f, y + 2), P(x + size * 0.6f, y + 2), P(x, y - size * 0.45f));
        Ink.Flat(c, cap, Palette.Iron, 4);
        Ink.RoundRect(c, new SKRect(x - size * 0.55f, y + size * 1.15f, x + size * 0.55f, y + size * 1.35f), 3, Palette.Iron, 4, false);
    }

    public static void Glow(SKCanvas c, float x, float y, float radius)
    {
        using var glow = Ink.Fill(Palette.Candle);
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            new[] { Palette.Candle.WithAlpha(0.45f), Palette.Candle.WithAlpha(0f) }, SKShaderTileMode.Clamp);
        // The circle has the same radius at which the gradient reaches zero alpha, so no edge is
        // visible.
        c.DrawCircle(x, y, radius, glow);
    }

    public static void Bunting(SKCanvas c, float left, float right, float y, float sag)
    {
        var colors = new[] { Palette.Ruby, Palette.Gold, Palette.Good, Palette.Water, Palette.Fire };
        // One flag per full 44 pixels, so a span shorter than that gets only the rope. Flags are
        // 32 wide, which leaves at least 12 between them.
        int n = (int)((right - left) / 44);
        using var rope = Smooth(new[] { P(left, y), P((left + right) / 2, y + sag), P(right, y) }, closed: false);
        c.DrawPath(rope, Ink.Stroke(3));
        for (int i = 0; i < n; i++)
        {
            // Each flag sits in the middle of its share of the span. The term 4t(1 - t) is 0 at
            // the ends and 1 halfway, so flags follow the rope's sag: with 10 flags the first has
            // t 0.05 and hangs 0.19 of the sag.
            float t = (i + 0.5f) / n, x = left + (right - left) * t, yy = y + sag * 4 * t * (1 - t);
            using var flag = Polygon(P(x - 16, yy), P(x + 16, yy), P(x, yy + 34));
            Ink.Flat(c, flag, colors[i % colors.Length], 3);
        }
    }

    /// <summary>A countertop seen from the front: a thick top edge over a panelled front.</summary>
    public static void Counter(SKCanvas c, SKRect r, NameHash hash)
    {
        var front = new SKRect(r.Left, r.Top + 40, r.Right, r.Bottom);
        Planks(c, front, Palette.Wood.Darker(0.1f), 64, true, hash);
        // A shadow below the top edge fades out over 40 pixels, which makes the countertop seem to
        // jut forward.
        Gradient(c, new SKRect(r.Left, front.Top, r.Right, front.Top + 40), Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0f));
        // Panels are 180 wide with 40 between them. A counter 700 wide gets three, starting 40,
        // 260 and 480 from its left.
        for (float x = r.Left + 40; x < r.Right - 100; x += 220)
            c.DrawRoundRect(new SKRect(x, front.Top + 50, x + 180, r.Bottom - 30), 12, 12, Ink.Stroke(5, Palette.WoodDark));
        // The top is 46 high while the front begins at 40, so it overlaps the boards by 6 and
        // hides their upper ends. It also reaches 10 past each side.
        Ink.RoundRect(c, new SKRect(r.Left - 10, r.Top, r.Right + 10, r.Top + 46), 10, Palette.WoodLight, 6);
    }

    /// <summary>A table seen from above, as the background of a tool panel.</summary>
    public static void Tabletop(SKCanvas c, SKRect r, SKColor color, NameHash hash)
    {
        Planks(c, r, color, 90, false, hash);
        using var vignette = Ink.Fill(SKColors.Black);
        // The darkening radius depends on the width alone. On a 1000 by 600 table the corners are
        // 83 percent of the way out and get about 0.29 alpha, while the middle of the top edge
        // gets 0.15.
        vignette.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.7f,
            new[] { SKColors.Black.WithAlpha(0f), SKColors.Black.WithAlpha(0.35f) }, SKShaderTileMode.Clamp);
        c.DrawRect(r, vignette);
    }

    public static void Flame(SKCanvas c, float x, float bottom, float size)
    {
        // The flame stands on bottom and rises 1.6 sizes, so size 50 gives a height of about 80.
        // The brighter core is painted second and stays lower and narrower, which leaves a rim of
        // the outer colour around it.
        using var outer = Smooth(new[] { P(x, bottom - size * 1.6f), P(x + size * 0.55f, bottom - size * 0.6f), P(x + size * 0.4f, bottom), P(x - size * 0.4f, bottom), P(x - size * 0.55f, bottom - size * 0.6f) });
        Ink.Body(c, outer, Palette.Fire, 4, false);
        using var inner = Smooth(new[] { P(x, bottom - size * 0.95f), P(x + size * 0.3f, bottom - size * 0.3f), P(x, bottom - 4), P(x - size * 0.3f, bottom - size * 0.3f) });
        Ink.Flat(c, inner, Palette.FireCore, 0);
    }
}
