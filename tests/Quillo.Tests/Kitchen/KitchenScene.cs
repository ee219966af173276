using Quillo.Kitchen.Cooking;
using Quillo.Tests.Scenes;

namespace Quillo.Tests.Kitchen;

/// <summary>
/// The kitchen's test scene: the whole game, past the lobby with its loops running, so the kitchen
/// is in play. A kitchen test drives its tools through <see cref="GameTestScene.Host"/>'s pointer
/// and the test clock; a test that needs other kitchen settings overrides <c>configure</c>.
/// </summary>
class KitchenScene : GameTestScene
{
    public KitchenScene(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null)
        : base(dataFolder, catalogue)
    {
        Play();
    }

    public HeatCooking Heat => Scene.GetSystem<HeatCooking>();
}
