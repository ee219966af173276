using Microsoft.Xna.Framework;
using Quillo.Platform;
using Xunit;

namespace Quillo.Tests.Progression;

/// <summary>The books' long lists move under the pointer: dragged (gliding on after the release)
/// and wheeled, down the menu and sideways along the celebrities, and never past their ends.</summary>
public class BookScrollTests
{
    [Fact]
    public void The_menu_follows_a_drag_glides_on_and_stops_at_its_ends()
    {
        using var t = new BookGame();
        t.OpenBook("menu");
        var view = t.Canvas("Book/content/menu_panel/ScrollView").GetComponent<ScrollView>();
        var centre = view.Viewport.ScreenCenter();
        // A quick flick upwards: the list moves with the pointer and keeps going after the release.
        t.Pointer.Down(centre + new Vector2(0, 150)).MoveTo(centre - new Vector2(0, 150), steps: 6).Up();
        float released = view.Content.AnchoredPosition.Y;
        Assert.True(released > 250, $"the drag moved the menu by {released}");
        t.Host.RunSeconds(1);
        Assert.True(view.Content.AnchoredPosition.Y > released);

        float end = view.Content.SizeDelta.Y - view.Viewport.Size.Y;
        for (int i = 0; i < 300; i++) t.Pointer.Scroll(-1);
        t.Host.RunSeconds(1);
        Assert.Equal(end, view.Content.AnchoredPosition.Y, 1f);
        for (int i = 0; i < 300; i++) t.Pointer.Scroll(1);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 1f);
    }

    [Fact]
    public void The_celebrity_row_scrolls_sideways_with_the_wheel_and_a_drag()
    {
        using var t = new BookGame();
        t.ClickCanvas("TopUI/celeb/Button");
        var view = t.Canvas("CelebBook/content/celeb_panel/ScrollView").GetComponent<ScrollView>();
        var centre = view.Viewport.ScreenCenter();
        t.Pointer.MoveTo(centre).Scroll(-3);
        Assert.Equal(-120, view.Content.AnchoredPosition.X, 1f);
        t.Pointer.Drag(centre, centre + new Vector2(400, 0));
        t.Host.RunSeconds(1.5);
        // Dragged past the start, it springs back to it.
        Assert.Equal(0, view.Content.AnchoredPosition.X, 1f);
    }
}
