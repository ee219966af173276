using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Customers.Cutscene;
using Quillo.Customers.Day;
using Quillo.Customers.Tavern;
using Quillo.Customers.Wagon;
using Quillo.Platform;

namespace Quillo.Customers;

/// <summary>
/// The customers' part of the scene: the tavern room with its serving counter and the stand for
/// its interior pieces, the story-cut players, the day cycle, the wagon day and the contest day.
/// </summary>
public sealed class CustomersBuilder
{
    /// <summary>The interior pieces standing in the tavern, each hidden until the player owns it;
    /// null stands one for every interior the game ships a picture of.</summary>
    public string[] interiors;

    /// <summary>False leaves the day cycle out: no day starts, so no story cut or customer comes
    /// (for tests of other parts that would have them in the way).</summary>
    public bool days = true;

    public void build(GameSceneParts parts, Kitchen.ToolManager toolManager = null)
    {
        var scene = parts.scene;
        parts.gm.BGUI = buildTavern(scene);
        var gold = TavernObjects.buildGold(parts);
        if (toolManager != null) toolManager.goldOnDesk = gold;
        parts.gm.interiorObj = buildInteriors(scene, gold);
        parts.gm.feedbackCutObj = TavernObjects.buildFeedbackCuts(parts);
        TavernObjects.buildEatCuts(parts);
        CustomerObject.register(scene);
        parts.gm.cutSceneObj = CutSceneLayout.build(scene);
        if (days) scene.GetOrAddSystem(() => new DayCycle());
        scene.GetOrAddSystem(() => new WagonDay());
        scene.GetOrAddSystem(() => new ContestDay());
    }

    /// <summary>The tavern room behind everything, with the serving counter in front of it.</summary>
    static GameObject buildTavern(Scene scene)
    {
        var tavern = scene.CreateObject("BGUI");
        tavern.Transform.LocalPosition = new Vector3(0, 0, 10);
        var resources = scene.Engine.Resources;
        if (resources.LoadSprite("Img/Scene/tavern_bg") is { } room)
            scene.CreateObject("room", tavern).AddComponent(new SpriteRenderer { Sprite = room, SortingOrder = -100 });
        if (resources.LoadSprite("Img/Scene/counter") is { } counter)
        {
            var obj = scene.CreateObject("counter", tavern);
            obj.Transform.LocalPosition = new Vector3(0, (counter.WorldSize.Y - AspectFit.ReferenceHeight / 100f) / 2f, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = counter, SortingOrder = -90 });
        }
        return tavern;
    }

    GameObject buildInteriors(Scene scene, Gold gold)
    {
        var stand = scene.CreateObject("Interior");
        var names = interiors ?? InteriorStand.shippedNames(scene.Engine);
        for (int i = 0; i < names.Length; i++)
        {
            var piece = InteriorStand.buildPiece(scene, stand, names[i], i);
            if (names[i] == TavernObjects.CAT_INTERIOR) TavernObjects.makeCat(piece, gold);
            piece.SetActive(false);
        }
        return stand;
    }
}
