/*
 * Checks how a toggle and a slider answer clicks, drags and changes made from code. Each test
 * builds its control under the scene's root, settles one frame so the control has a place on
 * screen, then aims the pointer at points worked out in canvas units. The assertions read the
 * control's value, the rectangles it draws and, where notifications matter, a list filled by its
 * listener.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class SliderToggleTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no control or pointer state
    /// carries over.
    /// </summary>
    readonly UiScene ui = new();

    [Fact]
    public void A_toggle_flips_on_click_and_tells_its_handlers_but_not_when_set_quietly()
    {
        var toggle = Ui.Toggle(ui.Root, "bgm", UiPlace.Center(60, 60), isOn: true);
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        ui.Settle();
        var mark = toggle.Graphic;
        Assert.True(mark.Enabled);

        ui.Click(toggle);
        Assert.False(toggle.IsOn);
        Assert.False(mark.Enabled);
        ui.Click(toggle);
        Assert.Equal(new[] { false, true }, heard);

        // The quiet set must still hide the mark, while the list checked at the end keeps just the
        // two entries from the clicks.
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(mark.Enabled);
        toggle.Interactable = false;
        ui.Click(toggle);
        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { false, true }, heard);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value_within_the_range()
    {
        // A 400-unit bar from canvas x 440 to 840, range 10..20.
        var slider = Ui.Slider(ui.Root, "slider", UiPlace.Center(400, 30), min: 10, max: 20, value: 10);
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        ui.Settle();

        ui.Pointer.Down(ui.ScreenPoint(540, 360));
        // (540 - 440) / 400 is 0.25 of the bar, and 10 + 0.25 * 10 gives 12.5.
        Assert.Equal(12.5f, slider.Value, 3);
        ui.Pointer.MoveTo(ui.ScreenPoint(740, 360), steps: 4);
        Assert.Equal(17.5f, slider.Value, 3);
        // x 1100 lies beyond the bar's right end at 840, so the value has to stop at the maximum
        // instead of following the pointer.
        ui.Pointer.MoveTo(ui.ScreenPoint(1100, 360), steps: 2).Up();
        Assert.Equal(20f, slider.Value);
        Assert.Equal(20f, heard[^1]);

        // The fill covers the bar up to the value.
        slider.Value = 14;
        ui.Settle();
        // 14 is 0.4 of the way from 10 to 20, so the fill is 0.4 * 400 = 160 wide.
        Assert.Equal(new RectangleF(440, 345, 160, 30), slider.FillRect.CanvasRect);

        slider.WholeNumbers = true;
        // (627 - 440) / 400 is 0.4675, which gives 14.675 before rounding to 15.
        ui.Pointer.Click(ui.ScreenPoint(627, 360));
        Assert.Equal(15f, slider.Value);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_shows_a_value_and_ignores_the_pointer()
    {
        var bar = Ui.Slider(ui.Root, "exp/Slider", UiPlace.Center(400, 30), interactable: false, max: 250, value: 50);
        ui.Settle();
        ui.Pointer.Drag(ui.ScreenPoint(450, 360), ui.ScreenPoint(800, 360));
        Assert.Equal(50f, bar.Value);
        Assert.Equal(0.2f, bar.NormalizedValue, 4);
        // 50 / 250 * 400 = 80.
        Assert.Equal(80f, bar.FillRect.CanvasRect.Width, 3);

        // A range set after the value keeps the value inside it.
        bar.MaxValue = 40;
        Assert.Equal(40f, bar.Value);
        Assert.Equal(1f, bar.NormalizedValue);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 0.75f)]
    public void A_slider_runs_from_the_end_its_direction_names(SliderDirection direction, float expected)
    {
        var slider = Ui.Slider(ui.Root, "s", UiPlace.Center(400, 30));
        slider.Direction = direction;
        ui.Settle();
        // The point is a quarter of the way from the left end, hence 0.25 or, counted from the
        // right, 0.75.
        ui.Pointer.Click(ui.ScreenPoint(540, 360));
        Assert.Equal(expected, slider.Value, 3);
    }
}
