using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// How a particle system emits: a burst when it starts playing and a steady rate while it plays,
/// particles leaving in Direction (degrees, 90 is up) spread over ±Spread/2 degrees, at a speed
/// drawn in [SpeedMin, SpeedMax], living [LifetimeMin, LifetimeMax] seconds, falling with Gravity
/// (world units per second²) and shrinking from StartSize to EndSize (world units) while fading out.
/// </summary>
public sealed class ParticleEmitter
{
    public float Rate { get; set; } = 10f;
    public int Burst { get; set; }

    /// <summary>Seconds the system emits for; a looping system starts again after it.</summary>
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }

    public float LifetimeMin { get; set; } = 0.5f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.05f;
    public float Gravity { get; set; }

    /// <summary>Radius around the position that particles start in.</summary>
    public float Radius { get; set; }

    /// <summary>The picture of one particle; a soft round dot when null.</summary>
    public Sprite Sprite { get; set; }

    public int MaxParticles { get; set; } = 500;

    public ParticleEmitter Clone() => (ParticleEmitter)MemberwiseClone();
}
