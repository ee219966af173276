/*
 * Covers the text scripts that drive a running engine, first the parser and then the runner.
 * Parser tests check the commands, their line numbers and the messages for bad lines. Runner tests
 * go through Play, which joins a headless host to a FakeWindow and alternates runner ticks with
 * engine steps until the script ends. What the window is asked and what scene objects receive ends
 * up in one log, so the order of effects can be compared.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class ScriptTests
{
    [Fact]
    public void A_script_parses_every_command_skipping_comments_and_blank_lines()
    {
        var script = Script.Parse("""
            # the tour
            wait 1.5
            down 100 200   # press
            move 150.5 200
            up 150.5 200

            click 640 360
            key escape
            screenshot out/first.png 2
            quit
            """);
        Assert.Equal(
            new[] { ScriptVerb.Wait, ScriptVerb.Down, ScriptVerb.Move, ScriptVerb.Up, ScriptVerb.Click, ScriptVerb.Key, ScriptVerb.Screenshot, ScriptVerb.Quit },
            script.Commands.Select(c => c.Verb));
        Assert.Equal(1.5, script.Commands[0].Seconds);
        Assert.Equal(new Vector2(150.5f, 200), script.Commands[2].Point);
        // The script says "escape" in lower case, so key names are matched without regard to case.
        Assert.Equal(KeyboardKey.Escape, script.Commands[5].Key);
        Assert.Equal(("out/first.png", 2f), (script.Commands[6].Path, script.Commands[6].Scale));
        Assert.Equal(new[] { 2, 3, 4, 5, 7, 8, 9, 10 }, script.Commands.Select(c => c.Line));
    }

    /// <summary>
    /// Each row holds a script, the line at fault and a piece of the message. NaN and "42" have
    /// rows of their own because ordinary float and enum parsing would accept them.
    /// </summary>
    [Theory]
    [InlineData("wait 1\njump 3 4", 2, "unknown command 'jump'")]
    [InlineData("click 10", 1, "click takes 2 arguments, found 1")]
    [InlineData("wait soon", 1, "seconds must be a number, not 'soon'")]
    [InlineData("wait -1", 1, "zero or more seconds")]
    [InlineData("# ok\n\nmove 1 NaN", 3, "y must be a number")]
    [InlineData("key Hyper", 1, "unknown key 'Hyper'")]
    [InlineData("key 42", 1, "unknown key '42'")]
    [InlineData("screenshot", 1, "needs a path")]
    [InlineData("screenshot a.png 0", 1, "scale must be above 0")]
    [InlineData("quit now", 1, "quit takes 0 arguments")]
    public void A_bad_line_stops_parsing_with_its_line_number(string text, int line, string message)
    {
        var e = Assert.Throws<ScriptException>(() => Script.Parse(text));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"script line {line}: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    /// <summary>A window of a given size around the headless scene: records what the host itself is asked.</summary>
    sealed class FakeWindow(HeadlessHost headless, Point size) : IScriptHost
    {
        public readonly List<string> log = new();
        public Engine Engine => headless.Engine;
        public Point WindowSize => size;
        /// <summary>
        /// True means the host has used the key up. F11 therefore shows as "host:fullscreen" and
        /// never as a key entry, while other keys go on to the input system.
        /// </summary>
        public bool HandleHostKey(KeyboardKey key) { if (key != KeyboardKey.F11) return false; log.Add("host:fullscreen"); return true; }
        public void SaveScreenshot(string path, float scale)
        {
            // Stands for a write that fails, without touching the disk.
            if (path.StartsWith("/proc/")) throw new IOException("read-only");
            log.Add($"shot {path} x{scale} @{Engine.Clock.Time:0.00}");
        }
        public void Quit() => log.Add("host:quit");
    }

    /// <summary>
    /// Runs a script for at most 200 frames of 0.1 seconds, so one that never finishes can't hang
    /// the test. The host is disposed on return; callers read only its clock.
    /// </summary>
    static (FakeWindow, ScriptRunner, HeadlessHost) Play(string text, Point window, Action<Scene, List<string>> build = null)
    {
        // The host calls build from its constructor, before the fake window can exist, so scene
        // objects write to this separate list.
        var log = new List<string>();
        using var headless = new HeadlessHost(scene => build?.Invoke(scene, log), frameTime: 0.1f);
        var fake = new FakeWindow(headless, window);
        fake.log.AddRange(log);
        var runner = new ScriptRunner(Script.Parse(text), fake);
        headless.Engine.Get<InputSystem>().KeyPressed += k => fake.log.Add($"key {k} #{headless.Clock.FrameCount}");
        for (int i = 0; i < 200 && !runner.Finished; i++)
        {
            // The tick comes before the step, so a command's input is there for that frame; the
            // scene's entries are moved across after it.
            runner.Tick();
            headless.Step();
            fake.log.AddRange(log);
            log.Clear();
        }
        return (fake, runner, headless);
    }

    [Fact]
    public void Script_pointer_commands_reach_scene_objects_at_their_letterboxed_window_position()
    {
        // A 4:3 window of 1024x768: the 16:9 picture is 1024x576 starting 96 pixels down.
        var (fake, runner, _) = Play("click 640 360\ndown 1 1\nmove 1279 719\nup 1279 719\nkey Escape\nkey F11\nquit", new Point(1024, 768),
            (scene, log) =>
            {
                var provider = new RectHitProvider(0);
                // Rectangles are in window pixels, while the script uses a 1280x720 picture, a
                // scale of 0.8 here. The click at (640, 360) lands at (512, 288 + 96 = 384),
                // inside the centre square.
                foreach (var (name, rect) in new[] { ("centre", new Rectangle(508, 380, 8, 8)), ("top-left", new Rectangle(0, 96, 3, 3)),
                             ("bottom-right", new Rectangle(1021, 669, 3, 3)) })
                {
                    var obj = scene.CreateObject(name);
                    obj.AddComponent(new PointerRecorder { log = log });
                    provider.Add(obj, rect);
                }
                scene.Engine.Get<InputSystem>().AddHitProvider(provider);
            });
        // The pressed object keeps the drag: top-left gets begin, drag, up and end although the
        // pointer is over bottom-right by then.
        Assert.Equal(new[]
        {
            "centre:enter", "centre:down", "centre:up", "centre:click", "centre:exit",
            "top-left:enter", "top-left:down", "top-left:exit", "bottom-right:enter", "top-left:begin", "top-left:drag",
            "top-left:up", "top-left:end", "key Escape #6", "host:fullscreen", "host:quit",
        }, fake.log);
        Assert.False(runner.Failed);
    }

    [Fact]
    public void Waits_run_on_the_game_clock_and_a_failed_screenshot_marks_the_run_failed()
    {
        var (fake, runner, host) = Play("wait 1\nscreenshot a.png\nwait 0.5\nscreenshot /proc/b.png 0.5\nscreenshot c.png 2", new Point(1280, 720));
        // The failed shot leaves no entry and doesn't stop the script; c.png follows at the same
        // game time, 1.50.
        Assert.Equal(new[] { "shot a.png x1 @1.00", "shot c.png x2 @1.50" }, fake.log);
        Assert.True(runner.Failed);
        Assert.True(host.Clock.Time >= 1.5);
    }
}
