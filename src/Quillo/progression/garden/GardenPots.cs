using Quillo.Platform;

namespace Quillo.Progression.Garden;

/// <summary>The garden's pots: their growing time counts down one second a tick.</summary>
public sealed class GardenPots : ISceneSystem
{
    public void resultTick() { }
}
