using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>
/// The bot's mouse and keyboard: every action is a routine that puts raw events into the scene's
/// input system and waits a frame after each, exactly as a hand on a mouse would, so the same
/// hands work on a headless host stepped by anyone and in the real window. Positions are window
/// pixels or world points through the main camera. A skill below 1 puts the hand off its mark.
/// </summary>
public sealed class Hands
{
    /// <summary>Frames a drag takes between press and release: enough for a drag to pass the
    /// threshold and for drop targets to see the object hover, short enough for a quick hand.</summary>
    public const int MOVE_FRAMES = 8;

    /// <summary>Frames the hand rests on a target before letting go, so hover handlers see it there.</summary>
    public const int SETTLE_FRAMES = 2;

    readonly Scene scene;
    readonly Eyes eyes;

    /// <param name="eyes">Where a press would land is looked up through the bot's eyes.</param>
    public Hands(Scene scene, Eyes eyes)
    {
        this.scene = scene;
        this.eyes = eyes;
    }

    InputSystem input => scene.Engine.Get<InputSystem>();

    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 position => input.PointerPosition;

    /// <summary>A world point in window pixels through the main camera.</summary>
    public Vector2 toWindow(Vector2 world) => Camera.FindMain(scene)?.WorldToScreen(world) ?? world;

    public Vector2 toWorld(Vector2 window) => Camera.MainWorldPoint(scene, window);

    /// <summary>Where a tap on an object lands: a canvas rectangle's centre, else its world position.</summary>
    public Vector2 windowPointOf(GameObject obj) =>
        obj.GetComponent<RectTransform>() is { } rect ? rect.ScreenCenter() : toWindow(obj.Transform.Position2);

    public IEnumerator tap(Vector2 window)
    {
        input.PointerMove(window);
        yield return null;
        input.PointerDown(window);
        yield return null;
        input.PointerUp(window);
        yield return null;
    }

    /// <summary>Taps an object where a press takes it, waiting (up to a few seconds) while
    /// something passing covers it.</summary>
    public IEnumerator tap(GameObject obj)
    {
        Vector2? at = null;
        yield return reach(obj, p => at = p);
        yield return tap(at ?? windowPointOf(obj));
    }

    /// <summary>Finds the point where a press takes the object, polling while it is covered.</summary>
    IEnumerator reach(GameObject obj, Action<Vector2> found, double maxSeconds = 12)
    {
        double end = scene.Engine.Clock.Time + maxSeconds;
        while (true)
        {
            if (obj == null) yield break;
            if (eyes.pointToTake(obj, windowPointOf(obj)) is { } at)
            {
                found(at);
                yield break;
            }
            if (scene.Engine.Clock.Time >= end) yield break;
            if (uncover?.Invoke() is { } clearing) yield return clearing;
            yield return null;
        }
    }

    /// <summary>What clears a panel that covers an object the hand reaches for (none waits it out):
    /// a panel does not go away by waiting. Answers null when there is nothing to clear.</summary>
    public Func<IEnumerator> uncover;

    public IEnumerator tapWorld(Vector2 world) => tap(toWindow(world));

    /// <summary>Press at one point, carry the pointer to another over some frames, rest, let go.</summary>
    public IEnumerator drag(Vector2 fromWindow, Vector2 toWindow, int moveFrames = MOVE_FRAMES, int settleFrames = SETTLE_FRAMES)
    {
        yield return press(fromWindow);
        yield return moveTo(toWindow, moveFrames);
        for (int i = 0; i < settleFrames; i++) yield return null;
        yield return release();
    }

    public IEnumerator dragWorld(Vector2 fromWorld, Vector2 toWorld, int moveFrames = MOVE_FRAMES) =>
        drag(toWindow(fromWorld), this.toWindow(toWorld), moveFrames);

    /// <summary>Takes an object where it is drawn and drops it at a world point.</summary>
    public IEnumerator dragObject(GameObject obj, Vector2 toWorld, int moveFrames = MOVE_FRAMES)
    {
        Vector2? at = null;
        yield return reach(obj, p => at = p);
        // The object is carried by where it was taken: the hand lets go that far off the target.
        var from = at ?? windowPointOf(obj);
        yield return drag(from, toWindow(toWorld) + (from - windowPointOf(obj)), moveFrames);
    }

    public IEnumerator press(Vector2 window)
    {
        input.PointerMove(window);
        yield return null;
        input.PointerDown(window);
        yield return null;
    }

    /// <summary>Moves the held (or free) pointer in a straight line, one step a frame.</summary>
    public IEnumerator moveTo(Vector2 window, int frames = MOVE_FRAMES)
    {
        var from = position;
        frames = Math.Max(1, frames);
        for (int i = 1; i <= frames; i++)
        {
            input.PointerMove(Vector2.Lerp(from, window, i / (float)frames));
            yield return null;
        }
    }

    public IEnumerator release()
    {
        input.PointerUp(position);
        yield return null;
    }

    /// <summary>Holds the pointer still until the condition holds (checked every frame) or the time runs out.</summary>
    public IEnumerator holdUntil(Func<bool> condition, double maxSeconds)
    {
        double end = scene.Engine.Clock.Time + maxSeconds;
        while (!condition() && scene.Engine.Clock.Time < end) yield return null;
    }

    /// <summary>Turns the wheel over a point, one notch a frame.</summary>
    public IEnumerator scroll(Vector2 window, float notches)
    {
        input.PointerMove(window);
        yield return null;
        input.Wheel(notches);
        yield return null;
    }

    public IEnumerator key(KeyboardKey key)
    {
        input.KeyDown(key);
        yield return null;
        input.KeyUp(key);
        yield return null;
    }

    /// <summary>The back key.</summary>
    public IEnumerator back() => key(KeyboardKey.Escape);
}
