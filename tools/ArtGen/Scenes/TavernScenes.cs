/*
 * Paints the tavern scenes, the counter strip and the title picture and stores them through the
 * ResourceWriter it is given. DrawAll hands the painters to Save, which opens a picture, runs the
 * painter on its canvas and writes the result. Within a painter later calls cover earlier ones, so
 * statement order is the layering, from sky or wall to foreground. Positions are mostly pixel
 * literals laid out for 1280 by 720. Fixed strings seed NameHash, which feeds irregular parts such
 * as house heights and fireflies.
 */
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using Quillo.ArtGen.Kitchen;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>The big pictures of the tavern itself: the room, its counter, the lobby and the special-day places.</summary>
public static class TavernScenes
{
    /// <summary>
    /// ToolPanels takes its picture size from these two. Most coordinates below are literals, so a
    /// new size would move only the edges written with W or H.
    /// </summary>
    public const int W = 1280, H = 720;
    private static readonly SKRect Screen = new(0, 0, W, H);

    public static void DrawAll(ResourceWriter w)
    {
        Save(w, "Img/Scene/tavern_bg", Tavern);
        Save(w, "Img/Scene/kitchen_bg", Kitchen);
        // The strip is 240 high, so the counter's rect and the height given to Save carry the same
        // number and must change together.
        Save(w, "Img/Scene/counter", c => Backdrop.Counter(c, new SKRect(0, 0, W, 240), new NameHash("counter")), 240);
        Save(w, "Img/Scene/lobby_bg", Lobby);
        Save(w, "Img/Scene/table_bg", Table);
        Save(w, "Img/Scene/contest_stage", Stage);
        Save(w, "Img/Scene/wagon_stall", Stall);
        // The title is saved by hand because Save fixes the width at W, while this picture is 900
        // by 360.
        using var title = new Picture(900, 360);
        Title(title.Canvas);
        w.Save("Img/Scene/lobby_title", title);
    }

    private static void Save(ResourceWriter w, string path, Action<SKCanvas> draw, int height = H)
    {
        using var pic = new Picture(W, height);
        draw(pic.Canvas);
        w.Save(path, pic);
    }

    private static void Tavern(SKCanvas c)
    {
        var hash = new NameHash("tavern");
        Backdrop.Planks(c, new SKRect(0, 0, W, 560), Palette.Wood, 80, true, hash);
        // Beams frame the room.
        Ink.RoundRect(c, new SKRect(-10, 90, W + 10, 120), 4, Palette.WoodDark, 5, false);
        foreach (float x in new[] { 30f, 620f, 1210f })
            Ink.RoundRect(c, new SKRect(x, 0, x + 40, 560), 4, Palette.WoodDark, 5, false);
        Backdrop.Window(c, new SKRect(150, 170, 430, 390), night: false);
        Backdrop.Window(c, new SKRect(850, 170, 1130, 390), night: false);
        Backdrop.Shelf(c, 470, 810, 420, hash);
        Backdrop.Bunting(c, 40, 1240, 126, 40);
        Backdrop.Lantern(c, 330, 40, 34);
        Backdrop.Lantern(c, 950, 40, 34);
        // A chalkboard menu with doodled dishes.
        Ink.RoundRect(c, new SKRect(500, 170, 780, 310), 8, Palette.WoodDark, 6, false);
        Ink.RoundRect(c, new SKRect(514, 184, 766, 296), 4, new SKColor(0x2F, 0x3B, 0x34), 3, false);
        // Rows fall at y 206, 230, 254 and 278, inside the slate's 184 to 296. Odd rows end at x
        // 710 and even ones at 740.
        for (int i = 0; i < 4; i++) Ink.Curve(c, 4, Palette.Cream.WithAlpha(0.8f), P(600, 206 + i * 24), P(740 - i % 2 * 30, 206 + i * 24));
        using (var doodle = Shapes.Heart(556, 236, 18)) c.DrawPath(doodle, Ink.Stroke(4, Palette.Blush));
        Backdrop.Planks(c, new SKRect(0, 560, W, H), Palette.WoodDark, 40, false, new NameHash("floor"));
    }

