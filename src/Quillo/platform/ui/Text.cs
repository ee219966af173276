using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum TextEffect { None, Shadow, Outline }

/// <summary>
/// A text set in its rectangle: wrapped at the rectangle's width, aligned in it, in a colour, with
/// an optional shadow or outline. With best fit the size is the largest whole size between
/// <see cref="MinSize"/> and <see cref="MaxSize"/> at which the whole text fits the rectangle.
/// Measuring and wrapping are the font service's, so what is laid out is what is drawn. Texts do
/// not take the pointer unless told to.
/// </summary>
public sealed class Text : Graphic, ILayoutContent
{
    string value = "";
    (string Value, Vector2 Box, TextFormat Format, bool BestFit, float Min, float Max) fitKey;
    float fitSize;

    public Text() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    public string Value { get => value; set => this.value = value ?? ""; }

    /// <summary>Size in canvas units (the reference picture's pixels).</summary>
    public float FontSize { get; set; } = 28f;

    public bool Bold { get; set; }
    public HorizontalAlign Horizontal { get; set; } = HorizontalAlign.Left;
    public VerticalAlign Vertical { get; set; } = VerticalAlign.Top;

    public Alignment Alignment
    {
        get => AlignmentExtensions.Of(Horizontal, Vertical);
        set
        {
            Horizontal = value.Horizontal();
            Vertical = value.Vertical();
        }
    }

    /// <summary>Breaks lines at the rectangle's width; off, each paragraph stays on one line.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a factor of the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks (or grows) the size to the largest that fits, within MinSize..MaxSize.</summary>
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10f;
    public float MaxSize { get; set; } = 40f;

    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = new(0, 0, 0, 128);

    /// <summary>Offset of the shadow, or thickness of the outline, in canvas units (y up).</summary>
    public Vector2 EffectDistance { get; set; } = new(2, -2);

    FontService Fonts => Engine?.Get<FontService>() ?? FontService.Default;

    Vector2 Box
    {
        get
        {
            var r = RectTransform.RectOf(GameObject);
            return new Vector2(Math.Max(0, r.Width), Math.Max(0, r.Height));
        }
    }

    TextFormat FormatAt(float size) => new(size, Bold, Horizontal, Vertical, Wrap, LineSpacing);

    /// <summary>The size the text is set in: the font size, or the best fit for the rectangle.</summary>
    public float ResolvedFontSize => ResolveSize(Box);

    /// <summary>The lines as they are drawn, relative to the rectangle's upper-left corner (y down).</summary>
    public TextLayout Layout()
    {
        var box = Box;
        return Fonts.Layout(value, FormatAt(ResolveSize(box)), box);
    }

    /// <summary>True when the whole text fits the rectangle at the size it is set in.</summary>
    public bool Fits()
    {
        var box = Box;
        return Fits(Fonts.Layout(value, FormatAt(ResolveSize(box)), box), box);
    }

    public float PreferredSize(int axis)
    {
        var format = FormatAt(FontSize);
        return axis == 0
            ? Fonts.Measure(value, format).X
            : Fonts.Measure(value, format, Wrap ? Box.X : 0).Y;
    }

    public float FlexibleSize(int axis) => 0f;

    float ILayoutContent.MinSize(int axis) => 0f;

    internal override void Paint(UiPainter painter)
    {
        if (value.Length == 0) return;
        var color = ColorFor(painter);
        if (color.A == 0) return;
        var layout = Layout();
        var origin = new Vector2(painter.Rect.X, painter.Rect.Top());
        if (Effect != TextEffect.None)
        {
            var effect = Multiply(EffectColor, color.A / 255f);
            if (Effect == TextEffect.Shadow) painter.Text(layout, origin + EffectDistance, effect);
            else
                foreach (var d in OutlineOffsets)
                    painter.Text(layout, origin + d * EffectDistance.Length() / MathF.Sqrt(2), effect);
        }
        painter.Text(layout, origin, color);
    }

    static readonly Vector2[] OutlineOffsets =
    {
        new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(1.41f, 0), new(-1.41f, 0), new(0, 1.41f), new(0, -1.41f),
    };

    float ResolveSize(Vector2 box)
    {
        if (!BestFit) return FontSize;
        var key = (value, box, FormatAt(0), BestFit, MinSize, MaxSize);
        if (key == fitKey) return fitSize;
        fitKey = key;
        return fitSize = BestFitSize(box);
    }

    /// <summary>The largest whole size in MinSize..MaxSize at which the text fits; MinSize when none does.</summary>
    float BestFitSize(Vector2 box)
    {
        int lo = (int)MathF.Ceiling(Math.Max(1f, Math.Min(MinSize, MaxSize))), hi = (int)MathF.Floor(Math.Max(MinSize, MaxSize));
        if (hi < lo) return lo;
        if (!Fits(Fonts.Layout(value, FormatAt(lo), box), box)) return lo;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(Fonts.Layout(value, FormatAt(mid), box), box)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    static bool Fits(TextLayout layout, Vector2 box) =>
        layout.Size.Y <= box.Y + 0.5f && layout.Lines.All(l => l.Width <= box.X + 0.5f);
}
