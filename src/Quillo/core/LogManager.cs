using Quillo.Platform;

namespace Quillo.Core;

/// <summary>Play statistics per level, reached through <see cref="self"/>.</summary>
public sealed partial class LogManager : Singleton<LogManager>
{


    /// <summary>Gold and gems earned in the current level, counting logged gains only.</summary>
    public long levelGoldGen, levelGemGen;

    /// <summary>A logged gold gain.</summary>
    public void gold(long amount) => levelGoldGen += amount;

    /// <summary>A logged gem gain.</summary>
    public void gem(long amount) => levelGemGen += amount;

    /// <summary>Stores the play-time figures of the level (at the end of every full save).</summary>
    public void save(int level) { }

    /// <summary>Reports the level being left and restarts its figures.</summary>
    public void flush(int level) { }
}
