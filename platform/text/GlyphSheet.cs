namespace Bonkyard.Platform;

/// <summary>A square of distance fields, one byte for each texel, with the bottom row first.</summary>
public sealed class GlyphSheet
{
    public const int Side = 1024;

    private int _x, _y, _shelfHeight;

    public byte[] Texels { get; } = new byte[Side * Side];

    /// <summary>Goes up with each glyph, so that the renderer takes the texels again.</summary>
    public int Revision { get; private set; }

    /// <summary>Finds room on the last shelf or on a new one; null when the sheet is full.</summary>
    internal (int X, int Y)? Reserve(int width, int height)
    {
        if (_x + width > Side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_y + height > Side)
            return null;
        _shelfHeight = Math.Max(_shelfHeight, height);
        _x += width;
        Revision++;
        return (_x - width, _y);
    }
}
