using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>The moving parts of the cooking tools: the mortar's pestle, the oven door that closes
/// over the tray, the pot's sieve and the oven's tray button, and the pot's bubble.</summary>
public static class CookingArt
{
    public static void DrawAll(ResourceWriter w)
    {
        Save(w, "Img/Tool/pestle", 120, 420, Pestle);
        Save(w, "Img/Tool/oven_door", 440, 300, OvenDoor);
        Save(w, "Img/UI/pot_filter", 128, 128, c => Button(c, Palette.Copper, Sieve));
        Save(w, "Img/UI/oven_in_out", 128, 128, c => Button(c, Palette.Fire, Peel));
        Save(w, "Img/Scene/bubble", 48, 48, Bubble);
    }

    private static void Save(ResourceWriter w, string path, int width, int height, Action<SKCanvas> draw)
    {
        using var pic = new Picture(width, height);
        draw(pic.Canvas);
        w.Save(path, pic);
    }

    /// <summary>A stone pestle standing on its rounded grinding end (at the bottom of the picture).</summary>
    private static void Pestle(SKCanvas c)
    {
        using var shaft = new SKPath();
        shaft.MoveTo(38, 30);
        shaft.CubicTo(38, 8, 82, 8, 82, 30);
        shaft.LineTo(94, 330);
        shaft.CubicTo(110, 360, 104, 410, 60, 412);
        shaft.CubicTo(16, 410, 10, 360, 26, 330);
        shaft.Close();
        Ink.Body(c, shaft, Palette.Stone.Lighter(0.25f), 7);
        Ink.Curve(c, 5, Palette.StoneDark, P(50, 60), P(46, 200), P(40, 320));
        c.DrawCircle(60, 380, 10, Ink.Fill(Palette.StoneDark.WithAlpha(0.35f)));
    }

    /// <summary>An iron door with a glowing window, the shape of the oven's mouth.</summary>
    private static void OvenDoor(SKCanvas c)
    {
        using var door = new SKPath();
        door.MoveTo(10, 70);
        door.CubicTo(120, -10, 320, -10, 430, 70);
        door.LineTo(430, 290);
        door.LineTo(10, 290);
        door.Close();
        Ink.Body(c, door, Palette.Iron, 8);
        var window = new SKRect(90, 80, 350, 230);
        // The window is glass: what bakes behind it shows through the glow.
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
            c.DrawRoundRect(window, 26, 26, clear);
        using var glow = Ink.Fill(Palette.Fire);
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(window.MidX, window.MidY + 30), window.Width * 0.6f,
            new[] { Palette.FireCore.WithAlpha(0.3f), Palette.Fire.WithAlpha(0.45f) }, new[] { 0f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(window, 26, 26, glow);
        using var rim = Ink.Stroke(8, Palette.Ink);
        c.DrawRoundRect(window, 26, 26, rim);
        foreach (float x in new[] { 177f, 263f })
            Ink.Curve(c, 6, Palette.Ink, P(x, window.Top + 4), P(x, window.Bottom - 4));
        Ink.RoundRect(c, new SKRect(150, 246, 290, 272), 13, Palette.WoodDark, 6);
    }

    /// <summary>A round button with a drawing on it.</summary>
    private static void Button(SKCanvas c, SKColor face, Action<SKCanvas> symbol)
    {
        Ink.Circle(c, 64, 64, 56, face, 6);
        symbol(c);
    }

    private static void Sieve(SKCanvas c)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(26, 52);
        bowl.LineTo(98, 52);
        bowl.CubicTo(98, 90, 78, 100, 62, 100);
        bowl.CubicTo(46, 100, 26, 90, 26, 52);
        bowl.Close();
        Ink.Body(c, bowl, Palette.Silver, 5);
        using var mesh = Ink.Stroke(2.5f, Palette.Ink.WithAlpha(0.6f));
        for (int i = 1; i < 5; i++) c.DrawLine(26 + i * 14.4f, 54, 26 + i * 14.4f, 96, mesh);
        for (int i = 1; i < 3; i++) c.DrawLine(30, 52 + i * 15, 94, 52 + i * 15, mesh);
        Ink.RoundRect(c, new SKRect(96, 46, 116, 58), 6, Palette.WoodDark, 4);
    }

    /// <summary>A baker's peel with a loaf, and arrows in and out.</summary>
    private static void Peel(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(24, 58, 92, 86), 8, Palette.WoodLight, 5);
        Ink.RoundRect(c, new SKRect(88, 66, 112, 78), 6, Palette.WoodDark, 4);
        Ink.Oval(c, new SKRect(34, 40, 80, 64), Palette.Blush.Darker(0.1f), 4);
        Ink.Curve(c, 6, Palette.Cream, P(40, 100), P(88, 100));
        using var head = Polygon(P(88, 90), P(102, 100), P(88, 110));
        Ink.Flat(c, head, Palette.Cream, 0);
        using var tail = Polygon(P(40, 90), P(26, 100), P(40, 110));
        Ink.Flat(c, tail, Palette.Cream, 0);
    }

    private static void Bubble(SKCanvas c)
    {
        c.DrawCircle(24, 24, 19, Ink.Fill(SKColors.White.WithAlpha(60)));
        using var ring = Ink.Stroke(4, SKColors.White.WithAlpha(230));
        c.DrawCircle(24, 24, 19, ring);
        c.DrawCircle(17, 17, 5, Ink.Fill(SKColors.White));
    }
}
