using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillo.Platform;

/// <summary>
/// Fills {0}, {1}, … (optionally with a format, "{0:N0}") in a text. Unlike string.Format, a
/// placeholder with no argument and a stray brace stay as they are instead of throwing, so one
/// wrong translation cannot stop a screen. "{0|ticket|tickets}" is the word for a count: the first
/// when the argument is 1, the second otherwise ("{0} {0|ticket|tickets}" reads "1 ticket", "3 tickets").
/// </summary>
public static partial class Placeholders
{
    public static string Fill(string text, params object[] args)
    {
        if (string.IsNullOrEmpty(text) || args == null || args.Length == 0) return text;
        text = CountWord().Replace(text, m =>
        {
            int index = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            if (index >= args.Length) return m.Value;
            bool one = Convert.ToString(args[index], CultureInfo.InvariantCulture) == "1";
            return one ? m.Groups[2].Value : m.Groups[3].Value;
        });
        return Placeholder().Replace(text, m =>
        {
            int index = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            if (index >= args.Length) return m.Value;
            var arg = args[index];
            if (!m.Groups[2].Success) return Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "";
            try { return string.Format(CultureInfo.InvariantCulture, "{0:" + m.Groups[2].Value + "}", arg); }
            catch (FormatException) { return m.Value; }
        });
    }

    [GeneratedRegex(@"\{(\d{1,2})(?::([^{}]*))?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\{(\d{1,2})\|([^{}|]*)\|([^{}|]*)\}")]
    private static partial Regex CountWord();
}
