using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// What the subsystem builders share while the game scene is put together: the scene, the tuning
/// values and the game manager, not yet in the scene, whose object references each builder sets
/// for the objects it creates. The game manager enters the scene last, once all are set.
/// </summary>
public sealed class GameSceneParts
{
    public GameSceneParts(Scene scene, GameTuning tuning)
    {
        this.scene = scene;
        this.tuning = tuning;
    }

    public readonly Scene scene;
    public readonly GameTuning tuning;
    public readonly GameManager gm = new();

    public Engine engine => scene.Engine;
}
