/*
 * Draws creatures as ingredients, each at fixed coordinates around x 64, with colours, line width,
 * eye mood and cooked state taken from an IngredientLook. Each method paints from back to front,
 * so later parts hide the roots of earlier ones, and then returns the path of its main body. That
 * path leaves out legs, separate heads and other attachments. It is returned undisposed and passes
 * to the caller. Where details vary, they come from the look's hash under fixed keys, so changing
 * a key changes the picture.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Whole little monsters and the parts of them that still look back at you.</summary>
public static class Critters
{
    /// <summary>
    /// Returns the ball without the nerve. The nerve is drawn first because its root lies inside
    /// the ball, which then covers it.
    /// </summary>
    public static SKPath Eyeball(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // The optic nerve trails behind the ball.
        var nerve = Horn(P(78, 84), P(112, 116), 22, -10);
        Ink.Body(c, nerve, look.Tone(new SKColor(0xE8, 0x8A, 0x8A)), line, false);
        var ball = Circle(58, 58, 46);
        Ink.Body(c, ball, look.Body, line);
        c.Save();
        c.ClipPath(ball, antialias: true);
        var vein = look.Tone(new SKColor(0xE0, 0x50, 0x5A));
        for (int i = 0; i < 4; i++)
        {
            // Each vein starts on the rim at radius 46, bends 0.3 radians aside at 34 and ends at
            // 26. The clip trims the half of the stroke that would stick out at the rim.
            float a = look.Hash.Range(10 + i, 0, MathF.PI * 2);
            var from = P(58 + MathF.Cos(a) * 46, 58 + MathF.Sin(a) * 46);
            var mid = P(58 + MathF.Cos(a + 0.3f) * 34, 58 + MathF.Sin(a + 0.3f) * 34);
            var to = P(58 + MathF.Cos(a) * 26, 58 + MathF.Sin(a) * 26);
            Ink.Curve(c, 2.2f, vein, from, mid, to);
        }
        c.Restore();
        // The hash shifts the gaze. At the furthest, 46, 49, the iris centre is 15 from the ball's
        // centre, and 15 + 21 = 36 keeps it inside the radius of 46.
        float ix = 50 + look.Hash.Range(3, -4, 4), iy = 52 + look.Hash.Range(4, -3, 3);
        using (var iris = Ink.Fill(look.Accent)) c.DrawCircle(ix, iy, 21, iris);
        c.DrawCircle(ix, iy, 21, Ink.Stroke(3.5f, look.Accent.Darker(0.45f)));
        using (var pupil = Ink.Fill(Palette.Ink)) c.DrawCircle(ix, iy, look.Cooked ? 6 : 10, pupil);
        Ink.Glint(c, ix - 7, iy - 8, 5.5f);
        return ball;
    }

    /// <summary>
    /// Returns the oval body only. Legs and feelers come first so that the body and head cover
    /// their inner ends.
    /// </summary>
    public static SKPath Bug(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // side is -1 or 1 and mirrors the three legs about x 64. They start at y 56, 72 and 88,
        // each 20 from the middle, where the body is still wide enough to hide the start.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 3; i++)
            {
                float y = 56 + i * 16;
                Ink.Curve(c, 5.5f, P(64 + side * 20, y), P(64 + side * 38, y - 6 + i * 4), P(64 + side * 50, y + 10 + i * 2));
            }
        Ink.Curve(c, 4f, P(56, 26), P(46, 12), P(30, 8));
        Ink.Curve(c, 4f, P(72, 26), P(82, 12), P(98, 8));
        var head = Circle(64, 32, 15);
        Ink.Body(c, head, look.Body.Darker(0.25f), line);
        var body = Oval(new SKRect(38, 38, 90, 118));
        Ink.Body(c, body, look.Body, line);
        // Wing cases meet along the middle.
        Ink.Curve(c, 3.5f, P(64, 44), P(64, 112));
        using (var shine = Ink.Fill(look.Accent.WithAlpha(0.55f)))
        {
            c.DrawOval(new SKRect(46, 52, 58, 80), shine);
            c.DrawOval(new SKRect(70, 52, 82, 80), shine);
        }
        Faces.Eye(c, 58, 30, 4.5f, look.EyeMood, Palette.Ink, 2.5f);
        Faces.Eye(c, 70, 30, 4.5f, look.EyeMood, Palette.Ink, 2.5f);
        return body;
    }

    /// <summary>
    /// Returns the abdomen only. The head is drawn after it and overlaps its top, so the face must
    /// follow both.
    /// </summary>
    public static SKPath Spider(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 4; i++)
            {
                float y = 50 + i * 11;
                // From front to back the knees move outwards and rise less, from 22 above the root
                // to 4, while the feet draw in from 56 to 50. This fans the four legs out.
                Ink.Curve(c, 5.5f, P(64 + side * 16, y), P(64 + side * (40 + i * 2), y - 22 + i * 6), P(64 + side * (56 - i * 2), y + 18 + i * 4));
            }
        var abdomen = Oval(new SKRect(34, 56, 94, 118));
        Ink.Body(c, abdomen, look.Body, line);
        var head = Circle(64, 46, 22);
        Ink.Body(c, head, look.Body.Lighter(0.1f), line);
        using (var mark = Heart(64, 88, 11)) Ink.Flat(c, mark, look.Accent, 3f);
        Faces.Eye(c, 55, 42, 6, look.EyeMood, look.Accent, 2.5f);
        Faces.Eye(c, 73, 42, 6, look.EyeMood, look.Accent, 2.5f);
        using (var small = Ink.Fill(Palette.Ink))
        {
            c.DrawCircle(48, 32, 2.6f, small);
            c.DrawCircle(80, 32, 2.6f, small);
        }
        Ink.Curve(c, 3f, P(59, 56), P(57, 62));
        Ink.Curve(c, 3f, P(69, 56), P(71, 62));
        return abdomen;
    }

    /// <summary>
    /// Returns the whole outline, since the head is simply the last circle.
    /// </summary>
    public static SKPath Larva(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // Segments curl from the tail to the head.
        var centres = new[] { P(100, 100), P(86, 108), P(68, 108), P(50, 100), P(38, 84), P(36, 64), P(46, 44) };
        var radii = new[] { 10f, 14f, 17f, 19f, 20f, 20f, 22f };
        SKPath body = null;
        for (int i = 0; i < centres.Length; i++)
        {
            var seg = Circle(centres[i].X, centres[i].Y, radii[i]);
            body = body == null ? seg : Union(body, seg);
        }
        Ink.Body(c, body, look.Body, line);
        // Creases start at the second circle, so the small tail joint has none, and the last one
        // falls where the head begins.
        for (int i = 1; i < centres.Length - 1; i++)
        {
            var a = centres[i]; var b = centres[i + 1];
            var mx = (a.X + b.X) / 2; var my = (a.Y + b.Y) / 2;
            var dx = b.X - a.X; var dy = b.Y - a.Y; var len = MathF.Sqrt(dx * dx + dy * dy);
            // The normal, scaled to 90 percent of the radius, keeps the crease within the body.
            // For i = 2 the midpoint is 59, 104 and the normal about 6.2, -14, so the crease runs
            // from 52.8, 118 to 65.2, 90, with its middle pushed a little towards the head.
            // Neighbouring centres must differ, as len is a divisor.
            var nx = -dy / len * radii[i] * 0.9f; var ny = dx / len * radii[i] * 0.9f;
            Ink.Curve(c, 3f, look.Accent.Darker(0.4f), P(mx - nx, my - ny), P(mx + nx * 0.1f + dx * 0.1f, my + ny * 0.1f + dy * 0.1f), P(mx + nx, my + ny));
        }
        Faces.EyePair(c, 46, 40, 8, 5.5f, look.EyeMood, Palette.Ink, 2.5f, brows: false);
        Faces.Blush(c, 33, 50, 5);
        Faces.Mouth(c, 48, 52, 5, look.Cooked ? Mood.Sleepy : Mood.Idle, 2.5f);
        return body;
    }

    public static SKPath Slime(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var drop = new SKPath();
        drop.MoveTo(64, 14);
        drop.CubicTo(80, 34, 112, 60, 112, 86);
        drop.CubicTo(112, 110, 90, 118, 64, 118);
        drop.CubicTo(38, 118, 16, 110, 16, 86);
        drop.CubicTo(16, 60, 48, 34, 64, 14);
        drop.Close();
        Ink.Body(c, drop, look.Body, line);
        c.Save();
        c.ClipPath(drop, antialias: true);
        using (var bubble = Ink.Fill(look.Accent.WithAlpha(0.7f)))
            for (int i = 0; i < 4; i++)
                c.DrawCircle(look.Hash.Range(20 + i, 30, 98), look.Hash.Range(30 + i, 70, 108), look.Hash.Range(40 + i, 3, 7), bubble);
        c.Restore();
        Ink.Glint(c, 44, 56, 6);
        Faces.EyePair(c, 64, 80, 14, 7, look.EyeMood, Palette.Ink, 2.5f, brows: false);
        Faces.Mouth(c, 64, 94, 6, look.Cooked ? Mood.Sleepy : Mood.Good, 2.5f);
        return drop;
    }

    /// <summary>
    /// Returns the box without the lid, teeth or tongue.
    /// </summary>
    public static SKPath Mimic(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var box = Rect(new SKRect(16, 50, 112, 114), 10);
        Ink.Body(c, box, look.Body, line);
        var lid = new SKPath();
        lid.MoveTo(16, 50); lid.LineTo(16, 36);
        lid.QuadTo(64, 6, 112, 36); lid.LineTo(112, 50); lid.Close();
        Ink.Body(c, lid, look.Body.Lighter(0.1f), line);
        // Teeth along the lid's edge and a tongue lolling out.
        for (int i = 0; i < 6; i++)
        {
            float x = 24 + i * 16;
            using var tooth = Polygon(P(x - 6, 50), P(x + 6, 50), P(x, 62));
            Ink.Flat(c, tooth, Palette.Cream, 2.5f);
        }
        // The band covers parts of the teeth, and the tongue then overlaps the band, so this order
        // matters.
        using (var band = Rect(new SKRect(56, 40, 72, 114))) Ink.Flat(c, band, look.Accent, 3f);
        using (var tongue = Oval(new SKRect(70, 52, 100, 96))) Ink.Body(c, tongue, look.Tone(new SKColor(0xF0, 0x70, 0x88)), 3.5f);
        Faces.EyePair(c, 64, 34, 20, 5.5f, look.EyeMood, look.Accent, 2.5f, brows: false);
        return box;
    }
}
