/*
 * Paints the backgrounds of the work screens and writes them under Img/Scene at the size
 * TavernScenes sets. DrawAll pairs each name with a painter; for the tools that is a short lambda
 * which lays down a table, stove or hearth first and then the utensil over it. The other screens
 * have a painter of their own, again ordered from back to front. Bell is public and scales with
 * its size argument, while the rest work with fixed pixel positions.
 */
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Kitchen;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>
/// The full-screen backgrounds of the tool panels and the other work screens. The right side is
/// left plain for the side menu; the tool itself sits large in the middle-left.
/// </summary>
public static class ToolPanels
{
    private const int W = TavernScenes.W, H = TavernScenes.H;
    private static readonly SKRect Screen = new(0, 0, W, H);
    /// <summary>
    /// The board fills this 800 by 540 area, which leaves 340 pixels free on the right; the other
    /// tools pass rects of their own.
    /// </summary>
    private static readonly SKRect Work = new(140, 110, 940, 650);

    public static void DrawAll(ResourceWriter w)
    {
        Save(w, "panel_board", c => { Table(c, "board"); Utensils.Board(c, Work); });
        Save(w, "panel_mortar", c => { Table(c, "mortar"); Utensils.Mortar(c, new SKRect(240, 120, 840, 660), withPestle: false); });
        // The stove gets only the left 616 of the pan's 880 pixels, so the burner centres on x 428
        // and not on 560. Left, top and bottom are the same in both rects and must change
        // together.
        Save(w, "panel_pan", c => { Stove(c, new SKRect(120, 140, 736, 640)); Utensils.Pan(c, new SKRect(120, 140, 1000, 640)); });
        Save(w, "panel_pot", c => { Hearth(c); Utensils.Cauldron(c, new SKRect(200, 100, 880, 700), Palette.Water); });
        Save(w, "panel_oven", c => { Table(c, "oven"); Utensils.Oven(c, new SKRect(200, 40, 880, 700), lit: true); });
        Save(w, "panel_deco", Plating);
        Save(w, "panel_beer", BeerTap);
        Save(w, "storeroom", Storeroom);
        Save(w, "garden", Garden);
        Save(w, "book", Book);
    }

    private static void Save(ResourceWriter w, string name, Action<SKCanvas> draw)
    {
        using var pic = new Picture(W, H);
        draw(pic.Canvas);
        w.Save($"Img/Scene/{name}", pic);
    }

    private static void Table(SKCanvas c, string seed) => Backdrop.Tabletop(c, Screen, Palette.WoodLight, new NameHash(seed));

