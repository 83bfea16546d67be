using Bonkyard.Desktop;

namespace Bonkyard.Tests;

public sealed class MipmapTests
{
    [Theory]
    [InlineData(4, 2, 2, 1)]
    [InlineData(5, 3, 2, 1)]
    [InlineData(1, 4, 1, 2)]
    [InlineData(1, 1, 1, 1)]
    public void Each_smaller_pixel_is_the_mean_of_those_beneath_it_and_odd_edges_are_left_out(int width, int height, int smallWidth, int smallHeight)
    {
        // Each pixel holds its own column and row, so that a mean says which pixels went into it.
        byte[] pixels = [.. Enumerable.Range(0, width * height).SelectMany(i => new[] { (byte)(i % width * 10), (byte)(i / width * 10), (byte)7, (byte)255 })];

        Assert.Equal((smallWidth, smallHeight), Mipmap.Halve(pixels, width, height));

        for (int y = 0; y < smallHeight; y++)
        {
            for (int x = 0; x < smallWidth; x++)
            {
                float column = width > 1 ? 2 * x + 0.5f : 0, row = height > 1 ? 2 * y + 0.5f : 0;
                byte[] expected = [(byte)MathF.Round(column * 10), (byte)MathF.Round(row * 10), 7, 255];
                Assert.Equal(expected, pixels.AsSpan((y * smallWidth + x) * 4, 4).ToArray());
            }
        }
    }
}