    private static void Kitchen(SKCanvas c)
    {
        var hash = new NameHash("kitchen");
        Backdrop.Tiles(c, new SKRect(0, 0, W, 480), Palette.Cream, Palette.Parchment, 64);
        Backdrop.Stones(c, new SKRect(440, 0, 840, 480), Palette.Stone, 56, hash);
        // The hood over the hearth.
        Ink.RoundRect(c, new SKRect(580, -10, 700, 60), 6, Palette.Copper.Darker(0.15f), 6);
        using var hood = Smooth(new[] { P(560, 50), P(720, 50), P(820, 150), P(800, 176), P(480, 176), P(460, 150) });
        Ink.Body(c, hood, Palette.Copper, 6);
        Ink.RoundRect(c, new SKRect(450, 160, 830, 186), 8, Palette.Copper.Darker(0.1f), 6);
        for (int i = 0; i < 7; i++) Ink.Circle(c, 480 + i * 53, 173, 4, Palette.Gold, 2, false);
        Backdrop.Flame(c, 560, 470, 60);
        Backdrop.Flame(c, 640, 470, 80);
        Backdrop.Flame(c, 720, 470, 60);
        Backdrop.Shelf(c, 40, 380, 200, hash);
        Backdrop.Shelf(c, 900, 1240, 200, new NameHash("kitchen2"));
        // Hanging ladles and pans.
        for (int i = 0; i < 4; i++)
        {
            float x = 80 + i * 80;
            c.DrawLine(x, 250, x, 300, Ink.Stroke(4));
            Ink.Circle(c, x, 330, 26, i % 2 == 0 ? Palette.Copper : Palette.Iron, 5);
        }
        // The tiles and stones end at 480, where the counter begins; painted last, it covers
        // anything that hangs over that edge.
        Backdrop.Counter(c, new SKRect(0, 480, W, H), hash);
    }

