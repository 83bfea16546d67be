using System.IO.Compression;

namespace Bonkyard.Tests;

public sealed class TexturePackingTests
{
    // Larger than a few bands, and not a whole number of them, with no two bands alike.
    private static readonly Texture Picture = new()
    {
        Width = 300,
        Height = 700,
        Pixels = [.. Enumerable.Range(0, 300 * 700 * 4).Select(i => (byte)(i * 7 + i / 4099))],
    };

    [Fact]
    public void A_picture_packed_in_bands_or_in_one_stream_as_before_comes_back_whole()
    {
        byte[] oneStream = new byte[BrotliEncoder.GetMaxCompressedLength(Picture.ByteCount)];
        BrotliEncoder.TryCompress(Picture.Pixels, oneStream, out int length);

        foreach (byte[] packed in (byte[][])[Picture.Packed, oneStream[..length]])
        {
            var loaded = new Texture { Width = Picture.Width, Height = Picture.Height, Packed = packed };
            Assert.Equal(Picture.Pixels, loaded.Pixels);
        }
    }

    // What lies inside a band is guarded by the package's checksum.
    [Theory]
    [InlineData(4)] // the count of bands
    [InlineData(8)] // the length of the first
    [InlineData(-1)] // the last byte cut off
    public void Bands_that_do_not_add_up_to_the_picture_are_named(int at)
    {
        byte[] packed = Picture.Packed;
        if (at < 0)
            packed = packed[..^1];
        else
            packed[at] ^= 0x5A;
        var loaded = new Texture { Name = "torn", Width = Picture.Width, Height = Picture.Height, Packed = packed };

        var error = Assert.Throws<InvalidDataException>(() => loaded.Pixels);
        Assert.Contains("torn", error.Message);
    }
}
