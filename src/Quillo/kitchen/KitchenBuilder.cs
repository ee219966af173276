using Quillo.Core;
using Quillo.Kitchen.Cooking;
using Quillo.Kitchen.Layout;

namespace Quillo.Kitchen;

/// <summary>
/// The kitchen's part of the scene: the tools on the counter, the tool panels with the storeroom,
/// the side menu and its bowls, the help overlay, the tool manager that owns them, and the
/// cooking system that heats what lies on the pan, the pot and the oven.
/// </summary>
public sealed class KitchenBuilder
{
    public ToolManager build(GameSceneParts parts)
    {
        parts.scene.GetOrAddSystem(() => new HeatCooking());
        var kitchen = KitchenObjects.build(parts.scene);
        CookingObjects.build(parts.scene, kitchen.toolManager, parts.tuning);
        parts.gm.helpToolObj = kitchen.helpToolObj;
        return kitchen.toolManager;
    }
}
