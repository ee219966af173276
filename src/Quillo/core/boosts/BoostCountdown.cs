using Quillo.Platform;

namespace Quillo.Core.Boosts;

/// <summary>The timed boosts: every running one loses a second a tick.</summary>
public sealed class BoostCountdown : ISceneSystem
{
    public void countdownTick() { }
}
