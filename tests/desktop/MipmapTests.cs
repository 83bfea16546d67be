/*
 * Checks how textures are halved for smaller copies: Mipmap.Halve against means worked out by
 * hand, and MipChain against repeated calls of Halve. Halve overwrites the start of the array that
 * it is given, which both tests rely on.
 */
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
                // A smaller pixel covers columns 2x and 2x + 1, whose mean is 2x + 0.5. At width
                // 5, x = 1 covers columns 2 and 3 and gives 25, and column 4 goes unused. A side
                // of one pixel has nothing to average, so it stays 0.
                float column = width > 1 ? 2 * x + 0.5f : 0, row = height > 1 ? 2 * y + 0.5f : 0;
                byte[] expected = [(byte)MathF.Round(column * 10), (byte)MathF.Round(row * 10), 7, 255];
                Assert.Equal(expected, pixels.AsSpan((y * smallWidth + x) * 4, 4).ToArray());
            }
        }
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1024, 520)]
    public void A_chain_holds_the_picture_and_each_smaller_copy_down_to_one_pixel(int width, int height)
    {
        // Large enough at 1024 by 520 that the first smaller copy is made by two threads.
        var dice = new Random(width);
        byte[] pixels = new byte[width * height * 4];
        dice.NextBytes(pixels);
        // The texture gets its own copy, as the loop below shrinks pixels in place.
        var texture = new Texture { Width = width, Height = height, Pixels = [.. pixels] };

        using var chain = MipChain.Of(texture, smallerCopies: true);

        // 1024 by 520 gives 1 + 10 levels, and 3 by 1 gives 2.
        Assert.Equal(1 + (int)Math.Log2(Math.Max(width, height)), chain.Count);
        for (int level = 0; level < chain.Count; level++)
        {
            var (levelWidth, levelHeight) = chain[level];
            // At each turn pixels begins with the level expected here, left by the Halve of the
            // turn before.
            Assert.Equal(pixels.AsSpan(0, levelWidth * levelHeight * 4), chain.Pixels(level));
            if (level < chain.Count - 1)
                Assert.Equal((chain[level + 1].Width, chain[level + 1].Height), Mipmap.Halve(pixels, levelWidth, levelHeight));
        }

        using var alone = MipChain.Of(texture, smallerCopies: false);
        Assert.Equal(1, alone.Count);
    }
}
