using Quillo.Platform;

namespace Quillo.Customers;

/// <summary>The contest day: the judges, their verdict and the trophy that may follow it.</summary>
public sealed class ContestDay : ISceneSystem
{
    /// <summary>The contest result was closed: a trophy may follow.</summary>
    public void checkTrophy() { }
}
