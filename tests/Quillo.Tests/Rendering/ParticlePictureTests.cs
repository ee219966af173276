/*
 * Plays a single burst of particles at (2, 1) and counts orange pixels before and after. The frame
 * must hold none until Play is called, and afterwards all of them must lie near the effect.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using static Quillo.Tests.Rendering.RenderScenes;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class ParticlePictureTests(GLFixture gl)
{
    [Fact]
    public void Playing_particles_are_drawn_in_their_start_colour_around_the_effect()
    {
        ParticleSystem ps = null;
        var host = Host(scene =>
        {
            var obj = scene.CreateObject("sparks");
            obj.Transform.LocalPosition = new Vector3(2, 1, 0);
            ps = obj.AddComponent(new ParticleSystem
            {
                StartColor = Color.Orange, SortingOrder = 5,
                Emitter = new ParticleEmitter { Burst = 40, Rate = 0, SpeedMin = 0.5f, SpeedMax = 1f, StartSize = 0.3f, EndSize = 0.3f, LifetimeMin = 3, LifetimeMax = 3 },
            });
        });
        Assert.Equal(0, gl.Render(host.Scene).Count(new Rectangle(0, 0, 640, 360), Color.Orange, 40));
        ps.Play();
        // At top speed a particle covers 0.5 units, or 25 pixels, in this time, and the 3-second
        // lifetime keeps the burst alive.
        host.RunSeconds(0.5);
        var pic = gl.Render(host.Scene);
        // Within a unit of (2, 1): pixels (370..470, 80..180) hold them all.
        int near = pic.Count(new Rectangle(370, 80, 100, 100), Color.Orange, 60);
        Assert.True(near > 100, $"{near} particle pixels");
        // Equal counts mean that no orange pixel lies outside the square.
        Assert.Equal(pic.Count(new Rectangle(0, 0, 640, 360), Color.Orange, 60), near);
    }
}
