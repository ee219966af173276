namespace Quillo.Platform;

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text is set: size in pixels of the layout space, weight, alignment in its box,
/// wrapping at the box width and the distance between lines as a factor of the line height.</summary>
public readonly record struct TextFormat(
    float Size,
    bool Bold = false,
    HorizontalAlign Horizontal = HorizontalAlign.Left,
    VerticalAlign Vertical = VerticalAlign.Top,
    bool Wrap = true,
    float LineSpacing = 1f);
