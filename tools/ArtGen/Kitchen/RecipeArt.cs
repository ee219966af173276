/*
 * Draws one 256 by 256 picture per recipe in the catalog and saves each through the writer.
 * DrawAll looks up the main ingredient, then Draw picks a dish by category, lets that dish paint
 * its layers back to front, and stamps a side ingredient on top. The dish methods share only the
 * canvas and a hash made from the recipe name, which supplies their scatter and tilt. Coordinates
 * are plain pixels fitted to the fixed canvas size, so changing the size means reworking them all.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// A finished dish per recipe, dressed by its category, with its own cooked main ingredient
/// on it, so a player can tell the spider pie from the spider fry at a glance.
/// </summary>
public static class RecipeArt
{
    private const int Size = 256;

    public static void DrawAll(Catalog catalog, ResourceWriter w)
    {
        // Duplicate ingredient names make ToDictionary throw, so names have to be unique before
        // any recipe is drawn.
        var byName = catalog.Ingredients.ToDictionary(i => i.Name);
        foreach (var recipe in catalog.Recipes)
        {
            // A main that is not in the table still gets a picture: a placeholder entry carries
            // its name, or the recipe's own name when main is blank.
            var main = byName.GetValueOrDefault(recipe.Main) ?? new IngredientEntry(recipe.Main == "" ? recipe.Name : recipe.Main, "main", false, "");
            using var pic = new Picture(Size, Size);
            Draw(pic.Canvas, recipe, main, byName);
            w.Save($"Img/Recipe/{recipe.Name}", pic);
        }
    }

    private static void Draw(SKCanvas c, RecipeEntry recipe, IngredientEntry main, Dictionary<string, IngredientEntry> all)
    {
        var hash = new NameHash(recipe.Name);
        switch (recipe.Category)
        {
            case "soup": Soup(c, main, hash); break;
            case "pie": Pie(c, main, hash); break;
            case "steak": Steak(c, main, hash); break;
            // Any category other than soup, pie or steak, a misspelt one included, ends up as a
            // fry.
            default: Fry(c, main, hash); break;
        }
        // One side ingredient, small, where the recipe has one.
        var side = recipe.Others.FirstOrDefault(all.ContainsKey);
        // The search takes the first listed ingredient that the table knows and skips unknown
        // names, so this lookup cannot miss. It runs after the dish so the stamp lies over it.
        if (side != null) IngredientArt.Stamp(c, all[side], false, 196, 188, 62, -12);
    }

    private static void Plate(SKCanvas c, SKColor rim)
    {
        Ink.GroundShadow(c, 128, 206, 112, 22);
        Utensils.Plate(c, new SKRect(12, 70, 244, 214), rim, bowl: false);
    }

    private static void Fry(SKCanvas c, IngredientEntry main, NameHash hash)
    {
        Plate(c, Palette.Cream);
        // A heap of golden fried bits under the main pieces, and a lemon wedge.
        for (int i = 0; i < 7; i++)
        {
            // The x and y of a bit use separate hash indices, i and i + 20, so they vary
            // independently. A hash value of 0.5 lands at x 125, y 142.
            float x = 70 + hash.Unit(i) * 110, y = 118 + hash.Unit(i + 20) * 48;
            using var bit = Blob(x, y, 20, 14, hash, 40 + i * 9, 0.2f, 7);
            Ink.Body(c, bit, Palette.Gold.Darker(0.05f), 4);
        }
        IngredientArt.Stamp(c, main, true, 96, 118, 92, -18);
        IngredientArt.Stamp(c, main, true, 152, 128, 84, 22);
        using var lemon = new SKPath();
        // The arc starts at 200 degrees and sweeps 140 clockwise over the top to 340. Closing it
        // draws the straight cut, at about y 102, which leaves a dome rather than a pie slice.
        lemon.AddArc(new SKRect(170, 84, 224, 138), 200, 140);
        lemon.Close();
        Ink.Body(c, lemon, Palette.FireCore, 4);
        Ink.Curve(c, 3, Palette.Leaf, P(40, 150), P(60, 140), P(70, 160));
    }

    private static void Steak(SKCanvas c, IngredientEntry main, NameHash hash)
    {
        Ink.GroundShadow(c, 128, 210, 112, 20);
        // A hot iron plate on a wooden stand.
        Ink.RoundRect(c, new SKRect(14, 96, 242, 214), 28, Palette.WoodDark, 5);
        // The iron oval sits 16 pixels higher than the stand, so the stand shows as a wooden edge
        // below it.
        Ink.Oval(c, new SKRect(24, 80, 232, 200), Palette.Iron, 5);
        IngredientArt.Stamp(c, main, true, 120, 136, 138, hash.Range(1, -14, 14));
        // Sauce drizzle and two veg.
        Ink.Curve(c, 6, new SKColor(0x8E, 0x3A, 0x22), P(70, 120), P(110, 104), P(150, 130), P(186, 112));
        Ink.Circle(c, 196, 160, 14, Palette.Good, 4);
        Ink.Circle(c, 60, 170, 12, Palette.Fire, 4);
    }

    private static void Pie(SKCanvas c, IngredientEntry main, NameHash hash)
    {
        Plate(c, new SKColor(0xE8, 0xF0, 0xF8));
        var crust = new SKColor(0xE0, 0xA8, 0x58);
        Ink.Oval(c, new SKRect(30, 74, 226, 200), crust.Darker(0.15f), 5);
        Ink.Oval(c, new SKRect(42, 80, 214, 186), crust.Lighter(0.1f), 5);
        // A woven lattice over the filling, and the main ingredient poking out of the middle.
        c.Save();
        using var top = Oval(new SKRect(42, 80, 214, 186));
        // The clip trims the filling rectangle and the strip ends to the inner oval. It must be
        // undone before the rim is drawn.
        c.ClipPath(top, antialias: true);
        using (var filling = Ink.Fill(new SKColor(0x9A, 0x3A, 0x2A))) c.DrawRect(30, 70, 200, 130, filling);
        using var strip = Ink.Stroke(12, crust);
        using var edge = Ink.Stroke(16, Palette.Ink);
        for (int i = -2; i <= 2; i++)
        {
            // The strip centres fall at x 48, 88, 128, 168 and 208, each with one line leaning
            // either way.
            float x = 128 + i * 40;
            // The 16 pixel ink line under the 12 pixel crust line leaves a 2 pixel outline on both
            // sides. Finishing one strip before the next makes later strips cross over earlier
            // ones.
            c.DrawLine(x - 50, 70, x + 50, 200, edge); c.DrawLine(x - 50, 70, x + 50, 200, strip);
            c.DrawLine(x + 50, 70, x - 50, 200, edge); c.DrawLine(x + 50, 70, x - 50, 200, strip);
        }
        c.Restore();
        // Drawn after the restore, because the clip would cut away the outer half of this stroke.
        c.DrawOval(new SKRect(42, 80, 214, 186), Ink.Stroke(5));
        for (int i = 0; i < 14; i++)
        {
            // Fourteen crimps sit about 25.7 degrees apart on an ellipse 5 to 6 pixels inside the
            // outer crust; the first is at x 220, y 137.
            float a = i * MathF.PI * 2 / 14;
            Ink.Circle(c, 128 + MathF.Cos(a) * 92, 137 + MathF.Sin(a) * 58, 8, crust, 3, false);
        }
        IngredientArt.Stamp(c, main, true, 128, 118, 96, hash.Range(2, -20, 20));
    }

    private static void Soup(SKCanvas c, IngredientEntry main, NameHash hash)
    {
        Ink.GroundShadow(c, 128, 222, 104, 18);
        // The broth takes the main ingredient's own colour when its hex text parses, and a
        // lightened fire colour otherwise.
        var broth = Palette.TryParseHex(main.ColorHex, out var hex) ? hex : Palette.Fire.Lighter(0.2f);
        Utensils.Plate(c, new SKRect(20, 70, 236, 226), Palette.Cream, bowl: true);
        Ink.Oval(c, new SKRect(38, 94, 218, 132), broth, 4);
        c.Save();
        // The ingredient floats: clipped to the broth and everything above it, so it sinks in.
        using var surface = Union(Oval(new SKRect(38, 94, 218, 132)), Rect(new SKRect(0, 0, 256, 113)));
        // The rectangle ends at y 113, the middle of the broth oval. Above that line the whole
        // ingredient shows, while below it only the part inside the oval's lower half does, so the
        // front edge of the broth seems to cover it.
        c.ClipPath(surface, antialias: true);
        IngredientArt.Stamp(c, main, true, 128, 100, 104, hash.Range(3, -25, 25));
        c.Restore();
        using var bubble = Ink.Stroke(3, broth.Lighter(0.5f));
        c.DrawCircle(64, 114, 7, bubble);
        c.DrawCircle(176, 120, 5, bubble);
        // Steam curls.
        for (int i = 0; i < 3; i++)
            Ink.Curve(c, 5, SKColors.White.WithAlpha(0.8f), P(90 + i * 38, 84), P(80 + i * 38, 60), P(96 + i * 38, 40), P(86 + i * 38, 18));
        // The spoon comes last, so its handle end lies over the broth and its bowl end stands
        // clear above the rim.
        Ink.RoundRect(c, new SKRect(190, 40, 206, 120), 7, Palette.Silver, 4);
        Ink.Oval(c, new SKRect(180, 30, 216, 56), Palette.Silver, 4);
    }
}
