/*
 * Draws the pieces of a monster portrait onto a Skia canvas: body, ears, skin marks, horns, nose,
 * teeth, headwear and mood signs. A MonsterSpec picks the variant and colours of each piece, and
 * the coordinates are mostly multiples of the head radius R around the centre (Cx, Cy), with y
 * growing downwards. HeadPath only builds the outline of the head; Marks and the bandage use such
 * an outline as a clip. Each method paints over what is already on the canvas, so the caller's
 * order of calls decides what covers what. Apart from HeadPath, which falls back to a blob, a
 * variant without a case draws nothing.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Characters;

/// <summary>The parts a monster portrait is put together from, in a 320 x 360 design space.</summary>
public static class MonsterParts
{
    /// <summary>
    /// The plain head circle spans x 62 to 258 and y 72 to 268. Changing R rescales the parts built
    /// from it, but not the fixed offsets, the 360 and 420 bottom edges or the MoodEffects
    /// positions. Line is the usual outline width.
    /// </summary>
    public const float Cx = 160, Cy = 170, R = 98, Line = 6;

    /// <summary>
    /// Builds a new path on each call, which the caller owns and must dispose. Only the fallback
    /// blob uses the hash; the other shapes are the same for every monster.
    /// </summary>
    public static SKPath HeadPath(HeadShape shape, NameHash hash) => shape switch
    {
        HeadShape.Wide => Oval(new SKRect(Cx - R * 1.18f, Cy - R * 0.82f, Cx + R * 1.18f, Cy + R * 0.9f)),
        HeadShape.Tall => Smooth(new[] { P(Cx, Cy - R * 1.15f), P(Cx + R * 0.85f, Cy - R * 0.3f), P(Cx + R * 0.8f, Cy + R * 0.6f), P(Cx, Cy + R * 0.95f), P(Cx - R * 0.8f, Cy + R * 0.6f), P(Cx - R * 0.85f, Cy - R * 0.3f) }),
        HeadShape.Pear => Smooth(new[] { P(Cx, Cy - R * 0.95f), P(Cx + R * 0.75f, Cy - R * 0.55f), P(Cx + R * 1.1f, Cy + R * 0.45f), P(Cx, Cy + R * 0.98f), P(Cx - R * 1.1f, Cy + R * 0.45f), P(Cx - R * 0.75f, Cy - R * 0.55f) }),
        HeadShape.Blob => Smooth(new[] { P(Cx, Cy - R * 1.1f), P(Cx + R * 0.7f, Cy - R * 0.45f), P(Cx + R * 1.1f, Cy + R * 0.75f), P(Cx - R * 1.1f, Cy + R * 0.75f), P(Cx - R * 0.7f, Cy - R * 0.45f) }),
        HeadShape.Skull => Union(Circle(Cx, Cy - R * 0.1f, R * 0.92f), Rect(new SKRect(Cx - R * 0.55f, Cy + R * 0.3f, Cx + R * 0.55f, Cy + R * 0.95f), R * 0.2f)),
        _ => Blob(Cx, Cy, R, R * 0.95f, hash, 30, 0.04f, 10),
    };

    public static void Body(SKCanvas c, MonsterSpec s)
    {
        // The bottom at 420 lies below the 360 design space on purpose of shape: the corner radius
        // is about 54, so the lower corners start to round near 366 and the torso leaves the
        // picture with straight sides.
        using var body = Rect(new SKRect(Cx - R * 1.25f, Cy + R * 0.7f, Cx + R * 1.25f, 420), R * 0.55f);
        if (s.Celebrity)
        {
            // Drawn before the torso, so only the parts beyond it show: the shoulders, which start
            // 0.1 R higher, and the flare to 1.55 R at each side against the torso's 1.25 R.
            using var cape = Polygon(P(Cx - R * 1.55f, 360), P(Cx - R * 0.9f, Cy + R * 0.6f), P(Cx + R * 0.9f, Cy + R * 0.6f), P(Cx + R * 1.55f, 360));
            Ink.Body(c, cape, Palette.Ruby.Darker(0.1f), Line);
        }
        Ink.Body(c, body, s.Outfit, Line);
        // Two flaps that meet in a point at (Cx, Cy + 1.25 R), joined into one path so they are
        // filled and outlined together.
        using var collar = Union(Polygon(P(Cx - R * 0.6f, Cy + R * 0.75f), P(Cx, Cy + R * 1.25f), P(Cx - R * 0.15f, Cy + R * 0.8f)),
            Polygon(P(Cx + R * 0.6f, Cy + R * 0.75f), P(Cx, Cy + R * 1.25f), P(Cx + R * 0.15f, Cy + R * 0.8f)));
        Ink.Flat(c, collar, s.Celebrity ? Palette.Gold : s.Outfit.Lighter(0.4f), Line * 0.7f);
        // The gem or the plain button sits at y 312, about 20 units below the point of the collar.
        if (s.Celebrity) Interface.Icons.Gem(c, Cx, Cy + R * 1.45f, 16, Palette.Ruby);
        else Ink.Circle(c, Cx, Cy + R * 1.45f, 8, s.Outfit.Lighter(0.5f), 4, false);
    }

    public static void EarsBehind(SKCanvas c, MonsterSpec s)
    {
        var skin = s.Skin;
        // side is -1 for the left ear and 1 for the right, and multiplies the horizontal offsets
        // so that they point away from the face.
        foreach (int side in new[] { -1, 1 })
        {
            // The anchor is just inside the edge of the plain head circle, at x 70 or 250 and y
            // 165. Round and cat ears ignore it and are placed from the head centre, because they
            // sit higher up.
            float ex = Cx + side * R * 0.92f, ey = Cy - R * 0.05f;
            switch (s.Ears)
            {
                case Ears.Long:
                    // The root starts 8 units from the anchor towards the face, so the ear
                    // overlaps the head and leaves no gap. The last argument changes sign with the
                    // side to keep the pair mirrored.
                    using (var ear = Horn(P(ex - side * 8, ey), P(ex + side * R * 0.85f, ey - R * 0.55f), R * 0.42f, side * -12)) Ink.Body(c, ear, skin, Line, false);
                    using (var inner = Horn(P(ex, ey), P(ex + side * R * 0.62f, ey - R * 0.4f), R * 0.18f, side * -8)) Ink.Flat(c, inner, Palette.Blush, 0);
                    break;
                case Ears.Small:
                    using (var ear = Horn(P(ex - side * 6, ey), P(ex + side * R * 0.35f, ey - R * 0.3f), R * 0.3f, 0)) Ink.Body(c, ear, skin, Line, false);
                    break;
                case Ears.Round:
                    // 0.72 R both across and up is a distance of about 1.02 R, so the centre falls
                    // on the rim of the plain head circle and roughly half the ear stands out.
                    Ink.Circle(c, Cx + side * R * 0.72f, Cy - R * 0.72f, R * 0.3f, skin, Line, false);
                    Ink.Circle(c, Cx + side * R * 0.72f, Cy - R * 0.72f, R * 0.14f, Palette.Blush, 0, false);
                    break;
                case Ears.Cat:
                    using (var ear = Polygon(P(Cx + side * R * 0.25f, Cy - R * 0.8f), P(Cx + side * R * 0.8f, Cy - R * 1.25f), P(Cx + side * R * 0.9f, Cy - R * 0.4f)))
                        Ink.Body(c, ear, skin, Line, false);
                    using (var inner = Polygon(P(Cx + side * R * 0.45f, Cy - R * 0.78f), P(Cx + side * R * 0.78f, Cy - R * 1.08f), P(Cx + side * R * 0.82f, Cy - R * 0.6f)))
                        Ink.Flat(c, inner, Palette.Blush, 0);
                    break;
                case Ears.Fins:
                    // Uses the hair colour, unlike the other ears, which use the skin colour.
                    using (var fin = Polygon(P(ex, ey - R * 0.3f), P(ex + side * R * 0.6f, ey - R * 0.5f), P(ex + side * R * 0.45f, ey), P(ex + side * R * 0.6f, ey + R * 0.35f), P(ex, ey + R * 0.25f)))
                        Ink.Body(c, fin, s.Hair, Line, false);
                    break;
                case Ears.Floppy:
                    using (var ear = Oval(new SKRect(ex - R * 0.2f + side * R * 0.1f, ey - R * 0.35f, ex + R * 0.2f + side * R * 0.35f, ey + R * 0.1f))) Ink.Body(c, ear, skin.Darker(0.1f), Line, false);
                    break;
            }
        }
    }

    /// <summary>
    /// Paints spots and scales inside the given head outline. The path is only read here and stays
    /// the caller's to dispose.
    /// </summary>
    public static void Marks(SKCanvas c, MonsterSpec s, SKPath head, NameHash hash)
    {
        c.Save();
        // Marks are placed without regard to the head's real shape, so the clip cuts off what
        // would spill over. The Restore at the end removes it again; without that, later parts
        // would be cut to the head as well.
        c.ClipPath(head, antialias: true);
        // Position and radius come from the name hash, with index blocks starting at 60, 70 and 80
        // for x, y and radius. More than ten spots would make the blocks overlap and tie one
        // spot's x to another's y. Even spots fall between 1 R and 0.35 R above the centre; odd
        // ones are moved down by 1.2 R, to between 0.2 R and 0.85 R below it, which keeps spot
        // centres out of the middle band.
        if (s.Spots)
            using (var spot = Ink.Fill(s.Skin.Darker(0.18f)))
                for (int i = 0; i < 6; i++)
                    c.DrawCircle(Cx + hash.Range(60 + i, -R, R), Cy + hash.Range(70 + i, -R, -R * 0.35f) + (i % 2) * R * 1.2f, hash.Range(80 + i, 6, 13), spot);
        if (s.Scales)
        {
            var scale = s.Skin.Darker(0.25f);
            for (int row = 0; row < 3; row++)
                for (int col = 0; col < 6; col++)
                {
                    // Columns are 0.3 R apart and the middle row is shifted by half of that, so
                    // the scales interlock like roof tiles. The rows start at 0.85 R above the
                    // centre, where the head is narrow, and the clip trims the outer ones.
                    float x = Cx - R * 0.75f + col * R * 0.3f + (row % 2) * R * 0.15f, y = Cy - R * 0.85f + row * R * 0.17f;
                    Ink.Curve(c, 3, scale, P(x - 10, y), P(x, y + 9), P(x + 10, y));
                }
        }
        c.Restore();
    }

    public static void Horns(SKCanvas c, MonsterSpec s)
    {
        var bone = Palette.Cream.Darker(0.08f);
        switch (s.Horns)
        {
            // The enum needs its namespace here, because inside this class the plain name Horns
            // means the method.
            case Characters.Horns.Nubs:
                foreach (int side in new[] { -1, 1 })
                    using (var h = Horn(P(Cx + side * R * 0.45f, Cy - R * 0.78f), P(Cx + side * R * 0.6f, Cy - R * 1.18f), R * 0.24f, side * 6)) Ink.Body(c, h, bone, Line, false);
                break;
            case Characters.Horns.Bull:
                foreach (int side in new[] { -1, 1 })
                    using (var h = Horn(P(Cx + side * R * 0.7f, Cy - R * 0.6f), P(Cx + side * R * 1.45f, Cy - R * 1.2f), R * 0.32f, side * 30)) Ink.Body(c, h, bone, Line, false);
                break;
            case Characters.Horns.Ram:
                foreach (int side in new[] { -1, 1 })
                {
                    // An open curve rather than an outline: the horn gets its thickness from the
                    // strokes that follow.
                    using var curl = Smooth(new[] { P(Cx + side * R * 0.5f, Cy - R * 0.8f), P(Cx + side * R * 1.05f, Cy - R * 1.05f), P(Cx + side * R * 1.3f, Cy - R * 0.55f), P(Cx + side * R * 1.05f, Cy - R * 0.2f), P(Cx + side * R * 0.88f, Cy - R * 0.45f) }, closed: false);
                    // The wide stroke goes down first and the bone-coloured one, narrower by two
                    // line widths, on top of it. At 29.4 and 17.4 wide, that leaves a 6-unit rim
                    // along each side.
                    c.DrawPath(curl, Ink.Stroke(R * 0.3f));
                    c.DrawPath(curl, Ink.Stroke(R * 0.3f - Line * 2, bone));
                }
                break;
            case Characters.Horns.Single:
                using (var h = Horn(P(Cx, Cy - R * 0.82f), P(Cx + 6, Cy - R * 1.5f), R * 0.26f, 4))
                {
                    // Together with cat ears, the single horn turns gold instead of bone.
                    Ink.Body(c, h, s.Ears == Ears.Cat ? Palette.Gold : bone, Line, false);
                    // Three slanted ridges, 0.14 R apart, between about 0.99 R and 1.34 R above
                    // the centre. The horn runs from 0.82 R to 1.5 R, so both its root and its tip
                    // stay plain.
                    for (int i = 1; i < 4; i++) Ink.Curve(c, 3, Palette.GoldDark, P(Cx - R * 0.1f + i, Cy - R * (0.85f + i * 0.14f)), P(Cx + R * 0.1f, Cy - R * (0.92f + i * 0.14f)));
                }
                break;
            case Characters.Horns.Antlers:
                foreach (int side in new[] { -1, 1 })
                {
                    var a = Palette.Wood;
                    // Both branches are first stroked 14 wide as the outline and only then 7 wide
                    // in wood. Finishing one branch before starting the other would draw a dark
                    // line across the fork.
                    Ink.Curve(c, 14, P(Cx + side * R * 0.5f, Cy - R * 0.8f), P(Cx + side * R * 0.9f, Cy - R * 1.3f), P(Cx + side * R * 1.2f, Cy - R * 1.5f));
                    Ink.Curve(c, 14, P(Cx + side * R * 0.85f, Cy - R * 1.2f), P(Cx + side * R * 0.7f, Cy - R * 1.55f));
                    Ink.Curve(c, 7, a, P(Cx + side * R * 0.5f, Cy - R * 0.8f), P(Cx + side * R * 0.9f, Cy - R * 1.3f), P(Cx + side * R * 1.2f, Cy - R * 1.5f));
                    Ink.Curve(c, 7, a, P(Cx + side * R * 0.85f, Cy - R * 1.2f), P(Cx + side * R * 0.7f, Cy - R * 1.55f));
                }
                break;
        }
    }

    /// <summary>
    /// The nose keeps a fixed place on the head, while the teeth hang on mouthY, so the caller has
    /// to pass the height at which it draws the mouth.
    /// </summary>
    public static void NoseAndTeeth(SKCanvas c, MonsterSpec s, Mood mood, float mouthY)
    {
        // About y 192, a little below the middle of the head.
        float ny = Cy + R * 0.22f;
        switch (s.Nose)
        {
            case Nose.Button:
                Ink.Oval(c, new SKRect(Cx - 9, ny - 6, Cx + 9, ny + 6), s.Skin.Darker(0.2f), 4, false);
                break;
            case Nose.Big:
                using (var nose = Smooth(new[] { P(Cx, ny - R * 0.3f), P(Cx + R * 0.18f, ny + R * 0.05f), P(Cx + R * 0.02f, ny + R * 0.14f), P(Cx - R * 0.18f, ny + R * 0.05f) }))
                    Ink.Body(c, nose, s.Skin.Darker(0.08f), Line);
                break;
            case Nose.Snout:
                Ink.Oval(c, new SKRect(Cx - R * 0.42f, ny - R * 0.16f, Cx + R * 0.42f, ny + R * 0.24f), s.Skin.Lighter(0.2f), Line);
                using (var nostril = Ink.Fill(Palette.Ink))
                {
                    c.DrawOval(new SKRect(Cx - R * 0.2f, ny - 3, Cx - R * 0.1f, ny + 7), nostril);
                    c.DrawOval(new SKRect(Cx + R * 0.1f, ny - 3, Cx + R * 0.2f, ny + 7), nostril);
                }
                // A nose ring, given only to a snout that comes with bull horns. Skia measures
                // angles clockwise from the right, so 0 to 180 draws the lower half and the ring
                // seems to pass through the nose.
                if (s.Horns == Characters.Horns.Bull)
                    c.DrawArc(new SKRect(Cx - R * 0.14f, ny + R * 0.08f, Cx + R * 0.14f, ny + R * 0.36f), 0, 180, false, Ink.Stroke(6, Palette.Gold));
                break;
            case Nose.Beak:
                using (var beak = Polygon(P(Cx - R * 0.22f, ny - R * 0.1f), P(Cx + R * 0.22f, ny - R * 0.1f), P(Cx, ny + R * 0.28f)))
                    Ink.Body(c, beak, Palette.Gold, Line, false);
                break;
        }
        switch (s.Teeth)
        {
            case Teeth.Tusks:
                foreach (int side in new[] { -1, 1 })
                    using (var tusk = Horn(P(Cx + side * R * 0.3f, mouthY + 4), P(Cx + side * R * 0.38f, mouthY - R * 0.28f), R * 0.14f, side * -4)) Ink.Body(c, tusk, Palette.Cream, 4, false);
                break;
            case Teeth.Fangs:
                foreach (int side in new[] { -1, 1 })
                    using (var fang = Polygon(P(Cx + side * R * 0.08f, mouthY), P(Cx + side * R * 0.2f, mouthY), P(Cx + side * R * 0.14f, mouthY + R * 0.16f))) Ink.Flat(c, fang, SKColors.White, 3);
                break;
            case Teeth.Buck:
                Ink.RoundRect(c, new SKRect(Cx - R * 0.12f, mouthY, Cx + R * 0.12f, mouthY + R * 0.16f), 3, SKColors.White, 3, false);
                // Splits the single white plate into two front teeth.
                c.DrawLine(Cx, mouthY, Cx, mouthY + R * 0.16f, Ink.Stroke(3));
                break;
        }
    }

    /// <summary>
    /// Draws what the monster wears or grows on its head, the beard included. Only the bandage uses
    /// the hash, to rebuild the head outline.
    /// </summary>
    public static void HeadwearFront(SKCanvas c, MonsterSpec s, NameHash hash)
    {
        // About y 82, some 10 units below the top of the plain head circle, so that headwear
        // overlaps the head instead of floating over it.
        float top = Cy - R * 0.9f;
        switch (s.Headwear)
        {
            case Headwear.Tuft:
                using (var tuft = Union(Leaf(P(Cx - 10, top + 14), P(Cx - 40, top - 38), 16), Leaf(P(Cx, top + 14), P(Cx + 8, top - 50), 16), Leaf(P(Cx + 10, top + 14), P(Cx + 46, top - 30), 14)))
                    Ink.Body(c, tuft, s.Hair, Line, false);
                break;
            case Headwear.WitchHat:
                // Brim, cone and band are painted in this order: the cone covers the back of the
                // brim, and the gold band hides the seam between the two.
                Ink.Oval(c, new SKRect(Cx - R * 1.25f, top - 8, Cx + R * 1.25f, top + 30), s.Outfit.Darker(0.2f), Line, false);
                using (var cone = Polygon(P(Cx - R * 0.7f, top + 10), P(Cx + R * 0.7f, top + 10), P(Cx + R * 0.5f, top - R * 1.1f), P(Cx + R * 0.9f, top - R * 1.25f)))
                    Ink.Body(c, cone, s.Outfit.Darker(0.2f), Line);
                Ink.RoundRect(c, new SKRect(Cx - R * 0.68f, top - 14, Cx + R * 0.68f, top + 8), 4, Palette.Gold, 4, false);
                break;
            case Headwear.ChefHat:
                // Joining the three puffs and the band gives one silhouette, so no outline runs
                // through the inside of the hat.
                using (var hat = Union(Circle(Cx - R * 0.45f, top - R * 0.35f, R * 0.4f), Circle(Cx, top - R * 0.55f, R * 0.48f), Circle(Cx + R * 0.45f, top - R * 0.35f, R * 0.4f),
                    Rect(new SKRect(Cx - R * 0.6f, top - R * 0.4f, Cx + R * 0.6f, top + R * 0.15f), 8)))
                    Ink.Body(c, hat, SKColors.White, Line);
                break;
            case Headwear.Crown:
                using (var crown = Polygon(P(Cx - R * 0.55f, top + 12), P(Cx - R * 0.6f, top - R * 0.45f), P(Cx - R * 0.25f, top - R * 0.15f), P(Cx, top - R * 0.6f), P(Cx + R * 0.25f, top - R * 0.15f), P(Cx + R * 0.6f, top - R * 0.45f), P(Cx + R * 0.55f, top + 12)))
                    Ink.Body(c, crown, Palette.Gold, Line);
                Interface.Icons.Gem(c, Cx, top - R * 0.08f, 11, Palette.Ruby);
                break;
            case Headwear.Tiara:
                using (var tiara = Smooth(new[] { P(Cx - R * 0.6f, top + 18), P(Cx - R * 0.3f, top - 2), P(Cx, top - R * 0.32f), P(Cx + R * 0.3f, top - 2), P(Cx + R * 0.6f, top + 18), P(Cx, top + 6) }))
                    Ink.Body(c, tiara, Palette.Silver, Line);
                Interface.Icons.Gem(c, Cx, top - R * 0.1f, 10, Palette.Gem);
                break;
            case Headwear.Helmet:
                using (var helm = new SKPath())
                {
                    // Sweeps from the left end over the top to the right end of the oval. Closing
                    // the path adds the flat rim, at the oval's middle height of top + 0.5 R.
                    helm.AddArc(new SKRect(Cx - R * 1.05f, top - R * 0.2f, Cx + R * 1.05f, top + R * 1.2f), 180, 180);
                    helm.Close();
                    Ink.Body(c, helm, Palette.IronLight, Line);
                }
                // The ridge is painted over the dome and ends at top + 0.45 R, just short of the
                // rim.
                Ink.RoundRect(c, new SKRect(Cx - 8, top - R * 0.35f, Cx + 8, top + R * 0.45f), 4, Palette.Ruby, 4, false);
                break;
            case Headwear.Bow:
                // Two triangles touch at a point 0.35 R to the right of the centre, and the circle
                // drawn after them covers that joint as the knot.
                using (var bow = Union(Polygon(P(Cx + R * 0.35f, top), P(Cx + R * 0.05f, top - 30), P(Cx + R * 0.05f, top + 30)), Polygon(P(Cx + R * 0.35f, top), P(Cx + R * 0.65f, top - 30), P(Cx + R * 0.65f, top + 30))))
                    Ink.Body(c, bow, Palette.Ruby, Line, false);
                Ink.Circle(c, Cx + R * 0.35f, top, 10, Palette.Ruby.Lighter(0.2f), 4, false);
                break;
            case Headwear.Crest:
                using (var crest = Union(Leaf(P(Cx, top + 16), P(Cx - 30, top - 60), 14), Leaf(P(Cx, top + 16), P(Cx + 4, top - 70), 14), Leaf(P(Cx, top + 16), P(Cx + 36, top - 56), 14)))
                    Ink.Body(c, crest, s.Hair, Line, false);
                break;
            case Headwear.Hood:
                using (var hood = new SKPath())
                {
                    hood.AddArc(new SKRect(Cx - R * 1.12f, top - R * 0.25f, Cx + R * 1.12f, top + R * 1.4f), 180, 180);
                    hood.LineTo(Cx + R * 0.8f, top + R * 0.45f);
                    // The outer arc ends at both sides of the head, and this curve returns from
                    // right to left as the edge of the opening. Its control point pulls the middle
                    // up to about y 106, so the hood covers the brow and leaves the face open.
                    hood.QuadTo(Cx, top + R * 0.05f, Cx - R * 0.8f, top + R * 0.45f);
                    hood.Close();
                    Ink.Body(c, hood, s.Outfit.Darker(0.15f), Line);
                }
                break;
            case Headwear.Snakes:
                for (int i = 0; i < 5; i++)
                {
                    float x = Cx - R * 0.8f + i * R * 0.4f;
                    // Even snakes bend to the right by 12 and odd ones to the left, so neighbours
                    // do not run parallel. The third point also places the head and the eye.
                    var snake = new[] { P(x, top + 20), P(x + 12 * (i % 2 == 0 ? 1 : -1), top - 20), P(x - 6, top - 50) };
                    // Stroking 22 wide and then 12 wide in the body colour leaves a 5-unit outline
                    // on each side.
                    Ink.Curve(c, 22, snake);
                    Ink.Curve(c, 12, s.Skin.Darker(0.15f), snake);
                    Ink.Circle(c, snake[2].X, snake[2].Y, 11, s.Skin.Darker(0.15f), 4, false);
                    c.DrawCircle(snake[2].X - 3, snake[2].Y - 2, 2.5f, Ink.Fill(Palette.Ink));
                }
                break;
            case Headwear.Bandage:
                c.Save();
                // The strips run past the head at both sides and are cut to its outline. The hash
                // must be the one the head was built with, or a blob-shaped head and this clip
                // would differ.
                using (var head = HeadPath(s.Head, hash)) c.ClipPath(head, antialias: true);
                for (int i = 0; i < 5; i++)
                {
                    // Strips lie at -0.9, -0.54, 0.12, 0.48 and 0.84 R from the centre. The extra
                    // 0.3 R from the third strip on opens a gap across the face. Odd strips tilt,
                    // with the left end 10 lower and the right end 10 higher.
                    float y = Cy - R * 0.9f + i * R * 0.36f + (i > 1 ? R * 0.3f : 0);
                    Ink.Curve(c, 16, s.Skin.Darker(0.12f), P(Cx - R * 1.2f, y + (i % 2) * 10), P(Cx + R * 1.2f, y - (i % 2) * 10));
                }
                c.Restore();
                break;
            case Headwear.Beard:
                // The last point pulls the middle of the upper edge down to 0.58 R below the
                // centre, against 0.25 R at the sides, so the beard frames the lower face without
                // covering the nose.
                using (var beard = Smooth(new[] { P(Cx - R * 0.8f, Cy + R * 0.25f), P(Cx - R * 0.55f, Cy + R * 1.15f), P(Cx, Cy + R * 1.45f), P(Cx + R * 0.55f, Cy + R * 1.15f), P(Cx + R * 0.8f, Cy + R * 0.25f), P(Cx, Cy + R * 0.58f) }))
                    Ink.Body(c, beard, s.Hair, Line);
                break;
        }
    }

    /// <summary>Little marks around the head that sell the mood: sparkles, an anger mark, surprise lines.</summary>
    public static void MoodEffects(SKCanvas c, Mood mood)
    {
        // The positions are fixed in the 320 x 360 space, so they do not follow the head's shape
        // or headwear. The idle mood has no case and adds nothing.
        switch (mood)
        {
            case Mood.Good:
                foreach (var (x, y, r) in new[] { (48f, 70f, 16f), (276f, 96f, 12f), (262f, 40f, 9f) })
                {
                    using var star = Star(x, y, r, r * 0.38f, 4, 0);
                    Ink.Flat(c, star, Palette.Gold, 3);
                }
                break;
            case Mood.Bad:
            {
                float x = 262, y = 62;
                // Four diagonal dashes run from 6 to 20 units out from (262, 62) and leave the
                // centre open. The one at 45 degrees goes from about (266, 66) to (276, 76).
                foreach (float a in new[] { 45f, 135f, 225f, 315f })
                {
                    float rad = a * MathF.PI / 180;
                    Ink.Curve(c, 7, Palette.Bad, P(x + MathF.Cos(rad) * 6, y + MathF.Sin(rad) * 6), P(x + MathF.Cos(rad) * 20, y + MathF.Sin(rad) * 20));
                }
                // The three circles are merged into one outline, on the opposite side of the head
                // from the anger mark.
                using var cloud = Union(Circle(56, 58, 16), Circle(76, 50, 20), Circle(96, 60, 14));
                Ink.Body(c, cloud, Palette.StoneDark, 4, false);
                break;
            }
            case Mood.Surprise:
                // The three dashes start near the head at the upper right and fan outwards; the
                // drop balances them on the left.
                Ink.Curve(c, 6, P(250, 70), P(276, 44));
                Ink.Curve(c, 6, P(262, 92), P(296, 84));
                Ink.Curve(c, 6, P(240, 54), P(248, 22));
                using (var drop = Smooth(new[] { P(64, 80), P(76, 104), P(64, 112), P(52, 104) }))
                    Ink.Body(c, drop, Palette.Water.Lighter(0.3f), 4);
                break;
        }
    }
}
