/*
 * Checks scrolling by drag, wheel, flick and direct position, and that clicks respect the
 * viewport. List builds a view whose content is 1000 high in a window of 300, so the scroll range
 * is 0 at the top to 700 at the bottom. Tests drive a simulated pointer through ScreenPoint, which
 * turns canvas positions into screen positions, then read the content's anchored position.
 * Movement type and inertia are set explicitly, since both change where the content ends up.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class ScrollViewTests
{
    /// <summary>
    /// Names of clicked items in click order; the buttons made by List add to it.
    /// </summary>
    readonly List<string> clicked = new();

    /// <summary>A 400x300 view at the canvas centre (x 440..840, y 210..510) over ten 100-unit items.</summary>
    (UiScene Ui, ScrollView View) List(int screenWidth = 1280, int screenHeight = 720, ScrollMovement movement = ScrollMovement.Clamped,
        bool inertia = false)
    {
        var ui = new UiScene(screenWidth, screenHeight);
        var view = Ui.ScrollView(ui.Root, "ScrollView", UiPlace.Center(400, 300));
        view.MovementType = movement;
        view.Inertia = inertia;
        Ui.VerticalList(view.Content.GameObject);
        for (int i = 0; i < 10; i++)
        {
            var item = Ui.Button(view.Content.GameObject, "item" + i, UiPlace.Center(0, 100));
            string name = item.GameObject.Name;
            item.OnClick.AddListener(() => clicked.Add(name));
        }
        // Lays the items out first, as the scroll range depends on the content's height.
        ui.Settle();
        return (ui, view);
    }

    /// <summary>
    /// Grows as the content moves up, so a negative value means it was pulled below its top
    /// position.
    /// </summary>
    static float Scrolled(ScrollView view) => view.Content.AnchoredPosition.Y;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Dragging_moves_the_content_with_the_pointer_and_a_clamped_list_stops_at_its_ends(int w, int h)
    {
        var (ui, view) = List(w, h);
        Assert.Equal(1000, view.Content.Rect.Height);

        // Moving the pointer up 200 canvas units scrolls by 200 at either screen size. Starting on
        // an item must not count as a click on it.
        ui.Pointer.Drag(ui.ScreenPoint(640, 300), ui.ScreenPoint(640, 500));
        Assert.Equal(200, Scrolled(view), 2);
        Assert.Empty(clicked);

        // Asks for 950 more on top of 200, far past the end, so the list stops at 1000 - 300 =
        // 700. The normalized position is 0 at the bottom and 1 at the top.
        ui.Pointer.Drag(ui.ScreenPoint(640, 250), ui.ScreenPoint(640, 1200), steps: 20);
        Assert.Equal(700, Scrolled(view), 2);
        Assert.Equal(0f, view.VerticalNormalizedPosition, 3);

        ui.Pointer.Drag(ui.ScreenPoint(640, 500), ui.ScreenPoint(640, -800), steps: 20);
        Assert.Equal(0, Scrolled(view), 2);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_scrolls_by_notches_and_never_past_either_end()
    {
        // Elastic is chosen because it allows dragging past the ends; the wheel must still stop
        // there.
        var (ui, view) = List(movement: ScrollMovement.Elastic);
        var at = ui.ScreenPoint(640, 360);
        ui.Pointer.MoveTo(at).Scroll(1);
        Assert.Equal(0, Scrolled(view));
        ui.Pointer.Scroll(-2);
        // One notch is 40 units, and a negative notch scrolls towards the end.
        Assert.Equal(80, Scrolled(view), 2);
        ui.Pointer.Scroll(-100);
        Assert.Equal(700, Scrolled(view), 2);
        ui.Host.RunSeconds(1);
        // Nothing springs back afterwards, which shows that the wheel did not overshoot.
        Assert.Equal(700, Scrolled(view), 2);
    }

    [Fact]
    public void Elastic_content_pulled_past_the_top_follows_with_resistance_and_springs_back()
    {
        var (ui, view) = List(movement: ScrollMovement.Elastic);
        // The pointer moves down 200 while held. The content must follow visibly but by less than
        // that, hence the range 20 to 199.
        var pointer = ui.Pointer.Down(ui.ScreenPoint(640, 450)).MoveTo(ui.ScreenPoint(640, 250), steps: 10);
        float pulled = -Scrolled(view);
        Assert.InRange(pulled, 20, 199);

        pointer.Up();
        ui.Host.RunSeconds(1);
        Assert.Equal(0, Scrolled(view), 1);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_flicked_list_glides_on_after_release_and_comes_to_rest_inside_its_ends()
    {
        var (ui, view) = List(movement: ScrollMovement.Elastic, inertia: true);
        // Released near 200, well short of 700, so there is room left to glide.
        ui.Pointer.Drag(ui.ScreenPoint(640, 260), ui.ScreenPoint(640, 460), steps: 4);
        float released = Scrolled(view);
        ui.Host.RunSeconds(0.2);
        Assert.True(Scrolled(view) > released + 10, $"glided from {released} to {Scrolled(view)}");

        ui.Host.RunSeconds(5);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(Scrolled(view), 0, 700);
    }

    [Fact]
    public void Only_the_part_of_an_item_inside_the_viewport_can_be_clicked()
    {
        var (ui, view) = List();
        // Scrolled by 250: item2 spans 50 units above the view's top edge (y 510) to 50 below it.
        view.Content.AnchoredPosition = new Vector2(0, 250);
        ui.Settle();
        var item2 = view.Content.GameObject.Find("item2").GetComponent<RectTransform>();
        Assert.Equal(new RectangleF(440, 460, 400, 100), item2.CanvasRect);

        // Canvas y 540 lies within item2 (460..560) but above the view's top edge at 510, so the
        // click must miss. At 490 it is inside both.
        ui.Pointer.Click(ui.ScreenPoint(640, 540));
        Assert.Empty(clicked);
        ui.Pointer.Click(ui.ScreenPoint(640, 490));
        Assert.Equal(new[] { "item2" }, clicked);
        // A click below the view's bottom edge, where item5 is drawn outside, reaches nothing.
        ui.Pointer.Click(ui.ScreenPoint(640, 190));
        Assert.Equal(new[] { "item2" }, clicked);
    }

    [Fact]
    public void A_sideways_list_scrolls_by_drag_and_wheel()
    {
        var ui = new UiScene();
        var view = Ui.ScrollView(ui.Root, "ScrollView", UiPlace.Center(400, 120), vertical: false, horizontal: true);
        view.MovementType = ScrollMovement.Clamped;
        view.Inertia = false;
        Ui.HorizontalList(view.Content.GameObject, spacing: 20);
        for (int i = 0; i < 8; i++) Ui.Panel(view.Content.GameObject, "card" + i, UiPlace.Center(100, 0));
        ui.Settle();
        // 8 cards of 100 with 7 gaps of 20.
        Assert.Equal(940, view.Content.Rect.Width);

        ui.Pointer.Drag(ui.ScreenPoint(800, 360), ui.ScreenPoint(500, 360));
        // Moving left makes X negative, down to 400 - 940 = -540 at the far end.
        Assert.Equal(-300, view.Content.AnchoredPosition.X, 2);
        Assert.Equal(0, view.Content.AnchoredPosition.Y);
        // The drag left the pointer over the view, so the wheel acts on it. With no vertical
        // scrolling, a notch moves the content sideways by 40.
        ui.Pointer.Scroll(1);
        Assert.Equal(-260, view.Content.AnchoredPosition.X, 2);
        ui.Pointer.Scroll(-50);
        Assert.Equal(-540, view.Content.AnchoredPosition.X, 2);
        // Unlike the vertical position, the horizontal one is 1 at the end of the list.
        Assert.Equal(1f, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Setting_the_normalized_position_shows_that_part_of_the_list()
    {
        var (_, view) = List();
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(700, Scrolled(view), 2);
        view.VerticalNormalizedPosition = 0.5f;
        // The offset is (1 - position) * 700, so 0.5 gives 350.
        Assert.Equal(350, Scrolled(view), 2);
        view.VerticalNormalizedPosition = 1;
        Assert.Equal(0, Scrolled(view), 2);
    }
}
