using Quillo.Bot;

namespace Quillo.Simulator;

/// <summary>What to simulate: how many days, with which seed and skill, where the files go, and
/// where the game keeps its save (a fresh temporary folder when Home is null).</summary>
public sealed record SimulationSettings
{
    public int Days { get; init; } = 1;
    public int Seed { get; init; } = 1;
    public double Skill { get; init; } = 1;
    public string OutFolder { get; init; } = ".";
    public string Home { get; init; }
    public string JudgeLog { get; init; }
    /// <summary>Who cooks the orders instead of the kitchen's bot (tests of the day alone).</summary>
    public Func<IOrderCook> Cook { get; init; }
}
