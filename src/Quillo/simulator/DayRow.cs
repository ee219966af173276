using System.Globalization;
using Quillo.Customers.Serving;

namespace Quillo.Simulator;

/// <summary>One finished day of a simulation, as its statement closes it: the day's number, the
/// player's standing after it, and how its customers went.</summary>
public sealed record DayRow
{
    /// <summary>The ranks in the order they are listed, best first.</summary>
    public static readonly string[] RANKS = { RankRules.S, RankRules.A, RankRules.B, RankRules.C, RankRules.D, RankRules.F };

    public int Day { get; init; }
    public int Level { get; init; }
    public int Fame { get; init; }
    public int FameNeeded { get; init; }
    public int Gold { get; init; }
    public int Gems { get; init; }
    public int Customers { get; init; }
    /// <summary>The statement's mean: dish points over every customer, those who walked out with none.</summary>
    public double MeanTotalPoint { get; init; }
    /// <summary>How many dishes were served at each rank of <see cref="RANKS"/>.</summary>
    public IReadOnlyList<int> Ranks { get; init; } = new int[RANKS.Length];
    /// <summary>Customers who left without a dish.</summary>
    public int WalkedOut => Math.Max(0, Customers - Ranks.Sum());
    /// <summary>Seconds of game time from the start of the simulation to the statement.</summary>
    public double GameSeconds { get; init; }

    public const string CsvHeader = "day,level,fame,fame_needed,gold,gems,customers,mean_total_point,rank_s,rank_a,rank_b,rank_c,rank_d,rank_f,walked_out,game_seconds";

    public string CsvLine() => string.Join(",", new object[] { Day, Level, Fame, FameNeeded, Gold, Gems, Customers, MeanTotalPoint.ToString("0.0", CultureInfo.InvariantCulture) }
        .Concat(Ranks.Cast<object>()).Append(WalkedOut).Append(GameSeconds.ToString("0.0", CultureInfo.InvariantCulture)));

    /// <summary>The console's line: "day 3  level 1  fame 120/150  gold 840  gems 20  customers 14  mean 86.4  S 9 A 4 B 1 walked out 0".</summary>
    public string ConsoleLine()
    {
        var ranks = string.Join(" ", RANKS.Select((r, i) => (r, n: Ranks[i])).Where(x => x.n > 0).Select(x => $"{x.r} {x.n}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"day {Day,3}  level {Level}  fame {Fame,4}/{FameNeeded,-4}  gold {Gold,6}  gems {Gems,4}  customers {Customers,2}  mean {MeanTotalPoint,5:0.0}  ranks {(ranks.Length == 0 ? "-" : ranks)}{(WalkedOut > 0 ? $"  walked out {WalkedOut}" : "")}");
    }
}
