using Quillo.ArtGen.Core;
using Quillo.ArtGen.Scenes;
using SkiaSharp;
using static Quillo.ArtGen.Core.Shapes;

namespace Quillo.ArtGen.Interface;

/// <summary>
/// The game's own icon, for the window and the desktop menu: the lobby's slime in a chef's hat
/// on a tile of the lobby's dusk sky, at the square sizes desktop icon themes ask for.
/// </summary>
public static class AppIconArt
{
    public static readonly int[] Sizes = { 16, 32, 48, 64, 128, 256 };

    public static void DrawAll(ResourceWriter w)
    {
        foreach (int size in Sizes)
        {
            using var pic = new Picture(size, size, 256);
            Draw(pic.Canvas);
            w.Save($"Icon/{size}", pic);
        }
    }

    private static void Draw(SKCanvas c)
    {
        var tile = new SKRect(8, 8, 248, 248);
        using (var clip = Rect(tile, 52))
        {
            c.Save();
            c.ClipPath(clip, antialias: true);
            Backdrop.Gradient(c, tile, Palette.Night, new SKColor(0xE0, 0x8A, 0x6A));
            Ink.Circle(c, 210, 46, 16, Palette.Candle, 4, false);
            c.Restore();
            c.DrawPath(clip, Ink.Stroke(8));
        }
        using var slime = Smooth(new[] { P(128, 96), P(202, 150), P(210, 222), P(46, 222), P(54, 150) });
        Ink.Body(c, slime, new SKColor(0x7E, 0xD9, 0x57), 8);
        Faces.EyePair(c, 128, 172, 26, 13, Mood.Idle, Palette.Ink, 5, brows: false);
        Faces.Mouth(c, 128, 196, 13, Mood.Good, 5);
        using var hat = Union(Circle(92, 66, 30), Circle(128, 50, 36), Circle(164, 66, 28),
            Rect(new SKRect(98, 66, 158, 112), 8));
        Ink.Body(c, hat, SKColors.White, 8);
        c.DrawLine(100, 98, 156, 98, Ink.Stroke(5, Palette.Stone));
    }
}
