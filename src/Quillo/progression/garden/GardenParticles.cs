using Microsoft.Xna.Framework;
using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Progression.Garden;

/// <summary>
/// The garden's two particle effects, golden sparkles for a harvest and a puff of green for a
/// planting. They sit on the UI layer, sorted just after the shell's canvas, so the UI camera draws
/// them over the garden panel at a pot slot's <see cref="RectTransform.WorldCenter"/>.
/// </summary>
public static class GardenParticles
{
    /// <summary>After the shell's canvas (order 0), before the cut scenes' canvas.</summary>
    public const int SORTING_ORDER = 1;

    public static readonly Color HARVEST_GOLD = new(255, 222, 110), PLANTING_GREEN = new(150, 215, 95);

    public static void build(GameSceneParts parts)
    {
        var sparkle = parts.engine.Resources.LoadSprite("Img/Scene/sparkle");
        parts.gm.gardenGetPsObj = effect(parts.scene, "GardenGetPs", HARVEST_GOLD, new ParticleEmitter
        {
            Sprite = sparkle, Burst = 24, Rate = 0, Duration = 0.2f, LifetimeMin = 0.6f, LifetimeMax = 1.1f,
            SpeedMin = 1.2f, SpeedMax = 2.4f, Direction = 90, Spread = 120, Gravity = 3f, Radius = 0.3f,
            StartSize = 0.3f, EndSize = 0.06f,
        });
        parts.gm.gardenSetPsObj = effect(parts.scene, "GardenSetPs", PLANTING_GREEN, new ParticleEmitter
        {
            Burst = 18, Rate = 0, Duration = 0.2f, LifetimeMin = 0.4f, LifetimeMax = 0.8f,
            SpeedMin = 0.6f, SpeedMax = 1.4f, Direction = 90, Spread = 160, Gravity = 2f, Radius = 0.25f,
            StartSize = 0.22f, EndSize = 0.04f,
        });
    }

    static GameObject effect(Scene scene, string name, Color color, ParticleEmitter emitter)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = CoreBuilder.UI_LAYER;
        obj.AddComponent(new ParticleSystem { StartColor = color, SortingOrder = SORTING_ORDER, Emitter = emitter });
        return obj;
    }

    /// <summary>Moves the effect to a world point over the garden panel and starts it.</summary>
    public static void playAt(ParticleSystem ps, Vector2 pos)
    {
        if (ps == null) return;
        ps.Transform.Position = new Vector3(pos, ps.Transform.Position.Z);
        ps.Play();
    }

    /// <summary>Ends both effects at once, their live particles too.</summary>
    public static void clear(GameManager gm)
    {
        gm?.gardenGetPs?.Stop(clear: true);
        gm?.gardenSetPs?.Stop(clear: true);
    }
}
