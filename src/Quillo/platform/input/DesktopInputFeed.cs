using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Quillo.Platform;

/// <summary>
/// Feeds the window's mouse, keyboard and typed characters into the input system. The desktop host
/// calls <see cref="Poll"/> once per update; each call compares the new device states with the last
/// ones and injects only the changes. Ctrl+V pastes the clipboard as typed text.
/// </summary>
public sealed class DesktopInputFeed
{
    readonly InputSystem input;
    readonly Func<string> readClipboard;
    MouseState lastMouse;
    Keys[] lastKeys = Array.Empty<Keys>();
    bool wasInside, wasFocused = true;

    public DesktopInputFeed(InputSystem input, GameWindow window = null, Func<string> readClipboard = null)
    {
        this.input = input;
        this.readClipboard = readClipboard ?? SdlClipboard.Read;
        if (window != null)
            window.TextInput += (_, e) => { if (!char.IsControl(e.Character)) input.TypeText(e.Character.ToString()); };
    }

    /// <summary>False when something else plays the pointer: mouse moves, presses, the wheel and a
    /// lost focus leave the pointer alone; keys are still fed.</summary>
    public bool FeedsPointer { get; init; } = true;

    public void Poll(GameWindow window, bool focused) =>
        Apply(Mouse.GetState(window), Keyboard.GetState(), window.ClientBounds.Size, focused);

    /// <summary>Injects what changed between the last states and these.</summary>
    public void Apply(MouseState mouse, KeyboardState keyboard, Point clientSize, bool focused)
    {
        if (!focused)
        {
            if (wasFocused && FeedsPointer) input.FocusLost();
            else if (wasFocused) foreach (var k in lastKeys) input.KeyUp((KeyboardKey)k);
            wasFocused = false;
            lastKeys = Array.Empty<Keys>();
            lastMouse = mouse;
            return;
        }
        wasFocused = true;
        if (FeedsPointer) ApplyMouse(mouse, clientSize);
        ApplyKeys(keyboard);
        lastMouse = mouse;
    }

    void ApplyMouse(MouseState mouse, Point size)
    {
        var position = new Vector2(mouse.X, mouse.Y);
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        bool wasPressed = lastMouse.LeftButton == ButtonState.Pressed;
        bool inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < size.X && mouse.Y < size.Y;

        // While the button is held the window keeps the pointer, so a drag may leave the window.
        if (inside || pressed || wasPressed)
        {
            if (position != new Vector2(lastMouse.X, lastMouse.Y) || !wasInside) input.PointerMove(position);
            if (pressed && !wasPressed) input.PointerDown(position);
            if (!pressed && wasPressed) input.PointerUp(position);
        }
        if (!inside && !pressed && wasInside) input.PointerLeave();
        wasInside = inside || pressed;

        int wheel = mouse.ScrollWheelValue - lastMouse.ScrollWheelValue;
        if (wheel != 0) input.Wheel(wheel / 120f);
    }

    void ApplyKeys(KeyboardState keyboard)
    {
        var now = keyboard.GetPressedKeys();
        foreach (var k in now)
            if (Array.IndexOf(lastKeys, k) < 0)
            {
                input.KeyDown((KeyboardKey)k);
                if (k == Keys.V && (keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl)))
                    input.TypeText(readClipboard());
            }
        foreach (var k in lastKeys)
            if (Array.IndexOf(now, k) < 0) input.KeyUp((KeyboardKey)k);
        lastKeys = now;
    }

    /// <summary>The clipboard through the SDL library the window already runs on.</summary>
    static class SdlClipboard
    {
        const string Library = "libSDL2-2.0.so.0";

        [DllImport(Library)] static extern IntPtr SDL_GetClipboardText();
        [DllImport(Library)] static extern void SDL_free(IntPtr memory);

        public static string Read()
        {
            try
            {
                var p = SDL_GetClipboardText();
                if (p == IntPtr.Zero) return "";
                var text = Marshal.PtrToStringUTF8(p) ?? "";
                SDL_free(p);
                return text;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return "";
            }
        }
    }
}