    /// <summary>
    /// Dusk outside the tavern. The middle of the sky stays open for the title, the tavern sits
    /// to the right, and the road along the bottom is dark so the start prompt reads over it.
    /// </summary>
    private static void Lobby(SKCanvas c)
    {
        Backdrop.Gradient(c, Screen, Palette.Night, new SKColor(0xE0, 0x8A, 0x6A));
        Backdrop.Stars(c, Screen, new NameHash("lobby"), 50);
        Ink.Circle(c, 150, 110, 56, Palette.Candle, 5, false);
        Backdrop.Hills(c, Screen, 470, new SKColor(0x4E, 0x7A, 0x4A));
        // A round tree on the left.
        Ink.RoundRect(c, new SKRect(120, 360, 160, 570), 10, Palette.WoodDark, 6);
        using (var crown = Shapes.Union(Circle(140, 300, 90), Circle(70, 360, 60), Circle(210, 360, 64), Circle(140, 390, 70)))
            Ink.Body(c, crown, Palette.LeafDark, 6);
        // The tavern: a timbered house with glowing windows and a hanging sign.
        using (var roof = Polygon(P(960, 400), P(1120, 300), P(1280, 400)))
            Ink.Body(c, roof, Palette.Ruby.Darker(0.2f), 7);
        Ink.RoundRect(c, new SKRect(990, 392, 1250, 580), 6, Palette.Parchment, 7, false);
        foreach (float x in new[] { 990f, 1110f, 1230f })
            Ink.RoundRect(c, new SKRect(x, 392, x + 20, 580), 3, Palette.WoodDark, 5, false);
        foreach (var r in new[] { new SKRect(1020, 420, 1090, 480), new SKRect(1150, 420, 1220, 480) })
        {
            Ink.RoundRect(c, r, 6, Palette.Candle, 5, false);
            c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, Ink.Stroke(5, Palette.WoodDark));
        }
        // A radius of 34 on a 70 wide door makes the top almost a half circle. The bottom corners
        // are rounded too, from 546 to 580, but the grass verge painted later covers everything
        // from 540.
        using (var door = new SKPath())
        {
            door.AddRoundRect(new SKRoundRect(new SKRect(1085, 490, 1155, 580), 34, 34));
            Ink.Body(c, door, Palette.Wood, 6);
        }
        c.DrawLine(900, 430, 990, 430, Ink.Stroke(8, Palette.WoodDark));
        c.DrawLine(915, 430, 915, 446, Ink.Stroke(3));
        c.DrawLine(965, 430, 965, 446, Ink.Stroke(3));
        Ink.RoundRect(c, new SKRect(895, 446, 985, 496), 10, Palette.WoodLight, 6);
        Icons.Mug(c, 940, 471, 17);
        // Grass verge, then a dark cobbled road across the whole bottom.
        Backdrop.Gradient(c, new SKRect(0, 540, W, 580), Palette.Leaf, Palette.LeafDark);
        c.DrawLine(0, 540, W, 540, Ink.Stroke(5));
        Backdrop.Stones(c, new SKRect(0, 580, W, H), new SKColor(0x4A, 0x36, 0x2E), 40, new NameHash("road"));
        c.DrawLine(0, 580, W, 580, Ink.Stroke(6));
        // The posts come after the road because their feet reach 586, 6 pixels past its edge at
        // 580.
        LampPost(c, 330);
        LampPost(c, 860);
        // Fireflies.
        var flies = new NameHash("fireflies");
        using var glow = Ink.Fill(Palette.Candle.WithAlpha(0.85f));
        // The offsets 20 and 40 give x, y and radius separate index ranges: 0 to 11, 20 to 31 and
        // 40 to 51. With more than 20 flies these would overlap.
        for (int i = 0; i < 12; i++)
            c.DrawCircle(flies.Range(i, 260, 1000), flies.Range(i + 20, 420, 530), flies.Range(i + 40, 2, 3.5f), glow);
    }

    private static void LampPost(SKCanvas c, float x)
    {
        Ink.RoundRect(c, new SKRect(x - 7, 460, x + 7, 586), 4, Palette.Iron, 5);
        Backdrop.Lantern(c, x, 420, 26);
    }

    /// <summary>The game's name in round bouncy letters with a chef's hat on the Q and a little slime friend.</summary>
    private static void Title(SKCanvas c)
    {
        float height = 170, width = Lettering.Measure("QUILLO", height);
        // The name is measured first so it can be centred: a width of 700 would give left = 200 /
        // 2 + 10 = 110. The 900 repeats the picture width set in DrawAll, and hat and slime are
        // placed from this value.
        float left = (900 - width) / 2 + 10;
        Lettering.Draw(c, "QUILLO", left, 130, height, Palette.Gold, bob: 8);
        // Chef's hat perched on the first letter.
        using var hat = Union(Circle(left + 50, 86, 34), Circle(left + 95, 72, 40), Circle(left + 140, 88, 32),
            Rect(new SKRect(left + 58, 86, left + 138, 134), 8));
        Ink.Body(c, hat, SKColors.White, 7);
        c.DrawLine(left + 60, 120, left + 136, 120, Ink.Stroke(4, Palette.Stone));
        // A slime peeks over the last letter.
        float sx = left + width - 60;
        using var slime = Smooth(new[] { P(sx, 70), P(sx + 40, 108), P(sx + 44, 144), P(sx - 44, 144), P(sx - 40, 108) });
        Ink.Body(c, slime, new SKColor(0x7E, 0xD9, 0x57), 6);
        Faces.EyePair(c, sx, 116, 14, 7, Mood.Idle, Palette.Ink, 3, brows: false);
        Faces.Mouth(c, sx, 128, 7, Mood.Good, 3);
    }

    private static void Table(SKCanvas c)
    {
        Backdrop.Planks(c, Screen, Palette.Wood, 96, true, new NameHash("table"));
        using var cloth = Smooth(new[] { P(120, 120), P(640, 90), P(1160, 120), P(1200, 640), P(640, 680), P(80, 640) });
        Ink.Body(c, cloth, Palette.Cream, 7, false);
        // The clip keeps the checks inside the cloth. Restore must lift it before the outline is
        // drawn again, since the checks have painted over the inner side of the first one.
        c.Save();
        c.ClipPath(cloth, antialias: true);
        using var check = Ink.Fill(Palette.Ruby.WithAlpha(0.28f));
        // Stripes 45 wide every 90 leave equal gaps. Where a vertical and a horizontal one cross,
        // two layers of 0.28 give 1 - 0.72 * 0.72, about 0.48, which makes the darker squares.
        for (int i = 0; i < 14; i++) c.DrawRect(40 + i * 90, 0, 45, H, check);
        for (int i = 0; i < 8; i++) c.DrawRect(0, 60 + i * 90, W, 45, check);
        c.Restore();
        c.DrawPath(cloth, Ink.Stroke(7));
    }

    internal static void Stage(SKCanvas c)
    {
        Backdrop.Gradient(c, Screen, new SKColor(0x5A, 0x1E, 0x2A), new SKColor(0x2A, 0x10, 0x18));
        using var spot = Ink.Fill(Palette.Candle);
        // The glow fades from half strength at its centre to nothing 520 pixels out. Clamp repeats
        // that last, transparent colour beyond, so filling the whole screen leaves the corners
        // unchanged.
        spot.Shader = SKShader.CreateRadialGradient(new SKPoint(640, 420), 520, new[] { Palette.Candle.WithAlpha(0.5f), Palette.Candle.WithAlpha(0f) }, SKShaderTileMode.Clamp);
        c.DrawRect(Screen, spot);
        // Curtains on both sides and a valance across the top.
        foreach (bool left in new[] { true, false })
        {
            // x0 is the outer edge and x1 the inner one, so the right curtain runs backwards from
            // 1280 to 1060 and its sideways offsets flip their sign. The waist comes to 140 on the
            // left and 1140 on the right, exact mirrors.
            float x0 = left ? 0 : W, x1 = left ? 220 : W - 220;
            using var curtain = Smooth(new[] { P(x0, 0), P(x1, 0), P((x0 + x1) / 2 + (left ? 30 : -30), 360), P(x1 - (left ? 60 : -60), 720), P(x0, 720) });
            Ink.Body(c, curtain, Palette.Ruby, 7);
            // Dividing by 4.5 instead of 4 at the bottom makes the folds lean towards the outer
            // edge: on the left the third fold goes from x 165 to about 147.
            for (int i = 1; i < 4; i++)
                Ink.Curve(c, 4, Palette.Ruby.Darker(0.35f), P(x0 + (x1 - x0) * i / 4f, 10), P(x0 + (x1 - x0) * i / 4.5f, 700));
        }
        for (int i = 0; i < 9; i++)
        {
            // Swags are 160 wide at a pitch of 150, so neighbours overlap by 10 and leave no gap.
            using var swag = Smooth(new[] { P(i * 150 - 10, 0), P(i * 150 + 150, 0), P(i * 150 + 70, 90) });
            Ink.Body(c, swag, Palette.Ruby.Lighter(0.08f), 6);
        }
        Backdrop.Bunting(c, 200, 1080, 110, 30);
        // The judges' table with a gold-trimmed cloth.
        Ink.RoundRect(c, new SKRect(160, 470, 1120, 720), 12, Palette.Ruby.Darker(0.2f), 7);
        Ink.RoundRect(c, new SKRect(150, 456, 1130, 490), 8, Palette.Gold, 6);
        Icons.Trophy(c, Palette.Gold, 640, 590, 70);
    }

    internal static void Stall(SKCanvas c)
    {
        Backdrop.Gradient(c, Screen, new SKColor(0x8E, 0xD0, 0xF2), new SKColor(0xFF, 0xE8, 0xC8));
        Backdrop.Cloud(c, 260, 110, 140);
        Backdrop.Cloud(c, 980, 80, 110);
        // A row of houses behind the street.
        var hash = new NameHash("street");
        for (int i = 0; i < 6; i++)
        {
            // Wall, roof and window all follow h: with h = 300 the wall top is at 220, the eaves
            // at 230 and the peak at 140. Roofs are 232 wide at a pitch of 220, so neighbours
            // overlap by 12.
            float x = i * 220 - 20, h = hash.Range(i, 220, 320);
            var wall = Palette.Mix(Palette.Parchment, Palette.FromHue(hash.Range(i + 10, 0, 60), 50, 70), 0.4f);
            Ink.RoundRect(c, new SKRect(x, 520 - h, x + 200, 540), 4, wall, 6, false);
            using var roof = Polygon(P(x - 16, 530 - h), P(x + 100, 440 - h), P(x + 216, 530 - h));
            Ink.Body(c, roof, Palette.Ruby.Darker(hash.Range(i + 20, 0, 0.3f)), 6);
            Ink.RoundRect(c, new SKRect(x + 60, 560 - h, x + 140, 640 - h), 6, Palette.Water.Lighter(0.3f), 5, false);
        }
        Backdrop.Stones(c, new SKRect(0, 540, W, H), Palette.Stone.Lighter(0.2f), 44, hash);
        // The stall: striped awning on posts over a wooden counter.
        foreach (float x in new[] { 300f, 960f }) Ink.RoundRect(c, new SKRect(x, 200, x + 22, 620), 6, Palette.WoodDark, 5, false);
        using var awning = Polygon(P(250, 220), P(320, 130), P(960, 130), P(1030, 220));
        Ink.Body(c, awning, Palette.Ruby, 7);
        c.Save();
        // Stripes are 64 apart at the top and 70 at the bottom, so they fan out with the awning,
        // and the clip cuts them at its slanted sides. The outline is drawn again after Restore,
        // over the stripes.
        c.ClipPath(awning, antialias: true);
        for (int i = 0; i < 12; i++)
        {
            using var stripe = Polygon(P(300 + i * 64, 130), P(332 + i * 64, 130), P(300 + i * 70, 220), P(266 + i * 70, 220));
            Ink.Flat(c, stripe, Palette.Cream, 0);
        }
        c.Restore();
        c.DrawPath(awning, Ink.Stroke(7));
        for (int i = 0; i < 13; i++)
        {
            // Circles of radius 30 every 60 pixels touch without overlapping, from x 240 to 1020.
            // The clip starts at their centre height, 222, and leaves half circles hanging from
            // the awning.
            using var scallop = Circle(270 + i * 60, 222, 30);
            c.Save();
            c.ClipRect(new SKRect(0, 222, W, 260));
            Ink.Body(c, scallop, i % 2 == 0 ? Palette.Ruby : Palette.Cream, 5, false);
            c.Restore();
        }
        Backdrop.Counter(c, new SKRect(250, 480, 1030, 660), hash);
    }
}