    /// <summary>A stone hob whose burner glows and flickers out from under a pan of the given size.</summary>
    private static void Stove(SKCanvas c, SKRect pan)
    {
        Backdrop.Stones(c, Screen, Palette.StoneDark, 80, new NameHash("stove"));
        using var glow = Ink.Fill(Palette.Fire);
        // The radius is 0.75 * 616 = 462 for the pan drawn here. Most of the fading happens after
        // the 0.6 stop, so the glow is still strong where it comes out from under the pan.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(pan.MidX, pan.MidY), pan.Width * 0.75f,
            new[] { Palette.FireCore.WithAlpha(0.9f), Palette.Fire.WithAlpha(0.6f), Palette.Fire.WithAlpha(0f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawOval(new SKRect(pan.Left - 90, pan.Top - 70, pan.Right + 90, pan.Bottom + 70), glow);
        for (int i = 0; i < 14; i++)
        {
            // Fourteen flames stand at equal angles on an ellipse 14 pixels outside the pan's
            // rect. For i = 0 that is x = 428 + 322 = 750 and y = 390, passed on as 414 because of
            // the 24 added below.
            float a = i * MathF.PI * 2 / 14;
            float x = pan.MidX + MathF.Cos(a) * (pan.Width / 2 + 14), y = pan.MidY + MathF.Sin(a) * (pan.Height / 2 + 14);
            Backdrop.Flame(c, x, y + 24, 44);
        }
    }

    private static void Hearth(SKCanvas c)
    {
        Backdrop.Stones(c, Screen, Palette.Stone, 72, new NameHash("hearth"));
        using var arch = new SKPath();
        // The shape runs to 800, 80 pixels below the picture, so its flat bottom edge is cut off
        // and only an open arch shows.
        arch.AddRoundRect(new SKRoundRect(new SKRect(120, 60, 960, 800), 300, 300));
        Ink.Flat(c, arch, new SKColor(0x2A, 0x14, 0x0C), 8);
        for (int i = 0; i < 5; i++) Backdrop.Flame(c, 300 + i * 120, 720, 110 + (i % 2) * 40);
    }

    private static void Plating(SKCanvas c)
    {
        Backdrop.Tabletop(c, Screen, Palette.Wood, new NameHash("deco"));
        Ink.RoundRect(c, new SKRect(100, 90, 980, 670), 40, Palette.Cream, 8, false);
        using var lace = Ink.Stroke(4, Palette.ParchmentDark);
        // The dash repeats 14 pixels of line and 10 of gap, and the border keeps 24 pixels inside
        // the mat on all four sides.
        lace.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0);
        c.DrawRoundRect(new SKRect(124, 114, 956, 646), 30, 30, lace);
        // The serving bell waits in the corner.
        Bell(c, 900, 600, 70);
    }

    public static void Bell(SKCanvas c, float x, float bottom, float size)
    {
        Ink.RoundRect(c, new SKRect(x - size * 1.1f, bottom - size * 0.2f, x + size * 1.1f, bottom), 6, Palette.WoodDark, 5);
        using var dome = new SKPath();
        dome.MoveTo(x - size, bottom - size * 0.2f);
        // A cubic with both control points at one height rises three quarters of the way to them.
        // The dome top is therefore 0.2 + 0.75 * 1.1 = 1.025 sizes above bottom, and the knob
        // centred at 1.05 sits right on it. Changing the 1.3 means moving the knob as well.
        dome.CubicTo(x - size, bottom - size * 1.3f, x + size, bottom - size * 1.3f, x + size, bottom - size * 0.2f);
        dome.Close();
        Ink.Body(c, dome, Palette.Gold, 6);
        Ink.Circle(c, x, bottom - size * 1.05f, size * 0.16f, Palette.Gold, 5);
    }

    private static void BeerTap(SKCanvas c)
    {
        Backdrop.Planks(c, Screen, Palette.WoodDark, 70, true, new NameHash("beer"));
        Beer.Barrel(c, new SKRect(220, 60, 760, 520), 0);
        Backdrop.Counter(c, new SKRect(0, 560, W, H), new NameHash("beer counter"));
    }

    private static void Storeroom(SKCanvas c)
    {
        var hash = new NameHash("store");
        Backdrop.Planks(c, Screen, Palette.Wood.Darker(0.15f), 70, true, hash);
        for (int row = 0; row < 3; row++)
        {
            float y = 220 + row * 210;
            Ink.RoundRect(c, new SKRect(40, y, 1240, y + 24), 4, Palette.WoodLight, 5, false);
        }
        // Sacks and crates peeking from the corners.
        for (int i = 0; i < 3; i++)
        {
            float x = 1080 + i * 60;
            // Sacks step 60 right and 10 up, each painted over the one before. The indexes 300,
            // 310 and 320 give them different starting points in the shared hash.
            using var sack = Blob(x, 160 - i * 10, 60, 70, hash, 300 + i * 10, 0.08f);
            Ink.Body(c, sack, Palette.ParchmentDark, 6);
        }
    }

    private static void Garden(SKCanvas c)
    {
        Backdrop.Gradient(c, Screen, new SKColor(0x8E, 0xD0, 0xF2), new SKColor(0xE8, 0xF6, 0xE0));
        Backdrop.Cloud(c, 220, 110, 120);
        Backdrop.Cloud(c, 1000, 90, 90);
        Ink.Circle(c, 1140, 90, 50, Palette.Gold, 5);
        Backdrop.Hills(c, Screen, 300, Palette.Leaf);
        // A picket fence behind two rows of soil beds.
        for (int i = 0; i < 28; i++)
        {
            // Pickets are 24 wide every 48, so gaps and boards are equal. They end at 400, where
            // the lawn painted afterwards begins, and the rail is laid across them.
            using var picket = Polygon(P(i * 48 + 8, 330), P(i * 48 + 20, 300), P(i * 48 + 32, 330), P(i * 48 + 32, 400), P(i * 48 + 8, 400));
            Ink.Body(c, picket, Palette.Cream, 4, false);
        }
        Ink.RoundRect(c, new SKRect(-10, 350, W + 10, 366), 3, Palette.Cream, 4, false);
        Backdrop.Gradient(c, new SKRect(0, 400, W, H), Palette.Leaf, Palette.LeafDark);
        Ink.RoundRect(c, new SKRect(60, 420, 1220, 540), 30, Palette.Soil, 6, false);
        Ink.RoundRect(c, new SKRect(60, 580, 1220, 700), 30, Palette.Soil, 6, false);
    }

    private static void Book(SKCanvas c)
    {
        Backdrop.Tabletop(c, Screen, Palette.Wood, new NameHash("book"));
        Ink.RoundRect(c, new SKRect(60, 50, 1220, 690), 30, Palette.Ruby.Darker(0.3f), 8, false);
        foreach (bool left in new[] { true, false })
        {
            var page = left ? new SKRect(90, 70, 640, 670) : new SKRect(640, 70, 1190, 670);
            Ink.RoundRect(c, page, 20, Palette.Parchment, 6, false);
            // The lines step away from the seam at 640: x 634, 630 and 626 on the left page, 646,
            // 650 and 654 on the right. The spine is painted last, over the seam.
            for (int i = 0; i < 3; i++)
                c.DrawLine(left ? page.Right - 6 - i * 4 : page.Left + 6 + i * 4, page.Top + 10, left ? page.Right - 6 - i * 4 : page.Left + 6 + i * 4, page.Bottom - 10, Ink.Stroke(2, Palette.ParchmentDark));
        }
        Ink.RoundRect(c, new SKRect(630, 60, 650, 680), 6, Palette.ParchmentDark.Darker(0.2f), 5, false);
    }
}
