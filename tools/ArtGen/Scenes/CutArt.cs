/*
 * Renders the story and announcement pictures at 1024 by 576 and the level-up star frames at 640
 * by 360, and hands each finished picture to the resource writer. DrawAll is the way in: Save
 * opens a picture, runs one drawing method on its canvas, adds the edge and writes it. The drawing
 * methods paint back to front, so the order of their calls decides what covers what. Borrowed
 * tavern scenery goes through Scene, which shrinks a larger layout to fit, and monsters go through
 * Monster; both restore the canvas afterwards. StarFrame stands apart, with its own size and edge.
 */
using Quillo.ArtGen.Characters;
using Quillo.ArtGen.Core;
using Quillo.ArtGen.Interface;
using Quillo.ArtGen.Kitchen;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Scenes;

/// <summary>
/// The story pictures: the new tavern's opening, the ending, the special-day announcements and
/// the level-up star frames. They reuse the tavern's scenery and its monsters, in a 16:9 frame.
/// </summary>
public static class CutArt
{
    private const int W = 1024, H = 576;
    private static readonly SKRect Frame = new(0, 0, W, H);
    /// <summary>
    /// One spec shared by the pictures that show the chef. The last ending takes a changed copy
    /// through a with expression, so the crown does not reach the other pictures.
    /// </summary>
    private static readonly MonsterSpec Chef = MonsterSpecs.For("chef_slime", celebrity: false);

    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        Save(w, "cut_intro1", Intro1);
        Save(w, "cut_intro2", Intro2);
        Save(w, "cut_intro3", Intro3);
        Save(w, "cut_intro4", Intro4);
        // The number in the name is not the part number: cut_ending2 is part 0, cut_ending is part
        // 1 and cut_ending3 is part 2.
        Save(w, "cut_ending2", c => Ending(c, 0));
        Save(w, "cut_ending", c => Ending(c, 1));
        Save(w, "cut_ending3", c => Ending(c, 2));
        Save(w, "cut_contest_day", ContestDay);
        Save(w, "cut_wagon_day", WagonDay);
        // The level-up cut shows the star count reached: one frame per level the table has.
        for (int stars = 0; stars <= Math.Max(catalog.MaxLevel, 1); stars++)
        {
            // The loop includes its upper bound, so a MaxLevel of 3 gives cut_star0 to cut_star3,
            // and a MaxLevel of 0 still gives cut_star0 and cut_star1.
            using var pic = new Picture(640, 360);
            StarFrame(pic.Canvas, stars);
            w.Save($"Img/Cut/cut_star{stars}", pic);
        }
    }

    private static void Save(ResourceWriter w, string name, Action<SKCanvas> draw)
    {
        using var pic = new Picture(W, H);
        // The edge is drawn afterwards on the same canvas in whole-picture pixels, so draw must
        // undo any transform or clip it sets.
        draw(pic.Canvas);
        // A soft frame edge so every cut reads as a storybook picture.
        pic.Canvas.DrawRoundRect(new SKRect(4, 4, W - 4, H - 4), 24, 24, Ink.Stroke(8));
        w.Save($"Img/Cut/{name}", pic);
    }

    /// <summary>A monster portrait placed with its centre at (x, y) and the given scale.</summary>
    private static void Monster(SKCanvas c, string name, MonsterSpec spec, Mood mood, float x, float y, float scale)
    {
        c.Save();
        // The move comes before the scale so that x and y stay in the caller's units. At scale 0.5
        // the portrait starts a quarter of its full width to the left of x.
        c.Translate(x - MonsterPortrait.Width * scale / 2, y - MonsterPortrait.Height * scale / 2);
        c.Scale(scale);
        MonsterPortrait.Draw(c, name, spec, mood);
        c.Restore();
    }

    private static void Scene(SKCanvas c, Action<SKCanvas> draw)
    {
        c.Save();
        // Both factors come to 0.8, so (640, 360) lands on (512, 288), the middle of the frame.
        // The float suffix matters, because whole-number division would give 0.
        c.Scale(W / 1280f, H / 720f);
        draw(c);
        c.Restore();
    }

    private static void Intro1(SKCanvas c)
    {
        // Morning: the old tavern on the hill, and our chef arriving with a bag.
        Backdrop.Gradient(c, Frame, new SKColor(0xFF, 0xC8, 0x90), new SKColor(0xFF, 0xEE, 0xD0));
        Ink.Circle(c, 820, 130, 70, Palette.Gold, 6, false);
        Backdrop.Hills(c, Frame, 380, Palette.Leaf);
        using var roof = Polygon(P(180, 250), P(360, 140), P(540, 250));
        Ink.Body(c, roof, Palette.Ruby.Darker(0.2f), 6);
        Ink.RoundRect(c, new SKRect(210, 240, 510, 440), 6, Palette.Parchment, 6, false);
        using var door = new SKPath();
        door.AddRoundRect(new SKRoundRect(new SKRect(320, 330, 400, 440), 40, 40));
        Ink.Body(c, door, Palette.Wood, 5);
        Ink.RoundRect(c, new SKRect(240, 280, 300, 330), 4, Palette.Water.Lighter(0.4f), 5, false);
        Ink.RoundRect(c, new SKRect(420, 280, 480, 330), 4, Palette.Water.Lighter(0.4f), 5, false);
        Monster(c, "chef_slime", Chef, Mood.Good, 740, 400, 0.9f);
    }

    private static void Intro2(SKCanvas c)
    {
        // The chef in the kitchen with the first ingredients.
        Scene(c, cc => cc.DrawRect(0, 0, 1280, 720, Ink.Fill(Palette.Cream)));
        Backdrop.Tiles(c, Frame, Palette.Cream, Palette.Parchment, 64);
        Backdrop.Shelf(c, 60, 460, 160, new NameHash("intro2"));
        // Drawn before the counter, which then covers the chef from y 400 down and makes him stand
        // behind it.
        Monster(c, "chef_slime", Chef, Mood.Surprise, 720, 300, 0.95f);
        Backdrop.Counter(c, new SKRect(0, 400, W, H), new NameHash("intro2 counter"));
        float x = 140;
        foreach (var name in new[] { "cockroach", "onion", "garlic" })
        {
            IngredientArt.Stamp(c, new IngredientEntry(name, "main", false, ""), false, x + 65, 365, 130);
            x += 150;
        }
    }

    private static void Intro3(SKCanvas c)
    {
        // The first customer at the counter, ordering.
        Scene(c, cc =>
        {
            // Sizes in this block belong to the 1280 by 720 layout; the customer, counter and
            // speech bubble below are in frame pixels.
            cc.Save();
            cc.ClipRect(new SKRect(0, 0, 1280, 720));
            Backdrop.Planks(cc, new SKRect(0, 0, 1280, 720), Palette.Wood, 80, true, new NameHash("intro3"));
            Backdrop.Window(cc, new SKRect(860, 140, 1140, 360), night: false);
            Backdrop.Lantern(cc, 300, 40, 40);
            cc.Restore();
        });
        Monster(c, "goblin", MonsterSpecs.For("goblin", false), Mood.Idle, 420, 300, 1.0f);
        Backdrop.Counter(c, new SKRect(0, 420, W, H), new NameHash("intro3 counter"));
        Ink.RoundRect(c, new SKRect(600, 110, 900, 250), 40, SKColors.White, 6);
        // Two corners of the tail lie inside the bubble and the third points at the customer, so
        // the white shapes join. Drawing it after the bubble hides the outline where they meet.
        using (var tail = Polygon(P(620, 220), P(560, 260), P(660, 240))) Ink.Flat(c, tail, SKColors.White, 0);
        IngredientArt.Stamp(c, new IngredientEntry("cockroach", "main", false, ""), true, 750, 180, 120);
    }

    private static void Intro4(SKCanvas c)
    {
        // Coins and fame: the chef with a heap of gold and rising stars.
        Backdrop.Gradient(c, Frame, new SKColor(0xFF, 0xE0, 0xA0), new SKColor(0xFF, 0xB0, 0x70));
        for (int i = 0; i < 5; i++)
        {
            // Centres run from x 120 to 880 in steps of 190, and the remainder of i drops every
            // second star by 50.
            using var star = Star(120 + i * 190, 110 + (i % 2) * 50, 40, 16);
            Ink.Body(c, star, Palette.Gold, 5);
        }
        Monster(c, "chef_slime", Chef, Mood.Good, 360, 360, 0.95f);
        c.Save();
        c.Translate(600, 300);
        // The icon takes no position, so the canvas is moved and doubled in size around it.
        c.Scale(2f);
        Icons.CoinPile(c);
        c.Restore();
    }

    private static void Ending(SKCanvas c, int part)
    {
        // Night over the famous tavern: fireworks, then the crowd, then the chef waving goodnight.
        Scene(c, cc => cc.DrawRect(0, 0, 1280, 720, Ink.Fill(Palette.Night)));
        Backdrop.Gradient(c, Frame, Palette.Night, new SKColor(0x8A, 0x4A, 0x6A));
        Backdrop.Stars(c, Frame, new NameHash("ending" + part), 40);
        // The part number is in the seed text, so each ending has its own sky instead of a repeat
        // with more bursts. There are 4, 5 or 6 bursts.
        var hash = new NameHash("fireworks" + part);
        for (int i = 0; i < 4 + part; i++)
        {
            // The offsets 20, 40 and 60 give each property its own range of keys. With i at most 5
            // they do not overlap, so position, size and colour are not tied together.
            float x = hash.Range(i, 100, 924), y = hash.Range(i + 20, 70, 220), r = hash.Range(i + 40, 40, 80);
            var color = Palette.FromHue(hash.Range(i + 60, 0, 360), 80, 65);
            for (int k = 0; k < 12; k++)
            {
                // Twelve spokes 30 degrees apart, each from 0.3 of the radius to the full radius,
                // which leaves the centre of the burst open.
                float a = k * MathF.PI / 6;
                Ink.Curve(c, 6, color, P(x + MathF.Cos(a) * r * 0.3f, y + MathF.Sin(a) * r * 0.3f), P(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r));
            }
        }
        Backdrop.Hills(c, Frame, 430, new SKColor(0x3E, 0x5A, 0x4A));
        switch (part)
        {
            case 0:
                Monster(c, "chef_slime", Chef, Mood.Surprise, 512, 400, 0.85f);
                break;
            case 1:
                // The guests stand 200 apart from x 110 to 910, every second one 30 lower. The
                // chef is drawn after them and so stands in front.
                var crowd = new[] { "goblin", "orc", "harpy", "mino", "mermaid" };
                for (int i = 0; i < crowd.Length; i++)
                    Monster(c, crowd[i], MonsterSpecs.For(crowd[i], false), Mood.Good, 110 + i * 200, 430 + (i % 2) * 30, 0.62f);
                Monster(c, "chef_slime", Chef, Mood.Good, 512, 360, 0.8f);
                break;
            default:
                Monster(c, "chef_slime", Chef with { Headwear = Headwear.Crown }, Mood.Good, 512, 380, 0.9f);
                Icons.Trophy(c, Palette.Gold, 800, 430, 90);
                break;
        }
    }

    private static void ContestDay(SKCanvas c)
    {
        Scene(c, cc => TavernScenes.Stage(cc));
        // Here the name and the spec differ: the portrait is called judge but is built from the
        // vampire_queen spec.
        Monster(c, "judge", MonsterSpecs.For("vampire_queen", false), Mood.Idle, 512, 230, 0.6f);
    }

    private static void WagonDay(SKCanvas c)
    {
        Scene(c, cc => TavernScenes.Stall(cc));
        Monster(c, "chef_slime", Chef, Mood.Good, 512, 300, 0.7f);
        Backdrop.Counter(c, new SKRect(200, 384, 824, 528), new NameHash("wagon cut"));
    }

    private static void StarFrame(SKCanvas c, int stars)
    {
        var r = new SKRect(0, 0, 640, 360);
        using var burst = Ink.Fill(Palette.Gold);
        // The corners are about 367 from the centre, just past the radius of 360, so Clamp fills
        // them with the outer colour.
        burst.Shader = SKShader.CreateRadialGradient(new SKPoint(320, 180), 360, new[] { new SKColor(0xFF, 0xF0, 0xB0), new SKColor(0xFF, 0xA8, 0x48) }, SKShaderTileMode.Clamp);
        c.DrawRect(r, burst);
        using var ray = Ink.Fill(SKColors.White.WithAlpha(0.25f));
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are about 13 degrees wide. Their length of 700 takes
            // them well past the corners.
            float a = i * MathF.PI / 6, b = a + MathF.PI / 14;
            using var wedge = Polygon(P(320, 180), P(320 + MathF.Cos(a) * 700, 180 + MathF.Sin(a) * 700), P(320 + MathF.Cos(b) * 700, 180 + MathF.Sin(b) * 700));
            c.DrawPath(wedge, ray);
        }
        // Stars in rows of up to ten, big when few and smaller as they add up.
        int shown = Math.Max(stars, 0);
        // Both counts are at least 1, so the divisions for the size cannot divide by zero when
        // there are no stars. Adding 9 rounds up: 13 stars need 2 rows.
        int perRow = Math.Min(Math.Max(shown, 1), 10), rows = Math.Max(1, (shown + 9) / 10);
        // The tighter of the two directions sets the size, up to 70. One star gets 70; 13 stars
        // get 560 / 10 * 0.45, which is 25.2.
        float size = Math.Min(70, Math.Min(560f / perRow, 280f / rows) * 0.45f);
        for (int i = 0; i < shown; i++)
        {
            int row = i / 10, col = i % 10, inRow = Math.Min(10, shown - row * 10);
            // Each row is centred by its own count. With 13 stars the second row holds 3, so its
            // columns sit at -1, 0 and 1 steps from x 320.
            float x = 320 + (col - (inRow - 1) / 2f) * size * 2.2f, y = 180 + (row - (rows - 1) / 2f) * size * 2.3f;
            using var star = Star(x, y, size, size * 0.45f);
            Ink.Body(c, star, Palette.Gold, Math.Max(3, size / 10));
        }
        // Level zero gets a plain disc, since the loop above draws nothing.
        if (shown == 0) Ink.Circle(c, 320, 180, 40, Palette.Cream, 5);
        c.DrawRoundRect(new SKRect(3, 3, 637, 357), 18, 18, Ink.Stroke(6));
    }
}
