/*
 * Turns the command line into a record that callers cannot change, or throws an ArgumentException,
 * which Program.Main prints before it exits with code 2. Parse walks the arguments and replaces
 * the record with an altered copy for each option, while small helpers check the form and range of
 * the values. Checked runs after the last argument, so rules about combinations hold in whatever
 * order the options were typed. An option given twice keeps its last value.
 */
using System.Globalization;

namespace Quillo.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record DesktopOptions
{
    /// <summary>
    /// The defaults named in this text are plain words, not read from the properties below, so a
    /// changed default must be edited in both places.
    /// </summary>
    public const string Usage = """
        usage: quillo [--size WxH] [--home DIR] [--script FILE] [--screenshot PATH] [--tour] [--judge-log FILE] [--demo]
               quillo --simulate DAYS [--seed N] [--skill FRACTION] [--out DIR] [--home DIR] [--judge-log FILE]
          --size WxH         window size in pixels (default 1280x720)
          --home DIR         keep saves, preferences and screenshots in DIR
          --script FILE      play a script of commands (wait, down, move, up, click, key, screenshot, quit)
          --screenshot PATH  save one picture once start-up has settled, then quit
          --tour             developer keys F1 to F10 and F12 open the panels with sample content, F13 gives the player some history for the books
          --judge-log FILE   append one JSON line per tasted dish to FILE
          --startup-report FILE  write the start-up milestones to FILE once the first frame is shown, then quit
          --demo             the player bot plays in the window for anyone to watch
          --simulate DAYS    the bot plays DAYS days headless and silent, as fast as the machine allows,
                             and writes days.csv and progress.png
          --seed N           the random seed of the simulation or the demo (default 1)
          --skill FRACTION   how well the bot plays, 0 to 1 (default 1: perfect)
          --out DIR          where the simulation writes its files (default: the current folder)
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
    public bool Demo { get; init; }
    /// <summary>The days to simulate; null when the game is played in the window.</summary>
    public int? SimulateDays { get; init; }
    public int Seed { get; init; } = 1;
    public double Skill { get; init; } = 1;
    public string OutFolder { get; init; }
    /// <summary>
    /// These record that the option was typed, which the values cannot show: --seed 1 equals the
    /// default. The with expressions copy them along, so they survive the options that follow.
    /// </summary>
    bool seedGiven, skillGiven;

    /// <summary>Reads the arguments; throws ArgumentException with a message for the user.</summary>
    public static DesktopOptions Parse(string[] args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop does not read it as an option. The next argument
            // is taken whatever it looks like: --home --demo names a folder "--demo". When nothing
            // follows, i has not moved and the message still names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            // --help only sets a flag and parsing goes on, so an unknown option after it still
            // throws.
            o = args[i] switch
            {
                "--size" => WithSize(o, Value()),
                "--home" => o with { Home = Value() },
                "--script" => o with { ScriptFile = Value() },
                "--screenshot" => o with { Screenshot = Value() },
                "--tour" => o with { Tour = true },
                "--startup-report" => o with { StartupReport = Value() },
                "--judge-log" => o with { JudgeLog = Value() },
                "--demo" => o with { Demo = true },
                "--simulate" => o with { SimulateDays = DayCount(Value()) },
                "--seed" => o with { Seed = WholeNumber("--seed", Value()), seedGiven = true },
                "--skill" => o with { Skill = Fraction(Value()), skillGiven = true },
                "--out" => o with { OutFolder = Value() },
                "--help" or "-h" => o with { Help = true },
                _ => throw new ArgumentException($"unknown option '{args[i]}'"),
            };
        }
        return o.Checked();
    }

    /// <summary>The options that only mean something together with others.</summary>
    DesktopOptions Checked()
    {
        if (SimulateDays == null)
        {
            if (OutFolder != null) throw new ArgumentException("--out goes with --simulate");
            // When both were typed without --demo, the message names --seed.
            if ((seedGiven || skillGiven) && !Demo) throw new ArgumentException($"{(seedGiven ? "--seed" : "--skill")} goes with --simulate or --demo");
            return this;
        }
        // --home and --judge-log are not listed because the simulation uses them too. The first
        // match in this order is reported, so --tour --demo --simulate 3 complains about --demo.
        var windowOnly = new (bool given, string name)[]
        {
            (Demo, "--demo"), (ScriptFile != null, "--script"), (Screenshot != null, "--screenshot"), (Tour, "--tour"),
            (StartupReport != null, "--startup-report"),
        };
        foreach (var (given, name) in windowOnly)
            if (given) throw new ArgumentException($"{name} does not go with --simulate, which opens no window");
        return this;
    }

    static int DayCount(string value)
    {
        // The sign is allowed, but -3 then fails the range check and gets the same message as a
        // word. Spaces and thousands separators are refused.
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int days) && days >= 1 && days <= 100_000)
            return days;
        throw new ArgumentException($"--simulate takes a number of days from 1 to 100000, not '{value}'");
    }

    /// <summary>
    /// Negative numbers pass; anything outside the int range, such as 3000000000, is refused. The
    /// option name is only used in the message.
    /// </summary>
    static int WholeNumber(string option, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
            ? n : throw new ArgumentException($"{option} takes a whole number, not '{value}'");

    static double Fraction(string value)
    {
        // The invariant culture makes the point the decimal mark on every machine: 0.5 passes and
        // 0,5 does not. Signs and exponents are refused as well.
        if (double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double f) && f >= 0 && f <= 1)
            return f;
        throw new ArgumentException($"--skill takes a fraction from 0 to 1, not '{value}'");
    }

    static DesktopOptions WithSize(DesktopOptions o, string value)
    {
        // Lower-casing first lets 1280X720 through. A text such as 800x600x2 splits into three
        // parts and is refused.
        var parts = value.ToLowerInvariant().Split('x');
        // NumberStyles.None admits digits only, so a sign or a space around the x fails. Both
        // limits are inclusive: 160x90 and 8192x8192 pass.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w >= 160 && h >= 90 && w <= 8192 && h <= 8192)
            return o with { Width = w, Height = h };
        throw new ArgumentException($"--size takes WIDTHxHEIGHT between 160x90 and 8192x8192, not '{value}'");
    }
}
