using System.Globalization;

namespace Quillo.Core.ServerTime;

/// <summary>The date-time texts a time service may answer: RFC 1123 ("Fri, 25 Dec 2026 16:17:46 GMT")
/// or ISO 8601 ("2026-12-25T16:17:46Z", fractions and offsets allowed). A text without a zone is UTC.</summary>
public static class ServerTimeText
{
    static readonly string[] formats =
    {
        "r",
        "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK",
        "yyyy-MM-dd HH:mm:ss.FFFFFFFK",
    };

    /// <summary>The text as a time in UTC; false when it is not one of the formats.</summary>
    public static bool tryParse(string text, out DateTime utc)
    {
        utc = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!DateTimeOffset.TryParseExact(text.Trim(), formats, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal, out var time)) return false;
        utc = time.UtcDateTime;
        return true;
    }
}
