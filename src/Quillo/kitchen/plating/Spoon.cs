using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>A sauce's spoon in the side menu: dropped over a tool it lets fall one drop of its
/// sauce and springs back.</summary>
public sealed class Spoon : Component
{
    public const string DROP_TEMPLATE = "Sauces/drop_sauce_dummy";

    public Color color = Color.White;
    public Vector3 initPos;
    public SpriteRenderer sr;
    public Sauce sauceData;

    public void init(Sauce sauce)
    {
        sr = GetComponentInChildrenOrSelf();
        initPos = Transform.LocalPosition;
        sauceData = sauce;
    }

    SpriteRenderer GetComponentInChildrenOrSelf() => GetComponent<SpriteRenderer>() ?? GameObject.GetComponentInChildren<SpriteRenderer>(true);

    public void dropOnZone(GameObject dropZoneObj)
    {
        var tutorial = TutorialManager.self;
        if (tutorial != null && tutorial.isDone("tool_pan_sauce_tab")) tutorial.done("tool_pan_sauce_drop");
        var template = GameManager.self?.resourceTemplateLoad(DROP_TEMPLATE) ?? Engine.Templates.Get(DROP_TEMPLATE);
        if (template != null)
        {
            var drop = template.Instantiate(Scene, null, Transform.Position);
            drop.GetComponent<DropSauce>()?.init(sauceData, color);
        }
        Transform.LocalPosition = initPos;
        AudioManager.self?.play("salt_pepper");
    }

    /// <summary>Let go over nothing: back to its place.</summary>
    void OnReturnEnd() => Transform.LocalPosition = initPos;
}
