/*
 * Draws eyes, brows, mouths and cheeks for each mood as simple curves and ovals. Sizes and offsets
 * scale with the radius or width passed in, and line thickness is given separately, so one set of
 * shapes serves both small and large faces. Y grows downwards, so subtracting moves a point up.
 * EyePair combines Eye and Brow for two-eyed faces, while callers with other eye layouts use those
 * two directly.
 */
using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>The expressions a face can wear; the customer frames follow this order.</summary>
public enum Mood { Idle, Good, Bad, Surprise, Sleepy }

/// <summary>Cartoon eyes and mouths, shared by customers, judges and the livelier ingredients.</summary>
public static class Faces
{
    /// <summary>
    /// Good and Sleepy draw a closed lid and return early, so the iris colour plays no part in
    /// them.
    /// </summary>
    public static void Eye(SKCanvas c, float x, float y, float r, Mood mood, SKColor iris, float line)
    {
        switch (mood)
        {
            case Mood.Good:
                // Happy closed eyes: an upward arc.
                Ink.Curve(c, line * 1.1f, new SKPoint(x - r, y + r * 0.3f), new SKPoint(x, y - r * 0.55f), new SKPoint(x + r, y + r * 0.3f));
                return;
            case Mood.Sleepy:
                // The middle point lies lower than the ends, so the lid sags, the reverse of the
                // happy arc.
                Ink.Curve(c, line * 1.1f, new SKPoint(x - r, y - r * 0.1f), new SKPoint(x, y + r * 0.45f), new SKPoint(x + r, y - r * 0.1f));
                return;
        }
        float open = mood == Mood.Surprise ? 1.25f : 1f;
        using var white = Shapes.Oval(new SKRect(x - r * open, y - r * 1.15f * open, x + r * open, y + r * 1.15f * open));
        Ink.Flat(c, white, SKColors.White, line);
        // Surprise widens the white while shrinking the iris: with r = 10 the white grows from 20
        // to 25 across and the iris radius drops from 6.2 to 4.2.
        float pr = r * (mood == Mood.Surprise ? 0.42f : 0.62f);
        // Bad looks down. The iris then reaches 0.87 r below the centre, still inside the white,
        // which ends at 1.15 r.
        float py = y + (mood == Mood.Bad ? r * 0.25f : r * 0.1f);
        using (var irisPaint = Ink.Fill(iris)) c.DrawCircle(x, py, pr, irisPaint);
        using (var pupil = Ink.Fill(Palette.Ink)) c.DrawCircle(x, py, pr * 0.55f, pupil);
        Ink.Glint(c, x - pr * 0.35f, py - pr * 0.4f, pr * 0.32f);
    }

    /// <summary>Brows carry most of the mood; they sit above an eye of radius r.</summary>
    public static void Brow(SKCanvas c, float x, float y, float r, Mood mood, bool left, float line)
    {
        float s = left ? 1 : -1;
        float top = y - r * 1.6f;
        switch (mood)
        {
            case Mood.Bad:
                // The outer end is high and the inner end low, which makes the frown. For a left
                // eye with r = 10 the line runs from 10 left and 3 above the top to 9 right and
                // 3.5 below it; s mirrors this for the right eye.
                Ink.Curve(c, line * 1.2f, new SKPoint(x - s * r, top - r * 0.3f), new SKPoint(x + s * r * 0.9f, top + r * 0.35f));
                break;
            case Mood.Surprise:
                Ink.Curve(c, line * 1.1f, new SKPoint(x - r * 0.8f, top - r * 0.3f), new SKPoint(x, top - r * 0.65f), new SKPoint(x + r * 0.8f, top - r * 0.3f));
                break;
            case Mood.Good:
                Ink.Curve(c, line, new SKPoint(x - r * 0.8f, top), new SKPoint(x, top - r * 0.35f), new SKPoint(x + r * 0.8f, top));
                break;
        }
    }

    /// <summary>
    /// The w is a half width: the Good mouth spans all of it to each side, the others less. The
    /// inside colour shows only in the open mouths, Good and Surprise.
    /// </summary>
    public static void Mouth(SKCanvas c, float x, float y, float w, Mood mood, float line, SKColor? inside = null)
    {
        var mouthColor = inside ?? new SKColor(0x8E, 0x2B, 0x2B);
        switch (mood)
        {
            case Mood.Good:
            {
                using var p = new SKPath();
                p.MoveTo(x - w, y - w * 0.2f);
                p.QuadTo(x, y - w * 0.1f, x + w, y - w * 0.2f);
                p.QuadTo(x + w * 0.7f, y + w * 1.1f, x, y + w * 1.1f);
                p.QuadTo(x - w * 0.7f, y + w * 1.1f, x - w, y - w * 0.2f);
                p.Close();
                Ink.Flat(c, p, mouthColor, line);
                c.Save();
                // The tongue oval reaches down to 1.4 w but the mouth ends at 1.1 w, so the clip
                // cuts it to the mouth.
                c.ClipPath(p, antialias: true);
                using (var tongue = Ink.Fill(new SKColor(0xF0, 0x70, 0x80))) c.DrawOval(new SKRect(x - w * 0.5f, y + w * 0.5f, x + w * 0.5f, y + w * 1.4f), tongue);
                c.Restore();
                // The tongue has covered the inner half of the outline, so the line is drawn
                // again, after Restore so that the clip does not cut its outer half.
                c.DrawPath(p, Ink.Stroke(line));
                break;
            }
            case Mood.Bad:
                Ink.Curve(c, line * 1.2f, new SKPoint(x - w * 0.8f, y + w * 0.45f), new SKPoint(x - w * 0.3f, y + w * 0.05f),
                    new SKPoint(x + w * 0.3f, y + w * 0.05f), new SKPoint(x + w * 0.8f, y + w * 0.45f));
                break;
            case Mood.Surprise:
            {
                using var p = Shapes.Oval(new SKRect(x - w * 0.38f, y - w * 0.2f, x + w * 0.38f, y + w * 0.75f));
                Ink.Flat(c, p, mouthColor, line);
                break;
            }
            case Mood.Sleepy:
                Ink.Curve(c, line, new SKPoint(x - w * 0.35f, y + w * 0.2f), new SKPoint(x, y + w * 0.35f), new SKPoint(x + w * 0.35f, y + w * 0.2f));
                break;
            // Idle lands here, as would any mood added without its own case.
            default:
                Ink.Curve(c, line * 1.1f, new SKPoint(x - w * 0.7f, y), new SKPoint(x, y + w * 0.45f), new SKPoint(x + w * 0.7f, y));
                break;
        }
    }

    public static void Blush(SKCanvas c, float x, float y, float r)
    {
        using var p = Ink.Fill(Palette.Blush.WithAlpha(0.55f));
        c.DrawOval(new SKRect(x - r, y - r * 0.55f, x + r, y + r * 0.55f), p);
    }

    /// <summary>A pair of eyes with brows, centred on x.</summary>
    public static void EyePair(SKCanvas c, float x, float y, float gap, float r, Mood mood, SKColor iris, float line, bool brows = true)
    {
        Eye(c, x - gap, y, r, mood, iris, line);
        Eye(c, x + gap, y, r, mood, iris, line);
        if (!brows) return;
        Brow(c, x - gap, y, r, mood, true, line);
        Brow(c, x + gap, y, r, mood, false, line);
    }
}
