namespace Quillo.Core.Catalogue;

/// <summary>One fame level. The highest level is the one whose next level has no row.</summary>
public class Level
{
    public int level;
    public int next_exp;
    /// <summary>Length of a working day at this level, in ticks.</summary>
    public int daily_tick;
}
