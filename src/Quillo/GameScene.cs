using Quillo.Customers;
using Quillo.Core;
using Quillo.Kitchen;
using Quillo.Progression;
using Quillo.Platform;
using Quillo.UI;

namespace Quillo;

/// <summary>
/// The composition root: the one game scene, put together by one builder per subsystem. The desktop
/// game, the headless tests, the probes and the benchmarks all build their scenes through it; a
/// test changes a builder's settings instead of assembling a scene of its own. Every restart
/// builds the scene again.
/// </summary>
public sealed class GameScene
{
    public readonly CoreBuilder core = new();
    public readonly UiBuilder ui = new();
    public readonly KitchenBuilder kitchen = new();
    public readonly CustomersBuilder customers = new();
    public readonly ProgressionBuilder progression = new();

    /// <summary>Builds the game as the player gets it.</summary>
    public static void Build(Scene scene) => new GameScene().build(scene);

    /// <summary>Builds the scene and answers its game manager; null when the tuning file stopped
    /// start-up and the error screen is showing instead.</summary>
    public GameManager build(Scene scene)
    {
        var parts = core.buildFoundation(scene);
        if (parts == null) return null;
        ui.build(parts);
        StartupTimeline.Mark("shell panels built");
        var toolManager = kitchen.build(parts);
        customers.build(parts, toolManager);
        progression.build(parts);
        // Last: the game manager's start-up reads the managers the other builders published.
        return core.buildGameManager(parts);
    }
}
