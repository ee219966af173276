using Microsoft.Xna.Framework;
using Quillo.Platform;
using static Quillo.Tests.Rendering.RenderScenes;

namespace Quillo.Tests.Rendering;

// 640x360 pictures of a camera of orthographic size 3.6: 50 pixels a world unit, origin at (320, 180).
[Collection("GL")]
public class AtlasPictureTests(GLFixture gl)
{
    static readonly Color[] FillerColors = { Color.Blue, Color.Yellow, Color.Cyan, Color.Magenta };

    [Fact]
    public void A_sprite_kept_on_screen_draws_its_own_pixels_while_new_pictures_fill_the_atlas_pages_past_capacity()
    {
        SpriteRenderer filler = null;
        var host = Host(scene =>
        {
            Square(scene, Color.Red, -2, 0, 1, order: 0);
            filler = Square(scene, Color.Black, 2, 0, 1, order: 1);
            // A page-filling picture drawn one unit wide.
            filler.Transform.LocalScale = new Vector3(100f / 1020, 100f / 1020, 1);
        });
        // Pictures nearly half a page wide: four to a page, so this is several times every page there is.
        for (int frame = 0; frame < 40; frame++)
        {
            var color = FillerColors[frame % FillerColors.Length];
            filler.Sprite = Sprite.Solid(1020, 1020, color);
            var pic = gl.Render(host.Scene);
            Assert.True(Picture.Near(pic[220, 180], Color.Red), $"frame {frame}: the kept sprite drew {pic[220, 180]}");
            Assert.True(Picture.Near(pic[420, 180], color), $"frame {frame}: the new picture drew {pic[420, 180]}, not {color}");
            // Pictures gone for good give their pages back.
            if (frame % 8 == 7) GC.Collect();
        }
    }
}
