namespace Quillo.Platform;

/// <summary>A seeded pseudo-random source.</summary>
public sealed class SeededRandom : IRandomSource
{
    // 2^24 steps keep every float in [0, 1] exactly representable, the upper bound included.
    const int FloatSteps = 1 << 24;
    readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    /// <summary>A source seeded from the system's entropy, for play.</summary>
    public static SeededRandom FromEntropy() => new(Random.Shared.Next());

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return Math.Min(max, min + (max - min) * t);
    }
}
