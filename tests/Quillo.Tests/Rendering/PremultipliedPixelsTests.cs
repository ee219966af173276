/*
 * Feeds a 2x2 picture with a one-texel border to PremultipliedPixels.Write and checks the result
 * texel by texel. It needs no graphics device, so the class stays out of the GL collection.
 */
using Quillo.Platform;

namespace Quillo.Tests.Rendering;

public class PremultipliedPixelsTests
{
    [Fact]
    public void Colours_are_multiplied_by_alpha_and_rounded_and_the_edge_texels_repeat_around_the_picture()
    {
        // 2x2: opaque, translucent / transparent with colour, nearly opaque.
        byte[] picture =
        {
            10, 20, 30, 255,   200, 100, 50, 128,
            90, 80, 70, 0,     255, 255, 1, 254,
        };
        // Each side is 2 + 2 * 1 = 4 texels, at 4 bytes a texel.
        var padded = new byte[4 * 4 * 4];
        PremultipliedPixels.Write(picture, 2, 2, 1, padded);

        byte[] Texel(int x, int y) => padded[((y * 4 + x) * 4)..((y * 4 + x) * 4 + 4)];
        var opaque = new byte[] { 10, 20, 30, 255 };
        // 200 * 128 / 255 is 100.4, which rounds to 100.
        var translucent = new byte[] { 100, 50, 25, 128 };
        var transparent = new byte[] { 0, 0, 0, 0 };
        // The blue value tells rounding from truncation: 1 * 254 / 255 is 0.996, which must give 1
        // and not 0.
        var nearlyOpaque = new byte[] { 254, 254, 1, 254 };
        Assert.Equal(opaque, Texel(1, 1));
        Assert.Equal(translucent, Texel(2, 1));
        Assert.Equal(transparent, Texel(1, 2));
        Assert.Equal(nearlyOpaque, Texel(2, 2));
        // The corners of the padding take the corner texels, the sides the edge beside them.
        Assert.Equal(opaque, Texel(0, 0));
        Assert.Equal(translucent, Texel(3, 0));
        Assert.Equal(transparent, Texel(0, 3));
        Assert.Equal(nearlyOpaque, Texel(3, 3));
        Assert.Equal(translucent, Texel(2, 0));
        Assert.Equal(transparent, Texel(0, 2));
    }
}
