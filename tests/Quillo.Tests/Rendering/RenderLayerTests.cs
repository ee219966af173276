using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class RenderLayerTests(GLFixture gl)
{
    /// <summary>Draws like a UI canvas: in 1280x720 picture pixels, one rectangle clipped, and a label.</summary>
    sealed class PictureLayer : Component, IRenderLayer
    {
        public int SortingOrder { get; set; }

        public void Draw(RenderContext context)
        {
            context.Space = context.PictureToClip;
            context.DrawQuad(context.White, new RectangleF(0, 0, 640, 360), Color.Red);
            context.PushClip(new RectangleF(640, 360, 320, 180));
            context.PushClip(new RectangleF(800, 360, 480, 90));
            context.DrawQuad(context.White, new RectangleF(0, 0, 1280, 720), Color.Blue);
            context.PopClip();
            context.PopClip();
            var label = context.Fonts.Layout("OK", new TextFormat(60, Horizontal: HorizontalAlign.Center), new Vector2(200, 0));
            context.DrawText(label, new Vector2(100, 500), Color.Lime);
        }
    }

    [Fact]
    public void A_layer_draws_in_picture_pixels_inside_its_cameras_letterbox_with_nested_clips()
    {
        using var host = new HeadlessHost(scene =>
        {
            var ui = scene.CreateObject("ui camera").AddComponent(new Camera { ClearColor = Color.Gray, CullingMask = 1 << 5 });
            ui.FitTo16x9(800, 600);
            var canvas = scene.CreateObject("canvas");
            canvas.Layer = 5;
            canvas.AddComponent(new PictureLayer());
            scene.CreateObject("hidden").AddComponent(new PictureLayer()); // layer 0: this camera does not see it
        });
        var pic = gl.Render(host.Scene, 800, 600);
        // The picture is 800x450 from y = 75: a picture pixel is 0.625 of a window pixel.
        Assert.True(Picture.Near(pic[5, 80], Color.Red));
        Assert.True(Picture.Near(pic[395, 290], Color.Red));
        Assert.True(Picture.Near(pic[405, 290], Color.Gray));
        // Blue only where both clips overlap: picture (800..960, 360..450) is window (500..600, 300..356).
        Assert.Equal(new Rectangle(500, 300, 100, 57), pic.Bounds(Color.Blue, 10));
        // The label sits centred in its 200-pixel box at (100, 500): window x 62..188, y from 387.
        var label = pic.Bounds(Color.Lime);
        Assert.InRange(label.Center.X, 120, 130);
        Assert.InRange(label.Top, 387, 400);
    }
}
