/*
 * Draws kitchen objects as layered shapes whose positions are fractions of the rectangle passed
 * in, so one method serves any size. Each method takes its outline width from the rectangle's
 * width, then paints back to front, letting later shapes hide the ends of earlier ones. The order
 * of the drawing calls is therefore part of each shape. Nothing is kept between calls, and where a
 * clip is set on the caller's canvas it is restored again.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// The kitchen's tools drawn into any rectangle, so the small kitchen-side pictures and the
/// big panel backgrounds are the same objects at two sizes.
/// </summary>
public static class Utensils
{
    /// <summary>
    /// Outline width grows with the object but never drops below 3, which applies up to a width of
    /// 135. A 224 wide tool gets about 5, a 450 wide one gets 10.
    /// </summary>
    private static float L(SKRect r) => Math.Max(3, r.Width / 45f);

    public static void Board(SKCanvas c, SKRect r)
    {
        float line = L(r);
        var handle = new SKRect(r.Right - r.Width * 0.2f, r.MidY - r.Height * 0.12f, r.Right, r.MidY + r.Height * 0.12f);
        // The handle goes first because it runs 6 percent of the width in under the slab, which
        // hides the joint.
        Ink.RoundRect(c, handle, handle.Height / 2, Palette.WoodLight, line);
        // Half a handle height in from the right is the centre of the rounded end, so the hole
        // sits evenly in it.
        c.DrawCircle(handle.Right - handle.Height * 0.5f, handle.MidY, handle.Height * 0.2f, Ink.Fill(Palette.WoodDark));
        var slab = new SKRect(r.Left, r.Top, r.Right - r.Width * 0.14f, r.Bottom);
        Ink.RoundRect(c, slab, r.Height * 0.12f, Palette.WoodLight, line);
        for (int i = 1; i < 5; i++)
        {
            // Four grain lines divide the slab into fifths; the outer edges already have an
            // outline.
            float y = slab.Top + slab.Height * i / 5f;
            Ink.Curve(c, line * 0.35f, Palette.Wood, P(slab.Left + slab.Width * 0.06f, y), P(slab.MidX, y + slab.Height * 0.03f), P(slab.Right - slab.Width * 0.06f, y - slab.Height * 0.02f));
        }
    }

    public static void Mortar(SKCanvas c, SKRect r, bool withPestle = true)
    {
        float line = L(r);
        if (withPestle)
        {
            // The pestle starts below the rim, at 45 percent of the height against 35. The bowl
            // and its dark opening are painted over that end, so it seems to stand inside.
            using var pestle = Horn(P(r.MidX + r.Width * 0.05f, r.Top + r.Height * 0.45f), P(r.Right - r.Width * 0.08f, r.Top), r.Width * 0.16f, 0);
            Ink.Body(c, pestle, Palette.Stone.Lighter(0.2f), line);
        }
        using var bowl = new SKPath();
        float top = r.Top + r.Height * 0.35f;
        bowl.MoveTo(r.Left, top);
        bowl.LineTo(r.Right, top);
        // Both halves reach the bottom centre with a level control point, so they meet there
        // without a corner. Keep the two curves mirrored when changing the shape.
        bowl.CubicTo(r.Right, r.Bottom - r.Height * 0.1f, r.MidX + r.Width * 0.2f, r.Bottom, r.MidX, r.Bottom);
        bowl.CubicTo(r.MidX - r.Width * 0.2f, r.Bottom, r.Left, r.Bottom - r.Height * 0.1f, r.Left, top);
        bowl.Close();
        Ink.Body(c, bowl, Palette.Stone, line);
        Ink.Oval(c, new SKRect(r.Left, top - r.Height * 0.09f, r.Right, top + r.Height * 0.09f), Palette.StoneDark, line, false);
    }

    public static void Pan(SKCanvas c, SKRect r)
    {
        float line = L(r);
        // The handle begins 4 percent of the width inside the dish, enough to leave no gap against
        // the oval's curved side.
        var handle = new SKRect(r.Right - r.Width * 0.34f, r.MidY - r.Height * 0.08f, r.Right, r.MidY + r.Height * 0.08f);
        Ink.RoundRect(c, handle, handle.Height / 2, Palette.WoodDark, line);
        var dish = new SKRect(r.Left, r.Top, r.Right - r.Width * 0.3f, r.Bottom);
        Ink.Oval(c, dish, Palette.Iron, line);
        Ink.Oval(c, new SKRect(dish.Left + dish.Width * 0.08f, dish.Top + dish.Height * 0.08f, dish.Right - dish.Width * 0.08f, dish.Bottom - dish.Height * 0.08f),
            Palette.Iron.Darker(0.3f), line * 0.6f, false);
    }

    public static void Cauldron(SKCanvas c, SKRect r, SKColor soup)
    {
        float line = L(r);
        // The feet are drawn before the body so that the pot overlaps their upper ends.
        foreach (float x in new[] { r.Left + r.Width * 0.2f, r.Right - r.Width * 0.2f })
            Ink.RoundRect(c, new SKRect(x - r.Width * 0.05f, r.Bottom - r.Height * 0.16f, x + r.Width * 0.05f, r.Bottom), r.Width * 0.03f, Palette.Iron, line);
        var body = new SKRect(r.Left, r.Top + r.Height * 0.16f, r.Right, r.Bottom - r.Height * 0.06f);
        Ink.Oval(c, body, Palette.Iron, line);
        var rim = new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.1f, r.Right - r.Width * 0.04f, r.Top + r.Height * 0.34f);
        Ink.Oval(c, rim, Palette.IronLight, line, false);
        // The soup leaves a wider margin above (18 percent of the rim's height) than below (12),
        // so it sits slightly low in the opening.
        var surface = new SKRect(rim.Left + rim.Width * 0.06f, rim.Top + rim.Height * 0.18f, rim.Right - rim.Width * 0.06f, rim.Bottom - rim.Height * 0.12f);
        Ink.Oval(c, surface, soup, line * 0.7f);
        using var bubble = Ink.Stroke(line * 0.5f, soup.Lighter(0.5f));
        c.DrawCircle(surface.MidX - surface.Width * 0.2f, surface.MidY, surface.Height * 0.12f, bubble);
        c.DrawCircle(surface.MidX + surface.Width * 0.18f, surface.MidY - surface.Height * 0.1f, surface.Height * 0.08f, bubble);
    }

    public static void Oven(SKCanvas c, SKRect r, bool lit)
    {
        float line = L(r);
        // The chimney reaches down to 25 percent of the height while the dome peaks at about 20,
        // so painting the dome next hides the chimney's foot.
        var chimney = new SKRect(r.MidX - r.Width * 0.1f, r.Top, r.MidX + r.Width * 0.1f, r.Top + r.Height * 0.25f);
        Ink.RoundRect(c, chimney, line, Palette.StoneDark, line);
        using var dome = new SKPath();
        float shoulder = r.Top + r.Height * 0.45f;
        dome.MoveTo(r.Left, r.Bottom);
        dome.LineTo(r.Left, shoulder);
        // The curve gets three quarters of the way from the shoulder to its control points: 0.25 ×
        // 0.45 + 0.75 × 0.12 puts the peak at about 0.20 of the height.
        dome.CubicTo(r.Left, r.Top + r.Height * 0.12f, r.Right, r.Top + r.Height * 0.12f, r.Right, shoulder);
        dome.LineTo(r.Right, r.Bottom);
        dome.Close();
        Ink.Body(c, dome, Palette.Copper.Darker(0.1f), line);
        c.Save();
        // The brick lines are drawn straight across the whole rectangle and rely on this clip to
        // follow the dome.
        c.ClipPath(dome, antialias: true);
        using var brick = Ink.Stroke(line * 0.4f, Palette.Copper.Darker(0.45f));
        for (int row = 0; row < 8; row++)
        {
            float y = r.Top + r.Height * (0.2f + row * 0.1f);
            c.DrawLine(r.Left, y, r.Right, y, brick);
            for (int col = 0; col < 7; col++)
            {
                // Odd rows shift by half a brick, a twelfth of the width, to give a bond pattern.
                // Their seventh joint falls past the right edge and is clipped off.
                float x = r.Left + r.Width * (col + (row % 2) * 0.5f) / 6f;
                c.DrawLine(x, y, x, y + r.Height * 0.1f, brick);
            }
        }
        c.Restore();
        // The brick lines ran over the inner half of the outline, so it is stroked again once the
        // clip is gone.
        c.DrawPath(dome, Ink.Stroke(line));
        using var mouth = new SKPath();
        float mTop = r.Top + r.Height * 0.5f, mL = r.Left + r.Width * 0.2f, mR = r.Right - r.Width * 0.2f, mB = r.Bottom - r.Height * 0.1f;
        mouth.MoveTo(mL, mB);
        mouth.LineTo(mL, mTop + r.Height * 0.1f);
        // The sides stop at 0.6 of the height and the control point is at 0.4, so the arch peaks
        // halfway between, exactly at mTop.
        mouth.QuadTo(r.MidX, mTop - r.Height * 0.1f, mR, mTop + r.Height * 0.1f);
        mouth.LineTo(mR, mB);
        mouth.Close();
        Ink.Flat(c, mouth, new SKColor(0x2A, 0x14, 0x0C), line);
        if (lit)
        {
            c.Save();
            c.ClipPath(mouth, antialias: true);
            using var glow = Ink.Fill(Palette.Fire);
            // The glow is centred on the floor of the mouth and fades to nothing at 0.7 of its
            // width, so the dark interior shows through further out. The clip keeps it inside the
            // arch.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, mB), (mR - mL) * 0.7f,
                new[] { Palette.FireCore, Palette.Fire, Palette.Fire.WithAlpha(0f) }, SKShaderTileMode.Clamp);
            c.DrawRect(mL, mTop - r.Height * 0.1f, mR - mL, mB - mTop + r.Height * 0.1f, glow);
            c.Restore();
        }
        // The base sticks out one outline width on both sides of the given rectangle, so callers
        // need to leave a margin.
        Ink.RoundRect(c, new SKRect(r.Left - line, r.Bottom - r.Height * 0.08f, r.Right + line, r.Bottom), line, Palette.StoneDark, line, false);
    }

    public static void Plate(SKCanvas c, SKRect r, SKColor color, bool bowl)
    {
        float line = L(r);
        if (bowl)
        {
            using var body = new SKPath();
            float top = r.Top + r.Height * 0.3f;
            body.MoveTo(r.Left, top);
            // With both control points on the bottom edge the curve only sinks to 82.5 percent of
            // the height, so a bowl ends above the bottom of its rectangle, unlike the flat plate.
            body.CubicTo(r.Left, r.Bottom, r.Right, r.Bottom, r.Right, top);
            body.Close();
            Ink.Body(c, body, color, line);
            // The opening spans 14 to 46 percent of the height. Callers that lay soup in the bowl
            // place it by hand within this band.
            Ink.Oval(c, new SKRect(r.Left, top - r.Height * 0.16f, r.Right, top + r.Height * 0.16f), color.Darker(0.12f), line, false);
            return;
        }
        Ink.Oval(c, r, color, line);
        var well = new SKRect(r.Left + r.Width * 0.16f, r.Top + r.Height * 0.16f, r.Right - r.Width * 0.16f, r.Bottom - r.Height * 0.16f);
        c.DrawOval(well, Ink.Stroke(line * 0.5f, color.Darker(0.2f)));
    }

    /// <summary>A heap of colourful food lumps, for the "something is on it" pictures.</summary>
    public static void FoodHeap(SKCanvas c, SKRect r, NameHash hash)
    {
        // The lumps use a slightly thinner outline than the tool they lie on.
        float line = L(r) * 0.8f;
        var colors = new[] { new SKColor(0xD9, 0x53, 0x5A), new SKColor(0x7E, 0xD9, 0x57), new SKColor(0xF2, 0xE3, 0xA0), new SKColor(0x8A, 0x52, 0x32), new SKColor(0xC9, 0x73, 0x9E) };
        for (int i = 0; i < 5; i++)
        {
            // Centres stay between 20 and 80 percent across and 30 and 75 percent down, given hash
            // values from 0 to 1. Even indices feed x and odd ones y, while sizes start at 20 and
            // outlines at 40, so the draws do not overlap.
            float x = r.Left + r.Width * (0.2f + 0.6f * hash.Unit(i * 2)), y = r.Top + r.Height * (0.3f + 0.45f * hash.Unit(i * 2 + 1));
            float rad = r.Width * hash.Range(20 + i, 0.1f, 0.16f);
            using var lump = Blob(x, y, rad, rad * 0.8f, hash, 40 + i * 10, 0.15f, 7);
            // There is one colour per lump, so raising the loop count needs more colours or the
            // index runs out of range.
            Ink.Body(c, lump, colors[i], line);
        }
    }
}
