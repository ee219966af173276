namespace Quillo.Platform;

/// <summary>The one random source of the game, so a test can replay the same draws.</summary>
public interface IRandomSource
{
    /// <summary>An integer uniform in [min, max); min itself when the range is empty.</summary>
    int Range(int min, int max);

    /// <summary>A float uniform in [min, max], both bounds included.</summary>
    float Range(float min, float max);
}
