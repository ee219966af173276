using System.Globalization;

namespace Quillo.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    public const string Usage = """
        usage: quillo [--size WxH] [--home DIR] [--script FILE] [--screenshot PATH] [--tour] [--judge-log FILE]
          --size WxH         window size in pixels (default 1280x720)
          --home DIR         keep saves, preferences and screenshots in DIR
          --script FILE      play a script of commands (wait, down, move, up, click, key, screenshot, quit)
          --screenshot PATH  save one picture once start-up has settled, then quit
          --tour             developer keys F1 to F10 and F12 open the panels with sample content, F13 gives the player some history for the books
          --judge-log FILE   append one JSON line per tasted dish to FILE
          --startup-report FILE  write the start-up milestones to FILE once the first frame is shown, then quit
        """;

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Home { get; init; }
    public string ScriptFile { get; init; }
    public string Screenshot { get; init; }
    public bool Help { get; init; }
    public bool Tour { get; init; }
    public string StartupReport { get; init; }
    public string JudgeLog { get; init; }

    /// <summary>Reads the arguments; throws ArgumentException with a message for the user.</summary>
    public static DesktopOptions Parse(string[] args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--size" => WithSize(o, Value()),
                "--home" => o with { Home = Value() },
                "--script" => o with { ScriptFile = Value() },
                "--screenshot" => o with { Screenshot = Value() },
                "--tour" => o with { Tour = true },
                "--startup-report" => o with { StartupReport = Value() },
                "--judge-log" => o with { JudgeLog = Value() },
                "--help" or "-h" => o with { Help = true },
                _ => throw new ArgumentException($"unknown option '{args[i]}'"),
            };
        }
        return o;
    }

    static DesktopOptions WithSize(DesktopOptions o, string value)
    {
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= 160 && h >= 90 && w <= 8192 && h <= 8192)
            return o with { Width = w, Height = h };
        throw new ArgumentException($"--size takes WIDTHxHEIGHT between 160x90 and 8192x8192, not '{value}'");
    }
}
