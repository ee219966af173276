/*
 * Draws Latin and Hangul text into pictures and checks that its pixels agree with the layout, at
 * several picture sizes and after glyphs were kept from earlier renders. Most checks count pixels
 * near the text's colour or take the bounds around them. Where kept glyphs are at stake, whole
 * pictures are compared byte for byte, and the order of renders matters: the first one leaves
 * behind what the next must reuse or replace.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using static Quillo.Tests.Rendering.RenderScenes;

namespace Quillo.Tests.Rendering;

[Collection("GL")]
public class TextPictureTests(GLFixture gl)
{
    [Fact]
    public void Latin_and_Hangul_text_draw_glyph_pixels_where_the_layout_puts_them()
    {
        TextRenderer latin = null, hangul = null;
        var host = Host(scene =>
        {
            latin = scene.CreateObject("latin").AddComponent(new TextRenderer { Text = "Quillo", FontSize = 60, Color = Color.Lime });
            latin.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
            hangul = scene.CreateObject("hangul").AddComponent(new TextRenderer { Text = "안녕하세요", FontSize = 60, Color = Color.Cyan });
            hangul.Transform.LocalPosition = new Vector3(0, -1.5f, 0);
        });
        var pic = gl.Render(host.Scene);

        // Centred on their positions: 50 picture pixels a unit, half a text pixel a picture pixel.
        foreach (var (text, colour, centreY) in new[] { (latin, Color.Lime, 105), (hangul, Color.Cyan, 255) })
        {
            var size = text.Layout().Size / 2f;
            // The text's size is halved to picture pixels, and the box gets a margin of 2 pixels
            // on each side for rounding and soft edges.
            var box = new Rectangle((int)(320 - size.X / 2) - 2, (int)(centreY - size.Y / 2) - 2, (int)size.X + 4, (int)size.Y + 4);
            int inside = pic.Count(box, colour, 60);
            int everywhere = pic.Count(new Rectangle(0, 0, pic.Width, pic.Height), colour, 60);
            Assert.True(inside > 200, $"{text.Text}: {inside} glyph pixels");
            // Each text has its own colour, so equal counts mean that no glyph pixel strayed
            // outside the box. The minimum above keeps two zeros from passing as equal.
            Assert.Equal(everywhere, inside);
        }
    }

    [Fact]
    public void Text_draws_the_same_after_its_glyph_band_is_full_and_more_bands_follow()
    {
        var small = Host(scene => scene.CreateObject("t").AddComponent(new TextRenderer { Text = "Quillo 주방", FontSize = 60, Color = Color.Yellow }));
        var before = gl.Render(small.Scene).Rgba;

        // Letters this big (350 picture pixels) need more than a band of an atlas page.
        var big = Host(scene => scene.CreateObject("big").AddComponent(new TextRenderer
        {
            Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz", FontSize = 700,
        }));
        // Only the side effect counts: the big letters fill the atlas between the two small
        // renders. The forced collection then lets pending finalizers finish before the small text
        // is drawn again.
        gl.Render(big.Scene);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(before, gl.Render(small.Scene).Rgba);
    }

    [Fact]
    public void Text_drawn_at_twice_the_size_stays_in_the_same_place()
    {
        var host = Host(scene =>
            scene.CreateObject("t").AddComponent(new TextRenderer { Text = "Kitchen 주방", FontSize = 40, Color = Color.Yellow }));
        var small = gl.Render(host.Scene, 640, 360).Bounds(Color.Yellow);
        var large = gl.Render(host.Scene, 1280, 720).Bounds(Color.Yellow);
        // Without this check, text that is not drawn at all would pass below, as empty bounds are
        // zero on every side.
        Assert.False(small.IsEmpty);
        // Rasterised afresh at the larger size, the glyphs cover the same part of the picture.
        foreach (var (a, b) in new[] { (small.Left, large.Left), (small.Top, large.Top), (small.Right, large.Right), (small.Bottom, large.Bottom) })
            Assert.InRange(b, 2 * a - 4, 2 * a + 4);
    }

    [Fact]
    public void Text_kept_from_the_last_frame_is_placed_again_for_another_size_and_takes_a_new_colour()
    {
        TextRenderer label = null;
        var host = Host(scene =>
            label = scene.CreateObject("t").AddComponent(new TextRenderer { Text = "Glyphs kept 글자", FontSize = 60, Color = Color.Yellow }));
        gl.Render(host.Scene, 640, 360);
        // The glyphs kept are those of the smaller size: the larger picture needs its own, the same as
        // when nothing was kept.
        var afterSmall = gl.Render(host.Scene, 1280, 720).Rgba;
        // Dropping the kept glyphs forces the next render to make them anew, which gives the
        // reference picture for the one drawn after the smaller size.
        label.Layout().DrawnGlyphs = null;
        Assert.Equal(gl.Render(host.Scene, 1280, 720).Rgba, afterSmall);

        // Only the colour changes, not the text, so the kept glyphs have to be drawn in cyan with
        // no yellow left over.
        label.Color = Color.Cyan;
        var pic = gl.Render(host.Scene, 640, 360);
        var all = new Rectangle(0, 0, pic.Width, pic.Height);
        Assert.True(pic.Count(all, Color.Cyan, 60) > 200, $"{pic.Count(all, Color.Cyan, 60)} cyan pixels");
        Assert.Equal(0, pic.Count(all, Color.Yellow, 60));
    }

    /// <summary>
    /// Long lines make small errors visible: an advance rounded at the raster size is off by a
    /// fraction of a pixel for each glyph, and these add up along the line.
    /// </summary>
    [Theory]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii", 24, 640)]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii", 24, 2560)]
    [InlineData("The quick brown fox jumps over the lazy dog", 17, 2560)]
    [InlineData("손님에게 따뜻한 수프를 대접하세요", 36, 960)]
    public void A_line_drawn_at_another_raster_size_spans_the_width_the_layout_measured(string text, float fontSize, int width)
    {
        TextRenderer label = null;
        var host = Host(scene =>
            label = scene.CreateObject("t").AddComponent(new TextRenderer { Text = text, FontSize = fontSize, Color = Color.Yellow }));
        var ink = gl.Render(host.Scene, width, width * 9 / 16).Bounds(Color.Yellow);
        // Picture pixels per text pixel: the camera shows the reference height in world units.
        float pixels = width * 9 / 16 / (AspectFit.ReferenceHeight / 100f) / label.PixelsPerUnit;
        // At width 640 the picture has 50 pixels a unit, so at 100 text pixels a unit a line
        // measured as 600 should span about 300.
        float measured = label.Layout().Lines[0].Width * pixels;
        // Glyph ink sits inside the advances, a little in from either end.
        Assert.InRange(ink.Width, measured - 4 - 0.02f * measured, measured + 1);
        // The width alone would not notice a line of the right length that is shifted sideways.
        Assert.InRange(ink.Center.X, width / 2 - 3, width / 2 + 3);
    }
}
