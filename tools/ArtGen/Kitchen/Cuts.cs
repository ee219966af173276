/*
 * Draws monster body parts with SkiaSharp: the public methods take a canvas and a look, paint one
 * ingredient and hand back its main silhouette as an SKPath. That path is not disposed here, so it
 * passes to the caller; separate extras such as bones, a claw or a cut end are painted but left
 * out of it. Paint order does the layering: parts that sit behind come first, then the body, then
 * its details. Where details are clipped to the body, the canvas is saved, clipped and restored,
 * and the outline is stroked again because the details have covered part of it.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Butcher's cuts of monsters: chunks, wings, tails, tongues and the rest.</summary>
public static class Cuts
{
    /// <summary>Three butcher's shapes, chosen by name, then a creature's flourish on top.</summary>
    public static SKPath Meat(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        SKPath chunk;
        // The hash picks one of three shapes by index. Slot 500 is used for this choice only, and
        // changing the slot or the count can change which cut an ingredient gets.
        switch (look.Hash.Pick(500, 3))
        {
            case 0:
            {
                // The bone is painted before the chunk so the meat can cover its lower end. Shaft
                // and knobs are merged first, which gives one outline without seams between them.
                var bone = Union(Rect(new SKRect(84, 22, 98, 58), 6), Circle(86, 20, 9), Circle(98, 22, 9));
                Ink.Body(c, bone, look.Tone(Palette.Cream), line);
                chunk = Blob(60, 74, 50, 40, look.Hash, 5, 0.08f, 10);
                break;
            }
            case 1:
            {
                // A rack of ribs: bone ends stick out above a long slab.
                for (int i = 0; i < 4; i++)
                {
                    // Ribs are 10 wide and 22 apart: i = 0 spans x 24 to 34 and i = 3 spans x 90
                    // to 100, with the knob centred on the shaft at 29 + 22 * i. The slab is
                    // painted afterwards, over their lower ends.
                    using var rib = Union(Rect(new SKRect(24 + i * 22, 18, 34 + i * 22, 56), 5), Circle(29 + i * 22, 18, 7));
                    Ink.Body(c, rib, look.Tone(Palette.Cream), 4f, false);
                }
                chunk = Smooth(new[] { P(12, 58), P(64, 44), P(118, 56), P(112, 102), P(64, 112), P(18, 100) });
                break;
            }
            default:
            {
                // A ham hock: round end, tapering to a knuckle bone.
                var bone = Union(Rect(new SKRect(96, 88, 112, 104), 5), Circle(116, 90, 8), Circle(114, 106, 8));
                Ink.Body(c, bone, look.Tone(Palette.Cream), line);
                chunk = Smooth(new[] { P(14, 60), P(40, 22), P(78, 30), P(104, 90), P(88, 104), P(40, 108) });
                break;
            }
        }
        Ink.Body(c, chunk, look.Body, line);
        // Skia's Bounds takes in a path's control points as well as its curve, so this box can be
        // larger than the visible meat. Whatever is placed by it needs the clip below.
        var b = chunk.Bounds;
        c.Save();
        c.ClipPath(chunk, antialias: true);
        for (int i = 0; i < 2; i++)
        {
            // The stripes start 35% and 65% of the way down, each shifted by up to 4 units through
            // its own slot. In a box 80 high that is 28 and 52 below the top, before the shift.
            float y = b.Top + b.Height * (0.35f + i * 0.3f) + look.Hash.Range(7 + i, -4, 4);
            Ink.Curve(c, 6f, look.Accent.WithAlpha(0.85f), P(b.Left, y), P(b.Left + b.Width * 0.3f, y - 8), P(b.Left + b.Width * 0.6f, y + 6), P(b.Right, y - 4));
        }
        // Has to run before Restore: Flourish sets no clip of its own, and its marks can land in
        // corners of the box that the meat does not fill.
        Flourish(c, look, b);
        c.Restore();
        c.DrawPath(chunk, Ink.Stroke(line));
        return chunk;
    }

    /// <summary>What makes one monster's meat recognisable: scales, sparkles, embers or stone flecks.</summary>
    private static void Flourish(SKCanvas c, IngredientLook look, SKRect b)
    {
        // Words are compared whole and with case, so "dragon_meat" matches "dragon" but
        // "dragonfly_meat" does not. The branches are tried in order: a name with words from two
        // of them gets the earlier flourish, and a name with none gets nothing.
        var parts = look.Name.Split('_');
        bool Has(params string[] w) => parts.Any(w.Contains);
        if (Has("dragon", "lizardman", "lizard"))
        {
            var scale = look.Body.Darker(0.3f);
            for (int row = 0; row < 3; row++)
                for (int col = 0; col < 5; col++)
                {
                    // The last term reads as (row % 2) * 9, so the middle row moves right by half
                    // the 18-unit spacing and its scales fall between those above and below.
                    float x = b.Left + 12 + col * 18 + row % 2 * 9, y = b.Top + 10 + row * 10;
                    Ink.Curve(c, 2.5f, scale, P(x - 7, y), P(x, y + 7), P(x + 7, y));
                }
        }
        else if (Has("unicorn"))
        {
            // Positions are fractions of the box while radii are plain canvas units, so the stars
            // spread with the meat but do not grow. For r = 7 the two radii are 9.8 and 4.2.
            foreach (var (x, y, r) in new[] { (0.3f, 0.3f, 7f), (0.7f, 0.55f, 5f), (0.45f, 0.75f, 4f) })
            {
                using var star = Star(b.Left + b.Width * x, b.Top + b.Height * y, r * 1.4f, r * 0.6f, 4, 0);
                using var gold = Ink.Fill(look.Tone(Palette.Gold));
                c.DrawPath(star, gold);
            }
        }
        else if (Has("balrog", "demon"))
        {
            var glow = look.Tone(Palette.FireCore);
            Ink.Curve(c, 4f, glow, P(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.2f), P(b.Left + b.Width * 0.4f, b.Top + b.Height * 0.5f), P(b.Left + b.Width * 0.3f, b.Bottom));
            Ink.Curve(c, 3f, glow, P(b.Left + b.Width * 0.7f, b.Top), P(b.Left + b.Width * 0.6f, b.Top + b.Height * 0.4f), P(b.Left + b.Width * 0.85f, b.Top + b.Height * 0.7f));
        }
        else if (Has("gargoyle", "troll", "golem"))
        {
            // A fleck reads three slots, counted from 520 for x, 540 for y and 560 for radius. The
            // series are 20 apart, so more than 20 flecks would make them overlap and tie one
            // fleck's height to another's x.
            using var fleck = Ink.Fill(look.Body.Darker(0.35f));
            for (int i = 0; i < 9; i++)
                c.DrawCircle(b.Left + look.Hash.Range(520 + i, 0, b.Width), b.Top + look.Hash.Range(540 + i, 0, b.Height), look.Hash.Range(560 + i, 1.5f, 3.5f), fleck);
        }
    }

    /// <summary>
    /// A name holding one of the bird words, as a whole lower-case word between underscores, is
    /// handed to FeatherWing; other names get the membrane wing drawn here.
    /// </summary>
    public static SKPath Wing(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        if (look.Name.Split('_').Any(p => p is "harpy" or "phoenix" or "griffin" or "bird" or "chicken" or "owl"))
            return FeatherWing(c, look);
        // Bat-like: an arm along the top, three fingers, scalloped membrane between them.
        var wing = new SKPath();
        wing.MoveTo(14, 40);
        wing.QuadTo(60, 14, 118, 22);
        wing.QuadTo(108, 52, 116, 84);
        wing.QuadTo(96, 78, 86, 96);
        wing.QuadTo(72, 84, 56, 104);
        wing.QuadTo(44, 86, 24, 92);
        wing.QuadTo(26, 64, 14, 40);
        wing.Close();
        Ink.Body(c, wing, look.Body, line);
        var bone = look.Tone(look.Accent.Darker(0.45f));
        Ink.Curve(c, 4f, bone, P(16, 40), P(60, 22), P(116, 22));
        // The three fingers stop 2 units short of the points where the membrane's scallops meet,
        // at (56, 104), (86, 96) and (116, 84). If one of those points moves, its finger has to
        // follow.
        Ink.Curve(c, 3.5f, bone, P(44, 30), P(60, 60), P(56, 102));
        Ink.Curve(c, 3.5f, bone, P(70, 26), P(84, 60), P(86, 94));
        Ink.Curve(c, 3.5f, bone, P(94, 24), P(104, 54), P(114, 82));
        using (var claw = Horn(P(16, 40), P(6, 30), 8, 2)) Ink.Flat(c, claw, look.Tone(Palette.Cream), 3f);
        return wing;
    }

    /// <summary>A bird's wing: a rounded shoulder and rows of long feathers.</summary>
    private static SKPath FeatherWing(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // Broad flight feathers fan out from the shoulder like an open hand of cards.
        var pivot = P(22, 30);
        var feathers = new List<SKPath>();
        // Roots and tips are stored apart from the feather paths because Union merges the feathers
        // into one outline, and the shafts are drawn after that.
        var quills = new List<(SKPoint Root, SKPoint Tip)>();
        for (int i = 0; i < 6; i++)
        {
            // Angles run from 8 to 83 degrees in steps of 15, and since y grows downwards the fan
            // opens from the right towards the bottom. Lengths shrink from 106 to 61, so the first
            // tip lands near (127, 45) and the last near (29, 91).
            float a = (8 + i * 15) * MathF.PI / 180, length = 106 - i * 9;
            var dir = P(MathF.Cos(a), MathF.Sin(a));
            var root = P(pivot.X + dir.X * 18, pivot.Y + dir.Y * 18);
            var tip = P(pivot.X + dir.X * length, pivot.Y + dir.Y * length);
            quills.Add((root, tip));
            feathers.Add(Leaf(root, tip, 30));
        }
        // The shoulder joins the union so the returned outline includes it. The same rectangle is
        // painted again further down to hide the feather roots, so the two must stay equal.
        feathers.Add(Oval(new SKRect(6, 12, 76, 62)));
        var wing = Union(feathers.ToArray());
        Ink.Body(c, wing, look.Body, line);
        var vane = look.Body.Darker(0.3f);
        // A shaft starts a third of the way from root to tip. The first feather runs from 18 to
        // 106 units from the pivot, so its shaft starts about 47 units out.
        foreach (var (root, tip) in quills)
            Ink.Curve(c, 2.5f, vane, P((root.X * 2 + tip.X) / 3, (root.Y * 2 + tip.Y) / 3), tip);
        using (var shoulder = Oval(new SKRect(6, 12, 76, 62))) Ink.Body(c, shoulder, look.Body.Lighter(0.12f), line * 0.8f, false);
        // These small marks are 16 wide and 16 apart, so they join into one scalloped row from x
        // 18 to 66.
        for (int i = 0; i < 3; i++)
            Ink.Curve(c, 3f, look.Body.Darker(0.25f), P(18 + i * 16, 42), P(26 + i * 16, 50), P(34 + i * 16, 42));
        return wing;
    }

    /// <summary>
    /// The outline climbs the outer side to the curled tip and comes back down the inner side.
    /// </summary>
    public static SKPath Tentacle(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var arm = new SKPath();
        arm.MoveTo(20, 118);
        arm.CubicTo(10, 70, 40, 20, 86, 18);
        arm.CubicTo(118, 18, 124, 58, 96, 66);
        arm.CubicTo(80, 70, 74, 52, 88, 46);
        arm.CubicTo(70, 44, 52, 70, 58, 118);
        // Close adds the straight base from (58, 118) back to (20, 118), which none of the curves
        // draws.
        arm.Close();
        Ink.Body(c, arm, look.Body, line);
        // Suckers along the inner curve.
        var spots = new[] { P(44, 106), P(40, 86), P(44, 66), P(56, 48), P(72, 38) };
        // The spots are listed from the base to the tip and the radius falls from 7 to 4.6 in that
        // order, so a new spot must go in at its place along the arm.
        for (int i = 0; i < spots.Length; i++)
            Ink.Circle(c, spots[i].X, spots[i].Y, 7 - i * 0.6f, look.Accent, 3, false);
        return arm;
    }

    /// <summary>
    /// Stripes and belly are painted inside a clip; the cut end comes after the clip is lifted,
    /// because it reaches past the tail's left edge and would be trimmed.
    /// </summary>
    public static SKPath Tail(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var tail = new SKPath();
        tail.MoveTo(16, 46);
        tail.CubicTo(40, 30, 70, 40, 88, 64);
        tail.CubicTo(102, 84, 114, 96, 122, 112);
        tail.CubicTo(104, 108, 88, 100, 72, 86);
        tail.CubicTo(56, 72, 36, 74, 18, 86);
        tail.CubicTo(10, 74, 10, 58, 16, 46);
        tail.Close();
        Ink.Body(c, tail, look.Body, line);
        c.Save();
        c.ClipPath(tail, antialias: true);
        var stripe = look.Body.Darker(0.25f);
        for (int i = 0; i < 5; i++)
        {
            // The stripes step right by 18 and their tops drop by 8 each time, from y 30 to y 62,
            // to follow the tail's slope. They overshoot it and the clip cuts them to length.
            float t = 24 + i * 18;
            Ink.Curve(c, 3.5f, stripe, P(t, 30 + i * 8), P(t + 6, 60 + i * 8), P(t - 2, 100));
        }
        // Painted after the stripes and slightly see-through, so they still show faintly on the
        // belly.
        using (var belly = Ink.Fill(look.Accent.WithAlpha(0.8f)))
            c.DrawPath(Smooth(new[] { P(16, 80), P(50, 72), P(86, 92), P(120, 112), P(80, 104), P(40, 90) }), belly);
        c.Restore();
        c.DrawPath(tail, Ink.Stroke(line));
        // The cut end shows meat and bone.
        using (var end = Oval(new SKRect(8, 46, 26, 86))) Ink.Flat(c, end, look.Tone(new SKColor(0xE0, 0x6A, 0x6A)), 3.5f);
        // (17, 66) is the centre of the cut end's rectangle, so the two must be moved together.
        using (var marrow = Ink.Fill(look.Tone(Palette.Cream))) c.DrawCircle(17, 66, 5, marrow);
        return tail;
    }

    public static SKPath Tongue(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var tongue = new SKPath();
        tongue.MoveTo(30, 20);
        tongue.CubicTo(56, 10, 96, 14, 104, 30);
        tongue.CubicTo(114, 56, 112, 90, 92, 112);
        tongue.CubicTo(78, 124, 56, 122, 44, 108);
        tongue.CubicTo(24, 86, 14, 44, 30, 20);
        tongue.Close();
        Ink.Body(c, tongue, look.Body, line);
        Ink.Curve(c, 4f, look.Accent.Darker(0.2f), P(66, 30), P(70, 60), P(70, 92));
        // There is no clip here: the ranges x 40 to 96 and y 36 to 100 are what hold the dot
        // centres on the tongue. The x slots start at 50 and the y slots at 60, so more than ten
        // dots would share slots.
        using (var dots = Ink.Fill(look.Body.Lighter(0.35f)))
            for (int i = 0; i < 6; i++)
                c.DrawCircle(look.Hash.Range(50 + i, 40, 96), look.Hash.Range(60 + i, 36, 100), 2.5f, dots);
        return tongue;
    }

    /// <summary>
    /// The tubes are painted first so the heart overlaps their lower ends; only the heart is
    /// returned.
    /// </summary>
    public static SKPath Organ(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // Two tubes on top, a plump heart-shaped organ below.
        var tubes = Union(Rect(new SKRect(44, 10, 58, 40), 7), Rect(new SKRect(68, 14, 82, 40), 7));
        Ink.Body(c, tubes, look.Accent, line, false);
        var organ = Heart(64, 70, 46);
        Ink.Body(c, organ, look.Body, line);
        Ink.Curve(c, 3.5f, look.Body.Darker(0.35f), P(50, 50), P(62, 72), P(58, 100));
        Ink.Curve(c, 3f, look.Accent.Darker(0.2f), P(80, 48), P(88, 66), P(84, 84));
        return organ;
    }

    public static SKPath Hide(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var hide = new SKPath();
        hide.MoveTo(18, 30);
        hide.QuadTo(44, 18, 64, 26);
        hide.QuadTo(88, 14, 112, 28);
        hide.QuadTo(104, 60, 114, 98);
        hide.QuadTo(86, 108, 66, 100);
        hide.QuadTo(40, 114, 16, 100);
        hide.QuadTo(26, 64, 18, 30);
        hide.Close();
        Ink.Body(c, hide, look.Body, line);
        c.Save();
        c.ClipPath(hide, antialias: true);
        var scale = look.Accent;
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 7; col++)
            {
                // Scales are 14 wide on a 16-unit pitch, with odd rows shifted by half a pitch.
                // Row 0 runs from x 14 to 110 and row 1 from x 22 to 118, so the outer ones cross
                // the edge and are clipped.
                float x = 14 + col * 16 + (row % 2) * 8, y = 30 + row * 14;
                Ink.Curve(c, 2.5f, scale, P(x - 7, y), P(x, y + 7), P(x + 7, y));
            }
        c.Restore();
        c.DrawPath(hide, Ink.Stroke(line));
        return hide;
    }

    /// <summary>
    /// Palm, wrist, fingers and thumb are merged before painting, so the hand has one continuous
    /// outline and the returned path holds the whole of it.
    /// </summary>
    public static SKPath BoneHand(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var palm = Rect(new SKRect(36, 62, 92, 104), 16);
        var wrist = Rect(new SKRect(52, 96, 76, 124), 8);
        var parts = new List<SKPath> { palm, wrist };
        // fingerX and fingerTop are read by the same index, and the loops count to a fixed 4, so
        // both arrays and both loops must change together.
        float[] fingerX = { 40, 54, 68, 82 };
        float[] fingerTop = { 26, 16, 14, 22 };
        // Fingers are 12 wide at 14-unit spacing, which leaves gaps of 2. They reach down to y 72,
        // past the palm's top at y 62, so the union has an overlap to join.
        for (int i = 0; i < 4; i++)
            parts.Add(Rect(new SKRect(fingerX[i] - 6, fingerTop[i], fingerX[i] + 6, 72), 6));
        parts.Add(Horn(P(40, 80), P(14, 58), 14, -6));
        var hand = Union(parts.ToArray());
        Ink.Body(c, hand, look.Body, line);
        // Knuckle joints.
        var joint = look.Accent.Darker(0.25f);
        for (int i = 0; i < 4; i++)
        {
            Ink.Curve(c, 2.5f, joint, P(fingerX[i] - 5, 46), P(fingerX[i] + 5, 46));
            Ink.Curve(c, 2.5f, joint, P(fingerX[i] - 5, 62), P(fingerX[i] + 5, 62));
        }
        return hand;
    }

    /// <summary>
    /// The bone goes down first and the meat covers its upper part. The feather is painted last and
    /// for any name.
    /// </summary>
    public static SKPath Drumstick(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var bone = Union(Rect(new SKRect(84, 76, 100, 112), 6), Circle(86, 114, 9), Circle(100, 110, 9));
        Ink.Body(c, bone, look.Tone(look.Accent), line);
        var meat = new SKPath();
        meat.MoveTo(30, 20);
        meat.CubicTo(62, 4, 100, 28, 96, 62);
        meat.CubicTo(94, 78, 90, 86, 92, 92);
        meat.CubicTo(84, 94, 74, 90, 62, 92);
        meat.CubicTo(26, 96, 6, 50, 30, 20);
        meat.Close();
        Ink.Body(c, meat, look.Body, line);
        // A few stray feathers for a harpy.
        using (var f = Leaf(P(40, 24), P(22, 4), 6)) Ink.Flat(c, f, look.Tone(new SKColor(0xF6, 0xD6, 0x8A)), 3f);
        return meat;
    }

    /// <summary>
    /// The body and fin mirror each other about y = 64, for example 30 and 98, or 56 and 72. Keep
    /// the pairs equally far from 64 when reshaping.
    /// </summary>
    public static SKPath FishTail(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var fish = new SKPath();
        fish.MoveTo(12, 64);
        fish.CubicTo(30, 30, 70, 30, 88, 56);
        fish.LineTo(118, 30);
        fish.QuadTo(110, 64, 118, 98);
        fish.LineTo(88, 72);
        fish.CubicTo(70, 98, 30, 98, 12, 64);
        fish.Close();
        Ink.Body(c, fish, look.Body, line);
        c.Save();
        c.ClipPath(fish, antialias: true);
        var scale = look.Accent;
        for (int col = 0; col < 5; col++)
            for (int row = 0; row < 4; row++)
            {
                // Odd columns drop by 6, half the row spacing. The last column is at x 76 and its
                // arcs stay left of x 81, so the fin beyond x 88 remains plain.
                float x = 24 + col * 13, y = 44 + row * 12 + (col % 2) * 6;
                Ink.Curve(c, 2.5f, scale, P(x, y - 5), P(x + 5, y), P(x, y + 5));
            }
        c.Restore();
        c.DrawPath(fish, Ink.Stroke(line));
        // Painted after Restore because it starts at x 6, left of the body's end at x 12.
        using (var cut = Oval(new SKRect(6, 46, 22, 82))) Ink.Flat(c, cut, look.Tone(new SKColor(0xF2, 0x9A, 0x80)), 3.5f);
        return fish;
    }

    public static SKPath HornPiece(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var horn = Shapes.Horn(P(40, 110), P(100, 14), 46, 30);
        Ink.Body(c, horn, look.Body, line);
        c.Save();
        c.ClipPath(horn, antialias: true);
        // The rings climb towards the tip, narrowing from 36 to 28 across. Their left ends rise 2
        // units more per step, so the first is level and the last is tilted by 8; the clip trims
        // the ends.
        for (int i = 0; i < 5; i++)
            Ink.Curve(c, 3f, look.Accent, P(20 + i * 12, 100 - i * 16), P(56 + i * 10, 100 - i * 14));
        c.Restore();
        c.DrawPath(horn, Ink.Stroke(line));
        return horn;
    }
}
