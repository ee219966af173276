using SkiaSharp;

namespace Quillo.ArtGen.Core;

/// <summary>
/// The house style: every shape is filled with a soft top-lit gradient, gets a gentle shade and
/// a highlight inside its own outline, and is ringed by a bold dark line.
/// </summary>
public static class Ink
{
    public const float Line = 5f;

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(float width, SKColor? color = null) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color ?? Palette.Ink,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A shaded body with its outline.</summary>
    public static void Body(SKCanvas canvas, SKPath path, SKColor color, float line = Line, bool shine = true)
    {
        Shade(canvas, path, color, shine);
        canvas.DrawPath(path, Stroke(line));
    }

    /// <summary>The shaded fill of a body without its outline.</summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor color, bool shine = true)
    {
        var b = path.Bounds;
        using (var paint = Fill(color))
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                new[] { color.Lighter(0.22f), color, color.Darker(0.18f) }, new[] { 0f, 0.55f, 1f },
                SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
        }
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // A rim of shade along the lower right keeps the body round.
        using (var shade = Fill(color.Darker(0.35f).WithAlpha(0.45f)))
        {
            using var offset = new SKPath(path);
            offset.Transform(SKMatrix.CreateTranslation(-b.Width * 0.08f - 2, -b.Height * 0.1f - 2));
            using var cut = path.Op(offset, SKPathOp.Difference);
            if (cut != null) canvas.DrawPath(cut, shade);
        }
        if (shine)
        {
            using var hi = Fill(SKColors.White.WithAlpha(0.38f));
            canvas.DrawOval(new SKRect(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.1f,
                b.Left + b.Width * 0.46f, b.Top + b.Height * 0.3f), hi);
        }
        canvas.Restore();
    }

    /// <summary>A flat filled shape with an outline: for small details where shading is noise.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color, float line = Line)
    {
        using var fill = Fill(color);
        canvas.DrawPath(path, fill);
        if (line > 0) canvas.DrawPath(path, Stroke(line));
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor color, float line = Line, bool shine = true)
    {
        using var p = new SKPath();
        p.AddCircle(x, y, r);
        Body(canvas, p, color, line, shine);
    }

    public static void Oval(SKCanvas canvas, SKRect rect, SKColor color, float line = Line, bool shine = true)
    {
        using var p = new SKPath();
        p.AddOval(rect);
        Body(canvas, p, color, line, shine);
    }

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor color, float line = Line, bool shine = true)
    {
        using var p = new SKPath();
        p.AddRoundRect(rect, radius, radius);
        Body(canvas, p, color, line, shine);
    }

    /// <summary>A dark line drawn through the given points (whiskers, legs, stitches, smiles).</summary>
    public static void Curve(SKCanvas canvas, float width, params SKPoint[] points) =>
        Curve(canvas, width, Palette.Ink, points);

    public static void Curve(SKCanvas canvas, float width, SKColor color, params SKPoint[] points)
    {
        using var p = Shapes.Smooth(points, closed: false);
        canvas.DrawPath(p, Stroke(width, color));
    }

    /// <summary>A tiny white sparkle that makes wet or shiny things read as such.</summary>
    public static void Glint(SKCanvas canvas, float x, float y, float r)
    {
        using var p = Fill(SKColors.White.WithAlpha(0.9f));
        canvas.DrawOval(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 0.7f), p);
    }

    /// <summary>A soft ground shadow under standing things (never used on cut-able pictures).</summary>
    public static void GroundShadow(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        using var p = Fill(Palette.Ink.WithAlpha(0.22f));
        canvas.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), p);
    }
}
