/*
 * Feeds made-up mouse and keyboard states to DesktopInputFeed and reads what the input system
 * makes of them. A PointerRecorder on a button at the window's corner logs the pointer events.
 * Each state is applied first and the host stepped after it, so one pair of calls stands for one
 * frame.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class DesktopInputFeedTests
{
    /// <summary>
    /// The wheel value is a running total, as in MonoGame's MouseState, so later frames must repeat
    /// it or they would scroll back.
    /// </summary>
    static MouseState Mouse(int x, int y, bool left = false, int wheel = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released,
            ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    /// <summary>A 100-pixel button in the window's top left corner that logs what the pointer does to it.</summary>
    static (InputSystem input, List<string> log) ButtonAtTopLeft(HeadlessHost host)
    {
        var input = host.Engine.Get<InputSystem>();
        var log = new List<string>();
        var button = host.Scene.CreateObject("button");
        button.AddComponent(new PointerRecorder { log = log });
        input.AddHitProvider(new RectHitProvider(0).Add(button, new Rectangle(0, 0, 100, 100)));
        return (input, log);
    }

    [Fact]
    public void Device_states_become_clicks_scrolls_keys_and_pasted_text()
    {
        using var host = new HeadlessHost();
        var (input, log) = ButtonAtTopLeft(host);
        var typed = new List<string>();
        input.TextTyped += typed.Add;
        var feed = new DesktopInputFeed(input, readClipboard: () => "pasted");
        var size = new Point(1280, 720);
        var none = new KeyboardState();

        void Frame(MouseState m, KeyboardState k, bool focused = true)
        {
            feed.Apply(m, k, size, focused);
            host.Step();
        }

        Frame(Mouse(50, 50), none);
        Frame(Mouse(50, 50, left: true), none);
        // Moving 2 pixels with the button held still ends in a click, and the log holds no drag
        // events.
        Frame(Mouse(52, 50, left: true), none);
        Frame(Mouse(52, 50), none);
        // The total rises from 0 to 240, which is logged as "scroll 2": 120 a notch.
        Frame(Mouse(52, 50, wheel: 240), none);
        Frame(Mouse(52, 50, wheel: 240), new KeyboardState(Keys.LeftControl, Keys.V));
        Assert.True(input.IsDown(KeyboardKey.V));
        // 2000 lies outside the 1280-pixel window, which gives the exit event.
        Frame(Mouse(2000, 50, wheel: 240), new KeyboardState(Keys.LeftControl));
        // Control is still down in the state, but the lost focus must release it.
        Frame(Mouse(2000, 50, wheel: 240), new KeyboardState(Keys.LeftControl), focused: false);

        Assert.Equal(new[] { "button:enter", "button:down", "button:up", "button:click", "button:scroll 2", "button:exit" }, log);
        Assert.Equal(new[] { "pasted" }, typed);
        Assert.False(input.IsDown(KeyboardKey.LeftControl));
    }

    [Fact]
    public void Without_the_pointer_the_mouse_leaves_a_bots_press_alone_and_keys_still_come()
    {
        using var host = new HeadlessHost();
        var (input, log) = ButtonAtTopLeft(host);
        var feed = new DesktopInputFeed(input) { FeedsPointer = false };
        var size = new Point(1280, 720);

        // The bot presses and drags; the mouse meanwhile moves, clicks and the window loses focus.
        input.PointerDown(new Vector2(50, 50));
        feed.Apply(Mouse(900, 600, left: true), new KeyboardState(Keys.F11), size, focused: true);
        host.Step();
        Assert.True(input.IsDown(KeyboardKey.F11));
        // The mouse button comes up and focus goes while the bot's press is held; neither may end
        // that press. F11 is released because this state no longer holds it.
        feed.Apply(Mouse(910, 600), new KeyboardState(), size, focused: false);
        host.Step();
        input.PointerUp(new Vector2(52, 50));
        host.Step();

        // No exit event appears, although the mouse was at 900, 600, far from the button.
        Assert.Equal(new[] { "button:enter", "button:down", "button:up", "button:click" }, log);
        Assert.False(input.IsDown(KeyboardKey.F11));
    }
}
