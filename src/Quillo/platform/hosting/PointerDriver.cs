using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// Plays the pointer on a headless host the way a player would: every press, move and release is
/// injected and followed by a frame, so handlers run exactly as they do in the window. Positions are
/// window pixels, or world units through the main camera in the *World methods.
/// </summary>
public sealed class PointerDriver
{
    readonly HeadlessHost host;

    public PointerDriver(HeadlessHost host) => this.host = host;

    InputSystem Input => host.Engine.Get<InputSystem>();

    public Vector2 Position => Input.PointerPosition;

    public PointerDriver Down(Vector2 window)
    {
        Input.PointerDown(window);
        host.Step();
        return this;
    }

    public PointerDriver Up() => Up(Position);

    public PointerDriver Up(Vector2 window)
    {
        Input.PointerUp(window);
        host.Step();
        return this;
    }

    /// <summary>Moves in a straight line, one frame per step.</summary>
    public PointerDriver MoveTo(Vector2 window, int steps = 1)
    {
        var from = Position;
        steps = Math.Max(1, steps);
        for (int i = 1; i <= steps; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, window, i / (float)steps));
            host.Step();
        }
        return this;
    }

    public PointerDriver MoveBy(Vector2 pixels, int steps = 1) => MoveTo(Position + pixels, steps);

    public PointerDriver Click(Vector2 window) => Down(window).Up();

    /// <summary>Press at one point, move to another over some frames, release there.</summary>
    public PointerDriver Drag(Vector2 from, Vector2 to, int steps = 10) => Down(from).MoveTo(to, steps).Up();

    public PointerDriver Scroll(float notches)
    {
        Input.Wheel(notches);
        host.Step();
        return this;
    }

    public PointerDriver Leave()
    {
        Input.PointerLeave();
        host.Step();
        return this;
    }

    public PointerDriver DownWorld(Vector2 world) => Down(ToWindow(world));
    public PointerDriver UpWorld(Vector2 world) => Up(ToWindow(world));
    public PointerDriver MoveToWorld(Vector2 world, int steps = 1) => MoveTo(ToWindow(world), steps);
    public PointerDriver ClickWorld(Vector2 world) => Click(ToWindow(world));
    public PointerDriver DragWorld(Vector2 from, Vector2 to, int steps = 10) => Drag(ToWindow(from), ToWindow(to), steps);

    /// <summary>A world point in window pixels through the scene's main camera.</summary>
    public Vector2 ToWindow(Vector2 world)
    {
        var camera = Camera.FindMain(host.Scene)
            ?? throw new InvalidOperationException("The scene has no active camera to place a world point on the window.");
        return camera.WorldToScreen(world);
    }
}

/// <summary>Presses keys and types text on a headless host, a frame after each event.</summary>
public sealed class KeyboardDriver
{
    readonly HeadlessHost host;

    public KeyboardDriver(HeadlessHost host) => this.host = host;

    InputSystem Input => host.Engine.Get<InputSystem>();

    public KeyboardDriver Hold(KeyboardKey key)
    {
        Input.KeyDown(key);
        host.Step();
        return this;
    }

    public KeyboardDriver Release(KeyboardKey key)
    {
        Input.KeyUp(key);
        host.Step();
        return this;
    }

    public KeyboardDriver Press(KeyboardKey key) => Hold(key).Release(key);

    public KeyboardDriver Type(string text)
    {
        Input.TypeText(text);
        host.Step();
        return this;
    }
}

public static class HeadlessInput
{
    public static PointerDriver Pointer(this HeadlessHost host) => new(host);
    public static KeyboardDriver Keyboard(this HeadlessHost host) => new(host);
}
