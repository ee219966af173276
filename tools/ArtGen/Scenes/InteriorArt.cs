/*
 * Draws one 256 by 256 picture for each interior in the catalog, choosing the motif from the words
 * in its name. DrawAll opens the picture and calls Draw, which splits the name, handles statues
 * first, then walks the Kinds table and runs the first entry that shares a word. A name that
 * matches nothing gets a motif picked by its hash. That same hash goes to the motif, where some
 * use it to vary colours or sizes and others ignore it. The motifs use fixed coordinates for the
 * 256 square and paint back to front.
 */
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using Quillo.ArtGen.Kitchen;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>Furniture and fixtures the player can buy for the tavern, chosen by the words of their names.</summary>
public static class InteriorArt
{
    /// <summary>
    /// Order is part of the rule, because Draw stops at the first entry with a matching word. A
    /// name such as music_box holds words from two entries and becomes a music box, since box
    /// stands above music. Put a narrow kind above a broad one. The shared delegate type is why
    /// motifs that vary nothing still take a hash. The crystal ball entry fits a 180 by 200 prop to
    /// the square by scaling it to the full width and lifting it 10 units, which puts the foot of
    /// its stand at the bottom edge.
    /// </summary>
    private static readonly (string[] Words, Action<SKCanvas, NameHash> Draw)[] Kinds =
    {
        (new[] { "cat", "kitty" }, Cat),
        (new[] { "jar", "tip" }, TipJar),
        (new[] { "sign", "signboard" }, Sign),
        (new[] { "gnome" }, Gnome),
        (new[] { "box" }, MusicBox),
        (new[] { "chandelier" }, Chandelier),
        (new[] { "candelabra", "candles" }, Candelabra),
        (new[] { "throne" }, Throne),
        (new[] { "idol" }, Statue),
        (new[] { "crystal", "ball", "orb", "delivery" }, (c, h) => { c.Scale(256 / 180f); c.Translate(0, -10); PropArt.CrystalBall(c); }),
        (new[] { "plant", "tree", "flower", "cactus", "fern" }, Plant),
        (new[] { "lamp", "lantern", "light", "chandelier" }, (c, h) => Backdrop.Lantern(c, 128, 64, 84, glowing: false)),
        (new[] { "painting", "picture", "portrait", "frame" }, Painting),
        (new[] { "clock" }, Clock),
        (new[] { "rug", "carpet", "mat" }, Rug),
        (new[] { "barrel", "keg" }, (c, h) => Beer.Barrel(c, new SKRect(48, 24, 208, 236), 0)),
        (new[] { "fireplace", "hearth", "stove" }, Fireplace),
        (new[] { "book", "bookshelf", "shelf" }, Bookshelf),
        (new[] { "trophy", "cup", "award" }, (c, h) => Icons.Trophy(c, Palette.Gold, 128, 128, 100)),
        (new[] { "armor", "knight", "statue" }, Statue),
        (new[] { "piano", "music", "harp", "lute" }, Lute),
        (new[] { "fish", "aquarium", "tank" }, Aquarium),
        (new[] { "banner", "flag" }, Banner),
        (new[] { "table", "chair", "stool", "bench" }, Stool),
        (new[] { "mirror" }, Mirror),
    };

    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        foreach (var interior in catalog.Interiors)
        {
            // Each item gets a fresh canvas, which matters because the crystal ball entry changes
            // the transform and does not restore it.
            using var pic = new Picture(256, 256);
            Draw(pic.Canvas, interior.Name);
            // Saved under the name exactly as the catalog spells it; only the matching in Draw
            // uses lower case.
            w.Save($"Img/Interior/{interior.Name}", pic);
        }
    }

    /// <summary>
    /// Expects a canvas laid out as a 256 square. A caller that goes on drawing on the same canvas
    /// should save and restore around this call, since an entry may leave a transform behind.
    /// </summary>
    public static void Draw(SKCanvas c, string name)
    {
        var hash = new NameHash(name);
        // Whole words are compared, not fragments: cat_bed matches cat, while catalog_stand does
        // not.
        var parts = name.ToLowerInvariant().Split('_');
        // A statue's material follows its name.
        if (parts.Any(p => p is "statue" or "idol"))
        {
            // Gold is tested before ice, so a name with both words gets gold; with neither it is
            // iron.
            Statue(c, hash, parts.Contains("gold") ? Palette.Gold : parts.Contains("ice") ? new SKColor(0xC8, 0xEC, 0xFA) : Palette.IronLight);
            return;
        }
        foreach (var (words, draw) in Kinds)
            if (parts.Any(words.Contains)) { draw(c, hash); return; }
        // The choice hangs on the position in this list, so adding or reordering entries can
        // change the picture of items that match no word.
        hash.Pick(1, new Action<SKCanvas, NameHash>[] { Plant, Painting, Clock, Rug, Banner, Stool })(c, hash);
    }

    /// <summary>The tavern cat that collects coins: sitting, tail curled, a little bell on its collar.</summary>
    public static void Cat(SKCanvas c, NameHash h)
    {
        var fur = h.Pick(2, new[] { Palette.Copper.Lighter(0.2f), Palette.Stone.Lighter(0.2f), new SKColor(0x3A, 0x30, 0x34), Palette.Cream });
        // The tail is stroked twice along the same points, first 22 wide and then 12 wide in fur
        // colour. The 5 left showing on each side is its outline. The body comes later and covers
        // the root.
        Ink.Curve(c, 22, P(180, 220), P(226, 200), P(216, 150));
        Ink.Curve(c, 12, fur, P(180, 220), P(226, 200), P(216, 150));
        using var body = Smooth(new[] { P(128, 110), P(182, 150), P(190, 236), P(66, 236), P(74, 150) });
        Ink.Body(c, body, fur, 6);
        // The sign mirrors each point about x 128, so one set of numbers serves both ears: the
        // tips land at x 72 and 184. The head is drawn next and hides their inner corners.
        foreach (int side in new[] { -1, 1 })
        {
            using var ear = Polygon(P(128 + side * 20, 64), P(128 + side * 56, 22), P(128 + side * 60, 84));
            Ink.Body(c, ear, fur, 6, false);
        }
        Ink.Oval(c, new SKRect(66, 50, 190, 150), fur, 6);
        Faces.EyePair(c, 128, 94, 24, 11, Mood.Good, Palette.Good, 5, brows: false);
        using var nose = Polygon(P(120, 108), P(136, 108), P(128, 116));
        Ink.Flat(c, nose, Palette.Blush, 3);
        Ink.Curve(c, 4, P(118, 122), P(128, 128), P(138, 122));
        // Two whiskers on each side, mirrored the same way, from 30 to 62 away from the middle.
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 2; i++)
                Ink.Curve(c, 3, P(128 + side * 30, 114 + i * 8), P(128 + side * 62, 108 + i * 12));
        // Comes after the head and body so that the collar covers the place where they meet.
        Ink.RoundRect(c, new SKRect(92, 148, 164, 160), 5, Palette.Ruby, 4, false);
        Ink.Circle(c, 128, 166, 9, Palette.Gold, 4);
    }

    private static void Plant(SKCanvas c, NameHash h)
    {
        for (int i = 0; i < 7; i++)
        {
            // The leaves fan out from -160 to -22 degrees in steps of 23. Canvas y grows
            // downwards, so negative angles point up: i = 3 gives -91 degrees and a tip near (126,
            // 20).
            float a = (-160 + i * 23) * MathF.PI / 180f;
            using var leaf = Leaf(P(128, 150), P(128 + MathF.Cos(a) * 110, 150 + MathF.Sin(a) * 130), 22);
            Ink.Body(c, leaf, Palette.Leaf.Lighter(h.Range(i, 0, 0.2f)), 5, false);
        }
        // The pot follows the leaves to cover the point at (128, 150) where they all start.
        using var pot = Polygon(P(70, 150), P(186, 150), P(168, 244), P(88, 244));
        Ink.Body(c, pot, h.Pick(3, new[] { Palette.Copper, Palette.Water, Palette.Ruby }), 6);
        Ink.RoundRect(c, new SKRect(60, 140, 196, 164), 8, Palette.Copper.Lighter(0.2f), 6, false);
    }

    private static void Painting(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(24, 34, 232, 222), 10, Palette.Gold, 7);
        var inner = new SKRect(46, 56, 210, 200);
        c.Save();
        using var clip = Rect(inner);
        // Holds the sky, hills and sun inside the frame opening. It is lifted again before the
        // inner outline, or the clip would cut off the outer half of that stroke.
        c.ClipPath(clip);
        Backdrop.Gradient(c, inner, Palette.FromHue(h.Range(4, 180, 240), 60, 70), Palette.Cream);
        Backdrop.Hills(c, inner, 150, Palette.Leaf);
        Ink.Circle(c, 170, 90, 18, Palette.Gold, 4, false);
        c.Restore();
        c.DrawRect(inner, Ink.Stroke(5));
    }

    private static void Clock(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(78, 120, 178, 246), 10, Palette.Wood, 6);
        Ink.Circle(c, 128, 96, 76, Palette.Wood, 6);
        Ink.Circle(c, 128, 96, 60, Palette.Cream, 5, false);
        for (int i = 0; i < 12; i++)
        {
            // Twelve hour dots, 30 degrees apart, 48 from the centre and so inside the face of
            // radius 60.
            float a = i * MathF.PI / 6;
            c.DrawCircle(128 + MathF.Cos(a) * 48, 96 + MathF.Sin(a) * 48, 4, Ink.Fill(Palette.Ink));
        }
        // The longer hand points straight up; the shorter one points right and a little down,
        // between three and four.
        Ink.Curve(c, 6, P(128, 96), P(128, 58));
        Ink.Curve(c, 6, P(128, 96), P(156, 108));
        Ink.Circle(c, 128, 210, 16, Palette.Gold, 5);
    }

    private static void Rug(SKCanvas c, NameHash h)
    {
        var color = Palette.FromHue(h.Range(5, 0, 360), 60, 50);
        Ink.Oval(c, new SKRect(12, 70, 244, 190), color, 6);
        c.DrawOval(new SKRect(36, 88, 220, 172), Ink.Stroke(8, Palette.Gold));
        using var diamond = Polygon(P(128, 104), P(168, 130), P(128, 156), P(88, 130));
        // The diamond is a lighter shade of the rug's own hue, so the two match whatever hue the
        // hash gives.
        Ink.Flat(c, diamond, color.Lighter(0.35f), 4);
    }

    private static void Fireplace(SKCanvas c, NameHash h)
    {
        Backdrop.Stones(c, new SKRect(20, 40, 236, 246), Palette.Stone, 34, h);
        c.DrawRect(new SKRect(20, 40, 236, 246), Ink.Stroke(6));
        using var mouth = new SKPath();
        // A corner radius of 60 on a width of 128 rounds the top into an arch. The flames come
        // after it and burn in front of the dark opening.
        mouth.AddRoundRect(new SKRoundRect(new SKRect(64, 110, 192, 260), 60, 60));
        Ink.Flat(c, mouth, new SKColor(0x2A, 0x14, 0x0C), 6);
        Backdrop.Flame(c, 110, 236, 50);
        Backdrop.Flame(c, 146, 236, 60);
        // The mantel spans y 28 to 52 and is drawn last to cover the top edge of the stones at y
        // 40.
        Ink.RoundRect(c, new SKRect(10, 28, 246, 52), 6, Palette.WoodDark, 6, false);
    }

    private static void Bookshelf(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(30, 16, 226, 248), 8, Palette.WoodDark, 6, false);
        for (int row = 0; row < 3; row++)
        {
            // Rows stand at 90, 164 and 238. The step of 74 less the 10 of a board leaves 64, just
            // enough for the tallest book at 62, so raise the step if books grow.
            float bottom = 90 + row * 74;
            float x = 44;
            // Books are added until x reaches 200. The last one starts before that and is at most
            // 26 wide, so it stays within the case edge at 226.
            for (int i = 0; x < 200; i++)
            {
                // A row holds at most 10 books, since each takes 16 or more, so 20 keys per row
                // keep the rows apart. The 100 and 200 offsets separate height and hue from width.
                float w = h.Range(row * 20 + i, 14, 26), top = bottom - h.Range(row * 20 + i + 100, 44, 62);
                Ink.RoundRect(c, new SKRect(x, top, x + w, bottom), 3, Palette.FromHue(h.Range(row * 20 + i + 200, 0, 360), 55, 55), 4, false);
                x += w + 2;
            }
            Ink.RoundRect(c, new SKRect(36, bottom, 220, bottom + 10), 2, Palette.Wood, 4, false);
        }
    }

    /// <summary>
    /// Gives the table an overload of the right shape, with iron as the metal for names such as
    /// armor and knight.
    /// </summary>
    private static void Statue(SKCanvas c, NameHash h) => Statue(c, h, Palette.IronLight);

    private static void Statue(SKCanvas c, NameHash h, SKColor metal)
    {
        Ink.RoundRect(c, new SKRect(60, 214, 196, 246), 6, Palette.StoneDark, 6);
        Ink.RoundRect(c, new SKRect(78, 110, 178, 218), 20, metal, 6);
        using var helm = new SKPath();
        // The arc runs from the left side over the top to the right at y 75. The lines then drop
        // to y 110 and close the helmet with straight cheeks.
        helm.AddArc(new SKRect(80, 20, 176, 130), 180, 180);
        helm.LineTo(176, 110); helm.LineTo(80, 110); helm.Close();
        Ink.Body(c, helm, metal, 6);
        c.DrawLine(96, 80, 160, 80, Ink.Stroke(8, Palette.Ink));
        Ink.RoundRect(c, new SKRect(120, 4, 136, 30), 6, Palette.Ruby, 4, false);
    }

    private static void Lute(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(150, 10, 176, 130), 8, Palette.WoodDark, 5);
        // The body follows the neck and covers its lower end.
        Ink.Oval(c, new SKRect(60, 100, 210, 246), Palette.WoodLight, 6);
        Ink.Circle(c, 135, 170, 22, Palette.WoodDark, 5, false);
        // The strings spread as they go down, from 5 apart at the top to 8 apart at the bottom.
        for (int i = 0; i < 4; i++) c.DrawLine(154 + i * 5, 14, 124 + i * 8, 220, Ink.Stroke(2, Palette.Cream));
    }

    private static void Aquarium(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(22, 60, 234, 226), 14, Palette.Water.Lighter(0.3f), 7);
        Ink.Oval(c, new SKRect(80, 120, 150, 160), Palette.Fire, 4);
        using var tail = Polygon(P(150, 140), P(172, 124), P(172, 156));
        Ink.Flat(c, tail, Palette.Fire, 4);
        Ink.Circle(c, 96, 134, 4, Palette.Ink, 0, false);
        using var weed = Leaf(P(60, 222), P(52, 120), 12);
        Ink.Body(c, weed, Palette.Leaf, 4, false);
        // The base comes last and covers the lower edge of the tank and the root of the weed.
        Ink.RoundRect(c, new SKRect(12, 222, 244, 246), 6, Palette.WoodDark, 6, false);
    }

    private static void Banner(SKCanvas c, NameHash h)
    {
        var color = Palette.FromHue(h.Range(6, 0, 360), 65, 52);
        c.DrawLine(30, 24, 226, 24, Ink.Stroke(10, Palette.WoodDark));
        // The middle point at y 200 sits 40 above the two lower corners, which cuts the
        // swallowtail.
        using var banner = Polygon(P(56, 28), P(200, 28), P(200, 240), P(128, 200), P(56, 240));
        Ink.Body(c, banner, color, 6);
        using var emblem = Star(128, 110, 44, 18);
        Ink.Flat(c, emblem, Palette.Gold, 5);
    }

    private static void Stool(SKCanvas c, NameHash h)
    {
        foreach (float x in new[] { 70f, 128f, 186f })
            Ink.RoundRect(c, new SKRect(x - 10, 110, x + 10, 246), 6, Palette.WoodDark, 5);
        // The seat follows the legs and hides their tops at y 110.
        Ink.Oval(c, new SKRect(40, 80, 216, 136), Palette.WoodLight, 6);
    }

    private static void Mirror(SKCanvas c, NameHash h)
    {
        Ink.Oval(c, new SKRect(44, 12, 212, 244), Palette.Gold, 7);
        // The glass is inset by 18 on all four sides, and that gap is the visible frame.
        Ink.Oval(c, new SKRect(62, 30, 194, 226), new SKColor(0xC8, 0xE8, 0xF4), 5);
        Ink.Curve(c, 8, SKColors.White.WithAlpha(0.8f), P(90, 70), P(110, 50));
    }

    private static void TipJar(SKCanvas c, NameHash h)
    {
        using var jar = Rect(new SKRect(58, 70, 198, 240), 30);
        Ink.Shade(c, jar, new SKColor(0xD8, 0xF0, 0xF4));
        // Two rows of three: the remainder picks the column and the whole-number quotient the row,
        // so i = 4 lands at (128, 184).
        for (int i = 0; i < 6; i++) Icons.Coin(c, 90 + (i % 3) * 38, 214 - (i / 3) * 30, 20);
        // The outline waits until the coins are in, so they look as if they lie behind the glass.
        c.DrawPath(jar, Ink.Stroke(6));
        Ink.RoundRect(c, new SKRect(66, 52, 190, 78), 8, Palette.WoodLight, 6);
        Ink.RoundRect(c, new SKRect(86, 112, 170, 150), 6, Palette.Parchment, 4, false);
        Icons.Coin(c, 128, 131, 13);
    }

    private static void Sign(SKCanvas c, NameHash h)
    {
        c.DrawLine(20, 30, 236, 30, Ink.Stroke(10, Palette.WoodDark));
        c.DrawLine(70, 30, 70, 80, Ink.Stroke(4));
        c.DrawLine(186, 30, 186, 80, Ink.Stroke(4));
        // The board follows the two hanging lines and covers their last 4 units, so they seem
        // fixed behind it.
        Ink.RoundRect(c, new SKRect(36, 76, 220, 210), 16, Palette.WoodLight, 7);
        using var star = Star(128, 144, 50, 21);
        Ink.Body(c, star, Palette.Gold, 5);
    }

    private static void Gnome(SKCanvas c, NameHash h)
    {
        using var body = Polygon(P(70, 240), P(186, 240), P(160, 150), P(96, 150));
        Ink.Body(c, body, Palette.Water, 6);
        Ink.Circle(c, 128, 128, 36, new SKColor(0xF2, 0xC0, 0xA0), 6);
        // Layers matter here: the beard covers the lower face, the hat the brow, and the nose goes
        // on last to lie over the beard.
        using var beard = Smooth(new[] { P(92, 134), P(128, 220), P(164, 134), P(128, 150) });
        Ink.Body(c, beard, SKColors.White, 6);
        using var hat = Polygon(P(84, 116), P(172, 116), P(140, 14));
        Ink.Body(c, hat, Palette.Ruby, 6);
        Ink.Circle(c, 128, 132, 9, Palette.Blush, 4, false);
    }

    private static void MusicBox(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(40, 120, 216, 230), 12, Palette.Wood, 6);
        using var lid = Polygon(P(40, 122), P(216, 122), P(200, 70), P(56, 70));
        Ink.Body(c, lid, Palette.WoodLight, 6);
        Ink.RoundRect(c, new SKRect(110, 160, 146, 196), 6, Palette.Gold, 5);
        Ink.Curve(c, 8, P(216, 170), P(240, 170), P(240, 140));
        // Each pair gives the top of a note's stem; the head hangs 26 below it and the flag goes
        // off to the right.
        foreach (var (x, y) in new[] { (80f, 40f), (150f, 24f) })
        {
            Ink.Circle(c, x, y + 26, 10, Palette.Ink, 0, false);
            Ink.Curve(c, 5, P(x + 9, y + 26), P(x + 9, y), P(x + 24, y + 6));
        }
    }

    private static void Chandelier(SKCanvas c, NameHash h)
    {
        c.DrawLine(128, 0, 128, 70, Ink.Stroke(5));
        Ink.Oval(c, new SKRect(30, 100, 226, 150), Palette.Gold, 6, false);
        for (int i = 0; i < 5; i++)
        {
            // Five candles 39 apart, from x 50 to 206, so the middle one is at 128 under the
            // chain. They follow the ring and stand in front of it.
            float x = 50 + i * 39;
            Ink.RoundRect(c, new SKRect(x - 8, 80, x + 8, 118), 4, Palette.Cream, 4, false);
            Backdrop.Flame(c, x, 80, 18);
        }
        Ink.Circle(c, 128, 168, 18, Palette.Gem, 5);
    }

    private static void Candelabra(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(88, 220, 168, 246), 8, Palette.Gold, 6);
        Ink.RoundRect(c, new SKRect(120, 120, 136, 224), 6, Palette.Gold, 5);
        // Outlined like a double stroke: 12 wide first, then 6 wide in gold, leaving 3 on each
        // side.
        Ink.Curve(c, 12, P(60, 110), P(80, 160), P(128, 160), P(176, 160), P(196, 110));
        Ink.Curve(c, 6, Palette.Gold, P(60, 110), P(80, 160), P(128, 160), P(176, 160), P(196, 110));
        foreach (float x in new[] { 60f, 128f, 196f })
        {
            // The middle candle stands 14 higher. The exact float comparison holds because x comes
            // straight from the literals in the list.
            float top = x == 128 ? 60 : 74;
            Ink.RoundRect(c, new SKRect(x - 10, top, x + 10, top + 50), 4, Palette.Cream, 4, false);
            Backdrop.Flame(c, x, top, 24);
        }
    }

    private static void Throne(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(50, 20, 206, 200), 30, Palette.Cream.Darker(0.06f), 7);
        for (int i = 0; i < 3; i++) Ink.Circle(c, 84 + i * 44, 36, 18, Palette.Cream, 5);
        Ink.RoundRect(c, new SKRect(70, 60, 186, 170), 16, Palette.Ruby, 5, false);
        // The seat covers the foot of the backrest, and the legs are drawn after it, overlapping
        // its lower edge by 6.
        Ink.RoundRect(c, new SKRect(36, 160, 220, 206), 10, Palette.Cream, 6);
        foreach (float x in new[] { 50f, 190f }) Ink.RoundRect(c, new SKRect(x, 200, x + 16, 248), 6, Palette.Cream, 5);
    }
}
