/*
 * Checks how text adapts to its box and how a box adapts to its text. The best-fit tests build a
 * label with a fixed size and compare the font size it resolves to with what its layout measures.
 * The last test turns this round: labels in a vertical list take their height from their wrapped
 * lines, and the list takes its height from the labels.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class TextFitTests
{
    readonly UiScene ui = new();

    const string LongEnglish = "The customer loved the soup and left a generous tip, promising to come back tomorrow with friends from the guild.";
    const string LongKorean = "손님이 수프를 아주 마음에 들어 하며 넉넉한 팁을 남기고, 내일 길드 친구들과 함께 다시 오겠다고 약속했습니다.";

    /// <summary>
    /// size is the upper bound that best fit starts from and min is the floor it may not go below.
    /// </summary>
    Text Label(string text, float width, float height, float size = 40, float min = 10) =>
        Ui.Text(ui.Root, "desc", UiPlace.Center(width, height), text, size, Alignment.UpperLeft, bestFitMin: min);

    [Theory]
    [InlineData(LongEnglish)]
    [InlineData(LongKorean)]
    public void Best_fit_shrinks_a_long_text_to_the_largest_size_that_fits(string text)
    {
        var label = Label(text, 360, 120);
        float size = label.ResolvedFontSize;
        // The upper bound is 39, not 40, so the case fails if the text was never shrunk.
        Assert.InRange(size, 10, 39);
        Assert.True(label.Fits());
        var layout = label.Layout();
        Assert.True(layout.Lines.Count > 1);
        Assert.True(layout.Size.Y <= 120.5f && layout.Lines.All(l => l.Width <= 360.5f));

        // One size up no longer fits.
        label.BestFit = false;
        label.FontSize = size + 1;
        Assert.False(label.Fits());
    }

    [Fact]
    public void Best_fit_keeps_the_largest_size_for_a_short_text_and_the_smallest_when_nothing_fits()
    {
        var shortText = Label("OK", 360, 120);
        Assert.Equal(40, shortText.ResolvedFontSize);

        // Ten copies in a 100 by 30 box overflow even at 12, so the floor wins over fitting.
        var hopeless = Label(string.Concat(Enumerable.Repeat(LongKorean, 10)), 100, 30, min: 12);
        Assert.Equal(12, hopeless.ResolvedFontSize);
        Assert.False(hopeless.Fits());

        // The fit follows the rectangle.
        var label = Label(LongEnglish, 360, 120);
        float before = label.ResolvedFontSize;
        label.RectTransform.SetSize(new Vector2(720, 240));
        // No frame runs between the resize and this read, so the new size must follow from the
        // rectangle alone.
        Assert.True(label.ResolvedFontSize > before);
    }

    [Fact]
    public void A_label_that_fits_its_content_grows_by_its_wrapped_lines_in_a_list()
    {
        var list = Ui.Object(ui.Root, "list", new UiPlace(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(400, 0)));
        Ui.VerticalList(list, spacing: 10);
        var one = Ui.Text(list, "one", UiPlace.Center(0, 0), "주방", 30);
        var many = Ui.Text(list, "many", UiPlace.Center(0, 0), LongKorean, 30);
        foreach (var t in new[] { one, many }) t.GameObject.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        ui.Settle();

        float lineHeight = one.Layout().LineHeight;
        Assert.Equal(lineHeight, one.RectTransform.Rect.Height, 2);
        int lines = many.Layout().Lines.Count;
        // Guards the sums below: without real wrapping they would hold for a single line too.
        Assert.True(lines >= 3, $"{lines} lines");
        Assert.Equal(lines * lineHeight, many.RectTransform.Rect.Height, 2);
        // With three lines this is one line, the spacing of 10 and three more lines, or 4 *
        // lineHeight + 10.
        Assert.Equal(lineHeight + 10 + lines * lineHeight, list.GetComponent<RectTransform>().Rect.Height, 2);
    }
}
