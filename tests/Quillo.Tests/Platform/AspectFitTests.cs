using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Tests.Platform;

public class AspectFitTests
{
    [Theory]
    // 4:3 gets bars above and below; 21:9 gets bars left and right; 16:9 fills the window.
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(2560, 1080, 0.125f, 0f, 0.75f, 1f)]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f)]
    public void Viewport_letterboxes_the_16x9_picture(int w, int h, float x, float y, float vw, float vh)
    {
        var v = AspectFit.Viewport(w, h);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
        Assert.Equal(vw, v.Width, 4);
        Assert.Equal(vh, v.Height, 4);
    }

    [Fact]
    public void Camera_maps_screen_and_world_both_ways_inside_the_letterbox()
    {
        using var host = new HeadlessHost();
        var cam = host.Scene.CreateObject("Main Camera").AddComponent<Camera>();
        cam.Transform.LocalPosition = new Vector3(1, 2, -10);
        cam.FitTo16x9(1024, 768);

        // The centre of the window is the camera's position; the picture's top edge is 3.6 units up.
        var centre = cam.ScreenToWorld(new Vector2(512, 384), 1024, 768);
        Assert.Equal(1f, centre.X, 4);
        Assert.Equal(2f, centre.Y, 4);
        var top = cam.ScreenToWorld(new Vector2(512, 96), 1024, 768);
        Assert.Equal(2f + 3.6f, top.Y, 3);

        var back = cam.WorldToScreen(new Vector2(3.5f, -1f), 1024, 768);
        var world = cam.ScreenToWorld(back, 1024, 768);
        Assert.Equal(3.5f, world.X, 3);
        Assert.Equal(-1f, world.Y, 3);
    }
}
