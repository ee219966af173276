using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.UI;

public class CanvasLayoutTests
{
    static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    // window, the letterboxed picture's left, top and scale
    [InlineData(1280, 720, 0, 0, 1.0f)]
    [InlineData(1920, 1080, 0, 0, 1.5f)]
    [InlineData(1024, 768, 0, 96, 0.8f)]     // 4:3: bars above and below
    [InlineData(800, 600, 0, 75, 0.625f)]
    [InlineData(2560, 1080, 320, 0, 1.5f)]   // wider than 16:9: bars left and right
    public void Anchored_rectangles_land_on_the_letterboxed_picture_at_any_window_size(int w, int h, int left, int top, float scale)
    {
        var ui = new UiScene(w, h);
        var corner = Ui.Object(ui.Root, "gold", UiPlace.At(Alignment.UpperRight, 100, 50, -10, -10));
        var band = Ui.Object(ui.Root, "bottom", UiPlace.Bottom(80, 20));
        ui.Settle();

        // Upper-right square: x 1170..1270, y 10..60 in picture pixels from the top.
        var c = corner.GetComponent<RectTransform>().CanvasCorners();
        AssertNear(new Vector2(left + 1170 * scale, top + 60 * scale), ui.Canvas.CanvasToScreen(c[0]), 0.5f);
        AssertNear(new Vector2(left + 1270 * scale, top + 10 * scale), ui.Canvas.CanvasToScreen(c[2]), 0.5f);

        var b = band.GetComponent<RectTransform>();
        Assert.Equal(new RectangleF(20, 20, 1240, 80), b.CanvasRect);
        AssertNear(new Vector2(left + 640 * scale, top + 660 * scale), b.ScreenCenter(), 0.5f);

        // A window pixel and back.
        var p = new Vector2(left + 300 * scale, top + 200 * scale);
        AssertNear(new Vector2(300, 520), ui.Canvas.ScreenToCanvas(p), 0.01f);
        AssertNear(p, ui.Canvas.CanvasToScreen(ui.Canvas.ScreenToCanvas(p)), 0.01f);
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_when_the_parent_is_resized()
    {
        var ui = new UiScene();
        var panel = Ui.Object(ui.Root, "panel", UiPlace.Center(600, 400));
        var inner = Ui.Object(panel, "content", UiPlace.Fill(new Thickness(10, 50, 10, 20)));
        var rt = inner.GetComponent<RectTransform>();
        Assert.Equal(new RectangleF(350, 180, 580, 330), rt.CanvasRect);

        panel.GetComponent<RectTransform>().SetSize(new Vector2(800, 500));
        Assert.Equal(new RectangleF(250, 130, 780, 430), rt.CanvasRect);
        Assert.Equal(new Vector2(780, 430), rt.Size);

        // Offsets move single edges and keep the others.
        rt.OffsetMax = new Vector2(-110, -50);
        Assert.Equal(new RectangleF(250, 130, 680, 430), rt.CanvasRect);
    }

    [Fact]
    public void Items_sized_from_a_top_anchored_content_rectangle_stack_down_from_its_top_edge()
    {
        // The trophy-board pattern: read the content's size, make shelves of a third of its height.
        var ui = new UiScene();
        var view = Ui.ScrollView(ui.Root, "ScrollView", UiPlace.Center(900, 600));
        var content = view.Content;
        content.SizeDelta = new Vector2(0, 600);
        float width = content.Rect.Width, shelfHeight = content.Rect.Height / 3 - 10;
        Assert.Equal(900, width);

        var shelves = new List<RectTransform>();
        for (int i = 0; i < 4; i++)
        {
            var shelf = Ui.Object(content.GameObject, "shelf" + i, UiPlace.At(Alignment.UpperLeft, width, shelfHeight, 0, -i * (shelfHeight + 10)));
            shelves.Add(shelf.GetComponent<RectTransform>());
        }
        content.SizeDelta = new Vector2(0, 4 * (shelfHeight + 10));

        Assert.Equal(190, shelfHeight);
        // The viewport's top edge is at canvas y 660; each shelf sits 200 below the one above.
        for (int i = 0; i < 4; i++)
            Assert.Equal(new RectangleF(190, 660 - 190 - i * 200, 900, 190), shelves[i].CanvasRect);
        Assert.Equal(800, content.Rect.Height);
    }

    [Fact]
    public void Scale_and_rotation_of_a_panel_carry_to_its_children()
    {
        var ui = new UiScene();
        var panel = Ui.Object(ui.Root, "panel", UiPlace.Center(400, 200));
        var child = Ui.Object(panel, "button", UiPlace.At(Alignment.UpperRight, 40, 40));
        var rt = child.GetComponent<RectTransform>();

        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal(new RectangleF(720, 390, 20, 20), rt.CanvasRect);

        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.LocalRotation = 90;
        // A quarter turn anticlockwise about the centre: the upper-right corner goes to the upper left.
        var r = rt.CanvasRect;
        AssertNear(new Vector2(540, 560), new Vector2(r.X, r.Top()), 0.01f);
        AssertNear(new Vector2(40, 40), r.Size(), 0.01f);
    }

    [Fact]
    public void A_world_point_maps_to_the_canvas_through_the_world_camera_at_a_four_by_three_window()
    {
        var ui = new UiScene(1024, 768);
        var cam = ui.Host.Scene.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        var camera = cam.AddComponent(new Camera { OrthographicSize = 3.6f, CullingMask = ~(1 << Canvas.UiLayer) });
        camera.FitTo16x9(1024, 768);

        // The camera's centre is the canvas centre; one world unit is 100 canvas units at this size.
        AssertNear(new Vector2(640, 360), ui.Canvas.WorldToCanvas(Vector2.Zero), 0.01f);
        AssertNear(new Vector2(840, 410), ui.Canvas.WorldToCanvas(new Vector2(2f, 0.5f)), 0.01f);
        AssertNear(new Vector2(-1.5f, 1f), ui.Canvas.CanvasToWorld(new Vector2(490, 460)), 0.001f);
    }
}
