/*
 * Checks line breaking, alignment and measuring of text in Latin and Hangul. Font metrics differ
 * between machines, so tests compare the layout with widths measured by the same font service
 * instead of fixed pixel numbers. Most of them lay out a text in a box and then check the text,
 * width or position of the resulting lines.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

// Layout needs no graphics device: these run headless, on the installed fonts.
public class TextLayoutTests
{
    static readonly FontService fonts = FontService.Default;
    static readonly TextFormat body = new(24);

    /// <summary>
    /// The width with no box to wrap in, used as the yardstick for the wrapped lines.
    /// </summary>
    static float Width(string s) => fonts.Measure(s, body).X;

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog", 200f)]
    [InlineData("주방에서 요리를 하고 손님에게 음식을 대접하세요", 180f)]
    [InlineData("Soup 수프 and steak 스테이크 tonight", 150f)]
    public void Wrapping_breaks_at_spaces_and_every_line_fits_the_box(string text, float boxWidth)
    {
        var layout = fonts.Layout(text, body, new Vector2(boxWidth, 0));
        // Without a second line the greedy check below would have nothing to compare and would
        // pass unnoticed.
        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= boxWidth, $"'{l.Text}' is {l.Width} wide"));
        // Nothing lost or invented: the lines joined by spaces give the text back.
        Assert.Equal(text, string.Join(" ", layout.Lines.Select(l => l.Text)));
        // Greedy: the next line's first word would not have fitted on the line before it.
        for (int i = 0; i + 1 < layout.Lines.Count; i++)
        {
            var next = layout.Lines[i + 1].Text.Split(' ')[0];
            Assert.True(Width(layout.Lines[i].Text + " " + next) > boxWidth);
        }
    }

    [Fact]
    public void A_word_wider_than_the_box_is_broken_inside_and_newlines_start_lines()
    {
        var layout = fonts.Layout("Supercalifragilistic\nend", body, new Vector2(80, 0));
        // At least two pieces of the long word, plus "end".
        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 80));
        // Joined with nothing between them, the pieces must give the word back, so no hyphen may
        // be added at a break.
        Assert.Equal("Supercalifragilistic", string.Concat(layout.Lines.SkipLast(1).Select(l => l.Text)));
        Assert.Equal("end", layout.Lines[^1].Text);

        // Hangul written without spaces breaks between syllables, filling each line.
        const string hangul = "손님에게따뜻한수프를대접하세요";
        var korean = fonts.Layout(hangul, body, new Vector2(100, 0));
        Assert.True(korean.Lines.Count >= 3);
        Assert.Equal(hangul, string.Concat(korean.Lines.Select(l => l.Text)));
        for (int i = 0; i + 1 < korean.Lines.Count; i++)
        {
            Assert.True(korean.Lines[i].Width <= 100);
            // One more syllable would have been too wide. Each syllable here is a single char, so
            // Text[0] is a whole one.
            Assert.True(Width(korean.Lines[i].Text + korean.Lines[i + 1].Text[0]) > 100);
        }

        var blank = fonts.Layout("a\n\nb", body);
        Assert.Equal(new[] { "a", "", "b" }, blank.Lines.Select(l => l.Text));
        // The empty line between the two newlines takes a full line height like the others.
        Assert.Equal(3 * blank.LineHeight, blank.Size.Y, 3);
    }

    /// <summary>
    /// The last two rows have spaces in the middle: where the line breaks there, both spaces vanish
    /// and neither starts the next line nor makes an empty one. In the last row the box is only as
    /// wide as a full stop, yet each letter still gets its line.
    /// </summary>
    [Theory]
    [InlineData("Hello ", "Hello", new[] { "Hello" })]
    [InlineData("Gold   ", "Gold", new[] { "Gold" })]
    [InlineData("Fame level ", "Fame level", new[] { "Fame level" })]
    [InlineData("Fame  level", "Fame", new[] { "Fame", "level" })]
    [InlineData("W  x", ".", new[] { "W", "x" })]
    public void Spaces_at_a_line_end_take_no_room_and_start_no_line(string text, string widest, string[] expected)
    {
        // A box exactly as wide as the text without its spaces: the spaces must not push anything over.
        var layout = fonts.Layout(text, body, new Vector2(Width(widest), 0));
        Assert.Equal(expected, layout.Lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 0f, 0f)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 1f, 1f)]
    public void Alignment_places_lines_in_the_box(HorizontalAlign h, VerticalAlign v, float fx, float fy)
    {
        var box = new Vector2(300, 200);
        var layout = fonts.Layout("Gold\nfame level", body with { Horizontal = h, Vertical = v }, box);
        foreach (var line in layout.Lines)
            Assert.Equal(fx * (box.X - line.Width), line.Position.X, 3);
        // Vertically the lines move as one block, so the first line's position shows the spare
        // height above it.
        Assert.Equal(fy * (box.Y - layout.Size.Y), layout.Lines[0].Position.Y, 3);
    }

    [Fact]
    public void Measuring_agrees_with_layout_and_grows_with_size_and_weight()
    {
        var one = fonts.Measure("Tavern 선술집", body);
        Assert.Equal(fonts.Layout("Tavern 선술집", body).Size, one);
        // Twice the size need not give exactly twice the width, so 1.8 leaves some room.
        Assert.True(fonts.Measure("Tavern 선술집", body with { Size = 48 }).X > 1.8f * one.X);
        Assert.True(fonts.Measure("Tavern", body with { Bold = true }).X > Width("Tavern"));
        // The height of empty text is set to 0 before comparing, so only its width is tested.
        Assert.Equal(Vector2.Zero, fonts.Measure("", body) with { Y = 0 });
    }

    [Fact]
    public void A_missing_font_file_stops_with_a_message_naming_it()
    {
        // Only the fallback path is replaced; the other font files stay as installed.
        var missing = FontFiles.Installed with { Fallback = "/nonexistent/NanumGothic.ttf" };
        // Creation and loading share the lambda, so the exception may come from either.
        var e = Assert.Throws<FatalStartupException>(() => new FontService(missing).EnsureLoaded());
        Assert.Contains("/nonexistent/NanumGothic.ttf", e.Message);
        Assert.Contains("fonts-nanum", e.Message);
    }
}
