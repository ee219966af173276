using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>One laid-out line: its text and its top-left corner in layout space (y down).</summary>
public readonly record struct TextLine(string Text, Vector2 Position, float Width);

/// <summary>
/// A text broken into lines and placed in a box: positions are relative to the box's top-left
/// corner, in the pixels of the layout space. A box of size zero is an anchor point: the text is
/// placed around it by the alignment and never wrapped.
/// </summary>
public sealed class TextLayout
{
    internal TextLayout(TextFormat format, Vector2 box, IReadOnlyList<TextLine> lines, float lineHeight)
    {
        Format = format;
        Box = box;
        Lines = lines;
        LineHeight = lineHeight;
        if (lines.Count == 0) { Bounds = new RectangleF(0, 0, 0, 0); return; }
        float left = lines.Min(l => l.Position.X), right = lines.Max(l => l.Position.X + l.Width);
        Bounds = new RectangleF(left, lines[0].Position.Y, right - left, lines.Count * lineHeight);
    }

    public TextFormat Format { get; }
    public Vector2 Box { get; }
    public IReadOnlyList<TextLine> Lines { get; }
    public float LineHeight { get; }

    /// <summary>The area the lines cover, relative to the box's top-left corner.</summary>
    public RectangleF Bounds { get; }

    /// <summary>Width and height the text needs.</summary>
    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The glyph quads last drawn for this layout; owned by the text drawing.</summary>
    internal object DrawnGlyphs;
}
