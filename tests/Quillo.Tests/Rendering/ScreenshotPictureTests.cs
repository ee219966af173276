/*
 * Saves one scene as PNG files at single and double size, decodes them with StbImageSharp and
 * checks them against a direct render and against each other. Reading with a separate library
 * means an error in the writer cannot cancel itself out. The files go to a temporary folder that
 * is removed even when a check fails.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using StbImageSharp;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class ScreenshotPictureTests(GLFixture gl)
{
    [Fact]
    public void A_double_size_screenshot_is_the_same_picture_at_twice_the_pixels_and_decodes_as_drawn()
    {
        // A 4:3 window: the 16:9 picture with bars above and below, a marker near its top-right corner.
        const int width = 480, height = 320;
        using var host = new HeadlessHost(scene =>
        {
            // At 480 pixels wide a 16:9 picture is 270 high, which leaves a bar of 25 rows above
            // and below. The clear colour is far from black, so bars and picture cannot be
            // confused.
            scene.CreateObject("camera").AddComponent(new Camera { ClearColor = new Color(200, 120, 60) }).FitTo16x9(width, height);
            scene.CreateObject("marker").AddComponent(new SpriteRenderer { Sprite = Sprite.Solid(40, 40, Color.Blue, 100) })
                .Transform.LocalPosition = new Vector3(5.8f, 3.0f, 0);
        });
        var folder = Path.Combine(Path.GetTempPath(), $"quillo-shots-{Environment.ProcessId}");
        try
        {
            var shots = gl.Graphics.Run(device =>
            {
                using var renderer = new SceneRenderer(device);
                // Select is lazy: the ToList at its end makes both shots run here, before the
                // renderer is disposed and the device is left.
                return new[] { 1, 2 }.Select(scale =>
                {
                    // Neither folder exists yet, so saving has to create the whole path.
                    var path = Path.Combine(folder, "nested", $"x{scale}.png");
                    FrameCapture.SavePng(renderer, host.Scene, width * scale, height * scale, path);
                    return (Scale: scale, Path: path, Drawn: FrameCapture.Render(renderer, host.Scene, width * scale, height * scale));
                }).ToList();
            });

            var decoded = new Dictionary<int, ImageResult>();
            foreach (var (scale, path, drawn) in shots)
            {
                var bytes = File.ReadAllBytes(path);
                // The closing chunk's checksum is fixed: a wrong checksum routine shows here.
                Assert.Equal(new byte[] { 0xAE, 0x42, 0x60, 0x82 }, bytes[^4..]);
                var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
                Assert.Equal((width * scale, height * scale), (image.Width, image.Height));
                Assert.Equal(drawn, image.Data);
                decoded[scale] = image;
            }

            // Apart from a few pixels along the marker's edges, each pixel of the single-size shot has the colour of its 2x2 block in the double one.
            var one = new Picture(width, height, decoded[1].Data);
            var two = new Picture(width * 2, height * 2, decoded[2].Data);
            int differ = 0;
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                    if (!Picture.Near(one[x, y], two[2 * x + 1, 2 * y + 1], 8)) differ++;
            Assert.True(differ < width * height / 1000, $"{differ} pixels differ between the two sizes");
            // Few pixels may differ, so the marker's size is checked by itself: doubled, to within
            // a pixel.
            Assert.Equal(2 * one.Bounds(Color.Blue).Width, two.Bounds(Color.Blue).Width, 1f);
            Assert.True(one.Count(new Rectangle(0, 0, width, 10), Color.Black, 0) == width * 10, "the bar above the picture is black");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
