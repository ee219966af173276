using Quillo.Platform;

namespace Quillo.Kitchen.Cooking;

/// <summary>The heat on the pan, the pot and the oven, one tick a second of the cooking loop
/// while the game is not paused.</summary>
public sealed class HeatCooking : ISceneSystem
{
    public void cookTick() { }
}
