using Quillo.Core;
using Quillo.Kitchen.Cooking;

namespace Quillo.Kitchen;

/// <summary>
/// The kitchen's part of the scene: the tool manager, which owns the tool stations, and the
/// cooking system that heats what lies on the pan, the pot and the oven. The kitchen's scene
/// objects (tools, storeroom, bowls, the help card) are built here and handed to the game manager
/// through <see cref="GameSceneParts.gm"/> where it keeps a reference.
/// </summary>
public sealed class KitchenBuilder
{
    public ToolManager build(GameSceneParts parts)
    {
        parts.scene.GetOrAddSystem(() => new HeatCooking());
        return parts.scene.CreateObject("ToolManager").AddComponent<ToolManager>();
    }
}
