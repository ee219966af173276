/*
 * Draws garden produce, pantry staples and the fallback lump as vector shapes in a 128 x 128
 * design square. The public methods fit IngredientDrawer: IngredientKinds picks one by name, and
 * IngredientArt.Draw calls it on a canvas already tilted, perhaps mirrored, and scaled to 0.92.
 * What is painted later covers what came before, so call order decides which part hides another's
 * base. The returned path stays undisposed, because the caller clips sparkles and grill marks to
 * it, strokes it again when cooked, and then disposes it. Variation comes from the name's hash
 * under fixed index numbers, so raw and cooked pictures match.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Things that grow in the garden, a few pantry staples, and the catch-all morsel.</summary>
public static class Produce
{
    /// <summary>
    /// Fans leaves out from one shared root, in the accent colour. Whether the root shows depends
    /// on the caller: Mandrake calls this before painting its body, RoundFruit after.
    /// </summary>
    private static void Leaves(SKCanvas c, IngredientLook look, SKPoint root, int count, float length, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            // Canvas y grows downwards, so -90 degrees points up, and subtracting (count - 1) / 2
            // centres the fan on it. Three leaves spread by 38 stand at -128, -90 and -52 degrees;
            // two spread by 70 stand at -125 and -55.
            float a = (-90 + (i - (count - 1) / 2f) * spread) * MathF.PI / 180f;
            var tip = P(root.X + MathF.Cos(a) * length, root.Y + MathF.Sin(a) * length);
            using var leaf = Leaf(root, tip, length * 0.22f);
            Ink.Body(c, leaf, look.Accent, 3.5f, false);
            Ink.Curve(c, 2f, look.Accent.Darker(0.35f), root, P((root.X + tip.X) / 2, (root.Y + tip.Y) / 2));
        }
    }

    public static SKPath Mandrake(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // Painted first so the body, whose top is at y = 34, covers the leaf roots at y = 40.
        Leaves(c, look, P(64, 40), 3, 34, 38);
        var root = new SKPath();
        root.MoveTo(64, 34);
        root.CubicTo(96, 34, 104, 70, 90, 92);
        root.CubicTo(82, 104, 76, 110, 70, 124);
        root.CubicTo(62, 112, 48, 104, 38, 92);
        root.CubicTo(24, 70, 32, 34, 64, 34);
        root.Close();
        // The arms start inside the root's sides, at x = 36 and 92, so the union is one outline
        // with no seam across the shoulders, and searing covers the arms too.
        var arms = Union(Horn(P(36, 70), P(14, 84), 12, 4), Horn(P(92, 70), P(114, 84), 12, -4));
        var body = Union(root, arms);
        Ink.Body(c, body, look.Body, line);
        Ink.Curve(c, 2.5f, look.Body.Darker(0.3f), P(44, 96), P(54, 100));
        Ink.Curve(c, 2.5f, look.Body.Darker(0.3f), P(80, 54), P(88, 60));
        Faces.EyePair(c, 64, 62, 11, 5, look.EyeMood, Palette.Ink, 2.5f, brows: false);
        Faces.Mouth(c, 64, 76, 7, look.Cooked ? Mood.Sleepy : Mood.Surprise, 2.5f);
        Faces.Blush(c, 46, 72, 5);
        Faces.Blush(c, 82, 72, 5);
        return body;
    }

    public static SKPath Strawberry(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var berry = new SKPath();
        berry.MoveTo(64, 28);
        berry.CubicTo(100, 20, 116, 50, 102, 78);
        berry.CubicTo(92, 100, 76, 116, 64, 120);
        berry.CubicTo(52, 116, 36, 100, 26, 78);
        berry.CubicTo(12, 50, 28, 20, 64, 28);
        berry.Close();
        Ink.Body(c, berry, look.Body, line);
        // Body and Accent were toned when the look was built; a colour brought in here has to go
        // through Tone itself, or it would stay raw in the cooked picture.
        using (var seed = Ink.Fill(look.Tone(new SKColor(0xFF, 0xE0, 0x7A))))
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 5 - row / 2; col++)
                {
                    // Odd rows shift by 6 to stagger the seeds, and each row drifts 2 further
                    // right. The last row lands at x = 46, 59 and 72, y = 100. Nothing clips the
                    // seeds, so these numbers alone keep them on the berry.
                    float x = 38 + col * 13 + (row % 2) * 6 + row * 2, y = 44 + row * 14;
                    c.DrawOval(new SKRect(x - 2, y - 3, x + 2, y + 3), seed);
                }
        var cap = Star(64, 28, 26, 11, 5, 90);
        Ink.Body(c, cap, look.Accent, 4f, false);
        using (var stem = Rect(new SKRect(60, 8, 68, 26), 3)) Ink.Flat(c, stem, look.Accent.Darker(0.2f), 3f);
        return berry;
    }

    public static SKPath Onion(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // The shoots' feet at y = 36 lie below the bulb's tip at y = 28, so painting the bulb
        // afterwards hides them and leaves no gap.
        var sprout = Union(Leaf(P(60, 36), P(48, 6), 6), Leaf(P(66, 36), P(78, 8), 6));
        Ink.Body(c, sprout, look.Accent, 3.5f, false);
        var bulb = new SKPath();
        bulb.MoveTo(64, 28);
        bulb.CubicTo(76, 40, 110, 56, 108, 86);
        bulb.CubicTo(106, 110, 84, 120, 64, 120);
        bulb.CubicTo(44, 120, 22, 110, 20, 86);
        bulb.CubicTo(18, 56, 52, 40, 64, 28);
        bulb.Close();
        Ink.Body(c, bulb, look.Body, line);
        var vein = look.Body.Lighter(0.35f);
        Ink.Curve(c, 2.5f, vein, P(64, 34), P(44, 70), P(50, 114));
        Ink.Curve(c, 2.5f, vein, P(64, 34), P(84, 70), P(78, 114));
        Ink.Curve(c, 2.5f, vein, P(64, 34), P(64, 118));
        // The roots begin at y = 120, exactly on the bulb's lowest point. A gap there could make
        // them separate shapes, and FittedSize rejects sizes at which a picture is not one shape.
        using (var roots = Ink.Stroke(2.5f, look.Tone(Palette.ParchmentDark)))
            for (int i = -2; i <= 2; i++) c.DrawLine(64 + i * 3, 120, 64 + i * 5, 126, roots);
        return bulb;
    }

    public static SKPath Garlic(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var bulb = new SKPath();
        bulb.MoveTo(64, 16);
        bulb.CubicTo(70, 34, 112, 48, 110, 82);
        bulb.CubicTo(108, 110, 86, 118, 64, 118);
        bulb.CubicTo(42, 118, 20, 110, 18, 82);
        bulb.CubicTo(16, 48, 58, 34, 64, 16);
        bulb.Close();
        Ink.Body(c, bulb, look.Body, line);
        var clove = look.Accent.Darker(0.25f);
        Ink.Curve(c, 3f, clove, P(62, 30), P(40, 64), P(44, 114));
        Ink.Curve(c, 3f, clove, P(66, 30), P(88, 64), P(84, 114));
        // The half-transparent oval goes over the clove lines, tinting the middle of the bulb
        // without hiding them.
        using (var tint = Ink.Fill(look.Accent.WithAlpha(0.5f))) c.DrawOval(new SKRect(48, 60, 80, 110), tint);
        return bulb;
    }

    public static SKPath Mushroom(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var stem = Rect(new SKRect(46, 60, 82, 120), 14);
        Ink.Body(c, stem, look.Accent, line);
        // The cap's underside dips below the stem's top at y = 60, so the later cap hides the
        // join.
        var cap = new SKPath();
        cap.MoveTo(12, 70);
        cap.CubicTo(10, 30, 40, 12, 64, 12);
        cap.CubicTo(88, 12, 118, 30, 116, 70);
        cap.CubicTo(90, 78, 38, 78, 12, 70);
        cap.Close();
        Ink.Body(c, cap, look.Body, line);
        using (var spot = Ink.Fill(look.Tone(Palette.Cream)))
            for (int i = 0; i < 5; i++)
                c.DrawCircle(look.Hash.Range(70 + i, 28, 100), look.Hash.Range(80 + i, 28, 58), look.Hash.Range(90 + i, 5, 9), spot);
        Faces.EyePair(c, 64, 92, 9, 4.5f, look.EyeMood, Palette.Ink, 2.5f, brows: false);
        // Both parts are returned, so grill marks and sparkles can fall on the stem as well as the
        // cap.
        return Union(stem, cap);
    }

    public static SKPath Egg(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var egg = new SKPath();
        egg.MoveTo(64, 10);
        egg.CubicTo(96, 10, 112, 62, 110, 84);
        egg.CubicTo(108, 110, 88, 122, 64, 122);
        egg.CubicTo(40, 122, 20, 110, 18, 84);
        egg.CubicTo(16, 62, 32, 10, 64, 10);
        egg.Close();
        Ink.Body(c, egg, look.Body, line);
        using (var speck = Ink.Fill(look.Accent))
            for (int i = 0; i < 7; i++)
                c.DrawCircle(look.Hash.Range(100 + i, 34, 94), look.Hash.Range(110 + i, 30, 108), look.Hash.Range(120 + i, 3, 7), speck);
        return egg;
    }

    public static SKPath Pepper(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var pod = new SKPath();
        pod.MoveTo(30, 30);
        pod.CubicTo(60, 20, 84, 36, 96, 66);
        pod.CubicTo(106, 92, 112, 110, 122, 120);
        pod.CubicTo(96, 116, 70, 100, 50, 80);
        pod.CubicTo(30, 60, 16, 42, 30, 30);
        pod.Close();
        Ink.Body(c, pod, look.Body, line);
        // The stalk's base sits just inside the pod's upper corner at (30, 30), which keeps the
        // two joined.
        using (var stem = Horn(P(32, 34), P(14, 12), 14, 6)) Ink.Body(c, stem, look.Accent, 4f, false);
        return pod;
    }

    public static SKPath Lemon(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // The two end points reach further out than their neighbours, giving the lemon its
        // drawn-out tips.
        var lemon = Smooth(new[] { P(10, 66), P(30, 36), P(64, 26), P(98, 36), P(118, 62), P(98, 94), P(64, 104), P(30, 94) });
        Ink.Body(c, lemon, look.Body, line);
        using (var pore = Ink.Fill(look.Body.Darker(0.12f)))
            for (int i = 0; i < 8; i++) c.DrawCircle(look.Hash.Range(330 + i, 30, 98), look.Hash.Range(340 + i, 46, 88), 1.8f, pore);
        using var leaf = Leaf(P(100, 38), P(118, 14), 8);
        Ink.Body(c, leaf, look.Accent, 3.5f, false);
        return lemon;
    }

    public static SKPath RoundFruit(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var fruit = Blob(64, 72, 48, 44, look.Hash, 130, 0.05f, 8);
        Ink.Body(c, fruit, look.Body, line);
        // With the blob's top near y = 28, the leaves start just inside the fruit at y = 30 and,
        // being painted after it, lie on top. Their tips reach about (50, 10) and (78, 10).
        Leaves(c, look, P(64, 30), 2, 24, 70);
        Ink.Curve(c, 4f, look.Accent.Darker(0.3f), P(64, 34), P(66, 20));
        return fruit;
    }

    public static SKPath Potato(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var spud = Blob(64, 66, 52, 38, look.Hash, 140, 0.12f, 9);
        Ink.Body(c, spud, look.Body, line);
        using (var dimple = Ink.Fill(look.Accent))
            for (int i = 0; i < 5; i++)
            {
                // The ranges keep dimples off the uneven edge: the farthest corner, (98, 86), lies
                // at about 84% of the blob's radii from its centre.
                float x = look.Hash.Range(150 + i, 30, 98), y = look.Hash.Range(160 + i, 48, 86);
                c.DrawOval(new SKRect(x - 3, y - 2, x + 3, y + 2), dimple);
            }
        return spud;
    }

    public static SKPath Cheese(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var wedge = Polygon(P(12, 96), P(116, 96), P(116, 58), P(30, 34));
        Ink.Body(c, wedge, look.Body, line);
        var top = Polygon(P(12, 96), P(116, 58), P(30, 34));
        using (var lit = Ink.Fill(look.Body.Lighter(0.25f))) c.DrawPath(top, lit);
        // The lighter top face is a plain fill that paints over the inner half of the outline
        // along its edges, so the wedge is stroked again.
        c.DrawPath(wedge, Ink.Stroke(line));
        using (var hole = Ink.Fill(look.Accent))
            for (int i = 0; i < 4; i++)
                c.DrawCircle(look.Hash.Range(170 + i, 40, 104), look.Hash.Range(180 + i, 72, 88), look.Hash.Range(190 + i, 4, 7), hole);
        return wedge;
    }

    public static SKPath Herb(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var stem = look.Accent;
        var sprig = new List<SKPath>();
        for (int i = 0; i < 5; i++)
        {
            float a = (-150 + i * 30) * MathF.PI / 180f;
            var root = P(64, 112);
            // The tips follow a tall ellipse, 55.8 across and 92 up. The middle leaf (-90 degrees)
            // ends at (64, 20), the first (-150) at about (16, 66).
            var tip = P(64 + MathF.Cos(a) * 90 * 0.62f, 112 + MathF.Sin(a) * 100 * 0.92f);
            sprig.Add(Leaf(root, tip, 14));
        }
        var bunch = Union(sprig.ToArray());
        Ink.Body(c, bunch, look.Body, line);
        for (int i = 0; i < 5; i++)
        {
            // The same angles as the leaves above, so a change to one loop must be made in both.
            // The ribs stop at roughly two thirds of the leaf length.
            float a = (-150 + i * 30) * MathF.PI / 180f;
            Ink.Curve(c, 2.5f, stem, P(64, 112), P(64 + MathF.Cos(a) * 40, 112 + MathF.Sin(a) * 60));
        }
        return bunch;
    }

    /// <summary>A round of dough: wide and flat, so toppings baked on it have room.</summary>
    public static SKPath Dough(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        // IngredientKinds.For finds the kind for sticky ingredients by comparing its drawer with
        // this method, so the table must keep an entry that uses it; First throws otherwise.
        var dough = Blob(64, 66, 58, 42, look.Hash, 200, 0.04f, 12);
        Ink.Body(c, dough, look.Body, line);
        var rim = look.Accent;
        // Only stroked, to mark the rim. Its centre is 2 higher than the dough's, so the rim is
        // about 8 wide at the top and 12 at the bottom, as if seen at a slant.
        using (var inner = Blob(64, 64, 46, 32, look.Hash, 220, 0.04f, 12))
            c.DrawPath(inner, Ink.Stroke(3f, rim));
        using (var dust = Ink.Fill(SKColors.White.WithAlpha(0.5f)))
            for (int i = 0; i < 6; i++)
                c.DrawCircle(look.Hash.Range(240 + i, 30, 98), look.Hash.Range(250 + i, 46, 86), 2, dust);
        return dough;
    }

    /// <summary>Any monster morsel the kinds do not know: a spotted, slightly wobbly lump with a face.</summary>
    public static SKPath Morsel(SKCanvas c, IngredientLook look)
    {
        float line = look.Line;
        var lump = Blob(64, 68, 50, 44, look.Hash, 260, 0.14f, 9);
        int nubs = look.Hash.Pick(270, 3);
        // The + 1 gives even a pick of 0 one nub. Nubs stand at x = 40, 64 and so on, and are
        // painted before the lump, which covers their bases at y = 34.
        for (int i = 0; i < nubs + 1; i++)
        {
            float x = 40 + i * 24;
            using var nub = Horn(P(x, 34), P(x + look.Hash.Range(280 + i, -10, 10), 12), 14, 4);
            Ink.Body(c, nub, look.Accent, 4f, false);
        }
        Ink.Body(c, lump, look.Body, line);
        using (var spot = Ink.Fill(look.Accent.WithAlpha(0.8f)))
            for (int i = 0; i < 4; i++)
                c.DrawCircle(look.Hash.Range(290 + i, 30, 98), look.Hash.Range(300 + i, 54, 100), look.Hash.Range(310 + i, 4, 8), spot);
        // The face comes last so that no spot covers it.
        Faces.EyePair(c, 64, 64, 13, 6, look.EyeMood, Palette.Ink, 2.5f, brows: false);
        Faces.Mouth(c, 64, 80, 6, look.Cooked ? Mood.Sleepy : Mood.Idle, 2.5f);
        return lump;
    }
}
