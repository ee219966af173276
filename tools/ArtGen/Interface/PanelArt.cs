/*
 * Draws the interface pictures with Skia and hands each to a ResourceWriter under its resource
 * path. DrawAll is the entry point and the one list of paths, sizes and border widths. Sliced and
 * Single do the shared work: each makes a Picture, passes its canvas to a drawing callback and
 * saves the result before the Picture is disposed. The drawing helpers keep no state. Those that
 * take a rectangle can fit several sizes, while the others use coordinates fixed to the size
 * listed in DrawAll.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Interface;

/// <summary>
/// The interface family: nine-slice frames, buttons, tabs, sliders, toggles, the top bar and
/// the fame stars. Stretchable pictures keep all detail in their borders, so the sidecar's
/// borders cut them cleanly.
/// </summary>
public static class PanelArt
{
    /// <summary>
    /// A size here and the coordinates in its drawing method must change together. The border must
    /// also cover the whole corner: a button's corner ends at 4 + 28 = 32 pixels, inside its border
    /// of 36, so stretching the middle leaves the curve alone.
    /// </summary>
    public static void DrawAll(ResourceWriter w)
    {
        Sliced(w, "Img/Panel/panel_frame", 192, 192, 52, Frame);
        Sliced(w, "Img/Panel/panel_parchment", 128, 128, 36, (c, r) => Paper(c, r, Palette.Parchment));
        Sliced(w, "Img/Panel/panel_dark", 96, 96, 32, (c, r) => Ink.RoundRect(c, Inset(r, 4), 24, new SKColor(0x3A, 0x26, 0x1C), 5, false));
        Sliced(w, "Img/Panel/speech_bubble", 128, 96, 36, (c, r) => Ink.RoundRect(c, Inset(r, 4), 32, SKColors.White, 5, false));
        Sliced(w, "Img/Panel/bottom_msg", 128, 64, 30, (c, r) => Ink.RoundRect(c, Inset(r, 4), 26, new SKColor(0x2E, 0x1A, 0x12).WithAlpha(0.85f), 4, false));
        Sliced(w, "Img/Panel/slot", 128, 128, 36, (c, r) => Ink.RoundRect(c, Inset(r, 5), 22, Palette.ParchmentDark, 5, false));

        // The five buttons share one size and border, so one can replace another in a layout
        // without moving anything.
        foreach (var (name, color, pressed) in new[]
        {
            ("button_normal", Palette.Gold, false), ("button_pressed", Palette.Gold.Darker(0.15f), true),
            ("button_disabled", Palette.Stone.Lighter(0.25f), false), ("button_ok", Palette.Good, false),
            ("button_cancel", Palette.Bad, false),
        })
            Sliced(w, $"Img/Panel/{name}", 192, 88, 36, (c, r) => Button(c, r, color, pressed));

        Sliced(w, "Img/Panel/tab_on", 160, 72, 28, (c, r) => Tab(c, r, Palette.Parchment));
        Sliced(w, "Img/Panel/tab_off", 160, 72, 28, (c, r) => Tab(c, r, Palette.ParchmentDark.Darker(0.1f)));
        // The bars are 40 high with borders of 20, so the top and bottom borders meet and no
        // middle row is left to stretch. The corner radius of 16 is half the inset height of 32,
        // which makes the ends full half circles.
        Sliced(w, "Img/Panel/slider_track", 192, 40, 20, (c, r) => Ink.RoundRect(c, Inset(r, 4), 16, Palette.WoodDark, 4, false));
        Sliced(w, "Img/Panel/slider_fill", 192, 40, 20, (c, r) => Ink.RoundRect(c, Inset(r, 4), 16, Palette.Good, 4));
        Sliced(w, "Img/Panel/exp_fill", 192, 40, 20, (c, r) => Ink.RoundRect(c, Inset(r, 4), 16, Palette.Gold, 4));
        Sliced(w, "Img/Panel/topbar_slot", 200, 64, 32, (c, r) => Ink.RoundRect(c, Inset(r, 4), 26, new SKColor(0x4A, 0x2C, 0x1C), 4, false));

        Single(w, "Img/Panel/slider_knob", 64, 64, c => Ink.Circle(c, 32, 32, 26, Palette.Cream, 5));
        Single(w, "Img/Panel/toggle_on", 128, 64, c => Toggle(c, true));
        Single(w, "Img/Panel/toggle_off", 128, 64, c => Toggle(c, false));
        Single(w, "Img/Panel/close_button", 88, 88, c => CloseButton(c));
        Single(w, "Img/Panel/back_button", 88, 88, c => BackButton(c));
        Single(w, "Img/Panel/fame_star_on", 72, 72, c => FameStar(c, true));
        Single(w, "Img/Panel/fame_star_off", 72, 72, c => FameStar(c, false));
        Single(w, "Img/Panel/topbar_button", 96, 96, c => Ink.Circle(c, 48, 48, 40, Palette.WoodLight, 5));
        Single(w, "Img/Panel/topbar_bg", 1280, 88, TopBar);
        Single(w, "Img/Panel/side_menu_bg", 240, 720, SideMenu);
        // One flat colour needs no detail, so 16 by 16 is enough. Alpha 150 of 255 is about 59
        // percent black.
        Single(w, "Img/Panel/overlay", 16, 16, c => c.Clear(new SKColor(0, 0, 0, 150)));
    }

    /// <summary>
    /// Moves each side inwards by d. The shapes use it to leave room for the part of an outline
    /// that falls outside its path.
    /// </summary>
    private static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    /// <summary>
    /// The same border goes to all four sides. The callback gets the full picture rectangle,
    /// starting at 0, 0, and does its own insetting.
    /// </summary>
    private static void Sliced(ResourceWriter w, string path, int width, int height, int border, Action<SKCanvas, SKRect> draw)
    {
        using var pic = new Picture(width, height);
        draw(pic.Canvas, new SKRect(0, 0, width, height));
        w.Save(path, pic, new SpriteMeta(Border: new[] { border, border, border, border }));
    }

    /// <summary>
    /// Saves without border data, for pictures whose detail is not confined to the edges.
    /// </summary>
    private static void Single(ResourceWriter w, string path, int width, int height, Action<SKCanvas> draw)
    {
        using var pic = new Picture(width, height);
        draw(pic.Canvas);
        w.Save(path, pic);
    }

    /// <summary>A wooden frame with brass corner studs around a parchment middle.</summary>
    private static void Frame(SKCanvas c, SKRect r)
    {
        var outer = Inset(r, 4);
        Ink.RoundRect(c, outer, 30, Palette.Wood, 6, false);
        c.DrawRoundRect(Inset(outer, 7), 24, 24, Ink.Stroke(3, Palette.WoodLight));
        Paper(c, Inset(r, 26), Palette.Parchment);
        // The left and top studs use a plain 18 rather than an offset from r, so r must start at
        // 0, 0. A stud reaches 18 + 7 = 25 pixels plus its outline, well inside the border of 52
        // that DrawAll gives the frame.
        foreach (var (x, y) in new[] { (18f, 18f), (r.Right - 18, 18f), (18f, r.Bottom - 18), (r.Right - 18, r.Bottom - 18) })
            Ink.Circle(c, x, y, 7, Palette.Gold, 3);
    }

    /// <summary>
    /// Shared by the parchment panel, the frame's middle and the side menu. The outline goes on
    /// last so that neither the fill nor the inner line covers it.
    /// </summary>
    private static void Paper(SKCanvas c, SKRect r, SKColor color)
    {
        using var paper = Rect(r, 14);
        using var fill = Ink.Fill(color);
        c.DrawPath(paper, fill);
        c.DrawRoundRect(Inset(r, 5), 10, 10, Ink.Stroke(2, color.Darker(0.12f)));
        c.DrawPath(paper, Ink.Stroke(4));
    }

    /// <summary>
    /// A dark lip with a lighter face on top, whose shorter height lets the lip show below as
    /// thickness. In an 88 high picture the normal face runs from 4 to 76 above a lip ending at 84.
    /// Pressed, it runs from 10 to 82, so the face sinks 6 pixels while the lip's lower edge stays
    /// put.
    /// </summary>
    private static void Button(SKCanvas c, SKRect r, SKColor color, bool pressed)
    {
        float drop = pressed ? 2 : 8;
        var lip = new SKRect(r.Left + 4, r.Top + 4 + (pressed ? 6 : 0), r.Right - 4, r.Bottom - 4);
        Ink.RoundRect(c, lip, 28, color.Darker(0.35f), 5, false);
        var face = new SKRect(lip.Left, lip.Top, lip.Right, lip.Bottom - drop);
        Ink.RoundRect(c, face, 28, color, 5, false);
        // The shine ends 20 below the face's top, at most 30 pixels down when pressed, so it stays
        // within the top border of 36 and keeps its height when stretched.
        c.DrawRoundRect(new SKRect(face.Left + 14, face.Top + 8, face.Right - 14, face.Top + 20), 6, 6, Ink.Fill(SKColors.White.WithAlpha(0.35f)));
    }

    /// <summary>
    /// The shape runs 30 pixels past the bottom and is clipped to r, which cuts off the lower
    /// corners and outline. The tab is left open below, so it can join a panel.
    /// </summary>
    private static void Tab(SKCanvas c, SKRect r, SKColor color)
    {
        using var tab = new SKPath();
        tab.AddRoundRect(new SKRoundRect(new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom + 30), 22));
        c.Save();
        c.ClipRect(r);
        Ink.Body(c, tab, color, 5, false);
        c.Restore();
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        Ink.RoundRect(c, new SKRect(6, 10, 122, 54), 22, on ? Palette.Good : Palette.Stone, 5, false);
        // The knob centres, 98 and 30, lie 34 either side of the middle at 64, so the two states
        // mirror each other.
        Ink.Circle(c, on ? 98 : 30, 32, 20, Palette.Cream, 5);
    }

    private static void CloseButton(SKCanvas c)
    {
        Ink.Circle(c, 44, 44, 36, Palette.Bad, 5);
        Ink.Curve(c, 9, SKColors.White, P(30, 30), P(58, 58));
        Ink.Curve(c, 9, SKColors.White, P(58, 30), P(30, 58));
    }

    private static void BackButton(SKCanvas c)
    {
        Ink.Circle(c, 44, 44, 36, Palette.WoodLight, 5);
        using var arrow = Polygon(P(22, 44), P(46, 22), P(46, 34), P(66, 34), P(66, 54), P(46, 54), P(46, 66));
        Ink.Flat(c, arrow, SKColors.White, 4);
    }

    /// <summary>
    /// Both states use the same star path, so swapping the pictures changes the colouring and not
    /// the outline.
    /// </summary>
    private static void FameStar(SKCanvas c, bool on)
    {
        using var star = Star(36, 38, 32, 14);
        if (on) Ink.Body(c, star, Palette.Gold, 4);
        else Ink.Body(c, star, Palette.StoneDark, 4, false);
    }

    private static void TopBar(SKCanvas c)
    {
        var r = new SKRect(0, 0, 1280, 80);
        using var fill = Ink.Fill(Palette.WoodDark);
        // The shader takes the place of the paint's own colour, so the gradient is what shows.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 80),
            new[] { Palette.Wood, Palette.WoodDark }, SKShaderTileMode.Clamp);
        c.DrawRect(r, fill);
        for (int i = 0; i < 3; i++) c.DrawLine(0, 22 + i * 20, 1280, 22 + i * 20, Ink.Stroke(1.5f, Palette.WoodDark.Darker(0.2f)));
        c.DrawLine(0, 80, 1280, 80, Ink.Stroke(6));
        // A row of hanging triangular bunting brightens the edge.
        var colors = new[] { Palette.Ruby, Palette.Gold, Palette.Good, Palette.Water };
        // 32 flags at a step of 40 fill the 1280 width exactly, and the four colours repeat eight
        // times. The wood stops at 80 to leave the last 8 rows for the flag tips.
        for (int i = 0; i < 32; i++)
        {
            using var flag = Polygon(P(i * 40 + 4, 80), P(i * 40 + 36, 80), P(i * 40 + 20, 88));
            Ink.Flat(c, flag, colors[i % 4], 2);
        }
    }

    private static void SideMenu(SKCanvas c)
    {
        Ink.RoundRect(c, new SKRect(6, 6, 234, 714), 26, Palette.Wood, 6, false);
        Paper(c, new SKRect(22, 22, 218, 698), Palette.Parchment);
    }
}
