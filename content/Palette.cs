namespace Bonkyard.Content;

/// <summary>The game's colours. Outlines and shadows are ink, never black or grey.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2E2552);
    public static readonly Color Plum = Color.Hex(0x5F5391);

    /// <summary>Back, or later.</summary>
    public static readonly Color Lilac = Color.Hex(0x8470BE);

    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xF3E2BE);

    /// <summary>A reward or a video.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC93C);

    /// <summary>Go.</summary>
    public static readonly Color Leaf = Color.Hex(0x4CC764);

    public static readonly Color Sky = Color.Hex(0x52B6E0);

    /// <summary>Danger or attention.</summary>
    public static readonly Color Coral = Color.Hex(0xF2645A);

    public static readonly Color Mint = Color.Hex(0x51E0C7);
}
