namespace Quillo.Core.ServerTime;

/// <summary>The 21-day attendance table. Entry 0 is the first day ever and is never paid; entries
/// 1 to 21 are the days of the dialog.</summary>
public static class AttendanceRewards
{
    public const string GEM = "g", GOLD = "c", LOTTERY = "l";

    /// <summary>The last day of the table; once it was paid, attendance pays nothing more.</summary>
    public const int LAST_DAY = 21;

    public static readonly IReadOnlyList<string> rewardType = new[]
    {
        GEM, GEM, GOLD, LOTTERY, GEM, GOLD, LOTTERY, GEM, GEM, GOLD, LOTTERY,
        GEM, GOLD, LOTTERY, GEM, GEM, GOLD, LOTTERY, GEM, GOLD, LOTTERY, GEM,
    };

    public static readonly IReadOnlyList<int> reward = new[]
    {
        0, 5, 250, 30, 10, 500, 50, 15, 20, 1000, 100,
        25, 2500, 200, 30, 50, 5000, 300, 70, 10000, 500, 100,
    };
}
