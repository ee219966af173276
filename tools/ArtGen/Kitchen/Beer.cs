/*
 * Draws a mug and a barrel into whatever rectangle the caller gives, with positions, sizes and
 * line widths taken from that rectangle. Mug shows a beer level and Barrel a drip position, both
 * passed in as numbers, so a caller can animate them by drawing again with new values. Nothing is
 * kept between calls.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>The tavern's beer: mugs, the barrel and the tap.</summary>
public static class Beer
{
    /// <summary>
    /// The beer shows only when full is true and fill is above zero. The body leaves the top 12
    /// percent of r for foam and the right 22 percent for the handle.
    /// </summary>
    public static void Mug(SKCanvas c, SKRect r, bool full, float fill = 1f)
    {
        float line = Math.Max(3, r.Width / 30f);
        var body = new SKRect(r.Left, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.22f, r.Bottom);
        using var handle = new SKPath();
        // The handle starts two line widths inside the body, and the body is painted over it,
        // which hides the joint.
        handle.AddRoundRect(new SKRect(body.Right - line * 2, body.Top + body.Height * 0.2f, r.Right, body.Top + body.Height * 0.75f), r.Width * 0.12f, r.Width * 0.12f);
        using var hole = new SKPath();
        hole.AddRoundRect(new SKRect(body.Right, body.Top + body.Height * 0.32f, r.Right - r.Width * 0.08f, body.Top + body.Height * 0.63f), r.Width * 0.05f, r.Width * 0.05f);
        using var ring = handle.Op(hole, SKPathOp.Difference);
        Ink.Body(c, ring, Palette.Silver.Lighter(0.2f), line, false);
        Ink.RoundRect(c, body, r.Width * 0.08f, Palette.Silver.Lighter(0.45f), line);
        if (full && fill > 0)
        {
            // The level is measured up from the body's bottom. With r 120 wide and 150 high, line
            // is 4 and the body runs from 18 to 150, so fill 0.5 puts the surface at 150 - 124 *
            // 0.5 = 88 and fill 1 at 26.
            float top = body.Bottom - (body.Height - line * 2) * fill;
            var liquid = new SKRect(body.Left + line, top, body.Right - line, body.Bottom - line);
            Ink.RoundRect(c, liquid, r.Width * 0.05f, Palette.Beer, 0);
            // Foam appears from 0.98, so a level that ends just short of 1 still gets its head.
            if (fill >= 0.98f)
            {
                using var foam = Union(Circle(body.Left + body.Width * 0.2f, body.Top + line, body.Width * 0.2f), Circle(body.MidX, body.Top - line, body.Width * 0.26f),
                    Circle(body.Right - body.Width * 0.2f, body.Top + line, body.Width * 0.2f));
                Ink.Body(c, foam, Palette.Foam, line, false);
            }
        }
        c.DrawLine(body.Left + body.Width * 0.25f, body.Top + line * 3, body.Left + body.Width * 0.25f, body.Bottom - line * 3, Ink.Stroke(line * 0.8f, SKColors.White.WithAlpha(0.6f)));
    }

    public static void Barrel(SKCanvas c, SKRect r, float foamPhase)
    {
        float line = Math.Max(3, r.Width / 40f);
        using var barrel = new SKPath();
        barrel.MoveTo(r.Left + r.Width * 0.1f, r.Top);
        // The control points lie 5 percent outside r, but the curve itself passes the edge by only
        // 1.25 percent at the belly, or 2.5 pixels for a width of 200.
        barrel.CubicTo(r.Left - r.Width * 0.05f, r.MidY - r.Height * 0.2f, r.Left - r.Width * 0.05f, r.MidY + r.Height * 0.2f, r.Left + r.Width * 0.1f, r.Bottom);
        barrel.LineTo(r.Right - r.Width * 0.1f, r.Bottom);
        barrel.CubicTo(r.Right + r.Width * 0.05f, r.MidY + r.Height * 0.2f, r.Right + r.Width * 0.05f, r.MidY - r.Height * 0.2f, r.Right - r.Width * 0.1f, r.Top);
        barrel.Close();
        Ink.Body(c, barrel, Palette.Wood, line);
        c.Save();
        c.ClipPath(barrel, antialias: true);
        for (int i = 1; i < 6; i++)
            c.DrawLine(r.Left + r.Width * i / 6f, r.Top, r.Left + r.Width * i / 6f, r.Bottom, Ink.Stroke(line * 0.5f, Palette.WoodDark));
        foreach (float t in new[] { 0.2f, 0.8f })
            c.DrawRect(r.Left - line, r.Top + r.Height * t - line * 1.5f, r.Width + line * 2, line * 3, Ink.Fill(Palette.Iron));
        c.Restore();
        // The staves and hoops cover the inner half of the first outline, so it is drawn again
        // after the clip is lifted.
        c.DrawPath(barrel, Ink.Stroke(line));
        // The tap, with a drip that moves between frames.
        var tap = new SKRect(r.MidX - r.Width * 0.08f, r.Top + r.Height * 0.55f, r.MidX + r.Width * 0.08f, r.Top + r.Height * 0.7f);
        Ink.RoundRect(c, tap, line, Palette.Gold, line);
        // foamPhase moves only this drop: at 0 its centre is 4 percent of the height below the
        // tap, at 1 it is 12 percent.
        Ink.Circle(c, r.MidX, tap.Bottom + r.Height * (0.04f + 0.08f * foamPhase), r.Width * 0.035f, Palette.Beer, line * 0.6f);
    }
}
