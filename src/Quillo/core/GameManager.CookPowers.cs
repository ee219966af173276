namespace Quillo.Core;

// The cook power of each heated tool per tick: the tuned value, stronger on a wagon day so one
// sale takes a few ticks.
public sealed partial class GameManager
{
    public float getPanCookPower() => panCookPower * (isWagonMode ? 5 : 1);

    public float getPotCookPower() => potCookPower * (isWagonMode ? 10 : 1);

    public float getOvenCookPower() => ovenCookPower * (isWagonMode ? 5 : 1);
}
