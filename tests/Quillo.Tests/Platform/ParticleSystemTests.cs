/*
 * Runs particle effects in a headless scene and checks their counts, positions and colours over
 * simulated time. Effect builds a host with one effect under a parent object, and tests then call
 * Play, advance the clock and read the particles back. Counts after a timed run are given as
 * ranges, since emission is spread over whole frames.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class ParticleSystemTests
{
    static (HeadlessHost, ParticleSystem) Effect(ParticleEmitter emitter, int seed = 7, Vector3? at = null)
    {
        ParticleSystem ps = null;
        // The callback fills ps, so the host has to build its scene inside the constructor for the
        // returned effect to be set.
        var host = new HeadlessHost(scene =>
        {
            var parent = scene.CreateObject("carrier");
            parent.Transform.LocalPosition = at ?? Vector3.Zero;
            ps = scene.CreateObject("effect", parent).AddComponent(new ParticleSystem { Emitter = emitter });
        }, seed);
        return (host, ps);
    }

    [Fact]
    public void Play_bursts_then_emits_at_the_rate_until_the_duration_ends()
    {
        var (host, ps) = Effect(new ParticleEmitter { Burst = 12, Rate = 30, Duration = 1f, LifetimeMin = 5, LifetimeMax = 5 });
        Assert.False(ps.IsPlaying);
        ps.Play();
        Assert.True(ps.IsPlaying);
        Assert.Equal(12, ps.ParticleCount);
        host.RunSeconds(0.5);
        // Half a second at 30 a second is 15, and one fewer is allowed for the frame in which the
        // next particle falls due.
        Assert.InRange(ps.ParticleCount, 12 + 14, 12 + 15);
        host.RunSeconds(0.6);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);
        Assert.InRange(ps.ParticleCount, 12 + 29, 12 + 30);
        // The last particle is born by 1.0 s and lives 5 s, so after 6.1 s in total nothing is
        // left. IsPlaying had already ended with emission, while IsAlive waits for the particles.
        host.RunSeconds(5);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Stop_ends_emission_and_live_particles_fade_out_over_their_lifetime()
    {
        var (host, ps) = Effect(new ParticleEmitter { Rate = 100, Loop = true, LifetimeMin = 1, LifetimeMax = 1 });
        ps.StartColor = new Color(255, 200, 0, 200);
        ps.Play();
        host.RunSeconds(0.5);
        ps.Stop();
        int left = ps.ParticleCount;
        Assert.False(ps.IsPlaying);
        // One frame after the stop, the unchanged count shows that no particle is added. None is
        // old enough to die yet: the oldest is about half a second into a one-second life.
        host.Step();
        Assert.Equal(left, ps.ParticleCount);
        // Alpha falls with age; colour stays.
        Assert.All(ps.Particles(), p => Assert.True(p.Color.A < 200 && p.Color.G == 200));
        host.RunSeconds(1.1);
        Assert.Equal(0, ps.ParticleCount);

        ps.Play();
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Particles_start_at_the_world_position_stay_in_the_world_and_fall_with_gravity()
    {
        var (host, ps) = Effect(new ParticleEmitter { Burst = 5, Rate = 0, SpeedMin = 0, SpeedMax = 0, Gravity = 10, LifetimeMin = 9, LifetimeMax = 9 },
            at: new Vector3(3, 2, 0));
        ps.Play();
        Assert.All(ps.Particles(), p => Assert.Equal(new Vector2(3, 2), p.Position));
        // Moves the parent after the burst. Particles tied to the effect would jump to x = -47,
        // while free ones keep x = 3.
        ps.GameObject.Parent.Transform.LocalPosition = new Vector3(-50, 0, 0);
        host.RunSeconds(1);
        // Free fall from rest: about g t² / 2 after one second, stepped per frame.
        Assert.All(ps.Particles(), p =>
        {
            Assert.Equal(3f, p.Position.X, 3);
            Assert.InRange(p.Position.Y, 2 - 5.2f, 2 - 4.8f);
        });
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles_and_another_seed_does_not()
    {
        List<Vector2> Run(int seed)
        {
            var (host, ps) = Effect(new ParticleEmitter { Burst = 20, Rate = 40, Spread = 90, SpeedMin = 1, SpeedMax = 4, Radius = 0.5f }, seed);
            ps.Play();
            host.RunSeconds(0.7);
            return ps.Particles().Select(p => p.Position).ToList();
        }
        // Each run builds its own host, so equal lists can come only from the seed and the equal
        // sequence of frames.
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
        // The spread of 90 degrees around "up" keeps every particle above its start circle.
        Assert.All(Run(5), p => Assert.True(p.Y > -0.5f));
    }

    [Fact]
    public void A_copy_of_a_playing_effect_has_particles_and_settings_of_its_own()
    {
        var (host, ps) = Effect(new ParticleEmitter { Burst = 8, Rate = 0, LifetimeMin = 9, LifetimeMax = 9 });
        ps.Play();
        var copy = host.Scene.Instantiate(ps.GameObject).GetComponent<ParticleSystem>();
        Assert.Equal((0, false), (copy.ParticleCount, copy.IsPlaying));
        // Changes the copy's burst alone. If the two shared one emitter, the original would read 3
        // at the end instead of 8.
        copy.Emitter.Burst = 3;
        copy.Play();
        host.Step();
        Assert.Equal((8, 3), (ps.ParticleCount, copy.ParticleCount));
        Assert.Equal(8, ps.Emitter.Burst);
    }
}
