/*
 * Renders small scenes to pictures and probes chosen pixels, to pin down how sprites are sorted,
 * masked, posed, tinted, seen by cameras and skipped when hidden. Each test fills a scene in a
 * callback, renders it through the GL fixture and compares pixels with expected colours, allowing
 * a small difference. Variables captured from the callback let some tests change the scene between
 * two renders. The probe positions depend on the picture size and camera scale, so changing either
 * moves them.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;
using static Quillo.Tests.Rendering.RenderScenes;

namespace Quillo.Tests.Rendering;

// 640x360 pictures of a camera of orthographic size 3.6: 50 pixels a world unit, origin at (320, 180).
[Collection("GL")]
public class SceneRendererTests(GLFixture gl)
{
    /// <summary>
    /// Picture rows count downwards, hence the flipped y: (2, 1) becomes (420, 130). The casts drop
    /// the fraction, so probes belong inside a shape and not on its edge.
    /// </summary>
    static Point ToPixel(float x, float y) => new((int)(320 + x * 50), (int)(180 - y * 50));

    /// <summary>
    /// The order decides first, then the smaller z, then the later addition. The third case sets
    /// the first two rules against each other: order 2 at z 5 beats order 1 at z -5.
    /// </summary>
    public static TheoryData<string, int, float, int, float, string> OverlapCases => new()
    {
        // first added (order, z), second added (order, z), the colour on top
        { "nearer z wins within an order", 2, 0f, 2, -1f, "second" },
        { "nearer z wins even when added first", 2, -2f, 2, 3f, "first" },
        { "higher order wins over nearer z", 2, 5f, 1, -5f, "first" },
        { "full tie: the later one is on top", 3, 1f, 3, 1f, "second" },
    };

    [Theory]
    [MemberData(nameof(OverlapCases))]
    public void Overlapping_sprites_draw_by_order_then_farther_z_first(string why, int order1, float z1, int order2, float z2, string top)
    {
        var host = Host(scene =>
        {
            Square(scene, Color.Red, 0, 0, 2, order1, z1);
            Square(scene, Color.Lime, 0, 0, 2, order2, z2);
        });
        var pic = gl.Render(host.Scene);
        var expected = top == "first" ? Color.Red : Color.Lime;
        Assert.True(Picture.Near(pic[320, 180], expected), $"{why}: {pic[320, 180]}");
    }

    [Fact]
    public void What_is_on_top_follows_sorting_order_and_z_as_they_change_from_frame_to_frame()
    {
        SpriteRenderer red = null, lime = null;
        Scene scene = null;
        var host = Host(s =>
        {
            scene = s;
            red = Square(s, Color.Red, 0, 0, 2, order: 1);
            lime = Square(s, Color.Lime, 0, 0, 2, order: 2);
        });
        // Each call renders the same living scene again, so an order of drawing kept from the last
        // frame would show up as a wrong colour after the changes between calls.
        Color Top() => gl.Render(host.Scene)[320, 180];

        Assert.True(Picture.Near(Top(), Color.Lime));
        red.SortingOrder = 3;
        Assert.True(Picture.Near(Top(), Color.Red), "a higher order");
        red.SortingOrder = 2;
        red.Transform.LocalPosition = new Vector3(0, 0, -1);
        Assert.True(Picture.Near(Top(), Color.Red), "the same order, nearer");
        red.Transform.LocalPosition = new Vector3(0, 0, 1);
        Assert.True(Picture.Near(Top(), Color.Lime), "the same order, farther");
        // As many sprites as before, but another one among them.
        red.GameObject.SetActive(false);
        // Red goes and blue comes, so two squares are drawn as before and a check of the count
        // alone would miss the change. Blue's order 0 must put it under lime's 2.
        Square(scene, Color.Blue, 0, 0, 2, order: 0);
        Assert.True(Picture.Near(Top(), Color.Lime), "a new sprite below");
    }

    [Fact]
    public void Masked_sprites_show_only_inside_or_only_outside_the_mask_shape()
    {
        var host = Host(scene =>
        {
            foreach (var x in new[] { -3f, 3f })
            {
                var m = scene.CreateObject("mask");
                m.Transform.LocalPosition = new Vector3(x, 0, 0);
                m.AddComponent(new SpriteMask { Sprite = Disc(1f) });
            }
            Square(scene, Color.Yellow, -3, 0, 3).MaskInteraction = MaskInteraction.VisibleInsideMask;
            Square(scene, Color.Cyan, 3, 0, 3).MaskInteraction = MaskInteraction.VisibleOutsideMask;
            Square(scene, Color.Magenta, 0, 2.5f, 1); // not masked: drawn where it is
        });
        var pic = gl.Render(host.Scene);

        // Inside the disc and outside it (the square's corner, 1.3 units diagonally from its centre).
        Assert.True(Picture.Near(pic[ToPixel(-3, 0).X, ToPixel(-3, 0).Y], Color.Yellow));
        // A spot 1.2 units left and up of the centre is within the square's half side of 1.5 but
        // beyond the disc, so yellow is cut away here, while cyan must remain at the mirrored
        // spot.
        Assert.True(Picture.Near(pic[ToPixel(-4.2f, 1.2f).X, ToPixel(-4.2f, 1.2f).Y], Background));
        Assert.True(Picture.Near(pic[ToPixel(3, 0).X, ToPixel(3, 0).Y], Background));
        Assert.True(Picture.Near(pic[ToPixel(4.2f, 1.2f).X, ToPixel(4.2f, 1.2f).Y], Color.Cyan));
        Assert.True(Picture.Near(pic[ToPixel(0, 2.5f).X, ToPixel(0, 2.5f).Y], Color.Magenta));
        // The mask itself is never visible.
        Assert.Equal(0, pic.Count(new Rectangle(ToPixel(-1.5f, 0.5f).X, ToPixel(0, 0.5f).Y, 150, 50), Color.White));
    }

    [Fact]
    public void Masks_of_one_range_show_the_same_picture_as_masks_of_several()
    {
        // Masks of one range are tested by depth, so masked and unmasked sprites batch together; with a
        // second range they are tested by stencil bits. Crowded, turned, overlapping sprites of every
        // interaction and several orders must come out the same to the pixel either way.
        byte[] Render(bool secondRange) => gl.Render(Host(scene =>
        {
            foreach (var x in new[] { -3f, 1.5f })
            {
                var m = scene.CreateObject("mask");
                m.Transform.LocalPosition = new Vector3(x, 0.5f, 0);
                m.AddComponent(new SpriteMask { Sprite = Disc(1.4f) });
            }
            // This mask lies far outside the view, and its range is far above the squares' orders,
            // so it changes no pixel itself. It only gives the scene a second range, which
            // switches the way of masking.
            if (secondRange)
                scene.CreateObject("far mask").AddComponent(new SpriteMask
                {
                    Sprite = Disc(0.2f), IsCustomRangeActive = true, BackSortingOrder = 50, FrontSortingOrder = 60,
                }).Transform.LocalPosition = new Vector3(50, 50, 0);
            // Made anew from the same seed in each call, so both renders get identical squares.
            // Shared between the calls, it would go on where the first stopped and the pictures
            // would differ for that reason alone.
            var random = new SeededRandom(7);
            var interactions = new[] { MaskInteraction.None, MaskInteraction.VisibleInsideMask, MaskInteraction.VisibleOutsideMask };
            for (int i = 0; i < 90; i++)
            {
                // Translucent squares make a wrong drawing order visible as a wrong blend.
                // Translucency repeats every four squares and interactions every three, so each
                // interaction gets both kinds: squares 0, 4 and 8 are translucent and take the
                // three in turn.
                var color = new Color(random.Range(40, 256), random.Range(40, 256), random.Range(40, 256), i % 4 == 0 ? 160 : 255);
                var square = Square(scene, color, random.Range(-6f, 6f), random.Range(-3f, 3f), random.Range(0.4f, 1.6f),
                    random.Range(0, 4), random.Range(-2f, 2f));
                square.Transform.LocalRotation = random.Range(0f, 90f);
                square.MaskInteraction = interactions[i % 3];
            }
        }).Scene).Rgba;

        var byDepth = Render(secondRange: false);
        var byStencil = Render(secondRange: true);
        int differing = 0;
        // Steps by whole pixels of four bytes, so a pixel wrong in several channels counts once.
        for (int i = 0; i < byDepth.Length; i += 4)
            if (byDepth.AsSpan(i, 4).SequenceCompareTo(byStencil.AsSpan(i, 4)) != 0) differing++;
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// The front end belongs to the range: with 10 to 20, order 20 shows and 21 does not. Outside
    /// the range no mask applies, and an inside-only sprite without a mask draws nothing.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(15, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void A_mask_with_a_custom_range_only_reveals_renderers_inside_the_range(int order, bool visible)
    {
        var host = Host(scene =>
        {
            scene.CreateObject("mask").AddComponent(new SpriteMask
            {
                Sprite = Disc(1f), IsCustomRangeActive = true, BackSortingOrder = 10, FrontSortingOrder = 20,
            });
            Square(scene, Color.Yellow, 0, 0, 1, order).MaskInteraction = MaskInteraction.VisibleInsideMask;
        });
        var pic = gl.Render(host.Scene);
        Assert.Equal(visible, Picture.Near(pic[320, 180], Color.Yellow));
    }

    /// <summary>
    /// The flip comes before the turn, as the last case shows. Flipped, the rows read blue red over
    /// yellow green; the quarter turn then brings red to the top-left, green to the top-right and
    /// blue to the bottom-left. Turned first and flipped after, it would read yellow blue green.
    /// </summary>
    public static TheoryData<bool, bool, float, string> PoseCases => new()
    {
        // flipX, flipY, rotation (degrees, counter-clockwise): colours seen at the top-left, top-right, bottom-left
        { false, false, 0f, "red blue green" },
        { true, false, 0f, "blue red yellow" },
        { false, true, 0f, "green yellow red" },
        { false, false, 90f, "blue yellow red" },
        { false, false, 180f, "yellow green blue" },
        { true, false, 90f, "red green blue" },
    };

    [Theory]
    [MemberData(nameof(PoseCases))]
    public void Flips_and_rotation_turn_the_sprite_about_its_pivot(bool flipX, bool flipY, float rotation, string expected)
    {
        var host = Host(scene =>
        {
            var obj = scene.CreateObject("posed");
            obj.Transform.LocalRotation = rotation;
            obj.Transform.LocalScale = new Vector3(2, 2, 1);
            obj.AddComponent(new SpriteRenderer
            {
                Sprite = Quarters(Color.Red, Color.Blue, Color.Lime, Color.Yellow), FlipX = flipX, FlipY = flipY,
            });
        });
        var pic = gl.Render(host.Scene);
        // Falls back to "none" when no colour matches, so a missing sprite fails with a readable
        // comparison and not an exception.
        string Name(Point p) => new[] { (Color.Red, "red"), (Color.Blue, "blue"), (Color.Lime, "green"), (Color.Yellow, "yellow") }
            .Where(c => Picture.Near(pic[p.X, p.Y], c.Item1)).Select(c => c.Item2).FirstOrDefault() ?? "none";
        var seen = string.Join(" ", new[] { ToPixel(-0.5f, 0.5f), ToPixel(0.5f, 0.5f), ToPixel(-0.5f, -0.5f) }.Select(Name));
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Pivot_pixels_per_unit_and_tint_place_and_colour_the_sprite()
    {
        Sprite sprite = null;
        var host = Host(scene =>
        {
            sprite = new Sprite(50, 50, Sprite.Solid(50, 50, Color.White).Pixels, pixelsPerUnit: 25, pivot: Vector2.Zero);
            var obj = scene.CreateObject("cornered");
            obj.Transform.LocalPosition = new Vector3(1, 1, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = sprite, Color = new Color(255, 0, 0, 255) });
        });
        var pic = gl.Render(host.Scene);
        // 50 px at 25 px a unit is 2 units, growing up and right from the pivot at (1, 1).
        Assert.True(Picture.Near(pic[ToPixel(2.9f, 2.9f).X, ToPixel(2.9f, 2.9f).Y], Color.Red));
        // This probe and the next lie 5 pixels outside the corner. They catch a pivot taken as the
        // centre, which would spread the sprite from 0 to 2.
        Assert.True(Picture.Near(pic[ToPixel(0.9f, 1.5f).X, ToPixel(0.9f, 1.5f).Y], Background));
        Assert.True(Picture.Near(pic[ToPixel(1.5f, 0.9f).X, ToPixel(1.5f, 0.9f).Y], Background));

        // Changed pixels reach the screen once the sprite is marked changed.
        for (int i = 0; i < sprite.Pixels.Length; i += 4) { sprite.Pixels[i] = 0; sprite.Pixels[i + 1] = 0; }
        // The pixels were edited in place, and this call announces it. With red and green zeroed
        // they are pure blue, which the red tint multiplies by zero, so the sprite must turn
        // black.
        sprite.MarkChanged();
        pic = gl.Render(host.Scene);
        Assert.True(Picture.Near(pic[ToPixel(2, 2).X, ToPixel(2, 2).Y], Color.Black, 10));
    }

    [Fact]
    public void Camera_culling_mask_depth_and_viewport_decide_what_each_camera_draws()
    {
        using var host = new HeadlessHost(scene =>
        {
            var world = scene.CreateObject("world camera");
            world.Transform.LocalPosition = new Vector3(0, 0, -10);
            // Bit n of a culling mask admits layer n: layer 0 here, layer 5 for the UI camera,
            // whose higher depth makes it draw later.
            world.AddComponent(new Camera { ClearColor = Background, CullingMask = 1 << 0, Depth = 0 });
            var ui = scene.CreateObject("ui camera");
            ui.Transform.LocalPosition = new Vector3(100, 0, -10);
            ui.AddComponent(new Camera { CullingMask = 1 << 5, Depth = 1, Viewport = new ViewportRect(0.5f, 0, 0.5f, 1) });

            Square(scene, Color.Red, 0, 0, 20);                    // world layer, fills the picture
            var hud = Square(scene, Color.Lime, 100, 0, 1);        // UI layer, seen only by the UI camera
            hud.GameObject.Layer = 5;
        });
        var pic = gl.Render(host.Scene);
        Assert.True(Picture.Near(pic[100, 180], Color.Red));
        // The UI camera draws over the right half without clearing it, its object at the centre of its viewport.
        Assert.True(Picture.Near(pic[480, 180], Color.Lime));
        // The lime square is 50 pixels wide and ends at x 505, so this pixel is in the UI viewport
        // but empty there, and the world camera's red must survive.
        Assert.True(Picture.Near(pic[600, 180], Color.Red));
    }
    [Fact]
    public void A_sprite_barely_inside_a_moved_view_or_a_scaled_mask_shows_its_part_inside()
    {
        // Sprites that draw no pixel are left out by their boxes; these show only a sliver, in a camera
        // away from the origin drawing into the right half, where the picture is 50 pixels a unit
        // with (10, 5) at pixel (480, 180).
        using var host = Host(scene =>
        {
            // Half the width at full height shows x 6.8 to 13.2. The main view ends at x 6.4, so
            // only this camera can draw the sprites below.
            var side = scene.CreateObject("side camera");
            side.Transform.LocalPosition = new Vector3(10, 5, -10);
            side.AddComponent(new Camera { Depth = 1, Viewport = new ViewportRect(0.5f, 0, 0.5f, 1) });
            var mask = scene.CreateObject("mask");
            mask.Transform.LocalPosition = new Vector3(10, 5, 0);
            mask.Transform.LocalScale = new Vector3(3, 3, 1);
            mask.AddComponent(new SpriteMask { Sprite = Sprite.Solid(100, 100, Color.White) });
            // Half over the view's right edge, at x 13.2.
            Square(scene, Color.Lime, 13.2f, 3, 2);
            // Turned by 45 degrees, its corner reaches 0.16 units into the mask, which ends at x 11.5;
            // unturned it would stay outside.
            var turned = Square(scene, Color.Yellow, 12.05f, 5, 1);
            turned.Transform.LocalRotation = 45;
            turned.MaskInteraction = MaskInteraction.VisibleInsideMask;
        });
        var pic = gl.Render(host.Scene);
        // Pixel (630, 280) is the point (13, 3): inside the square, which starts at x 12.2, and
        // 0.2 units short of the view's edge.
        Assert.True(Picture.Near(pic[630, 280], Color.Lime), $"inside the view: {pic[630, 280]}");
        // Pixel 551 is x 11.42, between the turned corner at about 11.34 and the mask's edge at
        // 11.5. Pixel 580 is x 12, within the square but past the mask.
        Assert.True(Picture.Near(pic[551, 180], Color.Yellow), $"inside the mask: {pic[551, 180]}");
        Assert.True(Picture.Near(pic[580, 180], Background), $"outside the mask: {pic[580, 180]}");
    }

    /// <summary>
    /// The view is 12.8 units wide, so a cover of 13 hides what is below, while one of 12 leaves
    /// 0.4 bare at each side and does not count. The masked case has no mask in its scene, so its
    /// cover is seen whole, yet the sprite beneath is still used.
    /// </summary>
    [Theory]
    [InlineData("an opaque picture over the whole view", 13f, 255, MaskInteraction.None, true)]
    [InlineData("a see-through tint", 13f, 200, MaskInteraction.None, false)]
    [InlineData("a picture narrower than the view", 12f, 255, MaskInteraction.None, false)]
    [InlineData("a masked picture", 13f, 255, MaskInteraction.VisibleOutsideMask, false)]
    public void What_an_opaque_picture_over_the_whole_view_covers_is_not_drawn_nor_even_decoded(
        string cover, float size, int alpha, MaskInteraction masked, bool hidden)
    {
        var png = new MemoryStream();
        PngWriter.Write(png, 100, 100, Sprite.Solid(100, 100, Color.Red).Pixels);
        // Decoding waits until the pixels are needed, so IsDecoded tells after the render whether
        // this sprite was used. A pixel could not tell, since an opaque cover looks the same
        // either way.
        var under = Sprite.FromPngWhenUsed(png.ToArray(), "red.png");
        using var host = Host(scene =>
        {
            scene.CreateObject("under").AddComponent(new SpriteRenderer { Sprite = under, SortingOrder = 0 });
            var top = Square(scene, Color.Lime, 0, 0, size, order: 1);
            top.Color = new Color(255, 255, 255, alpha);
            top.MaskInteraction = masked;
        });
        var pic = gl.Render(host.Scene);
        Assert.Equal(!hidden, under.IsDecoded);
        // At alpha 200 the red beneath shows through, so the centre is not plain lime and goes
        // unchecked.
        if (alpha == 255) Assert.True(Picture.Near(pic[320, 180], Color.Lime), $"{cover}: {pic[320, 180]}");
    }
}
