using Quillo.Platform;

namespace Quillo.Bot;

/// <summary>
/// How well the bot plays: 1 is a perfect hand; below 1 every aim and every timing is off by a
/// measured amount drawn from the game's own random source, so a seed replays the same misses.
/// A miss grows with (1 − fraction): at 0.7 a cut lands up to 30 % of a piece's size off its
/// line, food comes off the heat up to three ticks early or late, about one count in three
/// (sauce drops, cuts) is one too many or too few, and the hand pauses up to 0.6 s between steps.
/// </summary>
public sealed class BotSkill
{
    readonly IRandomSource random;

    public BotSkill(float fraction, IRandomSource random)
    {
        this.fraction = Math.Clamp(fraction, 0f, 1f);
        this.random = random;
    }

    public float fraction { get; }

    public bool isPerfect => fraction >= 1f;

    /// <summary>An offset in [−(1 − fraction)·scale, +(1 − fraction)·scale]; 0 for a perfect hand.</summary>
    public float miss(float scale)
    {
        if (isPerfect) return 0f;
        float reach = (1f - fraction) * scale;
        return random.Range(-reach, reach);
    }

    /// <summary>Whole ticks early (negative) or late (positive), up to (1 − fraction)·maxTicks.</summary>
    public int missTicks(int maxTicks) => (int)MathF.Round(miss(maxTicks));

    /// <summary>Ticks a hand takes food off the heat early or late.</summary>
    public int heatMissTicks() => missTicks(HEAT_MISS_TICKS);

    /// <summary>A count (drops, cuts) gone wrong by one, with chance 1 − fraction: −1, 0 or +1.</summary>
    public int miscount()
    {
        if (isPerfect || random.Range(0f, 1f) >= 1f - fraction) return 0;
        return random.Range(0, 2) == 0 ? -1 : 1;
    }

    /// <summary>Ticks early or late at skill 0 (so up to three at 0.7).</summary>
    public const int HEAT_MISS_TICKS = 10;

    /// <summary>Longest pause between two steps at skill 0, in seconds.</summary>
    public const float MAX_HESITATION = 2f;

    /// <summary>Seconds a hand below perfect waits before its next step, as a player looks for it.</summary>
    public float hesitation() => isPerfect ? 0f : random.Range(0f, (1f - fraction) * MAX_HESITATION);
}
