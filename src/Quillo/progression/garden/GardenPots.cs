using Quillo.Platform;
using Quillo.UI;

namespace Quillo.Progression.Garden;

/// <summary>The garden's pots: their growing time counts down one second a tick, on the slots of the garden panel.</summary>
public sealed class GardenPots : ISceneSystem
{
    public void resultTick() => UIManager.self?.progressTickAllPotSlot();
}
