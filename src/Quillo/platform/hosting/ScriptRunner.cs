using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>What a script drives: the engine, the window's size, host keys, screenshots and quitting.</summary>
public interface IScriptHost
{
    Engine Engine { get; }

    /// <summary>Drawable size of the window in pixels.</summary>
    Point WindowSize { get; }

    /// <summary>Keys the window itself answers (full screen); true when it took the key.</summary>
    bool HandleHostKey(KeyboardKey key);

    void SaveScreenshot(string path, float scale);

    /// <summary>Closes the game as the window's close button does.</summary>
    void Quit();
}

/// <summary>
/// Plays a script on the frame loop: called once a frame before the frame runs, it sends at most
/// one input event a frame (a click is a press and, a frame later, a release), waits on the
/// engine's clock and takes screenshots of the frame last drawn.
/// </summary>
public sealed class ScriptRunner
{
    readonly Script script;
    readonly IScriptHost host;
    int next;
    double? waitUntil;
    Action release;
    bool warnedNoInput;

    public ScriptRunner(Script script, IScriptHost host)
    {
        this.script = script;
        this.host = host;
    }

    public bool Finished => next >= script.Commands.Count && release == null;

    /// <summary>True once a command failed (a screenshot that could not be written).</summary>
    public bool Failed { get; private set; }

    public void Tick()
    {
        if (release != null)
        {
            release();
            release = null;
            return;
        }
        while (next < script.Commands.Count)
        {
            var c = script.Commands[next];
            switch (c.Verb)
            {
                case ScriptVerb.Wait:
                    double now = host.Engine.Clock.Time;
                    waitUntil ??= now + c.Seconds;
                    if (now < waitUntil.Value - 1e-9) return;
                    waitUntil = null;
                    next++;
                    continue;
                case ScriptVerb.Screenshot:
                    next++;
                    Screenshot(c);
                    continue;
                case ScriptVerb.Quit:
                    next = script.Commands.Count;
                    host.Quit();
                    return;
                default:
                    next++;
                    Send(c);
                    return;
            }
        }
    }

    void Send(ScriptCommand c)
    {
        if (c.Verb == ScriptVerb.Key && host.HandleHostKey(c.Key)) return;
        var input = host.Engine.Get<InputSystem>();
        if (input == null)
        {
            if (!warnedNoInput) Log.Warn($"script line {c.Line}: no input system is installed; pointer and key commands do nothing.");
            warnedNoInput = true;
            return;
        }
        var size = host.WindowSize;
        var at = AspectFit.PictureToWindow(c.Point, size.X, size.Y);
        switch (c.Verb)
        {
            case ScriptVerb.Down: input.PointerDown(at); break;
            case ScriptVerb.Move: input.PointerMove(at); break;
            case ScriptVerb.Up: input.PointerUp(at); break;
            case ScriptVerb.Click:
                input.PointerDown(at);
                release = () => input.PointerUp(at);
                break;
            case ScriptVerb.Key:
                input.KeyDown(c.Key);
                release = () => input.KeyUp(c.Key);
                break;
        }
    }

    void Screenshot(ScriptCommand c)
    {
        try
        {
            host.SaveScreenshot(c.Path, c.Scale);
            Log.Info($"screenshot saved: {c.Path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Failed = true;
            Log.Error($"script line {c.Line}: the screenshot {c.Path} could not be saved ({e.Message})");
        }
    }
}
