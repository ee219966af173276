/*
 * Takes the PNG files of the first folder in name order, decodes each with its namesake in the
 * second, and prints one line per picture. A missing namesake or a different size is reported in
 * place of a pixel comparison. Pictures found only in the second folder are not mentioned.
 */
using StbImageSharp;

namespace Quillo.Bench;

/// <summary>
/// Compares two folders of PNG pictures of the same names (the tour before and after a change):
/// for each, how many pixels differ, by how much at most, and where.
/// </summary>
public sealed class PictureDiff : IBenchmark
{
    public string Name => "picture-diff";

    public void Run(string[] args)
    {
        if (args.Length < 2) { Console.WriteLine("picture-diff BEFORE_FOLDER AFTER_FOLDER"); return; }
        foreach (var before in Directory.GetFiles(args[0], "*.png").Order())
        {
            var name = Path.GetFileName(before);
            var after = Path.Combine(args[1], name);
            if (!File.Exists(after)) { Console.WriteLine($"{name}: missing after"); continue; }
            var a = ImageResult.FromMemory(File.ReadAllBytes(before), ColorComponents.RedGreenBlueAlpha);
            var b = ImageResult.FromMemory(File.ReadAllBytes(after), ColorComponents.RedGreenBlueAlpha);
            if (a.Width != b.Width || a.Height != b.Height) { Console.WriteLine($"{name}: size {a.Width}x{a.Height} -> {b.Width}x{b.Height}"); continue; }
            // The box starts inside out, so the first differing pixel sets all four edges.
            int differing = 0, maxDelta = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
            for (int i = 0; i < a.Data.Length; i += 4)
            {
                int d = 0;
                // A pixel differs by its worst channel, alpha included: (10, 20, 30, 255) against
                // (12, 15, 30, 255) gives 5.
                for (int c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(a.Data[i + c] - b.Data[i + c]));
                if (d == 0) continue;
                differing++;
                maxDelta = Math.Max(maxDelta, d);
                // Four bytes a pixel, row by row: in a picture 640 wide, i = 2568 is pixel 642, at
                // x = 2, y = 1.
                int p = i / 4, x = p % a.Width, y = p / a.Width;
                x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y);
            }
            Console.WriteLine(differing == 0 ? $"{name}: identical"
                : $"{name}: {differing} pixels differ, at most by {maxDelta}, within ({x0},{y0})-({x1},{y1})");
        }
    }
}
