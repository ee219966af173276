using System.Globalization;
using Microsoft.Xna.Framework;

namespace Quillo.Platform;

public enum ScriptVerb { Wait, Down, Move, Up, Click, Key, Screenshot, Quit }

/// <summary>One line of a script. Point is in pixels of the 1280x720 picture.</summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, double Seconds = 0, Vector2 Point = default,
    KeyboardKey Key = KeyboardKey.None, string Path = null, float Scale = 1f);

public sealed class ScriptException(int line, string message) : Exception($"script line {line}: {message}")
{
    public int Line { get; } = line;
}

/// <summary>
/// A plain list of commands, one a line; '#' starts a comment:
/// <code>
/// wait SECONDS         let the game run that many seconds
/// down X Y | move X Y | up X Y | click X Y
///                      the pointer at a point of the 1280x720 picture
/// key NAME             press and release a key (Escape, F11, Enter, A, ...)
/// screenshot PATH [SCALE]   save the frame as a PNG, SCALE times the window size
/// quit                 close the game as the window's close button does
/// </code>
/// Parsing checks every line before anything runs.
/// </summary>
public sealed class Script
{
    Script(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }

    public static Script Load(string path) => Parse(File.ReadAllText(path));

    public static Script Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int hash = lines[i].IndexOf('#');
            var words = (hash >= 0 ? lines[i][..hash] : lines[i]).Split((char[])null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            commands.Add(ParseLine(i + 1, words));
        }
        return new Script(commands);
    }

    /// <summary>This script followed by more commands.</summary>
    public Script Then(IEnumerable<ScriptCommand> more) => new(Commands.Concat(more).ToList());

    static ScriptCommand ParseLine(int line, string[] w)
    {
        string verb = w[0].ToLowerInvariant();
        switch (verb)
        {
            case "wait":
                Arguments(line, w, 1);
                double s = Number(line, w[1], "seconds");
                if (s < 0) throw new ScriptException(line, $"wait needs a duration of zero or more seconds, not '{w[1]}'");
                return new ScriptCommand(line, ScriptVerb.Wait, Seconds: s);
            case "down" or "move" or "up" or "click":
                Arguments(line, w, 2);
                var point = new Vector2((float)Number(line, w[1], "x"), (float)Number(line, w[2], "y"));
                var v = verb switch { "down" => ScriptVerb.Down, "move" => ScriptVerb.Move, "up" => ScriptVerb.Up, _ => ScriptVerb.Click };
                return new ScriptCommand(line, v, Point: point);
            case "key":
                Arguments(line, w, 1);
                if (!Enum.TryParse<KeyboardKey>(w[1], ignoreCase: true, out var key) || int.TryParse(w[1], out _) || key == KeyboardKey.None)
                    throw new ScriptException(line, $"unknown key '{w[1]}'");
                return new ScriptCommand(line, ScriptVerb.Key, Key: key);
            case "screenshot":
                if (w.Length < 2 || w.Length > 3) throw new ScriptException(line, "screenshot needs a path and may take a scale");
                float scale = w.Length == 3 ? (float)Number(line, w[2], "scale") : 1f;
                if (scale <= 0 || scale > 4) throw new ScriptException(line, $"screenshot scale must be above 0 and at most 4, not '{w[2]}'");
                return new ScriptCommand(line, ScriptVerb.Screenshot, Path: w[1], Scale: scale);
            case "quit":
                Arguments(line, w, 0);
                return new ScriptCommand(line, ScriptVerb.Quit);
            default:
                throw new ScriptException(line, $"unknown command '{w[0]}'");
        }
    }

    static void Arguments(int line, string[] w, int count)
    {
        if (w.Length - 1 != count)
            throw new ScriptException(line, $"{w[0]} takes {count} argument{(count == 1 ? "" : "s")}, found {w.Length - 1}");
    }

    static double Number(int line, string word, string what)
    {
        if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d)) return d;
        throw new ScriptException(line, $"{what} must be a number, not '{word}'");
    }
}
