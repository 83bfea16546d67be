namespace Bonkyard.Desktop;

/// <summary>The next smaller copy of a picture, each of its pixels the mean of the two by two beneath it.</summary>
public static unsafe class Mipmap
{
    /// <summary>In place: the smaller copy takes the start of the same room.</summary>
    /// <returns>Its size, which halves each side and rounds down, but never below 1.</returns>
    public static (int Width, int Height) Halve(Span<byte> pixels, int width, int height)
    {
        if (pixels.Length < width * height * 4)
            throw new ArgumentException("The room is smaller than the picture.", nameof(pixels));
        var size = SmallerSize(width, height);
        fixed (byte* start = pixels)
            HalveRows(start, start, width, height, 0, size.Height);
        return size;
    }

    public static (int Width, int Height) SmallerSize(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Makes the rows from <paramref name="firstRow"/> up to <paramref name="endRow"/> of the smaller copy, into
    /// other room, or into the start of the same if one thread makes all the rows in order.</summary>
    public static void HalveRows(byte* pixels, byte* smaller, int width, int height, int firstRow, int endRow)
    {
        var (smallWidth, _) = SmallerSize(width, height);
        for (int y = firstRow; y < endRow; y++)
        {
            // Rows and columns beyond an odd edge are left out; a side of 1 stays itself.
            byte* below = pixels + 2 * y * width * 4;
            byte* above = height > 1 ? below + width * 4 : below;
            int across = width > 1 ? 4 : 0;
            byte* into = smaller + y * smallWidth * 4;
            for (int x = 0; x < smallWidth; x++, below += 2 * across, above += 2 * across)
            {
                for (int channel = 0; channel < 4; channel++)
                    into[x * 4 + channel] = (byte)((below[channel] + below[across + channel] + above[channel] + above[across + channel] + 2) >> 2);
            }
        }
    }
}
