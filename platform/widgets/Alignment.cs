namespace Bonkyard.Platform;

/// <summary>Where something lies in a rectangle that is larger than itself.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as fractions of the rectangle, from its bottom left.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

        /// <summary>The same place with left and right swapped.</summary>
        public Alignment Mirrored => (Alignment)((int)alignment / 3 * 3 + 2 - (int)alignment % 3);
    }
}
