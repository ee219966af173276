/*
 * Checks the rectangles that layout groups give their children, in canvas units with y growing
 * upward. Each test fills a 500x400 box, calls Settle so that layout has run, and compares
 * CanvasRect values worked out by hand from the box's edges, x 390..890 and y 160..560. Covered
 * are stacking, alignment, sharing of spare width, and content that grows through nested groups.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// objects.
    /// </summary>
    readonly UiScene ui = new();

    /// <summary>A 500x400 box at the canvas centre: x 390..890, y 160..560.</summary>
    GameObject Box() => Ui.Object(ui.Root, "box", UiPlace.Center(500, 400));

    static RectangleF RectOf(GameObject parent, string name) => parent.Find(name).GetComponent<RectTransform>().CanvasRect;

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_inside_its_padding_with_spacing()
    {
        var box = Box();
        // The expected values use the first two paddings: 10 from the left gives x 400, and 20
        // from the top puts the first child's upper edge at 540.
        box.AddComponent(new VerticalLayoutGroup { Padding = new Thickness(10, 20, 30, 40), Spacing = 5 });
        Ui.Object(box, "a", UiPlace.Center(100, 50));
        Ui.Object(box, "b", UiPlace.Center(200, 60));
        // Neither the inactive child nor the one with IgnoreLayout may take up room or spacing, so
        // c follows b directly: 425 - 5 - 70 = 350.
        Ui.Object(box, "hidden", UiPlace.Center(200, 60)).SetActive(false);
        var ignored = Ui.Object(box, "ignored", UiPlace.At(Alignment.LowerRight, 30, 30));
        ignored.AddComponent(new LayoutElement { IgnoreLayout = true });
        Ui.Object(box, "c", UiPlace.Center(150, 70));
        ui.Settle();

        Assert.Equal(new RectangleF(400, 490, 100, 50), RectOf(box, "a"));
        Assert.Equal(new RectangleF(400, 425, 200, 60), RectOf(box, "b"));
        Assert.Equal(new RectangleF(400, 350, 150, 70), RectOf(box, "c"));
        // An ignored child keeps its own placement in the box's lower-right corner, outside the
        // padding: 890 - 30 = 860.
        Assert.Equal(new RectangleF(860, 160, 30, 30), RectOf(box, "ignored"));
    }

    [Theory]
    // alignment, then the expected lower-left corner of the first of two 100x50 children (gap 10)
    [InlineData(Alignment.UpperLeft, 390, 510)]
    [InlineData(Alignment.MiddleCenter, 590, 365)]
    [InlineData(Alignment.LowerRight, 790, 220)]
    public void Leftover_room_is_placed_by_the_child_alignment(Alignment alignment, float x, float y)
    {
        var box = Box();
        // The two children and the gap take 110 of the 400 height, leaving 290. Centred, the first
        // child's upper edge is at 560 - 145 = 415, so its y is 365. At the bottom, its y is 160 +
        // 50 + 10 = 220.
        box.AddComponent(new VerticalLayoutGroup { ChildAlignment = alignment, Spacing = 10 });
        Ui.Object(box, "a", UiPlace.Center(100, 50));
        Ui.Object(box, "b", UiPlace.Center(100, 50));
        ui.Settle();
        Assert.Equal(new RectangleF(x, y, 100, 50), RectOf(box, "a"));
        Assert.Equal(y - 60, RectOf(box, "b").Y);
    }

    [Fact]
    public void A_row_that_controls_sizes_shares_spare_room_by_flexibility_and_stretches_the_height()
    {
        var box = Box();
        box.AddComponent(new HorizontalLayoutGroup { ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true, Spacing = 20 });
        // The children are placed with zero size, so the sizes checked below can come only from
        // the LayoutElement values and the group.
        Ui.Object(box, "icon", UiPlace.Center(0, 0)).AddComponent(new LayoutElement { PreferredWidth = 80 });
        Ui.Object(box, "name", UiPlace.Center(0, 0)).AddComponent(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 });
        Ui.Object(box, "price", UiPlace.Center(0, 0)).AddComponent(new LayoutElement { PreferredWidth = 60, FlexibleWidth = 3 });
        ui.Settle();

        // 500 - 240 preferred - 40 spacing = 220 spare: a quarter to name, three quarters to price.
        Assert.Equal(new RectangleF(390, 160, 80, 400), RectOf(box, "icon"));
        // Width is 100 + 55 = 155, starting one gap after the icon: 390 + 80 + 20 = 490. Price
        // then starts at 490 + 155 + 20 = 665 and ends at the box's edge, 890.
        Assert.Equal(new RectangleF(490, 160, 155, 400), RectOf(box, "name"));
        Assert.Equal(new RectangleF(665, 160, 225, 400), RectOf(box, "price"));
    }

    [Fact]
    public void A_list_that_fits_its_content_grows_with_nested_groups_and_new_items()
    {
        var box = Box();
        // Spans the box's width and hangs from its top edge, so a growing list extends downward
        // and items already placed stay where they are.
        var list = Ui.Object(box, "Content", new UiPlace(new Vector2(0, 1), Vector2.One, new Vector2(0, 1), Vector2.Zero, Vector2.Zero));
        Ui.VerticalList(list, spacing: 10, padding: new Thickness(0, 5, 0, 5));
        var row = Ui.Object(list, "row", UiPlace.Center(0, 0));
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 4, ControlChildHeight = true, ChildForceExpandHeight = true });
        row.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // The cells' preferred height of 70 has to pass through the row's group and fitter before
        // the list can count it.
        for (int i = 0; i < 3; i++) Ui.Object(row, "cell" + i, UiPlace.Center(50, 0)).AddComponent(new LayoutElement { PreferredHeight = 70 });
        Ui.Object(list, "footer", UiPlace.Center(0, 30));
        ui.Settle();

        // 5 + 70 + 10 + 30 + 5.
        Assert.Equal(120, list.GetComponent<RectTransform>().Rect.Height);
        Assert.Equal(new RectangleF(390, 485, 500, 70), RectOf(list, "row"));
        Assert.Equal(new RectangleF(444, 485, 50, 70), RectOf(row, "cell1"));

        Ui.Object(list, "more", UiPlace.Center(0, 100));
        ui.Settle();
        // The new item adds its height and one more gap: 120 + 10 + 100 = 230. It ends 5 above the
        // list's lower edge, at 560 - 230 + 5 = 335.
        Assert.Equal(230, list.GetComponent<RectTransform>().Rect.Height);
        Assert.Equal(new RectangleF(390, 335, 500, 100), RectOf(list, "more"));
    }
}
