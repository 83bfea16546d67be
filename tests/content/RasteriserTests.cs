/*
 * Draws a half-covered picture and checks its size and its first and last texel.
 */
using Bonkyard.Content;

namespace Bonkyard.Tests;

public class RasteriserTests
{
    [Fact]
    public void A_drawing_becomes_premultiplied_texels_with_its_bottom_row_first()
    {
        const string topHalf = """<rect x="-2" y="-1" width="4" height="1" fill="#FF0000" opacity="0.4"/>""";

        var texture = Rasteriser.Draw(topHalf, new Rect(-2, -1, 4, 2), scale: 2);

        Assert.Equal((8, 4), (texture.Width, texture.Height));
        Assert.Equal([0, 0, 0, 0], texture.Pixels[..4]);
        // The top half ends the array; 0.4 * 255 = 102, for alpha and for the red multiplied by
        // it.
        Assert.Equal([102, 0, 0, 102], texture.Pixels[^4..]);
    }
}
