/*
 * Renders one scene at three window shapes and checks where the 16:9 picture ends and the black
 * bars begin. Two cameras are fitted to the window, the frame is drawn through the shared
 * GLFixture, and AspectFit.PixelRect gives the rectangle that separates picture from bars. Sample
 * points check the marker's place, then whole areas are counted so that a single stray pixel
 * fails.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class LetterboxPictureTests(GLFixture gl)
{
    static readonly Color Picture16x9 = new(200, 120, 60);

    [Theory]
    [InlineData(800, 600)]   // 4:3, bars above and below
    [InlineData(1260, 540)]  // 21:9, bars left and right
    [InlineData(1280, 720)]  // 16:9, no bars
    public void Fitted_cameras_leave_black_bars_where_the_aspect_fitting_puts_them(int width, int height)
    {
        using var host = new HeadlessHost(scene =>
        {
            var world = scene.CreateObject("world camera").AddComponent(new Camera { ClearColor = Picture16x9 });
            world.FitTo16x9(width, height);
            var ui = scene.CreateObject("ui camera").AddComponent(new Camera { Depth = 1, CullingMask = 1 << 5 });
            ui.FitTo16x9(width, height);
            // A marker in the world's top-right corner of the 16:9 picture (3.6 units up, 6.4 right).
            scene.CreateObject("corner").AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(20, 20, Color.Blue, 100) })
                .Transform.LocalPosition = new Vector3(6.3f, 3.5f, 0);
        });
        var pic = gl.Render(host.Scene, width, height);
        var r = AspectFit.PixelRect(width, height);

        Assert.True(Rendering.Picture.Near(pic[r.X + 2, r.Y + r.Height / 2], Picture16x9));
        // The marker is 0.2 units wide, which is 12.5 pixels in the 800-wide window and 20 in the
        // 1280-wide one. So 5 pixels in from the corner lies on it, and 30 pixels in lies past it.
        Assert.True(Rendering.Picture.Near(pic[r.Right - 30, r.Y + 30], Picture16x9));
        Assert.True(Rendering.Picture.Near(pic[r.Right - 5, r.Y + 5], Color.Blue));
        // A 16:9 window has no bars, so both blocks are skipped for it.
        if (r.Y > 0)
        {
            Assert.Equal(0, CountNotBlack(pic, new Rectangle(0, 0, width, r.Y)));
            Assert.Equal(0, CountNotBlack(pic, new Rectangle(0, r.Bottom, width, height - r.Bottom)));
        }
        if (r.X > 0)
        {
            Assert.Equal(0, CountNotBlack(pic, new Rectangle(0, 0, r.X, height)));
            Assert.Equal(0, CountNotBlack(pic, new Rectangle(r.Right, 0, width - r.Right, height)));
        }
        // Holds only when CountNotIn returns 0: each pixel of the picture must be close to the
        // background or the marker colour.
        Assert.Equal(r.Width * r.Height, r.Width * r.Height - CountNotIn(pic, r, Picture16x9, Color.Blue));
    }

    /// <summary>
    /// Tolerance 0 counts only exact black as bar, so even a faint bleed of the picture is found.
    /// </summary>
    static int CountNotBlack(Rendering.Picture pic, Rectangle area) =>
        area.Width * area.Height - pic.Count(area, Color.Black, 0);

    static int CountNotIn(Rendering.Picture pic, Rectangle area, params Color[] colours)
    {
        int n = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (!colours.Any(c => Rendering.Picture.Near(pic[x, y], c, 4))) n++;
        return n;
    }
}
