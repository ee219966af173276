using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// Materials and their growth stages. A garden material is the grown plant bearing its
/// ingredient; a quest material is a crate of it. Stages share one bottom-anchored canvas so
/// the plant grows up out of the pot it is shown in.
/// </summary>
public static class MaterialArt
{
    private const int Size = 200;

    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        var byName = catalog.Ingredients.ToDictionary(i => i.Name);
        foreach (var m in catalog.Materials)
        {
            var produce = m.Ingredients.Where(byName.ContainsKey).Select(n => byName[n]).Take(3).ToList();
            if (produce.Count == 0) produce.Add(new IngredientEntry(m.Name, "sub", false, ""));
            Save(w, $"Img/Materials/{m.Name}", c => { if (m.Type == "main") Containers.Draw(c, m.Name, produce); else Plant(c, m.Name, produce, 1f); });
            Save(w, $"Img/Materials/{m.Name}_pot_mid", c => Plant(c, m.Name, produce, 0.6f));
            Save(w, $"Img/Materials/{m.Name}_pot_low", c => Sprout(c, m.Name));
            if (m.Sprout != "" && !w.Exists($"Img/Materials/{m.Sprout}"))
                Save(w, $"Img/Materials/{m.Sprout}", c => Sprout(c, m.Sprout));
        }
        Save(w, "Img/Materials/empty", Empty);
    }

    private static void Save(ResourceWriter w, string path, Action<SKCanvas> draw)
    {
        using var pic = new Picture(Size, Size);
        draw(pic.Canvas);
        w.Save(path, pic);
    }

    private static void Sprout(SKCanvas c, string seed)
    {
        var hash = new NameHash(seed);
        using var mound = Oval(new SKRect(60, 176, 140, 200));
        Ink.Body(c, mound, Palette.Soil, 4, false);
        var parts = seed.Split('_');
        if (parts.Any(p => p is "spore" or "mushroom" or "fungus"))
        {
            // Spores come up as a cluster of tiny caps.
            foreach (var (x, h, r) in new[] { (84f, 26f, 14f), (106f, 38f, 18f), (124f, 20f, 11f) })
            {
                Ink.RoundRect(c, new SKRect(x - 4, 186 - h, x + 4, 188), 3, Palette.Cream, 3, false);
                using var cap = new SKPath();
                cap.AddArc(new SKRect(x - r, 186 - h - r * 0.8f, x + r, 186 - h + r * 0.8f), 180, 180);
                cap.Close();
                Ink.Body(c, cap, Palette.Ruby, 3);
            }
            return;
        }
        if (parts.Any(p => p is "mandrake" or "root"))
        {
            // A mandrake's leaves, with the top of its head and sleepy eyes peeking out of the soil.
            using var head = new SKPath();
            head.AddArc(new SKRect(78, 160, 122, 204), 180, 180);
            head.Close();
            Ink.Body(c, head, new SKColor(0xE8, 0xC5, 0x8A), 4);
            Faces.EyePair(c, 100, 176, 8, 4, Mood.Sleepy, Palette.Ink, 2.5f, brows: false);
        }
        Ink.Curve(c, 6, Palette.LeafDark, P(100, 186), P(98, 160), P(102, 140));
        float tilt = hash.Range(1, -8, 8);
        using var left = Leaf(P(100, 146), P(68, 128 + tilt), 12);
        using var right = Leaf(P(100, 146), P(134, 124 - tilt), 12);
        Ink.Body(c, left, Palette.Leaf, 4, false);
        Ink.Body(c, right, Palette.Leaf.Lighter(0.1f), 4, false);
    }

    /// <summary>The plant at a growth fraction: leaves and stalk scale up, the produce ripens in at full size.</summary>
    private static void Plant(SKCanvas c, string name, List<IngredientEntry> produce, float growth)
    {
        var hash = new NameHash(name);
        float height = 60 + 120 * growth;
        var stem = Palette.LeafDark;
        int leaves = growth < 1 ? 4 : 6;
        for (int i = 0; i < leaves; i++)
        {
            float t = (i + 1f) / (leaves + 1), side = i % 2 == 0 ? -1 : 1;
            var root = P(100, 196 - height * t);
            var tip = P(100 + side * (30 + 30 * growth) * hash.Range(i, 0.8f, 1.2f), 196 - height * t - 24 * growth);
            using var leaf = Leaf(root, tip, 12 + 6 * growth);
            Ink.Body(c, leaf, Palette.Leaf.Lighter(hash.Range(i + 10, 0, 0.15f)), 4, false);
        }
        Ink.Curve(c, 7, stem, P(100, 198), P(96, 196 - height * 0.5f), P(100, 196 - height));
        if (growth < 1)
        {
            // A bud in the produce's colour hints at what will grow.
            var kind = IngredientKinds.For(produce[0].Name, false);
            var (body, _) = IngredientKinds.ColoursFor(produce[0].Name, kind, produce[0].ColorHex);
            Ink.Circle(c, 100, 196 - height, 14, body, 4);
            return;
        }
        var spots = new[] { (100f, 40f, 84f), (56f, 110f, 64f), (146f, 104f, 64f) };
        for (int i = produce.Count - 1; i >= 0; i--)
            IngredientArt.Stamp(c, produce[i], false, spots[i].Item1, spots[i].Item2, spots[i].Item3, hash.Range(i + 20, -15, 15));
    }

    private static void Empty(SKCanvas c)
    {
        using var dash = Ink.Stroke(6, Palette.ParchmentDark);
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 16f, 12f }, 0);
        c.DrawCircle(100, 100, 78, dash);
        Ink.Curve(c, 10, Palette.ParchmentDark, P(80, 80), P(90, 62), P(112, 62), P(120, 82), P(100, 98), P(100, 118));
        c.DrawCircle(100, 142, 7, Ink.Fill(Palette.ParchmentDark));
    }
}
