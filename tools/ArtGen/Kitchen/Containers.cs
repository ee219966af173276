/*
 * Draws a quest material as ingredients behind the front of a container. Draw splits the name at
 * underscores, looks the words up in Kinds and falls back to Crate when none match. It then paints
 * from back to front: ingredients, extra coins or flames, and the container last, so that its
 * front hides their lower parts. The container methods share one signature so that the table can
 * hold them, and their fixed coordinates put the opening near y 100, where the contents must meet
 * it.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// What a quest material arrives in, chosen by the words of its name (a nest, a bucket, a
/// chest, a net…), with its ingredients peeking out of the top.
/// </summary>
public static class Containers
{
    /// <summary>
    /// The first matching row wins, whatever the order of words in the name: web_pack becomes a
    /// basket because that row comes first. Words must match exactly, including case. The pile row
    /// must stay last, because Draw recognises a heap by that position. Its empty action leaves the
    /// ingredients uncovered.
    /// </summary>
    private static readonly (string[] Words, Action<SKCanvas, NameHash> Front)[] Kinds =
    {
        (new[] { "basket", "pack" }, Basket),
        (new[] { "bucket", "ember", "pail" }, Bucket),
        (new[] { "nest", "pod" }, Nest),
        (new[] { "chest", "hoard", "treasure" }, Chest),
        (new[] { "net", "sack", "bag", "ration" }, Sack),
        (new[] { "web" }, Web),
        (new[] { "pile", "rubble", "heap" }, (c, h) => { }),
    };

    public static void Draw(SKCanvas c, string name, List<IngredientEntry> produce)
    {
        var hash = new NameHash(name);
        var parts = name.Split('_');
        // With no match, FirstOrDefault returns an empty tuple whose Front is null, and that
        // selects Crate.
        var front = Kinds.FirstOrDefault(k => parts.Any(k.Words.Contains)).Front ?? Crate;
        bool heap = front == Kinds[^1].Front;
        // Counting down paints the first ingredient last, so it ends up in front. In a container,
        // entries 0, 1 and 2 stand at x 70, 104 and 138 and y 78, 64 and 78. A heap uses larger
        // stamps set lower, since nothing hides them. An empty list draws none.
        for (int i = produce.Count - 1; i >= 0; i--)
            IngredientArt.Stamp(c, produce[i], false, 70 + i * 34, heap ? 120 - (i % 2) * 30 : 78 - (i % 2) * 14, heap ? 110 : 88, -10 + i * 14);
        // These extras are tested apart from the table, so they appear whichever container was
        // chosen. They come before the front so that it can overlap their lower edges.
        if (parts.Contains("hoard"))
            for (int i = 0; i < 5; i++) Interface.Icons.Coin(c, 40 + i * 30, 100 + (i % 2) * 8, 14);
        if (parts.Contains("ember"))
            for (int i = 0; i < 4; i++) Ember(c, 52 + i * 32, 104);
        front(c, hash);
    }

    private static void Ember(SKCanvas c, float x, float bottom)
    {
        using var flame = Smooth(new[] { P(x, bottom - 34), P(x + 12, bottom - 10), P(x, bottom), P(x - 12, bottom - 10) });
        Ink.Body(c, flame, Palette.Fire, 3);
    }

    private static void Crate(SKCanvas c, NameHash h)
    {
        var box = new SKRect(20, 100, 180, 190);
        Ink.RoundRect(c, box, 8, Palette.WoodLight, 5);
        for (int i = 1; i < 3; i++) c.DrawLine(box.Left, box.Top + i * 30, box.Right, box.Top + i * 30, Ink.Stroke(3, Palette.WoodDark));
        Ink.Curve(c, 5, P(box.Left + 8, box.Top + 8), P(box.Right - 8, box.Bottom - 8));
    }

    /// <summary>The empty basket alone: the storeroom's place on the kitchen counter.</summary>
    public static void EmptyBasket(SKCanvas c) => Basket(c, new NameHash("basket"));

    /// <summary>
    /// The hash is not read here, which is why EmptyBasket can pass a fixed one.
    /// </summary>
    private static void Basket(SKCanvas c, NameHash h)
    {
        using var basket = Polygon(P(18, 100), P(182, 100), P(164, 190), P(36, 190));
        Ink.Body(c, basket, Palette.WoodLight, 5);
        c.Save();
        c.ClipPath(basket, antialias: true);
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 9; col++)
            {
                // Odd rows shift by 10, half a stitch, to give the woven look. Stitches run past
                // the slanted sides, up to x 190, and the clip trims them.
                float x = 20 + col * 20 + (row % 2) * 10, y = 112 + row * 22;
                Ink.Curve(c, 3, Palette.Wood.Darker(0.2f), P(x - 8, y - 6), P(x, y + 4), P(x + 8, y - 6));
            }
        c.Restore();
        c.DrawPath(basket, Ink.Stroke(5));
        Ink.RoundRect(c, new SKRect(12, 94, 188, 110), 7, Palette.Wood, 5);
    }

    private static void Bucket(SKCanvas c, NameHash h)
    {
        using var pail = Polygon(P(28, 100), P(172, 100), P(156, 190), P(44, 190));
        Ink.Body(c, pail, Palette.IronLight, 5);
        foreach (float y in new[] { 126f, 166f }) c.DrawLine(34, y, 166, y, Ink.Stroke(4, Palette.Iron));
        Ink.Oval(c, new SKRect(24, 92, 176, 110), Palette.Iron, 5, false);
    }

    private static void Nest(SKCanvas c, NameHash h)
    {
        using var nest = Smooth(new[] { P(14, 108), P(100, 96), P(186, 108), P(164, 176), P(100, 190), P(36, 176) });
        Ink.Body(c, nest, Palette.Wood, 5);
        c.Save();
        c.ClipPath(nest, antialias: true);
        // Each straw runs from the left half to the right half, so all of them cross the middle.
        // The offsets 0, 20, 40 and 60 keep the hash keys of the four coordinates apart as long as
        // there are at most 20 straws. Nest is the only container that reads the hash.
        for (int i = 0; i < 14; i++)
            Ink.Curve(c, 3, i % 2 == 0 ? Palette.WoodLight : Palette.WoodDark, P(h.Range(i, 10, 100), h.Range(i + 20, 100, 190)), P(h.Range(i + 40, 100, 190), h.Range(i + 60, 100, 190)));
        c.Restore();
        c.DrawPath(nest, Ink.Stroke(5));
    }

    private static void Chest(SKCanvas c, NameHash h)
    {
        Ink.RoundRect(c, new SKRect(22, 108, 178, 190), 8, Palette.Wood, 5);
        foreach (float x in new[] { 40f, 150f }) Ink.RoundRect(c, new SKRect(x, 108, x + 12, 190), 2, Palette.Gold, 4, false);
        Ink.RoundRect(c, new SKRect(88, 120, 112, 148), 4, Palette.Gold, 4);
    }

    private static void Sack(SKCanvas c, NameHash h)
    {
        using var sack = Smooth(new[] { P(40, 104), P(160, 104), P(184, 160), P(150, 192), P(50, 192), P(16, 160) });
        Ink.Body(c, sack, Palette.ParchmentDark, 5);
        Ink.RoundRect(c, new SKRect(34, 96, 166, 114), 8, Palette.Wood, 5);
    }

    /// <summary>
    /// Each thread is a 6 wide ink line under a 3 wide white one, leaving 1.5 pixels of ink on
    /// either side. The web has no filled area, so the ingredients show through it.
    /// </summary>
    private static void Web(SKCanvas c, NameHash h)
    {
        using var silk = Ink.Stroke(3, SKColors.White.WithAlpha(0.9f));
        using var back = Ink.Stroke(6, Palette.Ink);
        var centre = P(100, 110);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            var end = P(100 + MathF.Cos(a) * 92, 110 + MathF.Sin(a) * 80);
            c.DrawLine(centre, end, back);
            c.DrawLine(centre, end, silk);
        }
        for (int ring = 1; ring <= 3; ring++)
        {
            // The corners use the same eight angles as the spokes, so each ring meets them. The
            // outer ring, 90 by 78, stops just short of the spoke ends at 92 by 80.
            var pts = Enumerable.Range(0, 8).Select(i => P(100 + MathF.Cos(i * MathF.PI / 4) * 30 * ring, 110 + MathF.Sin(i * MathF.PI / 4) * 26 * ring)).ToArray();
            using var r = Polygon(pts);
            c.DrawPath(r, back);
            c.DrawPath(r, silk);
        }
    }
}
