/*
 * Crops, shrinks and tiles textures held as rows of four-byte pixels, with row 0 at the bottom.
 * Row gives a span straight into a picture's own bytes, so writing to it changes that picture.
 * Middle, Halved and Sheet use this layout to fill a new texture and leave their sources as they
 * were.
 */
using System.Runtime.InteropServices;

namespace Bonkyard.Playtest;

/// <summary>Cutting and pasting of pictures.</summary>
public static class Pictures
{
    private const int Gap = 6;

    extension(Texture picture)
    {
        /// <summary>Counted from the bottom left.</summary>
        public Color32 PixelAt(int x, int y) => picture.Row(y)[x];

        /// <summary>The band of that height across its middle.</summary>
        public Texture Middle(int height)
        {
            int stride = picture.Width * 4;
            // A band of 40 from a height of 100 starts at row 30; one taller than the picture
            // throws.
            var band = picture.Pixels.AsSpan((picture.Height - height) / 2 * stride, height * stride);
            return new Texture { Width = picture.Width, Height = height, Pixels = band.ToArray() };
        }

        /// <summary>Each square of four pixels as one, their average; an odd last row or column is left out.</summary>
        public Texture Halved()
        {
            var half = Texture.Filled(picture.Width / 2, picture.Height / 2, Color.White);
            for (int y = 0; y < half.Height; y++)
            {
                ReadOnlySpan<Color32> low = picture.Row(2 * y), high = picture.Row(2 * y + 1);
                var row = half.Row(y);
                for (int x = 0; x < half.Width; x++)
                    row[x] = Average(low[2 * x], low[2 * x + 1], high[2 * x], high[2 * x + 1]);
            }

            return half;
        }

        private Span<Color32> Row(int y) =>
            MemoryMarshal.Cast<byte, Color32>(picture.Pixels.AsSpan()).Slice(y * picture.Width, picture.Width);
    }

    /// <summary>
    /// Adding 2 before dividing rounds to the nearest: 0, 0, 1, 1 gives 1, not 0.
    /// </summary>
    private static Color32 Average(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));

    /// <summary>Pictures of one size side by side, in reading order.</summary>
    public static Texture Sheet(IReadOnlyList<Texture> pictures, int columns)
    {
        // Needs at least one picture, as zero columns would make the next line divide by zero.
        columns = Math.Min(columns, pictures.Count);
        // Rounds up: 7 pictures in 3 columns take 3 rows.
        int rows = (pictures.Count + columns - 1) / columns;
        var (width, height) = (pictures[0].Width + Gap, pictures[0].Height + Gap);
        var sheet = Texture.Filled(columns * width - Gap, rows * height - Gap, Color.White);
        foreach (var (index, picture) in pictures.Index())
        {
            // Rows count from the bottom, so the first picture goes to the highest one: of 3 rows,
            // index 4 in 3 columns lands in row 1, column 1.
            for (int y = 0; y < picture.Height; y++)
                picture.Row(y).CopyTo(sheet.Row((rows - 1 - index / columns) * height + y)[(index % columns * width)..]);
        }

        return sheet;
    }
}
