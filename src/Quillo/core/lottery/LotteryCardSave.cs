using System.Globalization;

namespace Quillo.Core.Lottery;

/// <summary>A card's prize as its saved line: type, name and value separated by tabs.</summary>
public static class LotteryCardSave
{
    public static string write(LotteryItem li) =>
        li == null ? "" : string.Join('\t', li.type, li.name ?? "", li.value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The prize of a saved line; null for none or a line that is not one.</summary>
    public static LotteryItem read(string line)
    {
        var parts = (line ?? "").Split('\t');
        if (parts.Length != 3 || parts[0].Length == 0 || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return null;
        return new LotteryItem { type = parts[0], name = parts[1], value = value };
    }
}
