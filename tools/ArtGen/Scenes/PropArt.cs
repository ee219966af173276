/*
 * Draws the loose scene objects, each at its own picture size, and writes them under Img/Scene.
 * DrawAll pairs an output path and size with a drawing action, and Save opens the picture, runs
 * the action and writes the result. Some actions call art shared with other scenes, while the rest
 * use the private methods here. Coordinates are fixed to the size given in DrawAll, so the two
 * must change together.
 */
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using Quillo.ArtGen.Kitchen;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>Scene objects that are not tools: the beer barrel's frames, mugs, bell, trash, the storeroom basket, crystal ball, garden pots.</summary>
public static class PropArt
{
    public static void DrawAll(ResourceWriter w)
    {
        // The last argument runs 0, 0.5 and 1 over the three frames. The lambda captures the loop
        // variable itself, which works because Save runs it before f moves on.
        for (int f = 0; f < 3; f++)
            Save(w, $"Img/Scene/barrel_{f}", 220, 260, c => Beer.Barrel(c, new SKRect(20, 10, 200, 250), f / 2f));
        // The four mug pictures share one size and rectangle, so the mug stays in place when they
        // are swapped.
        Save(w, "Img/Scene/beer_cup_empty", 160, 180, c => Beer.Mug(c, new SKRect(10, 10, 150, 170), full: false));
        Save(w, "Img/Scene/beer_cup_full", 160, 180, c => Beer.Mug(c, new SKRect(10, 10, 150, 170), full: true));
        Save(w, "Img/Scene/beer_fill_1", 160, 180, c => Beer.Mug(c, new SKRect(10, 10, 150, 170), full: true, fill: 0.45f));
        Save(w, "Img/Scene/beer_fill_2", 160, 180, c => Beer.Mug(c, new SKRect(10, 10, 150, 170), full: true, fill: 0.8f));
        Save(w, "Img/Scene/bell", 200, 160, c => ToolPanels.Bell(c, 100, 150, 80));
        Save(w, "Img/Scene/trash", 160, 180, Trash);
        Save(w, "Img/Scene/basket", 200, 200, Containers.EmptyBasket);
        Save(w, "Img/Scene/crystal_ball", 180, 200, CrystalBall);
        Save(w, "Img/Scene/garden_pot", 220, 180, c => Pot(c, locked: false));
        Save(w, "Img/Scene/garden_pot_locked", 220, 180, c => Pot(c, locked: true));
        Save(w, "Img/Scene/judge_panel", 160, 120, c => Ink.RoundRect(c, new SKRect(8, 8, 152, 112), 14, SKColors.White, 6));
        Save(w, "Img/Scene/smoke", 96, 96, Smoke);
        Save(w, "Img/Scene/sparkle", 64, 64, c => { using var s = Star(32, 32, 28, 8, 4, 0); Ink.Flat(c, s, Palette.Candle, 3); });
        Save(w, "Img/Scene/coin_on_desk", 140, 100, c => { Icons.Coin(c, 50, 60, 34); Icons.Coin(c, 92, 56, 30); });
    }

    private static void Save(ResourceWriter w, string path, int width, int height, Action<SKCanvas> draw)
    {
        using var pic = new Picture(width, height);
        draw(pic.Canvas);
        w.Save(path, pic);
    }

    private static void Trash(SKCanvas c)
    {
        using var bin = Polygon(P(24, 40), P(136, 40), P(120, 172), P(40, 172));
        Ink.Body(c, bin, Palette.IronLight, 6);
        // The ribs lean inwards with the sides of the bin: 24 apart at the top and 20 at the
        // bottom.
        for (int i = 0; i < 3; i++) c.DrawLine(56 + i * 24, 60, 60 + i * 20, 156, Ink.Stroke(5, Palette.Iron));
        // The lid follows the bin and ribs to cover the bin's top edge at y 40.
        Ink.RoundRect(c, new SKRect(12, 22, 148, 44), 8, Palette.Iron, 6);
        Ink.RoundRect(c, new SKRect(62, 8, 98, 24), 6, Palette.Iron, 5);
    }

    /// <summary>
    /// Laid out for 180 by 200. InteriorArt scales this same drawing for its own picture, so a
    /// change in its extent shows in both.
    /// </summary>
    public static void CrystalBall(SKCanvas c)
    {
        using var stand = Polygon(P(40, 190), P(140, 190), P(120, 150), P(60, 150));
        Ink.Body(c, stand, Palette.Gold, 6);
        using var ball = Circle(90, 86, 70);
        Ink.Shade(c, ball, new SKColor(0xA8, 0x7A, 0xE8));
        c.Save();
        c.ClipPath(ball, antialias: true);
        using var swirl = Ink.Stroke(6, SKColors.White.WithAlpha(0.5f));
        c.DrawArc(new SKRect(50, 46, 130, 126), 200, 200, false, swirl);
        // The clip must go before the outline is stroked, or the half of the stroke outside the
        // ball would be lost.
        c.Restore();
        c.DrawPath(ball, Ink.Stroke(6));
        Ink.Glint(c, 64, 56, 10);
    }

    private static void Pot(SKCanvas c, bool locked)
    {
        Ink.GroundShadow(c, 110, 168, 90, 12);
        using var pot = Polygon(P(30, 60), P(190, 60), P(170, 166), P(50, 166));
        Ink.Body(c, pot, locked ? Palette.Stone : Palette.Copper, 6);
        Ink.RoundRect(c, new SKRect(18, 44, 202, 74), 10, locked ? Palette.Stone.Lighter(0.15f) : Palette.Copper.Lighter(0.15f), 6);
        Ink.Oval(c, new SKRect(30, 46, 190, 66), Palette.Soil, 4, false);
        // Both states share the pot, rim and soil and differ in colour; the padlock below belongs
        // to the locked one.
        if (!locked) return;
        Ink.RoundRect(c, new SKRect(80, 96, 140, 146), 8, Palette.Gold, 5);
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(88, 70, 132, 114), 180, 180);
        // Two strokes along one arc, 14 wide and then 7 wide in a lighter metal, leave a 3.5
        // outline on each side.
        c.DrawPath(shackle, Ink.Stroke(14));
        c.DrawPath(shackle, Ink.Stroke(7, Palette.IronLight));
        Ink.Circle(c, 110, 118, 6, Palette.Ink, 0, false);
    }

    private static void Smoke(SKCanvas c)
    {
        // Joined into one shape first. Separate circles would show seams, and their see-through
        // fills would add up where they overlap.
        using var puff = Union(Circle(48, 56, 26), Circle(30, 44, 18), Circle(66, 42, 20), Circle(48, 30, 18));
        using var fill = Ink.Fill(SKColors.White.WithAlpha(0.85f));
        c.DrawPath(puff, fill);
        c.DrawPath(puff, Ink.Stroke(3, Palette.Stone.WithAlpha(0.6f)));
    }
}
