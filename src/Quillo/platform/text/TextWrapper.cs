using FontStashSharp;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>Breaks text into lines at spaces (inside a word when a word alone is too wide) and places them by the alignment.</summary>
internal static class TextWrapper
{
    public static TextLayout Layout(SpriteFontBase font, string text, TextFormat format, Vector2 box)
    {
        float maxWidth = format.Wrap && box.X > 0 ? box.X : float.PositiveInfinity;
        var lines = new List<(string Text, float Width)>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
            Wrap(font, paragraph, maxWidth, lines);

        float lineHeight = font.LineHeight * format.LineSpacing;
        float height = lines.Count * lineHeight;
        float top = format.Vertical switch
        {
            VerticalAlign.Middle => (box.Y - height) / 2f,
            VerticalAlign.Bottom => box.Y - height,
            _ => 0f,
        };
        var placed = new TextLine[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            var (line, width) = lines[i];
            float x = format.Horizontal switch
            {
                HorizontalAlign.Center => (box.X - width) / 2f,
                HorizontalAlign.Right => box.X - width,
                _ => 0f,
            };
            placed[i] = new TextLine(line, new Vector2(x, top + i * lineHeight), width);
        }
        return new TextLayout(format, box, placed, lineHeight);
    }

    static void Wrap(SpriteFontBase font, string paragraph, float maxWidth, List<(string, float)> lines)
    {
        int first = lines.Count;
        string line = null;
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = line == null ? word : line + " " + word;
            if (line != null && Width(font, candidate.TrimEnd()) > maxWidth)
            {
                Emit(font, line, lines);
                candidate = word;
            }
            line = candidate;
            // Spaces at a line's end are dropped when it is emitted, so they never make it too wide.
            while (line.Length > 1 && Width(font, line.TrimEnd()) > maxWidth)
            {
                int cut = FittingPrefix(font, line, maxWidth);
                Emit(font, line[..cut], lines);
                line = line[cut..];
            }
            // Only spaces left after a break: they belong to the line above, not the next one.
            if (lines.Count > first && line.TrimEnd().Length == 0) line = null;
        }
        if (line != null || lines.Count == first) Emit(font, line ?? "", lines);
    }

    /// <summary>The longest prefix that fits, at least one character and never half a surrogate pair.</summary>
    static int FittingPrefix(SpriteFontBase font, string s, float maxWidth)
    {
        int lo = 1, hi = s.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Width(font, s[..mid]) <= maxWidth) lo = mid;
            else hi = mid - 1;
        }
        if (lo < s.Length && char.IsLowSurrogate(s[lo]) && lo > 1) lo--;
        else if (lo < s.Length && char.IsLowSurrogate(s[lo])) lo++;
        return lo;
    }

    static void Emit(SpriteFontBase font, string line, List<(string, float)> lines)
    {
        line = line.TrimEnd();
        lines.Add((line, Width(font, line)));
    }

    static float Width(SpriteFontBase font, string s) => s.Length == 0 ? 0f : font.MeasureString(s).X;
}
