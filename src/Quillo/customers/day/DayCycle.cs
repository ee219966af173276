using Quillo.Platform;

namespace Quillo.Customers.Day;

/// <summary>The day: one tick a second while the game is not paused brings customers and
/// deliveries and ends the day when its ticks run out.</summary>
public sealed class DayCycle : ISceneSystem
{
    public void dailyTick() { }
}
