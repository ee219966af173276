using Microsoft.Xna.Framework;
using Quillo.Platform;
using Quillo.Tests.Rendering;

namespace Quillo.Tests.UI;

[Collection("GL")]
public class CanvasPictureTests(GLFixture gl)
{
    static readonly Color Frame = new(200, 30, 30), Inside = new(30, 60, 200), ButtonColor = new(40, 180, 60);

    /// <summary>A world camera clearing to grey and a UI camera drawing only the canvas over it.</summary>
    static (HeadlessHost Host, Canvas Canvas) Scene(int width, int height)
    {
        var host = RenderScenes.Host(scene =>
        {
            Camera.FindMain(scene).CullingMask = ~(1 << Canvas.UiLayer);
            var ui = scene.CreateObject("UI Camera");
            ui.AddComponent(new Camera { Depth = 1, CullingMask = 1 << Canvas.UiLayer });
        });
        host.Engine.Screen.Width = width;
        host.Engine.Screen.Height = height;
        foreach (var c in host.Scene.FindComponents<Camera>()) c.FitTo16x9(width, height);
        return (host, Ui.Canvas(host.Scene));
    }

    /// <summary>A 30x30 frame picture: a 10-pixel red border round a blue middle, sliced at the border.</summary>
    static Sprite FrameSprite()
    {
        var px = new byte[30 * 30 * 4];
        for (int y = 0; y < 30; y++)
            for (int x = 0; x < 30; x++)
            {
                bool border = x < 10 || y < 10 || x >= 20 || y >= 20;
                var c = border ? Frame : Inside;
                int i = (y * 30 + x) * 4;
                px[i] = c.R; px[i + 1] = c.G; px[i + 2] = c.B; px[i + 3] = 255;
            }
        return new Sprite(30, 30, px) { Border = new Thickness(10, 10, 10, 10) };
    }

    [Fact]
    public void A_panel_with_a_sliced_frame_a_button_and_latin_and_hangul_text_draws_where_it_is_laid_out()
    {
        var (host, canvas) = Scene(1280, 720);
        var panel = Ui.Panel(canvas.GameObject, "panel", UiPlace.Center(600, 400), FrameSprite());
        var title = Ui.Text(panel.GameObject, "title", UiPlace.Top(60, 20), "Quillo Tavern", 36, Alignment.MiddleCenter, Color.Yellow);
        var hangul = Ui.Text(panel.GameObject, "desc", UiPlace.Center(400, 60), "주방에 어서 오세요", 36, Alignment.MiddleCenter, Color.Cyan);
        var button = Ui.Button(panel.GameObject, "ok", UiPlace.At(Alignment.LowerCenter, 200, 60, 0, 30), label: "OK", color: ButtonColor);
        title.Effect = TextEffect.Shadow;
        title.EffectColor = Color.Magenta;
        title.EffectDistance = new Vector2(3, -3);
        host.Step();
        var pic = gl.Render(host.Scene, 1280, 720);

        // Panel: x 340..940, y 160..560 in picture pixels. The frame keeps its 10 pixels, the middle stretches.
        Assert.True(Picture.Near(Frame, pic[345, 360]), $"left border {pic[345, 360]}");
        Assert.True(Picture.Near(Frame, pic[640, 555]), $"bottom border {pic[640, 555]}");
        // Right inside the border the middle is its own colour: the border does not bleed into the stretch.
        Assert.True(Picture.Near(Inside, pic[352, 360]), $"inside {pic[352, 360]}");
        Assert.True(Picture.Near(Inside, pic[640, 300]));
        Assert.True(Picture.Near(RenderScenes.Background, pic[335, 360]), "outside the panel");
        Assert.Equal(10 * 380, pic.Count(new Rectangle(340, 170, 10, 380), Frame));

        // Button: x 540..740, y 470..530, with its dark label in the middle.
        Assert.True(Picture.Near(ButtonColor, pic[550, 480]));
        Assert.True(pic.Count(new Rectangle(600, 480, 80, 40), Color.Black, 60) > 40, "label pixels");

        foreach (var (text, colour) in new[] { (title, Color.Yellow), (hangul, Color.Cyan) })
        {
            var r = text.RectTransform.CanvasRect;
            var box = new Rectangle((int)r.X, (int)(720 - r.Top()), (int)r.Width, (int)r.Height);
            int inside = pic.Count(box, colour, 60);
            Assert.True(inside > 150, $"{text.Value}: {inside} glyph pixels");
            Assert.Equal(pic.Count(new Rectangle(0, 0, 1280, 720), colour, 60), inside);
        }
        // The title's shadow shows below and to the right of its glyphs.
        var glyphs = pic.Bounds(Color.Yellow);
        var shadow = pic.Bounds(Color.Magenta);
        Assert.Equal((glyphs.Right + 3, glyphs.Bottom + 3), (shadow.Right, shadow.Bottom));
    }

    [Fact]
    public void The_canvas_covers_the_letterboxed_picture_and_a_viewport_clips_its_content()
    {
        var (host, canvas) = Scene(640, 480);
        var view = Ui.ScrollView(canvas.GameObject, "ScrollView", UiPlace.Center(400, 200));
        var item = Ui.Image(view.Content.GameObject, "item", UiPlace.At(Alignment.UpperLeft, 400, 600), color: Color.Orange);
        view.Content.SizeDelta = new Vector2(0, 600);
        view.Content.AnchoredPosition = new Vector2(0, 100);
        var corner = Ui.Image(canvas.GameObject, "corner", UiPlace.At(Alignment.UpperRight, 40, 40), color: Color.Magenta);
        host.Step();
        var pic = gl.Render(host.Scene, 640, 480);

        // The 16:9 picture is 640x360 with 60-pixel bars; half a picture pixel per canvas unit.
        Assert.Equal(new Rectangle(620, 60, 20, 20), pic.Bounds(Color.Magenta, 30));
        // The view is canvas x 440..840, y 260..460: window x 220..420, y 190..290. The item reaches far
        // beyond it above and below but shows only inside.
        Assert.Equal(new Rectangle(220, 190, 200, 100), pic.Bounds(Color.Orange, 30));
        Assert.True(item.RectTransform.CanvasRect.Height > 400);
    }

    [Fact]
    public void Fills_show_the_part_of_the_image_their_amount_names()
    {
        var (host, canvas) = Scene(1280, 720);
        var bar = Ui.Image(canvas.GameObject, "bar", UiPlace.Center(400, 40, 0, 200), color: Color.Lime);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        var clock = Ui.Image(canvas.GameObject, "clock", UiPlace.Center(200, 200, 0, -100), color: Color.Magenta);
        clock.Type = ImageType.Filled;
        clock.FillMethod = FillMethod.Radial360;
        clock.FillAmount = 0.5f;
        host.Step();
        var pic = gl.Render(host.Scene, 1280, 720);

        Assert.Equal(new Rectangle(440, 140, 100, 40), pic.Bounds(Color.Lime, 30));
        // Half a turn clockwise from the top: the right half of the square.
        var half = pic.Bounds(Color.Magenta, 30);
        Assert.InRange(half.Left, 639, 641);
        Assert.Equal(740, half.Right);
        Assert.Equal(new Vector2(360, 200), new Vector2(half.Top, half.Height));
        Assert.Equal(0, pic.Count(new Rectangle(540, 360, 98, 200), Color.Magenta, 30));
    }
}
