using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The customer's object template: the face at the counter, the speech bubble and the
/// name-and-favour card above it, the favour sparkles, and the walk in and out.</summary>
public static class CustomerObject
{
    public const string TEMPLATE = "Customer";
    /// <summary>Where the customer stands behind the counter, and how far off it walks in from.</summary>
    public static readonly Vector3 SPOT = new(-3.4f, 0.55f, 5f);
    const float WALK = 9f, WALK_TIME = 1f;

    public static GameObject spawn(GameManager gm) =>
        gm.resourceTemplateLoad(TEMPLATE)?.Instantiate(gm.Scene) ?? build(gm.Scene);

    public static void register(Scene scene) => scene.Engine.Templates.Register(TEMPLATE, () => build(scene));

    static GameObject build(Scene scene)
    {
        var root = scene.CreateObject(TEMPLATE);
        root.Transform.LocalPosition = SPOT;
        root.AddComponent(new BoxCollider2D { Size = new Vector2(2.6f, 3.2f), IsTrigger = true });
        scene.CreateObject("render", root).AddComponent(new SpriteRenderer { SortingOrder = -80 });

        var ui = scene.CreateObject("ui", root);
        var speech = card(scene, ui, "speech", "Img/Panel/speech_bubble", new Vector3(3.9f, 0.9f, 0), new Vector2(4.2f, 1.7f), -70);
        speech.Find("Text").AddComponent(new TextRenderer { FontSize = 24, Color = new Color(60, 38, 28), Box = new Vector2(3.7f, 1.2f), SortingOrder = -69 });
        speech.SetActive(false);
        var info = card(scene, ui, "info", "Img/Panel/panel_dark", new Vector3(0, 2.2f, 0), new Vector2(2.8f, 1.1f), -70);
        info.Find("Text").AddComponent(new TextRenderer { FontSize = 20, Box = new Vector2(2.6f, 1f), SortingOrder = -69 });
        info.SetActive(false);

        // The walk goes on first: the customer takes its animator when it wakes.
        root.AddComponent(walkAnimator());
        var customer = root.AddComponent<CustomerInGame>();
        customer.favorUpPs = sparkle(scene, root, "favor_up", new Color(255, 214, 90));
        customer.favorDownPs = sparkle(scene, root, "favor_down", new Color(120, 120, 160));
        return root;
    }

    static Animator walkAnimator()
    {
        var anim = new Animator { DefaultState = "in" };
        anim.AddState("in", new AnimationClip("in")
            .Position(Key.At(0, SPOT + new Vector3(WALK, 0, 0)), Key.At(WALK_TIME, SPOT, Ease.OutQuad))
            .Event(WALK_TIME, nameof(CustomerInGame.endIn)), next: "idle");
        anim.AddState("idle", new AnimationClip("idle", loop: true).Position(Key.At(0, SPOT)));
        anim.AddState("out", new AnimationClip("out")
            .Position(Key.At(0, SPOT), Key.At(WALK_TIME, SPOT + new Vector3(-WALK, 0, 0), Ease.InQuad))
            .Event(WALK_TIME, nameof(CustomerInGame.goOut)));
        anim.AddTrigger("out", "out");
        return anim;
    }

    static ParticleSystem sparkle(Scene scene, GameObject root, string name, Color color)
    {
        var obj = scene.CreateObject(name, root);
        obj.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        var ps = obj.AddComponent(new ParticleSystem { StartColor = color, SortingOrder = -60 });
        obj.SetActive(false);
        return ps;
    }

    // A card with its picture stretched to size on a child of its own, so the text beside it keeps its shape.
    static GameObject card(Scene scene, GameObject parent, string name, string picture, Vector3 at, Vector2 size, int order)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var bg = scene.CreateObject("bg", obj);
        var sprite = scene.Engine.Resources.LoadSprite(picture);
        bg.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        if (sprite != null) bg.Transform.LocalScale = new Vector3(size.X / sprite.WorldSize.X, size.Y / sprite.WorldSize.Y, 1);
        scene.CreateObject("Text", obj);
        return obj;
    }
}
