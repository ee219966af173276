using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Customers.Tavern;

/// <summary>The tavern's pieces around the customer: the coins on the counter, the reaction and
/// eating cuts over the room, the plating table's serving bell and the cat among the interiors.</summary>
public static class TavernObjects
{
    public static readonly string[] FEEDBACK_CUTS = { "s1", "s2", "a1", "a2", "d1", "d2", "d3", "f1", "f2" };
    public const string CAT_INTERIOR = "int_cat";
    // Cuts cover the tavern, the eating table and the plate on it.
    const int CUT_ORDER = 2500;

    public static Gold buildGold(GameSceneParts parts)
    {
        var scene = parts.scene;
        var obj = scene.CreateObject("GoldOnDesk");
        obj.Transform.LocalPosition = new Vector3(-1.2f, -1.15f, 4f);
        var sprite = scene.Engine.Resources.LoadSprite("Img/Scene/coin_on_desk");
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -85 });
        obj.AddComponent(new BoxCollider2D { Size = sprite?.WorldSize ?? new Vector2(1, 0.6f), IsTrigger = true });
        var gold = obj.AddComponent<Gold>();
        parts.tuning.applySection(gold, "Gold");
        obj.SetActive(false);
        return gold;
    }

    /// <summary>One cut per reaction name, each with its play time and kind from the tuning.</summary>
    public static GameObject buildFeedbackCuts(GameSceneParts parts)
    {
        var scene = parts.scene;
        var cuts = scene.CreateObject("FeedbackCut");
        cuts.Transform.LocalPosition = new Vector3(0, 0, 2f);
        foreach (var name in FEEDBACK_CUTS)
        {
            var cut = picture(scene, cuts, name, "Img/Feedback/" + name, 8.9f, 5f, CUT_ORDER);
            var feedback = cut.AddComponent<Feedback>();
            parts.tuning.applySection(feedback, "Feedback." + name);
            var ps = scene.CreateObject("ps", cut).AddComponent(new ParticleSystem { StartColor = new Color(255, 236, 160), SortingOrder = CUT_ORDER + 1 });
            feedback.ps = ps;
            cut.SetActive(false);
        }
        cuts.SetActive(false);
        return cuts;
    }

    /// <summary>The eating cut and its small spoon and knife forms.</summary>
    public static void buildEatCuts(GameSceneParts parts)
    {
        var scene = parts.scene;
        var gm = parts.gm;
        gm.eatCutObj = picture(scene, null, "EatCut", "Img/Feedback/eat", 12.8f, 7.2f, CUT_ORDER);
        gm.eatCutSpoon = picture(scene, null, "EatCutSpoon", "Img/Feedback/eat_spoon", 3f, 3f, CUT_ORDER);
        gm.eatCutKnife = picture(scene, null, "EatCutKnife", "Img/Feedback/eat_knife", 3f, 3f, CUT_ORDER);
        foreach (var cut in new[] { gm.eatCutObj, gm.eatCutSpoon, gm.eatCutKnife }) cut.SetActive(false);
    }

    /// <summary>The cat fetches the counter's coins: it reaches for them, then brings them over.</summary>
    public static void makeCat(GameObject catObj, Gold coin)
    {
        var anim = new Animator { DefaultState = "idle" };
        var at = catObj.Transform.LocalPosition;
        anim.AddState("idle", new AnimationClip("idle", loop: true).Position(Key.At(0, at)));
        anim.AddState("coin", new AnimationClip("coin")
            .Position(Key.At(0, at), Key.At(0.6f, at + new Vector3(0, 0.4f, 0)), Key.At(1.2f, at))
            .Event(0.6f, nameof(Cat.callbackGetCoin)).Event(1.2f, nameof(Cat.callbackEnd)), next: "idle");
        anim.AddTrigger("coin", "coin", "idle");
        anim.AddTrigger("idle", "idle");
        catObj.AddComponent(anim);
        catObj.AddComponent<Cat>().coin = coin;
    }

    static GameObject picture(Scene scene, GameObject parent, string name, string path, float width, float height, int order)
    {
        var obj = scene.CreateObject(name, parent);
        var sprite = scene.Engine.Resources.LoadSprite(path);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        if (sprite != null)
        {
            float scale = Math.Min(width / sprite.WorldSize.X, height / sprite.WorldSize.Y);
            obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
        return obj;
    }
}
