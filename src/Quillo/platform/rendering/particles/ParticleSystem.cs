using Microsoft.Xna.Framework;

namespace Quillo.Platform;

/// <summary>
/// A particle effect at its object's position. Play starts emitting (a burst, then the rate),
/// Stop ends emitting and lets live particles finish. Particles move in world space, so moving
/// the system leaves earlier particles where they were. It updates on the frame loop with the
/// engine's clock and random source, so a seeded run replays the same particles.
/// </summary>
public sealed class ParticleSystem : Component, IRenderLayer
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime;
    }

    static Sprite dot;
    Particle[] particles = new Particle[16];
    int count;
    float playTime, pending;

    public ParticleEmitter Emitter { get; set; } = new();
    public Color StartColor { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>True from Play until Stop, or until a system that does not loop has run its duration.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while playing or while particles are still alive.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    public int ParticleCount => count;

    public void Play()
    {
        IsPlaying = true;
        playTime = 0f;
        pending = 0f;
        Emit(Emitter.Burst);
    }

    /// <summary>Stops emitting; with clear the live particles go too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) count = 0;
    }

    /// <summary>The live particles: world position, size and colour, for tests and tools.</summary>
    public IEnumerable<(Vector2 Position, float Size, Color Color)> Particles()
    {
        for (int i = 0; i < count; i++) yield return (particles[i].Position, SizeOf(particles[i]), ColorOf(particles[i]));
    }

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>A copy gets its own emitter settings and starts with no particles, not playing.</summary>
    protected override void OnCloned(Component original)
    {
        Emitter = ((ParticleSystem)original).Emitter.Clone();
        particles = new Particle[16];
        count = 0;
        IsPlaying = false;
    }

    protected override void Update()
    {
        float dt = Clock.DeltaTime;
        Age(dt);
        if (!IsPlaying) return;
        var e = Emitter;
        playTime += dt;
        pending += e.Rate * dt;
        int n = (int)pending;
        pending -= n;
        Emit(n);
        if (playTime >= e.Duration)
        {
            if (e.Loop) { playTime -= e.Duration; Emit(e.Burst); }
            else IsPlaying = false;
        }
    }

    void Age(float dt)
    {
        var g = new Vector2(0, -Emitter.Gravity);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
        }
    }

    void Emit(int n)
    {
        var e = Emitter;
        var origin = Transform.Position2;
        for (int i = 0; i < n && count < e.MaxParticles; i++)
        {
            if (count == particles.Length) Array.Resize(ref particles, Math.Min(e.MaxParticles, particles.Length * 2));
            float angle = MathHelper.ToRadians(e.Direction + Random.Range(-e.Spread / 2f, e.Spread / 2f));
            float speed = Random.Range(e.SpeedMin, e.SpeedMax);
            float r = e.Radius > 0 ? Random.Range(0f, e.Radius) : 0f;
            float a = r > 0 ? Random.Range(0f, MathHelper.TwoPi) : 0f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            particles[count++] = new Particle
            {
                Position = origin + r * new Vector2(MathF.Cos(a), MathF.Sin(a)),
                Velocity = dir * speed,
                Lifetime = Math.Max(0.01f, Random.Range(e.LifetimeMin, e.LifetimeMax)),
            };
        }
    }

    float SizeOf(in Particle p) => MathHelper.Lerp(Emitter.StartSize, Emitter.EndSize, p.Age / p.Lifetime);

    Color ColorOf(in Particle p) => new(StartColor.R, StartColor.G, StartColor.B, (byte)(StartColor.A * (1f - p.Age / p.Lifetime)));

    public void Draw(RenderContext context)
    {
        if (count == 0) return;
        var sprite = Emitter.Sprite ?? (dot ??= SoftDot(32));
        var tex = context.Region(sprite);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            float h = SizeOf(p) / 2f;
            var q = p.Position;
            var reach = new Vector2(MathF.Abs(h));
            if (!context.MaySee(q - reach, q + reach)) continue;
            var c = ColorOf(p);
            context.DrawQuad(tex, q + new Vector2(-h, h), q + new Vector2(h, h), q + new Vector2(-h, -h), q + new Vector2(h, -h),
                c, Vector2.Zero, Vector2.One);
        }
    }

    static Sprite SoftDot(int size)
    {
        var px = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r)) / r;
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(255 * Math.Clamp(1f - d * d, 0f, 1f));
            }
        return new Sprite(size, size, px, name: "particle");
    }
}
