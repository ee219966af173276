using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Kitchen.Drag;
using Quillo.Platform;

namespace Quillo.Kitchen;

/// <summary>
/// The object templates "Ingredients/{0}", one per catalogue ingredient: its picture on a
/// destructible sprite that cuts and fractures, a touch circle and a body, the drag component,
/// the ingredient component, and the children "effect" (with "smoke" and "extra"), "Collider"
/// (the solid shape) and, for sticky ingredients, "list" for the toppings.
/// </summary>
public static class IngredientTemplates
{
    public const string TAG = "ingredient";
    public static readonly string[] DROP_TAGS = { "bowl", "trash" };

    public static string pathOf(string ingName) => $"Ingredients/{ingName}";

    public static void register(Engine engine, IEnumerable<Ingredients> records, int fracturePoints)
    {
        foreach (var record in records)
        {
            var picture = engine.Resources.LoadSprite($"Img/Ingredients/{record.ing_name}");
            if (picture == null) continue;
            var smoke = engine.Resources.LoadSprite("Img/Scene/smoke");
            var sparkle = engine.Resources.LoadSprite("Img/Scene/sparkle");
            engine.Templates.Register(pathOf(record.ing_name), () => build(engine, record, picture, smoke, sparkle, fracturePoints));
        }
    }

    /// <summary>The pointer's drag threshold the game set (half a centimetre on this screen), so a
    /// carried piece starts to move exactly when a drag begins anywhere else.</summary>
    public static float dragThreshold(Engine engine) => engine.Get<InputSystem>()?.DragThresholdPixels ?? InputSystem.DefaultDragThreshold;

    static GameObject build(Engine engine, Ingredients record, Sprite picture, Sprite smoke, Sprite sparkle, int fracturePoints)
    {
        var obj = new GameObject(record.ing_name) { Tag = TAG };
        obj.AddComponent(new SpriteRenderer { Sprite = picture, SortingOrder = IngredientInGame.DEFAULT_UI_SORTING_ORDER });
        var colliderChild = new GameObject(DestructibleCollider.ChildName, obj) { Tag = IngredientInGame.INGREDIENT_COLLIDER_TAG };
        var shape = obj.AddComponent(new DestructibleSprite());
        obj.AddComponent(new SpriteSplitter());
        obj.AddComponent(new SpriteFracturer { FracturePoints = fracturePoints });
        obj.AddComponent(new DestructibleCollider());
        obj.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        var rect = shape.AlphaRect;
        var bounds = shape.LocalAlphaBounds;
        obj.AddComponent(new CircleCollider2D
        {
            IsTrigger = true,
            Offset = (bounds.Min + bounds.Max) / 2f,
            Radius = Math.Max(rect.Width, rect.Height) / picture.PixelsPerUnit * 0.5f,
        });
        obj.AddComponent(new Haul2D
        {
            DragThreshold = dragThreshold(engine),
            FilterTargets = true,
            ByTag = true,
            ValidTags = DROP_TAGS,
        });
        obj.AddComponent(new IngredientInGame());

        var effect = new GameObject("effect", obj);
        new GameObject("smoke", effect).AddComponent(new ParticleSystem
        {
            SortingOrder = IngredientInGame.DEFAULT_TOOL_SORTING_ORDER + 1,
            Emitter = new ParticleEmitter { Sprite = smoke, Rate = 5, Loop = true, SpeedMin = 0.15f, SpeedMax = 0.3f, Direction = 90, Spread = 30, StartSize = 0.2f, EndSize = 0.4f },
        });
        new GameObject("extra", effect).AddComponent(new ParticleSystem
        {
            SortingOrder = IngredientInGame.DEFAULT_TOOL_SORTING_ORDER + 1,
            Emitter = new ParticleEmitter { Sprite = sparkle, Burst = 6, Rate = 0, Duration = 0.3f, SpeedMin = 0.5f, SpeedMax = 1f, StartSize = 0.15f, EndSize = 0.02f },
        });
        if (record.is_sticky) new GameObject("list", obj);
        return obj;
    }
}
