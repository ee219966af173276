/*
 * Draws the small tool and wagon pictures by handing rectangles to the shared utensil drawings and
 * saving the results. Each tool is drawn twice on fresh canvases, once empty and once filled, and
 * the filled one is saved with the suffix _2f. Wagon products get a single picture each.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Kitchen;

/// <summary>The kitchen-side pictures of the tools, empty and with something on them, and the wagon's products.</summary>
public static class ToolArt
{
    public static void DrawAll(ResourceWriter w)
    {
        // The last rectangle places the food in picture pixels and is matched by hand to the
        // tool's shape. Here it stops at x 170, short of the slab's right edge near 201; on the
        // stove it lies within the oven mouth.
        Tool(w, "board", 240, 160, (c, r) => Utensils.Board(c, r), new SKRect(16, 30, 170, 150));
        Tool(w, "mortar", 200, 200, (c, r) => Utensils.Mortar(c, r), new SKRect(36, 82, 150, 150));
        Tool(w, "pan", 260, 160, (c, r) => Utensils.Pan(c, r), new SKRect(30, 30, 160, 126));
        Tool(w, "pot", 220, 220, (c, r) => Utensils.Cauldron(c, r, Palette.Water), new SKRect(46, 30, 176, 80));
        Tool(w, "stove", 240, 240, (c, r) => Utensils.Oven(c, r, lit: true), new SKRect(70, 150, 170, 200));
        Tool(w, "dish", 220, 150, (c, r) => Utensils.Plate(c, r, Palette.Cream, bowl: false), new SKRect(40, 20, 180, 120));

        Product(w, "cup", c => Beer.Mug(c, new SKRect(30, 20, 170, 190), full: true));
        Product(w, "bowl", c => { Utensils.Plate(c, new SKRect(14, 50, 186, 180), Palette.Cream, bowl: true); SoupTop(c); });
        Product(w, "dish", c => { Utensils.Plate(c, new SKRect(10, 50, 190, 170), Palette.Cream, bowl: false); Utensils.FoodHeap(c, new SKRect(40, 50, 160, 150), new NameHash("wagon")); });
    }

    private static void Tool(ResourceWriter w, string name, int width, int height, Action<SKCanvas, SKRect> draw, SKRect heap)
    {
        // The 8 pixel margin leaves room for outlines and for the oven's base, which reaches about
        // 5 pixels past its rectangle at this size.
        var area = new SKRect(8, 8, width - 8, height - 8);
        using (var pic = new Picture(width, height))
        {
            draw(pic.Canvas, area);
            w.Save($"Img/Tool/{name}", pic);
        }
        using (var pic = new Picture(width, height))
        {
            draw(pic.Canvas, area);
            // Pot and oven show their contents inside; the rest carry a heap on top.
            if (name == "pot") Utensils.Cauldron(pic.Canvas, area, new SKColor(0xC8, 0x8A, 0x3E));
            else Utensils.FoodHeap(pic.Canvas, heap, new NameHash(name));
            w.Save($"Img/Tool/{name}_2f", pic);
        }
    }

    private static void Product(ResourceWriter w, string name, Action<SKCanvas> draw)
    {
        using var pic = new Picture(200, 200);
        draw(pic.Canvas);
        w.Save($"Img/Wagon/{name}", pic);
    }

    /// <summary>
    /// These positions fit the opening of the product bowl, which spans roughly y 68 to 110, so
    /// they must move together with the bowl's rectangle.
    /// </summary>
    private static void SoupTop(SKCanvas c)
    {
        Ink.Oval(c, new SKRect(30, 76, 170, 110), new SKColor(0xE0, 0x8A, 0x3E), 4);
        Ink.Circle(c, 80, 90, 10, new SKColor(0x7E, 0xD9, 0x57), 3);
        Ink.Circle(c, 120, 88, 8, new SKColor(0xD9, 0x53, 0x5A), 3);
    }
}
