using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Interface;

/// <summary>The symbols of the top bar and the serving bar: book, gear, clock, camera and the daily page.</summary>
public static class ShellIcons
{
    /// <summary>A closed red book with a golden star on its cover.</summary>
    public static void Book(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(34, 24, 108, 108), 8, Palette.Parchment, 5, false);
        for (int i = 0; i < 3; i++) Ink.Curve(c, 2.5f, Palette.ParchmentDark.Darker(0.2f), P(100, 40 + i * 22), P(104, 40 + i * 22));
        using var cover = Rect(new SKRect(20, 16, 96, 112), 10);
        Ink.Body(c, cover, Palette.Ruby.Darker(0.1f));
        Ink.RoundRect(c, new SKRect(20, 16, 38, 112), 6, Palette.Ruby.Darker(0.4f), 5, false);
        using var star = Star(67, 62, 19, 8);
        Ink.Body(c, star, Palette.Gold, 3.5f);
    }

    /// <summary>An iron cog with eight teeth.</summary>
    public static void Gear(SKCanvas c)
    {
        var parts = new List<SKPath> { Circle(64, 64, 38) };
        for (int i = 0; i < 8; i++)
        {
            var tooth = Rect(new SKRect(54, 10, 74, 36), 4);
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, 64, 64));
            parts.Add(tooth);
        }
        using var body = Union(parts.ToArray());
        using var hole = Circle(64, 64, 14);
        using var gear = body.Op(hole, SKPathOp.Difference);
        Ink.Body(c, gear, Palette.IronLight);
        foreach (var p in parts) p.Dispose();
    }

    /// <summary>A wooden wall clock at ten past the hour.</summary>
    public static void Clock(SKCanvas c)
    {
        Ink.Circle(c, 64, 64, 52, Palette.WoodLight);
        Ink.Circle(c, 64, 64, 40, Palette.Cream, 4, false);
        foreach (var (x, y) in new[] { (64f, 30f), (98f, 64f), (64f, 98f), (30f, 64f) })
            c.DrawCircle(x, y, 3.5f, Ink.Fill(Palette.InkSoft));
        Ink.Curve(c, 7, P(64, 64), P(64, 36));
        Ink.Curve(c, 7, P(64, 64), P(86, 74));
        c.DrawCircle(64, 64, 6, Ink.Fill(Palette.Bad));
    }

    /// <summary>A small camera with a blue lens.</summary>
    public static void Camera(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(40, 26, 74, 48), 6, Palette.IronLight, 5, false);
        Ink.RoundRect(c, new SKRect(14, 38, 114, 106), 14, Palette.Iron);
        Ink.Circle(c, 64, 72, 26, Palette.StoneDark, 5, false);
        Ink.Circle(c, 64, 72, 15, Palette.Water, 4);
        Ink.Glint(c, 58, 66, 5);
        c.DrawCircle(97, 52, 6, Ink.Fill(Palette.FireCore));
    }

    /// <summary>A day's page with a red header and a green tick.</summary>
    public static void DailyPage(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(18, 24, 110, 112), 12, Palette.Cream, 5, false);
        using var header = Rect(new SKRect(18, 24, 110, 52), 12);
        Ink.Body(c, header, Palette.Bad);
        foreach (var x in new[] { 42f, 86f }) Ink.RoundRect(c, new SKRect(x - 5, 12, x + 5, 36), 5, Palette.IronLight, 4, false);
        Ink.Curve(c, 13, Palette.Ink, P(40, 80), P(58, 96), P(90, 64));
        Ink.Curve(c, 7, Palette.Good, P(40, 80), P(58, 96), P(90, 64));
    }
}
